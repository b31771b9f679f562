/*
 * Defines a harbour and bushland world by filling a new WorldTheme on each read of Theme. Most
 * scenes are listed in place, but the campsite is the shared Nook.Camp, used without a spread
 * because it is already a whole array of props and so counts as one nook. Nothing is cached or
 * changed between reads.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>A blue harbour with its bridge and white shells, and red bush down to the surf.</summary>
static class KangarooHarbour
{
    /// <summary>
    /// The first river spans 3.2 to -0.6, starting at Horizon, and the opera, sailboat and buoy at
    /// y 2, 2 and 1.7 are placed inside it. The koala is set against its gum tree by hand: x 0.78
    /// is 0.18 beyond the trunk's 0.6, y is the same, and Lift 0.45 raises it. Changing the tree's
    /// place or its scale of 1.05 means setting the koala again.
    /// </summary>
    public static WorldTheme Theme => new(7)
    {
        Sky = Color.Hex(0x2fa5ff),
        Haze = Color.Hex(0xcff0ff),
        Horizon = 3.2f,
        Ground = Color.Hex(0xe9a468),
        GroundShade = Color.Hex(0xcf8450),
        Road = new(Paving.Dirt, Color.Hex(0xfbe8c4), Color.Hex(0xc97f4c), Color.Hex(0xeccb9c)),
        Water = Color.Hex(0x2f9fe8),
        Shore = Color.Hex(0xffeab8),
        Rivers = [new(3.2f, -0.6f), new(-47, Beach: 2)],
        Landmarks =
        [
            new("opera", 3.75f, 2, 0.85f), new("sailboat", -5, 2, 0.7f, Stir.Bob), new("buoy", -0.6f, 1.7f, 0.8f, Stir.Bob),
            new("kangaroo", -0.5f, -3, 1, Stir.Hop), new("roadsign", 1.1f, -2.6f), new("surfboards", -4.4f, -9.6f),
            new("parasol", -2.5f, -9.6f, 0.9f),
            new("uluru", -1.8f, -41.6f, 1.5f), new("kangaroo", 3, -42, -1, Stir.Hop),
            new("kangaroo", 4.6f, -42.6f, -0.7f, Stir.Hop),
            new("surfboards", -3.4f, -46), new("parasol", -0.8f, -46.2f), new("pier", 3.2f, -46.4f),
            new("sailboat", -3, -51, 1.1f, Stir.Sail(0.2f)), new("buoy", 1, -49, 1, Stir.Bob),
            new("whale", 2.4f, -52.6f, 1, Stir.Bob),
        ],
        Nooks =
        [
            [
                new("gum", 0.6f, 0.1f, 1.05f), new("koala", 0.78f, 0.1f, 0.9f, Stir.Breathe, Lift: 0.45f),
                new("roadsign", -1.1f, 0),
            ],
            [new("kangaroo", -0.6f, 0.1f, 1, Stir.Hop), new("kangaroo", 1.1f, 0.4f, 0.65f, Stir.Hop)],
            [new("cottage", 0.6f, 0.5f), new("surfboards", -1.2f, 0)],
            Nook.Camp,
            [new("uluru", 0, 0.6f, 0.9f), new("kangaroo", -1, -0.3f, 0.7f, Stir.Hop)],
            [
                new("fence", -0.8f, 1.2f), new("fence", 0.9f, 1.2f),
                new("sheep", -0.7f, 0.3f, 0.9f, Stir.Breathe), new("sheep", 0.8f, 0, -0.9f),
            ],
        ],
        Trees = ["gum"],
        Woodiness = 0.38f,
        Shrubs = ["bush", "agave", "agave", "rock"],
        Cover = ["pebbles", "pebbles", "flowers"],
    };
}
