namespace Downwash.Game;

/// <summary>The advertising and analytics service as the game sees it.</summary>
public abstract class BaseSDK
{
    /// <param name="failed">Given the reason.</param>
    public abstract void Initialize(Action? success, Action<string>? failed);

    /// <summary>Shows a video with play paused and the sound muted, and then calls one of the two.</summary>
    /// <param name="location">The place in the game that asks.</param>
    /// <param name="success">The video was watched to its end.</param>
    public abstract void ShowRewardedVideo(string location, Action? success, Action? failed);

    public abstract bool IsRewardVideoReady();

    public abstract void ShowBanner();

    public abstract void MissionStarted(int level);

    public abstract void MissionFailed(int level);

    public abstract void MissionComplete(int level);
}
