/*
 * Holds the records of the cabin's feedback sounds, which play flat, without a position. Flat
 * receives each field's name as the name of its baked clips, so renaming a field means renaming
 * its Ogg files too. Mix.Category hands all of them but MissileWarning to the audio manager.
 */
using static Downwash.Content.Sound;

namespace Downwash.Content;

/// <summary>What tells the gunner of hits, kills, locks and danger.</summary>
public static class CockpitSounds
{
    // A mark always plays together with the layer for its kind of target.
    public static readonly AudioData HitMark = Flat(Mix.Interface, 0.16f, vary: 0.04f);
    /// <summary>
    /// The 0.1 applies to pitch as it is, and to volume in proportion: 0.16 * 0.1 = 0.016.
    /// </summary>
    public static readonly AudioData HitVehicle = Flat(Mix.Interface, 0.16f, vary: 0.1f);
    public static readonly AudioData HitInfantry = Flat(Mix.Interface, 0.2f, vary: 0.1f);
    public static readonly AudioData KillMark = Flat(Mix.Interface, 0.24f, vary: 0.01f);
    public static readonly AudioData KillInfantry = Flat(Mix.Interface, 0.22f, vary: 0.05f);
    public static readonly AudioData KillVehicle = Flat(Mix.Interface, 0.32f);

    public static readonly AudioData DamageMark = Flat(Mix.Guns, 0.25f, vary: 0.08f);
    public static readonly AudioData HullHit = Flat(Mix.Guns, 0.32f, vary: 0.12f);
    public static readonly AudioData HullCritical = Flat(Mix.Guns, 0.6f, vary: 0.03f);

    /// <summary>
    /// Loops without a fade. Its group pauses with the game and is turned down to -80 in the
    /// cinematic and complete snapshots.
    /// </summary>
    public static readonly AudioData Locking = Flat(Mix.Cockpit, 0.12f).Looped();
    public static readonly AudioData Locked = Flat(Mix.Cockpit, 0.15f);
    public static readonly AudioData MissileWarning = Flat(Mix.Cockpit, 0.15f).Looped();
    public static readonly AudioData Repair = Flat(Mix.Interface, 0.38f);
}
