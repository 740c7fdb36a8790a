/*
 * Gives the rest of the game static access to the authored categories, the tuning, the profile and
 * the quality settings. Each static property with a capital reads its field through Instance, so
 * the first read of any of them can create the manager. OnCreate publishes the component, which is
 * how later lookups find it.
 */
namespace Downwash.Game;

/// <summary>The one holder of everything that designers author, and of the player's profile.</summary>
public sealed class DataManager : Component
{
    public const string RESOURCE = "SYS Data Manager";

    public required TemplateCategory templateCategory;
    public required FactionCategory factionCategory;
    public required LevelCategory levelCategory;
    public required VehicleCategory vehicleCategory;
    public required WeaponCategory weaponCategory;
    public required PerkCategory perkCategory;
    public required GlobalData globalData;

    // Play changes these two, so each run needs its own.
    public required PlayerData playerData;
    public required QualityData qualityData;

    /// <summary>
    /// Null when there is no manager yet. AudioManager reads the profile this way, so that its own
    /// start does not create one.
    /// </summary>
    public static DataManager? instance => Instances.Find<DataManager>();

    public static DataManager Instance => Instances.FindOrCreate<DataManager>(RESOURCE, keep: true);

    public static TemplateCategory TemplateCategory => Instance.templateCategory;

    public static FactionCategory FactionCategory => Instance.factionCategory;

    public static LevelCategory LevelCategory => Instance.levelCategory;

    public static VehicleCategory VehicleCategory => Instance.vehicleCategory;

    public static WeaponCategory WeaponCategory => Instance.weaponCategory;

    public static PerkCategory PerkCategory => Instance.perkCategory;

    public static GlobalData GlobalData => Instance.globalData;

    public static PlayerData PlayerData => Instance.playerData;

    public static QualityData QualityData => Instance.qualityData;

    protected override void OnCreate() => Instances.Publish(this);
}
