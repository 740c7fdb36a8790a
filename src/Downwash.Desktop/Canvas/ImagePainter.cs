/*
 * Turns an image into the quads and wedges that the batch draws. Paint places the picture by its
 * fit, asks the atlas for a sprite of a suitable pixel size, snaps the rectangles when the brush
 * is at rest, and then picks one way of painting. Plain, sliced and scrolled images all end in
 * PaintPart, which clips a piece and its source alike, while radial fills go to the batch as
 * wedges. Throughout, "whole" is where the full picture lies and "shown" is what may be seen of
 * it.
 */
namespace Downwash.Desktop;

/// <summary>Cuts an image into quads and wedges, according to its fit, its border and its fill.</summary>
internal sealed class ImagePainter(CanvasAtlas atlas, CanvasBatch batch)
{
    // A block no thicker than this many units is a line, whose thickness matters more than where its far side falls.
    private const float THICKEST_LINE = 6;
    private const float EIGHTH_TURN = 45;

    public void Paint(Image image, Rect area, in Brush brush)
    {
        if (image.FillAmount <= 0 || area.Width <= 0 || area.Height <= 0)
            return;

        var picture = image.Picture;
        bool isSliced = picture != null && image.Fit == ImageFit.Stretch && picture.Border != default;
        var whole = picture == null ? area : Fit(picture.Size, area, image.Fit);
        // A sliced picture is asked for at its own size, because its rim must not stretch; others
        // follow the size at which they appear.
        var pixels = picture == null ? default : PixelSize(picture, isSliced ? picture.Size : whole.Size, brush);
        var sprite = picture == null ? atlas.White : atlas.Get(picture, pixels);
        if (brush.IsAtRest)
        {
            bool keepSize = picture is { IsSoft: false } && !isSliced;
            (area, whole) = (Snap(area, brush, keepSize), Snap(whole, brush, keepSize));
        }

        // The fill is a fraction of the visible part, so a picture that Cover pushes past the area
        // still fills from the area's edge.
        var shown = Filled(area.Overlap(whole), image);
        if (image.FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
            PaintRadial(image, whole, sprite, brush);
        else if (isSliced)
            PaintSliced(picture!, pixels, whole, shown, sprite, brush);
        else if (image.Fit == ImageFit.Scroll)
            PaintScrolled(image, whole.Width, area, sprite, brush);
        else
            PaintPart(whole, shown, sprite, brush);
    }

    private static Rect Fit(Vector2 size, Rect area, ImageFit fit)
    {
        // A 200 by 100 picture in a 100 by 100 area has the ratios 0.5 and 1: Contain makes it 100
        // by 50, Cover 200 by 100. Scroll matches the height alone, and the width becomes the
        // period of its tiles.
        var ratio = area.Size / size;
        return fit switch
        {
            ImageFit.Contain => Rect.Around(area.Center, size * MathF.Min(ratio.X, ratio.Y)),
            ImageFit.Cover => Rect.Around(area.Center, size * MathF.Max(ratio.X, ratio.Y)),
            ImageFit.Scroll => Rect.Around(area.Center, size * ratio.Y),
            _ => area,
        };
    }

    /// <summary>Exact for a picture at its own size, and otherwise in steps, so that a tween needs few.</summary>
    private static Int2 PixelSize(Picture picture, Vector2 shownSize, in Brush brush)
    {
        var stretch = shownSize / picture.Size;
        var steps = new Vector2(Brush.StepUp(stretch.X, stepsToDouble: 4), Brush.StepUp(stretch.Y, stepsToDouble: 4));
        var size = picture.IsSoft ? picture.Size : picture.Size * steps * brush.Density;
        size = Vector2.Clamp(Vector2.Round(size), Vector2.One, new Vector2(CanvasAtlas.PAGE_SIZE));
        return new Int2((int)size.X, (int)size.Y);
    }

    /// <summary>
    /// With keepSize, the size is rounded to whole pixels and kept around the centre. Otherwise
    /// both edges snap on their own, so rectangles that share an edge still meet. An axis thin
    /// enough to be a line takes the rounded size instead, at least one pixel: 3 units at scale
    /// 1.25 are 3.75 pixels, so 4 pixels or 3.2 units.
    /// </summary>
    private static Rect Snap(Rect area, in Brush brush, bool keepSize)
    {
        var size = Vector2.Max(Vector2.Round(area.Size * brush.CanvasScale), Vector2.One) / brush.CanvasScale;
        var min = brush.Snap(keepSize ? area.Center - size / 2 : area.Min);
        var isLine = Vector2.LessThanOrEqual(area.Size, new Vector2(THICKEST_LINE));
        return new Rect(min, keepSize ? size : Vector2.ConditionalSelect(isLine, size, brush.Snap(area.Max) - min));
    }

    private static Rect Filled(Rect area, Image image) => image.FillMode switch
    {
        FillMode.FromLeft => Part(area, new Vector2(0, 0), new Vector2(image.FillAmount, 1)),
        FillMode.FromRight => Part(area, new Vector2(1 - image.FillAmount, 0), new Vector2(1, 1)),
        FillMode.FromBottom => Part(area, new Vector2(0, 0), new Vector2(1, image.FillAmount)),
        FillMode.FromTop => Part(area, new Vector2(0, 1 - image.FillAmount), new Vector2(1, 1)),
        _ => area,
    };

    private static Rect Part(Rect whole, Vector2 from, Vector2 to) => Rect.Between(whole.At(from), whole.At(to));

    /// <summary>One of the nine parts that a border cuts a rectangle into.</summary>
    private static Rect Slice(Rect whole, Vector2 nearRim, Vector2 farRim, int column, int row)
    {
        // From 0 to 100 with rims of 10 and 20, the cuts are 0, 10, 80 and 100, and column 1 runs
        // from 10 to 80.
        ReadOnlySpan<Vector2> cuts = [whole.Min, whole.Min + nearRim, whole.Max - farRim, whole.Max];
        return Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    /// <summary>Where a direction from the centre leaves a square, in fractions of the square.</summary>
    private static Vector2 OnRim(float degrees)
    {
        var direction = Figure.Polar(1, degrees);
        // Dividing by twice the longer component puts that one at half a side from the centre: the
        // diagonal (0.7, 0.7) becomes (0.5, 0.5) and reaches the corner.
        return Anchor.Center + direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
    }

    /// <summary>Draws as much of a sprite laid over the whole rectangle as falls inside the shown one.</summary>
    private void PaintPart(Rect whole, Rect shown, Sprite sprite, in Brush brush, float left = 1, float right = 1)
    {
        var part = whole.Overlap(shown);
        if (part.Width <= 0 || part.Height <= 0)
            return;

        var source = Part(sprite.Source, (part.Min - whole.Min) / whole.Size, (part.Max - whole.Min) / whole.Size);
        // The opacities belong to the edges of shown, so a narrower part gets those in between: a
        // part from 5 to 20 in a shown range of 0 to 20, fading from 0 to 1, starts at 0.25.
        batch.AddQuad(
            brush, part, sprite with { Source = source },
            Maths.Lerp(left, right, (part.Min.X - shown.Min.X) / shown.Width),
            Maths.Lerp(left, right, (part.Max.X - shown.Min.X) / shown.Width));
    }

    private void PaintSliced(Picture picture, Int2 pixels, Rect whole, Rect shown, Sprite sprite, in Brush brush)
    {
        // The rim is a whole number of pixels, and gives way only in a rectangle too small for it.
        float density = picture.IsSoft ? 1 : brush.Density;
        var (near, far) = (Vector2.Round(picture.Border.Min * density), Vector2.Round(picture.Border.Max * density));
        // Units for each pixel of rim. Two rims of 10 pixels at density 1 in a width of 12 get 12
        // / 20 = 0.6, so each takes 6 units and the middle vanishes. The lower bound of one avoids
        // dividing by zero where an axis has no rim.
        var toArea = Vector2.Min(new Vector2(1 / density), whole.Size / Vector2.Max(near + far, Vector2.One));
        var toSource = sprite.Source.Size / new Vector2(pixels.X, pixels.Y);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var slice = sprite with { Source = Slice(sprite.Source, near * toSource, far * toSource, column, row) };
                PaintPart(Slice(whole, near * toArea, far * toArea, column, row), shown, slice, brush);
            }
        }
    }

    private void PaintScrolled(Image image, float period, Rect area, Sprite sprite, in Brush brush)
    {
        float start = area.Center.X - (image.Material?.Offset ?? 0) * period;
        // Moves the first tile back by whole periods until it starts at or just before the left
        // edge. For an area from 0 to 100, a period of 40 and no offset, 50 becomes -30, and tiles
        // start at -30, 10, 50 and 90.
        start -= MathF.Ceiling((start - area.Min.X) / period) * period;

        // At most half the width, so that the two fading strips never overlap. Without a fade they
        // are empty and PaintPart skips them.
        var fade = new Vector2(MathF.Min(image.EdgeFade, area.Width / 2), 0);
        for (float x = start; x < area.Max.X; x += period)
        {
            var tile = new Rect(area.Min with { X = x }, area.Size with { X = period });
            PaintPart(tile, Slice(area, fade, fade, column: 0, row: 1), sprite, brush, left: 0);
            PaintPart(tile, Slice(area, fade, fade, column: 1, row: 1), sprite, brush);
            PaintPart(tile, Slice(area, fade, fade, column: 2, row: 1), sprite, brush, right: 0);
        }
    }

    private void PaintRadial(Image image, Rect whole, Sprite sprite, in Brush brush)
    {
        float sweep = image.FillSweep * image.FillAmount;
        float from = image.FillMode == FillMode.Clockwise ? image.FillStart : image.FillStart - sweep;
        for (float end = from + sweep; from < end;)
        {
            // A wedge has a straight outer side, which would cut off a corner lying between its
            // ends, so the sweep breaks at each multiple of 45 degrees. From 30 to 120 it makes 30
            // to 45, 45 to 90 and 90 to 120.
            float to = MathF.Min(end, (MathF.Floor(from / EIGHTH_TURN) + 1) * EIGHTH_TURN);
            batch.AddWedge(brush, whole, sprite, OnRim(from), OnRim(to));
            from = to;
        }
    }
}
