namespace Downwash.Game;

/// <summary>
/// Lays out the names and damage figures of the target markers, once the markers are placed, so that none covers
/// another or runs off the area. The markers stay on their units: only their labels give way, each moving up past the
/// ones already laid out below it, or down where the top of the area leaves no room.
/// </summary>
internal sealed class MarkerLabels
{
    /// <summary>Canvas units kept free between two labels.</summary>
    private const float GAP = 2;

    // Labels go in the order of the last frame, and one goes ahead of another only once it is clearly the lower: two at
    // about one height would otherwise trade places, and so their places, whenever one of them bobbed.
    private const float CLEARLY_LOWER = 8;

    private readonly List<MarkerLabel> order = [];
    private int made;

    public MarkerLabel Make(CanvasRect rect) => new(rect, ++made);

    /// <summary>Takes the label into this frame's layout, if it is shown, beside its marker at that place.</summary>
    public void Offer(MarkerLabel? label, Vector2 markerPosition)
    {
        if (label is not { IsShown: true })
            return;

        label.Follow(markerPosition);
        if (!label.IsListed)
        {
            (label.IsListed, label.IsNew) = (true, true);
            order.Add(label);
        }
    }

    /// <summary>Places this frame's labels inside an area of that half size around its centre.</summary>
    public void LayOut(Vector2 half)
    {
        DropUnshown();
        for (int i = 1; i < order.Count; i++)
        {
            for (int j = i; j > 0 && GoesBefore(order[j], order[j - 1]); j--)
                (order[j], order[j - 1]) = (order[j - 1], order[j]);
        }

        for (int i = 0; i < order.Count; i++)
        {
            var label = order[i];
            (label.Placed, label.IsNew) = (Place(label.Wanted, i, half), false);
            label.Settle();
        }
    }

    private static bool GoesBefore(MarkerLabel label, MarkerLabel other)
    {
        float lower = other.Wanted.Min.Y - label.Wanted.Min.Y;
        return lower > CLEARLY_LOWER
            || (label.IsNew && other.IsNew && (lower > 0 || (lower == 0 && label.Age < other.Age)));
    }

    private void DropUnshown()
    {
        int kept = 0;
        for (int i = 0; i < order.Count; i++)
        {
            if (order[i].ShownFrame == Time.FrameCount)
                order[kept++] = order[i];
            else
                order[i].IsListed = false;
        }

        order.RemoveRange(kept, order.Count - kept);
    }

    /// <summary>Where the label goes among the first labels of the order, which are already placed.</summary>
    private Rect Place(Rect wanted, int placed, Vector2 half)
    {
        var inside = Inside(wanted, half);
        var above = Clear(inside, placed, up: true);
        if (above.Max.Y <= half.Y)
            return above;

        var below = Clear(inside, placed, up: false);
        return below.Min.Y >= -half.Y ? below : Inside(above, half);
    }

    /// <summary>Moves the rectangle up or down past each placed label that it would cover, until it covers none.</summary>
    private Rect Clear(Rect rect, int placed, bool up)
    {
        for (int i = 0; i < placed; i++)
        {
            var other = order[i].Placed;
            if (!Crowds(rect, other))
                continue;

            float bottom = up ? other.Max.Y + GAP : other.Min.Y - GAP - rect.Height;
            rect = rect with { Min = rect.Min with { Y = bottom } };

            // Past this one it may run into one that it cleared before.
            i = -1;
        }

        return rect;
    }

    // A label moved past another keeps a whole gap from it, and is tested against half of one, so that rounding cannot
    // find them crowded again and send it round for ever.
    private static bool Crowds(Rect rect, Rect other) =>
        Vector2.LessThanAll(rect.Min, other.Max + new Vector2(GAP / 2))
        && Vector2.LessThanAll(other.Min, rect.Max + new Vector2(GAP / 2));

    private static Rect Inside(Rect rect, Vector2 half) =>
        rect with { Min = Vector2.Clamp(rect.Min, -half, Vector2.Max(-half, half - rect.Size)) };
}
