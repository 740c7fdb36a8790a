/*
 * Builds the combat buttons under the HUD and hands the screen those it keeps: fire, zoom,
 * auto-fire and the weapon switcher. The others live only in the HUD's tree. AddTo places a dial
 * or panel for each, and a builder adds the pictures and texts and gives them to the button
 * component. Held then ties most of them to pointer and key by setting IsDown, while the exit
 * button raises an event and the weapon entries set the switcher's index. Each call to AddTo
 * builds a new set.
 */
namespace Downwash.Content;

/// <summary>The parts of the HUD that are pressed, each with its key.</summary>
public static class CombatControls
{
    private const float EDGE = Theme.MARGIN;

    private static readonly InterfaceMaterial unchosen = new();
    private static readonly Picture autoOn = AutoSign("ON", Theme.Amber), autoOff = AutoSign("OFF", Theme.Muted);

    public static void AddTo(CanvasRect hud, UIGame screen)
    {
        // Offsets count inwards from the corner. The dials stand 14 above the margin because their
        // key caps hang 14 below them, which brings the caps down to the margin itself. Fire spans
        // 32 to 182 from the right, so Zoom at 198 leaves a gap of 16.
        screen.buttonFire = Fire(Dial(hud, "Fire", 150, EDGE, EDGE + 14));
        screen.buttonZoom = Zoom(Dial(hud, "Zoom", 92, EDGE + 166, EDGE + 14));
        screen.buttonAutoFire = AutoFire(Dial(hud, "Auto-fire", 64, EDGE + 160, EDGE + 138));
        ZoomLevel(Dial(hud, "Zoom level", 64, EDGE + 272, EDGE + 14));
        screen.weaponSwitcher = Weapons(hud);
        Repair(hud.Panel("Repair", 155, 58).At(Anchor.BottomLeft, EDGE, EDGE + 80));
        Flare(hud.Panel("Flare", 155, 58).At(Anchor.BottomLeft, EDGE + 165, EDGE + 80));

        var exit = hud.Panel("Exit", 36, 36).At(Anchor.TopRight, EDGE, EDGE);
        exit.Image("Cross", Symbols.Cross, Theme.Muted).Sized(18, 18);
        exit.Pressable().Clickable(Events.UI_BUTTON_EXIT);
    }

    private static Picture AutoSign(string state, Color color) => new(60, 60, sheet =>
    {
        sheet.Text("AUTO", new(0, 9), Theme.Small, Theme.Text);
        sheet.Text(state, new(0, -8), Theme.Caption, color);
    });

    /// <summary>
    /// The pivot is central so that the press animation shrinks the dial towards its middle, not
    /// towards the corner of the screen.
    /// </summary>
    private static CanvasRect Dial(CanvasRect hud, string name, float size, float right, float bottom) =>
        hud.Box(name, size, size).At(Anchor.BottomRight, right, bottom).Pivoted(Anchor.Center);

    /// <summary>
    /// Called twice for a dial, once for each state. Only the unlit face starts active, and the
    /// button component receives both transforms to swap. What is added to a face comes and goes
    /// with it; what is added to the dial stays through both states. The disc and rim use the width
    /// alone, so the dial must be square.
    /// </summary>
    private static Transform Face(CanvasRect dial, Color rim, bool isLit)
    {
        var face = dial.Image(
            isLit ? "Active" : "Normal", Shapes.Disc(dial.Width),
            isLit ? Color.Lerp(Theme.Glass, rim, 0.45f) : Theme.Glass);
        face.Image("Rim", Shapes.Ring(dial.Width, 2.5f), rim);
        face.SceneObject.Active = !isLit;
        return face.Transform;
    }

    /// <summary>
    /// Starts in the out state, at full size. Going in shrinks the button to 94%, so a dial of 150
    /// becomes 141, and coming back takes twice as long.
    /// </summary>
    private static TweenScale Sinks(CanvasRect button) =>
        button.With(new TweenScale
        {
            valueIn = new(0.94f),
            valueOut = Vector3.One,
            timeIn = 0.06f,
            timeOut = 0.12f,
            startState = Tweenable.StartStateType.Out,
        });

    /// <summary>Lets a finger or a key hold the button down.</summary>
    private static T Held<T>(
        this CanvasRect holder, T button, Key key, AudioData? sound = null) where T : UICombatButton
    {
        // Equal sides are what marks a dial: a square panel would get a round hit area and its cap
        // underneath.
        bool isRound = holder.Width == holder.Height;
        var cap = holder.KeyCap(key, Theme.Text);
        // The discard is there because C# does not accept a bare conditional expression as a
        // statement; both branches are run for their effect on the cap.
        _ = isRound ? cap.At(Anchor.Bottom, 0, -14).Before(Theme.Night) : cap.At(Anchor.Right, 10);
        holder.Pressable(isRound).With(new UIButton
        {
            altKey = key,
            audioClick = sound,
            PointerDown = { () => button.IsDown = true },
            PointerUp = { () => button.IsDown = false },
        });
        return holder.With(button);
    }

    /// <summary>Fills a key cap in, for where it lies over a rim.</summary>
    private static RowLayout Before(this RowLayout cap, Color color)
    {
        // KeyCap has already put an outline image on the cap, so this changes that one instead of
        // adding another. The plate's corner radius matches the outline's 4.
        var outline = cap.Require<Image>();
        (outline.Picture, outline.Color) = (Shapes.Plate(4), color);
        return cap;
    }

    private static UIButtonFire Fire(CanvasRect dial)
    {
        var fire = new UIButtonFire
        {
            normal = Face(dial, Theme.Danger, false),
            active = Face(dial, Theme.Danger, true),
            tweenScale = Sinks(dial),
        };
        dial.Label("Fire", Theme.Heading with { Size = 26 });
        return dial.Held(fire, Key.Space);
    }

    private static UIButtonZoom Zoom(CanvasRect dial)
    {
        var zoom = new UIButtonZoom
        {
            normal = Face(dial, Theme.Text, false),
            active = Face(dial, Theme.Amber, true),
            tweenScale = Sinks(dial),
            hintFrame = dial.HintFrame(round: true).With(new UIHintFrame()),
        };
        dial.Label("Zoom", Theme.Caption);
        return dial.Held(zoom, Key.Shift, UISounds.Zoom);
    }

    private static void ZoomLevel(CanvasRect dial)
    {
        // The faces come first because each carries its own copy of the text, which is swapped
        // along with it.
        Transform normal = Face(dial, Theme.Muted, false), active = Face(dial, Theme.Amber, true);
        var level = new UIButtonZoomLevel
        {
            normal = normal,
            active = active,
            textNormal = normal.Label("1.0", Theme.Body),
            textActive = active.Label("1.0", Theme.Body),
        };
        dial.Held(level, Key.Z, UISounds.Zoom);
    }

    private static UIButtonAutoFire AutoFire(CanvasRect dial)
    {
        Transform normal = Face(dial, Theme.Muted, false), active = Face(dial, Theme.Danger, true);
        // Both faces start with the OFF sign; the two sprites let the component change it later,
        // whichever face is showing.
        var toggle = new UIButtonAutoFire
        {
            normal = normal,
            active = active,
            iconNormal = normal.Image("Sign", autoOff),
            iconActive = active.Image("Sign", autoOff),
            spriteOn = autoOn,
            spriteOff = autoOff,
        };
        return dial.Held(toggle, Key.A, UISounds.Select);
    }

    private static UIWeaponSwitcher Weapons(CanvasRect hud)
    {
        // The list starts 254 above the bottom, 20 clear of the auto-fire dial, whose top is at 32
        // + 138 + 64 = 234.
        var list = hud.Column("Weapons", spacing: 6).At(Anchor.BottomRight, EDGE, EDGE + 222);
        var switcher = list.With(new UIWeaponSwitcher());
        foreach (var key in new[] { Key.Digit1, Key.Digit2, Key.Digit3 })
        {
            // Read before the entry is added, so keys 1, 2 and 3 get indices 0, 1 and 2. It is
            // declared inside the loop so that each press handler captures its own value.
            int index = switcher.items.Count;
            var entry = list.Panel("Weapon", 300, 50);
            // The amber edge is a child of the block, so showing or hiding the block takes both.
            var chosen = entry.Block("Chosen", Theme.Amber.WithAlpha(0.14f)).Accented();
            entry.KeyCap(key).At(Anchor.Left, 12);
            // Go by the values here, not by the colours in the slot names: matTextBlue gets a
            // material without a tint and matTextDark the amber one. The two status texts share
            // one place, and the name's width of 126 ends at 240, which leaves the right end for
            // the ammunition count.
            switcher.items.Add(entry.With(new UIWeaponSwitcherItem
            {
                panelActive = chosen,
                iconWeapon = entry.Icon("Icon", 64, 34).At(Anchor.Left, 42),
                textName = entry.Label("", Theme.Caption).At(Anchor.TopLeft, 114, 7).Wide(126),
                textSatueReady = entry.Label("Ready", Theme.Small, Theme.Muted).At(Anchor.BottomLeft, 114, 7),
                textSatueSpecial = entry.Label("", Theme.Small, Theme.Danger).At(Anchor.BottomLeft, 114, 7),
                textAmmo = entry.Label("", Theme.Number with { Size = 21 }).At(Anchor.Right, 14),
                hintFrame = entry.HintFrame().With(new UIHintFrame()),
                matTextBlue = unchosen,
                matTextDark = Theme.Chosen,
                matTextRed = Theme.Alert,
                matUiIcon = Theme.Dimmed,
                matUiIconInverted = unchosen,
            }));

            var button = entry.Pressable().Clickable(key: key);
            button.audioClick = UISounds.WeaponSwitch;
            // Selects as the pointer goes down, without waiting for the release.
            button.PointerDown.Add(() => switcher.SelectedItemIndex = index);
        }

        return switcher;
    }

    /// <summary>
    /// Initialisers run in the order written, so the pressed light and the reload fill are created
    /// before the icon and texts. The video sign and the count share the lower left corner.
    /// </summary>
    private static void Repair(CanvasRect panel) => panel.Held(
        new UIButtonRepair
        {
            panelActive = Lit(panel),
            reloadFill = Fill(panel),
            icon = Sign(panel, HudSymbols.Spanner),
            textName = Caption(panel, "Repair"),
            textCount = Count(panel),
            iconAd = Dims(panel.Image("Video", Symbols.Video, Theme.Amber).At(Anchor.BottomLeft, 50, 5)),
            hintFrame = panel.HintFrame(),
            tweenScale = Sinks(panel.Pivoted(Anchor.Center)),
            audioPositive = UISounds.Click,
            audioNegative = UISounds.Negative,
        },
        Key.R);

    private static void Flare(CanvasRect panel)
    {
        // Without flares the button vanishes, yet a press still says no.
        panel.With(new CanvasGroup { IsTouchableUnseen = true });
        var flare = new UIButtonFlare
        {
            panelActive = Lit(panel),
            reloadFill = Fill(panel),
            icon = Sign(panel, HudSymbols.Flares),
            textName = Caption(panel, "Flare"),
            textCount = Count(panel),
            hintFrame = panel.HintFrame(),
            tweenScale = Sinks(panel.Pivoted(Anchor.Center)),
            audioPositive = UISounds.Click,
            audioNegative = UISounds.Negative,
        };
        panel.Held(flare, Key.F);
    }

    private static Image Lit(CanvasRect panel) => panel.Block("Pressed", Theme.Amber).Hidden();

    private static Image Fill(CanvasRect panel)
    {
        var fill = panel.Block("Reload", Theme.Faint);
        // Starts empty; a full fill would look like a reload in progress.
        fill.FillAmount = 0;
        return fill;
    }

    private static Image Sign(CanvasRect panel, Picture picture) =>
        Dims(panel.Image("Icon", picture, Theme.Text).Sized(28, 28).At(Anchor.Left, 12));

    private static Label Caption(CanvasRect panel, string text) =>
        Dims(panel.Label(text, Theme.Small with { Size = 13 }).At(Anchor.TopLeft, 50, 9));

    private static Label Count(CanvasRect panel) => Dims(panel.Label("", Theme.Body).At(Anchor.BottomLeft, 50, 6));

    /// <summary>Dims a part while its button is not ready, and darkens it while that is lit.</summary>
    private static T Dims<T>(T part) where T : Graphic
    {
        // Only the out value is set, so a part fades to 35% when the tween goes out.
        part.With(new TweenAlpha { valueOut = 0.35f, timeIn = 0.15f, timeOut = 0.15f });
        // The dark tint keeps icon and text readable on the amber that Lit lays over the panel.
        part.With(new TweenMaterial { valueIn = Theme.Inverted });
        return part;
    }
}
