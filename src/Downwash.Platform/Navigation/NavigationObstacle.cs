namespace Downwash.Platform;

/// <summary>Closes the ground under a building to agents, from its first frame on. Its ruins stay in the way.</summary>
public sealed class NavigationObstacle : Component
{
    /// <summary>The width along the object's x and the length along its z.</summary>
    public required Vector2 size;

    /// <summary>The middle of the footprint, in the object's x and z.</summary>
    public Vector2 center;

    protected override int StartOrder => int.MinValue;

    protected override void OnFirstFrame() => Navigation.Block(Footprint.Box(
        Transform.TransformPoint(center.AtHeight(0)).XZ, size * Transform.WorldScale.XZ, Transform.Forward.Yaw));
}
