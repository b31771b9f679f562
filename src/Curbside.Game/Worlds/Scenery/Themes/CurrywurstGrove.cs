/*
 * Describes the autumn wood as a WorldTheme of colours, two rivers, landmarks and nooks. Terrain
 * paints a strip of land at the horizon, then the first river and the ground in front of it. The
 * second river closes the later scene, where a pier, boats, a duck and reeds are set to match its
 * bank.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>An autumn wood with beer gardens, timbered houses and a columned gate.</summary>
static class CurrywurstGrove
{
    /// <summary>
    /// The first river starts at 5.4, below the horizon at 5.9, and so gets a far bank with shore
    /// and foam. The second has a Beach of 0.4, so its shore starts at -45.5, just above the pier
    /// at -45.6. The reeds at -46.2 and -46.3 stand in the shallows, which run from -46 to -46.4.
    /// Shift the river and these must shift by the same amount.
    /// </summary>
    public static WorldTheme Theme => new(5)
    {
        Sky = Color.Hex(0x7cc4ee),
        Haze = Color.Hex(0xfff0d0),
        Horizon = 5.9f,
        Ground = Color.Hex(0xc3cf62),
        GroundShade = Color.Hex(0xa5ae48),
        Road = new(Paving.Cobbles, Color.Hex(0xe6d3b8), Color.Hex(0xb08f6c), Color.Hex(0xd1b998)),
        Water = Color.Hex(0x58aee0),
        Shore = Color.Hex(0xd9c28c),
        Rivers = [new(5.4f, 3.9f), new(-46, -51, Beach: 0.4f)],
        Landmarks =
        [
            new("gate", 0.9f, 0.9f), new("timberhouse", -4.7f, 1.4f, 0.9f), new("pumpkins", 0.9f, -1.1f),
            new("timberhouse", -3.8f, -40), new("timberhouse", 3.6f, -40.2f, -1),
            new("maypole", 0, -40, 1.2f), new("bunting", 0, -42.4f),
            new("parasol", -2.6f, -43), new("parasol", 2.6f, -43), new("barrel", 0.4f, -43.2f), new("pumpkins", -0.6f, -43.3f),
            new("pier", -2.6f, -45.6f), new("rowboat", -0.5f, -47.2f, 1, Stir.Bob), new("duck", 3, -47.4f, 0.9f, Stir.Paddle),
            new("sailboat", 3, -49.8f, 1, Stir.Sail(0.12f)), new("reeds", 1.4f, -46.3f), new("reeds", 4.8f, -46.2f),
        ],
        Nooks =
        [
            [new("bunting", 0, 0.9f), new("parasol", -0.5f, 0), new("barrel", 1, 0)],
            [new("timberhouse", 0.7f, 0.2f, 0.95f), new("pumpkins", -0.9f, 0)],
            [new("deer", 0.4f, 0.1f, 0.9f, Stir.Breathe), new("mushrooms", -0.7f, -0.2f)],
            [new("maypole", -0.6f, 0.1f), new("parasol", 0.9f, 0.1f)],
            [
                new("hay", -0.5f, 0.5f), new("hay", 0.6f, 0.8f, 0.9f),
                new("pumpkins", 0.5f, -0.1f), new("pumpkins", -0.9f, -0.2f, -0.8f),
            ],
            [new("bench", 0.3f, 0.2f), new("lamp", -0.8f, 0.2f)],
            [new("timberhouse", 0, 0.2f, -0.95f), new("barrel", 1.3f, 0)],
        ],
        Trees = ["tree", "tree", "redtree", "goldtree", "pine"],
        Woodiness = 0.9f,
        Shrubs = ["bush", "bush", "mushrooms", "stump", "rock"],
        Cover = ["flowers", "leaves", "leaves"],
        Weather = Weather.Leaves(Color.Hex(0xf07f35)),
    };
}
