namespace Downwash.Game;

/// <summary>Shortcuts for transforms.</summary>
public static class TransformUtils
{
    /// <summary>Gives the transform its parent's position, rotation and scale.</summary>
    public static void Clear(this Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
    }
}
