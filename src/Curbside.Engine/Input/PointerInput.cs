namespace Curbside.Engine.Input;

/// <summary>
/// The mouse. Its events queue up and are handed out at the start of a frame; a press and a release each get a frame of
/// their own, so that the quickest click is seen by code that only looks once a frame.
/// </summary>
public sealed class PointerInput
{
    const float DragThreshold = 0.0125f; // Of the screen's height.

    readonly Stage stage;
    readonly Queue<PointerEvent> queue = [];
    Node? pressedNode;
    IPressTarget? pressed;
    IDragTarget? dragged;
    Vector2 pressPosition, dragPosition;

    internal PointerInput(Stage stage) => this.stage = stage;

    public static PointerInput Current => Stage.Current.Pointer;

    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; private set; } = new(-1, -1);

    public bool IsDown { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }

    /// <summary>Notches that the wheel turned this frame, unless a control took them.</summary>
    public float Wheel { get; private set; }

    /// <summary>Whether this frame's press or release met a control, or else whether one is under the pointer now.</summary>
    public bool IsOverControl => WasPressed || WasReleased ? MetControl : stage.Pick(Position) is Widget;

    /// <summary>Whether events are still waiting for their frame.</summary>
    public bool HasPending => queue.Count > 0;

    // Kept for the frame, since the control may hide itself in its own click.
    bool MetControl { get; set; }

    public void Enqueue(PointerEvent pointerEvent) => queue.Enqueue(pointerEvent);

    internal void Dispatch()
    {
        (WasPressed, WasReleased, Wheel) = (false, false, 0);
        var moved = false;
        while (!WasPressed && !WasReleased && queue.TryPeek(out var next))
        {
            moved |= next.Position != Position;
            Position = next.Position;
            if (next.Kind == PointerEvent.Kinds.Release && moved)
                break; // Whoever follows the drag sees its last stretch first.

            queue.Dequeue();
            Log.Guard((input: this, next), static state => state.input.Handle(state.next));
        }

        if (IsDown)
            Log.Guard(this, static input => input.FollowDrag());
    }

    /// <summary>Ends a press without a tap and forgets what is queued.</summary>
    internal void Cancel()
    {
        queue.Clear();
        IsDown = false;
        EndPress();
    }

    void Handle(PointerEvent next)
    {
        switch (next.Kind)
        {
            case PointerEvent.Kinds.Press or PointerEvent.Kinds.Wheel when !Screen.Bounds.Contains(Position):
                break; // No control covers the bars beside the viewport, so these would move the world behind an open window.
            case PointerEvent.Kinds.Press when !IsDown:
                Press();
                break;
            case PointerEvent.Kinds.Release when IsDown:
                Release();
                break;
            case PointerEvent.Kinds.Wheel:
                var under = stage.Pick(Position);
                if (under is Widget)
                    under.Closest<ScrollView>()?.Turn(next.Wheel);
                else
                    Wheel += next.Wheel;
                break;
        }
    }

    void Press()
    {
        pressedNode = stage.Pick(Position);
        (IsDown, WasPressed, MetControl) = (true, true, pressedNode is Widget);
        pressPosition = dragPosition = Position;
        pressed = pressedNode?.Closest<IPressTarget>();
        pressed?.Press();
    }

    void Release()
    {
        var under = stage.Pick(Position);
        (IsDown, WasReleased, MetControl) = (false, true, under is Widget);
        if (pressed is not null && under?.Closest<IPressTarget>() == pressed)
            Log.Guard(pressed, static target => target.Tap());
        EndPress();
    }

    void FollowDrag()
    {
        var movement = Position - pressPosition;
        if (dragged is null && pressedNode is Widget && movement.Length() > DragThreshold * Screen.Height)
            BeginDrag(movement);

        if (dragged is Node { ActiveInTree: true })
        {
            dragged.Drag(dragPosition, Position);
            dragPosition = Position;
        }
    }

    void BeginDrag(Vector2 movement)
    {
        for (var node = pressedNode; node is not null && dragged is null; node = node.Parent)
            if (node is IDragTarget target && target.Accepts(movement))
                dragged = target;

        if (dragged is not null)
            ReleasePressed();
    }

    void EndPress()
    {
        var target = dragged;
        (dragged, pressedNode) = (null, null);
        target?.EndDrag();
        ReleasePressed();
    }

    void ReleasePressed()
    {
        var target = pressed;
        pressed = null;
        if (target is Node { IsDestroyed: false })
            target.Release();
    }
}
