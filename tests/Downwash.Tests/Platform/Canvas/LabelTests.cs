/*
 * Arranges labels directly, without a canvas or world, and inspects the glyphs that come out.
 * Spell joins the glyphs' characters back into a string, so tests can compare shown text, coloured
 * text and lines. Spaces yield no glyphs and are therefore missing from the expected strings.
 */
namespace Downwash.Tests;

public sealed class LabelTests
{
    private static readonly Vector2 roomy = new(1000, 1000);

    /// <summary>
    /// A tag left open colours to the end of the text. A malformed or cut-off tag is shown as plain
    /// characters and colours nothing.
    /// </summary>
    [Theory]
    [InlineData("<color=#00FFFF>HQ:</color> go", "HQ:go", "HQ:")]
    [InlineData("a<color=#00FFFF>b", "ab", "b")]
    [InlineData("1 < 2 <color=#XYZ123>", "1<2<color=#XYZ123>", "")]
    [InlineData("<color=#00FF", "<color=#00FF", "")]
    public void Only_well_formed_tags_colour_the_text(string text, string shown, string cyan)
    {
        var glyphs = new Label { Text = text }.Arrange(roomy).Glyphs.ToArray();

        Assert.Equal(shown, Spell(glyphs));
        Assert.Equal(cyan, Spell(glyphs.Where(glyph => glyph.Color == Color.Hex(0x00FFFF))));
    }

    /// <summary>
    /// The starting font size is 20. Text breaks at spaces or newlines first and shrinks only if it
    /// still does not fit: at 90 by 30 it wraps into two lines and must shrink for height, while
    /// one long word has no place to break.
    /// </summary>
    [Theory]
    [InlineData("one two three", 1000, 100, true, "onetwothree", false)]
    [InlineData("one two three", 90, 100, true, "onetwo|three", false)]
    [InlineData("one\ntwo three", 1000, 100, false, "one|twothree", false)]
    [InlineData("one two three", 90, 100, false, "onetwothree", true)]
    [InlineData("one two three", 90, 30, true, "onetwo|three", true)]
    [InlineData("unbreakable", 60, 100, true, "unbreakable", true)]
    public void Text_wraps_and_then_shrinks_until_it_is_inside(
        string text, float width, float height, bool wraps, string lines, bool shrinks)
    {
        var area = Rect.Around(default, new Vector2(width, height));
        var layout = new Label { Text = text, Wraps = wraps }.Arrange(area.Size);
        var glyphs = layout.Glyphs.ToArray();

        // Glyphs on one line share a Y, so grouping by it recovers the lines in reading order.
        Assert.Equal(lines, string.Join('|', glyphs.GroupBy(glyph => glyph.Position.Y).Select(Spell)));
        Assert.Equal(shrinks, layout.FontSize < 20);
        Assert.All(glyphs, glyph =>
        {
            var start = layout.Origin(area, Anchor.Center) + glyph.Position;
            var extent = new Vector2(Typeface.Advance(glyph.Character, FontWeight.SemiBold), Typeface.CAP_HEIGHT);
            Assert.True(area.Contains(start) && area.Contains(start + extent * layout.FontSize));
        });
    }

    /// <summary>
    /// Same compares references, so it fails if the second call builds an equal but new string.
    /// Setting Text in between must make the label forget the number, or the last call would be
    /// skipped as unchanged.
    /// </summary>
    [Fact]
    public void A_number_is_rebuilt_only_when_the_label_shows_something_else()
    {
        var label = new Label();
        label.SetNumber(7, "D3");
        string first = label.Text;
        label.SetNumber(7, "D3");
        Assert.Same(first, label.Text);

        label.Text = "RELOADING";
        label.SetNumber(7, "D3");
        Assert.Equal("007", label.Text);
    }

    private static string Spell(IEnumerable<Glyph> glyphs) => string.Concat(glyphs.Select(glyph => glyph.Character));
}
