namespace Downwash.Content;

/// <summary>What a pad is laid with, and so what it serves for.</summary>
public enum PadKind
{
    /// <summary>Trodden earth with a ragged edge: a camp, a checkpoint, a gun line.</summary>
    Dirt,

    /// <summary>Slabs: a depot, an apron, a quay.</summary>
    Concrete,

    /// <summary>Asphalt with markings and lights along its length.</summary>
    Runway,
}

/// <summary>A level rectangle of ground to build on.</summary>
public sealed class Pad : Earthwork
{
    private readonly Quaternion rotation;

    internal Pad(PadKind kind, Vector3 center, Vector2 size, float yaw) =>
        (Kind, Center, Size, Yaw, rotation) = (kind, center, size, yaw, Quaternion.Euler(0, yaw, 0));

    public PadKind Kind { get; }

    public Vector3 Center { get; }

    /// <summary>The width, and the length along its heading.</summary>
    public Vector2 Size { get; }

    public float Yaw { get; }

    internal override bool StandsInWater => Kind == PadKind.Concrete;

    /// <summary>The point some metres to the right of the centre and ahead of it, as the pad is turned.</summary>
    public Vector3 PointAt(float right, float ahead) => Center + rotation * new Vector3(right, 0, ahead);

    internal override (float Distance, float Height) Measure(Vector2 place)
    {
        var outside = Vector2.Abs((rotation.Inverted * (place - Center.XZ).AtHeight(0)).XZ) - Size / 2;
        float within = MathF.Min(MathF.Max(outside.X, outside.Y), 0);
        return (Vector2.Max(outside, Vector2.Zero).Length() + within, Center.Y);
    }
}
