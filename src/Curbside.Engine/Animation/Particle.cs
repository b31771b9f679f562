namespace Curbside.Engine.Animation;

/// <summary>One live particle, in its emitter's space.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Size;
    public float Rotation;
    public float Spin;
    public float Lifetime;

    /// <summary>Seconds left; at 0 or less the particle is removed.</summary>
    public float Remaining;

    public Color Color;
}
