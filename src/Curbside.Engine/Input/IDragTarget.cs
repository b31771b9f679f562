namespace Curbside.Engine.Input;

/// <summary>A node that takes over a press within it once the pointer moves. Points are in screen pixels.</summary>
public interface IDragTarget
{
    /// <summary>Whether it wants a drag that starts in this direction; otherwise an ancestor is asked.</summary>
    bool Accepts(Vector2 movement);

    /// <summary>Once a frame while the drag lasts.</summary>
    void Drag(Vector2 from, Vector2 to);

    void EndDrag();
}
