namespace Curbside.Engine.Animation;

/// <summary>How an emitter's particles are born and move. Lengths are in the emitter's units; pairs are ranges.</summary>
public sealed record ParticleStyle
{
    /// <summary>Particles at the moment of playing.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second until the emitter is stopped.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1);
    public (float Min, float Max) Speed { get; init; } = (1, 3);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The longer side of the sprite.</summary>
    public (float Min, float Max) Size { get; init; } = (0.3f, 0.5f);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The size of the box in which they are born.</summary>
    public Vector2 Area { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The size at the end of a life, as a factor.</summary>
    public float Growth { get; init; } = 1;

    public bool FadesOut { get; init; } = true;
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
}
