/*
 * Checks small helpers by calling them with chosen numbers and comparing the results. Abridging
 * and clamping need no set-up. The random draws and the wire capsule open a TestWorld first and
 * dispose of it afterwards, and the capsule is read back from the shared Overlay.
 */
namespace Downwash.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// The unit is picked before rounding, so 999,999 stays in thousands and shows as 1000.0K.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(999_999, "1000.0K")]
    [InlineData(1_260_000, "1.3M")]
    [InlineData(2_000_000_000, "2.0B")]
    [InlineData(1_000_000_000_000, "1.0T")]
    [InlineData(long.MaxValue, "9223372036854775807")]
    public void Large_numbers_are_abridged(long number, string text) => Assert.Equal(text, TextUtils.Abridge(number));

    [Theory]
    [InlineData(3, 4, 10, 3, 4)]
    [InlineData(-6, 8, 5, -3, 4)]
    [InlineData(0, 0, 5, 0, 0)]
    public void A_vector_is_shortened_along_its_direction(float x, float y, float limit, float toX, float toY)
    {
        // ClampMag changes the vector in place, so a local variable holds it: (-6, 8) has length
        // 10 and is halved to fit 5.
        var vector = new Vector2(x, y);
        vector.ClampMag(limit);

        Assert.Equal(0, Vector2.Distance(new(toX, toY), vector), 0.001f);
    }

    [Fact]
    public void Draws_reach_every_possibility()
    {
        using var world = new TestWorld();
        var draws = Enumerable.Range(0, 100);

        // Both ends of the range can be drawn, and three letters have 3! = 6 orders.
        Assert.Equal([2, 3, 4, 5], draws.Select(_ => new Int2(2, 5).Random()).Distinct().Order());
        Assert.Equal(6, draws.Select(_ => Shuffled(['a', 'b', 'c'])).Distinct().Count());

        static string Shuffled(List<char> letters)
        {
            letters.Shuffle();
            return string.Concat(letters);
        }
    }

    [Theory]
    [InlineData(1, 1 / 60f, false)]
    [InlineData(0.5f, 1 / 60f, true)]
    [InlineData(1, 2, true)]
    public void A_follower_settles_on_its_input_at_any_step(float damping, float step, bool overshoots)
    {
        var follower = new SecondOrderDynamics(1, damping, 0);
        Assert.Equal(Vector3.Zero, follower.Update(1, seconds: 0));

        // 600 steps let even the springy case at 1/60 settle, after ten seconds.
        float[] path = [.. Enumerable.Range(0, 600).Select(_ => follower.Update(1, step).X)];
        Assert.Equal(overshoots, path.Max() > 1.01f);
        Assert.Equal(1, path[^1], 0.001f);
    }

    [Fact]
    public void A_wire_capsule_lies_on_the_capsule_and_leaves_the_overlay_as_it_was()
    {
        using var world = new TestWorld(options: new RuntimeOptions { Strict = true, Authoring = true });
        var center = new Vector3(10, 20, 30);
        GizmosUtils.DrawWireCapsule(center, radius: 1, height: 6, Quaternion.Euler(0, 0, 90));

        var points = Overlay.Lines.Select(line => line.To - center).ToList();
        // Turned onto the X axis, a capsule of height 6 and radius 1 has a core from -2 to 2, and
        // its surface lies 1 from the nearest core point.
        Assert.All(points, point =>
            Assert.Equal(1, (point - Vector3.Right * Math.Clamp(point.X, -2, 2)).Length(), 0.001f));
        Assert.Equal(6, points.Max(point => point.X) - points.Min(point => point.X), 0.001f);
        Assert.Equal(Matrix4x4.Identity, Overlay.Matrix);
    }
}
