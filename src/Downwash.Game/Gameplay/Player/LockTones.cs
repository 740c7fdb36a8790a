namespace Downwash.Game;

/// <summary>
/// What the player hears of locking: a tone while any target is being locked, and a beep as each one is.
/// </summary>
internal sealed class LockTones
{
    private AudioUnit auLocking;
    private int lockedCount;

    public void Follow(WeaponGroup? group, AudioData? audioLocked)
    {
        if (group?.WeaponData is not { enableLocking: true })
        {
            auLocking.IsPaused = true;
            return;
        }

        bool isLocking = group.LockingCount > lockedCount;
        if (isLocking && !auLocking.Exists)
            auLocking = AudioManager.Instance.Play(AudioManager.Instance.category.missileLocking);
        auLocking.IsPaused = !isLocking;

        if (group.LockedCount > lockedCount)
            audioLocked?.Play();
        lockedCount = group.LockedCount;
    }

    public void Stop()
    {
        auLocking.Stop();
        (auLocking, lockedCount) = (default, 0);
    }
}
