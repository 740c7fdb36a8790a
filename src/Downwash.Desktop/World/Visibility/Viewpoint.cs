namespace Downwash.Desktop;

/// <summary>The camera as it stands for the frame that is being drawn.</summary>
public sealed class Viewpoint
{
    /// <summary>
    /// Sizes on screen are given for a picture this many pixels high, so that no window size changes them.
    /// </summary>
    public const float REFERENCE_HEIGHT = 900;

    private Frustum frustum;

    public Vector3 Eye { get; private set; }
    public Quaternion Rotation { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }
    public Vector2 HalfExtent { get; private set; }
    public float Far { get; private set; }
    public Int2 Pixels { get; private set; }
    public Matrix4x4 WorldToClip { get; private set; }

    public ref readonly Frustum Frustum => ref frustum;

    /// <summary>The reference pixels that one metre covers, one metre ahead.</summary>
    public float Magnification => REFERENCE_HEIGHT / 2 / HalfExtent.Y;

    public void Follow(Camera camera, Int2 pixels)
    {
        (Eye, Rotation) = (camera.Transform.Position, camera.Transform.Rotation);
        (Right, Up, Forward) = (Rotation * Vector3.Right, Rotation * Vector3.Up, Rotation * Vector3.Forward);
        (HalfExtent, Far, Pixels) = (camera.HalfExtent, camera.FarClip, pixels);

        float near = camera.NearClip;
        frustum = Slice(near, Far);
        WorldToClip = camera.View * new Matrix4x4(
            1 / HalfExtent.X, 0, 0, 0,
            0, 1 / HalfExtent.Y, 0, 0,
            0, 0, (Far + near) / (near - Far), -1,
            0, 0, 2 * Far * near / (near - Far), 0);
    }

    public Frustum Slice(float near, float far) => new(Eye, Rotation, HalfExtent, near, far);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>The distance to the nearest point of the box.</summary>
    public float DistanceTo(in Bounds box) => Vector3.Distance(Eye, Vector3.Clamp(Eye, box.Min, box.Max));

    /// <summary>The metres that one real pixel covers at a point.</summary>
    public float PixelAt(Vector3 point) => MathF.Max(DepthOf(point), 0) * 2 * HalfExtent.Y / Pixels.Y;
}
