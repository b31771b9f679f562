/*
 * Builds the particle emitters of the box screen, a new one at each call. Confetti and Dust throw
 * a single burst, Twinkles runs at a steady rate, and Fountain does both. Twinkles comes already
 * playing; the others wait for Play, which LootPanel calls once the item's face is in view.
 */
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Rewards.Boxes.Opening;

/// <summary>The particles of the box screen. Their lengths are canvas pixels.</summary>
static class LootEffects
{
    /// <summary>
    /// OutroHandler asks for 60 pieces, while LootPanel passes 0 unless a panel wants some and
    /// plays the emitter all the same.
    /// </summary>
    public static ParticleEmitter Confetti(int pieces) => new(Kit.Sprite("fx_confetti"), new()
    {
        Burst = pieces,
        Lifetime = (1.4f, 2.4f),
        Speed = (900, 3000),
        Direction = (-10, 190),
        Size = (30, 54),
        Spin = (-500, 500),
        Gravity = 1100,
        Drag = 2.4f,
        Colors = [Theme.Gold, Theme.Red, Theme.Green, Theme.Teal, Theme.Orange, Theme.Cream],
    });

    public static ParticleEmitter Dust() => new(Kit.Sprite("fx_puff"), new()
    {
        Burst = 16,
        Lifetime = (0.4f, 0.7f),
        Speed = (200, 600),
        Size = (70, 130),
        Area = new(520, 10),
        Drag = 5,
        Growth = 1.5f,
        Colors = [Theme.Cream],
    });

    public static ParticleEmitter Twinkles() => new ParticleEmitter(Kit.Sprite("fx_sparkle"), new()
    {
        Rate = 9,
        Speed = (10, 50),
        Size = (36, 84),
        Area = new(900, 900),
        Colors = [Color.White, Theme.Gold],
    }).Play();

    /// <summary>Copies of an icon that stream away behind an item.</summary>
    public static ParticleEmitter Fountain(Sprite icon) => new(icon, new()
    {
        Burst = 10,
        Rate = 7,
        Lifetime = (1.3f, 1.9f),
        Speed = (380, 620),
        Size = (80, 130),
        Spin = (-90, 90),
    });
}
