/*
 * Builds the template that Embody gives a vehicle as its debris. The hull lies on the root, and
 * around it hang an engine with scrap, the turret if there is one, and the rotors, all passed
 * through Solidify for their mesh, box and burnt look. Engine, turret mount and rotors are
 * components of their own, while scrap and gun ride on them as parts. VehicleDebris comes last,
 * when the pieces are in place.
 */
namespace Downwash.Content;

/// <summary>Makes a vehicle's wreck from its own parts, burnt out, with some scrap to fly off.</summary>
public static class Wrecks
{
    private static readonly PropertyBlock burntOut = new() { HpPercent = 0 };

    private static readonly Mesh engine =
        VehicleModel.Shape(model => model.Box(Palette.Gunmetal, default, new(0.9f, 0.6f, 1.1f)));

    private static readonly Mesh[] scrap =
    [
        VehicleModel.Shape(model => model.Wheel(default, 0.5f)),
        VehicleModel.Shape(model => model.Block(Palette.Rust, default, new(1.2f, 0.15f, 0.9f), topWidth: 0.6f)),
        VehicleModel.Shape(model => model.Box(Palette.Charcoal, default, new(0.25f, 0.25f, 1.6f))),
    ];

    public static Template Of(UnitKind kind, VehicleModel model) => new($"{kind.Name} Wreck", root =>
    {
        var hull = model.Hull.Bounds;
        // A kind that leaves its speed at zero, as the radar does, gets no rigidbody on its hull,
        // and its detach rate is 1 instead of 0.7.
        bool isFixed = kind.Speed == 0;
        root.Transform.LocalScale = new Vector3(VehicleModel.SCALE);

        // A box around wings and tail would hold up in mid-air whatever lands on it.
        var trunk = Bounds.Between(
            Vector3.Max(hull.Min, model.Solid.Min) with { Y = hull.Min.Y }, Vector3.Min(hull.Max, model.Solid.Max));
        // The trunk is where the mesh and the solid overlap, but it reaches down to the mesh's
        // lowest point. With a mesh from 0 to 3 high and a solid from 0.5 to 2.5, it spans 0 to
        // 2.5.
        Solidify(root, model.Hull, trunk);
        if (!isFixed)
            root.Add(new Rigidbody { Mass = 600, AngularDrag = 0.6f });

        // The fire stays on the hull, wherever the engine lands.
        var heart = Solidify(root.Child("Engine", hull.Center), engine);
        heart.Add(new VehicleDebrisComponent
        {
            firePos = root.Child("Fire", hull.Center).Transform,
            fireTime = new(14, 22),
        });
        for (int i = 0; i < 6; i++)
        {
            // Six places, 60 degrees apart, in a ring around the engine. With three shapes in
            // turn, pieces 0 and 3 are alike and lie opposite each other.
            var outwards = Quaternion.Euler(0, i * 60, 0) * new Vector3(0, 0.5f, 0.6f);
            Solidify(heart.Child("Scrap", outwards), scrap[i % scrap.Length]);
        }

        if (model.Turret is { } turret)
        {
            var mount = Solidify(root.Child("Turret", turret.Pivot), turret.Mount);
            mount.Add(new VehicleDebrisComponent());
            Solidify(mount.Child("Gun", turret.Trunnion), turret.Gun);
        }

        foreach (var rotor in model.Rotors)
            Solidify(root.Child("Rotor", rotor.Hub), rotor.Blades).Add(new VehicleDebrisComponent());

        root.Add(new VehicleDebris
        {
            componentDetachRate = isFixed ? 1 : 0.7f,
            partDetachPercent = 1,
            mainSpeed = new(3, 7),
            mainAngularSpeed = new(40, 120),

            // A blast pushes a component once more for each part that is still on it.
            componentMass = new(65, 85),
            partMass = new(30, 50),
            partSpeed = new(10, 22),
            partAngularSpeed = new(200, 600),
            audioExplosion = kind.ExplosionSound,
            explosionFxTemplate = kind.Explosion,
        }).Editor_FindReference();
    });

    /// <summary>
    /// Without a shape of its own, a piece takes its mesh's bounds. The box shrinks about its
    /// centre: 2 by 1 by 4 becomes 1.6 by 0.9 by 3.2.
    /// </summary>
    private static SceneObject Solidify(SceneObject piece, Mesh mesh, Bounds? shape = null)
    {
        var box = shape ?? mesh.Bounds;
        piece.Layer = WorldLayers.Table[WorldLayers.DEBRIS];
        piece.Add(new MeshRenderer { Mesh = mesh, Properties = burntOut });
        piece.Add(new BoxCollider { Center = box.Center, Size = box.Size * new Vector3(0.8f, 0.9f, 0.8f) });
        return piece;
    }
}
