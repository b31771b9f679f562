/*
 * Describes world 4 as plain data, which WorldThemes keeps in its table and WorldScenery.Build
 * hands to the sky, terrain, road and planting code. Landmarks stand at world positions, while the
 * props of a nook are offsets from the middle of its space. WorldTheme.Piece puts "w4_" before a
 * piece's name, so "camel" means the sprite "w4_camel".
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>Dunes, pyramids and a sphinx, down to a great river.</summary>
static class SandyHills
{
    /// <summary>
    /// The river runs from y -45 down to -51, and its beach reaches up to -44.1. The palms at -44.4
    /// and -44.5 stand on that beach, the reeds just inside the water and the sailboat at -48.8, so
    /// move them along with the river. The pond in the first nook is only a prop: Pools stays
    /// empty, so IsWater does not count it.
    /// </summary>
    public static WorldTheme Theme => new(4)
    {
        Sky = Color.Hex(0x35bde8),
        Haze = Color.Hex(0xe9fbe0),
        Horizon = 3.9f,
        Ground = Color.Hex(0xf8dc8e),
        GroundShade = Color.Hex(0xe6bd6a),
        Marks = GroundMark.Sand,
        Road = new(Paving.Slabs, Color.Hex(0xe3b578), Color.Hex(0xc48f55), Color.Hex(0xefcb94)),
        Water = Color.Hex(0x35bfd8),
        Shore = Color.Hex(0xa9cf6a),
        Rivers = [new(-45, -51, Beach: 0.9f)],
        Landmarks =
        [
            new("sphinx", -1.1f, 2.2f), new("obelisk", 4.4f, 1.7f), new("camel", -1.2f, -0.3f, 0.85f, Stir.Breathe),
            new("pyramid", -3, -39.5f, 1.35f), new("pyramid", 1.4f, -40.6f, 0.9f), new("obelisk", 4, -39),
            new("camel", -1.6f, -42.8f, 1, Stir.Breathe), new("camel", -3.6f, -42.6f, 0.8f, Stir.Breathe),
            new("palm", -5.1f, -44.5f, 1, Stir.Sway), new("palm", 2, -44.4f, 1, Stir.Sway),
            new("palm", 4.2f, -44.5f, -1.1f, Stir.Sway),
            new("reeds", -3, -45.2f), new("reeds", 0.2f, -45.2f),
            new("reeds", 3.2f, -45.3f), new("sailboat", -1, -48.8f, 1.1f, Stir.Sail(0.15f)),
        ],
        Nooks =
        [
            [new("pond", 0.1f, 1.2f), new("palm", -1.3f, 1.1f, 0.65f, Stir.Sway)],
            [new("pyramid", 0, 0.3f, 1.1f)],
            Nook.Camp,
            [new("ruin", 0.6f, 0.5f), new("pots", -0.9f, 0)],
            [new("camel", 0.7f, 0.1f, -1, Stir.Breathe), new("well", -1, 0.5f)],
            [new("sphinx", 0, 0.2f, -0.95f)],
            [new("obelisk", -0.8f, 0.2f), new("ruin", 0.8f, 0.4f, -0.9f)],
        ],
        Trees = ["palm"],
        Woodiness = 0.25f,
        Shrubs = ["rock", "agave"],
        Cover = ["pebbles"],
        Afloat = ["lotus"],
    };
}
