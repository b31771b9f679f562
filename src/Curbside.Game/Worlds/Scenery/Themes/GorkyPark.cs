/*
 * Describes the fairground park as a WorldTheme of colours, one river, landmarks and nooks.
 * Terrain paints unbroken land from the horizon down to that river. Each ferris wheel is two
 * landmarks, a still frame and a wheel that spins, held together only by their shared place and
 * size.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>A birch park with a fairground, nesting dolls and a cathedral of onion domes.</summary>
static class GorkyPark
{
    /// <summary>
    /// The wheel's Lift is twice its size, 2.2 at 1.1 and 2.4 at 1.2, which keeps the hub on the
    /// frame, so change size and Lift together. The river's Beach of 0.5 puts shore at -44.4 and
    /// foam at -44.9, with the pier at -44.6 between them and the reeds at -45.3 in the shallows.
    /// Nook.DuckPond is a whole nook by itself, while Nook.Home is spread into one beside a stump.
    /// </summary>
    public static WorldTheme Theme => new(9)
    {
        Sky = Color.Hex(0x9f8cf0),
        Haze = Color.Hex(0xffe3ec),
        Horizon = 2.7f,
        Ground = Color.Hex(0x86d3a0),
        GroundShade = Color.Hex(0x5fb887),
        Road = new(Paving.Cobbles, Color.Hex(0xf0c9b8), Color.Hex(0xc48f8c), Color.Hex(0xe0ad9f)),
        Water = Color.Hex(0x6aa9ea),
        Shore = Color.Hex(0xe9dcc4),
        Rivers = [new(-45, -51, Beach: 0.5f)],
        Landmarks =
        [
            new("cathedral", 3.3f, 1.6f, 1.1f),
            new("ferrisframe", -2.6f, 2.1f, 1.1f), new("ferriswheel", -2.6f, 2.1f, 1.1f, Stir.Spin(40), Lift: 2.2f),
            new("fountain", 0, -1.9f),
            new("reddoll", -4.6f, -8.1f), new("bluedoll", -3.7f, -8.15f, 0.75f), new("golddoll", -3, -8.2f, 0.5f),
            new("ferrisframe", 2.8f, -42, 1.2f), new("ferriswheel", 2.8f, -42, 1.2f, Stir.Spin(40), Lift: 2.4f),
            new("bunting", -2.6f, -40.6f), new("field", -2.6f, -42.6f),
            new("pier", -3, -44.6f), new("rowboat", -0.9f, -46.3f, 1, Stir.Bob),
            new("rowboat", 2, -49, 1, Stir.Sail(0.12f)), new("duck", 3, -46.6f, 0.9f, Stir.Paddle), new("reeds", 0.8f, -45.3f),
        ],
        Nooks =
        [
            [new("field", 0.2f, 0.6f), new("lamp", -1.6f, 0.2f)],
            Nook.DuckPond,
            [.. Nook.Home(0.5f, 0.4f), new("stump", -1.3f, 0)],
            [new("golddoll", -0.9f, 0.2f, 1.2f), new("reddoll", 0.2f, 0.1f, 0.9f), new("bluedoll", 1, 0, 0.6f, Stir.Hop)],
            [new("bunting", 0, 0.9f), new("bench", 0, 0.2f)],
            [new("fountain", 0, 0.3f), new("lamp", 1.5f, 0.5f)],
        ],
        Trees = ["birch", "birch", "birch", "pine"],
        Woodiness = 0.8f,
        Shrubs = ["bush", "bush", "bush", "mushrooms", "stump"],
        Cover = ["flowers", "daisies"],
        Weather = Weather.Leaves(Color.Hex(0xe9f5a0)),
    };
}
