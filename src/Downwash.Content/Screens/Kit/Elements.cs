namespace Downwash.Content;

/// <summary>The plain parts of a screen. Each is made as its parent's last child, in the centre.</summary>
public static class Elements
{
    extension(SceneElement parent)
    {
        public Canvas Canvas(string name, int sortOrder = 0) =>
            parent.SceneObject.Child(name).Add(new Canvas { SortOrder = sortOrder });

        /// <summary>An empty rectangle that holds other things.</summary>
        public CanvasRect Box(string name, float width = 0, float height = 0) =>
            parent.SceneObject.Child(name).Add(new CanvasRect { Size = new Vector2(width, height) });

        /// <summary>A rectangle as large as its parent, whose contents fade as one.</summary>
        public CanvasGroup Group(string name, float alpha = 1) =>
            parent.Box(name).Stretched().With(new CanvasGroup { Alpha = alpha });

        /// <summary>A block of colour as large as its parent, until it is placed.</summary>
        public Image Block(string name, Color color) => parent.Box(name).Stretched().With(new Image { Color = color });

        /// <summary>A picture at its own size.</summary>
        public Image Image(string name, Picture picture, Color? tint = null) => parent
            .Box(name, picture.Size.X, picture.Size.Y)
            .With(new Image { Picture = picture, Color = tint ?? Color.White });

        /// <summary>A frame for pictures of any shape, which it shows whole and unsquashed.</summary>
        public Image Icon(string name, float width, float height, Picture? picture = null) =>
            parent.Box(name, width, height).With(new Image { Picture = picture, Fit = ImageFit.Contain });

        /// <summary>A picture that covers its parent, whatever the parent's shape.</summary>
        public Image Backdrop(string name, Picture? picture) =>
            parent.Box(name).Stretched().With(new Image { Picture = picture, Fit = ImageFit.Cover });

        /// <summary>A text that is as large as its letters. Once given a size, it shrinks its letters to fit.</summary>
        public Label Label(string text, TextStyle style, Color? color = null) => parent.Box("Label").With(new Label
        {
            Text = text,
            Style = style,
            Color = color ?? Theme.Text,
            FitWidth = true,
            FitHeight = true,
        });

        /// <summary>A text that wraps at a width and is as tall as its lines.</summary>
        public Label Paragraph(string text, float width, TextStyle? style = null, Color? color = null)
        {
            var label = parent.Label(text, style ?? Theme.Prose, color).Wide(width).Aligned(Anchor.TopLeft);
            label.Wraps = true;
            return label;
        }

        /// <summary>Lines up its children from left to right, and hugs them until it is given a size.</summary>
        public RowLayout Row(string name, float spacing = 0, Edges padding = default) => parent
            .Box(name)
            .With(new RowLayout { Spacing = spacing, Padding = padding, FitWidth = true, FitHeight = true });

        /// <summary>Lines up its children from top to bottom, and hugs them until it is given a size.</summary>
        public ColumnLayout Column(string name, float spacing = 0, Edges padding = default) => parent
            .Box(name)
            .With(new ColumnLayout { Spacing = spacing, Padding = padding, FitWidth = true, FitHeight = true });

        /// <summary>Extra room in a row or a column.</summary>
        public CanvasRect Gap(float size) => parent.Get<RowLayout>() != null
            ? parent.Box("Gap", width: size)
            : parent.Box("Gap", height: size);

        /// <summary>Adds a component to the same object, and returns it.</summary>
        public T With<T>(T component) where T : Component => parent.SceneObject.Add(component);

        /// <summary>Keeps something on screen in step with what it shows, just before each frame is drawn.</summary>
        public void EachFrame(Action refresh) => parent.With(new Refresher(refresh));
    }

    extension<T>(T graphic) where T : Graphic
    {
        public T MadeOf(InterfaceMaterial material)
        {
            graphic.Material = material;
            return graphic;
        }
    }

    private sealed class Refresher(Action refresh) : Component
    {
        protected override void OnBeforeDraw() => refresh();
    }
}
