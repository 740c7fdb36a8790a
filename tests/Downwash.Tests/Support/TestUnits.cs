/*
 * Builds templates for armed or unarmed units and turns weapon records into working weapons, with
 * only the components that the rules need. The unit recipes choose an AI and a unit type, then
 * hand both to one shared routine for health, colliders, weapon slots and layers. That routine
 * creates weapons from the template held by each record, so a record must be armed before a unit
 * that carries it is created; otherwise the slot stays empty.
 */
namespace Downwash.Tests;

/// <summary>Units and weapons without looks, for the tests of the rules.</summary>
public static class TestUnits
{
    public const int HULL = 1000;

    /// <summary>
    /// Without a weapon the tank gets no weapon group at all, unlike a helicopter's null entry,
    /// which still makes an empty one.
    /// </summary>
    public static Template Tank(Faction side, WeaponData? weapon = null) => new("Tank", root =>
    {
        root.Add(new NavigationAgent { Speed = 10 });
        Fit(
            root, new LandVehicleAI(), new Vehicle { type = Unit.Type.HeavyArmor }, side,
            weapon == null ? [] : [weapon]);
    });

    public static Template Soldier(Faction side, WeaponData weapon) => new("Soldier", root =>
    {
        var soldier = new Infantry { type = Unit.Type.Infantry };
        root.Add(new NavigationAgent());
        Fit(root, new InfantryAI(), soldier, side, [weapon]);
        // Must follow Fit, which fills weaponGroups; before that, index 0 does not exist.
        soldier.weaponGroup = soldier.weaponGroups[0];
    });

    /// <param name="weapons">One for each group; null leaves its slot empty.</param>
    public static Template Helicopter(Faction side, params WeaponData?[] weapons) => new("Helicopter", root => Fit(
        root, new HelicopterAI(), new VehicleHelicopter { type = Unit.Type.Helicopter, speedToRotRatio = 0.02f }, side,
        weapons));

    public static Template Plane { get; } = new("Plane", root =>
    {
        root.Add(new NavigationAgent());
        Fit(root, new PlaneAI(), new VehiclePlane { type = Unit.Type.LightArmor }, Faction.Hostile, []);
    });

    /// <summary>Makes a record a weapon that fires ten shots a second, each of 10 damage at 200 m/s.</summary>
    public static WeaponData Arm(WeaponData data, Func<SceneObject, Bullet> kind)
    {
        (data.damage, data.damageRadius, data.speed, data.turnSpeed, data.lifetime) = (10, 1, 200, 180, 20);
        (data.bulletPerShot, data.fireInterval) = (1, 0.1f);
        // The record itself is changed and handed to the weapon, so arming it again replaces both
        // templates. The muzzle is the weapon's own root, so shots leave from the slot.
        data.weaponTemplate =
            new Template("Weapon", root => root.Add(new Weapon { weaponData = data, muzzles = [root.Transform] }));
        data.bulletTemplate = new Template("Bullet", root =>
        {
            root.Add(new SphereCollider { Radius = 0.1f });
            var body = root.Add(new Rigidbody { CollisionDetection = CollisionDetectionMode.Swept });
            // Called after the collider and body are added, so kind can find them on the root or
            // add more parts.
            var bullet = root.Add(kind(root));
            (bullet.safeTime, body.UseGravity) = (0.05f, bullet is BulletLongRangeRocket);
        });
        return data;
    }

    public static ColliderTriggerEventReceiver Sensor(SceneObject projectile, float radius, Action<Collider> onEnter)
    {
        var sensor = projectile.Child("Sensor");
        sensor.Layer = Layers[GameLayers.SENSOR];
        sensor.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return sensor.Add(new ColliderTriggerEventReceiver { layerMask = LayerMask.All, onTriggerEnter = { onEnter } });
    }

    /// <summary>
    /// Adds one weapon group and one weaponInfos entry for each weapon, null ones included, so the
    /// same index means the same slot in both lists.
    /// </summary>
    private static void Fit(SceneObject root, UnitAI ai, Unit unit, Faction side, WeaponData?[] weapons)
    {
        root.Add(ai);
        root.Add(unit);
        root.Add(new Rigidbody { IsKinematic = true });
        (unit.faction, unit.maxHP, unit.markerSize) = (side, HULL, 4);
        (ai.targetMaxDis, ai.targetPriorities) = (300, [Unit.Type.HeavyArmor | Unit.Type.Infantry]);

        // Two shapes, as whatever counts colliders instead of units must be caught.
        unit.collider = root.Add(new BoxCollider { Center = Vector3.Up, Size = new Vector3(4) });
        root.Child("Turret", Vector3.Up * 2).Add(new SphereCollider { Radius = 2 });

        foreach (var weapon in weapons)
        {
            var group = root.Child("Group", Vector3.Up);
            var slot = group.Child("Slot");
            weapon?.weaponTemplate?.Create(slot);
            unit.weaponGroups.Add(group.Add(new WeaponGroup()));
            ai.weaponInfos.Add(new() { unitType = Unit.Type.Helicopter, fireTime = new(1), fireIntervalTime = new(1) });
        }

        // Comes last so that the turret, groups and weapons created above get the layer too. The
        // layer is looked up by the faction's name.
        root.SetLayerAllChildren(Layers[side.ToString()]);
    }
}
