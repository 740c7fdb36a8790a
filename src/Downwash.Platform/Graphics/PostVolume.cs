namespace Downwash.Platform;

/// <summary>The finishing of the picture. A new profile has the standard look.</summary>
public sealed record PostProfile
{
    /// <summary>How much very bright things bleed into their surroundings.</summary>
    public float Bloom { get; init; } = 0.45f;

    /// <summary>How much the corners give way to <see cref="VignetteColor"/>, from 0 to 1.</summary>
    public float Vignette { get; init; } = 0.5f;

    public Color VignetteColor { get; init; } = Color.Black;

    /// <summary>0 is grey and 1 leaves the colours as they are.</summary>
    public float Saturation { get; init; } = 1;

    /// <summary>Multiplies the whole picture.</summary>
    public Color Filter { get; init; } = Color.White;
}

/// <summary>
/// Pulls the finishing of the picture towards its profile. Volumes apply in the order of their enabling.
/// </summary>
public sealed class PostVolume : Component
{
    public PostProfile Profile { get; set; } = new();

    /// <summary>From 0, no effect, to 1, the profile in full.</summary>
    public float Weight { get; set; } = 1;

    protected override void OnEnable() => Visuals.PostVolumes.Add(this);

    protected override void OnDisable() => Visuals.PostVolumes.Remove(this);
}
