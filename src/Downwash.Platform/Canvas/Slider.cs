namespace Downwash.Platform;

/// <summary>A value from 0 to 1, shown as the filled share of an image.</summary>
public sealed class Slider : Component
{
    public Image? Fill
    {
        get;
        init
        {
            field = value;
            field?.FillAmount = Value;
        }
    }

    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            Fill?.FillAmount = field;
        }
    } = 1;
}
