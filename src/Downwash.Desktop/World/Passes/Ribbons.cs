namespace Downwash.Desktop;

/// <summary>Turns trails, lines and the beams of spotlights into quads.</summary>
internal sealed class Ribbons(Viewpoint view, SpriteBatch batch)
{
    // Half the width in pixels below which a ribbon gets fainter instead of thinner.
    private const float THINNEST = 1.4f;

    private const int BEAM_SIDES = 20;
    private const int BEAM_RINGS = 8;
    private const float BEAM_BRIGHTNESS = 0.05f;

    // Metres from the eye over which a glowing trail fades in. The sight hangs below the guns, so a burst would
    // otherwise hang from the top of the screen as one bright bar, and shots at the player would cross it as another.
    private const float TRACER_HIDDEN = 20, TRACER_SHOWN = 90;

    private readonly List<Knot> knots = [];

    public void Add(TrailRenderer trail)
    {
        var fill = trail.Look == ParticleLook.Smoke ? SpriteFill.Smoke : SpriteFill.Glow;
        var light = trail.Color.ToLinear() * (fill == SpriteFill.Glow ? trail.Brightness : 1);
        foreach (var point in trail.Points)
        {
            float youth = Maths.Clamp01(1 - (float)(Time.Now - point.Moment) / trail.Duration);
            float radius = trail.Width / 2 * Maths.Lerp(0.4f, 1, youth);
            float alpha = trail.Color.A * youth * (fill == SpriteFill.Glow ? Nearness(point.Position) : 1);
            knots.Add(new Knot(point.Position, radius, new Vector4(light, alpha)));
        }

        // A round head is all that shows of a shot that flies straight away from the eye.
        if (knots is [_, .., var head] && fill == SpriteFill.Glow)
        {
            var (low, high) = Across(head, view.Up, fill);
            var reach = view.Right * Vector3.Distance(low.Position, head.Position);
            batch.Add(
                view.DepthOf(head.Position),
                Shift(low, -reach, -1), Shift(high, -reach, -1), Shift(high, reach, 1), Shift(low, reach, 1));
        }

        Join(fill, isLoop: false);
    }

    public void Add(LineRenderer line)
    {
        var color = new Vector4(line.Color.ToLinear() * 1.5f, line.Color.A);
        for (int i = 0; i < line.Points.Count; i++)
            knots.Add(new Knot(line.WorldPoint(i), line.Width / 2, color));
        Join(SpriteFill.Paint, line.Loop);
    }

    /// <summary>Adds a line that is equally thin at any distance.</summary>
    public void AddHairline(Vector3 from, Vector3 to, Color color)
    {
        var light = new Vector4(color.ToLinear(), color.A);
        knots.Add(new Knot(from, THINNEST * view.PixelAt(from), light));
        knots.Add(new Knot(to, THINNEST * view.PixelAt(to), light));
        Join(SpriteFill.Paint, isLoop: false);
    }

    /// <summary>Adds the skin of a spot's cone, as bright as the lit air behind each part of it is deep.</summary>
    public void AddBeam(Light spot, float darkness)
    {
        var light = spot.Color.ToLinear() * (MathF.Sqrt(spot.Intensity) * spot.Beam * darkness * BEAM_BRIGHTNESS);
        var (apex, turn) = (spot.Transform.Position, spot.Transform.Rotation);
        var (sin, cos) = MathF.SinCos(spot.SpotAngle / 2 * Maths.DEG_TO_RAD);
        for (int ring = 0; ring < BEAM_RINGS; ring++)
        {
            for (int side = 0; side < BEAM_SIDES; side++)
            {
                var first = Corner(ring, side);
                batch.Add(
                    view.DepthOf(first.Position),
                    first, Corner(ring + 1, side), Corner(ring + 1, side + 1), Corner(ring, side + 1));
            }
        }

        SpriteVertex Corner(int ring, int side)
        {
            float along = MathF.Pow((ring + 0.1f) / (BEAM_RINGS + 0.1f), 2);
            var (y, x) = MathF.SinCos(side * MathF.Tau / BEAM_SIDES);
            var position = apex + turn * new Vector3(x * sin, y * sin, cos) * (along * spot.Range);
            var sight = (position - view.Eye).Normalized;

            // Seen along its length a cone is deep even where its skin is edge on, so only the sideways turn counts.
            float sideways = Vector3.Cross(sight, turn * Vector3.Forward).Length();
            float facing = Maths.Clamp01(
                MathF.Abs(Vector3.Dot(sight, turn * new Vector3(x * cos, y * cos, -sin))) / MathF.Max(sideways, 0.05f));
            float strength = facing * facing * (1 - along) * (1 - along) / (0.25f + 2 * along);
            return new(position, default, default, new Vector4(light, strength), (float)SpriteFill.Glow, 0);
        }
    }

    private float Nearness(Vector3 point) =>
        Maths.SmoothStep(TRACER_HIDDEN, TRACER_SHOWN, Vector3.Distance(point, view.Eye));

    private static SpriteVertex Shift(SpriteVertex vertex, Vector3 by, float shapeX) =>
        vertex with { Position = vertex.Position + by, Shape = vertex.Shape with { X = shapeX } };

    private void Join(SpriteFill fill, bool isLoop)
    {
        int count = knots.Count;
        for (int i = 0; count > 1 && i < (isLoop ? count : count - 1); i++)
        {
            var (from, to) = (Edge(i), Edge(i + 1));
            batch.Add(view.DepthOf(from.Left.Position), from.Left, from.Right, to.Right, to.Left);
        }

        knots.Clear();

        Knot At(int i) => knots[isLoop ? (i + count) % count : Math.Clamp(i, 0, count - 1)];

        (SpriteVertex Left, SpriteVertex Right) Edge(int i)
        {
            var course = At(i + 1).Position - At(i - 1).Position;
            return Across(At(i), Vector3.Cross(course, At(i).Position - view.Eye).Normalized, fill);
        }
    }

    private (SpriteVertex Left, SpriteVertex Right) Across(Knot knot, Vector3 side, SpriteFill fill)
    {
        float drawn = MathF.Max(knot.Radius, MathF.Max(THINNEST * view.PixelAt(knot.Position), 1e-4f));
        var color = knot.Color with { W = knot.Color.W * MathF.Sqrt(knot.Radius / drawn) };
        var grain = (knot.Position.XZ + new Vector2(knot.Position.Y)) * 0.02f;
        return (Rim(-1), Rim(1));

        SpriteVertex Rim(float y) => new(
            knot.Position + side * (drawn * y), new(0, y), grain + new Vector2(0.05f * y, 0), color, (float)fill, 0);
    }

    private readonly record struct Knot(Vector3 Position, float Radius, Vector4 Color);
}
