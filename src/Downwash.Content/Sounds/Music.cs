using static Downwash.Content.Sound;

namespace Downwash.Content;

/// <summary>The four pieces of music. A scene plays its own through an <see cref="AudioPlayer"/>.</summary>
public static class Music
{
    public static readonly AudioData MenuTheme = Flat(Mix.Music, 0.45f).Looped(fadeOut: 1);
    public static readonly AudioData BattleTheme = Flat(Mix.BattleMusic, 0.26f).Looped(fadeOut: 1);

    // These two wait for the sound that opens their page.
    public static readonly AudioData CompleteTheme = Flat(Mix.Music, 0.42f).Looped(fadeOut: 1).Delayed(1.2f);
    public static readonly AudioData FailTheme = Flat(Mix.Music, 0.4f).Looped(fadeOut: 1).Delayed(1.2f);
}
