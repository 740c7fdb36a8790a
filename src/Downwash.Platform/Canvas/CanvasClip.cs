namespace Downwash.Platform;

/// <summary>Hides from the eye and the pointer what its children have outside the object's bounds.</summary>
public sealed class CanvasClip : Component;
