/*
 * Holds the look of world 8 as one WorldTheme, with no logic of its own. WorldThemes reads it once
 * into its table, and WorldScenery.Build draws from there. Rivers decide what IsWater and IsInland
 * answer, but the landmarks are fixed numbers that do not follow them, so a change to a river
 * means checking the props near it by hand.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>Brick blocks, yellow cabs and a statue with a torch, under an evening skyline.</summary>
static class SliceCity
{
    /// <summary>
    /// The first river's top equals Horizon, so water fills everything from 5.2 down to 4.1;
    /// raising Horizon alone would open a strip of ground between the two. The second river starts
    /// at -47 and its beach ends at -46.6, which leaves the lamps and the bench at -46.2 on firm
    /// ground and the boats and the buoy in the water. No Weather is set, so WorldScenery.Build
    /// adds no specks.
    /// </summary>
    public static WorldTheme Theme => new(8)
    {
        Sky = Color.Hex(0xb98ae0),
        Haze = Color.Hex(0xffc9a8),
        Horizon = 5.2f,
        Ground = Color.Hex(0xc4c2d6),
        GroundShade = Color.Hex(0xb1aec8),
        Marks = GroundMark.Pavement,
        Road = new(Paving.Asphalt, Color.Hex(0x77718f), Color.Hex(0xeeeaf2), Color.Hex(0xffd86b)),
        Water = Color.Hex(0x5a8fd6),
        Shore = Color.Hex(0x8f89a8),
        Rivers = [new(5.2f, 4.1f), new(-47, Beach: 0.4f)],
        Landmarks =
        [
            new("liberty", -4.4f, 2.4f), new("pizzeria", 0.3f, -1.3f), new("taxi", 4, 0.6f, -1), new("trafficlight", 2.4f, -0.4f),
            new("pigeon", -1, -3.2f, 1, Stir.Hop), new("hydrant", -1.6f, -2.2f),
            new("fountain", 0, -41.5f, 1.2f), new("pigeon", 1.7f, -42, -1, Stir.Hop), new("taxi", -3.2f, -43),
            new("lamp", -4, -46.2f), new("bench", -2.6f, -46.2f), new("lamp", 0, -46.2f), new("pier", 2.6f, -46.6f),
            new("sailboat", -2, -51, 1.1f, Stir.Sail(0.2f)), new("buoy", 4.6f, -49.6f, 1, Stir.Bob),
            new("ferry", 3, -52.8f, 1, Stir.Sail(-0.3f)),
        ],
        Nooks =
        [
            [new("townhouse", -1.1f, 0.1f, 0.9f), new("tanhouse", 0.45f, 0.1f, 0.85f), new("hydrant", 1.6f, -0.2f)],
            [new("taxi", 0.5f, 0, -1), new("trafficlight", -1.2f, 0.3f), new("smoke", -0.4f, 1.2f, 1.2f, Stir.Smoke, Lift: 0.1f)],
            [new("fountain", 0, 0.4f), new("pigeon", 1.4f, -0.1f, -1, Stir.Hop), new("pigeon", -1.3f, 0, 1, Stir.Hop)],
            [new("pizzeria", 0.3f, 0, 0.9f), new("topiary", -1.4f, 0)],
            [new("bluehouse", -1, 0.1f, 0.9f), new("car", 0.9f, -0.1f, 0.9f)],
            [new("parasol", -0.7f, 0.1f), new("parasol", 1.1f, 0.6f)],
            [new("tanhouse", -1, 0.1f, 0.9f), new("townhouse", 0.6f, 0.1f, 0.9f)],
        ],
        Houses = ["townhouse", "tanhouse", "bluehouse"],
        Trees = ["tree"],
        Woodiness = 0.35f,
        Shrubs = ["topiary", "bush"],
    };
}
