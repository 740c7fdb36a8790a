namespace Downwash.Platform;

/// <summary>A view of the world along its object's forward axis. The one enabled last is shown on the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>The angle from the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 1;

    public float FarClip { get; set; } = 8000;

    /// <summary>Half the width and half the height of the picture, one metre ahead.</summary>
    public Vector2 HalfExtent => new Vector2(Screen.Aspect, 1) * MathF.Tan(FieldOfView * Maths.DEG_TO_RAD / 2);

    public Matrix4x4 View => ViewFrom(Transform.Position, Transform.Rotation);

    /// <summary>
    /// Takes the left-handed world to the right-handed space of an eye that looks along -z, as a graphics card expects.
    /// No other place converts handedness. Faces that are seen run clockwise on the screen.
    /// </summary>
    public static Matrix4x4 ViewFrom(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position)
        * Matrix4x4.CreateFromQuaternion(rotation.Inverted)
        * Matrix4x4.CreateScale(1, 1, -1);

    /// <summary>
    /// Where a point shows: x and y run from 0 at the lower left to 1 at the upper right, and z is the distance ahead.
    /// A point behind the camera comes out mirrored, with a negative z.
    /// </summary>
    public Vector3 WorldToViewport(Vector3 point) => Lens.ToViewport(point);

    /// <summary>The pose and the lens as they stand now, read once for many points.</summary>
    public ViewportMapping Lens => new(Transform.Position, Transform.Rotation.Inverted, HalfExtent);

    /// <summary>The line of sight through a point of the viewport, starting on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var ahead = Transform.TransformDirection(new Vector3((point * 2 - Vector2.One) * HalfExtent, 1));
        return new Ray(Transform.Position + ahead * NearClip, ahead);
    }

    /// <summary>The line of sight through a pixel, counted from the lower left.</summary>
    public Ray ScreenPointToRay(Vector2 pixel) => ViewportPointToRay(pixel / Screen.Size);

    protected override void OnEnable() => Visuals.Cameras.Add(this);

    protected override void OnDisable() => Visuals.Cameras.Remove(this);
}

/// <summary>Takes points of the world to a camera's viewport; see <see cref="Camera.WorldToViewport"/>.</summary>
public readonly record struct ViewportMapping(Vector3 Eye, Quaternion ToLocal, Vector2 HalfExtent)
{
    public Vector3 ToViewport(Vector3 point) => LocalToViewport(ToLocal * (point - Eye));

    /// <summary>Where a point in the camera's own frame shows, for a caller that turned it into that frame.</summary>
    public Vector3 LocalToViewport(Vector3 local)
    {
        var offCentre = local.Z == 0 ? Vector2.Zero : local.XY / (HalfExtent * local.Z);
        return new Vector3((offCentre + Vector2.One) / 2, local.Z);
    }
}
