namespace Curbside.Engine.UI;

/// <summary>
/// A row or a column. Children get the size they prefer; those that grow share the rest, and when there is too little
/// room those without a fixed size give way in proportion.
/// </summary>
public class Stack(bool isRow, params IEnumerable<Node?> children) : Widget(children)
{
    readonly List<float> lengths = [];

    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Where the children go along the stack when none grows.</summary>
    public Align Along { get; set => Change(ref field, value); } = Align.Center;

    /// <summary>Where they go across it. A child of a fixed size is centred instead of stretched.</summary>
    public Align Across { get; set => Change(ref field, value); } = Align.Stretch;

    float Gaps => Spacing * Math.Max(0, Flow.Count - 1);

    public Stack Spaced(float spacing) => this.Also(stack => stack.Spacing = spacing);

    public Stack Aligned(Align along, Align across = Align.Stretch) =>
        this.Also(stack => (stack.Along, stack.Across) = (along, across));

    protected override float MeasureWidth()
    {
        if (!isRow)
            return base.MeasureWidth();

        var width = Gaps;
        foreach (var child in Flow)
            width += child.PreferredWidth;
        return width;
    }

    protected override float MeasureHeight(float width)
    {
        var height = isRow ? 0 : Gaps;
        if (isRow)
            Share(width, 0);
        for (var i = 0; i < Flow.Count; i++)
            height = isRow
                ? MathF.Max(height, Flow[i].PreferredHeight(lengths[i]))
                : height + Flow[i].PreferredHeight(Breadth(Flow[i], width, 0));
        return height;
    }

    protected override void Arrange(Rect inside)
    {
        var (room, breadthRoom) = isRow ? (inside.Width, inside.Height) : (inside.Height, inside.Width);
        var spare = Share(room, breadthRoom);
        var spreads = Along == Align.Stretch && Flow.Count > 1;
        var (position, gap) = spreads ? (0, Spacing + spare / (Flow.Count - 1)) : (Offset(Along, spare), Spacing);

        for (var i = 0; i < Flow.Count; i++)
        {
            var (length, breadth) = (lengths[i], Breadth(Flow[i], breadthRoom, lengths[i]));
            var across = Offset(Across, breadthRoom - breadth);
            Place(Flow[i], isRow
                ? new Rect(inside.X + position, inside.Top - across - breadth, length, breadth)
                : new Rect(inside.X + across, inside.Top - position - length, breadth, length));
            position += length + gap;
        }
    }

    static float Offset(Align align, float spare) => align switch { Align.Start => 0, Align.End => spare, _ => spare / 2 };

    float? FixedLength(Widget child) => isRow ? child.Width : child.Height;

    float Breadth(Widget child, float room, float length) =>
        (isRow ? child.Height : child.Width)
        ?? (Across == Align.Stretch ? room : MathF.Min(room, isRow ? child.PreferredHeight(length) : child.PreferredWidth));

    /// <summary>Works out each child's length, and answers the room that is left.</summary>
    float Share(float room, float breadthRoom)
    {
        lengths.Clear();
        var (spare, shares, yielding) = (room - Gaps, 0f, 0f);
        foreach (var child in Flow)
        {
            var length = child.Grow > 0 ? 0 : isRow ? child.PreferredWidth : child.PreferredHeight(Breadth(child, breadthRoom, 0));
            lengths.Add(length);
            spare -= length;
            shares += child.Grow;
            yielding += FixedLength(child) is null ? length : 0;
        }

        var taken = spare >= 0 ? (shares > 0 ? spare : 0) : MathF.Max(spare, -yielding);
        for (var i = 0; i < lengths.Count && taken != 0; i++)
            if (taken > 0)
                lengths[i] += taken * Flow[i].Grow / shares;
            else if (FixedLength(Flow[i]) is null)
                lengths[i] += taken * lengths[i] / yielding;
        return spare - taken;
    }
}
