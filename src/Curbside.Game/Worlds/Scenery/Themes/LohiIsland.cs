/*
 * Sets up a lake world of saunas, forest animals and fish. Reading Theme creates the WorldTheme
 * and, on the way, calls Nook.Home and Nook.Fire, which return small arrays that are spread into
 * the surrounding lists. Saunas have no such helper, so each smoking one is written as two props
 * that must be kept in step.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>A northern lake under the midnight sun, with saunas on its shores and leaping salmon.</summary>
static class LohiIsland
{
    /// <summary>
    /// Sauna smoke sits to the right of its building: 4 to 4.55 on the islet, 3.4 to 4 in the far
    /// group and -0.3 to 0.3 in the nook, with Lift 2.1 or 2.2. The second river runs from -45 to
    /// -53.5, which takes in the far salmon, the rowboat at -51.8 and the swan at -46.6, while the
    /// pier at -44.6 stands just short of it. Birch fills two of the three tree entries, so
    /// removing the duplicate would change the mix.
    /// </summary>
    public static WorldTheme Theme => new(24)
    {
        Sky = Color.Hex(0xff8f96),
        Haze = Color.Hex(0xffe9a8),
        Horizon = 3.7f,
        Ground = Color.Hex(0x56a58c),
        GroundShade = Color.Hex(0x3f8a7a),
        Road = new(Paving.Dirt, Color.Hex(0xf2d0c4), Color.Hex(0xb58f96), Color.Hex(0xdcb0ac)),
        Water = Color.Hex(0x5f9fdc),
        Shore = Color.Hex(0xd9b4b4),
        Rivers = [new(3.7f, -1.9f), new(-45, -53.5f)],
        Islets = [new(2.6f, 1.7f, 3.8f, 1.4f)],
        Landmarks =
        [
            new("salmon", -1.9f, 1.1f, 1.15f, Stir.Bob), new("sauna", 4, 2.15f, 0.95f),
            new("smoke", 4.55f, 2.15f, 1.2f, Stir.Smoke, Lift: 2.1f), new("pine", 5.2f, 2.7f, 1, Stir.Sway),
            new("birch", 3.1f, 2.7f, 0.85f, Stir.Sway), new("salmon", 4, -0.4f, -0.36f, Stir.Hop),
            new("salmon", -0.6f, -1.1f, 0.32f, Stir.Hop), new("swan", -4.6f, 2.2f, 1, Stir.Paddle),
            new("moose", -0.5f, -3.3f, 0.9f, Stir.Breathe),
            new("fishrack", -4.2f, -9.8f), new("logs", -2.4f, -9.8f),
            .. Nook.Home(-3.4f, -41.6f), new("moose", 0.2f, -41.8f, 1, Stir.Breathe), new("sauna", 3.4f, -44),
            new("smoke", 4, -44, 1.2f, Stir.Smoke, Lift: 2.2f), new("fishrack", -1.2f, -44.2f), new("pier", 1.2f, -44.6f),
            new("bear", -3.8f, -44.3f, 1, Stir.Breathe),
            new("salmon", -2.2f, -50.4f, 0.9f, Stir.Bob), new("salmon", 3.6f, -48, -0.4f, Stir.Hop),
            new("salmon", 1.4f, -50, 0.35f, Stir.Hop), new("rowboat", 2, -51.8f, 1.1f, Stir.Sail(0.15f)),
            new("swan", -4, -46.6f, 1, Stir.Paddle),
        ],
        Nooks =
        [
            [new("sauna", -0.3f, 0.3f), new("smoke", 0.3f, 0.3f, 1, Stir.Smoke, Lift: 2.1f), new("logs", 1.4f, -0.1f, 0.8f)],
            [new("bear", -0.5f, 0.2f, 1.1f, Stir.Breathe), new("blueberries", 1.1f, 0)],
            [new("moose", -0.4f, 0.1f, -1, Stir.Breathe), new("birch", 1.2f, 0.4f, 0.8f, Stir.Sway)],
            [new("fishrack", -0.6f, 0.4f), .. Nook.Fire(1.1f, 0)],
            [.. Nook.Home(0, 0.3f)],
            [new("moose", -0.6f, 0.3f, 0.9f, Stir.Breathe), new("moose", 1, -0.1f, -0.55f, Stir.Hop)],
        ],
        Trees = ["pine", "birch", "birch"],
        Woodiness = 0.7f,
        Shrubs = ["blueberries", "blueberries", "rock", "mushrooms"],
        Cover = ["flowers"],
    };
}
