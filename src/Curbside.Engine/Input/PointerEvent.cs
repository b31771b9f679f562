namespace Curbside.Engine.Input;

/// <param name="Position">In screen pixels.</param>
/// <param name="Wheel">Notches turned; up is positive.</param>
public readonly record struct PointerEvent(PointerEvent.Kinds Kind, Vector2 Position, float Wheel = 0)
{
    public enum Kinds
    {
        Move,
        Press,
        Release,
        Wheel,
    }
}
