/*
 * Describes four helicopters as fixed data and gathers them into one category. Each is an object
 * initialiser for its prices, ratings and weapon slots, passed on to Flying with a painted model,
 * a hull, a speed and a cabin sound. Static initialisers run together, so the first use of any
 * vehicle builds all four with their models; DownwashGame.Preload sets this off on another thread,
 * and whoever asks meanwhile waits for it to end.
 */
namespace Downwash.Content;

/// <summary>The helicopters that the player can own, and what each can carry.</summary>
public static class VehicleCatalogue
{
    // A helicopter's template names its weapon groups after its slots.
    public const string CANNON = "Cannon";
    public const string ROCKET = "Rocket";
    /// <summary>
    /// The Pipit has no slot of this name, so code that looks for one must allow for its absence.
    /// </summary>
    public const string MISSILE = "Missile";

    /// <summary>
    /// The ratings are set by hand and not worked out from the hull and speed: 600 is 0.4 of the
    /// Thunderhead's 1500, but survivability reads 0.25. Whoever changes a hull or a speed must
    /// look at its rating too.
    /// </summary>
    public static VehicleData Pipit { get; } = new VehicleData
    {
        id = "pipit",
        name = "Pipit",
        nickName = "Light scout",
        desc = "Small, quick and thin-skinned, with a gun and rockets.",
        unlockLevel = 1,
        priceCash = 0,
        statis_firePower = 0.25f,
        statis_survivability = 0.25f,
        statis_mobility = 0.9f,
        weaponInfos =
        [
            Slot(CANNON, PlayerCannons.Rotary, PlayerCannons.Autocannon),
            Slot(ROCKET, PlayerRockets.LightPod, PlayerRockets.RipplePod),
        ],
    }.Flying(Helicopters.Scout(Paint(0x5F7048)), hull: 600, speed: 20, WorldSounds.CabinRotor);

    public static VehicleData Grackle { get; } = new VehicleData
    {
        id = "grackle",
        name = "Grackle",
        nickName = "Armed utility",
        desc = "A troop carrier turned fighter, and your first with missiles.",
        unlockLevel = 3,
        priceCash = 3200,
        priceGold = 150,
        statis_firePower = 0.5f,
        statis_survivability = 0.45f,
        statis_mobility = 0.65f,
        weaponInfos =
        [
            Slot(CANNON, PlayerCannons.Rotary, PlayerCannons.Autocannon, PlayerCannons.Heavy, PlayerCannons.Flak),
            Slot(ROCKET, PlayerRockets.LightPod, PlayerRockets.RipplePod, PlayerRockets.Heavy),
            Slot(MISSILE, PlayerMissiles.Homing, PlayerMissiles.MultiLock),
        ],
    }.Flying(Helicopters.Utility(Paint(0x9A8F6C)), hull: 800, speed: 19, WorldSounds.CabinRotorMedium);

    public static VehicleData Ironquill { get; } = new VehicleData
    {
        id = "ironquill",
        name = "Ironquill",
        nickName = "Attack helicopter",
        desc = "Narrow, armoured and built for nothing but hunting tanks.",
        unlockLevel = 7,
        priceCash = 8000,
        priceGold = 350,
        statis_firePower = 0.75f,
        statis_survivability = 0.7f,
        statis_mobility = 0.75f,
        weaponInfos =
        [
            Slot(CANNON, PlayerCannons.Autocannon, PlayerCannons.Rotary, PlayerCannons.Heavy, PlayerCannons.Flak),
            Slot(ROCKET, PlayerRockets.RipplePod, PlayerRockets.Heavy, PlayerRockets.Smart),
            Slot(MISSILE, PlayerMissiles.Homing, PlayerMissiles.MultiLock, PlayerMissiles.TopAttack),
        ],
    }.Flying(Helicopters.Attack(Paint(0x5C6A72)), hull: 1100, speed: 20, WorldSounds.CabinRotorMedium);

    public static VehicleData Thunderhead { get; } = new VehicleData
    {
        id = "thunderhead",
        name = "Thunderhead",
        nickName = "Heavy gunship",
        desc = "Two rotors, a fortress of a hull and room for every weapon.",
        unlockLevel = 10,
        priceCash = 12000,
        priceGold = 500,
        statis_firePower = 1,
        statis_survivability = 1,
        statis_mobility = 0.5f,
        weaponInfos =
        [
            Slot(CANNON, PlayerCannons.Autocannon, PlayerCannons.Rotary, PlayerCannons.Heavy, PlayerCannons.Flak),
            Slot(ROCKET, PlayerRockets.Heavy, PlayerRockets.RipplePod, PlayerRockets.Smart),
            Slot(MISSILE, PlayerMissiles.MultiLock, PlayerMissiles.TopAttack, PlayerMissiles.WireGuided),
        ],
    }.Flying(Helicopters.Heavy(Paint(0x56627E)), hull: 1500, speed: 18, WorldSounds.CabinRotorHeavy);

    /// <summary>
    /// Must stay below the four vehicles. Static initialisers run from top to bottom, so higher up
    /// it would put nulls in the list.
    /// </summary>
    public static VehicleCategory Category { get; } = new()
    {
        vehicleDataList = [Pipit, Grackle, Ironquill, Thunderhead],
    };

    /// <summary>
    /// Copies the friendly livery with another body colour, which leaves the shared one as it was.
    /// </summary>
    private static Livery Paint(int body) => Livery.Friendly with { Body = Color.Hex(body) };

    /// <summary>
    /// The name must match a weapon group in the helicopter's template, hence the constants. The
    /// weapons are gathered into a new list at each call, so no two slots share one.
    /// </summary>
    private static VehicleData.WeaponInfo Slot(string name, params List<WeaponData> weapons) =>
        new() { slotName = name, weapons = weapons };
}
