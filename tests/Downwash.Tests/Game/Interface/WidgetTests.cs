/*
 * Tests single widgets by building each one in code on the canvas of a level and feeding it
 * touches, time or changes in the world. `Build` keeps the box inactive while the test's recipe
 * assembles the parts, then activates it and runs one frame, so a test gets a widget that has
 * already started. Results are read from the widget itself, from counters fed by its handlers or
 * from the bus. Where a widget should keep real time, the level is paused first and the wait is
 * measured.
 */
using Downwash.Content;
using static Downwash.Tests.TestScreen;

namespace Downwash.Tests;

/// <summary>The general controls, pages and displays, each built on the canvas of a bare level.</summary>
public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each one gets its own
    /// level, which `Dispose` then ends.
    /// </summary>
    private readonly TestLevel level = new();

    private TestWorld World => level.World;

    public void Dispose() => level.Dispose();

    /// <summary>
    /// With no slip the finger is released on the control, so the event is sent on the press and
    /// again on the click. A slip of 300 ends off the 200-wide box: no click follows and one event
    /// remains, but the switch has flipped all the same.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(300, 1)]
    public void A_switch_flips_as_it_is_pressed_and_tells_again_on_the_click(float slip, int emissions)
    {
        var heard = level.Count("flip");
        var toggle = Build(box =>
        {
            var look = box.With(new UISwitch
            {
                indicator = box.Box("Knob").With(new TweenPosition { valueIn = new(20, 0, 0) }),
                textOn = Lit(box.Label("On", Theme.Body)),
                textOff = Lit(box.Label("Off", Theme.Body)),
            });
            var tag = box.With(new UITagItem { texts = [box.Label("", Theme.Body), box.Label("", Theme.Body)] });
            return box.Shielding().With(new UIButtonSwitch
            {
                eventName = "flip",
                On = { () => (look.State, tag.Tag) = (true, "Armed") },
                Off = { () => (look.State, tag.Tag) = (false, "Safe") },
            });
        });

        var shown = toggle.Require<UISwitch>();
        // The same gesture twice, first on and then off. The knob rests at its `valueIn` of 20
        // when on and at 0 when off, and the tag writes its word into both of its labels.
        foreach (var (state, knob, word) in new[] { (true, 20, "Armed"), (false, 0, "Safe") })
        {
            World.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(slip, 0));
            Assert.Equal((state, knob), (Bus.Data<bool>("flip"), shown.indicator.Transform.LocalPosition.X));
            Assert.Equal((state, !state), (shown.textOn.State, shown.textOff.State));
            Assert.Equal(["On", "Off", word, word], TextsIn(toggle));
        }

        // Two gestures were made, hence twice the emissions of one.
        Assert.Equal(2 * emissions, heard());

        static TweenMaterial Lit(Label label) => label.With(new TweenMaterial { valueIn = Theme.Chosen });
    }

    /// <summary>
    /// The double click comes in addition to the second click and after it. A one-time button is
    /// spent by the first click, so the second tap does not even report a press.
    /// </summary>
    [Theory]
    [InlineData(false, "down click down click double")]
    [InlineData(true, "down click")]
    public void A_double_tap_is_two_clicks_unless_the_button_works_only_once(bool isOneTime, string expected)
    {
        List<string> journal = [];
        var button = Build(box => box.Shielding().With(new UIButton
        {
            isOneTime = isOneTime,
            PointerDown = { () => journal.Add("down") },
            PointerClick = { () => journal.Add("click") },
            PointerClickDouble = { () => journal.Add("double") },
        }));
        World.Tap(button);
        World.Tap(button);
        Assert.Equal(expected, string.Join(' ', journal));
    }

    [Theory]
    [InlineData("open", true, 0)]
    [InlineData("button", true, 1)]
    [InlineData("outside", false, 0)]
    public void A_ripple_shows_where_its_area_is_pressed_even_on_a_control_that_still_takes_the_press_and_fades(
        string where, bool ripples, int clicks)
    {
        int clicked = 0;
        // Filled in by the recipe, which `Build` runs before it returns, so it is set by the time
        // a touch point is computed.
        CanvasRect button = null!;
        var area = Build(box =>
        {
            var ring = box.At(Anchor.TopLeft, 100, 100).Box("Ripple");
            var circle = ring.With(new UIClickCircle { tweenAlpha = ring.Flashes(0.2f), tweenScale = ring.Grows(0) });
            button = box.Box("Button", 60, 40).At(Anchor.BottomRight).Shielding();
            button.With(new UIButton { PointerClick = { () => clicked++ } });
            return box.With(new UIClickCircleArea { clickCircle = circle });
        });
        var bounds = area.Require<CanvasRect>().ScreenBounds;
        var finger = where switch
        {
            "open" => bounds.Center + new Vector2(30, -10),
            "button" => button.ScreenBounds.Center,
            _ => bounds.Max + new Vector2(10, 10),
        };
        World.Tap(finger);
        Assert.Equal((ripples, clicks), (IsSeen(area.clickCircle), clicked));
        if (ripples)
            Assert.InRange(Vector2.Distance(finger, area.clickCircle.Require<CanvasRect>().ScreenPosition), 0, 0.1f);

        World.Run(1);
        Assert.False(IsSeen(area.clickCircle));
    }

    [Fact]
    public void A_page_keeps_real_time_and_the_later_call_wins()
    {
        int outs = 0;
        var page = Build(box => box.With(new UIPage
        {
            activeWhenIn = true,
            disactiveWhenOut = true,
            delayIn = 0.5f,
            delayOut = 0.25f,
            onOut = { () => outs++ },
        }));
        // Pausing first means that the delays can run out only if the page counts real time.
        level.Manager.IsPaused = true;
        page.In();
        Assert.Equal(0.5f, World.RunUntil(() => page.State), 0.05f);

        // Going out takes 0.25 s. After 0.1 s the new `In` cancels it and `onOut` is not called;
        // after 1 s it has been called once. Both times the page ends up shown.
        foreach (var (secondsOut, outsSoFar) in new[] { (0.1f, 0), (1, 1) })
        {
            page.Out();
            World.Run(secondsOut);
            page.In();
            World.Run(2);
            Assert.Equal((outsSoFar, true, true), (outs, page.State, page.SceneObject.Active));
        }

        page.Out();
        // The 0.25 s delay plus one more second before the object itself is switched off.
        Assert.Equal(1.25f, World.RunUntil(() => !page.SceneObject.Active), 0.05f);
    }

    [Fact]
    public void A_tab_shows_the_page_that_holds_it_and_an_unknown_one_changes_nothing()
    {
        var choices = level.Count("tab");
        string[] names = ["Left", "Right"];
        var strip = Build(box =>
        {
            var area = box.With(new UITabArea { eventName = "tab" });
            foreach (string name in names)
            {
                // Each tab is built inside its own page, so a choice is resolved from the tab to
                // the page that holds it.
                var page = box.Box("Page");
                area.pages.Add(page.With(new UIPage()));
                area.tabs.Add(page.Box(name).With(new UITabItem { highlight = page.Box("Light").Fades() }));
            }

            return area;
        });
        strip.SelectTab(0);
        World.Step(2);
        strip.tabs[1].OnDown();
        // Neither call finds a tab: index 2 is past the two that exist, and "left" differs from
        // "Left" in case. The event count therefore stays at 2, one for `SelectTab(0)` and one for
        // the press.
        strip.SelectTab(2);
        strip.SelectTab("left");
        World.Step(2);

        Assert.Equal((2, "Right"), (choices(), Bus.Text("tab")));
        Assert.Equal([false, true], strip.pages.Select(page => page.State));
        Assert.Equal([false, true], strip.tabs.Select(tab => tab.highlight.State));
    }

    [Fact]
    public void Points_pop_up_over_a_place_in_the_world_play_their_steps_in_real_time_and_go()
    {
        var popUp = new Template("Points", root =>
        {
            root.Add(new CanvasRect());
            root.Fades();
            root.Grows(from: 0);
            root.Slides(0, 0);
            root.Add(new UIHudItem
            {
                text = root.Label("", Theme.Body),
                stepInfos = [Step(alpha: 0, height: 0), Step(alpha: 1, height: 40), Step(alpha: 0, height: 90)],
            });
        });
        var area = Build(box => box.With(new UIHudArea { templateInfos = [new(UIHudArea.Type.AddPoint, popUp)] }));
        level.LookAt(new Vector3(30, 0, 10));
        level.Manager.IsPaused = true;
        // The place is given as X and Z on the ground, so (30, 0) is the world point (30, 0, 0).
        area.Add(250, new Vector2(30, 0), UIHudArea.Type.AddPoint);
        var item = The<UIHudItem>();

        World.Run(0.5f);
        Assert.Equal(["+ 250"], TextsIn(item));
        // Half a second in, the first move is complete and the item stands 40 above the projected
        // place. The tolerance of 2 allows for a frame more or less.
        var place = Hud.WorldToCanvas(new Vector3(30, 0, 0)).XY + new Vector2(0, 40);
        Assert.InRange(Vector2.Distance(place, item.Require<CanvasRect>().AnchoredPosition), 0, 2);
        Assert.Equal(0.5f, World.RunUntil(() => !item.Exists), 0.05f);

        static UIHudItem.StepInfo Step(float alpha, float height) => new(alpha, 1, new(0, height), Ease.Linear, 0.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_health_bar_follows_its_target_and_hides_by_itself(bool isPooled)
    {
        var template = new Template("Bar", root =>
        {
            root.Add(new CanvasRect());
            root.Add(new Slider());
            root.Add(new UISceneAnchor());
            root.Add(new UIHealthBarHUD());
            root.Fades();
        });
        var area = Build(box =>
            box.With(new UIHealthBarArea { healthBarTemplate = template, enablePooling = isPooled }));
        var tank = level.Tank(0, 200).Transform;
        // The bar is tied to the tank's transform and not to a point. The tank is moved right
        // after this, and the bar must be found 5 above its new place.
        var bar = area.AddHealthBar(tank, Vector3.Up * 5);
        (bar.IsShowed, tank.Position) = (true, new Vector3(30, 0, 200));
        // The bar is still up after 1.9 s and must be gone at 2.4 s, with nothing in between
        // telling it to hide.
        World.Run(1.9f);
        Assert.Equal(Hud.WorldToCanvas(tank.Position + Vector3.Up * 5).XY, bar.Require<CanvasRect>().AnchoredPosition);
        Assert.Equal((true, isPooled), (IsSeen(bar), bar.Get<PoolTag>() != null));

        World.Run(0.5f);
        Assert.False(IsSeen(bar));
    }

    [Fact]
    public void A_read_out_sums_the_hit_points_of_its_units_living_and_dead()
    {
        List<Unit> tanks = [level.Tank(0, 100), level.Tank(20, 100)];
        var readOut = Build(box => box.With(new UIMissionInfoHp
        {
            targets = tanks,
            textHp = box.Label("", Theme.Body),
            healthBar = box.Bar("Bar", 100, 10, Theme.Healthy).With(new UIHealthBar()),
        }));
        Assert.Equal("2000", readOut.textHp.Text);

        (tanks[0].HP, tanks[1].HP) = (0, 500);
        World.Run(0.2f);
        // The dead tank adds nothing to the sum but still counts in the total: 500 of 2000 is
        // 0.25.
        Assert.Equal(("500", 0.25f), (readOut.textHp.Text, readOut.healthBar.Value));
    }

    /// <summary>
    /// The map moves by the negative of the pin's X, which brings that pin to the middle. "a2" is
    /// the second pin at 300, giving -300. "b1" does not belong to area "a", so the first pin at
    /// 100 decides, giving -100.
    /// </summary>
    [Theory]
    [InlineData("a2", -300)]
    [InlineData("b1", -100)]
    public void An_area_map_scrolls_to_the_next_level_or_else_to_its_first(string nextLevel, float scroll)
    {
        DataManager.PlayerData.nextLevel = nextLevel;
        var areaMap = Build(box => box.With(new UIAreaMap
        {
            areaId = "a",
            map = box,
            levelItems = [Pin(box, 100), Pin(box, 300), Pin(box, 500)],
        }));
        areaMap.Refresh();
        Assert.Equal(scroll, areaMap.map.AnchoredPosition.X);
        Assert.Equal(["LEVEL A1", "LEVEL A2"], TextsIn(areaMap));

        static UILevelItem Pin(CanvasRect map, float x)
        {
            // One box fills all the visual roles, since only the pin's position and its name are
            // examined.
            var pin = map.Box("Pin").At(Anchor.Center, x);
            var (part, name) = (pin.Box("Part"), pin.Label("", Theme.Body));
            name.With(new TweenColor());
            return pin.With(new UILevelItem
            {
                areaNormal = part,
                areaSelected = part,
                areaIndex = part,
                areaLock = part,
                textIndex = [],
                textLevelName = [name],
                statusCompleted = part.Transform,
                statusReady = part.Transform,
                statusLocked = part.Transform,
                audioStart = UISounds.LevelStart,
            });
        }
    }

    /// <summary>Builds a widget on a box in the middle of the screen, and gives it its first frame.</summary>
    private T Build<T>(Func<CanvasRect, T> recipe)
    {
        // Hidden until the recipe is done, because some recipes go on filling a widget after
        // attaching it, as the tab strip does with its pages and tabs.
        var box = Hud.canvas.Box("Widget", 200, 100).Hidden();
        var widget = recipe(box);
        box.SceneObject.Active = true;
        World.Step();
        return widget;
    }
}
