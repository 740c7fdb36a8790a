namespace Downwash.Platform;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : PrimitiveCollider
{
    // A box with no thickness would have no mass to spread and no inside to tell from its outside.
    private const float THINNEST = 0.002f;

    public Vector3 Size { get; set => Reshape(out field, Finite.Checked(value)); } = Vector3.One;

    private protected override (Vector3 Core, float Radius) Measure(Vector3 scale) =>
        (Vector3.Max(Size * scale, new Vector3(THINNEST)) / 2, 0);
}

/// <summary>A ball. Under an uneven scale it stays round, at the largest of the three.</summary>
public sealed class SphereCollider : PrimitiveCollider
{
    public float Radius { get; set => Reshape(out field, Finite.Checked(value)); } = 0.5f;

    private protected override (Vector3 Core, float Radius) Measure(Vector3 scale) =>
        (Vector3.Zero, Radius * scale.Largest);
}

/// <summary>A cylinder with round ends, along its object's up axis.</summary>
public sealed class CapsuleCollider : PrimitiveCollider
{
    public float Radius { get; set => Reshape(out field, Finite.Checked(value)); } = 0.5f;

    /// <summary>The length from tip to tip.</summary>
    public float Height { get; set => Reshape(out field, Finite.Checked(value)); } = 2;

    private protected override (Vector3 Core, float Radius) Measure(Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        float halfLine = MathF.Max(0, Height * scale.Y / 2 - radius);
        return (Vector3.Up * halfLine, radius);
    }
}
