namespace Downwash.Game;

/// <summary>Makes points pop up over places in the world.</summary>
public sealed class UIHudArea : Component
{
    public enum Type
    {
        AddPoint,
    }

    public List<TemplateInfo> templateInfos = [];

    public void Add(int value, Vector2 worldPos, Type type)
    {
        if (templateInfos.Find(info => info.Type == type)?.Template.Create<UIHudItem>(this) is not { } item)
            return;

        item.Point = value;
        item.Require<CanvasRect>().Pin(new Vector3(worldPos, 0));
        item.In();
    }

    /// <summary>The template of the pop-up for one kind of point.</summary>
    public sealed record TemplateInfo(Type Type, Template Template);
}

/// <summary>
/// A pop-up that plays through its steps in real time with the three tweens on its object, and then goes.
/// </summary>
public sealed class UIHudItem : Component
{
    public Label? text;
    public AudioData? audio;
    public List<StepInfo> stepInfos = [];

    public int Point
    {
        get;
        set
        {
            field = value;
            text?.Text = $"+ {value}";
        }
    }

    public void In()
    {
        audio?.Play();
        StartRoutine(IEPlay());
    }

    private IEnumerator<Wait> IEPlay()
    {
        foreach (var (from, to) in stepInfos.Zip(stepInfos.Skip(1)))
        {
            Require<TweenAlpha>().Play(from.Alpha, to.Alpha, from.Time, from.Ease);
            Require<TweenPosition>().Play(new Vector3(from.Offset, 0), new Vector3(to.Offset, 0), from.Time, from.Ease);
            Require<TweenScale>().Play(new Vector3(from.Scale), new Vector3(to.Scale), from.Time, from.Ease);
            yield return Wait.RealSeconds(from.Time);
        }

        SceneObject.Destroy();
    }

    /// <summary>How the pop-up looks at one step, and how it gets to the next.</summary>
    public sealed record StepInfo(float Alpha, float Scale, Vector2 Offset, Ease Ease, float Time);
}
