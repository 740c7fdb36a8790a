namespace Downwash.Game;

/// <summary>A name or a damage figure beside a target marker, which gives way to the others rather than cover them.</summary>
internal sealed class MarkerLabel(CanvasRect rect, int age)
{
    // Where the template puts it beside the marker. It is only ever moved from there.
    private readonly Vector2 rest = rect.AnchoredPosition;
    private readonly CanvasGroup? fade = rect.Get<CanvasGroup>();

    /// <summary>Counts up as labels are made, so that of two new ones at one height the older goes first.</summary>
    public int Age { get; } = age;

    /// <summary>Where it would be at rest, in the frame of the marker area.</summary>
    public Rect Wanted { get; private set; }

    /// <summary>Where it goes this frame, in the same frame.</summary>
    public Rect Placed { get; set; }

    /// <summary>The last frame in which it was offered to the layout while shown.</summary>
    public long ShownFrame { get; private set; } = -1;

    /// <summary>It has a place in the order that the layout keeps from one frame to the next.</summary>
    public bool IsListed { get; set; }

    /// <summary>It joined the order this frame.</summary>
    public bool IsNew { get; set; }

    public bool IsShown => rect.SceneObject.Active && fade is not { Alpha: <= 0 };

    /// <summary>Goes with its marker, which is at that place in the area.</summary>
    public void Follow(Vector2 markerPosition)
    {
        var area = rect.AreaAt(rest);
        Wanted = area with { Min = area.Min + markerPosition };
        ShownFrame = Time.FrameCount;
    }

    public void Settle() => rect.AnchoredPosition = rest + (Placed.Min - Wanted.Min);
}
