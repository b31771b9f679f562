/*
 * Describes a flat land cut by three canals as a WorldTheme. Terrain needs the rivers in this
 * order, from the top down, to stack land and water in turn. The houses, bridges, boats and flower
 * fields carry coordinates chosen to fit those bands, so a canal can't be moved alone.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>Gabled houses, windmills and tulips along canals where cheese goes by clog.</summary>
static class CheesyCanals
{
    /// <summary>
    /// The first canal starts at 1.3, well below the horizon at 3.9, so Terrain paints land behind
    /// it for the houses and the windmill near y 2. Each canal is 2.2 from top to bottom, and both
    /// bridges stand 0.4 above the lower bank: -45.4 for -45.8 and -52.8 for -53.2. The islet's
    /// foam reaches from 0.64 down to -0.79, just short of the bank's foam at -0.8, so it has no
    /// room to grow downwards.
    /// </summary>
    public static WorldTheme Theme => new(30)
    {
        Sky = Color.Hex(0x6fb0f5),
        Haze = Color.Hex(0xf0faff),
        Horizon = 3.9f,
        Ground = Color.Hex(0x7fd060),
        GroundShade = Color.Hex(0x5fb550),
        Road = new(Paving.Dirt, Color.Hex(0xffdc5f), Color.Hex(0xe8a02f), Color.Hex(0xeab03a)),
        Water = Color.Hex(0x4f9fc9),
        Shore = Color.Hex(0xc9705a),
        Rivers = [new(1.3f, -0.9f), new(-43.6f, -45.8f), new(-51, -53.2f)],
        Islets = [new(-0.8f, -0.55f, 2.1f, 0.95f)],
        Landmarks =
        [
            new("canalhouses", -3.3f, 1.9f, 1.08f), .. Nook.Windmill(3.5f, 2, 1.6f), new("tulips", 1.9f, 2),
            new("tulips", 5, 1.9f), new("bicycle", -0.9f, 1.9f, 0.8f), new("clog", 3.5f, -0.3f, -0.9f, Stir.Bob),
            new("duck", -2, 0.3f, 0.9f, Stir.Paddle), new("cheese", -0.2f, -3, 1.05f),
            new("mouse", 0.5f, -3.01f, -0.8f, Stir.Hop, Lift: 1.35f),
            new("cheeses", -4.2f, -9.8f), new("mouse", -2.7f, -9.8f, -1, Stir.Hop),
            new("canalhouses", -3.6f, -43), new("canalhouses", 3.6f, -43, -1), new("cheeses", 0, -42.6f),
            new("clog", 0, -44.7f, 0.9f, Stir.Sail(0.25f)), new("bridge", -2.8f, -45.4f), new("tulipfield", -3.7f, -48.4f),
            new("tulipfield", -3.7f, -50.2f), new("cheese", -0.1f, -49.4f, 0.9f), .. Nook.Windmill(3.6f, -50, 1.3f),
            new("bridge", 2.6f, -52.8f), new("duck", -2, -52, 1, Stir.Paddle), new("duck", -3.2f, -52.4f, 0.7f, Stir.Paddle),
        ],
        Nooks =
        [
            [new("tulipfield", 0, 0.2f, 1.1f)],
            [.. Nook.Windmill(-0.5f, 0, 0.9f), new("wedge", 1.2f, 0)],
            [new("fence", 0, 1.3f), new("cow", -0.6f, 0.3f, 1, Stir.Breathe), new("cheeses", 1.1f, -0.1f, 0.7f)],
            [new("cheese", -0.2f, 0.2f, 0.8f), new("mouse", 1.4f, -0.1f, -0.9f, Stir.Hop)],
            [new("canalhouse", -0.9f, 0.1f, 0.9f), new("bicycle", 0.7f, 0)],
            [new("tulipfield", 0, 0.2f, -1.1f)],
        ],
        Houses = ["canalhouse", "redhouse", "bluehouse"],
        Trees = ["tree"],
        Woodiness = 0.3f,
        Shrubs = ["wedge", "wedge", "cheeses"],
        Cover = ["tulips"],
        Weather = Weather.Butterflies(Color.White),
    };
}
