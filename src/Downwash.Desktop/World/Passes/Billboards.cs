namespace Downwash.Desktop;

/// <summary>Turns particles into quads that face the eye.</summary>
internal sealed class Billboards(Viewpoint view, SpriteBatch batch)
{
    // A ragged puff fills only this share of its quad's width.
    private const float PUFF_COVER = 0.72f;

    // The share of the noise texture between a puff's middle and its rim.
    private const float GRAIN = 0.17f;

    // Anything thinner than this radius in pixels would flicker, so it is drawn this wide and fainter.
    private const float THINNEST = 1.3f;

    public void Add(in ParticleSprite sprite, Vector3 toSun)
    {
        bool isGlow = sprite.Look == ParticleLook.Glow;
        float radius = sprite.Size / (isGlow ? 2 : 2 * PUFF_COVER);
        float depth = view.DepthOf(sprite.Position);

        // A puff that the eye is about to enter would fill the screen, and then vanish at once.
        float drawn = MathF.Max(radius, THINNEST * view.PixelAt(sprite.Position));
        float alpha = sprite.Color.A * radius / drawn * (isGlow ? 1 : Maths.InverseLerp(radius, 2.5f * radius, depth));
        if (!(alpha > 0.004f))
            return;

        var sight = (sprite.Position - view.Eye).Normalized;
        var along = (sprite.Streak - sight * Vector3.Dot(sprite.Streak, sight)).Normalized;
        var (right, up) = along == Vector3.Zero ? (view.Right, view.Up) : (along, Vector3.Cross(sight, along));

        // Drawn nearer and smaller it looks the same, but the ground no longer cuts a line through its middle.
        float pull = 1 - MathF.Min(radius * 0.7f / MathF.Max(depth, 1), 0.3f);
        var head = Vector3.Lerp(view.Eye, sprite.Position, pull);
        var tail = head - sprite.Streak * pull;
        var color = new Vector4(sprite.Color.ToLinear() * (isGlow ? sprite.Brightness : 1), alpha);
        var fill = isGlow ? SpriteFill.Glow : sprite.Look == ParticleLook.Fire ? SpriteFill.Fire : SpriteFill.Smoke;
        var sun = new Vector2(Vector3.Dot(toSun, right), Vector3.Dot(toSun, up));
        var grain = Matrix3x2.CreateRotation(sprite.Degrees * Maths.DEG_TO_RAD) * Matrix3x2.CreateScale(GRAIN);
        grain.Translation = new Vector2(17, 59) * sprite.Seed;
        float heat = sprite.Brightness;

        // Light goes over the smoke and flame that it shines from.
        batch.Add(isGlow ? depth - radius : depth, Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));

        SpriteVertex Corner(float x, float y) => new(
            (x > 0 ? head : tail) + (right * x + up * y) * (drawn * pull),
            new Vector2(x, y),
            Vector2.Transform(new Vector2(x, y), grain),
            color,
            (float)fill,
            fill == SpriteFill.Fire ? heat : x * sun.X + y * sun.Y);
    }
}
