/*
 * Feeds fingers, mouse, keys and typed text into a canvas and checks which events reach which
 * control, and in what order. Area makes a bare hit area, and a Probe added to it logs events as
 * words. TakeHeard returns the log and empties it, so an assertion sees only what happened since
 * the last one. The fixture's button sits in the middle and also answers to the space key, so
 * finger and key presses can be compared.
 */
namespace Downwash.Tests;

public sealed class ControlTests : IDisposable
{
    private static readonly Vector2 middle = new(800, 450);
    private static readonly Vector2 outside = new(10, 10);

    private readonly TestWorld world = new();
    private readonly Canvas canvas;
    private readonly Probe button;

    public ControlTests()
    {
        canvas = world.Add(new Canvas());
        button = Area(canvas).Add(new Probe { AltKey = Key.Space });
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Both touches arrive before the first step, yet the control must be seen held for one frame,
    /// so the release is put off to the next.
    /// </summary>
    [Fact]
    public void A_press_and_release_between_two_frames_hold_the_control_for_a_frame_and_click_it()
    {
        Touch.Press(1, middle);
        Touch.Lift(1);
        world.Step();
        Assert.Equal("enter move down", button.TakeHeard());

        world.Step();
        Assert.Equal("up click1 exit", button.TakeHeard());
    }

    /// <summary>
    /// The button hears the release of a press that began on it even after the finger has left, but
    /// without a click. A finger that began outside only hovers and never presses.
    /// </summary>
    [Fact]
    public void A_drag_belongs_to_where_it_began()
    {
        List<bool> overInterface = [];
        Touch.FingerUp += finger => overInterface.Add(finger.StartedOverInterface);

        world.Drag(middle, outside);
        Assert.Equal("enter move down exit up", button.TakeHeard());
        world.Drag(outside, middle);
        Assert.Equal("enter move exit", button.TakeHeard());
        Assert.Equal([true, false], overInterface);
    }

    /// <summary>
    /// The clicks join into a double click after 0.1 s but not after 1 s. With the time scale at 0
    /// the gap has to be measured in unscaled time. Key presses bring no enter, move or exit.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "click2")]
    [InlineData(1, "click1")]
    public void Quick_clicks_are_counted_even_while_the_game_is_paused(float gap, string second)
    {
        Time.Scale = 0;
        world.Tap(Key.Space);
        world.Run(gap);
        world.Tap(Key.Space);

        Assert.Equal($"down up click1 down up {second}", button.TakeHeard());
    }

    [Fact]
    public void Events_pass_a_disabled_handler_by_and_reach_the_nearest_ancestor()
    {
        // The plain area in between has no handler, so events must climb two levels to reach the
        // button.
        var inner = Area(Area(button)).Add(new Probe());
        world.Tap(middle);
        Assert.Contains("click1", inner.TakeHeard());
        Assert.Empty(button.TakeHeard());

        inner.Enabled = false;
        world.Tap(middle);
        Assert.Empty(inner.TakeHeard());
        Assert.Contains("click1", button.TakeHeard());
    }

    /// <summary>
    /// The mouse moves only once. Later enters and exits come from the control itself appearing and
    /// vanishing under it, which is why no second move is heard.
    /// </summary>
    [Fact]
    public void The_resting_mouse_notices_a_control_that_comes_and_goes()
    {
        Touch.Move(TouchInput.MOUSE, middle);
        world.Step(2);
        button.SceneObject.Active = false;
        world.Step();
        button.SceneObject.Active = true;
        world.Step();
        Touch.EndHover();
        world.Step();

        Assert.Equal("enter move exit enter exit", button.TakeHeard());
    }

    [Fact]
    public void A_key_presses_the_topmost_control_that_a_finger_could_reach()
    {
        var upper = Area(canvas).Add(new Probe { AltKey = Key.Space });
        // Moved aside so it does not cover the button: the later control wins the shared key by
        // order alone.
        upper.Transform.LocalPosition = new Vector3(300, 0, 0);
        world.Tap(Key.Space);
        Assert.Equal(("", "down up click1"), (button.TakeHeard(), upper.TakeHeard()));

        upper.SceneObject.Add(new CanvasGroup { Alpha = 0 });
        world.Tap(Key.Space);
        Assert.Equal(("down up click1", ""), (button.TakeHeard(), upper.TakeHeard()));

        // A plain area over the button answers to no key itself but blocks the finger, so the key
        // must not get through either.
        Area(canvas);
        world.Tap(Key.Space);
        Assert.Empty(button.TakeHeard());
    }

    /// <summary>
    /// The control is released but not clicked, and a destroyed one hears nothing more. The key is
    /// lifted after that, and a new control must then get a full press from it, which fails if the
    /// old press still holds the key.
    /// </summary>
    [Theory]
    [InlineData("hidden", "down up")]
    [InlineData("covered", "down up")]
    [InlineData("cancelled", "down up")]
    [InlineData("destroyed", "down")]
    public void An_interrupted_press_ends_without_a_click_and_frees_its_key(string interruption, string expected)
    {
        Touch.PressKey(Key.Space);
        world.Step();
        Action interrupt = interruption switch
        {
            "hidden" => () => button.SceneObject.Active = false,
            "covered" => () => Area(canvas),
            "cancelled" => Touch.CancelAll,
            _ => () => button.SceneObject.Destroy(),
        };
        interrupt();
        world.Step();
        Touch.LiftKey(Key.Space);
        world.Step();

        var next = Area(canvas).Add(new Probe { AltKey = Key.Space });
        world.Tap(Key.Space);

        Assert.Equal((expected, "down up click1"), (button.TakeHeard(), next.TakeHeard()));
    }

    /// <summary>
    /// The finger taps while the key holds the button, so it brings only hover events. The release
    /// and the one click come when the key, the last presser, lifts.
    /// </summary>
    [Fact]
    public void A_control_stays_down_until_its_last_presser_leaves()
    {
        Touch.PressKey(Key.Space);
        world.Tap(middle);
        Assert.Equal("down enter move exit", button.TakeHeard());

        Touch.LiftKey(Key.Space);
        world.Step();
        Assert.Equal("up click1", button.TakeHeard());
    }

    /// <summary>
    /// A typing receiver takes the characters and keeps keys from pressing controls. Disabling it
    /// is enough to end that, even though Receiver is still set: the text is dropped and the key
    /// works again.
    /// </summary>
    [Fact]
    public void While_text_is_typed_keys_press_nothing()
    {
        var field = world.Add(new Probe());
        Typing.Receiver = field;
        Typing.Type("go");
        world.Tap(Key.Space);
        Assert.Equal(("g o", ""), (field.TakeHeard(), button.TakeHeard()));

        field.Enabled = false;
        Typing.Type("go");
        world.Tap(Key.Space);
        Assert.Equal(("", "down up click1"), (field.TakeHeard(), button.TakeHeard()));
    }

    /// <summary>
    /// Takes an object or a component as parent. A later area on the same parent lies above the
    /// earlier ones, which the tests use to cover the button.
    /// </summary>
    private static SceneObject Area(SceneElement parent)
    {
        var area = new SceneObject("Area", parent);
        area.Add(new CanvasRect());
        area.Add(new HitArea());
        return area;
    }

    private sealed class Probe : Component, IKeyControl, IHoverHandler, ITextReceiver
    {
        private readonly List<string> heard = [];

        public Key AltKey { get; init; }

        public string TakeHeard()
        {
            string all = string.Join(' ', heard);
            heard.Clear();
            return all;
        }

        public void OnPointerEnter(PointerEvent pointer) => heard.Add("enter");
        public void OnPointerMove(PointerEvent pointer) => heard.Add("move");
        public void OnPointerExit(PointerEvent pointer) => heard.Add("exit");
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");
        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");
        public void OnPointerClick(PointerEvent pointer) => heard.Add($"click{pointer.ClickCount}");
        public void OnTyped(char character) => heard.Add($"{character}");
    }
}
