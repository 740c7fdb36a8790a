/*
 * Builds the two end pages, each hidden at first and driven by its UIFail or UIComplete. Both take
 * their frame from Page, their heading from Title and their bottom buttons from Links, and Rises
 * gives the panels a common entrance. Most captions are created empty, and their labels are passed
 * to the component. The buttons are made with event names rather than handlers. Only the reward
 * multiplier is wired directly to a method.
 */
namespace Downwash.Content;

/// <summary>The pages of a won and of a lost level.</summary>
public static class ResultPages
{
    /// <summary>
    /// The pointer sweeps 450 to each side of the middle, which leaves 50 free at both ends of the
    /// panel of 1000.
    /// </summary>
    private const float WIDTH = 1000, SWEEP = 450;

    public static UIFail Fail(Canvas canvas)
    {
        var page = Page(canvas, "Fail");
        page.Image("Glow", Shapes.Vignette, Theme.Danger.WithAlpha(0.3f)).Stretched();
        var (title, titleText) = Title(page, Theme.Danger, y: 150);
        var reason = Rises(page.Box("Reason", WIDTH, 40).At(Anchor.Center, 0, 40));
        // Revive and restart have the same place, size and key, so they are alternatives and only
        // one should show at a time.
        var revive = page.Button("", 380, Events.UI_BUTTON_REVIVE, main: true, Key.Enter, height: 68)
            .At(Anchor.Center, 0, -90);
        var restart = page.Button("", 380, Events.UI_BUTTON_RESTART, main: true, Key.Enter, height: 68)
            .At(Anchor.Center, 0, -90);
        // The icon is pinned to the left edge and left out of the button's layout, so it does not
        // push the caption aside.
        revive.Image("Video", Symbols.Video, Theme.Night).At(Anchor.Left, 22).Rect.IgnoresLayout = true;
        revive.Fades();
        restart.Fades();

        var (links, back, hangar) = Links(page);
        return page.With(new UIFail
        {
            areaTitle = title,
            textTitle = titleText,
            areaReason = reason,
            textReason = reason.Label("", Theme.Heading).Wide(WIDTH),
            buttonRevive = revive,
            textRevive = Caption(revive),
            buttonRestart = restart,
            textRestart = Caption(restart),
            areaBackHangar = links,
            textBack = Caption(back),
            textHangar = Caption(hangar),
            audioBgmFail = Music.FailTheme,
            audioFail = UISounds.LevelFailed,
        });
    }

    public static UIComplete Complete(Canvas canvas)
    {
        var page = Page(canvas, "Complete");
        var (title, titleText) = Title(page, Theme.Amber, y: 345);
        // Kills and reward fill the common width: 400 + 20 + 580 = 1000, from -500 to 500. The
        // heights are set by hand too, so a taller panel means moving its neighbours.
        var stats = Rises(page.Panel("Kills", 400, 190).Accented(Theme.Danger).At(Anchor.Center, -300, 170));
        var reward = Rises(page.Panel("Reward", 580, 190).Accented().At(Anchor.Center, 210, 170));
        var unlocks = Rises(
            page.Row("Unlocked", spacing: 28).Sized(WIDTH, 110).OnGlass().Accented(Theme.Healthy).At(Anchor.Center));
        unlocks.Label("Unlocked", Theme.Caption, Theme.Healthy);

        var onward = page.Button("", 460, Events.UI_BUTTON_CONTINUE, main: true, Key.Enter, height: 64)
            .At(Anchor.Center, 0, -275);
        var (links, back, hangar) = Links(page);
        // The negative offsets let the dot hang over the button's corner, and leaving the layout
        // keeps the caption centred.
        var dot = hangar.Image("New", Shapes.Disc(16), Theme.Danger).At(Anchor.TopRight, -6, -6);
        dot.Rect.IgnoresLayout = true;

        // The three unlock slots are created here, after the row's own label, so they follow it
        // from left to right.
        return page.With(new UIComplete
        {
            areaTitle = title,
            textTitle = titleText,
            areaLevelStats = stats,
            counterEnemyKilled = Tally(stats, "Soldiers", HudSymbols.Skull, x: 28, y: 42, width: 344),
            counterVehicleDestroyed = Tally(stats, "Vehicles", HudSymbols.Tank, x: 28, y: -42, width: 344),
            areaReward = reward,
            counterCash = Tally(reward, "Cash", Money.Cash, x: 28, y: 42, width: 260),
            counterGold = Tally(reward, "Gold", Money.Gold, x: 330, y: 42, width: 222),
            expBar = Experience(reward),
            areaUnlock = unlocks.Rect,
            uiUnlockItems = [Unlock(unlocks), Unlock(unlocks), Unlock(unlocks)],
            areaRewardMul = Multiplier(page),
            buttonContine = onward,
            areaContinue = onward.Fades(),
            textContinue = Caption(onward),
            areaBackGarage = links,
            textBack = Caption(back),
            textHangar = Caption(hangar),
            iconNewItem = dot,
            hintFrameHangar = hangar.HintFrame().With(new UIHintFrame()),
            radioNewUnlockedItems = Chatter.NewUnlockedItems,
            audioBgmComplete = Music.CompleteTheme,
            audioComplete = UISounds.LevelComplete,
        });
    }

    private static CanvasRect Page(Canvas canvas, string name)
    {
        var page = canvas.Box(name).Stretched().OnGlass(Theme.Night.WithAlpha(0.66f)).Shielding().Hidden();
        // The page is switched off after fading out, so its shield does not stay over the screen.
        page.Fades(0.5f, 0.3f).disactiveWhenOut = true;
        return page;
    }

    /// <summary>
    /// The box fades and grows as a whole, so the rules above and below the text move with it.
    /// Returns the box for the entrance and the label for the wording.
    /// </summary>
    private static (CanvasRect, Label) Title(CanvasRect page, Color color, float y)
    {
        var title = page.Box("Title", WIDTH, 104).At(Anchor.Center, 0, y);
        title.Rule(WIDTH, color).At(Anchor.Top);
        title.Rule(WIDTH, color).At(Anchor.Bottom);
        title.Fades();
        title.Grows(from: 1.3f, time: 0.3f);
        return (title, title.Label("", Theme.Banner with { Size = 62 }, color).Wide(WIDTH));
    }

    /// <summary>
    /// Adds the entrance and returns the same element in its own type, so it can wrap the
    /// expression that creates a panel.
    /// </summary>
    private static T Rises<T>(T area) where T : SceneElement
    {
        area.Fades();
        area.Slides(0, -30);
        return area;
    }

    /// <summary>
    /// Finds the label that the button made for itself. It relies on there being one even when the
    /// button was created with an empty text.
    /// </summary>
    private static Label Caption(UIButton button) => button.GetInChildren<Label>()!;

    /// <summary>
    /// One fade on the box covers both buttons, so they come and go together.
    /// </summary>
    private static (TweenAlpha, UIButton Back, UIButton Hangar) Links(CanvasRect page)
    {
        var links = page.Box("Links", 1400, 56).At(Anchor.Bottom, 0, Theme.MARGIN);
        return (
            links.Fades(),
            links.Button("", 220, Events.UI_BUTTON_EXIT).At(Anchor.Left),
            links.Button("", 220, Events.UI_BUTTON_HANGAR).At(Anchor.Right));
    }

    /// <summary>
    /// The number is shown whole and grouped, so 12345 reads 12,345 where the culture uses commas.
    /// Callers choose x and width to keep a margin of 28: 28 + 344 + 28 = 400 for the kills.
    /// </summary>
    private static UICounterAnimated Tally(CanvasRect panel, string name, Picture icon, float x, float y, float width)
    {
        var line = panel.Box(name, width, 50).At(Anchor.Left, x, y);
        line.Image("Icon", icon).Sized(36, 36).At(Anchor.Left);
        line.Label(name, Theme.Caption, Theme.Muted).At(Anchor.Left, 50);
        return line.With(new UICounterAnimated
        {
            format = "{0:N0}",
            text = line.Label("", Theme.Number with { Size = 36 }).At(Anchor.Right),
        });
    }

    private static UIExpBar Experience(CanvasRect panel)
    {
        // The width is that of the reward panel less its margins: 580 - 2 × 28 = 524.
        var area = panel.Box("Experience", 524, 52).At(Anchor.Left, 28, -42);
        return area.With(new UIExpBar
        {
            textLevel = area.Label("", Theme.Heading, Theme.Amber).At(Anchor.TopLeft),
            textNum = area.Label("", Theme.Caption, Theme.Muted).At(Anchor.TopRight, 0, 6),
            sliderMain = area.Bar("Bar", 524, 12, Theme.Amber).At(Anchor.Bottom),
            lerpSpeed = 2.6f,
            audioCount = UISounds.ExperienceCount,
            audioComplete = UISounds.ExperienceComplete,
        });
    }

    private static UIUnlockItem Unlock(RowLayout row)
    {
        var slot = row.Box("Item", 220, 100);
        return slot.With(new UIUnlockItem
        {
            icon = slot.Icon("Icon", 200, 68).At(Anchor.Top, 0, 2),
            textName = slot.Label("", Theme.Caption).Wide(220).At(Anchor.Bottom, 0, 6),
        });
    }

    /// <summary>
    /// Builds the strip on which the player stops a moving pointer to multiply the reward. The
    /// result lies outside the content group, so it can show while the strip is gone.
    /// </summary>
    private static CanvasRect Multiplier(CanvasRect page)
    {
        var area = Rises(page.Panel("Multiplier", WIDTH, 130).Outlined().At(Anchor.Center, 0, -140));
        var content = area.Group("Content");
        var slider = content.Box("Slider").Stretched();
        var call = slider.Row("Call", spacing: 12).At(Anchor.Top, 0, 12);
        call.Image("Video", Symbols.Video, Theme.Amber);

        // The zones are stacked from the widest to the narrowest, each covering the middle of the
        // one before. Two reaches come from UIRewardMul, so the painted borders keep to its
        // constants.
        Zone(SWEEP, "×1.5", Theme.Text.WithAlpha(0.12f), Theme.Text, labelAt: 400);
        Zone(UIRewardMul.DOUBLE_REACH, "×2", Color.Hex(0x7A6228), Theme.Text, labelAt: 225);
        Zone(UIRewardMul.TRIPLE_REACH, "×3", Theme.Amber, Theme.Night, labelAt: 0);
        var pointer = slider.Image("Pointer", Symbols.Triangle, Theme.Text).At(Anchor.Bottom, 0, 12);
        // The curve runs from -1 to 1 and back, times 450. The pointer starts at the left end,
        // passes the middle after 0.5 seconds, is at the right end after 1 and back after 2.
        pointer.With(new FXCurvePosition
        {
            curve = Curve.Linear((0, -1), (0.5f, 1), (1, -1)),
            duration = 2,
            loop = true,
            relative = false,
            x = true,
            valueMul = SWEEP,
        });

        var result = Rises(area.Box("Result", WIDTH, 60));
        var multiplier = area.With(new UIRewardMul
        {
            areaContent = content,
            areaSlider = slider,
            pointer = pointer.Rect,
            textMutiply = call.Label("", Theme.Heading, Theme.Amber),
            areaResult = result,
            textResult = result.Label("", Theme.Title, Theme.Amber),
            audioClick = UISounds.Positive,
        });
        // It acts on the press and not on the release, so the pointer is caught where the player
        // saw it.
        area.Pressable().Clickable(key: Key.Space).PointerDown.Add(multiplier.OnClick);
        // The key is added after the initialiser above has made the text, so it stands last in the
        // row.
        call.KeyCap(Key.Space);
        return area;

        // The reach is measured from the middle to one side, hence the doubled width.
        void Zone(float reach, string factor, Color color, Color ink, float labelAt)
        {
            var zone = slider.Box(factor, 2 * reach, 42).OnGlass(color).At(Anchor.Bottom, 0, 34);
            // The factor is written on both sides of the middle. For 0 the two places are equal,
            // as -0 and 0 are, and Distinct leaves a single label.
            foreach (float x in new[] { -labelAt, labelAt }.Distinct())
                zone.Label(factor, Theme.Body, ink).At(Anchor.Center, x);
        }
    }
}
