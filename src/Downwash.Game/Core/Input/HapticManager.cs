/*
 * Passes patterns to the runtime's haptics only while a flag is set; the flag starts false, so
 * Trigger plays nothing until EnableHaptic is set to true. OnCreate publishes the component for
 * the static lookups to find.
 */
namespace Downwash.Game;

/// <summary>Plays haptic patterns when the player's setting allows it.</summary>
public sealed class HapticManager : Component
{
    public const string RESOURCE = "SYS Haptic Manager";

    private bool enableHaptic;

    public static HapticManager? instance => Instances.Find<HapticManager>();

    public static HapticManager Instance => Instances.FindOrCreate<HapticManager>(RESOURCE, keep: true);

    public bool EnableHaptic
    {
        get => enableHaptic;
        set => enableHaptic = value;
    }

    public void Trigger(HapticPattern pattern)
    {
        if (enableHaptic)
            Runtime.Current.Haptics.Play(pattern);
    }

    public void Vibrate() => Runtime.Current.Haptics.Vibrate();

    protected override void OnCreate() => Instances.Publish(this);
}
