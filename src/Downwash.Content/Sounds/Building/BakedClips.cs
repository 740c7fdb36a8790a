namespace Downwash.Content;

/// <summary>The Ogg files that the tool verb bake-sounds has made, which travel inside this assembly.</summary>
internal static class BakedClips
{
    private static readonly ILookup<string, AudioClip> takesByName = typeof(BakedClips).Assembly
        .GetManifestResourceNames()
        .Where(file => file.EndsWith(".ogg"))
        .Order(StringComparer.Ordinal)
        .ToLookup(file => file[..file.IndexOf('.')], file => new AudioClip(file, () => Open(file)));

    /// <summary>The files NAME.ogg, or NAME.1.ogg, NAME.2.ogg and so on; none when they have not been baked.</summary>
    public static AudioClip[] TakesOf(string name) => [.. takesByName[name]];

    private static Stream Open(string file) => typeof(BakedClips).Assembly.GetManifestResourceStream(file)!;
}
