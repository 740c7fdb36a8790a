namespace Downwash.Content;

/// <summary>
/// The parts of a vehicle at life size, from which its unit, its wreck and its icon are all made. A land vehicle stands
/// on its origin; an aircraft has it in the middle of its body.
/// </summary>
public sealed record VehicleModel(Mesh Hull)
{
    /// <summary>How much larger than life a vehicle is, so that it can be made out from the air.</summary>
    public const float SCALE = 1.7f;

    /// <summary>
    /// The box that takes the shots. It must hold the origin, which guns aim at, and the point above it that eyes do.
    /// </summary>
    public Bounds Solid { get; init; } =
        Hull.Bounds.Including(Bounds.Between(new Vector3(-1, -0.1f, -1), new Vector3(1, 2.2f, 1)));

    public Turret? Turret { get; init; }

    /// <summary>What turns about the upright: main rotors, or a dish.</summary>
    public Rotor[] Rotors { get; init; } = [];

    public Rotor[] TailRotors { get; init; } = [];

    /// <summary>Where its engines blow out, and burn when it is damaged.</summary>
    public Vector3[] Exhausts { get; init; } = [];

    /// <summary>Every mesh at its place, as the vehicle stands at rest.</summary>
    public IEnumerable<(Mesh Mesh, Vector3 At)> Parts =>
    [
        (Hull, Vector3.Zero),
        .. Turret == null ? [] : Turret.Parts,
        .. Rotors.Concat(TailRotors).Select(rotor => (rotor.Blades, rotor.Hub)),
    ];

    public static Mesh Shape(Action<MeshBuilder> parts) => new MeshBuilder().With(parts).Build();
}

/// <summary>A mount that turns about its pivot, carrying a gun that tilts about its trunnion.</summary>
/// <param name="Trunnion">In the mount's frame.</param>
/// <param name="Muzzles">In the gun's frame.</param>
public sealed record Turret(Vector3 Pivot, Mesh Mount, Vector3 Trunnion, Mesh Gun, params Vector3[] Muzzles)
{
    /// <summary>The gun's least and greatest pitch in degrees. Positive points down.</summary>
    public Vector2 Pitch { get; init; } = new(-65, 10);

    public (Mesh, Vector3)[] Parts => [(Mount, Pivot), (Gun, Pivot + Trunnion)];
}

/// <summary>Something that spins about its hub.</summary>
/// <param name="Blur">What is seen of it, besides the blades, while the engine runs.</param>
public sealed record Rotor(Vector3 Hub, Mesh Blades, Mesh? Blur = null);
