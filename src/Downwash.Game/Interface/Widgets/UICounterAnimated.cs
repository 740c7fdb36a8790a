namespace Downwash.Game;

/// <summary>A number that counts up to a target in steps of game time. It never counts down.</summary>
public sealed class UICounterAnimated : Component
{
    /// <summary>Seconds between two steps.</summary>
    public float stepTime = 0.05f;

    public string format = "{0}";
    public required Label text;

    private int targetCount;
    private int step;
    private float stepTimer;

    public int Count
    {
        get;
        set
        {
            field = value;
            text.Text = string.Format(format, value);
        }
    }

    /// <summary>Counts to the target in about so many seconds.</summary>
    public void Set(int target, float time) =>
        (targetCount, step) = (target, Maths.CeilToInt(stepTime / MathF.Max(time, stepTime) * (target - Count)));

    protected override void OnFrame()
    {
        if (Count >= targetCount || (stepTimer += Time.Delta) <= stepTime)
            return;

        stepTimer = 0;
        Count = Math.Min(Count + step, targetCount);
    }
}
