namespace Downwash.Game;

/// <summary>The campaign. A lookup that finds nothing gives the first level or area, or the index -1.</summary>
public sealed class LevelCategory
{
    public required List<AreaData> areas;

    /// <summary>Every level, in campaign order.</summary>
    public IEnumerable<LevelData> Levels => areas.SelectMany(area => area.levels);

    public AreaData FirstArea => areas[0];

    public LevelData FirstLevel => FirstArea.levels[0];

    public LevelData TutorialLevel => FirstLevel;

    /// <summary>The level of the open scene.</summary>
    public LevelData CurLevel => GetLevel(CurLevelTotalIndex + 1);

    /// <summary>The place of the open scene's level in the whole campaign, counted from 0.</summary>
    public int CurLevelTotalIndex
    {
        get
        {
            int index = 0;
            foreach (var area in areas)
            {
                foreach (var level in area.levels)
                {
                    if (level.scene.IsActive)
                        return index;
                    index++;
                }
            }

            return -1;
        }
    }

    /// <summary>In the menu, the level that the profile goes on with; in a level, the one after it.</summary>
    public LevelData NextLevel => DataManager.GlobalData.menuScene.IsActive
        ? GetLevel(DataManager.PlayerData.nextLevel)
        : GetLevel(CurLevelTotalIndex + 2);

    public LevelData GetLevel(string id) => Levels.FirstOrDefault(level => level.id == id) ?? FirstLevel;

    /// <param name="index">The place in the whole campaign, counted from 1.</param>
    public LevelData GetLevel(int index) => Levels.ElementAtOrDefault(index - 1) ?? FirstLevel;

    /// <summary>The level's place within its own area, counted from 0.</summary>
    public int GetLevelIndex(string id) => GetAreaByLevelId(id).levels.FindIndex(level => level.id == id);

    public AreaData GetArea(LevelData level) => areas.Find(area => area.levels.Contains(level)) ?? FirstArea;

    public AreaData GetAreaByLevelId(string id) => GetArea(GetLevel(id));

    public AreaData GetAreaByAreaId(string id) => areas.Find(area => area.id == id) ?? FirstArea;
}
