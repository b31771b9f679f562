/*
 * Describes the harbour as a WorldTheme of colours, two stretches of water, landmarks and nooks.
 * Terrain fills the view from the horizon with water and turns the Pavement mark into its cobble
 * sprites on the land. The floating landmarks lie inside the water bands, while cranes, warehouses
 * and containers are set on the ground between them.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>A busy dock of cranes and containers, with a giant bath duck at anchor.</summary>
static class DucklingPort
{
    /// <summary>
    /// The first river runs from the horizon at 3.5 to -0.9, with a level top and no far bank. The
    /// big duck, the swimmers, the ship and the tug lie between those two values, and the
    /// containers at -2.5 are clear of the bank, where ground begins at -1.08. The duckling on the
    /// containers in the nooks has nearly their y, 0.39 against 0.4, and Lift raises it by 1.04;
    /// without the Lift it would stand at their foot. The second river starts at -45, so the cranes
    /// at -44.2 stay on land.
    /// </summary>
    public static WorldTheme Theme => new(11)
    {
        Sky = Color.Hex(0x6fcaf0),
        Haze = Color.Hex(0xfff6c9),
        Horizon = 3.5f,
        Ground = Color.Hex(0xb3cdd9),
        GroundShade = Color.Hex(0x93b1c4),
        Marks = GroundMark.Pavement,
        Road = new(Paving.Slabs, Color.Hex(0xf7e2b0), Color.Hex(0xd9a845), Color.Hex(0xe9cb8c)),
        Water = Color.Hex(0x2fb0cf),
        Shore = Color.Hex(0xe6eef2),
        Rivers = [new(3.5f, -0.9f), new(-45)],
        Landmarks =
        [
            new("bigduck", -2.2f, 1.9f, 1.05f, Stir.Bob), new("swimmer", -4.7f, 1.6f, 1.1f, Stir.Bob),
            new("swimmer", -0.7f, 0.3f, 1, Stir.Paddle), new("ship", 4.2f, 2.3f, -0.9f, Stir.Bob),
            new("tug", 3.8f, 0.1f, -0.9f, Stir.Bob),
            new("containers", -0.6f, -2.5f), new("duckling", -1.2f, -3.7f, 1, Stir.Hop),
            new("duckling", 1.1f, -2.6f, 1, Stir.Hop),
            new("bollard", 1.2f, -1.8f),
            new("warehouse", -4.3f, -41), new("warehouse", -2.2f, -41), new("containers", 2.6f, -40.8f),
            new("crane", -2.6f, -44.2f, 1.1f), new("crane", 3.9f, -44.2f, 1.1f), new("pier", 0.4f, -44.6f),
            new("ship", -3, -47.6f, 1.1f, Stir.Bob), new("bigduck", 2.8f, -50.6f, -0.9f, Stir.Bob),
            new("tug", -2, -53, 1.1f, Stir.Sail(0.25f)), new("buoy", -1, -50, 1, Stir.Bob),
        ],
        Nooks =
        [
            [new("crane", 0.4f, 0, 0.9f), new("duckling", -1.2f, -0.1f, 1, Stir.Hop)],
            [
                new("pond", 0, 1.5f, 1.1f), new("duck", 0.6f, 0.7f, -1, Stir.Bob),
                new("swimmer", -0.3f, 0.6f, 0.7f, Stir.Paddle), new("swimmer", -0.5f, 0.95f, 0.6f, Stir.Paddle),
            ],
            [new("warehouse", -0.6f, 0.3f), new("crates", 1.1f, 0)],
            [
                new("containers", 0.6f, 0.4f), new("bollard", -1.2f, 0),
                new("duckling", 0.9f, 0.39f, 0.9f, Stir.Hop, Lift: 1.04f),
            ],
            [
                new("lamp", -1.3f, 0.5f), new("bench", 0, 0.8f), new("duckling", -0.7f, -0.1f, 1, Stir.Hop),
                new("duckling", 0.2f, -0.15f, 1, Stir.Hop), new("duckling", 1.1f, -0.05f, 1, Stir.Hop),
            ],
            [new("crane", -0.1f, 0, -0.9f), new("barrel", 1.5f, -0.1f)],
            [new("warehouse", 0.5f, 0.3f), new("cargo", -1.2f, 0, 0.8f)],
        ],
        Houses = ["warehouse", "containers"],
        Trees = ["tree"],
        Woodiness = 0.25f,
        Shrubs = ["crates", "barrel", "bollard", "duckling", "topiary"],
        Cover = ["pebbles", "flowers"],
        Afloat = ["swimmer"],
    };
}
