namespace Downwash.Platform;

/// <summary>A tree of objects that replaces the last when it is loaded by its path.</summary>
/// <param name="Prepare">
/// Does the slow work, such as shaping ground, reports how far it is from 0 to 1, and returns the template of the tree.
/// It may run on another thread, so it must leave the run and its objects alone.
/// </param>
public sealed record Scene(string Path, Func<IProgress<float>, Template> Prepare)
{
    /// <summary>A scene with nothing to prepare, whose root is named after its path.</summary>
    public static Scene Of(string path, Action<SceneObject> recipe) => new(path, _ => new Template(path, recipe));
}
