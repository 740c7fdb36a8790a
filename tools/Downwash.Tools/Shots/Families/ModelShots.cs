/*
 * Lines up the game's templates on plain ground and photographs them, so that a change to a model
 * shows in one picture. Units and buildings are found by reflection over their catalogues and set
 * out in a grid by Sheet, which also aims the camera. The wreck shot reuses that grid, destroys
 * the units and lets time pass. Weapons and helicopters come from the campaign records instead,
 * and the helicopters are pictured one at a time on the same spot.
 */
using Downwash.Content;
using Downwash.Game;

namespace Downwash.Tools;

/// <summary>Sheets of every unit, wreck, building and piece of the player's gear.</summary>
internal sealed class ModelShots : IShotFamily
{
    private static readonly Color grass = Color.Hex(0x6F9A45);

    public IEnumerable<Shot> Shots() =>
    [
        new("models-units", stage => Sheet(stage, [.. Units], columns: 5, spacing: 24)),
        new("models-wrecks", Wrecks),
        new("models-buildings", stage => Sheet(stage, [.. TemplatesOf(typeof(Buildings))], columns: 3, spacing: 32)),
        new("models-helicopters", Helicopters),
        new("models-weapons", Weapons),
    ];

    private static IEnumerable<Template> Units => TemplatesOf(typeof(Hostiles)).Concat(TemplatesOf(typeof(Friends)));

    /// <summary>
    /// Reads the public properties of a static catalogue and keeps those whose value is a Template,
    /// so a new template property joins its sheet without a change here. Nulls and other types drop
    /// out.
    /// </summary>
    private static IEnumerable<Template> TemplatesOf(Type catalogue) =>
        catalogue.GetProperties().Select(property => property.GetValue(null)).OfType<Template>();

    private static void Sheet(ShotStage stage, Template[] templates, int columns, float spacing)
    {
        stage.Floor(grass);
        // The centre of the grid, from the last column and the last row. With 12 templates in 5
        // columns 24 apart, the last row is 11 / 5 = 2, which gives (4, 0, 2) * 24 / 2 = (48, 0,
        // 24).
        var middle = new Vector3(columns - 1, 0, (templates.Length - 1) / columns) * spacing / 2;
        stage.Look(
            middle + new Vector3(0, 0.75f, -1.05f) * columns * spacing, middle - Vector3.Forward * 4, fieldOfView: 33);
        for (int i = 0; i < templates.Length; i++)
        {
            var made = templates[i].Create(
                null, new Vector3(i % columns, 0, i / columns) * spacing, Quaternion.Euler(0, 125, 0));
            if (made.Get<VehicleHelicopter>() is { } helicopter)
                Park(helicopter);
        }

        stage.Run(0.1f);
    }

    private static void Wrecks(ShotStage stage)
    {
        // Floor only draws, so falling wrecks need a collider to land on. The box is 10 high and
        // centred 5 below zero, which puts its top at the height of the drawn ground.
        stage.Add(new BoxCollider { Size = new Vector3(600, 10, 600) }, Vector3.Down * 5)
            .SceneObject.Layer = Layers[WorldLayers.SCENE];
        Sheet(stage, [.. Units], columns: 5, spacing: 24);
        foreach (var unit in stage.Runtime.Hierarchy.FindAll<Unit>())
            unit.HP = 0;

        // The second run adds to the first, so the cold picture shows the wrecks 30 seconds after
        // their destruction.
        stage.Run(6);
        stage.Capture("burning");
        stage.Run(24);
        stage.Capture("cold");
    }

    /// <summary>The twelve weapons as they hang on a helicopter, loaded.</summary>
    private static void Weapons(ShotStage stage)
    {
        stage.Floor(Palette.Concrete);
        stage.Look(new(4.8f, 10, -7), new(4.8f, 1, 3), fieldOfView: 36);
        foreach (var (i, record) in WeaponCatalogue.Category.weaponDataList.Index())
        {
            // Four to a row: weapon 5 stands at column 1, row 1, which is (3.2, 1, 3.2).
            record.weaponTemplate!.Create(
                null, new Vector3(i % 4 * 3.2f, 1, i / 4 * 3.2f), Quaternion.Euler(0, 125, 0));
        }

        stage.Run(0.1f);
    }

    /// <summary>Each helicopter with the last weapon of each slot.</summary>
    private static void Helicopters(ShotStage stage)
    {
        stage.Floor(Palette.Concrete);
        stage.Look(new(0, 8, -24), new(0, 3, 0), fieldOfView: 40);
        foreach (var record in VehicleCatalogue.Category.vehicleDataList)
        {
            var helicopter = record.vehicleTemplate!.Create(null, Vector3.Zero, Quaternion.Euler(0, 130, 0))
                .Require<VehicleHelicopter>();
            Park(helicopter);
            // Groups and slots are paired by position, and a slot must hold at least one weapon.
            foreach (var (group, slot) in helicopter.weaponGroups.Zip(record.weaponInfos))
                group.WeaponData = slot.weapons[^1];

            stage.Capture(record.id);
            // The next helicopter is created at the same place, so this one has to go first.
            helicopter.SceneObject.Destroy();
        }
    }

    private static void Park(VehicleHelicopter helicopter)
    {
        helicopter.isEngineOnStart = false;
        helicopter.Transform.Position += Vector3.Up * Content.Helicopters.GROUND_CLEARANCE * VehicleModel.SCALE;
    }
}
