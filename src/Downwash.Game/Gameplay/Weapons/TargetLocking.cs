/*
 * Builds up locks on targets over time and hands the finished ones to the group's missiles.
 * Update_Locking either drops one lost target and stops there, or admits candidates, sorts them by
 * distance from the crosshair, advances their progress and rebuilds the list of locked units.
 * TakeNextLocked then walks that list in rotation. The player's group copies progress to each
 * target's LockingPercent, so entries have to leave through Release, which sets it back to 0.
 */
namespace Downwash.Game;

/// <summary>
/// The locks of one weapon group. The player's group locks what is inside a square around the middle of the screen; any
/// other locks the target of its unit's AI.
/// </summary>
internal sealed class TargetLocking(WeaponGroup group)
{
    /// <summary>The lock progress above which a target is locked.</summary>
    public const float LOCKED = 0.99f;

    private const float REFRESH_TIME = 0.5f;

    private readonly List<LockingInfo> lockingList = [];
    private readonly List<Unit> lockedList = [];
    private List<Unit> lockTargetList = [];
    /// <summary>
    /// Infinity stays above REFRESH_TIME whatever is added, so the next update of the player's
    /// group fetches candidates at once.
    /// </summary>
    private float lockTargetUpdateTimer = float.PositiveInfinity;
    private int lockedIndex;

    /// <summary>The player's vehicle, while this group's lock is what its warning shows.</summary>
    private Unit? warned;

    public int LockingCount => lockingList.Count;

    public int LockedCount => lockedList.Count;

    public bool HasLockedTarget => lockedList.Exists(static unit => unit.IsInPlay);

    private Unit Owner => group.Unit;

    public void RefreshSoon() => lockTargetUpdateTimer = float.PositiveInfinity;

    /// <summary>
    /// Tries each locked target at most once and skips those out of play. The index outlives
    /// rebuilds of the list, so it is wrapped before use: with three locked and the index at 3, the
    /// next call starts from 0.
    /// </summary>
    public Unit? TakeNextLocked()
    {
        for (int tries = 0; tries < lockedList.Count; tries++)
        {
            if (lockedIndex >= lockedList.Count)
                lockedIndex = 0;
            if (lockedList[lockedIndex++] is { IsInPlay: true } target)
                return target;
        }

        return null;
    }

    public void Clear()
    {
        while (lockingList.Count > 0)
            Release(0);
        lockedList.Clear();
        Warn(null);
    }

    public void Update_Locking(WeaponData data)
    {
        // A lost target that was locked sits in both lists, so dropping it takes two calls, and no
        // lock gains progress in either.
        if (DropOneLost())
            return;

        if (Owner.IsPlayer)
            AdmitTargetsOnScreen(data);
        else
            AdmitTargetOfAI();

        SortByCrosshairDistance();
        lockedList.Clear();
        for (int i = 0; i < lockingList.Count; i++)
        {
            var info = lockingList[i];
            // Relies on the sort above: the nearest entries up to the limit gain progress, the
            // rest go back to 0. At a speed of 0.5 a lock takes just under 2 seconds (0.99 / 0.5 =
            // 1.98).
            info.percent = i < data.lockingCountLimit ? info.percent + data.lockingSpeed * Time.Delta : 0;
            if (info.percent > LOCKED)
                lockedList.Add(info.unit);
            if (Owner.IsPlayer)
                info.unit.LockingPercent = info.percent;
        }

        // A warned player was admitted just above, so the list has an entry here.
        warned?.LockingPercent = lockingList[0].percent;
    }

    /// <summary>Forgets the first target that has died or left play, which takes this frame's turn.</summary>
    private bool DropOneLost()
    {
        if (lockingList.FindIndex(static info => !info.unit.IsInPlay) is var locking and >= 0)
            Release(locking);
        else if (lockedList.FindIndex(static unit => !unit.IsInPlay) is var locked and >= 0)
            lockedList.RemoveAt(locked);
        else
            return false;

        return true;
    }

    private void AdmitTargetsOnScreen(WeaponData data)
    {
        lockTargetUpdateTimer += Time.Delta;
        if (lockTargetUpdateTimer > REFRESH_TIME)
        {
            lockTargetUpdateTimer = 0;
            lockTargetList = GameManager.HostileArea?.GetLockTarget() ?? [];
        }

        foreach (var candidate in lockTargetList)
        {
            int index = IndexOf(candidate);
            // Checked on every update, not only when the candidates are refreshed, so a lock
            // breaks as soon as its target leaves the square or the owner's sight.
            bool isLockable = candidate.IsInPlay && IsInSquare(candidate)
                && Owner.CheckTargetInSight(candidate, data.lockingDistance);

            if (index >= 0 && !isLockable)
                Release(index);
            else if (index < 0 && isLockable && lockingList.Count < data.lockingCountLimit)
                lockingList.Add(new LockingInfo(candidate));
        }
    }

    // What is behind the camera is projected mirrored, and may well land in the square.
    private bool IsInSquare(Unit unit) =>
        UIGame.instance?.WorldToCanvas(unit.Transform.Position).Z > 0 && group.LockingRect.Contains(unit.ScreenPos.XY);

    private void AdmitTargetOfAI()
    {
        var target = group.AITarget;
        if (target != null && IndexOf(target) < 0)
            lockingList.Add(new LockingInfo(target));

        Warn(target is { IsPlayer: true } ? target : null);
    }

    /// <summary>
    /// While the player is the target the arrow is added on each call; what follows the comparison
    /// runs only when the warning starts or ends.
    /// </summary>
    private void Warn(Unit? player)
    {
        var arrows = UIGame.instance?.areaDmgDirIndicator;
        if (player != null)
            arrows?.Add(Owner, UIDirIndicator.Type.Lock);
        if (player == warned)
            return;

        if (player == null)
            arrows?.Remove(Owner, UIDirIndicator.Type.Lock);

        warned?.LockingPercent = 0;
        warned = player;
        Owner.IsLockingPlayer = player != null;
    }

    private void Release(int index)
    {
        // Other groups write progress only to the warned player, and Warn resets that.
        if (Owner.IsPlayer)
            lockingList[index].unit.LockingPercent = 0;
        lockingList.RemoveAt(index);
    }

    private int IndexOf(Unit unit)
    {
        for (int i = 0; i < lockingList.Count; i++)
        {
            if (lockingList[i].unit == unit)
                return i;
        }

        return -1;
    }

    private void SortByCrosshairDistance() =>
        lockingList.Sort(static (left, right) => left.unit.CrosshairDis.CompareTo(right.unit.CrosshairDis));

    /// <summary>A target being locked, and how far that has come.</summary>
    private sealed class LockingInfo(Unit unit)
    {
        public readonly Unit unit = unit;
        public float percent;
    }
}
