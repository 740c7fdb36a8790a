namespace Downwash.Platform;

/// <summary>Hides from the eye and the pointer whatever of the children lies outside the object's upright bounds.</summary>
public sealed class CanvasClip : Component;
