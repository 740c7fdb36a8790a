namespace Downwash.Game;

/// <summary>A bar that eases to one of an item's ratings.</summary>
public sealed class UIStatisItem : Component
{
    private const float EASING = 4;
    private const float CLOSE_ENOUGH = 0.01f;

    public Label? textName;
    public required Image fill;

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set; }

    protected override void OnFrame() => fill.FillAmount = MathF.Abs(fill.FillAmount - Value) < CLOSE_ENOUGH
        ? Value
        : Maths.Lerp(fill.FillAmount, Value, EASING * Time.Delta);
}
