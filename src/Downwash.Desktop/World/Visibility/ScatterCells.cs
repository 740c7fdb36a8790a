namespace Downwash.Desktop;

/// <summary>
/// The copies of a <see cref="Scatter"/>, sorted into squares of the map so that most are never looked at.
/// </summary>
internal sealed class ScatterCells
{
    private const float CELL_SIDE = 96;

    // No copy ranks lower, so that the last of a forest is gone before it shrinks to a shimmer.
    private const float LOWEST_RANK = 0.04f;

    public ScatterCells(Scatter scatter)
    {
        var shape = scatter.Mesh.Bounds;
        var random = new RandomSource(scatter.Placements.Count);
        Cells =
        [
            .. scatter.Placements
                .Select(place => Describe(place, shape, random.Range(LOWEST_RANK, 1)))
                .GroupBy(copy => Vector2.Round(copy.Center.XZ / CELL_SIDE))
                .Select(copies => new Cell(
                    copies.Select(copy => copy.Bounds).Aggregate((all, each) => all.Including(each)),
                    [.. copies.OrderByDescending(copy => copy.Prominence)])),
        ];
    }

    public Cell[] Cells { get; }

    private static Copy Describe(Placement place, Bounds shape, float rank)
    {
        var pose = Matrix4x4.CreateScale(place.Scale)
            * Matrix4x4.CreateRotationY(place.Yaw * Maths.DEG_TO_RAD)
            * Matrix4x4.CreateTranslation(place.Position);
        float radius = shape.Extents.Length() * place.Scale;
        return new Copy(pose, place.Tint, Vector3.Transform(shape.Center, pose), radius, radius / MathF.Sqrt(rank));
    }

    /// <summary>The copies of scenery in one square of ground, which are kept or dropped together.</summary>
    /// <param name="Copies">The most prominent first.</param>
    public readonly record struct Cell(Bounds Bounds, Copy[] Copies);

    /// <summary>One piece of scenery where it stands, with the sphere that holds it.</summary>
    /// <param name="Prominence">
    /// The radius that counts for thinning. Chance makes it larger than the real one, so that copies drop out one by
    /// one, and the share that is left falls with the square of their size on screen.
    /// </param>
    public readonly record struct Copy(Matrix4x4 Pose, Color Tint, Vector3 Center, float Radius, float Prominence)
    {
        public Bounds Bounds => new(Center, new Vector3(2 * Radius));
    }
}
