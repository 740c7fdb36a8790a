namespace Downwash.Platform;

/// <summary>How letters are set.</summary>
/// <param name="Size">The font size in canvas units.</param>
/// <param name="LetterSpacing">Extra room between letters, as a fraction of the size.</param>
/// <param name="Capitals">Letters show in upper case, whatever the text holds.</param>
/// <param name="LineHeight">From one baseline to the next, as a multiple of the size.</param>
public readonly record struct TextStyle(
    float Size,
    FontWeight Weight = FontWeight.SemiBold,
    float LetterSpacing = 0,
    bool Capitals = false,
    float LineHeight = 1.35f);
