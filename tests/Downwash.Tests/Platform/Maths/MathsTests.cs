/*
 * Pins down the conventions that other code relies on: the signs and order of rotations, the
 * wrapping of angles, projection, seeded random draws, number formatting and ground heights. The
 * expected values are small enough to work out by hand. The tests share no state, and those that
 * need a screen or a random stream make their own TestWorld.
 */
using System.Globalization;

namespace Downwash.Tests;

public sealed class MathsTests
{
    [Fact]
    public void Positive_pitch_looks_down_and_positive_yaw_turns_right_with_roll_applied_first()
    {
        Expect.Near(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        Expect.Near(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        // Roll takes right to up, pitch takes up to forward, and yaw takes forward back to right.
        // Another order would end elsewhere.
        Expect.Near(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        // A zero vector has no direction, so Look falls back to no rotation.
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));
    }

    /// <summary>
    /// Negative angles come back a turn higher, -10 as 350. A pitch of 120 is past the vertical and
    /// reads as 60 with yaw and roll both at 180, which is the same rotation. At a pitch of 90, yaw
    /// and roll share one axis, and the whole turn is read as yaw.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -20, -30, 350, 340, 330)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    public void Angles_read_back_within_one_turn(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var rotation = Quaternion.Euler(pitch, yaw, roll);
        Expect.Near(new Vector3(x, y, z), rotation.EulerAngles, 0.05f);
        Expect.Near(
            rotation * Vector3.One, Quaternion.Look(rotation * Vector3.Forward, rotation * Vector3.Up) * Vector3.One);
    }

    /// <summary>
    /// Whole turns drop out, so -720 to 5 is 5, and an exact half turn counts as positive.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 20)]
    [InlineData(10, 350, -20)]
    [InlineData(0, 180, 180)]
    [InlineData(-720, 5, 5)]
    public void A_turn_takes_the_short_way(float from, float to, float turn) =>
        Assert.Equal(turn, Maths.DeltaAngle(from, to));

    [Fact]
    public void A_point_behind_the_camera_comes_out_mirrored_with_a_negative_depth()
    {
        using var world = new TestWorld();
        Screen.Size = new Vector2(900);
        var camera = world.Add(new Camera { FieldOfView = 90 });

        // At 90 degrees on a square screen, the view reaches 10 to each side at depth 10, so x is
        // 0.5 + 5 / 20 = 0.75. At depth -10 the division flips the sign, giving 0.25.
        Expect.Near(new Vector3(0.75f, 1, 10), camera.WorldToViewport(new Vector3(5, 10, 10)));
        Expect.Near(new Vector3(0.25f, 0, -10), camera.WorldToViewport(new Vector3(5, 10, -10)));
    }

    [Fact]
    public void A_seed_replays_the_rules_whatever_the_cosmetics_draw()
    {
        Assert.Equal(Draws(seed: 7, cosmetic: 0), Draws(seed: 7, cosmetic: 5));
        Assert.NotEqual(Draws(seed: 7, cosmetic: 0), Draws(seed: 8, cosmetic: 0));
        // The upper bound of Rng.Integer is exclusive: 5 never comes up.
        Assert.Equal([2, 3, 4], Draws(seed: 7, cosmetic: 0).Distinct().Order());

        static int[] Draws(int seed, int cosmetic)
        {
            using var world = new TestWorld(options: new RuntimeOptions { Seed = seed });
            for (int i = 0; i < cosmetic; i++)
                CosmeticRng.Value();
            // Select is lazy, and the spread into an array makes the draws while this world is
            // still alive.
            return [.. Enumerable.Range(0, 100).Select(_ => Rng.Integer(2, 5))];
        }
    }

    [Fact]
    public void No_system_culture_can_change_how_text_is_formatted()
    {
        // .NET refuses named cultures like this in its invariant globalization mode, which the
        // test run must therefore have on.
        Assert.Throws<CultureNotFoundException>(() => new CultureInfo("de-DE"));
        Assert.Equal("1,234.5", $"{1234.5f:N1}");
    }

    [Fact]
    public void Ground_follows_its_triangles_and_holds_beyond_its_edge()
    {
        // One cell with corner heights 0, 0, 0 and 10, split along the diagonal from the low
        // corner to the high one. At (8, 2) the triangle gives 2, where blending all four corners
        // would give 1.6. Beyond the edge, the nearest corner's 10 holds.
        var ground = new Heightfield(Vector2.Zero, 10, new Int2(1, 1), place => place.X * place.Y / 10);
        Assert.Equal(5, ground.HeightAt(new Vector2(5, 5)), 0.001f);
        Assert.Equal(2, ground.HeightAt(new Vector2(8, 2)), 0.001f);
        Assert.Equal(10, ground.HeightAt(new Vector2(99, 99)), 0.001f);
        Expect.Near(new Vector3(0, 1, -1).Normalized, ground.NormalAt(new Vector2(8, 2)));
    }
}
