namespace Downwash.Game;

// The items that command a group of units.
public sealed partial class Sequence
{
    /// <summary>A command to the living units of a group.</summary>
    public abstract class GroupCommand(string label, bool needsAI = false) : UnitsCommand(label, needsAI)
    {
        public UnitGroup? unitGroup;

        protected override List<Unit> Select() => Has(unitGroup) ? unitGroup.Units.FindAll(IsAlive) : [];
    }

    public sealed class EmphaseUnitGroup() : GroupCommand("EMPHASE UNIT GROUP")
    {
        protected override void Act(Unit unit) => unit.Emphase();
    }

    public sealed class SpotUnitGroup() : GroupCommand("SPOT UNIT GROUP")
    {
        public bool isSpotted = true;

        protected override void Act(Unit unit) => unit.IsSpotted = isSpotted;
    }

    public sealed class SetUnitGroupImmune() : GroupCommand("SET UNIT GROUP IMMUNE")
    {
        public bool isImmune;

        protected override void Act(Unit unit) => unit.IsImmune = isImmune;
    }

    /// <summary>Keeps the units above a share of their hit points, or lets them fall.</summary>
    public sealed class LockUnitGroupHp() : GroupCommand("LOCK UNIT GROUP HP")
    {
        public bool enabled = true;
        public float percent = 0.25f;

        protected override void Act(Unit unit) => (unit.enableHpLock, unit.hpLockPercent) = (enabled, percent);
    }

    /// <summary>Units whose hit points are locked survive it.</summary>
    public sealed class KillUnitGroup() : GroupCommand("KILL UNIT GROUP")
    {
        protected override void Act(Unit unit) => unit.HP = 0;
    }

    /// <summary>The units change side, but stay in their group and their old side's area.</summary>
    public sealed class SetUnitGroupFaction() : GroupCommand("SET UNIT GROUP FACTION")
    {
        public Faction faction;

        protected override void Act(Unit unit) => unit.Faction = faction;
    }

    public sealed class HoldUnitGroupFire() : GroupCommand("HOLD UNIT GROUP FIRE", needsAI: true)
    {
        public bool holdFire = true;

        protected override void Act(Unit unit) => unit.AI?.IsHoldingFire = holdFire;
    }

    public sealed class MoveUnitGroup() : GroupCommand("MOVE UNIT GROUP", needsAI: true)
    {
        public Waypoint? waypoint;

        protected override List<Unit> Select() => Has(waypoint) ? base.Select() : [];

        protected override void Act(Unit unit) => unit.AI?.NaviPos = waypoint!.RandomPos;
    }

    /// <summary>Changes the speed of one unit a frame.</summary>
    public sealed class SetUnitGroupSpeed() : Item("SET UNIT GROUP SPEED")
    {
        public UnitGroup? unitGroup;
        public float speed;

        public override IEnumerator<Wait> Run()
        {
            if (!Has(unitGroup))
            {
                yield return Wait.Frame;
                yield break;
            }

            foreach (var unit in unitGroup.Units.Where(IsAlive))
            {
                unit.Speed = speed;
                yield return Wait.Frame;
            }
        }
    }

    /// <summary>
    /// Brings a group into play: its units fade in, set out if there is a waypoint, and are spotted a second later.
    /// </summary>
    public sealed class SpawnUnitGroup() : Item("SPAWN UNIT GROUP")
    {
        public UnitGroup? unitGroup;
        public Waypoint? waypoint;

        public override IEnumerator<Wait> Run()
        {
            if (Has(unitGroup))
            {
                unitGroup.Spawn();
                foreach (var unit in unitGroup.Units)
                {
                    unit.FadeIn();
                    if (waypoint != null)
                        unit.AI?.NaviPos = waypoint.RandomPos;
                }

                yield return WFS._1;
                unitGroup.Units.ForEach(unit => unit.IsSpotted = true);
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>Takes a group out of play and off the HUD, alive, until it is spawned again.</summary>
    public sealed class HideUnitGroup() : Item("HIDE UNIT GROUP")
    {
        public UnitGroup? unitGroup;

        protected override void Act()
        {
            if (!Has(unitGroup))
                return;

            unitGroup.Units.ForEach(unit => unit.IsSpotted = false);
            unitGroup.SceneObject.Active = false;
        }
    }
}
