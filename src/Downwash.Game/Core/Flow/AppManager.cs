/*
 * Holds the wallet balances, applies the saved settings and runs scene loads. OnCreate loads the
 * profile, copies it into the wallet and the managers, then subscribes to the buttons whose
 * handlers change settings or scenes. Balance changes go through SetBalance, which announces and
 * saves them. Levels and the menu load through Load and LoadMenu, which share the IsBusy guard and
 * the IELoad routine.
 */
namespace Downwash.Game;

/// <summary>Keeps wallet and settings in step with the profile, and moves the game from scene to scene.</summary>
public sealed class AppManager : Component
{
    public const string RESOURCE = "SYS App Manager";

    /// <summary>The tab that the menu opens on.</summary>
    public string menuStartTab = "Home";

    /// <summary>A level is on its way in. The new scene's manager clears this once it is ready.</summary>
    public bool isLoadingLevel;

    // No profile holds -1, so the first assignment is announced as any other.
    private int cash = -1;
    private int gold = -1;

    public static AppManager? instance => Instances.Find<AppManager>();

    /// <summary>
    /// Only the path that finds no manager goes through Create, which also starts the SDK.
    /// </summary>
    public static AppManager Instance => instance ?? Create();

    public int Cash
    {
        get => cash;
        set => SetBalance(ref cash, ref Profile.cash, value, Events.CASH_CHANGED);
    }

    public int Gold
    {
        get => gold;
        set => SetBalance(ref gold, ref Profile.gold, value, Events.GOLD_CHANGED);
    }

    private static PlayerData Profile => DataManager.PlayerData;

    private static LevelCategory Campaign => DataManager.LevelCategory;

    /// <summary>
    /// The flag outlasts the load itself, until the new scene is ready. Menu loads do not set it,
    /// so Scenes.IsLoading covers those.
    /// </summary>
    private bool IsBusy => isLoadingLevel || Scenes.IsLoading;

    /// <summary>Does nothing: reaching the instance is what brings the manager up.</summary>
    public void Init() { }

    /// <summary>
    /// Both prices must be covered, and nothing is deducted here.
    /// </summary>
    public bool CanPay(int priceCash, int priceGold) => Cash >= priceCash && Gold >= priceGold;

    public void LoadLevel(string id) => Load(Campaign.GetLevel(id));

    /// <param name="index">The place in the whole campaign, counted from 1.</param>
    public void LoadLevel(int index) => Load(Campaign.GetLevel(index));

    /// <summary>
    /// After the last level this starts over: with 10 levels, index 9 asks for place 11, which does
    /// not exist and gives the first.
    /// </summary>
    public void LoadNextLevel() => Load(Campaign.NextLevel);

    public void SaveStatis() => Profile.Save();

    protected override void OnCreate()
    {
        Instances.Publish(this);
        Screen.TargetFrameRate = DataManager.GlobalData.targetFrameRate;

        // Must come before the lines below, which copy the profile's values. With 500 in stock,
        // Gold goes from -1 to 500 and is announced, but not saved, as the profile already holds
        // 500.
        Profile.Load();
        Gold = Profile.gold;
        Cash = Profile.cash;
        SetSound(Profile.enableSound);
        SetHaptics(Profile.enableHaptic);
        // QualityData starts at Medium, so only another level has to be passed on.
        if (Profile.qualityLevel != QualityData.QualityLevelType.Medium)
            DataManager.QualityData.QualityLevel = Profile.qualityLevel;

        Bus.Subscribe(Events.UI_BUTTON_SWITCH_AUDIO, this, OnSwitchAudio);
        Bus.Subscribe(Events.UI_BUTTON_SWITCH_HAPTIC, this, OnSwitchHaptic);
        Bus.Subscribe(Events.UI_BUTTON_SELECTOR_QUALITY, this, OnSelectorQuality);
        Bus.Subscribe(Events.UI_BUTTON_CONTINUE, this, OnUIButtonContinue);
        Bus.Subscribe(Events.UI_BUTTON_RESTART, this, OnUIButtonRestart);
        Bus.Subscribe(Events.UI_BUTTON_EXIT, this, OnUIButtonExit);
        Bus.Subscribe(Events.UI_BUTTON_HANGAR, this, OnUIButtonHangar);
        ConsoleCommand.Register();
    }

    protected override void OnQuit() => SaveStatis();

    private static AppManager Create()
    {
        var created = Instances.FindOrCreate<AppManager>(RESOURCE, keep: true);
        // A failure is only logged, and the game carries on.
        SDKManager.Instance.Initialize(
            success: () => Log.Info("SDK init succeeded."),
            failed: reason => Log.Info($"SDK Init failed: {reason}"));
        return created;
    }

    private static void SetBalance(ref int balance, ref int stored, int value, string changedEvent)
    {
        if (balance == value)
            return;

        // Set before the event, so a listener that reads Cash or Gold gets the new balance. The
        // profile still holds the old one at that point. The value is not clamped, so callers
        // check CanPay first.
        balance = value;
        Bus.Emit(changedEvent);
        if (stored == balance)
            return;

        stored = balance;
        Profile.Save();
    }

    private static void SetSound(bool isOn)
    {
        // Not saved here: it reaches storage with the next balance change or on quitting. An
        // AudioManager created later takes its volume from the same flag.
        Profile.enableSound = isOn;
        AudioManager.Instance.Volume = isOn ? 1 : 0;
    }

    private static void SetHaptics(bool isOn) => HapticManager.Instance.EnableHaptic = Profile.enableHaptic = isOn;

    private void OnSwitchAudio() => SetSound(Bus.Text(Events.UI_BUTTON_SWITCH_AUDIO) == UIOptions.ON);

    private void OnSwitchHaptic() => SetHaptics(Bus.Text(Events.UI_BUTTON_SWITCH_HAPTIC) == UIOptions.ON);

    private void OnSelectorQuality()
    {
        DataManager.QualityData.SetQuality(Bus.Text(Events.UI_BUTTON_SELECTOR_QUALITY));
        // Copies back the level in use rather than the name sent, so an unknown name changes
        // nothing.
        Profile.qualityLevel = DataManager.QualityData.QualityLevel;
    }

    private void OnUIButtonContinue() => LoadNextLevel();

    /// <summary>
    /// Outside a campaign level the index is -1, so this asks for place 0 and gets the first level.
    /// </summary>
    private void OnUIButtonRestart() => Load(Campaign.CurLevel);

    private void OnUIButtonExit() => LoadMenu("Campaign");

    private void OnUIButtonHangar() => LoadMenu("Hangar");

    private void Load(LevelData level)
    {
        // A request during a load is dropped, not queued.
        if (IsBusy)
            return;

        var load = Scenes.Load(level.scene);
        isLoadingLevel = true;
        StartRoutine(IELoad(load, level));
    }

    private void LoadMenu(string tab)
    {
        if (IsBusy)
            return;

        // Set after the guard, so a dropped request leaves the tab as it was.
        menuStartTab = tab;
        StartRoutine(IELoad(Scenes.Load(DataManager.GlobalData.menuScene), level: null));
    }

    private IEnumerator<Wait> IELoad(SceneLoad load, LevelData? level)
    {
        // The game's screen is tried first, then the menu's. With neither, the load runs on
        // without a page.
        var page = UIGame.instance?.ShowLoader(level) ?? UIMenu.instance?.ShowLoader(level);
        while (!load.IsDone)
        {
            page?.LoadingPercent = load.Progress;
            yield return Wait.Frame;
        }

        // The page goes with its scene. If it is still here the load has failed, and must not leave the player stuck.
        if (page.Exists)
        {
            page.SceneObject.Destroy();
            isLoadingLevel = false;
        }
    }
}
