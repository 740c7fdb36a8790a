/*
 * Holds the templates of the hostile units in static properties, each built once, when the class
 * is initialised. Soldier, Truck, Armoured and Large give the defaults of a family, and a property
 * changes them with a "with" expression before GroundUnits or AirUnits joins the kind to a model.
 * The attack helicopter fits none of the families and spells out its kind in full.
 */
using static Downwash.Content.UnitParts;
using static Downwash.Game.Unit.Type;

namespace Downwash.Content;

/// <summary>The enemy's forces.</summary>
public static class Hostiles
{
    /// <summary>
    /// These fields must stay above the templates, and the gunship's paint below the paint that it
    /// copies, because static initialisers run in the order in which they are written.
    /// </summary>
    private static readonly UnitWeapons arms = UnitWeapons.Hostile;
    private static readonly Livery paint = Livery.Hostile;
    private static readonly Livery gunshipPaint = paint with { Body = Color.Hex(0x4A4A4E) };

    public static Template Rifleman { get; } = GroundUnits.Soldier(
        Soldier("Rifleman", exp: 25) with { Arms = [new(arms.Rifle, Burst: 0.7f, Pause: new(2.5f, 5), Wander: 6)] },
        SoldierModel.HostileRifleman);

    /// <summary>
    /// Armour comes first, and ANYTHING, which contains it, lets the soldier fall back on the other
    /// types.
    /// </summary>
    public static Template RocketSoldier { get; } = GroundUnits.Soldier(
        Soldier("Rocket Soldier", exp: 40) with
        {
            Prey = [ARMOUR, ANYTHING],
            Arms = [new(arms.ShoulderRocket, Burst: 0.2f, Pause: new(5, 8), Wander: 5)],
        },
        SoldierModel.RocketSoldier);

    /// <summary>
    /// With a chance of 1, each search takes the player, and the prey leaves out all ground
    /// targets. The reach grows from a soldier's 230 to 340 to suit targets in the air.
    /// </summary>
    public static Template MissileSoldier { get; } = GroundUnits.Soldier(
        Soldier("Missile Soldier", exp: 60) with
        {
            Reach = 340,
            PlayerChance = 1,
            Prey = [Helicopter],
            Arms = [new(arms.ShoulderMissile, Burst: 0.2f, Pause: new(8, 12), Wander: 0)],
        },
        SoldierModel.MissileSoldier);

    /// <summary>
    /// Prey comes from the family, but there are no arms, so the model must have no turret.
    /// </summary>
    public static Template SupplyTruck { get; } = GroundUnits.Vehicle(
        Truck("Supply Truck", hull: 300, exp: 60, speed: 8), Trucks.Supply(paint));

    public static Template GunTruck { get; } = GroundUnits.Vehicle(
        Truck("Gun Truck", hull: 320, exp: 80, speed: 9) with
        {
            Arms = [new(arms.MachineGun, Burst: 1.2f, Pause: new(1.5f, 3), Wander: 5)],
        },
        Trucks.Gun(paint));

    /// <summary>
    /// The blast and its sound are separate settings. Truck makes the blast small and leaves the
    /// sound at its medium default, so both are replaced here.
    /// </summary>
    public static Template BombTruck { get; } = GroundUnits.Vehicle(
        Truck("Bomb Truck", hull: 260, exp: 70, speed: 11) with
        {
            Explosion = Blasts.LargeExplosion,
            ExplosionSound = WorldSounds.ExplosionLarge,
        },
        Trucks.Bomb(paint));

    public static Template Carrier { get; } = GroundUnits.Vehicle(
        Armoured("Carrier", LightArmor, hull: 700, exp: 120, speed: 7) with
        {
            Arms = [new(arms.Autocannon, Burst: 1.3f, Pause: new(2.5f, 4), Wander: 5)],
        },
        Trucks.Carrier(paint));

    public static Template Tank { get; } = GroundUnits.Vehicle(
        Armoured("Tank", HeavyArmor, hull: 1400, exp: 180, speed: 5) with
        {
            PlayerChance = 0.35f,
            Prey = [ARMOUR, ANYTHING],
            Arms = [new(arms.TankGun, Burst: 0.2f, Pause: new(4, 6), Wander: 4)],
        },
        Armour.Tank(paint));

    public static Template FlakVehicle { get; } = GroundUnits.Vehicle(
        Armoured("Flak Vehicle", LightArmor, hull: 800, exp: 160, speed: 5) with
        {
            Reach = 340,
            PlayerChance = 0.9f,
            Prey = [Helicopter],
            Arms = [new(arms.FlakGun, Burst: 1.1f, Pause: new(3, 4.5f), Wander: 13)],
        },
        Armour.Flak(paint));

    public static Template MissileLauncher { get; } = GroundUnits.Vehicle(
        Armoured("Missile Launcher", LightArmor, hull: 600, exp: 160, speed: 6) with
        {
            Reach = 400,
            PlayerChance = 1,
            Prey = [Helicopter],
            Arms = [new(arms.AirDefenceMissile, Burst: 0.2f, Pause: new(7, 10), Wander: 0)],
        },
        Trucks.MissileLauncher(paint));

    /// <summary>
    /// A chance of 0 keeps its searches off the player, and its prey is armour alone. Enlist still
    /// sets the rate for targeting attackers to 0.3, as for other units.
    /// </summary>
    public static Template RocketArtillery { get; } = GroundUnits.Vehicle(
        Armoured("Rocket Artillery", LightArmor, hull: 700, exp: 160, speed: 6) with
        {
            Reach = 800,
            PlayerChance = 0,
            Prey = [ARMOUR],
            Arms = [new(arms.ArtilleryRocket, Burst: 1.8f, Pause: new(7, 10), Wander: 0)],
        },
        Trucks.Artillery(paint));

    public static Template AttackHelicopter { get; } = AirUnits.Piloted(
        new UnitKind("Gunship", Faction.Hostile, Helicopter, Hull: 900, Exp: 220)
        {
            Speed = 18,
            Reach = 340,
            PlayerChance = 0.6f,
            Prey = [Helicopter, ANYTHING],
            Engine = WorldSounds.Rotor,
            Arms =
            [
                new(arms.HelicopterGun, Burst: 1.2f, Pause: new(1.5f, 3), Wander: 6),
                new(arms.HelicopterRocket, Burst: 1, Pause: new(2.5f, 4), Wander: 6),
            ],
        },
        Helicopters.Attack(gunshipPaint));

    /// <summary>
    /// Large makes it light armour although it flies. Units that hunt helicopters alone therefore
    /// pass it over, while those that hunt armour count it.
    /// </summary>
    public static Template TransportPlane { get; } = AirUnits.Plane(
        Large("Transport", hull: 1400, exp: 260) with { Speed = 6, Engine = WorldSounds.PlaneEngine },
        Planes.Transport(paint));

    /// <summary>
    /// No speed is set, and the zero that remains is what tells Wrecks to treat it as fixed.
    /// </summary>
    public static Template RadarStation { get; } = GroundUnits.Station(
        Large("Radar", hull: 1600, exp: 260), Armour.RadarStation(paint));

    private static UnitKind Soldier(string name, int exp) =>
        new(name, Faction.Hostile, Unit.Type.Infantry, Hull: 30, exp) { Speed = 5, Reach = 230, Prey = [ANYTHING] };

    /// <summary>
    /// Reach is not set here, so trucks see 260, UnitKind's default, which lies between the 230 of
    /// soldiers and the 300 of armoured vehicles.
    /// </summary>
    private static UnitKind Truck(string name, int hull, int exp, float speed) => new(
        name, Faction.Hostile, LightArmor, hull, exp)
    {
        Speed = speed,
        Prey = [ANYTHING],
        Engine = WorldSounds.TruckEngine,
        Explosion = Blasts.SmallExplosion,
    };

    private static UnitKind Armoured(string name, Unit.Type type, int hull, int exp, float speed) =>
        new(name, Faction.Hostile, type, hull, exp)
        {
            Speed = speed,
            Reach = 300,
            Prey = [ANYTHING],
            Engine = WorldSounds.TankEngine,
        };

    /// <summary>
    /// Sets neither arms nor prey, so both stay empty, and speed and engine are left to the
    /// property that needs them.
    /// </summary>
    private static UnitKind Large(string name, int hull, int exp) => new(name, Faction.Hostile, LightArmor, hull, exp)
    {
        Explosion = Blasts.LargeExplosion,
        ExplosionSound = WorldSounds.ExplosionLarge,
    };
}
