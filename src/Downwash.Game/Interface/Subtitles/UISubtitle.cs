namespace Downwash.Game;

/// <summary>The one line that shows who is speaking on the radio and what they say, for as long as they do.</summary>
public sealed class UISubtitle : Component
{
    private static readonly Color speakerColor = new(0, 1, 1);

    /// <summary>Seconds of game time.</summary>
    public float minStayTime = 1;

    /// <summary>Its object also carries a <see cref="TweenAlpha"/>.</summary>
    public required Label text;

    // These two have the same parent and anchors as the text, which takes over their local positions.
    public required CanvasRect posUp;
    public required CanvasRect posDown;

    private AudioUnit audioUnit;
    private float showTimer;

    public static UISubtitle? instance => Instances.Find<UISubtitle>();

    public bool IsShowed
    {
        get;
        set
        {
            field = value;
            showTimer = 0;
            if (value)
                Fade.ForceIn();
            else
                Fade.Out();
        }
    }

    /// <summary>The line moves up, out of the way of the controls, while they are shown.</summary>
    public bool IsControlShowed
    {
        get;
        set
        {
            field = value;
            text.Transform.LocalPosition = (value ? posUp : posDown).Transform.LocalPosition;
        }
    }

    private TweenAlpha Fade => text.Require<TweenAlpha>();

    /// <summary>Shows a line at once, in place of any other.</summary>
    public void Add(string speaker, string content, AudioUnit voice)
    {
        audioUnit = voice;
        text.Text = $"{TextUtils.Color($"{speaker.ToUpperInvariant()}:", speakerColor)} {content}";
        IsShowed = true;
    }

    protected override void OnCreate()
    {
        Instances.Publish(this);
        IsControlShowed = false;
    }

    protected override void OnFrame()
    {
        if (!IsShowed)
            return;

        showTimer += Time.Delta;
        if (showTimer > minStayTime && !audioUnit.IsPlaying)
            IsShowed = false;
    }
}
