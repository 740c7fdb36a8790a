/*
 * Builds small canvases in a test world and checks where rectangles land, which area the pointer
 * finds and what gets painted. Layout tests change a size, text or scale, let the world step or
 * rebuild by hand, and then compare screen positions with numbers worked out from the sizes given.
 * Pointer tests stack areas over the middle of the screen and ask for the topmost, or tap and
 * count clicks. Painting goes through a nested recorder that stands in for the real painter and
 * keeps the order and alpha of what it is handed.
 */
using Downwash.Content;

namespace Downwash.Tests;

public sealed class CanvasTests : IDisposable
{
    /// <summary>
    /// Centre of the 1600 by 900 screen that tests rely on when they set no size of their own.
    /// </summary>
    private static readonly Vector2 middle = new(800, 450);

    private readonly TestWorld world = new();
    private readonly Canvas canvas;

    public CanvasTests() => canvas = world.Add(new Canvas());

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The scale is the smaller of width / 1600 and height / 900, so the canvas never gets smaller
    /// than 1600 by 900 units. For 2560 by 1080 that is min(1.6, 1.2) = 1.2, and 2560 / 1.2 =
    /// 2133.33 units across.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1600, 900)]
    [InlineData(1024, 768, 1600, 1200)]
    [InlineData(2560, 1080, 2133.33f, 900)]
    public void Corners_and_stretched_rectangles_follow_any_screen(int width, int height, float across, float up)
    {
        var corner = canvas.Box("Corner", 200, 100).At(Anchor.TopRight, 30, 20);
        var strip = canvas.Box("Strip").Along(Anchor.Bottom, 40, inset: 50, distance: 10);
        // The size changes after the boxes are placed, so they have to follow it. ScreenBounds is
        // in pixels, hence the division by the scale below.
        Screen.Size = new Vector2(width, height);

        Near(new(across, up), canvas.Size);
        Near(new(across - 30, up - 20), corner.ScreenBounds.Max / canvas.Scale);
        Near(new(across - 100, 40), strip.Size);
        Near(new(50, 10), strip.ScreenBounds.Min / canvas.Scale);
    }

    /// <summary>
    /// The arm's centre is 50 right of the middle and its width is 100, so its left edge, the
    /// pivot, lies on the middle. The tip is 100 along the arm; doubled and turned clockwise, that
    /// becomes 200 straight down. FromScreen undoes both and gives 100 again.
    /// </summary>
    [Fact]
    public void Scale_and_turn_act_about_the_pivot_and_carry_the_children()
    {
        var arm = canvas.Box("Arm", 100, 10).At(Anchor.Center, 50).Pivoted(Anchor.Left).Turned(90);
        var tip = arm.Box("Tip", 4, 4).At(Anchor.Right);
        arm.Transform.LocalScale = new Vector3(2, 2, 0);

        Near(middle + new Vector2(0, -200), tip.ScreenPosition);
        Near(new(100, 0), arm.FromScreen(tip.ScreenPosition));
    }

    /// <summary>
    /// Height is 5 + 20 + 10 + 40 + 5 = 80, with the first box counted at half its 40, and width is
    /// 5 + 100 + 5 = 110. The backdrop and the hidden box add neither size nor spacing.
    /// </summary>
    [Fact]
    public void A_column_hugs_its_active_children_at_their_scale()
    {
        var column = canvas.Column("List", spacing: 10, new Edges(5)).At(Anchor.TopLeft).Aligned(Anchor.Left);
        column.Block("Backdrop", Color.Black);
        var first = column.Box("First", 100, 40);
        column.Box("Hidden", 500, 500).Hidden();
        // The column's left alignment overrides this anchor, so the box ends up at x = 5 like the
        // first.
        var last = column.Box("Last", 60, 40).At(Anchor.BottomRight);
        first.Transform.LocalScale = new Vector3(1, 0.5f, 1);

        column.Rebuild();

        Near(new(110, 80), column.Rect.Size);
        Near(new(5, 900 - 25), first.ScreenBounds.Min);
        Near(new(5, 900 - 75), last.ScreenBounds.Min);
    }

    /// <summary>
    /// One more digit at size 20 widens the label by 20 times the advance of '0'. The row is
    /// anchored on its left, so the neighbour moves right by just that much, and a single step has
    /// to be enough.
    /// </summary>
    [Fact]
    public void A_new_text_moves_its_plate_and_its_neighbour_in_the_same_frame()
    {
        var row = canvas.Row("Row", spacing: 8).At(Anchor.Left);
        var label = row.Tag("1", new TextStyle(20));
        var neighbour = row.Box("Neighbour", 10, 10);
        world.Step();
        float before = neighbour.ScreenBounds.Min.X;

        label.Text = "10";
        world.Step();

        Assert.Equal(before + 20 * Typeface.Advance('0', FontWeight.SemiBold), neighbour.ScreenBounds.Min.X, 0.01f);
    }

    /// <summary>
    /// Every tenth member holds its label in a row with a neighbour and the others hold a bare
    /// label, so both text widths and row layouts are checked in one step.
    /// </summary>
    [Fact]
    public void Every_shown_text_and_row_of_a_large_family_follows_its_change_in_the_same_frame()
    {
        var style = new TextStyle(20);
        var family = canvas.Box("Family");
        List<Label> labels = [];
        List<CanvasRect> neighbours = [];
        for (int i = 0; i < 100; i++)
        {
            var member = family.Box($"Member {i}");
            if (i % 10 == 0)
            {
                var row = member.Row("Row", spacing: 8).At(Anchor.Left);
                labels.Add(row.Tag("1", style));
                neighbours.Add(row.Box("Neighbour", 10, 10));
            }
            else
            {
                labels.Add(member.Label("1", style));
            }
        }

        world.Step();
        float narrow = labels[0].Rect.Width;
        var before = neighbours.ConvertAll(neighbour => neighbour.ScreenBounds.Min.X);
        // Member 7 is a bare label, so hiding it affects no row. Its text changes too, but its
        // width must stay the old one while it is hidden.
        family.SceneObject.Children[7].Active = false;
        foreach (var label in labels)
            label.Text = "10";
        world.Step();

        float wider = narrow + 20 * Typeface.Advance('0', FontWeight.SemiBold);
        var widths = labels.ConvertAll(label => label.Rect.Width);
        Assert.All(widths.Where((_, i) => i != 7), width => Assert.Equal(wider, width, 0.01f));
        Assert.Equal(narrow, widths[7]);
        for (int i = 0; i < neighbours.Count; i++)
            Assert.Equal(before[i] + wider - narrow, neighbours[i].ScreenBounds.Min.X, 0.01f);
    }

    /// <summary>
    /// The row was laid out under the inner canvas. Once that component is gone, the outer canvas
    /// has to notice the text change, or the neighbour would stay put.
    /// </summary>
    [Fact]
    public void A_canvas_taken_off_an_object_hands_its_texts_back_to_the_canvas_above()
    {
        var inner = canvas.Canvas("Inner");
        var row = inner.Row("Row", spacing: 8).At(Anchor.Left);
        var label = row.Tag("1", new TextStyle(20));
        var neighbour = row.Box("Neighbour", 10, 10);
        world.Step();
        float before = neighbour.ScreenBounds.Min.X;

        inner.RemoveComponentNow();
        label.Text = "10";
        world.Step();

        Assert.Equal(before + 20 * Typeface.Advance('0', FontWeight.SemiBold), neighbour.ScreenBounds.Min.X, 0.01f);
    }

    /// <summary>
    /// An area counts only if it is active, visible, not shrunk to nothing and not on its way out.
    /// A group fading out is passed over while still at about 0.57, whereas one resting at 0.5 is
    /// found, so the direction of the change decides and not the alpha alone.
    /// </summary>
    [Theory]
    [InlineData("plain", "Top")]
    [InlineData("inactive", "Bottom")]
    [InlineData("transparent", "Bottom")]
    [InlineData("fading out", "Bottom")]
    [InlineData("fading in", "Top")]
    [InlineData("resting at half", "Top")]
    [InlineData("scaled to nothing", "Bottom")]
    [InlineData("under a higher canvas", "Higher")]
    [InlineData("given an area while hidden, then shown", "Late")]
    [InlineData("its area taken off", "Bottom")]
    [InlineData("moved under a shielded box", "Top")]
    public void The_pointer_finds_the_topmost_area_that_is_there_to_stay(string state, string expected)
    {
        // Created first but sorted higher, so it wins by sort order and not by age once it is
        // shown.
        var higher = canvas.Canvas("Higher", sortOrder: 1).Shielding().Hidden();
        canvas.Box("Bottom", 100, 100).Shielding();
        var page = canvas.Group("Page", alpha: 0.6f);
        var top = page.Box("Top", 100, 100).Shielding();
        // Drawn above Top but without a hit area, so it must not catch the pointer.
        canvas.Block("Only a picture", Color.White);
        var late = page.Box("Late", 100, 100).Hidden();

        Action change = state switch
        {
            "inactive" => () => page.Hidden(),
            "transparent" => () => page.Alpha = 0,
            "fading out" => () => page.EachFrame(() => page.Alpha -= 0.01f),
            "fading in" => () => page.EachFrame(() => page.Alpha += 0.01f),
            "resting at half" => () => page.Alpha = 0.5f,
            "scaled to nothing" => () => page.Transform.LocalScale = Vector3.Zero,
            "under a higher canvas" => () => higher.SceneObject.Active = true,
            "given an area while hidden, then shown" => () => late.Shielding().SceneObject.Active = true,
            "its area taken off" => () => top.Get<HitArea>()!.RemoveComponentNow(),
            "moved under a shielded box" => () => top.SceneObject.SetParent(canvas.Box("Holder", 10, 10).Shielding()),
            _ => () => page.Alpha = 0.6f,
        };
        change();
        // A fade can be told from a resting alpha only by comparing frames, so the changes get
        // several steps to show.
        world.Step(3);

        Assert.Equal(expected, Canvases.HitTest(middle)?.Name);
    }

    /// <summary>
    /// The first tap is 45 right and 45 up, about 64 from the centre and so outside the round
    /// button's radius of 50, though inside its square. Only the second tap clicks. Later a drop of
    /// 0.001 in alpha is enough to refuse the press.
    /// </summary>
    [Fact]
    public void A_page_takes_no_press_from_the_first_frame_of_its_fade()
    {
        int clicks = 0;
        var page = canvas.Group("Page");
        var button = page.Box("Button", 100, 100).Pressable(round: true).With(new ClickHandler(() => clicks++));
        world.Tap(middle + new Vector2(45, 45));
        world.Tap(button);
        Assert.Equal(1, clicks);

        page.EachFrame(() => page.Alpha -= 0.001f);
        world.Step();
        world.Tap(button);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The canvas with the higher sort order is created first, so creation order alone would paint
    /// it too early. Nested groups multiply, 0.5 × 0.5 = 0.25, and a disabled graphic or one in a
    /// group at alpha 0 never reaches the painter.
    /// </summary>
    [Fact]
    public void Painting_goes_by_sort_order_then_hierarchy_and_multiplies_alpha()
    {
        canvas.Canvas("Above", sortOrder: 1).Block("last", Color.White);
        var outer = canvas.Group("Outer", 0.5f);
        outer.Group("Inner", 0.5f).Block("first", Color.White);
        outer.Block("second", Color.White);
        outer.Block("off", Color.White).Enabled = false;
        outer.Group("Gone", 0).Block("unseen", Color.White);

        var painter = new Recorder();
        Canvases.Paint(painter);

        Assert.Equal([("first", 0.25f), ("second", 0.5f), ("last", 1)], painter.Painted);
    }

    /// <summary>
    /// Allows 0.02 of distance, which covers rounded expectations such as 2133.33.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.02f, $"Expected {expected}, but it is {actual}.");

    /// <summary>
    /// Hides the audio recorder of the same name inside this class.
    /// </summary>
    private sealed class Recorder : ICanvasPainter
    {
        public List<(string, float)> Painted { get; } = [];

        public void Paint(Graphic graphic, in PaintContext context) =>
            Painted.Add((graphic.SceneObject.Name, context.Alpha));
    }
}
