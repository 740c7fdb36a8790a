namespace Downwash.Game;

// The items that hold a script until time has passed or the world has changed.
public sealed partial class Sequence
{
    private const float DONE = 0.99f;

    public sealed class WaitTime() : Item("WAIT TIME")
    {
        /// <summary>Seconds of game time.</summary>
        public float time = 1;

        public override IEnumerator<Wait> Run()
        {
            yield return Wait.Seconds(time);
        }
    }

    /// <summary>A wait that ends a second after the test which finds its condition true.</summary>
    public abstract class SlowWait(string label) : Item(label)
    {
        protected abstract bool IsMet { get; }

        public sealed override IEnumerator<Wait> Run()
        {
            yield return Until(() => IsMet);
            yield return WFS._1;
        }
    }

    /// <summary>Waits until none of the units is alive. One that has left the level counts as dead.</summary>
    public sealed class WaitUnitsDead() : SlowWait("WAIT UNITS DEAD")
    {
        public List<Unit?> units = [];

        protected override bool IsMet => !units.Exists(IsAlive);
    }

    /// <summary>Waits until a side's area holds no more than so many units.</summary>
    public sealed class WaitUnitLessen() : SlowWait("WAIT UNIT LESSEN")
    {
        public Faction faction;
        public int count;

        protected override bool IsMet => (Area?.GetAll().Count ?? 0) <= count;

        private UnitArea? Area => faction switch
        {
            Faction.Hostile => GameManager.HostileArea,
            Faction.Friendly => GameManager.FriendlyArea,
            _ => null,
        };
    }

    /// <summary>Waits until a unit has arrived or died.</summary>
    public sealed class WaitUnitStop() : Item("WAIT UNIT STOP")
    {
        public Unit? unit;

        public override IEnumerator<Wait> Run()
        {
            yield return unit.Exists && unit.AI is { } ai ? Until(() => !IsAlive(unit) || !ai.IsMoving) : Wait.Frame;
        }
    }

    /// <summary>Waits until the group holds no unit: the dead and the escaped leave it.</summary>
    public sealed class WaitUnitGroupDead() : Item("WAIT UNIT GROUP DEAD")
    {
        public UnitGroup? unitGroup;

        public override IEnumerator<Wait> Run()
        {
            yield return unitGroup.Exists ? Until(() => unitGroup.Units.Count == 0) : Wait.Frame;
        }
    }

    public sealed class WaitLevelComplete() : Item("WAIT LEVEL COMPLETE")
    {
        public override IEnumerator<Wait> Run()
        {
            yield return Until(() => GameManager.instance is { IsLevelCompleted: true });
        }
    }

    /// <summary>Waits until a side has full hold of a sector.</summary>
    public sealed class WaitSector() : Item("WAIT SECTOR")
    {
        public Sector? sector;
        public Faction faction;

        public override IEnumerator<Wait> Run()
        {
            yield return Has(sector) ? Until(() => sector.Faction == faction && sector.Percent > DONE) : Wait.Frame;
        }
    }

    public sealed class WaitSectorShown() : Item("WAIT SECTOR SHOWN")
    {
        public Sector? sector;

        public override IEnumerator<Wait> Run()
        {
            yield return Has(sector) ? Until(() => sector.SceneObject.Active) : Wait.Frame;
        }
    }

    /// <summary>A wait on a mission, which ends a frame after the test that finds it so.</summary>
    public abstract class MissionWait(string label, Predicate<Mission> isMet) : Item(label, COLOR_MISSION)
    {
        public Mission? mission;

        public sealed override IEnumerator<Wait> Run()
        {
            if (Has(mission))
                yield return Until(() => isMet(mission));
            yield return Wait.Frame;
        }
    }

    public sealed class WaitMissionComplete() : MissionWait(
        "WAIT MISSION COMPLETE", mission => mission.CompletePercent > DONE);

    public sealed class WaitMissionFail() : MissionWait("WAIT MISSION FAIL", mission => mission.IsFailed);
}
