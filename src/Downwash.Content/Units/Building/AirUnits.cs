/*
 * Turns a unit kind and a model into the template of a helicopter or a plane. Owned and Piloted
 * both start from Helicopter, which enlists the unit, gives it a body and mounts rotors and
 * exhaust effects; they differ in what they hang on it. Owned leaves its weapon groups empty,
 * while Piloted fills each slot with a weapon from the kind's arms. Plane takes a path of its own
 * and shares only AtExhausts.
 */
namespace Downwash.Content;

/// <summary>Builds the templates of whatever flies.</summary>
public static class AirUnits
{
    private static readonly Material blur = new() { Translucent = true, Tint = Color.White.WithAlpha(0.16f) };

    private static readonly Template spotlight = new("Spotlight", root =>
    {
        root.Add(new UnitSpotlight());
        root.Add(new Light
        {
            Kind = LightKind.Spot,
            Color = Color.Hex(0xFFF2D8),
            Intensity = 3,
            Range = 480,
            SpotAngle = 20,
            Beam = 0.25f,
        });
    });

    /// <summary>A helicopter of the player's, with an empty group for each slot of its record.</summary>
    public static Template Owned(UnitKind kind, HelicopterModel model, VehicleData record) => new(kind.Name, root =>
    {
        var (helicopter, body) = Helicopter(root, kind, model.Airframe);
        helicopter.vehicleData = record;
        // Two fifths of the hull, so 100 gives 40. Keep the multiplication first: 2 / 5 alone is
        // an integer division and gives 0.
        helicopter.repairAmount = kind.Hull * 2 / 5;
        (helicopter.flareLaunchPos, helicopter.flareFxTemplate) =
            (body.Child("Flares", Vector3.Down * 3).Transform, Burning.FlareLaunch);
        (helicopter.spotlightPos, helicopter.spotlightTemplate) =
            (body.Child("Lamp", new(0, -1, 2)).Transform, spotlight);

        helicopter.AddGroup(body, VehicleCatalogue.CANNON, model.GunMount).Swivelling(pitch: new(-12, 80));
        helicopter.AddPylons(body, VehicleCatalogue.ROCKET, model.RocketMount);
        // A model without a missile mount gets no missile group at all, rather than an empty one.
        if (model.MissileMount is { } mount)
            helicopter.AddPylons(body, VehicleCatalogue.MISSILE, mount);
    });

    /// <summary>A helicopter that fights by itself, with a gun and then rockets.</summary>
    public static Template Piloted(UnitKind kind, HelicopterModel model) => new(kind.Name, root =>
    {
        var (helicopter, body) = Helicopter(root, kind, model.Airframe);
        // The order of the kind's arms matters: the first is the gun, the second the rockets. A
        // kind with fewer than two fails here when the template is built.
        Arm(
            helicopter.AddGroup(body, "Gun", model.GunMount).Swivelling(pitch: new(-25, 70)), WeaponModels.Autocannon,
            kind.Arms[0]);
        Arm(helicopter.AddPylons(body, "Rockets", model.RocketMount), WeaponModels.LightPod, kind.Arms[1]);

        void Arm(WeaponGroup group, WeaponModel look, Armament armament)
        {
            // Each slot gets a weapon component of its own, but they share the armament's
            // WeaponData. A pair of pylons thus makes two weapons of one kind.
            foreach (var slot in group.Slots)
            {
                var weapon = helicopter.Show(slot.Child("Weapon"), look.Body);
                weapon.Add(new Weapon
                {
                    weaponData = armament.Weapon,
                    muzzles = [weapon.Child("Muzzle", Vector3.Forward * 1.5f).Transform],
                });
            }
        }
    });

    public static Template Plane(UnitKind kind, VehicleModel model) => new(kind.Name, root =>
    {
        // Only the speed on the ground comes from the kind; the speed in the air is the same for
        // all planes built here.
        var plane =
            root.Enlist(kind, new PlaneAI(), new VehiclePlane { landSpeed = kind.Speed, airSpeed = 34, acc = 1.6f });
        var body = plane.Embody(kind, model);
        root.Add(new NavigationAgent
        {
            radius = 8,
            turnRate = 40,
            acceleration = 4,
            isVehicle = true,
            prefersRoads = true,
        });
        // Each of these calls creates its own effects, so an exhaust carries three: haze, fire and
        // afterburner.
        plane.jets = AtExhausts(body, model, Burning.EngineHaze);
        plane.jetFires = AtExhausts(body, model, Burning.DamageFire);
        plane.afterburner = AtExhausts(body, model, Burning.Afterburner);
    });

    private static (VehicleHelicopter, SceneObject Body) Helicopter(SceneObject root, UnitKind kind, VehicleModel model)
    {
        var helicopter = root.Enlist(kind, new HelicopterAI { flareReactTimeRange = new(1, 2) }, new VehicleHelicopter
        {
            moveSpeed = kind.Speed,
            bladeMainSpeed = 1130,
            bladeBackSpeed = 1900,
            rotXLerpSpeed = 1.5f,
            rotYLerpSpeed = 2.2f,
            speedToRotRatio = 0.016f,
            moveRotTolerance = 75,
        });
        var body = helicopter.Embody(kind, model);
        // The spread runs Mount at once, and once for each rotor. Kept as a lazy query, it would
        // mount the rotors again whenever it was read.
        helicopter.rotorsMain = [.. model.Rotors.Select(Mount)];
        helicopter.rotorsBack = [.. model.TailRotors.Select(Mount)];
        // Added, not assigned, because Mount has already put the blur discs in this list and an
        // assignment would drop them.
        helicopter.heliJets.AddRange(AtExhausts(body, model, Burning.EngineHaze));
        helicopter.jetFires = AtExhausts(body, model, Burning.DamageFire);
        return (helicopter, body);

        Transform Mount(Rotor rotor)
        {
            // A rotor without a blur mesh gets its blades only.
            if (rotor.Blur != null)
            {
                var disc = body.Child("Blur", rotor.Hub);
                disc.Add(new MeshRenderer { Mesh = rotor.Blur, Material = blur });
                // Wrapped as an effect and listed with the engine haze, so that whatever drives
                // heliJets drives the disc too.
                helicopter.heliJets.Add(body.Add(new FXUtils { effectObjects = [disc] }));
            }

            return helicopter.Show(body.Child("Rotor", rotor.Hub), rotor.Blades).Transform;
        }
    }

    /// <summary>A group with a slot under each wing, whose weapons dip a little towards the aim.</summary>
    private static WeaponGroup AddPylons(this Unit unit, SceneObject body, string name, Vector3 right)
    {
        // The mount is given for the right wing and mirrored for the left: (3, -1, 0) makes slots
        // at (-3, -1, 0) and (3, -1, 0), in that order.
        var group = unit.AddGroup(body, name, right with { X = -right.X }, right);
        (group.enableWeaponVerticalRot, group.weaponVerticalRotRange) = (true, new(-4, 14));
        return group;
    }

    /// <summary>
    /// Makes one effect for each exhaust, on a child of the body so that it moves along. A model
    /// without exhausts gives an empty list.
    /// </summary>
    private static List<FXUtils> AtExhausts(SceneObject body, VehicleModel model, Template effect) =>
        [.. model.Exhausts.Select(at => effect.Create<FXUtils>(body.Child("Exhaust", at)))];
}
