namespace Downwash.Game;

/// <summary>The boot scene's manager: loads the profile, and then the first real scene.</summary>
public sealed class LoadManager : Component
{
    public required SceneReference main;

    protected override void OnFirstFrame()
    {
        DataManager.PlayerData.Load();
        StartRoutine(IEBoot());
    }

    private IEnumerator<Wait> IEBoot()
    {
        yield return WFS._05;

        var load = Scenes.Load(main);
        while (!load.IsDone)
        {
            UILoader.instance?.LoadingPercent = load.Progress;
            yield return Wait.Frame;
        }
    }
}
