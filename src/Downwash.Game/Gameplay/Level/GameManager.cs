namespace Downwash.Game;

/// <summary>
/// The running level, on its root object. It finds the level's areas among its children, counts the kills, sells the
/// perk, and settles the level as won or lost.
/// </summary>
public sealed class GameManager : Component
{
    // As a float it is a hair too much, which rounding up would turn into a whole coin.
    private const decimal REPLAY_CASH_SHARE = 0.3m;
    private const int PERK_FLARES = 4;

    private readonly Dictionary<string, SceneElement?> areas = [];
    private Vehicle? playerVehicle;
    private int rewardCash, rewardGold;
    private FailInfo? finalFailure;

    public static GameManager? instance => Instances.Find<GameManager>();

    public static PlayerArea? PlayerArea => instance?.Area<PlayerArea>(LevelAreas.PLAYER);

    public static UnitArea? HostileArea => instance?.Area<UnitArea>(LevelAreas.HOSTILE);

    public static UnitArea? FriendlyArea => instance?.Area<UnitArea>(LevelAreas.FRIENDLY);

    public static Transform? DebrisArea => instance?.Area<Transform>(LevelAreas.DEBRIS);

    public static TargetArea? TargetArea => instance?.Area<TargetArea>(LevelAreas.TARGET);

    public static Transform? WaypointArea => instance?.Area<Transform>(LevelAreas.WAYPOINT);

    public static Transform? SectorArea => instance?.Area<Transform>(LevelAreas.SECTOR);

    public static CameraArea? CameraArea => instance?.Area<CameraArea>(LevelAreas.CAMERA);

    public static Transform? FxArea => instance?.Area<Transform>(LevelAreas.FX);

    public static Transform? FragArea => instance?.OwnArea<FragArea>(LevelAreas.FRAG).Transform;

    public static MissionArea? MissionArea => instance?.OwnArea<MissionArea>(LevelAreas.MISSION);

    /// <summary>The developer console, which is created on first use and kept for the rest of the run.</summary>
    public static SceneObject? Console => Instances.Find<ConsoleHolder>()?.SceneObject ?? CreateConsole();

    /// <summary>
    /// The number under which analytics knows the level. The boot and menu scenes come before the first.
    /// </summary>
    public static int LevelNumber => Scenes.ActiveIndex - 1;

    /// <summary>The player's vehicle, or null between its death and a revive.</summary>
    public Vehicle? PlayerVehicle =>
        playerVehicle.Exists ? playerVehicle : playerVehicle = PlayerArea?.GetInChildren<Vehicle>();

    public int EnemiesKilledCount { get; set; }

    public int VehicleDestroyedCount { get; set; }

    public int ExpEarned { get; set; }

    public bool IsPaused
    {
        get;
        set
        {
            field = value;
            Time.Scale = value ? 0 : 1;
        }
    }

    /// <summary>
    /// Writing true pays the rewards, saves the profile and announces it. A level is completed only once.
    /// </summary>
    public bool IsLevelCompleted
    {
        get;
        set
        {
            bool isNews = value && !field;
            field = value;
            if (isNews)
                Settle();
        }
    }

    /// <summary>What completing the level would pay now.</summary>
    public int RewardCash => (int)Math.Ceiling((IsReplay ? REPLAY_CASH_SHARE : 1) * Level.rewardCash);

    /// <summary>What completing the level would pay now.</summary>
    public int RewardGold => IsReplay ? 0 : Level.rewardGold;

    // It brings up the managers that the rest of the level leans on.
    protected override int StartOrder => -2;

    private static LevelData Level => DataManager.LevelCategory.CurLevel;

    private static PlayerData Profile => DataManager.PlayerData;

    private static bool IsReplay => Profile.IsLevelCompleted(Level);

    /// <summary>Takes a projectile or an effect from the pool and puts it at a pose under "FX Area".</summary>
    public static SceneObject? SpawnEffect(Template? template, Vector3 position, Quaternion? rotation = null) =>
        PoolManager.Instantiate(template, position, rotation ?? Quaternion.Identity, FxArea);

    /// <summary>Reports a failure; without a reason, that the helicopter is lost.</summary>
    public void SetLevelFail(FailInfo? info)
    {
        if (IsLevelCompleted)
            return;

        // Being shot down afterwards must not bring back the offer of a revive.
        info = finalFailure ?? info ?? FailInfo.Default;
        if (!info.canRevive)
            finalFailure = info;

        SDKManager.Instance.MissionFailed(LevelNumber);
        Bus.Emit(Events.LEVEL_FAIL, info);
    }

    public void SetPerk(PerkData perk)
    {
        var director = LevelDirector.instance;
        switch (perk.type)
        {
            case PerkData.Type.Damage:
                director?.playerDamageMul = perk.value;
                break;
            case PerkData.Type.Ammo:
                director?.playerAmmoMul = perk.value;
                break;
            case PerkData.Type.ReloadTime:
                director?.playerReloadSpeedMul = perk.value;
                break;
            case PerkData.Type.Repair:
                PlayerVehicle?.RepairCount += 1;
                break;
            case PerkData.Type.Flare:
                PlayerVehicle?.FlareCount += PERK_FLARES;
                break;
        }
    }

    public void KillAllHostile() => HostileArea?.KillAll();

    /// <summary>
    /// Every death gives experience, whoever died and whoever caused it; only hostiles count as kills.
    /// </summary>
    internal void CountDeath(Unit unit)
    {
        // The page of a won level shows what the profile was given, so nothing more is counted after that.
        if (IsLevelCompleted)
            return;

        ExpEarned += unit.exp;
        if (unit.Faction != Faction.Hostile)
            return;

        if (unit.type == Unit.Type.Infantry)
            EnemiesKilledCount++;
        else
            VehicleDestroyedCount++;
    }

    /// <summary>Shows a rewarded video in a level, with the screen's notice if it fails.</summary>
    internal static void ShowVideo(string location, Action success) =>
        SDKManager.Instance.ShowRewardedVideo(location, success, static () => UIGame.instance?.OnAdNotReady());

    protected override void OnCreate()
    {
        Instances.Publish(this);
        TouchManager.Instance.Init();
        AppManager.Instance.Init();
        Bus.Subscribe(Events.UI_PERK_SELECT, this, OnUIPerkSelect);
        Bus.Subscribe(Events.UI_BUTTON_REWARD_MUL, this, OnUIRewardMul);
    }

    protected override void OnFirstFrame()
    {
        AppManager.Instance.isLoadingLevel = false;
        SDKManager.Instance.MissionStarted(LevelNumber);
    }

    private static SceneObject? CreateConsole()
    {
        var console = DataManager.TemplateCategory.consoleTemplate?.Create();
        if (console != null)
            Instances.Publish(console.Add(new ConsoleHolder())).SceneObject.KeepAcrossScenes();
        return console;
    }

    /// <summary>An area that the level's author has put under the root.</summary>
    private T? Area<T>(string childName) where T : SceneElement
    {
        if (areas.GetValueOrDefault(childName) is T { Exists: true } known)
            return known;

        var child = SceneObject.Find(childName);
        return (T?)(areas[childName] = child?.Transform as T ?? child?.Get<T>());
    }

    /// <summary>An area that the level makes for itself when it is first needed.</summary>
    private T OwnArea<T>(string childName) where T : Component, new() =>
        Area<T>(childName) ?? SceneObject.Child(childName).Add(new T());

    private void Settle()
    {
        (rewardCash, rewardGold) = (RewardCash, RewardGold);
        var page = UIGame.instance?.complete;
        if (page != null)
        {
            (page.expLevelOld, page.expOld) = (Profile.expLevel, Profile.exp);
            (page.rewardCash, page.rewardGold) = (rewardCash, rewardGold);
        }

        if (!IsReplay)
            ExpEarned += Level.rewardExp;

        Profile.AddExp(ExpEarned);
        Pay(rewardCash, rewardGold);
        var unlocked = Profile.UnlockItemByExpLevel();
        page?.AddUnlockItems(unlocked);
        Profile.AddLevelComplete(Level.id);

        var next = DataManager.LevelCategory.NextLevel;
        Profile.nextLevel = next.id;
        if (!Profile.IsLevelCompleted(next))
            Profile.pendingLevel = next.id;
        Profile.Save();

        SDKManager.Instance.MissionComplete(LevelNumber);
        Bus.Emit(Events.LEVEL_COMPLETE);
    }

    private static void Pay(int cash, int gold)
    {
        AppManager.Instance.Cash += cash;
        AppManager.Instance.Gold += gold;
    }

    private void OnUIPerkSelect()
    {
        switch (Bus.Data<PerkData>(Events.UI_PERK_SELECT))
        {
            case { priceType: PerkData.PriceType.Cash } perk when AppManager.Instance.Cash >= perk.price:
                AppManager.Instance.Cash -= perk.price;
                SetPerk(perk);
                break;
            case { priceType: PerkData.PriceType.Ad } perk:
                ShowVideo("perk", () => SetPerk(perk));
                break;
        }
    }

    private void OnUIRewardMul()
    {
        float rewardMul = Bus.Data<float>(Events.UI_BUTTON_REWARD_MUL);
        if (SDKManager.Instance.IsRewardVideoReady())
            ShowVideo("reward mul", () => MultiplyReward(rewardMul));
    }

    private void MultiplyReward(float rewardMul)
    {
        Pay(Maths.CeilToInt((rewardMul - 1) * rewardCash), Maths.CeilToInt((rewardMul - 1) * rewardGold));
        UIGame.instance?.complete?.ShowMultiplied(rewardMul);
        Bus.Emit(Events.REWARD_MUL_AD_COMPLETED);
    }

    /// <summary>Marks the console's object, whatever its template has put on it.</summary>
    private sealed class ConsoleHolder : Component;
}
