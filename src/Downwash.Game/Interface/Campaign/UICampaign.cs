namespace Downwash.Game;

/// <summary>
/// The campaign page: it shows one chapter at a time, with an item over each level's place on the map.
/// </summary>
public sealed class UICampaign : Component
{
    public required Label textChapter, textAreaName;
    public required UIItemCountIndicator areaCountIndicator;

    /// <summary>
    /// It holds at least as many items as any area has levels, each with a <see cref="UISceneAnchor"/>.
    /// </summary>
    public required Transform levelItemArea;

    private List<UILevelItem> levelItems = [];

    public static int AreaCount => DataManager.LevelCategory.areas.Count;

    public UIAreaMap? UIAreaMap => field ??= GetInChildren<UIAreaMap>();

    /// <summary>The chapter on show. It wraps round at both ends.</summary>
    public int AreaIndex
    {
        get;
        set
        {
            int index = value >= AreaCount ? 0 : value < 0 ? AreaCount - 1 : value;
            if (index == field)
                return;

            field = areaCountIndicator.SelectedIndex = index;
            textChapter.Text = $"CHAPTER {index + 1:D2}";
            textAreaName.Text = Area.name.ToUpperInvariant();
            Bus.Emit(Events.MENU_AREA_CHANGED, index);
            RefreshLevelItem();
        }
    } = -1;

    private AreaData Area => DataManager.LevelCategory.areas[AreaIndex];

    public void PrevArea() => AreaIndex--;

    public void NextArea() => AreaIndex++;

    public void RefreshLevelItem()
    {
        levelItems.Fill(Area.levels, (item, level, index) =>
        {
            (item.Index, item.LevelData, item.IsSelected) = (index, level, false);
            item.Require<UISceneAnchor>().target = MapInspector.instance?.GetLevelPos(index);
        });
        levelItems[MapInspector.LevelInFocus(AreaIndex)].IsSelected = true;
    }

    protected override void OnCreate() => levelItems = levelItemArea.GetAllInChildren<UILevelItem>();

    protected override void OnFirstFrame()
    {
        areaCountIndicator.TotalCount = AreaCount;
        AreaIndex = DataManager.PlayerData.CurAreaIndex;
    }
}
