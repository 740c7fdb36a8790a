using static Downwash.Content.SoldierBuild;

namespace Downwash.Content;

/// <summary>What a soldier holds. Its mesh has the bore along z; the figures are at life size.</summary>
/// <param name="Hold">Where it sits in the frame of the shoulders.</param>
/// <param name="Muzzle">How far along z its shots come out.</param>
/// <param name="CarryPitch">How far he lowers it when he is not aiming, in degrees.</param>
internal sealed record SoldierWeapon(Mesh Mesh, Vector3 Hold, float Muzzle, float CarryPitch)
{
    public static readonly SoldierWeapon Rifle = new(Enlarged(RifleParts), new(0.11f, 0.03f, 0.4f), 0.68f, 26);

    public static readonly SoldierWeapon RocketLauncher =
        new(Enlarged(RocketLauncherParts), new(0.22f, 0.15f, 0.2f), 0.9f, -22);

    public static readonly SoldierWeapon MissileLauncher =
        new(Enlarged(MissileLauncherParts), new(0.26f, 0.18f, 0.1f), 0.9f, -14);

    /// <summary>The head of a rocket, from the origin along z.</summary>
    public static void Warhead(MeshBuilder rocket, Color tip) => rocket
        .Lathe(Palette.Olive, Vector3.Zero, Vector3.Forward, [(0, 0.03f), (0.08f, 0.03f), (0.18f, 0.08f)], sides: 6)
        .Lathe(tip, Vector3.Zero, Vector3.Forward, [(0.18f, 0.08f), (0.23f, 0.08f), (0.42f, 0.01f)], sides: 6);

    private static void RifleParts(MeshBuilder rifle) => rifle
        .Box(Palette.Gunmetal, new(0, -0.01f, 0), new(0.06f, 0.1f, 0.32f))
        .SideProfile(
            Palette.Planks, x: 0, width: 0.055f, (-0.16f, 0.02f), (-0.16f, -0.05f), (-0.34f, -0.11f), (-0.34f, 0.02f))
        .Box(Palette.Planks, new(0, -0.01f, 0.27f), new(0.07f, 0.08f, 0.22f))
        .Beam(Palette.Soot, new(0, -0.04f, 0.04f), new(0, -0.23f, 0.1f), 0.045f, 0.085f)
        .Box(Palette.Soot, new(0, 0.065f, -0.02f), new(0.04f, 0.045f, 0.14f))
        .Cylinder(Palette.Gunmetal, new(0, 0, 0.38f), new(0, 0, 0.68f), 0.024f, sides: 4);

    private static void RocketLauncherParts(MeshBuilder launcher) => launcher
        .Lathe(
            Palette.Gunmetal,
            Vector3.Zero,
            Vector3.Forward,
            [(-0.7f, 0.095f), (-0.52f, 0.045f), (0.5f, 0.045f)],
            sides: 6)
        .Cylinder(Palette.Planks, new(0, 0, -0.36f), new(0, 0, 0.05f), 0.062f, sides: 6)
        .Beam(Palette.Soot, new(0, 0, 0.14f), new(-0.09f, -0.24f, 0.13f), 0.04f, 0.05f)
        .Beam(Palette.Soot, new(0, 0, 0.32f), new(-0.12f, -0.21f, 0.32f), 0.04f, 0.05f)
        .At(new(0, 0, 0.48f), rocket => Warhead(rocket, Palette.HostileRed));

    private static void MissileLauncherParts(MeshBuilder launcher) => launcher
        .Cylinder(Palette.OffWhite * 0.85f, new(0, 0, -0.7f), new(0, 0, 0.75f), 0.085f, sides: 6)
        .Cylinder(Palette.HostileRed, new(0, 0, 0.7f), new(0, 0, 0.88f), 0.115f, sides: 6)
        .Cylinder(Palette.Soot, new(0, 0, 0.87f), new(0, 0, 0.89f), 0.08f, sides: 6)
        .Cone(Palette.Gunmetal, new(0, 0, -0.66f), new(0, 0, -0.84f), 0.1f, 0.125f, sides: 6)
        .Box(Palette.Gunmetal, new(-0.11f, -0.1f, 0.33f), new(0.17f, 0.22f, 0.25f))
        .Box(Palette.RedLamp, new(-0.13f, -0.05f, 0.46f), new(0.08f, 0.06f, 0.02f));
}
