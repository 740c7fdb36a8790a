namespace Downwash.Content;

/// <summary>A landscape whose shape is worked out: all that is needed to stand on it, colour it and plant it.</summary>
internal sealed record Land(
    Region Region, int Seed, Survey Survey, GroundGrid Grid, Cover Cover, IReadOnlyList<Bridge> Bridges)
{
    /// <summary>The height of what a unit stands on: the ground, or a bridge or quay over it.</summary>
    public float FootingAt(Vector2 place)
    {
        float height = Grid.HeightAt(place);
        for (int i = 0; i < Bridges.Count; i++)
            height = MathF.Max(height, Bridges[i].DeckAt(place) ?? height);
        foreach (var pad in Survey.Pads.Values)
        {
            if (height < pad.Center.Y && pad.StandsInWater && pad.Measure(place).Distance < 1)
                height = pad.Center.Y;
        }

        return height;
    }

    public Site SiteAt(Vector3 point, Vector3 normal) => Survey.SiteAt(point, normal, Cover);
}

/// <summary>What a spot of ground is like, which decides its colour and what grows there.</summary>
/// <param name="Flatness">The cosine of the slope: 1 when level, 0.87 at 30 degrees.</param>
/// <param name="Inland">Metres from the nearest water.</param>
/// <param name="Clearance">Metres from the nearest road or pad.</param>
/// <param name="Woodland">From 0 in the open to 1 deep in a wood.</param>
/// <param name="Rockiness">From 0 to 1 in a field of boulders.</param>
internal readonly record struct Site(
    Vector3 Point, float Flatness, float Inland, float Clearance, float Woodland, float Rockiness)
{
    public Vector2 Place => Point.XZ;

    public float Height => Point.Y;
}
