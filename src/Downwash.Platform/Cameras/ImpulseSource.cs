namespace Downwash.Platform;

/// <summary>Shakes the camera from where it stands: a gun's kick, a hit or a blast.</summary>
public sealed class ImpulseSource : Component
{
    /// <summary>The widest swing of the view in degrees, at a force of 1.</summary>
    public float Degrees { get; init; } = 0.3f;

    /// <summary>How far an impulse with a velocity pushes the camera back, in metres for each unit of it.</summary>
    public float Recoil { get; init; }

    /// <summary>Seconds of game time until the shake has died away.</summary>
    public float Duration { get; init; } = 0.3f;

    /// <summary>Swings a second.</summary>
    public float Frequency { get; init; } = 14;

    /// <summary>The distance from the camera at which the shake is no longer felt.</summary>
    public float Range { get; init; } = float.PositiveInfinity;

    public void Generate(float force = 1) => Runtime.Current.CameraRig.Shake.Add(this, force, Vector3.Zero);

    public void Generate(Vector3 velocity) => Runtime.Current.CameraRig.Shake.Add(this, velocity.Length(), velocity);
}
