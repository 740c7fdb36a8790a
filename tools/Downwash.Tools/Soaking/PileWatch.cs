using Downwash.Game;

namespace Downwash.Tools;

/// <summary>
/// Looks for things that pile up, from one visit of a scene to the next or during one long stay, and for closed scenes
/// that something still holds.
/// </summary>
internal sealed class PileWatch
{
    private const int FRAMES_BETWEEN_COUNTS = 300;

    // The weapons on the helicopter and the chapter on show make two arrivals differ a little.
    private const int ARRIVAL_SLACK = 60;

    // A fight fills the pools and leaves wrecks, where the menu only swaps one thing for another.
    private const int MENU_GROWTH = 400, LEVEL_GROWTH = 4000;

    // A scene is looked for again once the next one has come and gone. Any object of a scene leads to all of it, so
    // its roots are enough to watch.
    private const int SCENES_KEPT_IN_SIGHT = 2;

    private readonly Dictionary<(int Scene, string? Tab, string Helicopter), (string, int)[]> firstArrivals = [];
    private readonly Queue<WeakReference[]> closedScenes = [];
    private (string Kind, int Count)[] arrival = [];
    private int scene;

    public void Check()
    {
        if (scene != Scenes.OpenCount)
        {
            (scene, arrival) = (Scenes.OpenCount, Stocktaking.Of(Runtime.Current));
            CheckClosedScenesAreGone();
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

    // A root that is still a root was kept across scenes; any other must have gone with its scene.
    private void CheckClosedScenesAreGone()
    {
        var roots = Runtime.Current.Hierarchy.Roots;
        if (closedScenes.Count == SCENES_KEPT_IN_SIGHT)
        {
            var oldest = closedScenes.Dequeue();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            foreach (var root in oldest)
            {
                SoakFault.Unless(
                    root.Target is not SceneObject held || roots.Contains(held),
                    $"Something still holds {root.Target}, of a scene that has closed.");
            }
        }

        closedScenes.Enqueue([.. roots.Select(root => new WeakReference(root))]);
    }

    private static void Compare((string, int)[] before, (string, int)[] now, int allowed, string since)
    {
        foreach (var ((kind, was), (_, count)) in before.Zip(now))
            SoakFault.Unless(count <= was + allowed, $"The {kind} have gone from {was} to {count} {since}.");
    }
}
