namespace Downwash.Desktop;

/// <summary>How one pass over a graphic reaches the screen: either the graphic itself or its shadow.</summary>
internal readonly record struct Brush(Matrix3x2 ToScreen, float CanvasScale, Color Color, bool Additive)
{
    private const float TOLERANCE = 1e-3f;

    // A little pop reuses the sprite that is there, rather than having a sharper one drawn.
    private const float MOST_ENLARGEMENT = 1.2f;

    /// <summary>Neither turned nor scaled, so the graphic can sit exactly on the screen's pixels.</summary>
    public bool IsAtRest =>
        Vector2.Distance(ToScreen.X, new Vector2(CanvasScale, 0)) < TOLERANCE
        && Vector2.Distance(ToScreen.Y, new Vector2(0, CanvasScale)) < TOLERANCE;

    /// <summary>The pixels to a unit at which to draw a sprite. It moves in steps, so a tween needs few.</summary>
    public float Density => CanvasScale * StepUp(OwnScale / MOST_ENLARGEMENT, stepsToDouble: 1);

    private float OwnScale => MathF.Max(ToScreen.X.Length(), ToScreen.Y.Length()) / CanvasScale;

    /// <summary>The next of a ladder of factors that includes 1.</summary>
    public static float StepUp(float factor, int stepsToDouble) =>
        float.Exp2(MathF.Ceiling(MathF.Log2(MathF.Max(factor, TOLERANCE)) * stepsToDouble - TOLERANCE) / stepsToDouble);

    /// <summary>The nearest point that falls on a pixel's corner. Only for a brush at rest.</summary>
    public Vector2 Snap(Vector2 point) =>
        (Vector2.Round(point * CanvasScale + ToScreen.Translation + new Vector2(TOLERANCE)) - ToScreen.Translation)
        / CanvasScale;

    /// <summary>The vertex colour at a share of the opacity. Without alpha, premultiplied blending adds.</summary>
    public uint Premultiplied(float opacity)
    {
        float alpha = Color.A * opacity;
        return (Color * alpha).WithAlpha(Additive ? 0 : alpha).ToRgba32();
    }
}
