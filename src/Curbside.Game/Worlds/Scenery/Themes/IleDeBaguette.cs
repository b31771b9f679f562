/*
 * Describes a riverside town world as one WorldTheme value, made anew whenever Theme is read.
 * Landmarks carry positions for the whole world, in one group near y zero and another from about
 * -40 down, while the pieces of a nook stay within two units of zero. The duck pond is taken whole
 * from Nook, and the other scenes are written out here.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>An iron tower by a river, with cafés, poplars and lavender.</summary>
static class IleDeBaguette
{
    /// <summary>
    /// Landmark heights are fitted to the rivers by hand. The houses at 4.55 stand in the strip
    /// between Horizon at 4.9 and the first river at 4.1, and the sailboat at -48.8 and duck at
    /// -47.2 fall within the second, which runs from -46 to -50.5. Shifting a river means shifting
    /// these too. The far houses mirror each other at x 2.9 and 4.6 on both sides of the arch.
    /// </summary>
    public static WorldTheme Theme => new(3)
    {
        Sky = Color.Hex(0x8fb0ff),
        Haze = Color.Hex(0xffe6f0),
        Horizon = 4.9f,
        Ground = Color.Hex(0xb5dd7a),
        GroundShade = Color.Hex(0x92c45e),
        Road = new(Paving.Cobbles, Color.Hex(0xebe2dc), Color.Hex(0xb9aab8), Color.Hex(0xd6c9cc)),
        Water = Color.Hex(0x6db9ee),
        Shore = Color.Hex(0xe3d6cf),
        Rivers = [new(4.1f, 2.6f), new(-46, -50.5f, Beach: 0.6f)],
        Landmarks =
        [
            new("tower", 3.7f, 0.9f), new("townhouse", -4.7f, 4.55f, 0.8f), new("bluehouse", -3.3f, 4.55f, 0.75f),
            new("fountain", -0.2f, -0.9f), new("lamp", -1.7f, -0.7f), new("lamp", 1.3f, -0.7f),
            new("bicycle", -2.7f, -7.3f), new("parasol", -4.6f, -7.2f),
            new("townhouse", -4.6f, -40), new("bluehouse", -2.9f, -40),
            new("arch", 0, -39.8f, 1.25f), new("bluehouse", 2.9f, -40),
            new("townhouse", 4.6f, -40), new("field", -3.4f, -43.2f), new("field", 3.4f, -43.2f), new("fountain", 0, -42.8f),
            new("lamp", -2, -45.6f), new("bench", -0.9f, -45.6f), new("easel", 1, -45.6f), new("lamp", 2, -45.6f),
            new("sailboat", 2, -48.8f, 1, Stir.Sail(0.14f)), new("duck", -3, -47.2f, 0.9f, Stir.Paddle),
        ],
        Nooks =
        [
            [new("townhouse", 1, 0.1f, 0.9f), new("parasol", -0.9f, 0)],
            [new("field", 0, 0.7f), new("easel", 1.2f, -0.3f)],
            [new("arch", 0.2f, 0.3f), new("topiary", -1.3f, 0.1f), new("topiary", 1.7f, 0.1f)],
            Nook.DuckPond,
            [new("bluehouse", 0.9f, 0.1f, 0.9f), new("bicycle", -0.9f, 0)],
            [new("picnic", 0.3f, 0), new("barrel", -1.1f, 0.7f)],
        ],
        Trees = ["poplar", "poplar", "tree"],
        Woodiness = 0.5f,
        Shrubs = ["bush", "bush", "topiary"],
        Cover = ["flowers", "lavender", "lavender"],
        Weather = Weather.Butterflies(Color.White),
    };
}
