/*
 * Feeds touches and wheel turns to Touch by hand, steps a TestWorld so that frames pass, and
 * checks which events are heard and what Gestures measures from them. A test subscribes before its
 * first input, because its handlers do the recording. xunit builds a new instance for each case,
 * so each has its own world, which Dispose ends.
 */
namespace Downwash.Tests;

public sealed class FingerTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Only the first row stays brief and still enough to be a tap; the others fail by distance, by
    /// time or by cancelling. The cancelled row calls both CancelAll and Lift yet expects a single
    /// "up".
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, "down up tap")]
    [InlineData(3, 200, false, "down up")]
    [InlineData(30, 0, false, "down up")]
    [InlineData(3, 0, true, "down up")]
    public void A_touch_is_told_apart_by_its_time_and_reach(int frames, float reach, bool cancelled, string expected)
    {
        List<string> heard = [];
        Touch.FingerDown += _ => heard.Add("down");
        Touch.FingerUp += _ => heard.Add("up");
        Touch.FingerTap += _ => heard.Add("tap");

        Touch.Press(1, Vector2.Zero);
        world.Step(frames);
        Touch.Move(1, new Vector2(reach, 0));
        if (cancelled)
            Touch.CancelAll();
        Touch.Lift(1);
        world.Step();

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Theory]
    [InlineData(450, 1)]
    [InlineData(2160, 1)]
    [InlineData(2160, 0)]
    public void A_drag_adds_up_the_same_at_any_screen_size_and_frame_rate(float height, int framesBetweenMoves)
    {
        // The finger ends at half of the screen, (height, height / 2) pixels, so ScaledDelta must
        // scale by 900 / height: 450 pixels double to 900, and 2160 shrink to 900.
        Screen.Size = new Vector2(2 * height, height);
        var total = Vector2.Zero;
        Touch.FingerUpdate += finger => total += finger.ScaledDelta;

        Touch.Press(1, Vector2.Zero);
        for (int tenth = 1; tenth <= 5; tenth++)
        {
            // With 0 frames between them, the five moves and the lift come before any frame, and
            // none of the way may be lost.
            world.Step(framesBetweenMoves);
            Touch.Move(1, Screen.Size * tenth / 10);
        }

        Touch.Lift(1);
        world.Step(3);

        Assert.Equal(new Vector2(900, 450), Vector2.Round(total));
    }

    /// <summary>
    /// Finger 2 starts 100 from finger 1. Moving to 200 gives 200 / 100 = 2; moving to (0, 50)
    /// gives 0.5 and a quarter turn. With both on one point there is no direction, and the result
    /// is 1 and 0.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 2, 0)]
    [InlineData(0, 50, 0.5f, 90)]
    [InlineData(0, 0, 1, 0)]
    public void Two_fingers_pinch_and_twist(float x, float y, float pinch, float twist)
    {
        (float, float) measured = default;
        Touch.Gesture += fingers => measured = (Gestures.PinchScale(fingers), Gestures.TwistDegrees(fingers));
        Touch.Press(1, Vector2.Zero);
        Touch.Press(2, new Vector2(100, 0));
        world.Step();

        Touch.Move(2, new Vector2(x, y));
        world.Step();

        Assert.Equal((pinch, twist), measured);
    }

    [Fact]
    public void The_wheel_pinches_once_a_turn_and_drags_nothing()
    {
        List<float> pinches = [];
        Touch.Gesture += fingers => pinches.Add(Gestures.PinchScale(fingers));
        Touch.FingerUpdate += _ => Assert.Fail("The wheel must not turn the view.");

        Touch.TurnWheel(1);
        world.Step(3);
        Touch.TurnWheel(-1);
        world.Step(3);

        // Three frames follow each turn, so a pinch repeated on later frames would raise the count
        // above 2.
        Assert.Equal(2, pinches.Count);
        Assert.True(pinches[0] > 1);
        Assert.Equal(1, pinches[0] * pinches[1], 0.001f);
    }
}
