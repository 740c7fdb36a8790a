/*
 * Answers how wooded or rocky a place is from the circles in three lists, which are read anew at
 * each call, so patches added later count too. Clearings suppress woodland, including a region's
 * own, but not rockiness.
 */
using static Downwash.Platform.Maths;

namespace Downwash.Content;

/// <summary>Where the ground is wooded, rocky or kept open.</summary>
internal sealed class Cover(Region region, Noise noise)
{
    public List<Patch> Forests { get; } = [];

    public List<Patch> RockFields { get; } = [];

    public List<Patch> Clearings { get; } = [];

    public float WoodlandAt(Vector2 place, float inland) =>
        MathF.Max(region.Woodland(place, inland, noise), Within(Forests, place))
        * SmoothStep(0, 20, Outside(Clearings, place));

    public float RockinessAt(Vector2 place) => Within(RockFields, place);

    /// <summary>Metres from the nearest clearing, negative in one.</summary>
    public float FromClearings(Vector2 place) => Outside(Clearings, place);

    private static float Outside(List<Patch> patches, Vector2 place)
    {
        // Without patches this distance stands, far enough for no forest and no clearing to have
        // an effect.
        float nearest = GroundGrid.REACH;
        foreach (var patch in patches)
            nearest = MathF.Min(nearest, Vector2.Distance(place, patch.Center) - patch.Radius);
        return nearest;
    }

    /// <summary>
    /// Noise shifts the edge: at 0.5 cover is full 12.5 m inside the circle and gone 12.5 m outside
    /// it.
    /// </summary>
    private float Within(List<Patch> patches, Vector2 place) =>
        SmoothStep(30, 5, Outside(patches, place) + 35 * noise.Smooth(place, 35));
}

/// <summary>A circle on the map.</summary>
internal readonly record struct Patch(Vector2 Center, float Radius);
