namespace Downwash.Platform;

/// <summary>Marks the root of a pooled instance, and hands it back to its pool now or after a delay.</summary>
/// <remarks>
/// It is enabled only while a delay runs: most instances never wait, and thousands may be out at once.
/// </remarks>
public sealed class PoolTag : Component
{
    private readonly TemplatePool pool;
    private bool isOut;
    private double? despawnMoment;

    internal PoolTag(TemplatePool pool) => (this.pool, Enabled) = (pool, false);

    /// <summary>Switches the instance off for reuse. It goes back once, however often this is called.</summary>
    public void Despawn()
    {
        if (!isOut)
            return;

        isOut = false;
        pool.TakeBack(this);
    }

    /// <summary>Despawns after seconds of game time. Another call restarts the wait; deactivation cancels it.</summary>
    public void DespawnAfter(float delay) => (despawnMoment, Enabled) = (Time.Now + delay, true);

    internal void BeginLife() => (isOut, despawnMoment) = (true, null);

    protected override void OnFrame()
    {
        if (despawnMoment is { } moment && Time.HasReached(moment, realTime: false))
            Despawn();
    }

    protected override void OnDisable() => (despawnMoment, Enabled) = (null, false);
}
