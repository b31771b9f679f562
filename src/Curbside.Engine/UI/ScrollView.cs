namespace Curbside.Engine.UI;

/// <summary>A clipped view of content that may be longer than it: dragged, flung, or turned with the wheel.</summary>
public class ScrollView : Widget, IDragTarget
{
    const float Friction = 0.94f; // The speed left after a frame.
    const float WheelStep = 170;

    readonly bool isHorizontal;
    readonly Ticker coasting;
    float offset, velocity;

    public ScrollView(Widget content, bool isHorizontal = false) : base(content)
    {
        (Content, this.isHorizontal, BlocksPointer, ClipsChildren) = (content, isHorizontal, true, true);
        coasting = Attach(new Ticker(Coast) { IsEnabled = false });
    }

    public Widget Content { get; }

    /// <summary>While locked, neither a drag nor the wheel moves it.</summary>
    public bool IsLocked { get; set; }

    /// <summary>How far the content can move.</summary>
    public float Range => MathF.Max(0, Along(Content.Size - Size) + (isHorizontal ? Padding.Horizontal : Padding.Vertical));

    /// <summary>Pixels scrolled from the top, or from the left.</summary>
    public float Offset
    {
        get => MathF.Min(offset, Range);
        set => Change(ref offset, Math.Clamp(value, 0, Range));
    }

    /// <summary>From 0 at the top (or left) to 1 at the far end. Setting it stops a fling.</summary>
    public float Progress
    {
        get => Range > 0 ? Offset / Range : 0;
        set => (Offset, velocity) = (value * Range, 0);
    }

    /// <summary>Brings a widget of the content to the middle, as far as the ends allow.</summary>
    public void ScrollTo(Widget target) => (Offset, velocity) = (Offset + Forward(ToLocal(target.Position)), 0);

    internal void Turn(float notches)
    {
        if (IsLocked)
            return;

        if (Range == 0)
            Parent?.Closest<ScrollView>()?.Turn(notches);
        velocity = 0;
        Offset -= notches * WheelStep;
    }

    protected override void Arrange(Rect inside)
    {
        if (isHorizontal)
        {
            var width = MathF.Max(inside.Width, Content.PreferredWidth);
            Place(Content, inside with { X = inside.X - MathF.Min(offset, width - inside.Width), Width = width });
        }
        else
        {
            var height = Content.PreferredHeight(inside.Width);
            var scrolled = Math.Clamp(height - inside.Height, 0, offset);
            Place(Content, inside with { Y = inside.Top - height + scrolled, Height = height });
        }
    }

    bool IDragTarget.Accepts(Vector2 movement) =>
        !IsLocked && Range > 0 && MathF.Abs(movement.X) > MathF.Abs(movement.Y) == isHorizontal;

    void IDragTarget.Drag(Vector2 from, Vector2 to)
    {
        var step = Forward(ToLocal(Camera.ScreenToWorld(from)) - ToLocal(Camera.ScreenToWorld(to)));
        coasting.IsEnabled = false;
        velocity = float.Lerp(velocity, step, 0.5f);
        Offset += step;
    }

    void IDragTarget.EndDrag() => coasting.IsEnabled = true;

    float Along(Vector2 size) => isHorizontal ? size.X : size.Y;

    float Forward(Vector2 movement) => isHorizontal ? movement.X : -movement.Y;

    void Coast()
    {
        // A press stops the list where it met it: moved on by this frame, a row would slide from under a click whose release
        // comes in the next frame.
        var before = Offset;
        if (!PointerInput.Current.WasPressed)
            Offset += velocity;
        velocity *= Friction;
        if (MathF.Abs(Offset - before) < 0.2f)
            (velocity, coasting.IsEnabled) = (0, false);
    }
}
