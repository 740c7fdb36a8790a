namespace Downwash.Platform;

/// <summary>The ways in which a device can tap the player's hand.</summary>
public enum HapticPattern
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    None,
}

/// <summary>Passes haptic patterns to the host's motor. A desktop has none, so there they go nowhere.</summary>
public sealed class Haptics
{
    public Action<HapticPattern>? Motor { get; set; }

    public void Play(HapticPattern pattern)
    {
        if (pattern != HapticPattern.None)
            Motor?.Invoke(pattern);
    }

    /// <summary>The device's plain buzz.</summary>
    public void Vibrate() => Play(HapticPattern.HeavyImpact);
}
