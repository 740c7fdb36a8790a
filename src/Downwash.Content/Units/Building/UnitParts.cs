namespace Downwash.Content;

/// <summary>The steps that all unit templates share.</summary>
public static class UnitParts
{
    public const Unit.Type ARMOUR = Unit.Type.LightArmor | Unit.Type.HeavyArmor;
    public const Unit.Type ANYTHING = Unit.Type.Infantry | ARMOUR | Unit.Type.Helicopter;

    /// <summary>
    /// Makes a root a unit of the kind. The AI goes first, so that the unit sees each move in the same frame.
    /// </summary>
    public static T Enlist<T>(this SceneObject root, UnitKind kind, UnitAI ai, T unit) where T : Unit
    {
        (ai.targetMaxDis, ai.targetPlayerRate, ai.targetAttackerRate, ai.alertDis) =
            (kind.Reach, kind.PlayerChance, 0.3f, 35);
        ai.targetPriorities = [.. kind.Prey];
        ai.weaponInfos = [.. kind.Arms.Select(arm => arm.Info)];
        (unit.name, unit.faction, unit.type, unit.maxHP, unit.exp) =
            (kind.Name, kind.Side, kind.Type, kind.Hull, kind.Exp);

        root.Layer = WorldLayers.Table[kind.Side.ToString()];
        root.Add(ai);
        root.Add(new Rigidbody { IsKinematic = true });
        root.Add(new Outline { Profile = FactionCatalogue.Category[kind.Side].outlineProfile! });
        return root.Add(unit);
    }

    /// <summary>Gives a vehicle its body at the size it has in play, with its hull, its fire and its wreck.</summary>
    public static SceneObject Embody(this Vehicle vehicle, UnitKind kind, VehicleModel model)
    {
        var body = vehicle.SceneObject.Child("Body");
        body.Layer = vehicle.SceneObject.Layer;
        body.Transform.LocalScale = new Vector3(VehicleModel.SCALE);
        vehicle.Show(body, model.Hull);

        var solid = model.Solid;
        vehicle.collider = body.Add(new BoxCollider { Center = solid.Center, Size = solid.Size });
        vehicle.markerSize = Maths.RoundToInt((solid.Size.Y + solid.Size.Z) * 0.36f * VehicleModel.SCALE);
        vehicle.markerOffset = Vector3.Up * solid.Center.Y * VehicleModel.SCALE;
        (vehicle.movementRoot, vehicle.audioEngineLoop) = (body.Transform, kind.Engine);
        vehicle.debrisTemplate = Wrecks.Of(kind, model);
        return body;
    }

    /// <summary>Draws a mesh on a part of the unit, so that it fades and scorches with the rest.</summary>
    public static SceneObject Show(this Unit unit, SceneObject part, Mesh mesh)
    {
        unit.renderers.Add(part.Add(new MeshRenderer { Mesh = mesh }));
        return part;
    }

    /// <summary>Adds a weapon group that has an empty slot at each of the places.</summary>
    public static WeaponGroup AddGroup(this Unit unit, SceneObject body, string name, params Vector3[] slots)
    {
        var holder = body.Child(name);
        foreach (var slot in slots)
            holder.Child("Slot", slot);

        var group = holder.Add(new WeaponGroup());
        unit.weaponGroups.Add(group);
        return group;
    }

    /// <summary>Lets a group's slots turn all the way round, and its weapons tilt within a range of degrees.</summary>
    public static WeaponGroup Swivelling(this WeaponGroup group, Vector2 pitch)
    {
        (group.enableSlotHorizontalRot, group.slotHorizontalRotRange) = (true, new(float.MinValue, float.MaxValue));
        (group.enableWeaponVerticalRot, group.weaponVerticalRotRange) = (true, pitch);
        return group;
    }

    public static void AddTurret(this Unit unit, SceneObject body, Turret turret, WeaponData weapon)
    {
        var mount =
            unit.Show(unit.AddGroup(body, "Turret", turret.Pivot).Swivelling(turret.Pitch).Slots[0], turret.Mount);
        var gun = unit.Show(mount.Child("Gun", turret.Trunnion), turret.Gun);
        gun.Add(new Weapon
        {
            weaponData = weapon,
            muzzles = [.. turret.Muzzles.Select(at => gun.Child("Muzzle", at).Transform)],
        });
    }
}
