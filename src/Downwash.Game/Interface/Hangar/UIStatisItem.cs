namespace Downwash.Game;

/// <summary>A bar that eases to one of an item's ratings.</summary>
public sealed class UIStatisItem : Component
{
    private const float EASING = 4;
    private const float CLOSE_ENOUGH = 0.01f;

    public Label? textName;
    public required Image fill;

    private bool dirty;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set => (field, dirty) = (value, true);
    }

    protected override void OnFrame()
    {
        if (!dirty)
            return;

        fill.FillAmount = Maths.Lerp(fill.FillAmount, Value, EASING * Time.Delta);
        dirty = MathF.Abs(fill.FillAmount - Value) >= CLOSE_ENOUGH;
    }
}
