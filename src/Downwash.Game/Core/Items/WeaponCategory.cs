namespace Downwash.Game;

/// <summary>The weapons for sale, in the order in which they unlock.</summary>
public sealed class WeaponCategory
{
    public required List<WeaponData> weaponDataList;

    /// <summary>The weapon with that id; null, and an error in the log, when there is none.</summary>
    public WeaponData? this[string id]
    {
        get
        {
            var found = weaponDataList.Find(weapon => weapon.id == id);
            if (found == null)
                Log.Error($"WeaponCategory: Weapon Data with id:{id} is not found.");
            return found;
        }
    }
}
