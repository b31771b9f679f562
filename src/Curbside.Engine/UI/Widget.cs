namespace Curbside.Engine.UI;

/// <summary>
/// A rectangle of the interface, measured in canvas pixels. Children flow inside the padding (a plain widget lays them
/// over one another) unless they have a <see cref="Placement"/>. Layout never touches <see cref="Node.LocalPosition"/>,
/// scale or rotation, which count from the laid-out centre and are free for animation.
/// </summary>
public class Widget : Node
{
    readonly List<Widget> flow = [];
    Vector2 size, center;
    float? preferredWidth;
    (float Width, float Height)? preferredHeight;
    bool needsArranging = true;

    public Widget(params IEnumerable<Node?> children) : base("", children) { }

    /// <summary>A fixed width; when null the content or the parent decides.</summary>
    public float? Width { get; set => Change(ref field, value); }

    /// <summary>A fixed height; when null the content or the parent decides.</summary>
    public float? Height { get; set => Change(ref field, value); }

    public float MinWidth { get; set => Change(ref field, value); }
    public float MinHeight { get; set => Change(ref field, value); }

    /// <summary>Its share of the room that a row or column has left over.</summary>
    public float Grow { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }
    public Placement? Placement { get; set => Change(ref field, value); }

    /// <summary>Whether the pointer stops here, which makes the widget a control.</summary>
    public bool BlocksPointer { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>The laid-out size.</summary>
    public Vector2 Size
    {
        get
        {
            EnsurePlaced();
            return size;
        }
    }

    public Rect LocalBounds => Rect.Around(Vector2.Zero, Size);
    public Rect WorldBounds => LocalBounds.Transform(WorldMatrix);
    public Rect ScreenBounds => LocalBounds.Transform(WorldMatrix * Camera.WorldToScreenMatrix);
    public override Rect? Clip => ClipsChildren ? LocalBounds : base.Clip;

    public float PreferredWidth => Width ?? (preferredWidth ??= MathF.Max(MinWidth, MeasureWidth() + Padding.Horizontal));

    protected internal override bool IsTangible => BlocksPointer;

    /// <summary>The shown children that have no placement of their own.</summary>
    protected List<Widget> Flow
    {
        get
        {
            if (!IsFlowKnown)
            {
                flow.Clear();
                for (var i = 0; i < Children.Count; i++)
                    if (Children[i] is Widget { Active: true, Placement: null } child)
                        flow.Add(child);
                IsFlowKnown = true;
            }

            return flow;
        }
    }

    private protected override Vector2 Origin
    {
        get
        {
            EnsurePlaced();
            return center;
        }
    }

    bool IsFlowKnown { get; set; }

    public float PreferredHeight(float width)
    {
        if (Height is { } height)
            return height;

        if (preferredHeight?.Width != width)
            preferredHeight = (width, MathF.Max(MinHeight, MeasureHeight(width - Padding.Horizontal) + Padding.Vertical));
        return preferredHeight.Value.Height;
    }

    protected internal override bool IsHitAt(Vector2 local) => BlocksPointer && LocalBounds.Contains(local);

    protected override void ChildrenChanged() => Invalidate();

    /// <summary>The width that the content would like, without the padding.</summary>
    protected virtual float MeasureWidth()
    {
        var width = 0f;
        foreach (var child in Flow)
            width = MathF.Max(width, child.PreferredWidth);
        return width;
    }

    /// <summary>The height that the content would like at a width, without the padding.</summary>
    protected virtual float MeasureHeight(float width)
    {
        var height = 0f;
        foreach (var child in Flow)
            height = MathF.Max(height, child.PreferredHeight(child.Width ?? width));
        return height;
    }

    /// <summary>Gives each child of the flow its rectangle.</summary>
    protected virtual void Arrange(Rect inside)
    {
        foreach (var child in Flow)
            Place(child, Rect.Around(inside.Center, new(child.Width ?? inside.Width, child.Height ?? inside.Height)));
    }

    protected static void Place(Widget child, Rect area)
    {
        child.needsArranging |= child.size != area.Size;
        (child.size, child.center) = (area.Size, area.Center);
    }

    /// <summary>Sets a field on which the layout depends.</summary>
    protected void Change<T>(ref T target, T value)
    {
        if (EqualityComparer<T>.Default.Equals(target, value))
            return;

        target = value;
        Invalidate();
    }

    /// <summary>
    /// Layout is redone when somebody next asks for a size or a position, so a game that nobody watches does little.
    /// </summary>
    protected void Invalidate()
    {
        for (var widget = this; widget is not null; widget = widget.Parent as Widget)
            (widget.preferredWidth, widget.preferredHeight, widget.needsArranging, widget.IsFlowKnown) = (null, null, true, false);
    }

    void EnsurePlaced()
    {
        if (Parent is Widget parent)
            parent.EnsureArranged();
        else if (needsArranging)
            Place(this, Placed(default, Placement ?? new(Anchor.Center, Anchor.Center, Anchor.Center)));
    }

    void EnsureArranged()
    {
        EnsurePlaced();
        if (!needsArranging)
            return;

        needsArranging = false;
        var bounds = Rect.Around(Vector2.Zero, size);
        Arrange(bounds.Shrink(Padding));
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is Widget { Placement: { } placement } child)
                Place(child, child.Placed(bounds, placement));
    }

    Rect Placed(Rect parent, Placement placement)
    {
        var span = Rect.Between(parent.Min + placement.AnchorMin * parent.Size, parent.Min + placement.AnchorMax * parent.Size)
            .Shrink(placement.Margin);
        var width = placement.AnchorMin.X == placement.AnchorMax.X ? PreferredWidth : span.Width;
        var height = placement.AnchorMin.Y == placement.AnchorMax.Y ? PreferredHeight(width) : span.Height;
        var corner = span.Min + (span.Size - new Vector2(width, height)) * placement.Pivot + placement.Offset;
        return new Rect(corner.X, corner.Y, width, height);
    }
}
