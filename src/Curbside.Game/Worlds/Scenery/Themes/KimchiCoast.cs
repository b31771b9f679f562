/*
 * Supplies the look and contents of a bay world with a gate on an islet. All values are constants
 * inside the Theme getter, which returns a separate WorldTheme on each read. River, islet and
 * landmark numbers depend on one another without any check, so the layout has to be edited as a
 * whole.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>A painted gate in a deep blue bay at dawn, with cabbages, chillies and rows of crocks ashore.</summary>
static class KimchiCoast
{
    /// <summary>
    /// The gate is fitted to the islet: -5.5 plus half of 6 gives -2.5, the gate's x, and its y of
    /// 1.5 lies between 0.7 and 0.7 + 1.8 = 2.5. Moving one without the other separates them. The
    /// turtle ship and buoy at -0.5 and -0.4 fall within the first river, 3.7 to -1.75. In the last
    /// nook the smoke is placed by hand 0.6 to the left of the hanok with Lift 1.8, since Nook.Home
    /// would put it 0.6 to the right at 2.3.
    /// </summary>
    public static WorldTheme Theme => new(19)
    {
        Sky = Color.Hex(0x9f98f0),
        Haze = Color.Hex(0xffd9d0),
        Horizon = 3.7f,
        Ground = Color.Hex(0x7fcfb8),
        GroundShade = Color.Hex(0x5cb59e),
        Road = new(Paving.Dirt, Color.Hex(0xefe0c0), Color.Hex(0xb89a78), Color.Hex(0xd9c4a0)),
        Water = Color.Hex(0x5578d0),
        Shore = Color.Hex(0xf5e6d0),
        Rivers = [new(3.7f, -1.75f), new(-46.5f, Beach: 1.4f)],
        Islets = [new(-5.5f, 0.7f, 6, 1.8f)],
        Landmarks =
        [
            new("gate", -2.5f, 1.5f, 1.08f), new("turtleship", 4, -0.5f, -0.85f, Stir.Bob),
            new("buoy", -1.8f, -0.4f, 0.8f, Stir.Bob), new("kimchi", -0.7f, -2.9f, 1.05f), new("jar", 0.6f, -2.6f),
            new("cabbage", 1.2f, -2.6f),
            new("hanok", -3.6f, -41.4f), new("crocks", -3.4f, -43.4f), new("gate", 2.2f, -42.4f), new("chillies", -0.4f, -44),
            new("cabbages", 3.4f, -44.4f), new("grandfather", -4.4f, -45.9f), new("grandfather", -3.2f, -45.9f, -1),
            new("pier", 0, -46.1f), new("turtleship", -2, -51, 1.15f, Stir.Sail(0.18f)), new("buoy", 3, -49, 1, Stir.Bob),
        ],
        Nooks =
        [
            [new("crocks", -0.3f, 0.2f, 1.1f), new("magpie", 1.4f, 0, -1, Stir.Hop)],
            [new("hanok", 0.3f, 0.8f), new("chillies", -0.4f, -0.1f, 0.9f)],
            [new("cabbages", 0, 0.3f, 1.1f), new("magpie", 1.2f, -0.25f, -1, Stir.Hop)],
            [new("grandfather", -1, 0.1f), new("ginkgo", 0.1f, 0.5f, 0.85f, Stir.Sway), new("grandfather", 1.2f, 0.1f, -1)],
            [new("kimchi", -0.4f, 0.1f), new("jar", 0.9f, 0.2f), new("cabbage", 1.4f, -0.1f), new("cabbage", -1.5f, 0)],
            [
                new("persimmon", 0.9f, 0.4f, 0.9f, Stir.Sway), new("chillies", -0.6f, 0.1f),
                new("magpie", -1.1f, 0.9f, 1, Stir.Hop),
            ],
            [new("hanok", -0.3f, 0.4f), new("smoke", -0.9f, 0.4f, 1, Stir.Smoke, Lift: 1.8f), new("jar", 1.4f, 0)],
        ],
        Trees = ["ginkgo", "ginkgo", "persimmon"],
        Woodiness = 0.55f,
        Shrubs = ["jar", "cabbage", "azalea", "azalea", "rock"],
        Cover = ["cosmos", "cosmos", "pebbles"],
        Weather = Weather.Leaves(Color.Hex(0xffd23c)),
    };
}
