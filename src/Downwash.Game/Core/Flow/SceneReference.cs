namespace Downwash.Game;

/// <summary>A scene named by its path, to and from which it converts.</summary>
public sealed class SceneReference
{
    public string scenePath = "";

    public bool IsActive => scenePath == Scenes.ActivePath;

    public static implicit operator string(SceneReference scene) => scene.scenePath;

    public static implicit operator SceneReference(string path) => new() { scenePath = path };
}
