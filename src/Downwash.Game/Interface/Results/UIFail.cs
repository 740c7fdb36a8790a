/*
 * Opens after a loss with the reason, then offers a revive or a restart, whichever
 * FailInfo.canRevive calls for. In silences the page, starts the music and hands IEReveal to the
 * inherited Open; Out silences it again, ends the reveal and fades the page. Silence leaves both
 * buttons off, and the reveal switches just one on.
 */
namespace Downwash.Game;

/// <summary>The page of a lost level: why, and a revive or a restart.</summary>
public sealed class UIFail : UIResult
{
    public required CanvasRect areaReason;
    public required Label textReason, textRevive, textRestart;
    public required UIButton buttonRevive, buttonRestart;
    public required TweenAlpha areaBackHangar;
    public AudioData? audioBgmFail, audioFail;

    private AudioUnit auBgmFail;

    public void In(FailInfo? failInfo)
    {
        // Comes before the handle is overwritten, or music from an earlier call could no longer be
        // stopped.
        Silence();
        auBgmFail = audioBgmFail?.Play() ?? default;
        audioFail?.Play();
        textReason.Text = textRevive.Text = textRestart.Text = "";
        Open("MISSION FAILED", IEReveal(failInfo ?? FailInfo.Default),
            areaReason, buttonRevive, buttonRestart, areaBackHangar);
    }

    public void Out()
    {
        Silence();
        // Otherwise a reveal under way could still switch a button on after the page has left.
        StopRoutines();
        Require<TweenAlpha>().State = false;
    }

    private void Silence()
    {
        buttonRevive.Enabled = buttonRestart.Enabled = false;
        auBgmFail.Stop();
    }

    private IEnumerator<Wait> IEReveal(FailInfo failInfo)
    {
        areaReason.PlayIn();
        textReason.Text = failInfo.reason.ToUpperInvariant();
        yield return WFS._1;

        var (button, label, caption) = failInfo.canRevive
            ? (buttonRevive, textRevive, "REVIVE")
            : (buttonRestart, textRestart, "RESTART");
        (button.Enabled, label.Text) = (true, caption);
        button.PlayIn();
        yield return WFS._1;
        yield return Wait.For(IEShowLinks(areaBackHangar, "GARAGE >"));
    }
}
