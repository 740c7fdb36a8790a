/*
 * Presses, moves and lifts simulated fingers and checks what TouchManager reports on the event
 * bus. The constructor records the names of down, tap and pinch events in the order they arrive,
 * and the steps in between let the manager see each change.
 */
namespace Downwash.Tests;

public sealed class TouchManagerTests : IDisposable
{
    private readonly TestWorld world = new TestGame().Start();
    private readonly List<string> heard = [];

    public TouchManagerTests()
    {
        foreach (string name in (string[])[Events.INPUT_TOUCH_DOWN, Events.INPUT_TOUCH_TAP, Events.INPUT_GESTURE_PINCH])
            Bus.Subscribe(name, TouchManager.Instance, () => heard.Add(name));
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The scale is the new distance over the old one: from 100 to 120 gives 1.2. Distances of 200
    /// and 30 would give 2 and 0.3 but are held at 1.5 and 0.5.
    /// </summary>
    [Theory]
    [InlineData(120, 1.2f)]
    [InlineData(200, 1.5f)]
    [InlineData(30, 0.5f)]
    public void A_pinch_is_reported_within_limits(float apart, float scale)
    {
        Touch.Press(1, new Vector2(500, 500));
        Touch.Press(2, new Vector2(600, 500));
        world.Step();
        Touch.Move(2, new Vector2(500 + apart, 500));
        world.Step();

        Assert.Equal(scale, Bus.Data<float>(Events.INPUT_GESTURE_PINCH), 0.001f);
    }

    [Fact]
    public void A_finger_that_starts_on_a_control_is_never_heard()
    {
        var cover = world.Add(new Canvas()).SceneObject.Child("Cover");
        cover.Add(new HitArea());
        Touch.Press(1, Screen.Size / 2);
        world.Step();
        // Finger 1 came down on the cover and must stay unheard even after the cover is gone,
        // since the start of the touch decides.
        cover.Active = false;
        Touch.Press(2, new Vector2(100, 100));
        world.Step();
        Touch.Lift(2);
        Touch.Lift(1);
        world.Step();

        Assert.Equal([Events.INPUT_TOUCH_DOWN, Events.INPUT_TOUCH_TAP], heard);
        // Finger 1 is lifted after finger 2, so if it were heard, the last event would carry its
        // id instead.
        Assert.Equal(2, Bus.Data<Finger>(Events.INPUT_TOUCH_UP)?.Id);
    }
}
