namespace Downwash.Tests;

/// <summary>The least that a scene needs in order to have a camera manager.</summary>
public static class TestCamera
{
    public static CameraManager AddTo(SceneObject target) => target.Add(new CameraManager
    {
        main = target.Add(new Camera()),
        postProcessVolume = target.Add(new PostVolume()),
        glitch = target.Add(new FXGlitch { decayLerp = 2 }),
        impulseSource = target.Add(new ImpulseSource()),
    });
}
