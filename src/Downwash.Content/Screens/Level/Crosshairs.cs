/*
 * Builds what the player aims with, in two halves. Main makes the fixed centre, a dot with a hit
 * and a kill marker, while For returns a template that builds the crosshair of one weapon from its
 * type and its locking, overheating and reload settings. The sights are drawn once as white line
 * pictures, shared between weapons and tinted where they are used.
 */
namespace Downwash.Content;

/// <summary>
/// The dot in the middle of the screen with its flashes, and the crosshair of each kind of weapon around it.
/// </summary>
public static class Crosshairs
{
    private const int MOST_PIPS = 20;

    /// <summary>
    /// Each stroke starts 10 out on both axes, which leaves the middle open for the dot.
    /// </summary>
    private static readonly Picture cross =
        new(60, 60, sheet => sheet.Stroke(Figure.Line(new(10, 10), new(24, 24)).Around(4), Color.White, 3));

    /// <summary>
    /// Each arc runs from 14 to 76 degrees, so the four leave gaps of 28 degrees on the axes, where
    /// the straight lines pass through.
    /// </summary>
    private static readonly Picture gunSight =
        Sight(Figure.Arc(46, 14, 62).Around(4) + Figure.Line(new(0, 18), new(0, 58)).Around(4));

    /// <summary>
    /// Around binds to its own figure before the sum: four arrow tips, two side lines, and a single
    /// line below with no partner above.
    /// </summary>
    private static readonly Picture rocketSight = Sight(
        Figure.Line(new(-14, 46), new(0, 58), new(14, 46)).Around(4)
            + Figure.Line(new(18, 0), new(34, 0)).Around(2)
            + Figure.Line(new(0, -18), new(0, -34)));

    private static readonly Picture missileSight =
        Sight(Figure.Circle(22) + Figure.Line(new(0, 22), new(0, 36)).Around(4));

    public static UICrosshair Main(SceneElement parent)
    {
        var centre = parent.Box("Crosshair", 100, 100);
        centre.Image("Dot", Shapes.Disc(5), Theme.Text).MadeOf(Theme.Shadowed);
        return centre.With(new UICrosshair
        {
            hitMarker = Flash(centre, "Hit", Theme.Text, size: 44, stay: 0.04f),
            killMarker = Flash(centre, "Kill", Theme.Danger, size: 76, stay: 0.2f),
        });
    }

    public static Template For(WeaponData weapon) => new($"{weapon.name} crosshair", root =>
    {
        const float SIZE = 110;

        root.Add(new CanvasRect { Size = new Vector2(SIZE) });
        root.Fades(0.15f, 0.1f);
        // A type other than cannon or rocket falls through to the missile sight.
        var sight = weapon.type switch
        {
            WeaponData.Type.Cannon => gunSight,
            WeaponData.Type.Rocket => rocketSight,
            _ => missileSight,
        };
        var crosshair = root.Add(new UICrosshairWeapon
        {
            expandArea = root.Image("Sight", sight, Theme.Text).Rect,
            sizeRange = new(SIZE, 160),
            shrinkLerp = 7,
        });

        if (weapon.enableLocking)
        {
            // Hangs from the root, not from the sight, so it keeps the size of the locking range
            // while the sight expands.
            root.Image("Locking square", Shapes.Brackets(arm: 30), Theme.Text.WithAlpha(0.7f))
                .Sized(weapon.lockingRange, weapon.lockingRange);
        }

        if (weapon.enableOverheat)
            crosshair.overheat = Heat(root);
        crosshair.ammoInfos =
            weapon.type == WeaponData.Type.Cannon ? [Count(root, weapon)] : [Pips(root, -1), Pips(root, 1)];
    });

    // The dark edge keeps it in sight on snow and concrete.
    private static Picture Sight(Figure lines) => new(120, 120, sheet =>
    {
        // The wide dark stroke must come first; the white one on top leaves 1.4 of it showing on
        // either side.
        sheet.Stroke(lines, Theme.Night.WithAlpha(0.45f), 5);
        sheet.Stroke(lines, Color.White, 2.2f);
    });

    private static UIHitMarker Flash(CanvasRect centre, string name, Color color, float size, float stay)
    {
        var flash = centre.Image(name, cross, color);
        flash.Flashes(stay, timeOut: 0.15f);
        // Shrinks into place: a hit marker goes from 66 to 44.
        flash.With(new TweenSize { valueOut = new(size * 1.5f), valueIn = new(size), timeIn = 0.12f });
        return flash.With(new UIHitMarker());
    }

    private static UIOverheat Heat(SceneObject root)
    {
        // Clockwise from the top, 235 to 305 degrees is an arc centred on the left, at 270. The
        // icon sits just before its start.
        const float START = 235, SWEEP = 70;

        root.Ring("Heat track", 176, 3, Theme.Faint, START, SWEEP);
        var fill = root.Ring("Heat", 178, 6, Color.White, START, SWEEP);
        var icon = root.Image("Heat icon", HudSymbols.Burst).Sized(16, 16).At(Anchor.Center, -72, -66);
        foreach (var part in new[] { fill, icon })
            part.MadeOf(Theme.Chosen).With(new TweenMaterial { valueOut = Theme.Chosen, valueIn = Theme.Alert });
        return root.Add(new UIOverheat { fill = fill, icon = icon });
    }

    private static UIAmmoInfoText Count(SceneObject root, WeaponData weapon)
    {
        // A gun that never runs out has nothing to say here until it overheats.
        var resting = weapon.reloadType == WeaponData.ReloadType.None
            ? new InterfaceMaterial { Tint = Color.Clear }
            : Theme.Shadowed;
        var text = root.Label("", Theme.Heading with { Size = 18 }).At(Anchor.Center, 0, -92).MadeOf(resting);
        // Goes out to the same material the text starts with, so an invisible count disappears
        // again after an alert.
        text.With(new TweenMaterial { valueOut = resting, valueIn = Theme.Alert });
        text.Throbs(period: 0.5f).Enabled = false;
        return text.With(new UIAmmoInfoText { text = text });
    }

    private static UIAmmoInfoRocket Pips(SceneObject root, int side)
    {
        // Side is -1 for left and 1 for right. The half turn reverses the column, so the first pip
        // stands at the opposite end.
        var column = root.Column("Pips", spacing: 4).At(Anchor.Center, side * 88).Turned(180);
        var pips = column.With(new UIAmmoInfoRocket());
        for (int i = 0; i < MOST_PIPS; i++)
        {
            var slot = column.Box("Pip", 16, 6).OnGlass();
            // Both lists grow together, so one index means the same pip in each.
            pips.items.Add(slot.SceneObject);
            pips.fills.Add(slot.Block("Round", Theme.Amber));
        }

        return pips;
    }
}
