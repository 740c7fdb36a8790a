namespace Downwash.Game;

/// <summary>A share of hit points, shown by the slider on its object.</summary>
public class UIHealthBar : Component
{
    public float Value
    {
        get;
        set => Require<Slider>().Value = field = Maths.Clamp01(value);
    } = 1;
}

/// <summary>A health bar that can be faded in, and then fades out again by itself.</summary>
public sealed class UIHealthBarHUD : UIHealthBar
{
    /// <summary>Seconds; 0 or less is for good.</summary>
    public float showTime = 2;

    private float showTimer;

    public bool IsShowed
    {
        get;
        set
        {
            (field, showTimer) = (value, 0);
            Get<TweenAlpha>()?.State = value;
        }
    }

    public float Width
    {
        get;
        set => field = Require<CanvasRect>().Width = value;
    } = 200;

    protected override void OnFrame()
    {
        if (IsShowed && showTime > 0 && (showTimer += Time.Delta) > showTime)
            IsShowed = false;
    }
}

/// <summary>Makes health bars that follow things in the world.</summary>
public sealed class UIHealthBarArea : Component
{
    public required Template healthBarTemplate;
    public bool enablePooling;

    public UIHealthBarHUD AddHealthBar(Transform target, Vector3 offset)
    {
        var bar = enablePooling
            ? this.Spawn<UIHealthBarHUD>(healthBarTemplate)
            : healthBarTemplate.Create<UIHealthBarHUD>(this);
        var anchor = bar.Require<UISceneAnchor>();
        (anchor.target, anchor.sceneOffset) = (target, offset);
        return bar;
    }
}
