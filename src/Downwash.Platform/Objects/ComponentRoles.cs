namespace Downwash.Platform;

/// <summary>
/// The kinds of component that the interface's walks of every frame look for. An object knows which of them it
/// carries, so that a walk passes over the many objects with none without looking through their components.
/// </summary>
[Flags]
internal enum ComponentRoles
{
    None = 0,
    Canvas = 1,
    Label = 2,
    LineLayout = 4,
    CanvasGroup = 8,
}
