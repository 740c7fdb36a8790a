/*
 * Lists the templates of the managers, the video card and the audio manager under the names by
 * which they are looked up. Builders run only when a template is built, so reading the table does
 * not yet fill the data manager.
 */
namespace Downwash.Content;

/// <summary>The templates that code asks for by name: the managers, which it creates on first use.</summary>
public static class SystemResources
{
    /// <summary>
    /// Each read makes a new table with new templates, except for VideoCard.Template and
    /// Mix.Manager, which are shared.
    /// </summary>
    public static ResourceTable Table => new(
        new Template(DataManager.RESOURCE, root => root.Add(NewDataManager())),
        Plain<AppManager>(AppManager.RESOURCE),
        Plain<TouchManager>(TouchManager.RESOURCE),
        Plain<HapticManager>(HapticManager.RESOURCE),
        Plain<PoolManager>(PoolManager.RESOURCE),
        new Template(DestructManager.RESOURCE, root => root.Add(new DestructManager
        {
            destructProxyTriggerMask = WorldLayers.Table.Mask(WorldLayers.FRIENDLY_BULLET, WorldLayers.HOSTILE_BULLET),
        })),
        VideoCard.Template,
        Mix.Manager);

    private static Template Plain<T>(string name) where T : Component, new() => new(name, root => root.Add(new T()));

    /// <summary>
    /// Joins the catalogues of the whole game in one component. It is called from inside the
    /// builder, which puts off touching them until then.
    /// </summary>
    private static DataManager NewDataManager() => new()
    {
        templateCategory = SharedTemplates.Category,
        factionCategory = FactionCatalogue.Category,
        levelCategory = CampaignCatalogue.Category,
        vehicleCategory = VehicleCatalogue.Category,
        weaponCategory = WeaponCatalogue.Category,
        perkCategory = PerkCatalogue.Category,
        globalData = GlobalTuning.Create(),
        playerData = StartingProfile.Create(),
        qualityData = QualityPresets.Create(),
    };
}
