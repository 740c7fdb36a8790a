namespace Downwash.Game;

/// <summary>A chapter of the campaign, with its levels in play order.</summary>
public sealed class AreaData
{
    public string name = "";
    public required string id;
    public required List<LevelData> levels;
}
