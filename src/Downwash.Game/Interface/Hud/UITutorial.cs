namespace Downwash.Game;

/// <summary>A tutorial: panels shown one after another, each until its time is up or its event comes.</summary>
public sealed class UITutorial : Component
{
    public List<ItemInfo> itemInfos = [];

    private float timer;

    /// <summary>-1 before the start, and the number of steps after the end.</summary>
    public int Index
    {
        get;
        set
        {
            if (Step is { } last)
            {
                last.tweenAlpha.Out();
                Bus.Unsubscribe(last.continueEvent, OnContinue);
            }

            (field, timer) = (value, 0);
            Step?.tweenAlpha.In();
            if (Step is { continueEvent.Length: > 0 } next)
                Bus.Subscribe(next.continueEvent, this, OnContinue);
        }
    } = -1;

    private ItemInfo? Step => itemInfos.ElementAtOrDefault(Index);

    public void Play() => Index = 0;

    public void OnContinue() => Index++;

    protected override void OnFrame()
    {
        if (Step is { } step && (timer += Time.Delta) > step.continueTime)
            Index++;
    }

    /// <summary>One panel: its fade, and what moves the tutorial on to the next.</summary>
    public sealed class ItemInfo
    {
        public required TweenAlpha tweenAlpha;

        /// <summary>Seconds of game time.</summary>
        public float continueTime = 3;

        /// <summary>Empty for none.</summary>
        public string continueEvent = "";
    }
}
