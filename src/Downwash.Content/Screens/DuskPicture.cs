/*
 * Paints the splash from back to front: sky and sun, three ridges from the farthest to the
 * nearest, the forest, then the two gunships. The ridges and the forest draw from one seeded
 * random source, so the picture comes out the same each time. That makes the order of the random
 * calls part of the design: one more or one fewer changes all the terrain drawn after it.
 */
namespace Downwash.Content;

/// <summary>Two gunships over mountains at sunset: the picture behind the game's name.</summary>
public static class DuskPicture
{
    /// <summary>How far left of the middle the sky lies open, clear of the gunships, for a page's words.</summary>
    public const float OPEN_SKY = -290;

    private const int SEED = 11;
    private const float BOTTOM = -450;

    private static readonly Vector2 sun = new(400, -95);
    private static readonly Color haze = Color.Hex(0xE08A58);
    private static readonly Color glare = Color.Hex(0xFFA050);
    private static readonly Color sunlight = Color.Hex(0xFFD890);

    /// <summary>Wide enough for the widest screen; what matters stays inside the narrowest.</summary>
    public static Picture Picture { get; } = new(Theme.SPLASH_WIDTH, Theme.SPLASH_HEIGHT, sheet =>
    {
        var random = new RandomSource(SEED);
        DrawSky(sheet);
        DrawRidge(sheet, random, level: -165, height: 150, step: 46, Color.Hex(0xA8665A), mist: 0.75f);
        DrawRidge(sheet, random, level: -235, height: 150, step: 60, Color.Hex(0x5E4658), mist: 0.4f);
        DrawRidge(sheet, random, level: -310, height: 130, step: 78, Color.Hex(0x2A3044), mist: 0.16f);
        DrawForest(sheet, random);
        DrawGunship(sheet, new Vector2(410, -40), scale: 0.95f, Color.Hex(0x141A26));
        DrawGunship(sheet, new Vector2(205, -62), scale: 0.3f, Color.Hex(0x4A3644));
    });

    private static void DrawSky(Drawing sheet)
    {
        var sky = Figure.Box(sheet.Area);
        sheet.Fill(sky, Ink.Linear(
            new(0, 450), new(0, -190),
            Theme.Night, Color.Hex(0x0E2030), Color.Hex(0x1A3448), Color.Hex(0x3E4A5E), Color.Hex(0x94646A), haze));
        // The last alpha is 0, so the glow dies away at its radius of 520 and shows no rim.
        sheet.Fill(Figure.Circle(520, sun), Ink.Radial(
            sun, 520, [.. new[] { 0.9f, 0.45f, 0.22f, 0.1f, 0.03f, 0 }.Select(glare.WithAlpha)]));
        sheet.Fill(Figure.Circle(92, sun), Ink.Linear(sun + new Vector2(0, 92), sun, Color.Hex(0xFFF4D0), sunlight));
    }

    /// <summary>A band of mountains whose faces catch the light when they lean towards the sun.</summary>
    private static void DrawRidge(
        Drawing sheet, RandomSource random, float level, float height, float step, Color rock, float mist)
    {
        float phase = random.Range(0f, 6f);
        // Starting a whole step outside the sheet keeps the first points beyond the left edge, as
        // they shift by less than half a step.
        var (crest, foot) = Section(sheet.Area.Min.X - step);
        for (float x = sheet.Area.Min.X; crest.X < sheet.Area.Max.X; x += step)
        {
            var (nextCrest, nextFoot) = Section(x);
            // Positive where the slope falls towards the sun. With a step of 46, a crest that
            // drops 23 on the way to the sun gives 0.5, and so a blend of 0.14 towards the haze.
            float facing = (crest.Y - nextCrest.Y) / step * MathF.Sign(sun.X - x);
            sheet.Facet(Color.Lerp(rock, haze, 0.06f + facing * 0.16f), crest, nextCrest, nextFoot);
            sheet.Facet(rock * random.Range(0.9f, 1f), crest, nextFoot, foot);
            sheet.Facet(rock * 0.94f, foot, nextFoot, nextFoot with { Y = BOTTOM }, foot with { Y = BOTTOM });
            (crest, foot) = (nextCrest, nextFoot);
        }

        // The mist thickens from nothing at level + 40 to its full strength at level - 70, where
        // the feet lie. Laid before the next ridge is drawn, it veils this one and those behind
        // it, but not the nearer ones.
        var valley = Rect.Between(sheet.Area.Min, sheet.Area.Max with { Y = level + 40 });
        sheet.Fill(Figure.Box(valley), Ink.Linear(
            new(0, level + 40), new(0, level - 70), haze.WithAlpha(0), haze.WithAlpha(mist)));

        (Vector2 Crest, Vector2 Foot) Section(float x)
        {
            // The range sinks towards the sun, to leave it in view.
            float reach = 0.3f + 0.7f * Maths.SmoothStep(60, 700, MathF.Abs(x - sun.X));
            // The swell stays between 0.03 and 0.97, so a crest is always above the level and
            // below the full height.
            float swell = 0.5f + 0.3f * MathF.Sin(x / 130 + phase) + random.Range(-0.17f, 0.17f);
            // Shifts of a quarter step leave neighbouring crests at least half a step apart, and
            // the feet's 0.45 leaves a tenth, so the facets never fold over each other.
            var top = new Vector2(x + random.Range(-0.25f, 0.25f) * step, level + height * reach * swell);
            return (top, new Vector2(x + random.Range(-0.45f, 0.45f) * step, level - random.Range(30f, 80f)));
        }
    }

    private static void DrawForest(Drawing sheet, RandomSource random)
    {
        for (float x = sheet.Area.Min.X; x < sheet.Area.Max.X; x += random.Range(7f, 20f))
        {
            // Within 200 of the middle the ground stays at -392 and the trees at 26 to 52; from
            // 950 outwards the ground is 60 higher and the trees twice as tall.
            float rise = Maths.SmoothStep(200, 950, MathF.Abs(x));
            var root = new Vector2(x, -392 + 60 * rise);
            float height = random.Range(26f, 52f) * (1 + rise);
            for (int tier = 0; tier < 3; tier++)
            {
                // Each tier starts 0.24 of the height above the last but is 0.5 tall, so the tiers
                // overlap. For a height of 50 the bases lie at -6, 6 and 18 from the root, and the
                // top tip at 43.
                var middle = root + new Vector2(0, height * 0.24f * tier - 6);
                var half = new Vector2(height * (0.27f - 0.06f * tier), 0);
                sheet.Facet(Theme.Night, middle - half, middle + half, middle + new Vector2(0, height * 0.5f));
            }

            // The strip of ground is 28 wide and trees stand at most 20 apart, so neighbouring
            // strips overlap.
            float left = x - 14, right = x + 14;
            sheet.Facet(Theme.Night, new(left, BOTTOM), new(left, root.Y), new(right, root.Y), new(right, BOTTOM));
        }
    }

    /// <summary>
    /// The parts are drawn around the origin with the nose to the left, and Flying brings each to
    /// its place.
    /// </summary>
    private static void DrawGunship(Drawing sheet, Vector2 position, float scale, Color color)
    {
        var hull = Figure.Polygon(
            new(-108, -10), new(-98, -1), new(-80, 3), new(-68, 17), new(-48, 19), new(-40, 27), new(-18, 29),
            new(-10, 33), new(26, 32), new(44, 20), new(52, 12), new(128, 10), new(148, 44), new(159, 45),
            new(150, 6), new(156, -12), new(148, -12), new(136, 0), new(48, -10), new(24, -22), new(-70, -23),
            new(-98, -18));
        var canopy = Figure.Polygon(new(-75, 3), new(-66, 14), new(-50, 15), new(-50, 3))
            + Figure.Polygon(new(-45, 6), new(-45, 17), new(-38, 24), new(-22, 25), new(-22, 10));
        var struts = Figure.Line(new(0, 30), new(0, 50))
            + Figure.Line(new(-78, -22), new(-80, -30), new(-112, -31))
            + Figure.Line(new(-62, -34), new(-54, -40), new(34, -40))
            + Figure.Line(new(-36, -20), new(-40, -40))
            + Figure.Line(new(12, -20), new(16, -40));
        // Squashing the disc before it is moved keeps it at 46; the other way round, its height
        // would shrink too.
        var rotor = Figure.Circle(150).Scaled(1, 0.045f).Moved(0, 46) + Figure.Circle(25, new(152, 34));

        sheet.Fill(Flying(rotor), color.WithAlpha(0.28f));
        // Flying scales a line's points but not its thickness, so stroke widths are multiplied by
        // the scale here.
        sheet.Stroke(Flying(Figure.Line(new(-148, 49), new(0, 44), new(148, 48))), color, 2.2f * scale, rounded: true);
        sheet.Stroke(Flying(struts), color, 3.6f * scale, rounded: true);
        // The hull covers the inner ends of the struts, and the canopy has to come after the hull
        // to be seen.
        sheet.Fill(Flying(hull), color);
        sheet.Fill(Flying(canopy), Color.Lerp(color, sunlight, 0.6f));

        // Scaling and turning come before the move, so that they act about the gunship's own
        // origin and leave its position alone.
        Figure Flying(Figure part) => part.Scaled(scale, scale).Turned(-9).Moved(position.X, position.Y);
    }
}
