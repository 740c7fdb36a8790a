namespace Downwash.Game;

/// <summary>What a score line of the <see cref="UIPopTip"/> reports.</summary>
public enum PopTipType
{
    None,
    PureText,
    EnemyKilled,
    VehicleDestroyed,
    SectorTaken,
}

/// <summary>Score lines that enter one after another, each pushing the older ones a step further and fainter.</summary>
public sealed class UIPopTip : Component
{
    /// <summary>Seconds between two lines.</summary>
    public float addTime;

    /// <summary>The seconds that a step takes.</summary>
    public float timeStep;

    /// <summary>At least two. A line enters from the first, and is done at the last.</summary>
    public required List<StepInfo> stepInfos;

    public required Template tipTemplate;

    private readonly Queue<Info> infos = [];
    private readonly List<UIPopTipItem> activeItems = [];
    private readonly Queue<UIPopTipItem> idleItems = [];
    private float addTimer;

    /// <param name="value">A text for <see cref="PopTipType.PureText"/>, and otherwise a score.</param>
    public void Add(PopTipType type, object value) => infos.Enqueue(new Info(type, value));

    public void AddPureText(string text) => Add(PopTipType.PureText, text);

    public void Clear()
    {
        activeItems.ForEach(tip => tip.SceneObject.Destroy());
        activeItems.Clear();
        infos.Clear();
    }

    protected override void OnFrame()
    {
        for (int i = activeItems.Count - 1; i >= 0; i--)
        {
            if (activeItems[i].HasTimedOut(stepInfos))
            {
                activeItems[i].Out(stepInfos, timeStep);
                Retire(i);
            }
        }

        if (infos.Count == 0 || (addTimer += Time.Delta) < addTime)
            return;

        addTimer = 0;
        var tip = idleItems.TryDequeue(out var idle) ? idle : tipTemplate.Create<UIPopTipItem>(this);
        tip.Reset(infos.Dequeue());
        activeItems.Add(tip);
        MoveAll();
    }

    private void MoveAll()
    {
        activeItems.ForEach(tip => tip.Step(stepInfos, timeStep));
        if (activeItems[0].StepIndex == stepInfos.Count - 1)
            Retire(0);
    }

    private void Retire(int index)
    {
        idleItems.Enqueue(activeItems[index]);
        activeItems.RemoveAt(index);
    }

    /// <summary>A line that waits for its turn to enter.</summary>
    public readonly record struct Info(PopTipType Type, object Value);

    /// <summary>How a line looks at one step, and the seconds that it may stay there.</summary>
    public sealed record StepInfo(float Alpha, Vector2 Offset, float StayTime, float Scale = 1);
}

/// <summary>One score line, with an alpha tween and a position tween on its object.</summary>
public sealed class UIPopTipItem : Component
{
    public required Label text;
    public Color scoreColor = Color.White;

    private double steppedAt;

    public int StepIndex { get; private set; }

    public void Reset(UIPopTip.Info info)
    {
        string score = TextUtils.Color($"+{info.Value}", scoreColor);
        StepIndex = 0;
        text.Text = info.Type switch
        {
            PopTipType.PureText => $"{info.Value}",
            PopTipType.EnemyKilled => "ENEMY KILLED " + score,
            PopTipType.VehicleDestroyed => "VEHICLE DESTROYED " + score,
            PopTipType.SectorTaken => "SECTOR TAKEN " + score,
            _ => text.Text,
        };
    }

    public void Step(List<UIPopTip.StepInfo> steps, float seconds)
    {
        var (from, to) = (steps[StepIndex], steps[++StepIndex]);
        Require<TweenAlpha>().Play(from.Alpha, to.Alpha, seconds);
        Require<TweenPosition>().Play(new Vector3(from.Offset, 0), new Vector3(to.Offset, 0), seconds);
        steppedAt = Time.Now;
    }

    public bool HasTimedOut(List<UIPopTip.StepInfo> steps) => Time.Now - steppedAt > steps[StepIndex].StayTime;

    public void Out(List<UIPopTip.StepInfo> steps, float seconds) =>
        Require<TweenAlpha>().Play(steps[StepIndex].Alpha, 0, seconds);
}
