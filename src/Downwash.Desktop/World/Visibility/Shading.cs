namespace Downwash.Desktop;

/// <summary>The shaders for surfaces, from the cheapest up. Each does all that those before it do.</summary>
internal enum Shading
{
    /// <summary>Sun, shadow and haze, worked out once a face.</summary>
    Plain,

    /// <summary>Adds point and spot lights.</summary>
    Lit,

    /// <summary>Adds gloss and soot, and works the haze out for each pixel.</summary>
    Detailed,

    /// <summary>Leaves out a share of the pixels.</summary>
    Dissolving,

    /// <summary>Blends instead.</summary>
    Translucent,
}
