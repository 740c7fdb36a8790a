namespace Downwash.Platform;

/// <summary>Knows the game's scenes and which is open, and swaps one for the next between two frames.</summary>
public sealed class SceneLoader
{
    private readonly List<Scene> scenes;
    private readonly bool inBackground;
    private SceneLoad? pending;

    internal SceneLoader(IEnumerable<Scene> scenes, bool inBackground)
    {
        this.scenes = [.. scenes];
        this.inBackground = inBackground;
    }

    /// <summary>The open scene's place in the game's list, or -1 before the first.</summary>
    public int ActiveIndex { get; private set; } = -1;

    public string ActivePath => ActiveIndex < 0 ? "" : scenes[ActiveIndex].Path;

    /// <summary>Rises with every scene that opens, even when it is the same one again.</summary>
    public int OpenCount { get; private set; }

    public bool IsLoading => pending != null;

    /// <summary>Keeps a load from ending. With it a tool plays a slow machine, and can still replay the run.</summary>
    public bool IsHeld { get; set; }

    /// <summary>
    /// Starts a load. The scene opens at the start of a later frame, destroying every object that is not kept. A load
    /// that was under way is given up and counts as done.
    /// </summary>
    public SceneLoad Load(string path)
    {
        int index = scenes.FindIndex(scene => scene.Path == path);
        if (index < 0)
            throw new KeyNotFoundException($"There is no scene \"{path}\".");

        pending?.IsDone = true;
        pending = new SceneLoad(scenes[index], index);
        if (inBackground)
            pending.PrepareInBackground();
        return pending;
    }

    internal void OpenFirst() => Open(new SceneLoad(scenes[0], 0));

    internal void Advance()
    {
        // A video's reward and its pause belong to the scene that asked for it.
        if (IsHeld || Videos.IsShowing || pending is not { IsReady: true } load)
            return;

        pending = null;
        Open(load);
    }

    private void Open(SceneLoad load)
    {
        try
        {
            var template = load.TakeTemplate();
            Runtime.Current.ClearScene();
            ActiveIndex = load.Index;
            OpenCount++;

            // A pause belongs to the scene that began it.
            Time.Scale = 1;
            template.Create();
        }
        catch (Exception fault) when (Log.Survives(fault, load.Scene.Path))
        {
        }

        load.IsDone = true;
    }
}
