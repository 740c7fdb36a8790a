namespace Downwash.Game;

/// <summary>The values of <see cref="AudioManager.SnapshotName"/>.</summary>
public static class Snapshots
{
    public const string NORMAL = "Normal";
    public const string CINEMATIC = "Cinematic";
    public const string ZOOM = "Zoom";
    public const string COMPLETE = "Complete";
}

/// <summary>The sounds that code asks the <see cref="AudioCategory"/> for by name.</summary>
public static class SoundNames
{
    public const string SECTOR_PROGRESS = "DA UI Sector Progress";
    public const string SECTOR_TAKEN = "DA UI Sector Taken";
    public const string VEHICLE_EQUIP = "DA UI Vehicle Equip";
    public const string WEAPON_EQUIP = "DA UI Weapon Equip";
    public const string PURCHASE_COMPLETE = "DA UI Purchase Complete";
    public const string VEHICLE_REPAIR = "DA Vehicle Repair";
    public const string FLARE_LAUNCH = "DA Vehicle Flare Launch";
}

/// <summary>The messages that code asks the <see cref="RadioCategory"/> for by key.</summary>
public static class RadioKeys
{
    public const string FRIENDLY_DEAD = "Friendly Dead";
}
