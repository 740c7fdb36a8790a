namespace Downwash.Game;

/// <summary>Starts the fires of damaged vehicles and of wrecks.</summary>
internal static class Fires
{
    public static FXUtils Light(Template fire, SceneElement place)
    {
        var effect = fire.Create<FXUtils>(place);
        effect.Transform.LocalPosition = Vector3.Zero;
        effect.Transform.LocalScale = Vector3.One;
        return effect;
    }
}
