namespace Downwash.Platform;

/// <summary>A scene on its way in. Poll it once a frame.</summary>
public sealed class SceneLoad : IProgress<float>
{
    // The rest of the bar stands for building the tree, which happens in one go.
    private const float PREPARED = 0.9f;

    private volatile float progress;
    private Task<Template>? preparing;

    internal SceneLoad(Scene scene, int index) => (Scene, Index) = (scene, index);

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : progress;

    public bool IsDone { get; internal set; }

    internal Scene Scene { get; }

    internal int Index { get; }

    internal bool IsReady => preparing?.IsCompleted ?? true;

    void IProgress<float>.Report(float value) => progress = PREPARED * Maths.Clamp01(value);

    internal void PrepareInBackground() => preparing = Task.Run(() => Scene.Prepare(this));

    internal Template TakeTemplate() => preparing?.GetAwaiter().GetResult() ?? Scene.Prepare(this);
}
