namespace Downwash.Platform;

/// <summary>
/// Ground as heights on a square grid, which drawing, physics and navigation all share. Each cell is two flat
/// triangles, split along the diagonal from its lowest x and z to its highest. Beyond the edge, the edge's height
/// holds.
/// </summary>
public sealed class Heightfield
{
    // Cells a side of the blocks that keep their highest ground and their steepest slope.
    private const int BLOCK = 8;

    // Blocks that hold more than this many are not worth looking through for a shortcut.
    private const int MOST_BLOCKS_TO_CLEAR = 16;

    // Metres to spare beyond the clearance asked, for the rounding of whatever the answer lets off.
    private const float ROUNDING = 0.01f;

    private readonly float[] heights;
    private readonly Int2 blocks;
    private readonly (float Top, float LeastNormalY)[] blockReliefs;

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

        blocks = new Int2((cells.X + BLOCK - 1) / BLOCK, (cells.Y + BLOCK - 1) / BLOCK);
        blockReliefs = new (float, float)[blocks.X * blocks.Y];
        Parallel.For(0, blocks.Y, z =>
        {
            for (int x = 0; x < blocks.X; x++)
                blockReliefs[z * blocks.X + x] = MeasureBlock(x, z);
        });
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

    /// <summary>
    /// Whether every point over a stretch of the map, at a height of at least the lowest given, is farther than the
    /// clearance from the ground, as <see cref="GroundCasts.Clearance"/> measures it. False when it cannot tell
    /// cheaply.
    /// </summary>
    internal bool IsClearAbove(Vector2 min, Vector2 max, float lowest, float clearance)
    {
        var first = BlockOf(min);
        var last = BlockOf(max);
        if ((last.X - first.X + 1) * (last.Y - first.Y + 1) > MOST_BLOCKS_TO_CLEAR)
            return false;

        for (int z = first.Y; z <= last.Y; z++)
        {
            for (int x = first.X; x <= last.X; x++)
            {
                var (top, leastNormalY) = blockReliefs[z * blocks.X + x];
                if ((lowest - top) * leastNormalY <= clearance + ROUNDING)
                    return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Where a ray leaves the block of the map under a point of it, and whether it is farther than the clearance from
    /// the ground all the way there, as <see cref="IsClearAbove"/> tells.
    /// </summary>
    /// <param name="from">The distance along the ray of the point.</param>
    /// <param name="until">Where the ray ends, for a block at the edge, which goes on beyond it.</param>
    internal (float Leave, bool IsClear) BlockAlong(in Ray ray, float from, float until, float clearance)
    {
        var point = ray.At(from);
        var block = BlockOf(point.XZ);
        var corner = Origin + new Vector2(block.X, block.Y) * (CellSize * BLOCK);
        float leave = MathF.Min(until, from + MathF.Min(
            ToExit(point.X, ray.Direction.X, corner.X, block.X, blocks.X),
            ToExit(point.Z, ray.Direction.Z, corner.Y, block.Y, blocks.Y)));

        var (top, leastNormalY) = blockReliefs[block.Y * blocks.X + block.X];
        float lowest = MathF.Min(point.Y, ray.At(leave).Y);
        return (leave, (lowest - top) * leastNormalY > clearance + ROUNDING);
    }

    /// <summary>How much farther along a ray a coordinate leaves its block: never, beyond the map's last blocks.</summary>
    private float ToExit(float coordinate, float pace, float blockStart, int block, int blockCount) =>
        pace > 0 && block < blockCount - 1 ? (blockStart + CellSize * BLOCK - coordinate) / pace
        : pace < 0 && block > 0 ? (blockStart - coordinate) / pace
        : float.PositiveInfinity;

    // Beyond the edge the edge's height and slope hold, so a place there belongs to the edge's block.
    private Int2 BlockOf(Vector2 place)
    {
        var inBlocks = (place - Origin) / (CellSize * BLOCK);
        var onGrid = Vector2.Clamp(inBlocks, Vector2.Zero, new Vector2(blocks.X, blocks.Y));
        return new Int2(Math.Min((int)onGrid.X, blocks.X - 1), Math.Min((int)onGrid.Y, blocks.Y - 1));
    }

    private (float Top, float LeastNormalY) MeasureBlock(int blockX, int blockZ)
    {
        float top = float.MinValue, leastNormalY = 1;
        for (int z = blockZ * BLOCK; z < Math.Min((blockZ + 1) * BLOCK, Cells.Y); z++)
        {
            for (int x = blockX * BLOCK; x < Math.Min((blockX + 1) * BLOCK, Cells.X); x++)
            {
                // The middles of the cell's two triangles.
                foreach (var inCell in (ReadOnlySpan<Vector2>)[new(2 / 3f, 1 / 3f), new(1 / 3f, 2 / 3f)])
                {
                    var (_, normal) = SurfaceAt(Origin + (new Vector2(x, z) + inCell) * CellSize);
                    leastNormalY = MathF.Min(leastNormalY, normal.Y);
                }

                float higher = MathF.Max(MathF.Max(this[x, z], this[x + 1, z]), this[x, z + 1]);
                top = MathF.Max(top, MathF.Max(higher, this[x + 1, z + 1]));
            }
        }

        return (top, leastNormalY);
    }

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
