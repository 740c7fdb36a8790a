namespace Downwash.Game;

/// <summary>A flat map of one area, which scrolls sideways to put the player's next level in its middle.</summary>
public sealed class UIAreaMap : Component
{
    public required string areaId;
    public required List<UILevelItem> levelItems;
    public required CanvasRect map;

    public void Refresh()
    {
        levelItems.Fill(DataManager.LevelCategory.GetAreaByAreaId(areaId).levels, (item, level, index) =>
            (item.Index, item.LevelData, item.IsSelected) = (index, level, DataManager.PlayerData.IsNextLevel(level)));

        var centred = levelItems.Find(item => item.IsSelected) ?? levelItems[0];
        map.AnchoredPosition = map.AnchoredPosition with { X = -centred.Require<CanvasRect>().AnchoredPosition.X };
    }
}
