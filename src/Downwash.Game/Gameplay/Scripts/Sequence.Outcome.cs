namespace Downwash.Game;

// The items that set a level's tasks and decide how it ends. A failed mission does not fail the level by itself.
public sealed partial class Sequence
{
    public sealed class LevelComplete() : Item("LEVEL COMPLETE", new Color(0.5f, 0.4f, 0.2f))
    {
        protected override void Act() => GameManager.instance?.IsLevelCompleted = true;
    }

    /// <summary>Loses the level for a reason, with or without the offer of a revive.</summary>
    public sealed class LevelFail() : Item("LEVEL FAIL", new Color(0.6f, 0.2f, 0.2f))
    {
        public string reason = "";
        public bool canRevive;

        protected override void Act() => GameManager.instance?.SetLevelFail(new FailInfo(reason, canRevive));
    }

    /// <summary>
    /// Describes a mission for whoever reads the script. The level's missions are components of its scene.
    /// </summary>
    public sealed class AddMission() : Item("ADD MISSION", COLOR_MISSION)
    {
        public Mission.Type type;
        public string desc = "";
        public List<Unit?> units = [];
        public List<UnitGroup> unitGroups = [];
        public Sector? sector;
        public bool wait;
    }

    /// <summary>An item that changes one thing about a mission.</summary>
    public abstract class MissionCommand(string label, Color? tint, Action<Mission> change) : Item(label, tint)
    {
        public Mission? mission;

        protected sealed override void Act()
        {
            if (Has(mission))
                change(mission);
        }
    }

    public sealed class ShowMission() : MissionCommand(
        "SHOW MISSION", COLOR_MISSION, mission => mission.IsShowed = true);

    /// <summary>A mission that measures its own progress overwrites this at its next measurement.</summary>
    public sealed class SetMissionComplete()
        : MissionCommand("SET MISSION COMPLETE", COLOR_MISSION, mission => mission.CompletePercent = 1);

    public sealed class SetMissionFail() : MissionCommand("SET MISSION FAIL", null, mission => mission.IsFailed = true);

    /// <summary>Brings a sector into play, or takes it out.</summary>
    public sealed class ShowSector() : Item("SHOW SECTOR")
    {
        public Sector? sector;
        public bool isShown = true;

        protected override void Act()
        {
            if (Has(sector))
                sector.SceneObject.Active = isShown;
        }
    }

    /// <summary>Sets the factor on the damage that a side's units deal. The player's is not affected.</summary>
    public sealed class SetDamageMul() : Item("SET DAMAGE MUL")
    {
        public Faction faction = Faction.Hostile;
        public float damageMul = 1;

        protected override void Act()
        {
            if (faction == Faction.Hostile)
                LevelDirector.instance?.hostileDamageMul = damageMul;
            else if (faction == Faction.Friendly)
                LevelDirector.instance?.friendlyDamageMul = damageMul;
        }
    }

    /// <summary>Calls the listeners that the level's author has given it.</summary>
    public sealed class TriggerEvent() : Item("TRIGGER EVENT")
    {
        public List<Action> unitEvent = [];

        protected override void Act() => unitEvent.Invoke();
    }
}
