/*
 * Runs a small particle system inside one node. Play emits a burst and enables the attached
 * Simulation, whose LateUpdate calls Advance to emit at the rate, move the particles and remove
 * the dead. Once nothing is emitting or alive, Advance disables the Simulation again. Draw leaves
 * the list unchanged and works out size and opacity from each particle's age.
 */
using System.Runtime.InteropServices;

namespace Curbside.Engine.Animation;

/// <summary>Particles that move with their node. An emitter costs nothing while it has none.</summary>
public sealed class ParticleEmitter : Node
{
    // Looks do not draw on the game's chance, so retouching an effect changes no loot.
    static uint noise = 1;

    readonly List<Particle> particles = [];
    readonly Simulation simulation;
    float owed;

    public ParticleEmitter(Sprite? sprite, ParticleStyle style)
    {
        (Sprite, Style) = (sprite, style);
        simulation = Attach(new Simulation(this) { IsEnabled = false });
    }

    public Sprite? Sprite { get; set; }
    public ParticleStyle Style { get; set; }

    /// <summary>Whether it is emitting at its rate. That goes on whenever the node is shown, until it is stopped.</summary>
    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || particles.Count > 0;

    /// <summary>The live particles, to read and to change.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>
    /// DrawOrder lists a node only when this holds, so Draw can use Sprite without a null check.
    /// </summary>
    protected internal override bool IsTangible => Sprite is not null && particles.Count > 0;

    /// <summary>Emits the burst (or as many as asked) and starts the rate.</summary>
    public ParticleEmitter Play(int? burst = null)
    {
        // A node that is not active in the tree skips the burst, yet its rate is still set below.
        // New particles join those already alive.
        for (var i = burst ?? Style.Burst; i > 0 && ActiveInTree; i--)
            Emit();
        IsEmitting = Style.Rate > 0;
        simulation.IsEnabled = IsPlaying;
        return this;
    }

    /// <summary>Ends the rate; live particles live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    protected internal override void Draw(Painter painter)
    {
        // The longer side becomes 1, so a particle's Size is the length of that side: a 64 by 32
        // sprite gets a shape of 1 by 0.5.
        var shape = Rect.Around(Vector2.Zero, Sprite!.Size / MathF.Max(Sprite.Size.X, Sprite.Size.Y));
        foreach (ref readonly var particle in Particles)
        {
            if (particle.Remaining <= 0)
                continue;

            // Age goes from 0 at birth to 1 at death. The size swells from nothing over the first
            // 0.12 of it, and fading starts at 0.6, so at 0.8 half the alpha is left.
            var age = 1 - particle.Remaining / particle.Lifetime;
            var size = particle.Size * float.Lerp(1, Style.Growth, age) * Ease.Out(Ease.Between(0, 0.12f, age));
            var alpha = Style.FadesOut ? 1 - Ease.Between(0.6f, 1, age) : 1;
            var placement = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation));
            placement.Translation = particle.Position;
            painter.Sprite(Sprite, shape, particle.Color.WithAlpha(particle.Color.A * alpha), placement);
        }
    }

    static float Pick((float Min, float Max) range)
    {
        // The arithmetic wraps around in 32 bits. The upper 24, which a float holds exactly, give
        // a fraction from 0 to just below 1.
        noise = noise * 1664525 + 1013904223;
        return float.Lerp(range.Min, range.Max, (noise >> 8) / (float)(1 << 24));
    }

    void Emit()
    {
        var (lifetime, spin) = (Pick(Style.Lifetime), Pick(Style.Spin));
        // Style.Colors needs at least one entry, because the index is taken modulo its count.
        particles.Add(new Particle
        {
            Position = new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f))) * Style.Area,
            Velocity = Maths.Direction(Pick(Style.Direction)) * Pick(Style.Speed),
            Size = Pick(Style.Size),
            Rotation = spin,
            Spin = spin,
            Lifetime = lifetime,
            Remaining = lifetime,
            Color = Style.Colors[(int)Pick((0, Style.Colors.Count)) % Style.Colors.Count],
        });
    }

    void Advance()
    {
        // The fraction of a particle carries over between frames: at a rate of 30 and a Delta of
        // 0.02, owed becomes 0.6, then 1.2, which emits one and leaves 0.2. Emitting must come
        // before the span below is taken, since adding can move the list's storage.
        for (owed += IsEmitting ? Style.Rate * Time.Delta : 0; owed >= 1; owed--)
            Emit();

        // The floor of 0 keeps strong drag in a long frame from reversing the velocity.
        var (kept, fall) = (MathF.Max(0, 1 - Style.Drag * Time.Delta), new Vector2(0, Style.Gravity * Time.Delta));
        foreach (ref var particle in Particles)
        {
            particle.Velocity = particle.Velocity * kept - fall;
            particle.Position += particle.Velocity * Time.Delta;
            particle.Rotation += particle.Spin * Time.Delta;
            particle.Remaining -= Time.Delta;
        }

        particles.RemoveAll(static particle => particle.Remaining <= 0);
        if (!IsPlaying)
            simulation.IsEnabled = false;
    }

    sealed class Simulation(ParticleEmitter emitter) : Component
    {
        protected override void LateUpdate() => emitter.Advance();

        /// <summary>
        /// Drops the live particles but leaves IsEmitting alone, so the rate resumes once the
        /// component runs again.
        /// </summary>
        protected override void Disabled() => emitter.Clear();
    }
}
