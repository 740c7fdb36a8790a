using System.Globalization;
using System.Runtime.InteropServices;

namespace Downwash.Platform;

/// <summary>One letter of a text.</summary>
/// <param name="Position">Where it starts on its baseline, from the left end of the text's first baseline.</param>
/// <param name="Color">The colour that a tag gave it, if any.</param>
public readonly record struct Glyph(char Character, Vector2 Position, Color? Color);

/// <summary>Turns a text into placed letters: reads its colour tags, breaks its lines and shrinks it to fit.</summary>
public sealed class TextLayout
{
    private const string OPEN_TAG = "<color=#";
    private const string CLOSE_TAG = "</color>";
    private const int HEX_DIGITS = 6;
    private const float SHRINK_STEP = 0.95f;
    private const float SMALLEST_SIZE = 4;
    private const float ROUNDING = 0.01f;

    private readonly List<Glyph> glyphs = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private (string Text, TextStyle Style, Vector2 Limit, bool Wraps, float Alignment) source;

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The style's size, or less when the text had to shrink.</summary>
    public float FontSize { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>The width of the longest line, and the full height of all lines.</summary>
    public Vector2 Size { get; private set; }

    private float LineHeight => FontSize * source.Style.LineHeight;

    // Text is fitted and centred by its capitals, which is what the eye goes by.
    private float InkHeight => FontSize * Typeface.CAP_HEIGHT + (LineCount - 1) * LineHeight;

    /// <summary>Where the first baseline starts when the text is aligned in a rectangle.</summary>
    public Vector2 Origin(Rect area, Vector2 alignment)
    {
        var block = Size with { Y = MathF.Max(InkHeight, MathF.Min(Size.Y, area.Height)) };
        var corner = area.At(alignment) - block * alignment;
        return corner + new Vector2(0, (block.Y + InkHeight) / 2 - FontSize * Typeface.CAP_HEIGHT);
    }

    /// <param name="alignment">Where shorter lines stand, from 0 (left) to 1 (right).</param>
    public void Set(string text, TextStyle style, Vector2 limit, bool wraps, float alignment)
    {
        if (source == (text, style, limit, wraps, alignment))
            return;

        source = (text, style, limit, wraps, alignment);
        Read(text, style.Capitals);
        for (FontSize = style.Size; ; FontSize *= SHRINK_STEP)
        {
            BreakLines(wraps ? limit.X : float.PositiveInfinity);
            if ((Size.X <= limit.X + ROUNDING && InkHeight <= limit.Y + ROUNDING) || FontSize <= SMALLEST_SIZE)
                break;
        }

        PlaceLines(alignment);
    }

    private static Color? ReadOpenTag(ReadOnlySpan<char> text) =>
        text.StartsWith(OPEN_TAG)
        && text[OPEN_TAG.Length..] is [_, _, _, _, _, _, '>', ..] rest
        && int.TryParse(rest[..HEX_DIGITS], NumberStyles.AllowHexSpecifier, null, out int rgb)
            ? Color.Hex(rgb)
            : null;

    private void Read(ReadOnlySpan<char> text, bool capitals)
    {
        glyphs.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            int length = 1;
            if (ReadOpenTag(text) is { } tagged)
                (color, length) = (tagged, OPEN_TAG.Length + HEX_DIGITS + 1);
            else if (text.StartsWith(CLOSE_TAG))
                (color, length) = (null, CLOSE_TAG.Length);
            else
                glyphs.Add(new Glyph(capitals ? char.ToUpperInvariant(text[0]) : text[0], default, color));
            text = text[length..];
        }
    }

    private void BreakLines(float maxWidth)
    {
        lines.Clear();
        float widest = 0;
        for (int start = 0; start <= glyphs.Count; start = lines[^1].End + 1)
        {
            var (end, width) = FindLineEnd(start, maxWidth);
            lines.Add((start, end, width));
            widest = MathF.Max(widest, width);
        }

        Size = new Vector2(widest, LineCount * LineHeight);
    }

    /// <summary>A line ends on the space or line feed that it leaves out. It holds one word at least.</summary>
    private (int End, float Width) FindLineEnd(int start, float maxWidth)
    {
        (int, float)? lastFitting = null;
        float pen = 0;
        for (int i = start; ; i++)
        {
            char character = i < glyphs.Count ? glyphs[i].Character : '\n';
            if (character is ' ' or '\n')
            {
                float width = MathF.Max(0, pen - FontSize * source.Style.LetterSpacing);
                if (width > maxWidth + ROUNDING && lastFitting is { } earlier)
                    return earlier;
                if (character == '\n')
                    return (i, width);
                lastFitting = (i, width);
            }

            pen += Advance(character);
        }
    }

    private void PlaceLines(float alignment)
    {
        for (int line = 0; line < lines.Count; line++)
        {
            var (start, end, width) = lines[line];
            var pen = new Vector2((Size.X - width) * alignment, -line * LineHeight);
            for (int i = start; i < end; i++)
            {
                glyphs[i] = glyphs[i] with { Position = pen };
                pen.X += Advance(glyphs[i].Character);
            }
        }

        glyphs.RemoveAll(static glyph => char.IsWhiteSpace(glyph.Character));
    }

    private float Advance(char character) =>
        FontSize * (Typeface.Advance(character, source.Style.Weight) + source.Style.LetterSpacing);
}
