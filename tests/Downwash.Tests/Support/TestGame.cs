namespace Downwash.Tests;

/// <summary>
/// The real managers over a tiny catalogue: areas a (levels a1, a2) and b (b1), two vehicles and four weapons. A test
/// changes what it needs and then starts a world.
/// </summary>
public sealed class TestGame
{
    public const string BOOT = "Boot";
    public const string MENU = "Menu";

    public TestGame()
    {
        Scout = new VehicleData { id = "scout", weaponInfos = [Slot("Cannon", Gun, BigGun), Slot("Rocket", Pod)] };
        Gunship = new VehicleData
        {
            id = "gunship",
            unlockLevel = 2,
            weaponInfos = [Slot("Cannon", Gun), Slot("Rocket", Pod, BigGun), Slot("Missile", Missile, BigGun)],
        };
        Profile = new PlayerData
        {
            vehiclesOwned = [PlayerData.VehicleInfo.Stock(Scout)],
            equipedVehicle = Scout.id,
            nextLevel = "a1",
        };
        Data = new DataManager
        {
            templateCategory = new TemplateCategory(),
            factionCategory = Content.FactionCatalogue.Category,
            levelCategory = new LevelCategory { areas = [Area("a", "a1", "a2"), Area("b", "b1")] },
            vehicleCategory = new VehicleCategory { vehicleDataList = [Scout, Gunship] },
            weaponCategory = new WeaponCategory { weaponDataList = [Gun, BigGun, Pod, Missile] },
            perkCategory = new PerkCategory { perkDataList = [] },
            globalData = Content.GlobalTuning.Create(),
            playerData = Profile,
            qualityData = Content.QualityPresets.Create(),
        };
    }

    public WeaponData Gun { get; } = new() { id = "gun" };
    public WeaponData BigGun { get; } = new() { id = "big-gun", unlockLevel = 2 };
    public WeaponData Pod { get; } = new() { id = "pod", type = WeaponData.Type.Rocket };
    public WeaponData Missile { get; } = new() { id = "missile", type = WeaponData.Type.Missile, unlockLevel = 3 };
    public VehicleData Scout { get; }
    public VehicleData Gunship { get; }
    public PlayerData Profile { get; }

    /// <summary>The catalogues, with the game's own factions, layer masks and quality presets.</summary>
    public DataManager Data { get; }

    /// <summary>Builds every level's scene, whose path is the level's id.</summary>
    public Action<SceneObject> LevelRecipe { get; set; } = root => root.Add(new BareLevel());

    public Action<SceneObject> MenuRecipe { get; set; } = root => root.Add(new BareMenu());

    /// <summary>Resources to add to the game's own, or to use in place of those of the same name.</summary>
    public List<Template> Resources { get; } = [];

    /// <summary>Whether the run is a designer's, in which development switches are honoured.</summary>
    public bool Authoring { get; set; }

    /// <summary>A world with no scene open, in which the managers appear on first use.</summary>
    public TestWorld Start(string? saveDirectory = null)
    {
        var game = Content.DownwashGame.Definition;
        IEnumerable<Template> resources =
        [
            .. Resources,
            new(DataManager.RESOURCE, root => root.Add(Data)),
            new(AudioManager.RESOURCE, root => root.Add(new AudioManager())),
            new(PoolManager.RESOURCE, root => root.Add(new PoolManager())),
            .. game.Resources.All,
        ];
        game = game with
        {
            Resources = new ResourceTable(resources.DistinctBy(template => template.Name)),
            Scenes =
            [
                Scene.Of(BOOT, root => root.Add(new LoadManager { main = MENU })),
                Scene.Of(MENU, MenuRecipe),
                .. Data.levelCategory.Levels.Select(level => Scene.Of(level.scene, LevelRecipe)),
            ],
        };
        var options = new RuntimeOptions { Strict = true, Authoring = Authoring, SaveDirectory = saveDirectory };
        return new TestWorld(game, options);
    }

    /// <summary>A world in which the menu or a level has just had its first frame.</summary>
    public TestWorld StartIn(string scene, string? saveDirectory = null)
    {
        var world = Start(saveDirectory);
        Scenes.Load(scene);
        world.Step();
        return world;
    }

    public static AreaData Area(string id, params string[] levels) => new()
    {
        id = id,
        name = $"Area {id}",
        levels = [.. levels.Select(level => new LevelData { id = level, name = $"Level {level}", scene = level })],
    };

    private static VehicleData.WeaponInfo Slot(string name, params List<WeaponData> weapons) =>
        new() { slotName = name, weapons = weapons };

    /// <summary>The least that a level owes the application manager.</summary>
    private class BareLevel : Component
    {
        protected override void OnFirstFrame() => AppManager.Instance.isLoadingLevel = false;
    }

    /// <summary>The menu also brings that manager up as it is created.</summary>
    private sealed class BareMenu : BareLevel
    {
        protected override void OnCreate() => AppManager.Instance.Init();
    }
}
