namespace Downwash.Game;

/// <summary>Serves the effects that act only along the axes that their author switched on.</summary>
internal static class Axes
{
    /// <summary>The vector with the switched-on components taken from another.</summary>
    public static Vector3 WithAxes(this Vector3 kept, Vector3 taken, bool x, bool y, bool z) =>
        new(x ? taken.X : kept.X, y ? taken.Y : kept.Y, z ? taken.Z : kept.Z);

    /// <summary>The vector with the switched-on components taken from another.</summary>
    public static Vector2 WithAxes(this Vector2 kept, Vector2 taken, bool x, bool y) =>
        new(x ? taken.X : kept.X, y ? taken.Y : kept.Y);
}
