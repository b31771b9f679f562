namespace Curbside.Engine.Input;

/// <summary>An unseen area of the world that takes taps. It is sorted like a picture, and only the topmost is hit.</summary>
public sealed class Collider(Rect area) : Node, IPressTarget
{
    public Collider(float width, float height) : this(Rect.Around(Vector2.Zero, new(width, height))) { }

    public event Action? Pressed, Tapped, Released;

    public Rect Area { get; set; } = area;

    protected internal override bool IsTangible => true;

    protected internal override bool IsHitAt(Vector2 local) => Area.Contains(local);

    void IPressTarget.Press() => Pressed?.Invoke();

    void IPressTarget.Tap() => Tapped?.Invoke();

    void IPressTarget.Release() => Released?.Invoke();
}
