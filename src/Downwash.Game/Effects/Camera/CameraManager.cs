/*
 * Registers itself on creation, so callers reach it through the static instance, and scales and
 * caps each hit's damage before passing it on.
 */
namespace Downwash.Game;

/// <summary>
/// Publishes a scene's camera and its finishing, and turns damage to the player into glitch and shake.
/// </summary>
public sealed class CameraManager : Component
{
    public float damageToImpulse = 0.2f;
    public float maxImpulse = 10;
    public float damageToGlitch = 0.5f;
    public float maxGlitch = 20;
    public required Camera main;
    public required PostVolume postProcessVolume;
    public required FXGlitch glitch;
    public required ImpulseSource impulseSource;

    public static CameraManager? instance => Instances.Find<CameraManager>();

    /// <summary>
    /// By default 40 damage reaches the cap of 20, and the setter ignores a value below the current
    /// amount.
    /// </summary>
    public void AddDamageGlitch(float damage) => glitch.Amount = MathF.Min(damageToGlitch * damage, maxGlitch);

    public void AddDamageImpulse(float damage) =>
        impulseSource.Generate(MathF.Min(damageToImpulse * damage, maxImpulse));

    protected override void OnCreate()
    {
        Instances.Publish(this);
        main.SceneObject.Add(new AudioListener());
        // Without a DataManager the volume keeps the profile it had.
        if (DataManager.instance is { } data)
            postProcessVolume.Profile = data.qualityData.Profile;
    }
}
