namespace Downwash.Content;

/// <summary>Carries roads, rivers and coasts that reach the edge of the play area on into the distance.</summary>
internal static class Outskirts
{
    private const float LEG = 130;
    private const float SHARPEST_TURN = 30;

    /// <summary>How far a place lies outside the play area; negative inside it.</summary>
    public static float Beyond(Vector2 place) => MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Y)) - Landscape.REACH;

    /// <summary>The places, with more added to each end that lies on or beyond the edge.</summary>
    /// <param name="reach">How far from the middle of the map to go on.</param>
    /// <param name="appeal">Rates a place to go on to. A difference of 1 outweighs any turn.</param>
    public static Vector2[] Extend(Vector2[] places, float reach, Func<Vector2, float> appeal) =>
    [
        .. Onward(places[1], places[0], reach, appeal).Reverse(),
        .. places,
        .. Onward(places[^2], places[^1], reach, appeal),
    ];

    private static IEnumerable<Vector2> Onward(Vector2 before, Vector2 end, float reach, Func<Vector2, float> appeal)
    {
        if (Beyond(end) < 0)
            yield break;

        var heading = (end - before).Normalized;
        for (int legs = 0; end.Length() < reach && legs * LEG < 2 * reach; legs++)
        {
            heading = Enumerable.Range(-2, 5)
                .Select(turn => (Quaternion.Euler(0, turn * SHARPEST_TURN / 2, 0) * heading.AtHeight(0)).XZ)
                .MaxBy(way => appeal(end + way * LEG) + Vector2.Dot(way, end.Normalized));
            end += heading * LEG;
            yield return end;
        }
    }
}
