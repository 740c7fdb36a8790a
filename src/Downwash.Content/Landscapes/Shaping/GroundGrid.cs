namespace Downwash.Content;

/// <summary>
/// The facets of the ground: a jittered grid over the play area, inside square rings whose cells double in size out
/// to the horizon. Whatever stands on the ground takes its height from here.
/// </summary>
internal sealed class GroundGrid
{
    /// <summary>Metres from the middle of the map to the outer edge of the last ring.</summary>
    public const float REACH = 7168;

    private const float FINEST_CELL = 7;

    // The cells from the middle of the map to each ring's outer edge. They are even, so that the next ring fits.
    private static readonly int[] RingCells = [80, 64, 56, 56, 40, 32];

    /// <param name="heightAt">It is asked from several threads at once.</param>
    public GroundGrid(Noise noise, Func<Vector2, float> heightAt) => Rings =
    [
        .. RingCells.Select((cells, ring) => new GroundRing(
            CellSizeOf(ring), inner: ring == 0 ? 0 : RingCells[ring - 1] / 2, outer: cells, noise, heightAt)),
    ];

    public IReadOnlyList<GroundRing> Rings { get; }

    public static float CellSizeAt(Vector2 place) => CellSizeOf(RingAt(place));

    public float HeightAt(Vector2 place) => PointAt(place).Y;

    public Vector3 PointAt(Vector2 place) => SurfaceAt(place).Point;

    public (Vector3 Point, Vector3 Normal) SurfaceAt(Vector2 place)
    {
        var facet = Rings[RingAt(place)].FacetAt(place);
        var normal = facet.Normal;
        return (place.AtHeight(facet.A.Y - Vector2.Dot(normal.XZ, place - facet.A.XZ) / normal.Y), normal.Normalized);
    }

    private static float CellSizeOf(int ring) => FINEST_CELL * (1 << ring);

    private static int RingAt(Vector2 place)
    {
        float fromMiddle = MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Y));
        int ring = 0;
        while (ring < RingCells.Length - 1 && fromMiddle > RingCells[ring] * CellSizeOf(ring))
            ring++;
        return ring;
    }
}
