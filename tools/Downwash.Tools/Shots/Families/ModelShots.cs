using Downwash.Content;
using Downwash.Game;

namespace Downwash.Tools;

/// <summary>Sheets of every unit, wreck, building and piece of the player's gear.</summary>
internal sealed class ModelShots : IShotFamily
{
    private static readonly Color grass = Color.Hex(0x6F9A45);

    public IEnumerable<Shot> Shots() =>
    [
        new("models-units", stage => Sheet(stage, [.. TemplatesOf(typeof(Hostiles)), .. TemplatesOf(typeof(Friends))], columns: 5, spacing: 24)),
        new("models-buildings", stage => Sheet(stage, [.. TemplatesOf(typeof(Buildings))], columns: 3, spacing: 32)),
        new("models-helicopters", Helicopters),
    ];

    private static IEnumerable<Template> TemplatesOf(Type catalogue) =>
        catalogue.GetProperties().Select(property => property.GetValue(null)).OfType<Template>();

    private static void Sheet(ShotStage stage, Template[] templates, int columns, float spacing)
    {
        stage.Floor(grass);
        var middle = new Vector3(columns - 1, 0, (templates.Length - 1) / columns) * spacing / 2;
        stage.Look(middle + new Vector3(0, 0.75f, -1.05f) * columns * spacing, middle - Vector3.Forward * 4, fieldOfView: 33);
        for (int i = 0; i < templates.Length; i++)
        {
            var made = templates[i].Create(null, new Vector3(i % columns, 0, i / columns) * spacing, Quaternion.Euler(0, 125, 0));
            if (made.Get<VehicleHelicopter>() is { } helicopter)
                Park(helicopter);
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
            var helicopter = record.vehicleTemplate!.Create(null, Vector3.Zero, Quaternion.Euler(0, 130, 0)).Require<VehicleHelicopter>();
            Park(helicopter);
            foreach (var (group, slot) in helicopter.weaponGroups.Zip(record.weaponInfos))
                group.WeaponData = slot.weapons[^1];

            stage.Capture(record.id);
            helicopter.SceneObject.Destroy();
        }
    }

    private static void Park(VehicleHelicopter helicopter)
    {
        helicopter.isEngineOnStart = false;
        helicopter.Transform.Position += Vector3.Up * Content.Helicopters.GROUND_CLEARANCE * VehicleModel.SCALE;
    }
}
