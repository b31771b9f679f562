using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Shell.Stations;

/// <summary>The effects that stations share, in world units.</summary>
public static class Sparkle
{
    /// <summary>A golden shimmer behind something that can be afforded. It runs for as long as it is shown.</summary>
    public static Node Glow(float width, float height)
    {
        var halo = new SpriteNode(Kit.Sprite("fx_glow")) { Color = Theme.Gold, Width = 1.7f * width, Height = 1.5f * height };
        var stars = new ParticleEmitter(Kit.Sprite("fx_sparkle"), new()
        {
            Rate = 3 * width,
            Area = new(1.1f * width, height),
            Speed = (0.2f, 0.5f),
            Direction = (70, 110),
            Size = (0.2f, 0.42f),
            Lifetime = (0.8f, 1.3f),
            Colors = [Color.White, Theme.Gold],
        });
        return new Node("Glow", halo.Pulsing(0.08f, 1.4f), stars.Play().Sorted(Layer.Foreground));
    }

    /// <summary>The puff of cloud out of which a new or grander station appears. Play it.</summary>
    public static ParticleEmitter Clouds(float width, float height) => new ParticleEmitter(Kit.Sprite("fx_puff"), new()
    {
        Burst = 26,
        Area = new(width, height),
        Speed = (0.8f, 2.6f),
        Size = (0.9f, 1.6f),
        Lifetime = (0.5f, 0.95f),
        Drag = 2.5f,
        Spin = (-30, 30),
        Growth = 1.3f,
    }).Sorted(Layer.Foreground, 1);
}
