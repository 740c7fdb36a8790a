namespace Downwash.Game;

/// <summary>An exit: the units of one side that reach it are counted and leave the level.</summary>
public sealed class EscapeArea : UnitZone
{
    public int Count { get; set; }

    protected override void OnUnitEnter(Unit unit)
    {
        Log.Info($"{unit.RefName} escaped.");
        Count++;
        unit.Escape();
    }
}
