/*
 * Builds the readouts inside the safe area, which AddTo receives as its hud. Lists that grow
 * during play, the missions, kills and scores, get a container with a template for one entry, and
 * their components are stored in the UIGame. Compass, hull and warnings are fixed elements whose
 * components are attached on the spot and not stored there. The templates and the compass tape are
 * static, so they are made once and shared.
 */
namespace Downwash.Content;

/// <summary>The parts of the HUD that only tell: missions, compass, hull, warnings and kills.</summary>
public static class Readouts
{
    /// <summary>
    /// The tape is 2160 wide for 360 degrees, which makes 6 units to a degree.
    /// </summary>
    private const float MISSION_WIDTH = 420, TAPE_WIDTH = 2160;

    private static readonly Picture tape = new(TAPE_WIDTH, 44, sheet =>
    {
        string[] points = ["N", "NE", "E", "SE", "S", "SW", "W", "NW"];
        // Both 0 and 360 are drawn, at x -1080 and 1080. Each is cut in half by the sheet's edge,
        // and the halves meet when the tape wraps round.
        for (int degrees = 0; degrees <= 360; degrees += 5)
        {
            // North is at the ends and south in the middle: 90 degrees gives (0.25 - 0.5) × 2160 =
            // -540, and 180 gives 0.
            float x = (degrees / 360f - 0.5f) * TAPE_WIDTH;
            sheet.Stroke(Figure.Line(new(x, -8), new(x, degrees % 15 == 0 ? -20 : -14)), Color.White, 1.5f);
            if (degrees % 15 == 0)
            {
                // Every 45 degrees a name replaces the number: 225 / 45 = 5 gives SW, and 360 / 45
                // = 8 wraps to 0, which is N again. Other multiples of 15 are padded to three
                // digits, such as 030.
                bool isPoint = degrees % 45 == 0;
                sheet.Text(
                    isPoint ? points[degrees / 45 % 8] : $"{degrees:D3}", new(x, 8), new TextStyle(isPoint ? 18 : 14),
                    Color.White);
            }
        }
    });

    private static readonly Template missionLine = new("Mission", root =>
    {
        // The entry is 6 higher than its panel, which leaves a gap between missions. With the
        // pivot at the top left, it folds up towards its upper edge.
        root.Add(new CanvasRect { Size = new Vector2(MISSION_WIDTH, 50), Pivot = Anchor.TopLeft });
        var line = root.Panel("Line", MISSION_WIDTH, 44).At(Anchor.TopLeft).Accented();
        // It is made before the normal description, so its green fill lies behind that text.
        var done = line.Block("Done", Theme.Healthy.WithAlpha(0.25f));
        // Only the height shrinks. The delay of 0.2 seconds lets the panel's fade begin first, and
        // the entry is flat after 0.5 seconds in all.
        var shrink = root.With(new TweenScale
        {
            valueIn = Vector3.One,
            valueOut = new(1, 0, 1),
            timeOut = 0.3f,
            delayOut = 0.2f,
        });
        var desc = Description(line, Theme.Text);
        root.Add(new UIMissionItem
        {
            completeStayTime = 3,
            iconState = line.Image("State", Symbols.Diamond, Theme.Amber).Sized(16, 16).At(Anchor.Left, 15),
            iconOngoing = Symbols.Diamond,
            iconCompleted = Symbols.Tick,
            textDescNormal = desc,
            textDescComplete = Description(done, Theme.Healthy),
            textPercent = Progress(line),
            textHp = Progress(line),
            textEscape = Progress(line),
            areaComplete = done.Fades(),
            tweenAlpha = line.Fades(),
            tweenPosition = line.Slides(-60, 0),
            tweenScale = shrink,
            audioComplete = UISounds.ObjectiveComplete,
        });

        // The normal and the completed description have the same place and width, so one can take
        // over from the other without a jump.
        static Label Description(SceneElement on, Color color) =>
            on.Label("", Theme.Body with { Size = 18 }, color).At(Anchor.Left, 40).Wide(250);

        // The description ends at 40 + 250 = 290, and this label starts at 420 - 12 - 118 = 290,
        // so neither can be widened alone. Percent, hull points and escape share this one place.
        static Label Progress(SceneElement on) =>
            on.Label("", Theme.Body with { Size = 17 }, Theme.Amber).At(Anchor.Right, 12).Wide(118);
    });

    private static readonly Template killIcon = new("Kill", root =>
    {
        root.Add(new CanvasRect { Size = new Vector2(36) });
        var icon = root.Image("Icon", HudSymbols.Skull, Theme.Text).Sized(30, 30).MadeOf(Theme.Shadowed);
        // The icon and the root have separate scales, which multiply: the root opens from 0 while
        // the icon shrinks from 2.2 to its normal size.
        root.Add(new UIKillIndicatorItem
        {
            stayTime = 1.6f,
            icon = icon,
            sprite_EnemyKilled = HudSymbols.Skull,
            sprite_VehicleDestroyed = HudSymbols.Tank,
            icon_tweenAlpha = icon.Fades(0.1f),
            icon_tweenScale = icon.Grows(from: 2.2f),
            tweenScale = root.Grows(from: 0, time: 0.2f),
        });
    });

    private static readonly Template scoreLine = new("Score", root =>
    {
        root.Image("Shade", Shapes.Glow, Theme.Night.WithAlpha(0.6f)).Sized(420, 52);
        var text = root.Label("", Theme.Caption).MadeOf(Theme.Shadowed);
        root.Add(new CanvasRect());
        root.Fades();
        root.Add(new TweenPosition());
        root.Add(new UIPopTipItem { text = text, scoreColor = Theme.Amber });
    });

    public static void AddTo(CanvasRect hud, UIGame screen)
    {
        // It keeps the compass legible against snow and sky.
        hud.Image("Shade", Shapes.Shade(Anchor.Top), Theme.Night.WithAlpha(0.5f)).Along(Anchor.Top, 170);

        var missions = hud.Column("Missions").At(Anchor.TopLeft, Theme.MARGIN, Theme.MARGIN).Aligned(Anchor.TopLeft);
        missions.Fades();
        screen.missionArea =
            missions.With(new UIMissionArea { itemArea = missions.Transform, itemTemplate = missionLine });
        screen.killIndicator = hud.Row("Kills").At(Anchor.Center, 0, -138)
            .With(new UIKillIndicator { itemTemplate = killIcon });
        // The steps lead a score line from 16 above its place to 63 below it, 21 at a time after
        // the second. The first number of each step rises from 0 to 1 and falls back to 0.
        screen.popTip = hud.Box("Scores").At(Anchor.Center, 0, -174).With(new UIPopTip
        {
            addTime = 0.15f,
            timeStep = 0.15f,
            tipTemplate = scoreLine,
            stepInfos =
            [
                new(0, new(0, 16), 1.5f), new(1, default, 1.5f), new(0.6f, new(0, -21), 1.2f),
                new(0.3f, new(0, -42), 0.9f), new(0, new(0, -63), 0),
            ],
        });

        Compass(hud);
        Hull(hud);
        // Both warnings are placed on the same spot, and the missile's is made second, so it
        // covers the lock warning if both show. It also throbs more than twice as fast.
        hud.With(new UIWarning
        {
            lockWarning = Warning(hud, "Enemy lock", Theme.Amber, period: 0.8f),
            missileWarning = Warning(hud, "Missile", Theme.Danger, period: 0.35f),
            audioMissileWarning = CockpitSounds.MissileWarning,
        });
    }

    private static void Compass(CanvasRect hud)
    {
        const float WIDTH = 540;

        var compass = hud.Box("Compass", WIDTH, 76).At(Anchor.Top, 0, 24);
        // The window shows 540 / 6 = 90 degrees of the tape at a time. The scrolling fit lets the
        // tape move within it instead of being squeezed to its width.
        var strip = compass.Image("Tape", tape, Theme.Text).Sized(WIDTH, 44).At(Anchor.Top).MadeOf(Theme.Shadowed);
        (strip.Fit, strip.EdgeFade) = (ImageFit.Scroll, 90);
        compass.Image("Pointer", Symbols.Chevron, Theme.Amber).At(Anchor.Top, 0, 40);
        var heading = compass.Label("000", Theme.Body with { Size = 16 }, Theme.Amber).At(Anchor.Bottom, 0, -4)
            .MadeOf(Theme.Shadowed);
        compass.With(new UIHeadingIndicator { graduation = strip, textCenter = heading });
    }

    private static void Hull(CanvasRect hud)
    {
        var hull = hud.Panel("Hull", 320, 70).At(Anchor.BottomLeft, Theme.MARGIN, Theme.MARGIN);
        // The flash is made before the labels and the bar, so it colours the panel behind them and
        // they stay readable.
        var flash = hull.Group("Flash", alpha: 0).OnGlass(Theme.Danger.WithAlpha(0.45f));
        hull.Label("Hull", Theme.Caption, Theme.Muted).At(Anchor.TopLeft, 16, 14);
        hull.With(new UIDurability
        {
            damageMarker = flash,
            textHp = hull.Label("", Theme.Number).At(Anchor.TopRight, 16, 4),
            healthBar = hull.Bar("Bar", 288, 12, Theme.Healthy, cells: 20).At(Anchor.Bottom, 0, 14)
                .With(new UIHealthBar()),
        });
    }

    /// <summary>
    /// Makes a plate that starts hidden, and returns its rect for UIWarning to control. The text
    /// serves as the element's name too.
    /// </summary>
    private static CanvasRect Warning(CanvasRect hud, string text, Color color, float period)
    {
        var plate = hud.Row(text, spacing: 12, padding: new Edges(22, 8)).At(Anchor.Top, 0, 124).OnGlass()
            .Accented(color).Hidden();
        plate.Image("Sign", Symbols.Triangle, color).Throbs(period);
        plate.Label(text, Theme.Heading, color);
        return plate.Rect;
    }
}
