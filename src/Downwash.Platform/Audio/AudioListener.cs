namespace Downwash.Platform;

/// <summary>The ears of the scene, as a rule on the camera. Without any, every sound is flat.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => Audio.Listeners.Add(this);

    protected override void OnDisable() => Audio.Listeners.Remove(this);
}
