namespace Downwash.Content;

/// <summary>The theme's working controls and read-outs.</summary>
public static class Controls
{
    private const float RIPPLE_SIZE = 80;
    private const float RIPPLE_LINE = 2.5f;

    extension(SceneElement parent)
    {
        /// <summary>
        /// A button that emits an event, or calls its listeners, when clicked. Its caption is its first label.
        /// </summary>
        public UIButton Button(
            string caption, float width, string eventName = "", bool main = false, Key key = Key.None,
            float height = 56) =>
            parent.ButtonFace(caption, width, height, main, key).Clickable(eventName, key);

        /// <summary>Makes something pressable a button, with the usual sound and feel.</summary>
        public UIButton Clickable(string eventName = "", Key key = Key.None) => parent.With(new UIButton
        {
            eventName = eventName,
            altKey = key,
            audioClick = UISounds.Click,
            hapticType = HapticPattern.Selection,
        });

        /// <summary>An icon and a sum on glass.</summary>
        public UICounter Purse(string name, Picture icon)
        {
            var purse = parent.Row(name, spacing: 10, padding: new Edges(16, 0)).Tall(44).OnGlass();
            var sign = purse.Image("Icon", icon);
            var sum = purse.Label("0", Theme.Number with { Size = 22 });
            sum.Grows(from: 1.25f);
            sum.Grows(from: 0.8f);
            return purse.With(new UICounter { icon = sign, text = sum });
        }

        /// <summary>A throbbing amber frame just outside the parent, hidden until it is wanted.</summary>
        public Image HintFrame(bool round = false)
        {
            var frame = parent.Image(
                "Hint", round ? Shapes.Ring(parent.Rect.Width + 16, 4) : Shapes.Frame(thickness: 3), Theme.Amber);
            frame.Stretched(round ? -8 : -5).Hidden().Rect.IgnoresLayout = true;
            frame.Throbs();
            return frame;
        }

        /// <summary>
        /// A thin ring that springs up and fades wherever a finger or the left button comes down. It goes beneath the
        /// controls and pages, which it lets every press through to.
        /// </summary>
        public UIClickCircleArea Ripples()
        {
            var area = parent.Box("Ripples").Stretched();
            var ring = area.Image("Ripple", Shapes.Ring(RIPPLE_SIZE, RIPPLE_LINE), Theme.Amber);
            var ripple = ring.With(new UIClickCircle
            {
                tweenAlpha = ring.Flashes(stay: 0.05f, timeOut: 0.4f),
                tweenScale = ring.Grows(from: 0.3f, time: 0.45f),
            });
            return area.With(new UIClickCircleArea { clickCircle = ripple });
        }

        /// <summary>The notice that no video is ready, which leaves by itself.</summary>
        public TweenAlpha NoVideoNotice()
        {
            var notice = parent.Row("No video", padding: new Edges(26, 14)).At(Anchor.Top, 0, 150).OnGlass(Theme.Night)
                .Accented(Theme.Danger);
            notice.Label("No video was shown to its end", Theme.Heading);
            notice.With(new UIAdNotReady());
            return notice.Flashes(stay: 2);
        }

        /// <summary>
        /// The notice that progress cannot be saved, which names the folder and the reason and leaves by itself. It
        /// lets every click through to what is beneath it.
        /// </summary>
        public UISaveFault SaveFaultNotice()
        {
            const float WIDTH = 1100;

            var notice = parent.Row("Save fault", padding: new Edges(34, 18)).At(Anchor.Top, 0, 104).OnGlass()
                .Accented(Theme.Danger);
            var lines = notice.Column("Lines", spacing: 8).Aligned(Anchor.Left);
            lines.Label("Progress cannot be saved", Theme.Heading with { Size = 28 }, Theme.Danger);
            var folder = lines.Label("", Theme.Body with { Size = 24 });
            var reason = lines.Label("", Theme.Body with { Size = 24 });
            lines.Label("What is won now is lost when the game closes", Theme.Caption with { Size = 18 }, Theme.Muted);
            folder.MaxWidth = reason.MaxWidth = WIDTH;
            return parent.With(new UISaveFault
            {
                notice = notice.Flashes(stay: 9, timeOut: 0.6f),
                textFolder = folder,
                textReason = reason,
            });
        }

        /// <summary>
        /// The subtitle line on its glass plate, whose foot sits so far above the bottom with the controls hidden and
        /// shown.
        /// </summary>
        public UISubtitle Subtitle(float low, float high)
        {
            // The plate is the line's own rectangle, drawn first as it comes first, so the layout that fits the line to
            // a new text fits the plate too, in the same frame; and it fades with the line.
            var line = parent.Box("Subtitle").At(Anchor.Bottom).OnGlass().With(new Label
            {
                Style = Theme.Body with { Size = 21 },
                Color = Theme.Text,
                Material = Theme.Shadowed,
                FitWidth = true,
                FitHeight = true,
                MaxWidth = 760,
                Padding = new Edges(20, 9),
            });
            line.Fades();

            return parent.With(new UISubtitle
            {
                text = line,
                posDown = parent.Box("Subtitle low").At(Anchor.Bottom, 0, low),
                posUp = parent.Box("Subtitle high").At(Anchor.Bottom, 0, high),
            });
        }
    }
}
