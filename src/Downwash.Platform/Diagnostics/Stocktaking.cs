namespace Downwash.Platform;

/// <summary>Counts what can pile up in a long run.</summary>
public static class Stocktaking
{
    /// <summary>Always the same kinds in the same order. It walks the whole scene: not for every frame.</summary>
    public static (string Kind, int Count)[] Of(Runtime run) =>
    [
        ("objects", run.Hierarchy.Roots.Sum(CountTree)),
        ("kept objects", run.Hierarchy.Roots.Where(root => root.IsKept).Sum(CountTree)),
        ("event handlers", run.Bus.HandlerCount),
        ("routines", run.Routines.Count),
        ("tweens", run.Tweens.Playing.Count),
        ("particle emitters", run.Particles.Emitters.Count),
        ("trails and lines", run.Particles.Trails.Count + run.Particles.Lines.Count),
        ("sound sources", run.Audio.SourceCount),
    ];

    private static int CountTree(SceneObject root) => 1 + root.Children.Sum(CountTree);
}
