namespace Downwash.Game;

/// <summary>
/// A mission about the units that some groups hold when it starts. Those that join later do not count.
/// </summary>
public abstract class MissionOverUnits : Mission
{
    public required List<UnitGroup> unitGroups;

    protected List<Unit> Units { get; } = [];

    protected override void OnFirstFrame() => Units.AddRange(unitGroups.SelectMany(group => group.Units));
}

/// <summary>Destroy the units of some groups. One that escapes counts as destroyed.</summary>
public sealed class MissionKillUnits : MissionOverUnits
{
    protected override void UpdateMissionInfo() => CompletePercent =
        Units.Count == 0 ? 1 : (float)Units.Count(static unit => !unit.Exists || unit.IsDestroyed) / Units.Count;
}

/// <summary>Keep at least one unit of some groups alive. Only a script completes it.</summary>
public sealed class MissionProtectUnits : MissionOverUnits
{
    public int Hp { get; private set; }

    public int HpMax { get; private set; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        HpMax = Units.Sum(static unit => unit.maxHP);
    }

    protected override void UpdateMissionInfo()
    {
        Hp = Units.Sum(static unit => unit.HP);
        Line?.Hp = new Int2(Hp, HpMax);
        IsFailed = Hp <= 0;
    }
}

/// <summary>Let no more than so many units reach the exits. Only a script completes it.</summary>
public sealed class MissionStopEscape : Mission
{
    public required List<EscapeArea> escapeAreas;

    /// <summary>How many may escape. One more fails the mission.</summary>
    public int maxTolerance;

    public int EscapedCount { get; private set; }

    protected override void UpdateMissionInfo()
    {
        EscapedCount = escapeAreas.Sum(static area => area.Count);
        Line?.EscapeCount = new Int2(EscapedCount, maxTolerance);
        IsFailed = EscapedCount > maxTolerance;
    }
}

/// <summary>Bring a sector under full friendly hold.</summary>
public sealed class MissionTakeSector : Mission
{
    public required Sector sector;

    protected override void UpdateMissionInfo() =>
        CompletePercent = sector.Faction == Faction.Friendly ? sector.Percent : 0;
}
