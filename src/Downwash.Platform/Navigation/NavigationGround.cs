namespace Downwash.Platform;

/// <summary>Makes a baked surface the one that agents move on, for as long as it exists.</summary>
public sealed class NavigationGround : Component
{
    /// <summary>In the world's frame. It is never changed, so scenes may share it.</summary>
    public required WalkableSurface surface;

    private WalkableSurface? installed;

    protected override int StartOrder => int.MinValue;

    protected override void OnCreate() => installed = Navigation.Install(surface);

    protected override void OnDestroy() => Navigation.Uninstall(installed);
}
