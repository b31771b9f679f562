namespace Curbside.Engine.UI;

/// <summary>Layout settings that hand the widget back, so that a screen can be written as one expression.</summary>
public static class WidgetExtensions
{
    extension<T>(T widget) where T : Widget
    {
        public T Sized(float side) => widget.Sized(side, side);

        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Wide(float width) => widget.Also(w => w.Width = width);

        public T Tall(float height) => widget.Also(w => w.Height = height);

        public T AtLeast(float width = 0, float height = 0) => widget.Also(w => (w.MinWidth, w.MinHeight) = (width, height));

        /// <summary>Takes a share of the room that its row or column has left over.</summary>
        public T Growing(float share = 1) => widget.Also(w => w.Grow = share);

        public T Padded(Insets padding) => widget.Also(w => w.Padding = padding);

        public T Padded(float horizontal, float vertical) => widget.Padded(new Insets(horizontal, vertical));

        public T Blocking() => widget.Also(w => w.BlocksPointer = true);

        public T Clipping() => widget.Also(w => w.ClipsChildren = true);

        /// <summary>Leaves the flow and sits inside its parent at an edge or corner, moved by an offset (y up).</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0) => widget.Placed(new(anchor, anchor, anchor, new(x, y)));

        /// <summary>Leaves the flow and puts its centre on a point of its parent, as a badge does.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0) => widget.Placed(new(anchor, anchor, Anchor.Center, new(x, y)));

        /// <summary>Leaves the flow and covers its parent, padding included.</summary>
        public T Covering(Insets margin = default) => widget.Spanning(Anchor.BottomLeft, Anchor.TopRight, margin);

        /// <summary>Leaves the flow and stretches between two anchors; along an edge it keeps its own thickness, inside.</summary>
        public T Spanning(Vector2 from, Vector2 to, Insets margin = default) =>
            widget.Placed(new(from, to, (from + to) / 2, default, margin));

        public T Placed(Placement placement) => widget.Also(w => w.Placement = placement);

        /// <summary>A node that shows the widget in the world, a hundred of its pixels to a unit.</summary>
        public Node InWorld() => new("", new Node("", widget).Scaled(1 / Sprite.PixelsPerUnit));
    }

    /// <summary>A widget that shows a world node, whose origin is at <paramref name="anchor"/> (the centre by default).</summary>
    public static Widget InWidget(this Node node, float scale = 1, Vector2? anchor = null) => new(
        new Widget(new Node("", node).Scaled(scale * Sprite.PixelsPerUnit).Grouped()).Pinned(anchor ?? Anchor.Center));
}
