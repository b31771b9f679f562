namespace Curbside.Game.Shell.Effects;

/// <summary>A burst that spreads out and is then pulled into what receives it. Its lengths are world units.</summary>
public sealed class ParticlesTargetMovement(Sprite? sprite, int amount = 20, ParticleStyle? style = null) : Component
{
    const float RestingRadius = 0.1f, SwallowRadius = 1.5f, DelayWithAmount = 0.082f;

    /// <summary>The particles live long enough to cross the screen.</summary>
    static readonly ParticleStyle Rewards = new()
    {
        Lifetime = (2.2f, 2.6f),
        Speed = (3, 13),
        Size = (0.7f, 1),
        Spin = (-60, 60),
        Drag = 4,
    };

    readonly ParticleEmitter system = new(sprite, (style ?? Rewards) with { Burst = amount });
    float speed;
    bool isActive;

    public bool playOnEnable { get; init; }

    /// <summary>
    /// Where the particles go: to the screen's centre if <see cref="targetIsCenter"/>, else to this point, else to the target.
    /// </summary>
    public Vector2? targetPos { get; set; }

    public Node? target { get; set; }
    public bool targetIsCenter { get; init; }

    /// <summary>Whether each burst starts at the screen's centre.</summary>
    public bool recenterEmissionCenter { get; set; } = true;

    /// <summary>Seconds from the burst to the pull.</summary>
    public float delay { get; set; } = 0.5f;

    public float baseSpeed { get; init; } = 4;
    public float acceleration { get; init; } = 45;
    public int LiveParticles => system.Particles.Length;

    public void InitAndPlay(Sprite? sprite = null)
    {
        if (recenterEmissionCenter)
            Node.Position = Camera.ScreenToWorld(Screen.Center);
        if (sprite is not null)
            SetSprite(sprite);

        (isActive, speed) = (false, baseSpeed);
        system.Clear();
        system.Play();
        After(delay, () => isActive = true);
    }

    /// <summary>The amount, and the shorter delay that goes with it, stay for later bursts.</summary>
    public void InitAndPlay(Sprite? sprite, int amount)
    {
        if (sprite is null)
            return;

        (system.Style, delay) = (system.Style with { Burst = amount }, DelayWithAmount);
        InitAndPlay(sprite);
    }

    public void InitAndPlayFromGameObject(Node startObject) => InitAndPlayFromPosition(startObject.Position);

    public void InitAndPlayFromPosition(Vector2 position)
    {
        (Node.Position, recenterEmissionCenter) = (position, false);
        InitAndPlay();
    }

    public void InitAndPlayFromScreenCenter()
    {
        recenterEmissionCenter = true;
        InitAndPlay();
    }

    public void SetSprite(Sprite sprite) => system.Sprite = sprite;

    /// <summary>Where the particles are pulled to at this moment, in the emitter's space.</summary>
    public Vector2 TargetPosition() =>
        Node.ToLocal(targetIsCenter ? Camera.ScreenToWorld(Screen.Center) : targetPos ?? (target ?? Node).Position);

    protected override Node Build() => system;

    protected override void Enabled()
    {
        if (playOnEnable)
            InitAndPlay();
    }

    protected override void Update()
    {
        if (!isActive || LiveParticles == 0)
            return;

        speed += acceleration * Time.Delta;
        var goal = TargetPosition();
        foreach (ref var particle in system.Particles)
        {
            var distance = Vector2.Distance(particle.Position, goal);
            if (distance > RestingRadius)
                particle.Position = particle.Position.MoveTowards(goal, speed * Time.Delta);
            if (distance < SwallowRadius)
                particle.Remaining = -1;
        }
    }
}
