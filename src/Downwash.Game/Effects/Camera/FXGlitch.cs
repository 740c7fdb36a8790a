namespace Downwash.Game;

/// <summary>
/// Holds how badly the picture breaks up: a hit raises it at once, and it falls back towards a floor.
/// </summary>
public sealed class FXGlitch : Component
{
    private const float TRACE = 0.0001f;
    private const float CLEAR_DELAY = 0.1f;

    /// <summary>The share of the way to the floor that the amount covers in a second.</summary>
    public float decayLerp;

    private float amount = TRACE;

    /// <summary>
    /// A write only ever raises it, so that a light hit does not cut short the glitch of a heavy one.
    /// </summary>
    public float Amount
    {
        get => amount;
        set => amount = MathF.Max(amount, value) is var raised and >= 0 ? raised : TRACE;
    }

    /// <summary>The floor. It holds only once a hit has raised the amount above 0.</summary>
    public float MinAmount { get; set; }

    public void Clear() => Reset(0);

    protected override void OnFirstFrame() => CallAfter(CLEAR_DELAY, Clear);

    protected override void OnFrame()
    {
        if (amount > 0)
            Reset(MathF.Max(Maths.Lerp(amount, MinAmount, decayLerp * Time.Delta), MinAmount));
    }

    // The picture belongs to the run, and the next scene must not open broken up.
    protected override void OnDestroy() => Clear();

    protected override void OnQuit() => Reset(TRACE);

    private void Reset(float value)
    {
        amount = value;
        UpdateGlitchRenderFeature();
    }

    private void UpdateGlitchRenderFeature() => Visuals.Glitch = amount;
}
