namespace Downwash.Content;

/// <summary>The camera of a scene, with its finishing, glitch and shake. Virtual cameras move it.</summary>
public static class SceneCamera
{
    public static CameraManager AddTo(SceneObject root)
    {
        var camera = root.Child("Main Camera");
        return camera.Add(new CameraManager
        {
            main = camera.Add(new Camera()),
            postProcessVolume = camera.Add(new PostVolume()),
            glitch = camera.Add(new FXGlitch { decayLerp = 6 }),
            impulseSource = camera.Add(new ImpulseSource { Degrees = 0.18f, Duration = 0.35f }),
            damageToGlitch = 0.2f,
        });
    }
}
