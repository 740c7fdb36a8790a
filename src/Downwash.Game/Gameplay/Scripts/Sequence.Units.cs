using System.Diagnostics.CodeAnalysis;

namespace Downwash.Game;

// The items that command single units and lists of units.
public sealed partial class Sequence
{
    private static bool IsAlive([NotNullWhen(true)] Unit? unit) => unit.Exists && !unit.IsDestroyed;

    /// <summary>An item that does one thing to each of some units.</summary>
    /// <param name="needsAI">It gives an order, which only a unit with an AI can take.</param>
    public abstract class UnitsCommand(string label, bool needsAI) : Item(label)
    {
        /// <summary>The units to act on; none, after logging why, when the item lacks a reference.</summary>
        protected abstract List<Unit> Select();

        protected abstract void Act(Unit unit);

        protected sealed override void Act()
        {
            var chosen = Select();
            if (!needsAI || chosen.TrueForAll(unit => Has(unit.AI)))
                chosen.ForEach(Act);
        }
    }

    /// <summary>A command to those units of a list that still exist, dead or alive.</summary>
    public abstract class ListCommand(string label, bool needsAI = false) : UnitsCommand(label, needsAI)
    {
        public List<Unit?> units = [];

        protected override List<Unit> Select() => [.. units.OfType<Unit>().Where(unit => unit.Exists)];
    }

    public sealed class EmphaseUnits() : ListCommand("EMPHASE UNITS")
    {
        protected override void Act(Unit unit) => unit.Emphase();
    }

    public sealed class SpotUnits() : ListCommand("SPOT UNITS")
    {
        public bool isSpotted = true;

        protected override void Act(Unit unit) => unit.IsSpotted = isSpotted;
    }

    /// <summary>Keeps the units above a share of their hit points, or lets them fall.</summary>
    public sealed class LockUnitsHp() : ListCommand("LOCK UNITS HP")
    {
        public bool enabled = true;
        public float percent = 0.25f;

        protected override void Act(Unit unit) => (unit.enableHpLock, unit.hpLockPercent) = (enabled, percent);
    }

    public sealed class HoldUnitsFire() : ListCommand("HOLD UNITS FIRE", needsAI: true)
    {
        public bool holdFire = true;

        protected override void Act(Unit unit) => unit.AI?.IsHoldingFire = holdFire;
    }

    public sealed class SetUnitsTargetPlayer() : ListCommand("SET UNITS TARGET PLAYER", needsAI: true)
    {
        protected override void Act(Unit unit) => unit.AI?.Target = GameManager.instance?.PlayerVehicle;
    }

    /// <summary>Draws a target for each unit. One that draws a dead target keeps what it had.</summary>
    public sealed class SetUnitsTargets() : ListCommand("SET UNITS TARGETS", needsAI: true)
    {
        public List<Unit?> targets = [];

        protected override void Act(Unit unit)
        {
            if (targets.Random() is var target && IsAlive(target))
                unit.AI?.Target = target;
        }
    }

    /// <summary>Sends each living unit to a waypoint drawn for it.</summary>
    public sealed class MoveUnits() : ListCommand("MOVE UNITS", needsAI: true)
    {
        public List<Waypoint> waypoints = [];

        protected override List<Unit> Select() =>
            base.Select()
                .FindAll(IsAlive) is [_, ..] living && Has(waypoints.FirstOrDefault(), "waypoints") ? living : [];

        protected override void Act(Unit unit) => unit.AI?.NaviPos = waypoints.Random()!.RandomPos;
    }

    public sealed class MoveUnit() : Item("MOVE UNIT")
    {
        public Unit? unit;
        public Waypoint? waypoint;

        /// <summary>The script waits until the unit is inside the waypoint's box, or dead.</summary>
        public bool wait;

        public override IEnumerator<Wait> Run()
        {
            if (IsAlive(unit) && Has(waypoint) && Has(unit.AI))
            {
                unit.AI.NaviPos = waypoint.RandomPos;
                if (wait)
                    yield return Until(() => !IsAlive(unit) || waypoint.Contains(unit.Transform.Position));
            }

            yield return Wait.Frame;
        }
    }

    public sealed class UnitLook() : Item("UNIT LOOK")
    {
        public Unit? unit;
        public Transform? target;

        protected override void Act()
        {
            if (Has(unit))
                unit.LookTarget = target;
        }
    }

    /// <summary>Opens or closes a plane's throttle. With it open, the plane gathers speed and at last takes off.</summary>
    public sealed class SetPlaneThrottle() : Item("SET PLANE THROTTLE")
    {
        public VehiclePlane? plane;
        public bool isThrottleOn = true;

        protected override void Act()
        {
            if (Has(plane))
                plane.IsThrottleOn = isThrottleOn;
        }
    }

    /// <summary>Has a spawner bring in one more of each of its units.</summary>
    public sealed class TriggerUnitSpawner() : Item("TRIGGER UNIT SPAWNER")
    {
        public UnitSpawner? unitSpawner;

        protected override void Act() => unitSpawner?.Spawn();
    }
}
