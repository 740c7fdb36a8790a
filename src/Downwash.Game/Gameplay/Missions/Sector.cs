/*
 * Decides who holds a zone by comparing how many living units each side has in it. The units are
 * recounted about twice a second, while the hold moves every frame by the latest counts. When the
 * hold runs out, the sector passes to the stronger side, or to nobody on a tie, and the new holder
 * builds up from zero. Missions read the holder and the hold together, since the hold alone does
 * not say whose it is.
 */
namespace Downwash.Game;

/// <summary>
/// A zone to be taken. Its holder gains hold while it has more units there than the other side, and loses hold
/// otherwise. Units count within a box twice the size of the marked one.
/// </summary>
public sealed class Sector : MarkedBox
{
    private const float UPDATE_TICK = 0.5f;
    private const float SECTOR_PERCENT_CHANGE_SPEED = 0.1f;
    private const float PROGRESS_SOUND_TIME = 0.5f;

    public Faction startFaction;

    /// <summary>
    /// Reused by every count. It has room for twenty colliders, and a unit with several takes
    /// several places.
    /// </summary>
    private readonly Collider[] cols = new Collider[20];
    private readonly List<Unit> units = [];
    private UISector? uiSector;
    private float updateTimer;
    private float progressingAudioTimer;

    /// <summary>The side that holds it.</summary>
    public Faction Faction { get; set; }

    /// <summary>The holder's hold, from 0 to 1.</summary>
    public float Percent
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public int FriendlyCount { get; private set; }

    public int HostileCount { get; private set; }

    /// <summary>
    /// A tie, an empty sector included, gives Neutral, so a holder without a majority loses hold.
    /// </summary>
    private Faction Stronger =>
        FriendlyCount > HostileCount
            ? Faction.Friendly
            : HostileCount > FriendlyCount ? Faction.Hostile : Faction.Neutral;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Faction = startFaction;
        uiSector = UIGame.instance?.areaSector?.Add(this);
    }

    protected override void OnFrame()
    {
        updateTimer += Time.Delta;
        if (updateTimer > UPDATE_TICK)
        {
            updateTimer = 0;
            CountUnits();
        }

        float before = Percent;
        // At 0.1 a second, a full hold takes ten seconds to drain.
        if (Faction != Faction.Neutral)
            Percent += (Faction == Stronger ? 1 : -1) * SECTOR_PERCENT_CHANGE_SPEED * Time.Delta;
        // A sector that starts neutral still has its hold at 1, so the first side to outnumber the
        // other has it in full at once.
        if (Percent <= 0 || Faction == Faction.Neutral)
            Faction = Stronger;
        if (Percent != before)
            AnnounceProgress();
    }

    private void CountUnits()
    {
        units.Clear();
        var mask = DataManager.GlobalData.unitLayerMask;
        int count = Physics.OverlapBox(Transform.Position, Transform.LocalScale, cols, mask, ignoreTriggers: true);
        foreach (var inside in cols.AsSpan(0, count))
        {
            if (inside.GetInParents<Unit>() is { IsDestroyed: false } unit && !units.Contains(unit))
                units.Add(unit);
        }

        FriendlyCount = units.Count(static unit => unit.Faction == Faction.Friendly);
        HostileCount = units.Count(static unit => unit.Faction == Faction.Hostile);
    }

    private void AnnounceProgress()
    {
        progressingAudioTimer += Time.Delta;
        if (progressingAudioTimer > PROGRESS_SOUND_TIME)
        {
            progressingAudioTimer = 0;
            AudioManager.Instance.Play(SoundNames.SECTOR_PROGRESS);
        }

        // Runs only on a frame that changed the hold, so staying at 1 does not repeat the sound.
        if (Percent >= 1 && Faction == Faction.Friendly)
        {
            AudioManager.Instance.Play(SoundNames.SECTOR_TAKEN);
            uiSector?.Highlight();
        }
    }
}
