namespace Downwash.Content;

/// <summary>The theme's ready-made pieces: glass panels, bars, rings, key caps and the look of a button.</summary>
public static class Widgets
{
    private const float ACCENT_WIDTH = 3;
    private const float KEY_CAP_SIZE = 22;
    private const float WIDEST_KEY_CAP = 60;

    extension<T>(T element) where T : SceneElement
    {
        /// <summary>Fills the object's own rectangle with dark glass, or another colour, behind its children.</summary>
        public T OnGlass(Color? color = null)
        {
            element.With(new Image { Color = color ?? Theme.Glass });
            return element;
        }

        /// <summary>Adds a thin line round the object.</summary>
        public T Outlined(Color? color = null)
        {
            element.Image("Outline", Shapes.Frame(), color ?? Theme.Faint).Stretched();
            return element;
        }

        /// <summary>Adds a bar of amber, or another colour, down the object's left edge.</summary>
        public T Accented(Color? color = null)
        {
            element.Block("Accent", color ?? Theme.Amber).Along(Anchor.Left, ACCENT_WIDTH).Rect.IgnoresLayout = true;
            return element;
        }

        /// <summary>The object keeps the pointer from whatever lies beneath it.</summary>
        public T Shielding()
        {
            element.With(new HitArea());
            return element;
        }

        /// <summary>Makes the object something to press, which lights up under the pointer.</summary>
        public T Pressable(bool round = false)
        {
            var light = element.Block("Hover", Color.Clear);
            if (round)
                light.Picture = Shapes.Disc(element.Rect.Width);
            element.With(new HitArea { IsRound = round });
            element.With(new PointerFeedback { Light = light });
            return element;
        }
    }

    extension(SceneElement parent)
    {
        public CanvasRect Panel(string name, float width, float height) => parent.Box(name, width, height).OnGlass();

        /// <summary>A small plate that hugs one text. To place it, place the label's parent.</summary>
        public Label Tag(string text, TextStyle style, Color? plate = null, Color? color = null) => parent
            .Row("Tag", padding: new Edges(style.Size * 0.5f, style.Size * 0.1f))
            .OnGlass(plate)
            .Label(text, style, color);

        /// <summary>A thin level line.</summary>
        public Image Rule(float width, Color? color = null) =>
            parent.Block("Rule", color ?? Theme.Faint).At(Anchor.Center).Sized(width, Theme.LINE);

        /// <summary>A track that fills from the left, in one piece or cut into cells.</summary>
        public Slider Bar(string name, float width, float height, Color color, int cells = 1)
        {
            var picture = cells > 1 ? Shapes.Cells(width, height, cells) : null;
            var track = parent.Box(name, width, height).With(new Image { Picture = picture, Color = Theme.Faint });
            var fill = track.Block("Fill", color);
            fill.Picture = picture;
            return track.With(new Slider { Fill = fill });
        }

        /// <summary>A ring or an arc that fills clockwise with its <see cref="Image.FillAmount"/>.</summary>
        /// <param name="start">Degrees clockwise from the top.</param>
        public Image Ring(string name, float diameter, float thickness, Color color, float start = 0, float sweep = 360)
        {
            var ring = parent.Image(name, Shapes.Ring(diameter, thickness), color);
            (ring.FillMode, ring.FillStart, ring.FillSweep) = (FillMode.Clockwise, start, sweep);
            return ring;
        }

        /// <summary>The key that presses a control, drawn as on a keyboard.</summary>
        public RowLayout KeyCap(Key key, Color? color = null)
        {
            string name = key.ToString().Replace("Digit", "");
            var cap = parent.Row("Key", padding: new Edges(7, 0)).Tall(KEY_CAP_SIZE);
            if (name.Length == 1)
                cap.Wide(KEY_CAP_SIZE);

            var ink = color ?? Theme.Muted;
            cap.With(new Image { Picture = Shapes.Frame(cornerRadius: 4, thickness: 1), Color = ink });
            cap.Label(name, Theme.Small, ink);
            return cap;
        }

        /// <summary>
        /// All of a button but what it does: add the component that answers the press. The main one of a page is amber.
        /// </summary>
        public RowLayout ButtonFace(
            string caption, float width, float height = 56, bool main = false, Key key = Key.None)
        {
            var face = parent.Row(caption, spacing: 14).Sized(width, height).OnGlass(main ? Theme.Amber : null);
            if (!main)
                face.Outlined();

            var label = face.Label(caption, Theme.Heading with { Size = height * 0.34f }, main ? Theme.Night : null);
            label.MaxWidth = width - height / 2;
            if (key != Key.None)
            {
                face.KeyCap(key, main ? Theme.Night : null);
                label.MaxWidth -= WIDEST_KEY_CAP + face.Spacing;
            }

            return face.Pressable();
        }
    }
}
