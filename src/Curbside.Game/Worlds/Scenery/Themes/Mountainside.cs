/*
 * Builds a mountain meadow world and draws more on Nook than on its own scenes. Arrays such as
 * DuckPond, Pasture and Camp stand as complete nooks, while Home and Windmill are spread so that
 * more props can join them. Everything is made again on each read of Theme.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>Alpine meadows under snowy peaks, with a village and a lake at their foot.</summary>
static class Mountainside
{
    /// <summary>
    /// There is a single river, from -45 to -52, so the near group has no water. The gondola's y
    /// equals Horizon at 5.3 and has to change with it. The near chalet's smoke is set by hand at
    /// -1.5 + 0.88 = -0.62 with Lift 2.8, farther out and higher than Nook.Home would give. The
    /// windmill's scale of 0.95 puts its sails at Lift 1.75 × 0.95, about 1.66.
    /// </summary>
    public static WorldTheme Theme => new(1)
    {
        Sky = Color.Hex(0x5db8ff),
        Haze = Color.Hex(0xd6f1ff),
        Horizon = 5.3f,
        Ground = Color.Hex(0x9bdc6c),
        GroundShade = Color.Hex(0x74c054),
        Road = new(Paving.Dirt, Color.Hex(0xf7e0ae), Color.Hex(0xdcb478), Color.Hex(0xe6c68e)),
        Water = Color.Hex(0x5cc4f0),
        Shore = Color.Hex(0xf0dca8),
        Rivers = [new(-45, -52, Beach: 0.5f)],
        Landmarks =
        [
            new("gondola", 0, 5.3f, 1, Stir.Drift(0.25f, slope: 0.1f), Lift: 1.8f),
            new("chalet", -1.5f, 3.9f), new("smoke", -0.62f, 3.9f, 1, Stir.Smoke, Lift: 2.8f),
            new("signpost", -2.3f, -2.7f), new("appletree", -5.1f, -3.9f, 1, Stir.Sway), new("picnic", -3.4f, -3.8f),
            .. Nook.Home(-3.6f, -37), .. Nook.Home(3.4f, -39.5f), new("chalet", -1.2f, -41.2f), new("well", 0.4f, -36.6f),
            new("cow", 2.6f, -36, -1, Stir.Breathe), new("pier", 2.4f, -44.5f), new("rowboat", 4.5f, -46.2f, 1, Stir.Bob),
            new("sailboat", -2, -48.6f, 1, Stir.Sail(0.15f)), new("duck", -3.4f, -46, 0.9f, Stir.Paddle),
            new("reeds", -4.8f, -45.3f), new("reeds", -1.2f, -45.2f), new("reeds", 5.1f, -45.3f),
        ],
        Nooks =
        [
            Nook.DuckPond,
            Nook.Pasture,
            [.. Nook.Windmill(0.7f, 0, 0.95f), new("hay", -0.9f, -0.1f), new("hay", -1.4f, 0.5f, 0.85f)],
            Nook.Camp,
            [.. Nook.Home(0.5f, 0.5f), new("cow", -1, -0.3f, 0.9f, Stir.Breathe)],
            [new("deer", 0.5f, 0.2f, -0.9f, Stir.Breathe), new("stump", -0.8f, 0), new("mushrooms", -0.2f, -0.3f)],
        ],
        Trees = ["pine", "pine", "pine", "tree", "appletree"],
        Woodiness = 0.6f,
        Shrubs = ["bush", "bush", "bush", "rock", "rock", "stump", "mushrooms"],
        Cover = ["flowers", "daisies", "daisies", "gentians", "pebbles"],
        Weather = Weather.Butterflies(Color.Hex(0xffe066)),
    };
}
