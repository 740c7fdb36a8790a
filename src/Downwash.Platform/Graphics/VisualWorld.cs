namespace Downwash.Platform;

/// <summary>
/// Everything of a run that there is to draw. Components join while they are running; the host reads it.
/// </summary>
public sealed class VisualWorld
{
    private static readonly Atmosphere FairWeather = new();

    public Roster<MeshRenderer> Meshes { get; } = new();
    public Roster<Scatter> Scatters { get; } = new();
    public Roster<Water> Waters { get; } = new();
    public Roster<Light> Lights { get; } = new();
    public Roster<Outline> Outlines { get; } = new();
    public Roster<PostVolume> PostVolumes { get; } = new();

    /// <summary>The camera that the screen shows, or null.</summary>
    public Camera? Camera => Cameras is [.., var last] ? last : null;

    public Atmosphere Atmosphere => Skies is [.., var last] ? last.Atmosphere : FairWeather;

    /// <summary>How badly the picture breaks up, from 0 (not at all) to 20 (a heavy hit).</summary>
    public float Glitch { get; set; }

    internal List<Camera> Cameras { get; } = [];
    internal List<Sky> Skies { get; } = [];
}
