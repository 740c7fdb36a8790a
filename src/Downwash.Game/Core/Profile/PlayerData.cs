namespace Downwash.Game;

/// <summary>The player's profile and the rules on it. Its public fields are all that the game ever saves.</summary>
public sealed class PlayerData
{
    public const string SAVE_KEY = "Player Data";

    /// <summary>The key of the new-item mark on the hangar's tab.</summary>
    public const string HANGAR_MARK = "hangar";

    // In play, the wallet changes only through the application manager.
    public int cash;
    public int gold;

    public int expLevel = 1;

    /// <summary>Experience gathered within the present level.</summary>
    public int exp;

    public List<string> weaponUnlocked = [];
    public List<string> vehicleUnlocked = [];
    public List<VehicleInfo> vehiclesOwned = [];
    public string equipedVehicle = "";
    public List<string> levelCompleted = [];

    /// <summary>The level that the campaign goes on with.</summary>
    public string nextLevel = "";

    /// <summary>The latest next level that had not been completed: the campaign's front line.</summary>
    public string pendingLevel = "";

    public bool enableSound = true;
    public bool enableHaptic = true;
    public QualityData.QualityLevelType qualityLevel = QualityData.QualityLevelType.Medium;
    public bool enableAutoFire = true;
    public bool isPurchaseVehicleTutorialPassed;

    /// <summary>The keys of the marks on what the player has not looked at. An item's key is its id.</summary>
    public List<string> newItems = [];

    public float ExpPercent => exp / (float)ExpThreshold;

    /// <summary>The vehicle in use. Asking makes sure that there is one, and that the catalogue knows it.</summary>
    public VehicleInfo CurVehicleInfo
    {
        get
        {
            if (!vehiclesOwned.Exists(IsInCatalogue))
                AddVehicle(Vehicles.Default);

            var usable = vehiclesOwned.FindAll(IsInCatalogue);
            var current = usable.Find(owned => owned.id == equipedVehicle) ?? usable[0];
            equipedVehicle = current.id;
            return current;
        }
    }

    public VehicleData CurVehicleData => Vehicles[CurVehicleInfo.id]!;

    public LevelData CurLevelData => Campaign.GetLevel(nextLevel);

    public AreaData CurAreaData => Campaign.GetArea(CurLevelData);

    public int CurLevelIndex => CurAreaData.levels.IndexOf(CurLevelData);

    public int CurAreaIndex => Campaign.areas.IndexOf(CurAreaData);

    /// <summary>The experience that must be exceeded to gain the next level.</summary>
    internal int ExpThreshold => ExpToLeave(expLevel);

    private static VehicleCategory Vehicles => DataManager.VehicleCategory;

    private static LevelCategory Campaign => DataManager.LevelCategory;

    /// <summary>The length of the experience bar at that level.</summary>
    public static int TotalExpOfLevel(int level) => 5000 + 5000 / Math.Max(100 - level, 1);

    /// <summary>The experience that must be exceeded in order to gain the next level.</summary>
    public static int ExpToLeave(int level) => TotalExpOfLevel(level + 1);

    /// <summary>The key of the new-item mark on a vehicle's weapons button.</summary>
    public static string WeaponsMarkOf(string vehicleId) => $"{vehicleId}_weapon";

    public void Save() => Saves.Save(SAVE_KEY, this);

    /// <summary>Takes on the saved profile, when there is one.</summary>
    public void Load()
    {
        if (Saves.LoadInto(SAVE_KEY, this))
            ProfileRepair.Apply(this);
    }

    public void AddExp(int amount)
    {
        exp += amount;
        while (exp > ExpThreshold)
        {
            exp -= ExpThreshold;
            expLevel++;
        }
    }

    /// <summary>Unlocks what the experience level allows, and returns what is new: vehicles, then weapons.</summary>
    public List<PurchasableItemData> UnlockItemByExpLevel()
    {
        List<PurchasableItemData> unlocked =
        [
            .. Vehicles.vehicleDataList.Where(vehicle => Unlock(vehicle, vehicleUnlocked)),
            .. DataManager.WeaponCategory.weaponDataList.Where(weapon => Unlock(weapon, weaponUnlocked)),
        ];

        // What a profile starts with is no news.
        if (expLevel > 1)
            unlocked.ForEach(MarkAsNew);
        return unlocked;

        bool Unlock(PurchasableItemData item, List<string> ids) =>
            item.unlockLevel <= expLevel && AddOnce(ids, item.id);
    }

    public void UnlockVehicle(VehicleData vehicle) => AddOnce(vehicleUnlocked, vehicle.id);

    public bool IsVehicleUnlocked(VehicleData vehicle) => vehicleUnlocked.Contains(vehicle.id);

    public bool IsWeaponUnlocked(WeaponData weapon) => weaponUnlocked.Contains(weapon.id);

    public bool HasVehicle(VehicleData vehicle) => Owned(vehicle) != null;

    public void AddVehicle(VehicleData vehicle)
    {
        if (HasVehicle(vehicle))
            return;

        vehiclesOwned.Add(VehicleInfo.Stock(vehicle));
        Save();
    }

    /// <summary>Puts an owned vehicle back to its default weapons. Those bought for it are lost.</summary>
    public void ResetVehicleWeapon(VehicleData vehicle)
    {
        if (Owned(vehicle) is not { } owned)
            return;

        owned.equipedWeapons.Clear();
        owned.weapons.Clear();
        owned.FillSlots(vehicle);
        Save();
    }

    public void AddWeapon(VehicleData vehicle, WeaponData weapon)
    {
        if (Owned(vehicle) is { } owned)
            AddOnce(owned.weapons, weapon.id);
    }

    public bool HasWeapon(VehicleData vehicle, WeaponData weapon) =>
        Owned(vehicle)?.weapons.Contains(weapon.id) ?? false;

    public void EquipVehicle(VehicleData vehicle)
    {
        if (!HasVehicle(vehicle))
            return;

        equipedVehicle = vehicle.id;
        Save();
    }

    /// <summary>Puts the weapon into the first of the vehicle's slots that accepts it.</summary>
    public void EquipWeapon(VehicleData vehicle, WeaponData weapon)
    {
        if (Owned(vehicle) is not { } owned)
        {
            Log.Error($"Player Data: Player does not process vehicle with id: {vehicle.id}");
            return;
        }

        owned.FillSlots(vehicle);
        owned.equipedWeapons[vehicle.SlotOf(weapon)] = weapon.id;
        Save();
    }

    public bool IsVehicleEquiped(VehicleData vehicle) => equipedVehicle == vehicle.id;

    public bool IsWeaponEquiped(VehicleData vehicle, WeaponData weapon)
    {
        if (Owned(vehicle) is { } owned)
            return owned.equipedWeapons.Contains(weapon.id);

        Log.Error($"PlayerData: Player does not own vehicle with id: {vehicle.id}");
        return false;
    }

    /// <summary>The weapon in a slot; its default when the vehicle is not owned or the slot holds none.</summary>
    public WeaponData GetEquipedWeaponData(VehicleData vehicle, int slot)
    {
        if (Owned(vehicle) is not { } owned)
            return vehicle.weaponInfos[slot].Default;

        if (owned.FillSlots(vehicle))
            Save();
        return vehicle.weaponInfos[slot].weapons.First(weapon => weapon.id == owned.equipedWeapons[slot]);
    }

    public void AddLevelComplete(string id)
    {
        AddOnce(levelCompleted, id);
        Save();
    }

    public bool IsLevelCompleted(LevelData level) => levelCompleted.Contains(level.id);

    public bool IsNextLevel(LevelData level) => level.id == nextLevel;

    public bool IsPendingLevel(LevelData level) => level.id == pendingLevel;

    public void AddNewItem(string key) => AddOnce(newItems, key);

    public bool HasNewItem(string key) => newItems.Contains(key);

    public void ClearNewItem(string key) => newItems.RemoveAll(each => each == key);

    /// <summary>For developers: starts the profile afresh.</summary>
    public void Reset()
    {
        (cash, gold, expLevel, exp) = (200, 50, 1, 0);
        (weaponUnlocked, vehicleUnlocked, levelCompleted, newItems) = ([], [], [], []);
        UnlockItemByExpLevel();
        vehiclesOwned = [VehicleInfo.Stock(Vehicles.Default)];
        equipedVehicle = Vehicles.Default.id;
        enableSound = enableHaptic = enableAutoFire = true;
        qualityLevel = QualityData.QualityLevelType.Medium;
        nextLevel = pendingLevel = Campaign.TutorialLevel.id;
        isPurchaseVehicleTutorialPassed = false;
        Save();
    }

    /// <summary>For developers: owns and completes everything.</summary>
    public void Maximize()
    {
        (cash, gold, expLevel, exp) = (99999, 99999, 99, 0);
        UnlockItemByExpLevel();
        foreach (var vehicle in Vehicles.vehicleDataList)
        {
            AddVehicle(vehicle);
            foreach (var weapon in vehicle.weaponInfos.SelectMany(slot => slot.weapons))
                AddWeapon(vehicle, weapon);
        }

        equipedVehicle = vehiclesOwned[0].id;
        foreach (var level in Campaign.Levels)
            AddOnce(levelCompleted, level.id);
        Save();
    }

    private static bool IsInCatalogue(VehicleInfo owned) => Vehicles[owned.id] != null;

    private static bool AddOnce(List<string> ids, string id)
    {
        bool isNew = !ids.Contains(id);
        if (isNew)
            ids.Add(id);
        return isNew;
    }

    private VehicleInfo? Owned(VehicleData vehicle)
    {
        foreach (var owned in vehiclesOwned)
        {
            if (owned.id == vehicle.id)
                return owned;
        }

        return null;
    }

    private void MarkAsNew(PurchasableItemData item)
    {
        if (item is VehicleData)
            AddNewItem(HANGAR_MARK);
        AddNewItem(item.id);

        foreach (var owned in vehiclesOwned)
        {
            if (item is WeaponData weapon && Vehicles[owned.id]?.HasWeapon(weapon) == true)
                AddNewItem(WeaponsMarkOf(owned.id));
        }
    }

    /// <summary>An owned vehicle, with the ids of its weapons.</summary>
    public sealed class VehicleInfo
    {
        public string id = "";

        /// <summary>The weapon in each slot.</summary>
        public List<string> equipedWeapons = [];

        /// <summary>The weapons owned for this vehicle.</summary>
        public List<string> weapons = [];

        /// <summary>The vehicle as it is sold.</summary>
        public static VehicleInfo Stock(VehicleData vehicle)
        {
            var stock = new VehicleInfo { id = vehicle.id };
            stock.FillSlots(vehicle);
            return stock;
        }

        /// <summary>Gives its default to each slot without a weapon that fits, and says whether any did.</summary>
        internal bool FillSlots(VehicleData vehicle)
        {
            bool changed = false;
            foreach (var (index, slot) in vehicle.weaponInfos.Index())
            {
                if (index == equipedWeapons.Count)
                    equipedWeapons.Add("");
                if (slot.weapons.Exists(weapon => weapon.id == equipedWeapons[index]))
                    continue;

                equipedWeapons[index] = slot.Default.id;
                AddOnce(weapons, slot.Default.id);
                changed = true;
            }

            return changed;
        }
    }
}
