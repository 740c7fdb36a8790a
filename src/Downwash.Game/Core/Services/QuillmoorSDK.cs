namespace Downwash.Game;

/// <summary>The advertising and analytics service, on the platform's videos and analytics.</summary>
public sealed class QuillmoorSDK : BaseSDK
{
    private Action? _showRewardedVideoSuccess;
    private Action? _showRewardedVideoFail;

    private static Analytics Analytics => Runtime.Current.Analytics;

    /// <summary>The platform's services need no connection, so they start at once and cannot fail to.</summary>
    public override void Initialize(Action? success, Action<string>? failed)
    {
        Log.Info("Initialize QuillmoorSDK");
        success?.Invoke();
    }

    public override void ShowRewardedVideo(string location, Action? success, Action? failed)
    {
        Log.Info($"Show Rewarded Video: {location}");
        SetSuspended(true);
        (_showRewardedVideoSuccess, _showRewardedVideoFail) = (success, failed);

        if (IsRewardVideoReady())
            Videos.Show(location, OnVideoEnded);
        else
            OnVideoEnded(watched: false);
    }

    public override bool IsRewardVideoReady() => Videos.IsReady;

    public override void ShowBanner() => Log.Info("ShowBanner");

    public override void MissionStarted(int level)
    {
        Log.Info($"MissionStarted level {level}");
        Analytics.Send("mission started", ("level", level), MissionName(level));
    }

    public override void MissionFailed(int level)
    {
        Log.Info($"MissionFailed level {level}");
        Analytics.Send("mission failed", MissionName(level));
    }

    public override void MissionComplete(int level)
    {
        Log.Info($"MissionComplete level {level}");
        Analytics.Send("mission complete", MissionName(level));
    }

    private static (string, object) MissionName(int level) => ("missionName", $"Level {level}");

    /// <summary>Holds the game still and silent for a video, or lets it go on.</summary>
    private static void SetSuspended(bool isSuspended)
    {
        GameManager.instance?.IsPaused = isSuspended;
        AudioManager.Instance.IsMuted = isSuspended;
    }

    // The service outlives the scene that asked, so it lets go of the scene's answers before it gives one.
    private void OnVideoEnded(bool watched)
    {
        SetSuspended(false);
        var answer = watched ? _showRewardedVideoSuccess : _showRewardedVideoFail;
        (_showRewardedVideoSuccess, _showRewardedVideoFail) = (null, null);
        answer?.Invoke();
    }
}
