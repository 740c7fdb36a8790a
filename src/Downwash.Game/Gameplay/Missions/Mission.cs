namespace Downwash.Game;

/// <summary>An objective of a level. It only measures: a script shows it, waits for it and ends the level.</summary>
public class Mission : Component
{
    private const float UPDATE_TICK = 0.5f;

    public enum Type
    {
        None,
        KillUnit,
        TakeSector,
        ProtectUnit,
        StopEscape,
    }

    /// <summary>What the player is told to do.</summary>
    public string desc = "";

    private float updateTimer;

    /// <summary>From 0 to 1. Above 0.99 it counts as complete.</summary>
    public float CompletePercent
    {
        get;
        set
        {
            field = value;

            // In floats three out of ten would come to a hair over 30, and be rounded up to 31.
            Line?.Percent = (int)Math.Ceiling((decimal)value * 100);
        }
    }

    /// <summary>A failed mission is measured no more.</summary>
    public bool IsFailed { get; set; }

    /// <summary>The first write gives it a line on the HUD, which is never taken away.</summary>
    public bool IsShowed
    {
        get;
        set
        {
            field = value;
            Line ??= UIGame.instance?.missionArea?.Add();
            Line?.Mission = this;
        }
    }

    protected UIMissionItem? Line { get; private set; }

    /// <summary>Measures the mission. It runs twice a second.</summary>
    protected virtual void UpdateMissionInfo() { }

    protected sealed override void OnFrame()
    {
        updateTimer += Time.Delta;
        if (IsFailed || updateTimer <= UPDATE_TICK)
            return;

        UpdateMissionInfo();
        updateTimer = 0;
    }
}
