namespace Downwash.Game;

/// <summary>One level of the campaign, and what completing it pays.</summary>
public sealed class LevelData
{
    /// <summary>The picture of the loading page.</summary>
    public Picture? splash;

    /// <summary>What the profile knows the level by.</summary>
    public required string id;

    public string name = "";
    public int rewardCash = 2100;
    public int rewardGold = 100;
    public int rewardExp = 1000;
    public SceneReference scene = new();
}
