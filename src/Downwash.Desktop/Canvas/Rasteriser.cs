/*
 * Draws pictures and single letters into new bitmaps, which the caller then owns. A picture's
 * marks are replayed in order onto a sheet whose origin is the picture's centre, each kind by its
 * own helper, while a letter gets a bitmap measured to fit its ink. Row 0 is the lowest row, so y
 * points up on the sheets, and text passes through FontLibrary.Draw, which flips it to match.
 */
using SkiaSharp;

namespace Downwash.Desktop;

/// <summary>Turns pictures and letters into premultiplied pixels, lowest row first as OpenGL wants them.</summary>
internal sealed class Rasteriser : IDisposable
{
    // Facets are drawn with hard edges at twice the size and then halved: smoothed one by one, they would show seams.
    private const int FACET_OVERSAMPLING = 2;

    /// <summary>
    /// Get changes the size of a shared font, so each drawing must ask for its font just before
    /// use, and two drawings with one Rasteriser must not overlap in time.
    /// </summary>
    private readonly FontLibrary fonts = new();

    public static SKBitmap NewBitmap(int width, int height)
    {
        // The sheet starts clear because marks are blended over what it already holds.
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public SKBitmap Draw(Picture picture, Int2 size)
    {
        var bitmap = NewBitmap(size.X, size.Y);
        using var sheet = new SKCanvas(bitmap);
        // Points are scaled first and moved second. For a 100 by 50 picture on 200 by 100 pixels,
        // (-50, -25) becomes (-100, -50) and then (0, 0), the lower left corner.
        sheet.Translate(size.X / 2f, size.Y / 2f);
        sheet.Scale(size.X / picture.Size.X, size.Y / picture.Size.Y);
        Replay(sheet, picture);
        return bitmap;
    }

    /// <summary>Draws a white letter with a clear pixel all round.</summary>
    /// <param name="shift">The fraction of a pixel by which the letter stands to the right.</param>
    /// <param name="corner">Where the bitmap's lower left corner lies from the letter's place on the baseline.</param>
    public SKBitmap Draw(char character, FontWeight weight, float size, float shift, out Vector2 corner)
    {
        string letter = character.ToString();
        var font = fonts.Get(weight, size);
        font.MeasureText(letter, out var ink);
        // Skia measures ink with y pointing down, hence the changed signs. Ink from 0.6 to 7.3
        // across and from -9.2 to 0.1 down gives the corner (-1, -2). With a shift of 0.5 the
        // extent is 8.8 by 11.2, and the bitmap 10 by 13.
        corner = new Vector2(MathF.Floor(ink.Left) - 1, MathF.Floor(-ink.Bottom) - 1);

        var extent = new Vector2(ink.Right + shift, -ink.Top) - corner;
        var bitmap = NewBitmap(Maths.CeilToInt(extent.X) + 1, Maths.CeilToInt(extent.Y) + 1);
        using var sheet = new SKCanvas(bitmap);
        using var paint = ToPaint(Color.White);
        FontLibrary.Draw(sheet, letter, new Vector2(shift, 0) - corner, font, paint);
        return bitmap;
    }

    public void Dispose() => fonts.Dispose();

    private static SKPoint ToPoint(Vector2 point) => new(point.X, point.Y);

    private static SKColor ToColor(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static SKPaint ToPaint(Ink ink)
    {
        var paint = new SKPaint { IsAntialias = true, IsDither = true };
        SKColor[] colors = [.. ink.Colors.Select(ToColor)];
        if (colors is [var only])
        {
            paint.Color = only;
        }
        else
        {
            using var gradient = ink.IsRadial
                ? SKShader.CreateRadialGradient(
                    ToPoint(ink.From), Vector2.Distance(ink.From, ink.To), colors, SKShaderTileMode.Clamp)
                : SKShader.CreateLinearGradient(ToPoint(ink.From), ToPoint(ink.To), colors, SKShaderTileMode.Clamp);
            // The paint holds its own reference to the shader, so the local one can be disposed
            // here.
            paint.Shader = gradient;
        }

        return paint;
    }

    private static void DrawFigure(SKCanvas sheet, Figure figure, Ink ink, Action<SKPaint>? adjust = null)
    {
        using var path = new SKPath();
        foreach (var contour in figure.Contours)
            path.AddPoly([.. contour.Points.Select(ToPoint)], contour.IsClosed);

        using var paint = ToPaint(ink);
        adjust?.Invoke(paint);
        sheet.DrawPath(path, paint);
    }

    /// <summary>
    /// Without triangles the result would be an inside-out, infinite rectangle, so Replay lets
    /// through only marks that have some.
    /// </summary>
    private static SKRect BoundsOf(FacetsMark facets)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var (a, b, c, _) in facets.Triangles)
        {
            min = Vector2.Min(Vector2.Min(min, a), Vector2.Min(b, c));
            max = Vector2.Max(Vector2.Max(max, a), Vector2.Max(b, c));
        }

        return new SKRect(min.X, min.Y, max.X, max.Y);
    }

    private static void DrawFacets(SKCanvas sheet, FacetsMark facets)
    {
        // The bounds are in the sheet's pixels, rounded outwards and cut to the sheet, so the
        // finer bitmap is no larger than needed.
        var covered = SKRectI.Ceiling(sheet.TotalMatrix.MapRect(BoundsOf(facets)), outwards: true);
        var bounds = SKRectI.Intersect(covered, sheet.DeviceClipBounds);
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return;

        using var fine = NewBitmap(bounds.Width * FACET_OVERSAMPLING, bounds.Height * FACET_OVERSAMPLING);
        using (var fineSheet = new SKCanvas(fine))
        {
            // The last call acts on a point first: the sheet's matrix takes it to sheet pixels,
            // then the corner of the bounds is subtracted, then the result is doubled. With Left
            // at 10, a point at 12 lands at 4.
            fineSheet.Scale(FACET_OVERSAMPLING);
            fineSheet.Translate(-bounds.Left, -bounds.Top);
            fineSheet.Concat(sheet.TotalMatrix);
            using var paint = new SKPaint();
            using var path = new SKPath();
            foreach (var (a, b, c, color) in facets.Triangles)
            {
                path.Rewind();
                path.MoveTo(ToPoint(a));
                path.LineTo(ToPoint(b));
                path.LineTo(ToPoint(c));
                paint.Color = ToColor(color);
                fineSheet.DrawPath(path, paint);
            }
        }

        // An immutable bitmap can share its pixels with the image instead of being copied.
        fine.SetImmutable();
        using var image = SKImage.FromBitmap(fine);
        using var restore = new SKAutoCanvasRestore(sheet);
        // The bounds are already in pixels, so the picture's matrix must not apply again. The
        // restore brings it back for the marks that follow.
        sheet.ResetMatrix();
        // At exactly half the size, linear sampling averages each block of two by two pixels,
        // which smooths the hard edges.
        sheet.DrawImage(image, bounds, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private void Replay(SKCanvas sheet, Picture picture)
    {
        foreach (var mark in picture.Marks)
        {
            switch (mark)
            {
                case FillMark fill:
                    DrawFigure(sheet, fill.Figure, fill.Ink);
                    break;
                case StrokeMark stroke:
                    DrawFigure(sheet, stroke.Figure, stroke.Ink, paint =>
                    {
                        (paint.IsStroke, paint.StrokeWidth) = (true, stroke.Width);
                        if (stroke.Rounded)
                            (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
                    });
                    break;
                // DstOut lowers what is already there by the opacity of the figure, so opaque
                // white clears it fully and marks drawn later are untouched.
                case EraseMark erase:
                    DrawFigure(sheet, erase.Figure, Color.White, paint => paint.BlendMode = SKBlendMode.DstOut);
                    break;
                case TextMark text:
                    DrawText(sheet, text);
                    break;
                case FacetsMark { Triangles.Count: > 0 } facets:
                    DrawFacets(sheet, facets);
                    break;
            }
        }
    }

    private void DrawText(SKCanvas sheet, TextMark text)
    {
        var font = fonts.Get(text.Weight, text.Layout.FontSize);
        foreach (var glyph in text.Layout.Glyphs)
        {
            using var paint = ToPaint(glyph.Color ?? text.Color);
            FontLibrary.Draw(sheet, glyph.Character.ToString(), text.Origin + glyph.Position, font, paint);
        }
    }
}
