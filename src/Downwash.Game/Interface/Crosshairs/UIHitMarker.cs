namespace Downwash.Game;

/// <summary>A flash on the crosshair, made by an alpha tween and a size tween on its own object.</summary>
public sealed class UIHitMarker : Component
{
    /// <summary>Plays the flash from its start, even in the middle of the last one.</summary>
    public void In()
    {
        Get<TweenAlpha>()?.ForceIn();
        Get<TweenSize>()?.ForceIn();
    }
}
