namespace Downwash.Game;

/// <summary>Brings new units into a group, at random places on the ground, each time a script asks.</summary>
public sealed class UnitSpawner : Component
{
    private const float DEEPEST_GROUND = 10;

    public required List<BoxCollider> spawnAreas;

    /// <summary>Each is created once for each spawn.</summary>
    public required List<Template> units;

    public required UnitGroup unitGroup;

    public void Spawn()
    {
        foreach (var template in units)
        {
            var point = ColliderUtils.RandomPoint(spawnAreas.Random()!);
            var down = new Ray(point, Vector3.Down);
            if (Physics.Raycast(down, out var hit, DEEPEST_GROUND, DataManager.GlobalData.sceneLayerMask))
                point = hit.Point;

            template.Create(unitGroup, point, unitGroup.Transform.Rotation);
        }
    }
}
