/*
 * Builds a pipe and a siren from meshes that are made once and shared by their copies. The two
 * colours must stay above the meshes, since static fields are set in the order of the text and the
 * meshes read them at once.
 */
namespace Downwash.Content;

/// <summary>Things that stand in a level and never break.</summary>
public static class Fixtures
{
    /// <summary>The length of a <see cref="Pipe"/> along z.</summary>
    public const float PIPE_LENGTH = 16;

    private static readonly Color steel = Color.Hex(0xC9CED2), support = Color.Hex(0x55504C);

    /// <summary>
    /// The tube reaches 8 each way along z, so pipes set PIPE_LENGTH apart join end to end.
    /// </summary>
    private static readonly Mesh pipe = new MeshBuilder()
        .Cylinder(steel, new(0, 2.6f, -PIPE_LENGTH / 2), new(0, 2.6f, PIPE_LENGTH / 2), 1.3f)
        .Cylinder(Palette.HostileRed, new(0, 2.6f, -0.6f), new(0, 2.6f, 0.6f), 1.5f)
        .Box(support, new(0, 0, 0), new(3, 4, 1))
        .Build();

    private static readonly Mesh mast = new MeshBuilder()
        .Cylinder(support, new(0, -1, 0), new(0, 15, 0), 0.4f)
        .Box(steel, new(0, 13, 0), new(4, 1.2f, 1.2f))
        .Box(Palette.HostileRed.Glowing, new(0, 15.5f, 0), new(1.1f, 1.1f, 1.1f))
        .Build();

    public static Template Pipe { get; } = new("Pipe", root => root.Add(new MeshRenderer { Mesh = pipe }));

    public static Template Siren { get; } = new("Siren", root =>
    {
        // Made inside the lambda, so each siren has a lamp of its own. It starts switched off.
        var lamp = new Light { Color = Palette.HostileRed, Intensity = 4, Range = 90, Enabled = false };
        root.Add(new MeshRenderer { Mesh = mast });
        root.Add(new BuildingSiren
        {
            audioSiren = WorldSounds.Siren,
            lightSiren = root.Child("Lamp", Vector3.Up * 18).Add(lamp),
        });
    });
}
