/*
 * Holds the templates of the friendly units in static properties, each built once, when the class
 * is initialised. Kind supplies what they share, each property overrides what sets its unit apart,
 * and GroundUnits or AirUnits joins the result to a model in friendly paint.
 */
using static Downwash.Content.UnitParts;
using static Downwash.Game.Unit.Type;

namespace Downwash.Content;

/// <summary>
/// The player's own side. They are tougher than the enemy and shoot less, so that they last while the player does the
/// work, and their deaths give no experience.
/// </summary>
public static class Friends
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the arms and the paint must stay above the
    /// templates that read them.
    /// </summary>
    private static readonly UnitWeapons arms = UnitWeapons.Friendly;
    private static readonly Livery paint = Livery.Friendly;

    public static Template Rifleman { get; } = GroundUnits.Soldier(
        Kind("Rifleman", Unit.Type.Infantry, hull: 160, speed: 6) with
        {
            Reach = 90,
            Prey = [Unit.Type.Infantry],
            Arms = [new(arms.Rifle, Burst: 0.6f, Pause: new(3, 5), Wander: 5)],
        },
        SoldierModel.FriendlyRifleman);

    /// <summary>
    /// It has no arms, which works only with a model that has no turret, since a turret would ask
    /// for the first of them.
    /// </summary>
    public static Template Truck { get; } = GroundUnits.Vehicle(
        Kind("Truck", LightArmor, hull: 800, speed: 6) with
        {
            Engine = WorldSounds.TruckEngine,
            Explosion = Blasts.SmallExplosion,
        },
        Trucks.Supply(paint));

    public static Template Carrier { get; } = GroundUnits.Vehicle(
        Kind("Carrier", LightArmor, hull: 1400, speed: 6) with
        {
            Engine = WorldSounds.TankEngine,
            Arms = [new(arms.Autocannon, Burst: 0.9f, Pause: new(4, 6), Wander: 6)],
        },
        Trucks.Carrier(paint));

    public static Template Tank { get; } = GroundUnits.Vehicle(
        Kind("Tank", HeavyArmor, hull: 2200, speed: 5) with
        {
            Prey = [ARMOUR],
            Engine = WorldSounds.TankEngine,
            Arms = [new(arms.TankGun, Burst: 0.2f, Pause: new(5, 8), Wander: 4)],
        },
        Armour.Tank(paint));

    /// <summary>
    /// ANYTHING includes helicopters too, so naming them first only sets the order: helicopters,
    /// then the rest.
    /// </summary>
    public static Template Wingman { get; } = AirUnits.Piloted(
        Kind("Wingman", Helicopter, hull: 1500, speed: 18) with
        {
            Reach = 300,
            Prey = [Helicopter, ANYTHING],
            Engine = WorldSounds.Rotor,
            Arms =
            [
                new(arms.HelicopterGun, Burst: 1.2f, Pause: new(2, 3.5f), Wander: 6),
                new(arms.HelicopterRocket, Burst: 1, Pause: new(3, 4), Wander: 6),
            ],
        },
        Helicopters.Attack(paint));

    /// <summary>
    /// The reach of 130 is half of UnitKind's default. Infantry needs its full name, as the bare
    /// one is also the class of a soldier's unit.
    /// </summary>
    private static UnitKind Kind(string name, Unit.Type type, int hull, float speed) =>
        new(name, Faction.Friendly, type, hull, Exp: 0)
        {
            Speed = speed,
            Reach = 130,
            Prey = [Unit.Type.Infantry | ARMOUR],
        };
}
