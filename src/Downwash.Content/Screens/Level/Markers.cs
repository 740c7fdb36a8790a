/*
 * Holds one template for each kind of marker and the layers that use them. AddAreas gives every
 * layer a component with its template and stores that component in the UIGame. A template's
 * function builds the elements first and then hands them to the marker's component, which drives
 * them. Tweens have an "in" and an "out" state, and the values given here are the two ends between
 * which they run.
 */
namespace Downwash.Content;

/// <summary>What the HUD pins to things in the world.</summary>
public static class Markers
{
    /// <summary>
    /// The sheet is 420 wide with its origin in the middle, so 210 is the limit on each side. The
    /// arc with half its stroke reaches 193.5, and the triangle on top of it ends at 209, just
    /// inside.
    /// </summary>
    private static readonly Picture damageArc = new(420, 420, sheet =>
    {
        sheet.Stroke(Figure.Arc(190, -14, 28), Color.White, 7, rounded: true);
        sheet.Fill(Figure.Polygon(new(-10, 195), new(0, 209), new(10, 195)), Color.White);
    });

    private static readonly Template target = new("Target marker", root =>
    {
        root.Add(new CanvasRect());
        var box = root.Image("Box", Shapes.Brackets(arm: 8, thickness: 3), Color.White).Stretched();
        var arrow = root.Image("Arrow", Symbols.Arrowhead).Sized(30, 30);
        // The negative y scale flips the picture upside down.
        arrow.Transform.LocalScale = new Vector3(1, -1, 1);

        // It hugs the name and the bar, so that the markers' labels can be kept apart by its size.
        var detail = root.Column("Detail", spacing: 5).Beyond(Anchor.Top, gap: 4);
        var name = detail.Tag("", Theme.Small with { Size = 14 }, Theme.Night.WithAlpha(0.9f));
        var bar = detail.Bar("Health", 76, 5, Color.White);

        var emphasis = root.Image("Emphasis", Shapes.Brackets(arm: 16, thickness: 3), Theme.Amber).Hidden();
        // On coming in, the brackets close from 220 to 40 in 0.6 seconds, which draws the eye to
        // the target.
        emphasis.With(new TweenSize { valueOut = new(220), valueIn = new(40), timeIn = 0.6f });
        emphasis.Flashes(stay: 0.45f);

        // Some elements are created inside this initialiser, in the order of its lines. Moving the
        // lines for the damage number, the lock sign or the cross would therefore change which
        // lies in front.
        root.Add(new UITargetMarker
        {
            minSize = 24,
            detailShowTime = 1.2f,
            destroyedDisplayTime = 0.6f,
            damageNum = DamageNumber(root),
            textName = name,
            healthBar = bar.With(new UIHealthBarHUD()),
            healthBarFill = bar.Fill,
            marker = box,
            dirMarker = arrow.Rect,
            lockSourceMarker = root.Image("Locking", Symbols.Triangle, Theme.Amber).Sized(16, 16)
                .Beyond(Anchor.Bottom, gap: 4),
            markerDestroyed = root.Image("Destroyed", Symbols.Cross, Theme.Text).Sized(22, 22),
            detailArea = detail.SceneObject,
            emphaseArea = emphasis.Rect,
            factionImages = [box, arrow, bar.Fill!],
        });
    });

    private static readonly Template locking = new("Lock marker", root =>
    {
        root.Add(new CanvasRect());
        root.Fades(0.1f, 0.1f);
        var corners = root.Image("Corners", Shapes.Brackets(arm: 14, thickness: 3));
        var square = root.Image("Square", Shapes.Frame(thickness: 2.5f));
        // Together with the next tween, the square makes a quarter turn from 135 to 45 degrees
        // while it shrinks from 110 to 44, and comes to rest as a diamond. Both take 0.4 seconds,
        // so they must be changed together.
        square.With(new TweenRotation { valueIn = new(0, 0, 45), valueOut = new(0, 0, 135), timeIn = 0.4f });
        square.With(new TweenSize { valueIn = new(44), valueOut = new(110), timeIn = 0.4f });
        root.Add(new UILockMarker
        {
            areaCorner = corners.Rect,
            square = square.Rect,
            tweenMaterials =
            [
                corners.With(Locked()),
                root.Image("Pip", Symbols.Diamond).Sized(14, 14).MadeOf(Theme.Dimmed).With(Locked()),
            ],
        });

        // Each call makes a new tween, because the corners and the pip each need one of their own.
        static TweenMaterial Locked() => new() { valueIn = Theme.Chosen, valueOut = Theme.Dimmed };
    });

    private static readonly Template missile = new("Missile marker", root =>
    {
        root.Add(new CanvasRect());
        // Turned by 45 degrees, the frame of 34 becomes a diamond about 48 across from corner to
        // corner.
        var danger = root.Image("Danger", Shapes.Frame(thickness: 3), Theme.Danger).Sized(34, 34).Turned(45);
        danger.Throbs(period: 0.3f);
        root.Add(new UIMissileMarker { marker = root.Image("Ring", Shapes.Ring(20, 2)), dangerMarker = danger });
    });

    private static readonly Template sector = new("Sector marker", root =>
    {
        // The pivot at the bottom makes the plate stand on the point it is pinned to, rather than
        // cover it.
        root.Add(new CanvasRect { Size = new Vector2(52), Pivot = Anchor.Bottom });
        root.Image("Plate", Shapes.Disc(52), Theme.Glass);
        // The glow is made after the plate and before the ring and the letter, so it brightens the
        // plate but stays behind them.
        var glow = root.Image("Highlight", Shapes.Glow).Sized(170, 170);
        root.Add(new UISector
        {
            fillHighlight = glow,
            highlight = glow.Flashes(stay: 0.4f, timeOut: 0.8f),
            fill = root.Ring("Hold", 52, 5, Color.White),
            text = root.Label("", Theme.Heading with { Size = 24 }),
            tweenScale = root.Grows(from: 1.8f, time: 0.5f, Ease.OutBack),
        });
    });

    /// <summary>
    /// Fills the five marker fields of the screen. The boxes are made from back to front: sectors,
    /// targets, locks, missiles, directions.
    /// </summary>
    public static void AddAreas(CanvasRect layer, UIGame screen)
    {
        screen.areaSector = layer.Box("Sectors").With(new UISectorArea { sectorTemplate = sector });
        screen.areaTargetMarker = layer.Box("Targets").Stretched(18)
            .With(new UITargetMarkerArea { markerTemplate = target });
        screen.areaLockMarker = layer.Box("Locks").With(new UILockMarkerArea { markerTemplate = locking });
        screen.areaMissileMarker = layer.Box("Missiles").With(new UIMissileMarkerArea { markerTemplate = missile });
        screen.areaDmgDirIndicator = layer.Box("Directions").With(new UIDirIndicatorArea
        {
            damageTemplate = Direction("Damage arrow", Theme.Danger.WithAlpha(0.8f), size: 420, lifeTime: 0.9f),
            lockTemplate = Direction("Lock arrow", Theme.Amber, size: 470, lifeTime: 0.5f),
        });
    }

    /// <summary>
    /// Both kinds of arrow share one picture and differ in size. At 470 the arc's radius is 190 ×
    /// 470 / 420, about 213, so the lock arrow runs outside the damage arrow's arc at 190.
    /// </summary>
    private static Template Direction(string name, Color color, float size, float lifeTime) => new(name, root =>
    {
        root.Add(new CanvasRect { Size = new Vector2(size) });
        root.Add(new Image { Picture = damageArc, Color = color });
        root.Add(new UIDirIndicator { lifeTime = lifeTime, canvasGroup = root.Add(new CanvasGroup()) });
    });

    /// <summary>
    /// The holder fades but keeps its place beside the marker, while the text inside it grows and
    /// slides. Moving the slide to the holder would shift the room set aside for the number.
    /// </summary>
    private static UIDamageNum DamageNumber(SceneObject marker)
    {
        var holder = marker.Box("Damage", 44, 24).Beyond(Anchor.Right, gap: 2);
        holder.Fades(0.05f, 0.3f);
        var text = holder.Label("", Theme.Heading with { Size = 17, LetterSpacing = 0 }, Theme.Amber)
            .MadeOf(Theme.Shadowed);

        // A long sum is made smaller rather than spill out of the room that the labels are kept apart by.
        text.MaxWidth = holder.Width;
        text.Grows(from: 1.4f, time: 0.15f);
        text.Slides(0, 22);
        return holder.With(new UIDamageNum { text = text, stayTime = 0.7f });
    }
}
