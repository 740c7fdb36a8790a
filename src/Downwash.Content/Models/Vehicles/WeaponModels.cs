/*
 * Builds the player's weapons once, when the class is first used, and keeps them in static
 * properties. Guns, pods and rails each have a helper that draws the shared body and fills in the
 * points; the wire-guided launcher does this by hand. Guns set a muzzle and no rounds, while
 * launchers set one round mesh and the places where it is repeated. A weapon with places must also
 * set the round, because WeaponModel.Parts uses it without a null check.
 */
using static Downwash.Content.VehicleModel;

namespace Downwash.Content;

/// <summary>The twelve weapons that the player can own.</summary>
public static class WeaponModels
{
    /// <summary>
    /// Must stay above the weapons: static initialisers run from top to bottom, and the autocannon
    /// and the light pod read this colour while they are being built.
    /// </summary>
    private static readonly Color casing = Color.Hex(0x6B7362);

    /// <summary>
    /// Six barrels circle the axis at 0.085. The clamps' radius of 0.125 is just more than the
    /// barrels' outer edge, 0.085 + 0.026 = 0.111, so they wrap the bundle.
    /// </summary>
    public static WeaponModel Rotary { get; } = Gun(length: 1.35f, kick: 0.035f, gun => gun
        .Around(Vector3.Forward, 6, barrel => barrel
            .Cylinder(Palette.Steel, new(0, 0.085f, 0.3f), new(0, 0.085f, 1.35f), 0.026f, sides: 5))
        .Row(2, new(0, 0, 0.5f), clamp => clamp
            .Cylinder(Palette.Charcoal, new(0, 0, 0.68f), new(0, 0, 0.76f), 0.125f)));

    /// <summary>
    /// The shells lie across the top of the ammunition box, at z -0.18 to 0.09.
    /// </summary>
    public static WeaponModel Autocannon { get; } = Gun(length: 1.7f, kick: 0.09f, gun => gun
        .Barrel(length: 1.7f, radius: 0.05f)
        .BevelledBox(casing, new(0.27f, 0, -0.05f), new(0.22f, 0.34f, 0.5f), 0.03f)
        .Row(4, new(0, 0, 0.09f), shell => shell
            .Cylinder(Palette.Brass, new(0.1f, 0.18f, -0.18f), new(0.34f, 0.18f, -0.18f), 0.03f, sides: 5)));

    /// <summary>
    /// The length is 2.2 and not the barrel's 2, because the muzzle brake reaches on to 2.23.
    /// </summary>
    public static WeaponModel HeavyCannon { get; } = Gun(length: 2.2f, kick: 0.3f, gun => gun
        .Barrel(length: 2, radius: 0.08f)
        .BevelledBox(Palette.Steel, new(0, 0, 2.08f), new(0.34f, 0.2f, 0.3f), 0.04f)
        .Mirrored(side => side
            .Cylinder(Palette.Brass, new(0.16f, 0.1f, 0.1f), new(0.16f, 0.1f, 0.85f), 0.05f, sides: 6)));

    /// <summary>
    /// Both barrels share one muzzle point on the centre line between them.
    /// </summary>
    public static WeaponModel FlakGun { get; } = Gun(length: 1.6f, kick: 0.12f, gun => gun.Mirrored(side => side
        .Cylinder(Palette.Steel, new(0.11f, 0, 0), new(0.11f, 0, 1.4f), 0.04f, sides: 6)
        .Cone(Palette.Charcoal, new(0.11f, 0, 1.35f), new(0.11f, 0, 1.62f), 0.04f, 0.085f)
        .Cylinder(Palette.SafetyOrange, new(0.18f, 0, -0.05f), new(0.36f, 0, -0.05f), 0.22f)));

    /// <summary>
    /// Seven tubes: one in the middle and six around it.
    /// </summary>
    public static WeaponModel LightPod { get; } =
        Pod(casing, radius: 0.27f, length: 1.5f, Palette.SafetyOrange, tip: 0.065f, [default, .. Circle(6, 0.16f)]);

    /// <summary>
    /// Twelve tubes in two rings. The outer tips reach 0.24 + 0.06 = 0.3, inside the dark face's
    /// 0.35 * 0.9 = 0.315.
    /// </summary>
    public static WeaponModel RipplePod { get; } =
        Pod(
            Palette.Slate, radius: 0.35f, length: 1.6f, Palette.WarningYellow, tip: 0.06f,
            [.. Circle(3, 0.09f), .. Circle(9, 0.24f)]);

    public static WeaponModel HeavyRocket { get; } =
        Rails(Finned(Palette.Olive, Palette.WarningYellow, length: 2.1f, radius: 0.14f), Circle(3, 0.2f));

    public static WeaponModel SmartRocket { get; } =
        Pod(Palette.OffWhite, radius: 0.32f, length: 1.8f, Palette.BlueLamp, tip: 0.085f, Circle(6, 0.19f));

    public static WeaponModel Homing { get; } =
        Rails(
            Finned(Palette.OffWhite, Palette.FriendlyBlue, length: 1.8f, radius: 0.1f),
            [new(-0.2f, 0, 0), new(0.2f, 0, 0)]);

    /// <summary>
    /// Two pairs, one above the other, 0.32 apart.
    /// </summary>
    public static WeaponModel MultiLock { get; } = Rails(
        Finned(Palette.AircraftGrey, Palette.SafetyOrange, length: 1.5f, radius: 0.08f),
        [new(-0.17f, 0.08f, 0), new(0.17f, 0.08f, 0), new(-0.17f, -0.24f, 0), new(0.17f, -0.24f, 0)]);

    public static WeaponModel TopAttack { get; } =
        Rails(
            Finned(Palette.Charcoal, Palette.WarningYellow, length: 1.9f, radius: 0.14f),
            [new(-0.22f, 0, 0), new(0.22f, 0, 0)]);

    /// <summary>
    /// The second tube is 0.36 below the first. Rounds repeats those heights, 0.08 and -0.28, at
    /// the tubes' front end, -1 + 2 = 1, so the two must change together.
    /// </summary>
    public static WeaponModel WireGuided { get; } = new(Shape(tubes => tubes
        .Pylon().Row(2, new(0, -0.36f, 0), tube => tube
        .Lathe(
            Palette.Khaki, new(0, 0.08f, -1), Vector3.Forward,
            [(0, 0.2f), (0.25f, 0.15f), (1.7f, 0.15f), (1.75f, 0.19f), (2, 0.19f)])
        .Cylinder(Palette.Brass, new(0, 0.08f, -0.3f), new(0, 0.08f, -0.1f), 0.17f))))
    {
        // Only the nose is modelled, as the tube hides the rest.
        Round = Shape(round => round.Cone(Palette.HostileRed, default, new(0, 0, 0.4f), 0.14f, 0.03f)),
        Rounds = [new(0, 0.08f, 1), new(0, -0.28f, 1)],
        Kick = 0.25f,
    };

    /// <summary>
    /// The length only places the muzzle. It isn't checked against the barrels that the caller
    /// draws, so the two must be kept in step.
    /// </summary>
    private static WeaponModel Gun(float length, float kick, Action<MeshBuilder> barrels) => new(Shape(gun => gun
        .Sphere(Palette.Gunmetal, new(0, 0.14f, 0), 0.26f)
        .BevelledBox(Palette.Charcoal, default, new(0.34f, 0.3f, 0.75f), 0.05f)
        .With(barrels)))
    { Muzzle = Vector3.Forward * length, Kick = kick };

    /// <summary>A drum with the tips of its rockets showing.</summary>
    private static WeaponModel Pod(Color shell, float radius, float length, Coat tipCoat, float tip, Vector3[] tubes) =>
        new(Shape(pod => pod
        .Pylon()
        .Lathe(
            shell, new(0, 0, -length / 2), Vector3.Forward, [(0, radius * 0.7f), (0.2f, radius), (length, radius)],
            sides: 10)
        .Cylinder(Palette.Soot, new(0, 0, length / 2), new(0, 0, length / 2 + 0.02f), radius * 0.9f, sides: 10)
        .Cylinder(Palette.Brass, new(0, 0, length * 0.28f), new(0, 0, length * 0.34f), radius * 1.03f, sides: 10)))
        {
            // Tips are four times as long as their radius: 0.065 gives 0.26. The tubes' own z is
            // overwritten with the drum's front, so callers need only lay them out in x and y.
            Round = Shape(round => round.Cone(tipCoat, default, new(0, 0, tip * 4), tip, tip * 0.25f, sides: 6)),
            Rounds = [.. tubes.Select(tube => tube with { Z = length / 2 })],
            Kick = 0.14f,
        };

    /// <summary>
    /// All places share one mesh. A place is the middle of a round, since Finned centres its mesh.
    /// </summary>
    private static WeaponModel Rails(Mesh round, Vector3[] places) =>
        new(Shape(rack => rack.Pylon().Box(Palette.Gunmetal, default, new(0.14f, 0.34f, 1.1f))
            .Box(Palette.Charcoal, new(0, 0.16f, 0), new(0.55f, 0.05f, 0.9f))))
        { Round = round, Rounds = places, Kick = 0.22f };

    /// <summary>
    /// Drawn from the tail forwards, then moved back by half its length to centre it. The body
    /// takes 80% and the nose the remaining 20%. The roll of 45 degrees sets the fins in an X.
    /// </summary>
    private static Mesh Finned(Color body, Color band, float length, float radius) => Shape(round => round
        .At(new(0, 0, -length / 2), rear => rear
        .Cylinder(body, default, new(0, 0, length * 0.8f), radius)
        .Lathe(
            band, new(0, 0, length * 0.8f), Vector3.Forward,
            [(0, radius), (length * 0.12f, radius * 0.7f), (length * 0.2f, 0.02f)])
        .At(default, roll: 45, parts: tail => tail.Around(Vector3.Forward, 4, fin => fin
            .SideProfile(
                band, 0, 0.015f, (0, 0), (length * 0.25f, 0), (length * 0.08f, radius * 2.2f), (0, radius * 2.2f))))));

    /// <summary>
    /// Spans heights 0.15 to 0.41, so it still shows above the widest pod, whose radius is 0.35.
    /// </summary>
    private static MeshBuilder Pylon(this MeshBuilder model) =>
        model.Box(Palette.Gunmetal, new(0, 0.28f, 0), new(0.1f, 0.26f, 0.6f));

    /// <summary>
    /// Starts at 180 degrees, so the first place is at the bottom. Three at radius 0.2 give one at
    /// y -0.2 and two at y 0.1.
    /// </summary>
    private static Vector3[] Circle(int count, float radius) =>
        [.. Enumerable.Range(0, count)
            .Select(i => Quaternion.Euler(0, 0, 180 + i * 360f / count) * Vector3.Up * radius)];
}
