/*
 * Checks the easing curves by their numbers and the life of a tween against its owner. The curves
 * are sampled directly, without a world. The tween runs in a world whose clock the test advances,
 * with something done to the tween, its owner or the clock half-way.
 */
namespace Downwash.Tests;

public sealed class TweenTests
{
    /// <summary>
    /// The shares follow from the formulas: number 2 at 0.5 is 1 - cos(45°), or 0.2929, and number
    /// 9 at 0.5 is 1 - 0.5³, or 0.875. Numbers 24 and 27 pass 1 on their way, so the result must
    /// not be clamped.
    /// </summary>
    [Theory]
    [InlineData(1, 0.25f, 0.25f)]
    [InlineData(2, 0.5f, 0.2929f)]
    [InlineData(9, 0.5f, 0.875f)]
    [InlineData(13, 0.75f, 0.96875f)]
    [InlineData(18, 0.2f, 0.75f)]
    [InlineData(20, 0.6f, 0.2f)]
    [InlineData(24, 0.15f, 1.3536f)]
    [InlineData(27, 0.5f, 1.0877f)]
    [InlineData(30, 0.5f, 0.7656f)]
    [InlineData(32, 0.5f, 0.5f)]
    public void Each_ease_number_gives_its_standard_curve(int number, float time, float share) =>
        Assert.Equal(share, ((Ease)number).At(time), 0.001f);

    [Fact]
    public void No_ease_jumps_at_its_ends_or_in_between()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (int step = 0; step < 2000; step++)
            {
                // A change of 0.04 over 1/2000 of the time allows a slope of up to 80, which
                // leaves room for steep curves but not for a break.
                Assert.True(
                    MathF.Abs(ease.At((step + 1) / 2000f) - ease.At(step / 2000f)) < 0.04f, $"{ease} at {step}");
            }
        }
    }

    [Theory]
    [InlineData("nothing", 10, true)]
    [InlineData("deactivate", 10, true)]
    [InlineData("pause", 5, false)]
    [InlineData("kill", 5, false)]
    [InlineData("destroy", 5, false)]
    public void A_tween_outlives_deactivation_and_otherwise_stops_quietly(string what, float reached, bool completes)
    {
        using var world = new TestWorld();
        var owner = new SceneObject("Owner");
        (float value, bool completed) = (0, false);
        var tween = new Tween<float>(owner, () => value, next => value = next);
        tween.Play(10, new TweenTiming(Duration: 1, Delay: 0.5f), () => completed = true);
        // Half a second of delay and half of the duration have passed here, so the value is about
        // 5, and a tween stopped now stays there.
        world.Run(1);

        owner.Active = what != "deactivate";
        Time.Scale = what == "pause" ? 0 : 1;
        if (what == "kill")
            tween.Kill();
        if (what == "destroy")
            owner.Destroy();
        world.Run(1);

        Assert.Equal(reached, value, 0.2f);
        Assert.Equal(completes, completed);
    }
}
