/*
 * Paints a frame's canvases through one batch and one atlas. Draw readies the atlas, opens the
 * batch and hands this object to Canvases.Paint as an ICanvasPainter. Paint turns a graphic and
 * its context into a brush, paints the shadow if there is one, and passes images to ImagePainter
 * and labels to PaintLabel. Both add to the same batch, so graphics cover each other in the order
 * they are painted.
 */
using Silk.NET.OpenGL;

namespace Downwash.Desktop;

/// <summary>Draws the run's canvases over whatever the bound framebuffer holds.</summary>
internal sealed class CanvasRenderer : ICanvasPainter, IDisposable
{
    // In pixels. Larger letters are enlarged from this size, so that no tween can ask for more than the atlas holds.
    private const float LARGEST_LETTER = 512;

    private readonly CanvasBatch batch;
    private readonly CanvasAtlas atlas;
    private readonly ImagePainter images;
    private (Vector2 Screen, int Scene) shown;

    /// <param name="paintsAside">Paints large pictures on another thread, as a live window should.</param>
    public CanvasRenderer(GL gl, bool paintsAside)
    {
        batch = new CanvasBatch(gl);
        atlas = new CanvasAtlas(gl, beforeClearing: batch.Flush, paintsAside);
        images = new ImagePainter(atlas, batch);
    }

    public void Draw()
    {
        // The comparison needs the values of the previous frame, so shown may only be updated
        // after it.
        atlas.BeginFrame(afresh: shown != (Screen.Size, Scenes.OpenCount));
        shown = (Screen.Size, Scenes.OpenCount);
        batch.Begin();
        Canvases.Paint(this);
        batch.End();
    }

    public void Dispose()
    {
        atlas.Dispose();
        batch.Dispose();
    }

    void ICanvasPainter.Paint(Graphic graphic, in PaintContext context)
    {
        var (area, toScreen) = context.Placement;
        if (toScreen.GetDeterminant() == 0)
            return;

        var color = graphic.ShownColor;
        float alpha = color.A * context.Alpha;
        var brush = new Brush(toScreen, context.CanvasScale, color.WithAlpha(alpha), Additive: false);
        if (graphic.Material is { Shadow.A: > 0 } material)
        {
            // The drop is applied after toScreen, so a turned graphic does not turn the direction
            // of its shadow. It is rounded to whole pixels: an offset of 2 at scale 1.3 moves the
            // shadow by 3. Painted first, the shadow lies beneath.
            var drop = Matrix3x2.CreateTranslation(Vector2.Round(material.ShadowOffset * context.CanvasScale));
            var shade = material.Shadow.WithAlpha(material.Shadow.A * alpha);
            Paint(graphic, area, brush with { ToScreen = toScreen * drop, Color = shade }, isShadow: true);
        }

        Paint(graphic, area, brush with { Additive = graphic.Material is { Additive: true } }, isShadow: false);
    }

    private void Paint(Graphic graphic, Rect area, in Brush brush, bool isShadow)
    {
        if (graphic is Image image)
            images.Paint(image, area, brush);
        else if (graphic is Label label)
            PaintLabel(label, area, brush, isShadow);
    }

    private void PaintLabel(Label label, Rect area, in Brush brush, bool isShadow)
    {
        var layout = label.Arrange(area.Size);
        bool fitsPixels = brush.IsAtRest && layout.FontSize * brush.Density <= LARGEST_LETTER;
        // A font of 100 units at density 8 would need 800 pixels, so the density falls to 5.12 and
        // the brush's transform enlarges the letters.
        float density = MathF.Min(brush.Density, LARGEST_LETTER / layout.FontSize);
        var origin = label.Origin(area);
        if (fitsPixels)
            origin = brush.Snap(origin);

        foreach (var glyph in layout.Glyphs)
        {
            var pen = glyph.Position * density;
            int shift = 0;
            if (fitsPixels)
            {
                // Splits the pen into a whole pixel and a fraction counted in steps. Were
                // LETTER_SHIFTS 4, a pen at 10.3 would make 41 steps, so pixel 10 and shift 1.
                int steps = Maths.RoundToInt(pen.X * CanvasAtlas.LETTER_SHIFTS);
                (int x, shift) = Math.DivRem(steps, CanvasAtlas.LETTER_SHIFTS);
                pen = new Vector2(x, MathF.Round(pen.Y));
            }

            var (sprite, box) = atlas.Get(glyph.Character, label.Style.Weight, layout.FontSize * density, shift);
            // A glyph's own colour takes the brush's alpha, so it fades with its label.
            var color = isShadow ? brush.Color : glyph.Color?.WithAlpha(brush.Color.A) ?? brush.Color;
            var letter = new Rect(origin + (pen + box.Min) / density, box.Size / density);
            batch.AddQuad(brush with { Color = color }, letter, sprite);
        }
    }
}
