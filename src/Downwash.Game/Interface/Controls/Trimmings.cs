namespace Downwash.Game;

/// <summary>The look of a two-way switch.</summary>
public sealed class UISwitch : Component
{
    public required TweenPosition indicator;
    public required TweenMaterial textOn, textOff;

    public bool State
    {
        get;
        set => (field, indicator.State, textOn.State, textOff.State) = (value, value, value, !value);
    }
}

/// <summary>Writes one text into several labels.</summary>
public sealed class UITagItem : Component
{
    public List<Label> texts = [];

    public string Tag
    {
        get;
        set
        {
            field = value;
            texts.ForEach(label => label.Text = value);
        }
    } = "";
}

/// <summary>A ripple.</summary>
public sealed class UIClickCircle : Component
{
    public required TweenAlpha tweenAlpha;
    public required TweenScale tweenScale;

    public void Show()
    {
        tweenAlpha.ForceIn();
        tweenScale.ForceIn();
    }
}

/// <summary>An area that shows a ripple wherever it is pressed.</summary>
public sealed class UIClickCircleArea : Component, IPressHandler
{
    public required UIClickCircle clickCircle;
    public HapticPattern hapticType = HapticPattern.Selection;

    public void OnPointerDown(PointerEvent pointer)
    {
        // Moved by the difference, as its position counts from its anchor and the area's from its pivot.
        CanvasRect area = Require<CanvasRect>(), circle = clickCircle.Require<CanvasRect>();
        circle.AnchoredPosition += area.FromScreen(pointer.Position) - area.FromScreen(circle.ScreenPosition);
        clickCircle.Show();
        HapticManager.Instance.Trigger(hapticType);
    }
}

/// <summary>Marks a text cursor.</summary>
public sealed class UICaret : Component;

/// <summary>Marks the notice that no video is ready.</summary>
public sealed class UIAdNotReady : Component;
