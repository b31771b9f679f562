using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Core.Startup;

/// <summary>The title picture: a burger truck on its way through town, under the game's signboard.</summary>
static class TitleStreet
{
    const string GameName = "Curbside";

    // In world units, from the middle of the screen.
    const float ScreenWidth = Canvas.ReferenceWidth / Sprite.PixelsPerUnit;
    const float Pavement = -2.8f, Lane = -5.8f;

    static readonly ParticleStyle Exhaust = new()
    {
        Rate = 7,
        Speed = (0.9f, 1.4f),
        Direction = (155, 180),
        Size = (0.14f, 0.24f),
        Spin = (-60, 60),
        Growth = 2.5f,
    };

    public static Widget Build() => new(
        new Node("Street",
            Part("loading_sky").At(0, 3.6f),
            Passing("loading_clouds", y: 5.6f, seconds: 60),
            Passing("loading_town", Pavement, seconds: 14),
            Passing("loading_street", Pavement, seconds: 3.5f),
            Truck().At(0, Lane).Scaled(1.75f)).InWidget().Covering(),
        Kit.Picture("loading_sign").Sized(952, 388).Pinned(Anchor.Top, y: -370).Rocking(degrees: 1, seconds: 4).Holding(
            Kit.Outlined(GameName, TextSize.Logo).Pinned(Anchor.Center, y: -22)));

    static Node Truck() => new("Truck",
        Part("loading_truck_shadow").At(0.1f, 0.06f),
        new ParticleEmitter(Kit.Sprite("fx_puff"), Exhaust).At(-1.9f, 0.3f).Play(),
        Part("loading_truck").Bobbing(height: 0.02f, seconds: 0.35f),
        Part("loading_wheel").At(-1, 0.26f).Spinning(seconds: 1.2f),
        Part("loading_wheel").At(1.16f, 0.26f).Spinning(seconds: 1.2f));

    /// <summary>An endless strip, of which a screen's width goes by in the given time.</summary>
    static Node Passing(string sprite, float y, float seconds)
    {
        var strip = new Node(sprite, Part(sprite), Part(sprite).At(ScreenWidth, 0)).At(0, y);
        return strip.Playing(Clip.Loop(seconds, t => strip.LocalPosition = new(-t * ScreenWidth, y)));
    }

    static SpriteNode Part(string sprite) => new(Kit.Sprite(sprite));
}
