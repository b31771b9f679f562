/*
 * Describes world 22 and is read by WorldThemes, from which WorldScenery.Build takes it. Most of
 * it is plain data, but a pinwheel needs two props in one place, so Pinwheel makes the pair and
 * the lists take it in with "..". The motion of each prop comes from its Stir, and the gusts in
 * the air use the same kind of value through Weather.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>A lakefront of towers and elevated trains, where the wind never drops.</summary>
static class WindCity
{
    /// <summary>
    /// Each train is placed 0.01 below its viaduct in y, so the two never tie, and Lift puts it up
    /// at track height. The drifts of 1.4 and -1.4 send the two trains opposite ways. Kites at y
    /// 6.1 and 6.2 are above the horizon at 4.2 and so hang in the sky. The gust's sprite name is
    /// written with its "w22_" prefix because WorldScenery passes a weather's name on as it is,
    /// without WorldTheme.Piece.
    /// </summary>
    public static WorldTheme Theme => new(22)
    {
        Sky = Color.Hex(0x4f8fe8),
        Haze = Color.Hex(0xe4f4ff),
        Horizon = 4.2f,
        Ground = Color.Hex(0xdcd0bc),
        GroundShade = Color.Hex(0xc2b29c),
        Marks = GroundMark.Pavement,
        Road = new(Paving.Cobbles, Color.Hex(0xd9806a), Color.Hex(0xfff0dc), Color.Hex(0xc46a5a)),
        Water = Color.Hex(0x3fc0dc),
        Shore = Color.Hex(0xf2ece0),
        Rivers = [new(4.2f, 0.7f), new(-47.5f, Beach: 0.6f)],
        Islets = [new(2.9f, 1.5f, 3.2f, 1)],
        Landmarks =
        [
            new("tower", 4.2f, 1.95f, 1.05f), new("sailboat", -1.1f, 2, 0.9f, Stir.Bob),
            new("kite", -3.8f, 6.1f, 1, Stir.Bob), new("purplekite", -0.5f, 6.2f, 0.8f, Stir.Bob), new("viaduct", 0, -0.6f),
            new("train", 0, -0.61f, 1, Stir.Drift(1.4f), Lift: 0.72f), new("bean", -0.15f, -2.9f, 1.05f),
            new("viaduct", 0, -41.6f), new("train", 0, -41.61f, 1, Stir.Drift(-1.4f), Lift: 0.72f),
            new("tower", -4, -46.4f, 0.9f), new("bean", 0.2f, -44.6f), .. Pinwheel(2.9f, -45.6f), .. Pinwheel(4.3f, -46.1f),
            new("windsock", -2.2f, -46.7f), new("pier", 1.4f, -47.1f),
            new("sailboat", -2, -51, 1.1f, Stir.Sail(0.5f)), new("sailboat", 3, -53, 1, Stir.Sail(0.4f)),
            new("kite", 3.6f, -49.4f, 1, Stir.Bob), new("purplekite", -3.4f, -52.6f, 1, Stir.Bob),
        ],
        Nooks =
        [
            [.. Pinwheel(-1.1f, 0.5f), .. Pinwheel(0.1f, 0), .. Pinwheel(1.2f, 0.6f)],
            [new("hotdog", -0.3f, 0.1f), new("windsock", 1.3f, 0.3f, 0.8f)],
            [
                new("saxophone", -0.6f, 0.1f), new("note", 0.2f, 0.1f, 1, Stir.Smoke, Lift: 1.2f),
                new("note", 0.6f, 0.2f, 0.8f, Stir.Smoke, Lift: 1.4f), new("lamp", 1.3f, 0.2f),
            ],
            [
                new("bench", -0.6f, 0.2f), new("windtree", 0.6f, 0.5f, 0.9f, Stir.Sway),
                new("umbrella", -0.8f, 1.7f, 0.8f, Stir.Spin(5)),
            ],
            [new("fountain", 0, 0.2f, 1.1f), new("kite", 1.3f, 2, 0.7f, Stir.Bob)],
            [.. Pinwheel(-1, 0.1f), new("brickhouse", 0.8f, 0.1f, 0.85f)],
            [new("hotdog", 0.3f, 0.1f), new("purplekite", -1, 2, 0.7f, Stir.Bob)],
        ],
        Houses = ["brickhouse"],
        Trees = ["windtree"],
        Woodiness = 0.4f,
        Shrubs = ["bush", "bush", "lamp"],
        Cover = ["leaves", "flowers"],
        Weather = new("w22_gust", Color.White.WithAlpha(0.75f), 36, Stir.Drift(2.6f)),
    };

    /// <summary>
    /// Pole and wheel share x and y, and only the wheel is lifted, by 1.3, and spins.
    /// Pinwheel(2.9f, -45.6f) thus gives two props at (2.9, -45.6).
    /// </summary>
    static Prop[] Pinwheel(float x, float y) => [new("pole", x, y), new("pinwheel", x, y, 1, Stir.Spin(1.6f), Lift: 1.3f)];
}
