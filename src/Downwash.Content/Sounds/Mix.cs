namespace Downwash.Content;

/// <summary>The mixer's groups and snapshots, and the manager that each scene plays its sounds through.</summary>
public static class Mix
{
    private const float OFF = -80;

    /// <summary>Everything outside the cabin.</summary>
    public static readonly MixerGroup World = new("World") { DuckDb = -11 };

    /// <summary>The player's own weapons, which come through the airframe and so stay clearer in the sight.</summary>
    public static readonly MixerGroup Guns = new("Guns") { DuckDb = -11 };

    /// <summary>Tones and alarms, which only matter while the fight is on.</summary>
    public static readonly MixerGroup Cockpit = new("Cockpit") { DuckDb = -3, PausesWithGame = true };

    public static readonly MixerGroup Interface = new("Interface");

    public static readonly MixerGroup Music = new("Music") { DuckDb = -7 };

    /// <summary>Nothing stops the battle music: the mix takes it out when a level's last page brings its own.</summary>
    public static readonly MixerGroup BattleMusic = new("Battle Music") { DuckDb = -7 };

    public static readonly MixerGroup Voice = new("Voice") { IsSpeech = true, PausesWithGame = true };

    public static readonly Template Manager = new(AudioManager.RESOURCE, root => root.Add(new AudioManager
    {
        category = Category(),
        poolSizeMin = 64,
        poolSizeMax = 256,
        snapshots =
        [
            new(Snapshots.NORMAL),
            new(Snapshots.CINEMATIC)
            {
                [World] = new(-6),
                [Guns] = new(-6),
                [Cockpit] = new(OFF),
                [BattleMusic] = new(3),
            },
            new(Snapshots.ZOOM) { [World] = new(-2, 900), [Guns] = new(-1, 2200), [BattleMusic] = new(-3, 2500) },
            new(Snapshots.COMPLETE)
            {
                [World] = new(-14, 2500),
                [Guns] = new(-14, 2500),
                [Cockpit] = new(OFF),
                [BattleMusic] = new(OFF),
            },
        ],
    }));

    private static AudioCategory Category() => new()
    {
        hitMarker = CockpitSounds.HitMark,
        hitMarkerVehicle = CockpitSounds.HitVehicle,
        hitMarkerInfantry = CockpitSounds.HitInfantry,
        killMarker = CockpitSounds.KillMark,
        killMarkerInfantry = CockpitSounds.KillInfantry,
        killMarkerVehicle = CockpitSounds.KillVehicle,
        damageMarker = CockpitSounds.DamageMark,
        playerVehicleDamaged = CockpitSounds.HullHit,
        playerVehicleDamagedCritical = CockpitSounds.HullCritical,
        missileLocking = CockpitSounds.Locking,
        missileLocked = CockpitSounds.Locked,
        audioDataDictionary =
        {
            [SoundNames.SECTOR_PROGRESS] = UISounds.SectorProgress,
            [SoundNames.SECTOR_TAKEN] = UISounds.SectorTaken,
            [SoundNames.VEHICLE_EQUIP] = UISounds.VehicleEquip,
            [SoundNames.WEAPON_EQUIP] = UISounds.WeaponEquip,
            [SoundNames.PURCHASE_COMPLETE] = UISounds.Purchase,
            [SoundNames.VEHICLE_REPAIR] = CockpitSounds.Repair,
            [SoundNames.FLARE_LAUNCH] = WorldSounds.FlareLaunch,
        },
    };
}
