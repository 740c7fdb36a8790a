/*
 * Completes the data records of the player's helicopters and weapons. Both extension methods
 * change the record that they are given and return the same one, so a call can stand where the
 * record is declared. Flying hands a friendly kind to AirUnits, while Shaped assembles the
 * weapon's template here.
 */
namespace Downwash.Content;

/// <summary>Gives the records of what the player can own their templates and icons.</summary>
internal static class PlayerGear
{
    private static readonly ParticleStyle spentCase = ParticleStyles.Chips(1) with
    {
        Upright = false,
        Direction = new Vector3(1, -0.3f, 0.9f),
        Spread = 14,
        Lifetime = new(0.7f),
        Size = new(0.14f),
        Color = Palette.Brass,
    };

    /// <param name="speed">What it flies at until a script says otherwise, as after a revive.</param>
    public static VehicleData Flying(
        this VehicleData record, HelicopterModel model, int hull, float speed, AudioData rotor)
    {
        var kind = new UnitKind(record.name, Faction.Friendly, Unit.Type.Helicopter, hull, Exp: 0)
        {
            Speed = speed,
            Engine = rotor,
        };
        record.vehicleTemplate = AirUnits.Owned(kind, model, record);
        record.icon = Portrait.Of(model.Airframe.Parts, 240, 110);
        return record;
    }

    public static WeaponData Shaped(this WeaponData record, WeaponModel model)
    {
        record.icon = Portrait.Of(model.Parts, 160, 70, yaw: 125);
        record.crosshairTemplate = Crosshairs.For(record);
        // The callback captures the record, so the weapon's data is the very record that holds
        // this template.
        record.weaponTemplate = new Template(record.name, root =>
        {
            root.Add(new MeshRenderer { Mesh = model.Body });
            // One number drives the whole impulse: a kick of 0.3 gives 0.3 degrees and a recoil of
            // 0.3 over a duration of 0.42.
            root.Add(new ImpulseSource { Degrees = model.Kick, Duration = 0.12f + model.Kick, Recoil = model.Kick });
            var weapon = root.Add(new Weapon { weaponData = record });
            if (model.Muzzle is { } muzzle)
            {
                weapon.muzzles = [root.Child("Muzzle", muzzle).Transform];
                weapon.caseEjector = root.Add(new ParticleEmitter { Style = spentCase });
            }

            // A model that lists places for rounds must also have a mesh for them. With no places,
            // the mesh is not read.
            foreach (var place in model.Rounds)
            {
                weapon.missiles.Add(
                    root.Child("Round", place).Add(new MeshRenderer { Mesh = model.Round! }).SceneObject);
            }
        });
        return record;
    }
}
