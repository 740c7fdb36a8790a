/*
 * Defines the levels through Level and then groups the same objects, in playing order, into the
 * areas of Category. The level fields must stay above Category: static members are set in the
 * order of the text, and a level below it would enter its list as null. StartingProfile takes a
 * new player's level from this category.
 */
namespace Downwash.Content;

/// <summary>
/// The three chapters and their levels. With the experience of its kills, a level is worth about one experience level.
/// </summary>
public static class CampaignCatalogue
{
    /// <summary>
    /// Cash rises with each level from here to the Citadel, from 2100 to 8000, while the experience
    /// falls within this chapter, from 4400 to 3000.
    /// </summary>
    public static readonly LevelData FirstLight =
        Level("first-light", "First Light", cash: 2100, gold: 100, exp: 4400);
    public static readonly LevelData RiverRoad =
        Level("river-road", "River Road", cash: 2400, gold: 100, exp: 3600);
    public static readonly LevelData Shepherd =
        Level("shepherd", "Shepherd", cash: 2700, gold: 120, exp: 3200);
    public static readonly LevelData TheDepot =
        Level("the-depot", "The Depot", cash: 3000, gold: 150, exp: 3000);

    /// <summary>
    /// Cash goes on from the 3000 of The Depot, but gold stays at 150 for the first two levels
    /// here.
    /// </summary>
    public static readonly LevelData Pipeline =
        Level("pipeline", "Pipeline", cash: 3600, gold: 150, exp: 2800);
    public static readonly LevelData BlindSpot =
        Level("blind-spot", "Blind Spot", cash: 4000, gold: 150, exp: 2800);
    public static readonly LevelData ShortRunway =
        Level("short-runway", "Short Runway", cash: 4400, gold: 180, exp: 2800);
    public static readonly LevelData HarbourWall =
        Level("harbour-wall", "Harbour Wall", cash: 4800, gold: 200, exp: 2400);

    public static readonly LevelData ThinAir =
        Level("thin-air", "Thin Air", cash: 5500, gold: 200, exp: 2800);
    public static readonly LevelData NightWatch =
        Level("night-watch", "Night Watch", cash: 6000, gold: 220, exp: 2400);
    public static readonly LevelData IronRain =
        Level("iron-rain", "Iron Rain", cash: 6500, gold: 250, exp: 2400);
    public static readonly LevelData Citadel =
        Level("citadel", "Citadel", cash: 8000, gold: 400, exp: 3000);

    /// <summary>
    /// A new level needs a place in one of these lists as well as a field above.
    /// </summary>
    public static LevelCategory Category { get; } = new()
    {
        areas =
        [
            new() { id = "green-valley", name = "Green Valley", levels = [FirstLight, RiverRoad, Shepherd, TheDepot] },
            new() { id = "dust-coast", name = "Dust Coast", levels = [Pipeline, BlindSpot, ShortRunway, HarbourWall] },
            new() { id = "white-pass", name = "White Pass", levels = [ThinAir, NightWatch, IronRain, Citadel] },
        ],
    };

    /// <summary>
    /// The id is also the name of the scene, so "first-light" loads "Levels/first-light"; changing
    /// an id means moving its scene too.
    /// </summary>
    private static LevelData Level(string id, string name, int cash, int gold, int exp) =>
        new() { id = id, name = name, rewardCash = cash, rewardGold = gold, rewardExp = exp, scene = $"Levels/{id}" };
}
