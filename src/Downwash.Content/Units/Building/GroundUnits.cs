/*
 * Builds templates for soldiers, land vehicles and radar stations from a kind, which holds the
 * numbers, and a model, which holds the shape. Each method wraps its steps in a callback that
 * furnishes a root: Enlist adds the AI and the unit, and later steps hang weapons, body and
 * navigation on them. Vehicle and Station share Fit for the body, but one gets an agent to move
 * with and the other an obstacle.
 */
namespace Downwash.Content;

/// <summary>Builds the templates of whatever stands on the ground.</summary>
public static class GroundUnits
{
    public static Template Soldier(UnitKind kind, SoldierModel model) => new(kind.Name, root =>
    {
        // Until he falls, one upright shape takes the shots. His bones start on the layer that they end up on, so that
        // a blast or a line of sight counts him once.
        root.Layer = WorldLayers.Table[WorldLayers.DEBRIS];
        var figure = model.Build(root);
        // Enlist moves the root to the layer of its side, so the model has to be built before this
        // call.
        var soldier = root.Enlist(kind, new InfantryAI(), new Infantry
        {
            ragdoll = figure.Ragdoll,
            animator = figure.Animator,
            skinnedMeshRenderer = figure.Body,
            renderers = [.. figure.Renderers],
            markerSize = 3,
            markerOffset = Vector3.Up * SoldierModel.HEIGHT / 2,
            collider = root.Add(new CapsuleCollider
            {
                Center = Vector3.Up * SoldierModel.HEIGHT / 2,
                Height = SoldierModel.HEIGHT,
                Radius = 0.9f,
            }),
        });
        root.Add(new NavigationAgent { Speed = kind.Speed, radius = 1.2f });
        // A delegate rather than a value, so that each call reads where the soldier aims at that
        // moment.
        figure.Rig.aimPoint = () => soldier.AimTargetPos;

        // The weapon's place in his hands becomes the one slot of his group.
        var hands = figure.Weapon.Parent!;
        soldier.weaponGroup = soldier.AddGroup(hands, "Weapons", figure.Weapon.Transform.LocalPosition);
        figure.Weapon.SetParent(soldier.weaponGroup.Slots[0]);
        figure.Weapon.Add(new Weapon { weaponData = kind.Arms[0].Weapon, muzzles = [figure.Muzzle] });
    });

    public static Template Vehicle(UnitKind kind, VehicleModel model) => new(kind.Name, root =>
    {
        var vehicle = root.Enlist(kind, new LandVehicleAI(), new Vehicle());
        var body = Fit(vehicle, kind, model);
        // A turret takes the first of the kind's arms, so Arms must not be empty here. Without a
        // turret it may be.
        if (model.Turret is { } turret)
            vehicle.AddTurret(body, turret, kind.Arms[0].Weapon);

        root.Add(new NavigationAgent
        {
            Speed = kind.Speed,
            radius = 4,
            turnRate = 70,
            acceleration = 5,
            isVehicle = true,
            prefersRoads = true,
        });
    });

    public static Template Station(UnitKind kind, VehicleModel model) => new(kind.Name, root =>
    {
        var station = root.Enlist(kind, new LandVehicleAI(), new VehicleFacilityRadarStation { dishRotSpeed = 50 });
        var dish = model.Rotors[0];
        station.dish = station.Show(Fit(station, kind, model).Child("Dish", dish.Hub), dish.Blades).Transform;
        // The scale sits on the body, not on the root, so the obstacle has to multiply the model's
        // size itself.
        root.Add(new NavigationObstacle { size = model.Solid.Size.XZ * VehicleModel.SCALE });
    });

    /// <summary>
    /// Needs an enlisted vehicle, because Embody copies the layer of its root. The fires hang under
    /// the scaled body, so their offsets are in the model's units.
    /// </summary>
    private static SceneObject Fit(Vehicle vehicle, UnitKind kind, VehicleModel model)
    {
        var body = vehicle.Embody(kind, model);
        var fires = body.Child("Fires", Vector3.Up * 1.8f);
        fires.Child("Front", Vector3.Forward * 1.6f);
        fires.Child("Rear", Vector3.Forward * -1.8f);
        vehicle.fireArea = fires.Add(new VehicleFireArea
        {
            fireThresholdRange = new(0.35f, 0.55f),
            fireFxTemplate = Burning.DamageFire,
        });
        return body;
    }
}
