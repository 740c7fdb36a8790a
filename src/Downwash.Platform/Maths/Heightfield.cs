namespace Downwash.Platform;

/// <summary>
/// Ground as heights on a square grid, which drawing, physics and navigation all share. Each cell is two flat
/// triangles, split along the diagonal from its lowest x and z to its highest. Beyond the edge, the edge's height
/// holds.
/// </summary>
public sealed class Heightfield
{
    private readonly float[] heights;

    /// <param name="origin">The x and z of the grid's lowest corner.</param>
    /// <param name="cells">The number of cells along x and along z.</param>
    /// <param name="heightAt">Gives the height at an x and z. It is asked from several threads at once.</param>
    public Heightfield(Vector2 origin, float cellSize, Int2 cells, Func<Vector2, float> heightAt)
    {
        (Origin, CellSize, Cells) = (origin, cellSize, cells);
        heights = new float[(cells.X + 1) * (cells.Y + 1)];
        Parallel.For(0, cells.Y + 1, z =>
        {
            for (int x = 0; x <= cells.X; x++)
                heights[z * (cells.X + 1) + x] = heightAt(origin + new Vector2(x, z) * cellSize);
        });

        var far = origin + new Vector2(cells.X, cells.Y) * cellSize;
        Bounds = Bounds.Between(origin.AtHeight(heights.Min()), far.AtHeight(heights.Max()));
    }

    public Vector2 Origin { get; }

    public float CellSize { get; }

    public Int2 Cells { get; }

    public Bounds Bounds { get; }

    /// <summary>The height at a corner of the grid, each number from 0 to the number of cells.</summary>
    public float this[int x, int z] => heights[z * (Cells.X + 1) + x];

    public float HeightAt(Vector2 place) => Sample(place).Height;

    public Vector3 NormalAt(Vector2 place) => SurfaceAt(place).Normal;

    /// <summary>The height and the normal at once, for the price of one.</summary>
    public (float Height, Vector3 Normal) SurfaceAt(Vector2 place)
    {
        var (height, rise) = Sample(place);
        return (height, Vector3.Normalize(new Vector3(-rise.X, CellSize, -rise.Y)));
    }

    /// <summary>The point on the ground at a place on the map.</summary>
    public Vector3 PointAt(Vector2 place) => place.AtHeight(HeightAt(place));

    private (float Height, Vector2 Rise) Sample(Vector2 place)
    {
        var onGrid = Vector2.Clamp((place - Origin) / CellSize, Vector2.Zero, new Vector2(Cells.X, Cells.Y));
        int x = Math.Min((int)onGrid.X, Cells.X - 1), z = Math.Min((int)onGrid.Y, Cells.Y - 1);
        var inCell = onGrid - new Vector2(x, z);
        float near = this[x, z], far = this[x + 1, z + 1];
        var rise = inCell.X >= inCell.Y
            ? new Vector2(this[x + 1, z] - near, far - this[x + 1, z])
            : new Vector2(far - this[x, z + 1], this[x, z + 1] - near);
        return (near + Vector2.Dot(rise, inCell), rise);
    }
}
