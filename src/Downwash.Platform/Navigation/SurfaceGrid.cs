namespace Downwash.Platform;

/// <summary>The evenly spaced nodes at which a surface keeps its figures, numbered row by row.</summary>
internal sealed class SurfaceGrid(Rect area)
{
    /// <summary>Metres between neighbouring nodes.</summary>
    public const float SPACING = 2;

    public int Columns { get; } = Maths.CeilToInt(area.Width / SPACING) + 1;

    public int Rows { get; } = Maths.CeilToInt(area.Height / SPACING) + 1;

    public int Count => Columns * Rows;

    public int NodeAt(int column, int row) => row * Columns + column;

    public Vector2 PlaceOf(int column, int row) => area.Min + new Vector2(column, row) * SPACING;

    public Vector2 PlaceOf(int node) => PlaceOf(node % Columns, node / Columns);

    /// <summary>The column and row of the node nearest to a place.</summary>
    public Int2 Nearest(Vector2 place)
    {
        var onGrid = OnGrid(place);
        return new Int2(Maths.RoundToInt(onGrid.X), Maths.RoundToInt(onGrid.Y));
    }

    /// <summary>A figure at a place, blended from the nodes around it. Beyond the edge, the edge's holds.</summary>
    public float Blend(float[] figures, Vector2 place)
    {
        var onGrid = OnGrid(place);
        int column = Math.Min((int)onGrid.X, Columns - 2), row = Math.Min((int)onGrid.Y, Rows - 2);
        int near = NodeAt(column, row), far = near + Columns;
        return float.Lerp(
            float.Lerp(figures[near], figures[near + 1], onGrid.X - column),
            float.Lerp(figures[far], figures[far + 1], onGrid.X - column),
            onGrid.Y - row);
    }

    /// <summary>Visits each node within a margin of a footprint, giving its distance from the outline.</summary>
    public void Visit(Footprint footprint, float margin, Action<int, float> visitor)
    {
        var around = footprint.Surroundings(margin);
        Int2 first = Nearest(around.Min), last = Nearest(around.Max);
        for (int row = first.Y; row <= last.Y; row++)
        {
            for (int column = first.X; column <= last.X; column++)
            {
                if (footprint.DistanceTo(PlaceOf(column, row)) is var distance && distance <= margin)
                    visitor(NodeAt(column, row), distance);
            }
        }
    }

    private Vector2 OnGrid(Vector2 place) =>
        Vector2.Clamp((place - area.Min) / SPACING, Vector2.Zero, new Vector2(Columns - 1, Rows - 1));
}
