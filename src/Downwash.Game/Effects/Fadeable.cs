namespace Downwash.Game;

/// <summary>
/// The alpha of an object: that of its transparency group, or else of its image, or else of its label.
/// </summary>
internal sealed class Fadeable
{
    private readonly CanvasGroup? canvasGroup;
    private readonly Graphic? graphic;

    public Fadeable(SceneElement target)
    {
        canvasGroup = target.Get<CanvasGroup>();
        graphic = target.Get<Image>() ?? (Graphic?)target.Get<Label>();
        Origin = canvasGroup?.Alpha ?? graphic?.Color.A ?? 0;
    }

    /// <summary>The alpha that the object had when it was first looked at.</summary>
    public float Origin { get; }

    /// <param name="ofOrigin">The alpha is a factor on <see cref="Origin"/>.</param>
    public void SetAlpha(float alpha, bool ofOrigin)
    {
        if (ofOrigin)
            alpha *= Origin;

        if (canvasGroup != null)
            canvasGroup.Alpha = alpha;
        else
            graphic?.Color = graphic.Color.WithAlpha(alpha);
    }
}
