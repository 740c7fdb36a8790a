namespace Downwash.Platform;

/// <summary>A tween of any type of value.</summary>
internal interface ITween
{
    void Advance();
}

/// <summary>Steps the tweens that are under way, in the order in which they started.</summary>
internal sealed class TweenScheduler
{
    public Roster<ITween> Playing { get; } = new();

    public void Advance()
    {
        foreach (var tween in Playing)
            tween.Advance();
    }
}
