using Downwash.Game;

namespace Downwash.Tools;

/// <summary>Looks for things that pile up, from one visit of a scene to the next or during one long stay.</summary>
internal sealed class PileWatch
{
    private const int FRAMES_BETWEEN_COUNTS = 300;

    // The weapons on the helicopter and the chapter on show make two arrivals differ a little.
    private const int ARRIVAL_SLACK = 60;

    // A fight fills the pools and leaves wrecks, where the menu only swaps one thing for another.
    private const int MENU_GROWTH = 400, LEVEL_GROWTH = 4000;

    private readonly Dictionary<(int Scene, string? Tab, string Helicopter), (string, int)[]> firstArrivals = [];
    private (string Kind, int Count)[] arrival = [];
    private int scene;

    public void Check()
    {
        if (scene != Scenes.OpenCount)
        {
            (scene, arrival) = (Scenes.OpenCount, Stocktaking.Of(Runtime.Current));
            var visit = (Scenes.ActiveIndex, UIMenu.instance?.ActivePageName, DataManager.PlayerData.equipedVehicle);
            if (!firstArrivals.TryAdd(visit, arrival))
                Compare(firstArrivals[visit], arrival, ARRIVAL_SLACK, "since the first visit");
        }
        else if (Time.FrameCount % FRAMES_BETWEEN_COUNTS == 0)
        {
            int growth = GameManager.instance == null ? MENU_GROWTH : LEVEL_GROWTH;
            Compare(arrival, Stocktaking.Of(Runtime.Current), growth, "since the scene opened");
        }
    }

    private static void Compare((string, int)[] before, (string, int)[] now, int allowed, string since)
    {
        foreach (var ((kind, was), (_, count)) in before.Zip(now))
            SoakFault.Unless(count <= was + allowed, $"The {kind} have gone from {was} to {count} {since}.");
    }
}
