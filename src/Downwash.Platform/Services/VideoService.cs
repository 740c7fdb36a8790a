namespace Downwash.Platform;

/// <summary>
/// Stands where an advertising service would: a rewarded video is a full-screen card that counts down on real time,
/// and fails when it is skipped. The card is the resource <see cref="CARD_RESOURCE"/>, which ends with the video.
/// </summary>
public sealed class VideoService
{
    public const string CARD_RESOURCE = "SYS Video Card";

    /// <summary>The length of a video in seconds.</summary>
    public const float DURATION = 5;

    private Action<bool>? onEnded;
    private SceneObject? card;
    private double endMoment;

    /// <summary>Whether there is a video to show. The card always is, unless the host switches it off.</summary>
    public bool IsReady { get; set; } = true;

    public bool IsShowing => onEnded != null;

    /// <summary>The place in the game that asked for the last video.</summary>
    public string Placement { get; private set; } = "";

    public float SecondsLeft => IsShowing ? MathF.Max(0, (float)(endMoment - Time.RealNow)) : 0;

    /// <summary>Starts a video. A request made during one takes it over.</summary>
    /// <param name="onEnded">Told whether the video was watched to its end.</param>
    public void Show(string placement, Action<bool> onEnded)
    {
        bool wasShowing = IsShowing;
        (Placement, this.onEnded) = (placement, onEnded);
        if (wasShowing)
            return;

        endMoment = Time.RealNow + DURATION;
        card = Resources.Find(CARD_RESOURCE)?.Create();
        card?.KeepAcrossScenes();
    }

    public void Skip() => End(watched: false);

    internal void Advance()
    {
        if (Time.HasReached(endMoment, realTime: true))
            End(watched: true);
    }

    private void End(bool watched)
    {
        if (onEnded is not { } report)
            return;

        onEnded = null;
        card?.Destroy();
        try
        {
            report(watched);
        }
        catch (Exception fault) when (Log.Survives(fault, Placement))
        {
        }
    }
}
