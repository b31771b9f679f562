/*
 * Describes a jungle world with temples on a river, built from constants each time Theme is read.
 * The scene is arranged by y: temple and chedi on one side of the first river, elephant on the
 * other, with a second group around a second river farther down. No Nook helpers are used.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>A golden temple in the jungle, above a lotus river.</summary>
static class MangoTemple
{
    /// <summary>
    /// Here the first river does not start at Horizon. It runs from 1.9 to 0.1, leaving a strip up
    /// to 3.3 where the temple and chedi stand at 2.5. The far chedis at x -3.7 and 3.7 frame the
    /// temple at 0. Reeds at -46.3 and -46.2 lie just inside the second river, which starts at -46,
    /// so they must follow it if it moves.
    /// </summary>
    public static WorldTheme Theme => new(6)
    {
        Sky = Color.Hex(0x5fd0d6),
        Haze = Color.Hex(0xf0ffd9),
        Horizon = 3.3f,
        Ground = Color.Hex(0x6cc966),
        GroundShade = Color.Hex(0x4aad58),
        Road = new(Paving.Slabs, Color.Hex(0xeeb98a), Color.Hex(0xbf7f56), Color.Hex(0xf7d0a8)),
        Water = Color.Hex(0x3cc4b4),
        Shore = Color.Hex(0xe6d08f),
        Rivers = [new(1.9f, 0.1f), new(-46, -52, Beach: 0.4f)],
        Landmarks =
        [
            new("temple", -2.1f, 2.5f, 1.1f), new("chedi", 3.9f, 2.5f, 1.1f), new("elephant", 0, -2.2f, 1, Stir.Breathe),
            new("temple", 0, -42.4f, 1.15f), new("chedi", -3.7f, -42), new("chedi", 3.7f, -42),
            new("elephant", -2.4f, -44.9f, 1, Stir.Breathe), new("elephant", -4.1f, -44.8f, 0.55f, Stir.Hop),
            new("pier", 3, -45.6f),
            new("rowboat", -1, -49, 1.1f, Stir.Sail(0.14f)), new("reeds", 0.6f, -46.3f), new("reeds", 5, -46.2f),
        ],
        Nooks =
        [
            [new("pond", 0, 1.3f, 1.1f), new("lotus", 0.5f, 0.4f, 0.9f, Stir.Bob)],
            [new("stilthut", 0.5f, 0.3f), new("pots", -1.1f, 0)],
            [new("chedi", -0.3f, 0, 0.9f), new("fern", 1, -0.1f)],
            [new("elephant", 0.7f, 0.2f, -1, Stir.Breathe), new("elephant", -1, -0.1f, -0.55f, Stir.Hop)],
            [new("parasol", 0.4f, 0.1f), new("pots", -1, 0.2f)],
            [new("temple", 0, 0, 0.68f)],
            [new("stilthut", 0, 0.3f, -1)],
        ],
        Trees = ["mango", "palm"],
        Woodiness = 0.85f,
        Shrubs = ["fern", "fern", "fern", "bush", "rock"],
        Cover = ["flowers", "orchids"],
        Afloat = ["lotus"],
        Weather = Weather.Butterflies(Color.Hex(0x5cb8ff)),
    };
}
