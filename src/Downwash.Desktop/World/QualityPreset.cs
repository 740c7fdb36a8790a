namespace Downwash.Desktop;

/// <summary>
/// What the renderer spends at one quality level. Sizes on screen are radii in pixels of a picture 900 high.
/// </summary>
/// <param name="ShadowTexels">The side of each shadow cascade; 0 for no shadows.</param>
/// <param name="ShadowTaps">Filtered samples for each pixel's shadow: 1, 2 or 4.</param>
/// <param name="Finishes">Edges are smoothed and post volumes apply.</param>
/// <param name="Blooms">The scene is drawn in high range, and tone mapped after its bloom is added.</param>
/// <param name="Lights">The most lights that shine on one mesh.</param>
/// <param name="SimplerBelow">The size under which scattered copies use their far mesh.</param>
/// <param name="ThinnerBelow">The size under which scattered copies begin to be left out.</param>
public sealed record QualityPreset(
    int ShadowTexels, int ShadowTaps, bool Finishes, bool Blooms, int Lights, float SimplerBelow, float ThinnerBelow)
{
    private static readonly QualityPreset[] levels =
    [
        new(0, 0, Finishes: false, Blooms: false, Lights: 3, SimplerBelow: 36, ThinnerBelow: 14),
        new(1280, 1, Finishes: true, Blooms: false, Lights: 4, SimplerBelow: 22, ThinnerBelow: 9),
        new(1792, 2, Finishes: true, Blooms: true, Lights: 6, SimplerBelow: 15, ThinnerBelow: 6),
        new(3072, 4, Finishes: true, Blooms: true, Lights: 8, SimplerBelow: 7, ThinnerBelow: 3),
    ];

    public bool HasShadows => ShadowTexels > 0;

    public static QualityPreset Of(int level) => levels[Math.Clamp(level, 0, levels.Length - 1)];
}
