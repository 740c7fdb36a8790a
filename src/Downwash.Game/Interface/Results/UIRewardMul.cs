/*
 * Offers one multiplier, set by where the pointer is when the player taps. IEPoll keeps
 * IsAvailable in step with the video's readiness until that tap; OnClick then picks the factor and
 * starts IEResult, which emits it and waits while a video is showing. Whether it paid out comes
 * separately, through REWARD_MUL_AD_COMPLETED, which sets isPaid.
 */
namespace Downwash.Game;

/// <summary>
/// One chance to multiply the reward for a video. The nearer its middle the pointer is stopped, the more.
/// </summary>
public sealed class UIRewardMul : Component
{
    /// <summary>How far from its anchor the pointer gives three times and twice the reward.</summary>
    public const float TRIPLE_REACH = 100, DOUBLE_REACH = 350;

    public required CanvasGroup areaContent;
    public required CanvasRect areaSlider, pointer, areaResult;
    public required Label textMutiply, textResult;
    public AudioData? audioClick;

    private bool hasClicked;
    private bool isPaid;

    public bool IsAvailable
    {
        get;
        set
        {
            field = value;
            areaContent.Alpha = value ? 1 : 0.1f;
            textMutiply.Text = value ? "MULTIPLY" : "AD NOT READY";
        }
    }

    public void OnClick()
    {
        if (!IsAvailable || hasClicked)
            return;

        hasClicked = true;
        // Either side counts alike and each bound belongs to the lower factor: 99 gives 3, -100
        // gives 2, 350 gives 1.5.
        StartRoutine(IEResult(MathF.Abs(pointer.AnchoredPosition.X) switch
        {
            < TRIPLE_REACH => 3,
            < DOUBLE_REACH => 2,
            _ => 1.5f,
        }));
    }

    protected override void OnCreate() => Bus.Subscribe(Events.REWARD_MUL_AD_COMPLETED, this, () => isPaid = true);

    protected override void OnFirstFrame() => StartRoutine(IEPoll());

    private IEnumerator<Wait> IEPoll()
    {
        while (!hasClicked)
        {
            IsAvailable = SDKManager.Instance.IsRewardVideoReady();
            yield return WFS._05;
        }
    }

    private IEnumerator<Wait> IEResult(float mul)
    {
        audioClick?.Play();
        areaSlider.SetShown(false);
        areaResult.PlayIn();
        textResult.Text = $"MULTIPLIED BY {mul:0.0}";
        yield return WFS._1;

        Bus.Emit(Events.UI_BUTTON_REWARD_MUL, mul);
        // Left at once if no video is showing after the emit; isPaid then decides the text.
        while (Videos.IsShowing)
            yield return Wait.Frame;
        if (!isPaid)
            textResult.Text = "NOT MULTIPLIED";
    }
}
