namespace Downwash.Content;

/// <summary>A group of units as a level's author fills it.</summary>
public sealed class Squad(Terrain terrain, UnitGroup group)
{
    public const float COLUMN_SPACING = 20;

    private const float GOLDEN_ANGLE = 137.5f;

    public UnitGroup Group => group;

    /// <summary>Its units in the order in which they were added.</summary>
    public List<Unit> Units => group.Units;

    public Unit Leader => Units[0];

    public Squad At(Template unit, Vector2 place, float yaw = 180, float above = 0)
    {
        var created = unit.Create(group, terrain.At(place, above), Quaternion.Euler(0, yaw, 0)).Require<Unit>();
        created.startSpotted = created.faction == Faction.Friendly;
        return this;
    }

    /// <summary>So many of a unit, spread evenly over a circle.</summary>
    public Squad Around(Template unit, int count, Vector2 place, float radius = 20)
    {
        for (int i = 0; i < count; i++)
        {
            float turn = Units.Count * GOLDEN_ANGLE;
            var outwards = (Quaternion.Euler(0, turn, 0) * Vector3.Forward).XZ;
            At(unit, place + outwards * radius * MathF.Sqrt((i + 1f) / count), yaw: 150 + turn % 60);
        }

        return this;
    }

    /// <summary>
    /// A column on a road with its head at a place, driving the way that the road runs or against it.
    /// </summary>
    public Squad Column(Road road, Vector2 head, bool reversed, params Template[] units)
    {
        float along = road.Along(head);
        foreach (var unit in units)
        {
            At(unit, road.PointAt(along).XZ, road.HeadingAt(along) + (reversed ? 180 : 0));
            along += reversed ? COLUMN_SPACING : -COLUMN_SPACING;
        }

        return this;
    }

    /// <summary>They do not fight until something wakes them.</summary>
    public Squad Asleep()
    {
        Units.ForEach(unit => unit.AI!.startAlerted = false);
        return this;
    }
}
