namespace Downwash.Content;

/// <summary>Says where an interface object goes. Each call returns what it was given, so that they chain.</summary>
public static class Placing
{
    extension<T>(T element) where T : SceneElement
    {
        public CanvasRect Rect => element.Require<CanvasRect>();

        /// <summary>
        /// Puts the object at a corner, an edge or the centre of its parent. The distances count inwards from the edge,
        /// and to the right and up along an axis on which it is centred. A label's text gathers on the same side.
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = element.Rect;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            rect.AnchoredPosition = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
            element.Get<Label>()?.Alignment = anchor with { Y = 0.5f };
            return element;
        }

        /// <summary>Puts the object just outside an edge of its parent, a gap away from it.</summary>
        public T Beyond(Vector2 edge, float gap = 0)
        {
            element.At(edge);
            element.Rect.Pivot = Vector2.One - edge;
            element.Rect.AnchoredPosition = (edge - Anchor.Center) * 2 * gap;
            return element;
        }

        /// <summary>Moves the point that the object scales and turns about, without moving the object.</summary>
        public T Pivoted(Vector2 pivot)
        {
            var rect = element.Rect;
            var anchorsMeet = Vector2.Equals(rect.AnchorMin, rect.AnchorMax);
            var shift = (pivot - rect.Pivot) * rect.Size;
            rect.AnchoredPosition += Vector2.ConditionalSelect(anchorsMeet, shift, Vector2.Zero);
            rect.Pivot = pivot;
            return element;
        }

        /// <summary>Fixes the width and the height, so that they no longer follow the text or the children.</summary>
        public T Sized(float width, float height) => element.Wide(width).Tall(height);

        public T Wide(float width)
        {
            element.Rect.Width = width;
            element.Get<Label>()?.FitWidth = false;
            element.Get<LineLayout>()?.FitWidth = false;
            return element;
        }

        public T Tall(float height)
        {
            element.Rect.Height = height;
            element.Get<Label>()?.FitHeight = false;
            element.Get<LineLayout>()?.FitHeight = false;
            return element;
        }

        /// <summary>Makes the object as large as its parent, less a margin all round.</summary>
        public T Stretched(float margin = 0) => element.Stretched(new Edges(margin));

        public T Stretched(Edges margins) => element.Sized(0, 0).Between(Anchor.BottomLeft, Anchor.TopRight, margins);

        /// <summary>Lays the object along the whole of one edge of its parent.</summary>
        /// <param name="inset">How far it stops short of both ends.</param>
        /// <param name="distance">How far it keeps from the edge.</param>
        public T Along(Vector2 edge, float thickness, float inset = 0, float distance = 0)
        {
            element.Sized(thickness, thickness);
            return edge.Y == Anchor.Center.Y
                ? element.At(edge, x: distance).Between(edge with { Y = 0 }, edge with { Y = 1 }, new Edges(inset))
                : element.At(edge, y: distance).Between(edge with { X = 0 }, edge with { X = 1 }, new Edges(inset));
        }

        /// <summary>Stretches the object between two fractions of its parent.</summary>
        public T Between(Vector2 anchorMin, Vector2 anchorMax, Edges margins = default)
        {
            var rect = element.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Margins) = (anchorMin, anchorMax, margins);
            return element;
        }

        /// <summary>Turns the object by degrees clockwise.</summary>
        public T Turned(float degrees)
        {
            element.Transform.LocalEulerAngles = new Vector3(0, 0, -degrees);
            return element;
        }

        /// <summary>Says where a label's text, or a row's or column's children, gather.</summary>
        public T Aligned(Vector2 anchor)
        {
            element.Get<Label>()?.Alignment = anchor;
            element.Get<LineLayout>()?.Alignment = anchor;
            return element;
        }

        public T Named(string name)
        {
            element.SceneObject.Name = name;
            return element;
        }

        /// <summary>The object starts switched off.</summary>
        public T Hidden()
        {
            element.SceneObject.Active = false;
            return element;
        }
    }
}
