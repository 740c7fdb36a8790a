/*
 * Polls the player's vehicle each frame and turns its lock level and missile count into two flags,
 * which drive the two panels and one alarm. Without a vehicle both patterns fail, so both warnings
 * are off.
 */
namespace Downwash.Game;

/// <summary>Warns of a lock on the player, and with an alarm of a missile on its way.</summary>
public sealed class UIWarning : Component
{
    private const float LOCK_NOTICED = 0.1f;

    public required CanvasRect lockWarning, missileWarning;
    public AudioData? audioMissileWarning;

    private AudioUnit auMissileWarning;

    public bool IsLockWarningOn { get; private set; }

    public bool IsMissileWarningOn { get; private set; }

    protected override void OnFrame()
    {
        var helicopter = GameManager.instance?.PlayerVehicle;
        IsLockWarningOn = helicopter is { LockingPercent: > LOCK_NOTICED };
        IsMissileWarningOn = helicopter is { LockedMissileCount: > 0 };
        missileWarning.SetShown(IsMissileWarningOn);
        lockWarning.SetShown(IsLockWarningOn && !IsMissileWarningOn);

        // Starts the alarm only if none exists, so a second missile does not stack another;
        // between threats it is paused.
        if (IsMissileWarningOn && !auMissileWarning.Exists)
            auMissileWarning = audioMissileWarning?.Play() ?? default;
        auMissileWarning.IsPaused = !IsMissileWarningOn;
        if (helicopter == null)
            auMissileWarning.Stop();
    }
}
