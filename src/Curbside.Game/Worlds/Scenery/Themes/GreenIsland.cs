/*
 * Builds the settings of a snowy coastal world: colours, road, water, fixed landmarks, small
 * scenes and the lists of piece names. The class keeps no state, so each read of Theme assembles a
 * new WorldTheme from the literals here. Cottages with smoke come from Nook.Home, whose pieces are
 * spread into the landmark and nook lists beside hand-placed ones. Piece names are plain strings,
 * so the compiler does not catch a misspelt one.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>Painted houses on frosty tundra, by a fjord full of icebergs.</summary>
static class GreenIsland
{
    /// <summary>
    /// The first river starts at 3.8, the same literal as Horizon, so the two must be changed
    /// together. Animals on ice share a spot with their floe: the walrus at (3.75, 0.89) goes with
    /// the floe at (3.7, 0.9), and the polar bear at y -50.41 with the floe at -50.4, each raised
    /// by Lift. Move such a pair as one. Trees and Woodiness are not set here and keep the defaults
    /// of WorldTheme. The with expression changes Count on a copy, leaving Weather.Snow itself as
    /// it was.
    /// </summary>
    public static WorldTheme Theme => new(21)
    {
        Sky = Color.Hex(0x5fcfd0),
        Haze = Color.Hex(0xf0fff0),
        Horizon = 3.8f,
        Ground = Color.Hex(0xb9e8c9),
        GroundShade = Color.Hex(0x8fd0b0),
        Marks = GroundMark.Snow,
        Road = new(Paving.Footprints, Color.White, Color.Hex(0x9fcfe6), Color.Hex(0xcfe4f5)),
        Water = Color.Hex(0x1f6f9f),
        Shore = Color.Hex(0xf4fcff),
        Rivers = [new(3.8f, -0.5f), new(-45.5f, Beach: 0.7f)],
        Landmarks =
        [
            new("iceberg", -1.5f, 2, 1.05f), new("berg", 4.6f, 2.9f, 1.1f, Stir.Bob),
            new("berg", -4.9f, 2.4f, -0.8f, Stir.Bob), new("floe", 3.7f, 0.9f, 1.4f),
            new("walrus", 3.75f, 0.89f, -0.8f, Stir.Breathe, Lift: 0.1f), new("fluke", 0.2f, 0.5f, 0.8f, Stir.Bob),
            .. Nook.Home(-1.2f, -2.1f, "redhouse"), new("yellowhouse", 0.3f, -1.7f, 0.9f),
            new("bluehouse", 1.5f, -2.3f, 0.85f), new("husky", 0.1f, -3.1f, 0.9f, Stir.Hop),
            new("sled", -4.3f, -9.8f), new("husky", -2.6f, -9.8f, 1, Stir.Hop),
            new("redhouse", -4.2f, -41), new("bluehouse", -2.3f, -41.6f), .. Nook.Home(2.2f, -41.2f, "yellowhouse"),
            new("greenhouse", 4.2f, -41.8f), new("sled", -1.6f, -43.9f), new("husky", 0.1f, -43.9f, 1, Stir.Hop),
            new("husky", 1.4f, -43.95f, 1, Stir.Hop), new("pier", -4, -45.1f),
            new("iceberg", 2.6f, -50, -1.1f), new("kayak", -1, -47.2f, 1, Stir.Sail(0.25f)), new("floe", -3, -50.4f, 1.8f),
            new("polarbear", -3, -50.41f, 0.9f, Stir.Breathe, Lift: 0.15f), new("fluke", -1, -53.2f, 1.1f, Stir.Bob),
        ],
        Nooks =
        [
            [.. Nook.Home(-0.8f, 0.5f, "greenhouse"), new("redhouse", 0.9f, 0.1f, 0.85f)],
            [new("walrus", -0.3f, 0.3f, 1.1f, Stir.Breathe), new("seal", 1.2f, -0.1f, -0.8f, Stir.Hop)],
            [new("cairn", -1, 0.3f, 1.1f), new("polarbear", 0.7f, 0.1f, -1, Stir.Breathe)],
            [new("yellowhouse", -0.8f, 0.6f), new("sled", 0.6f, 0, 0.9f)],
            [
                new("seal", -0.9f, 0.5f, 1, Stir.Breathe), new("seal", 0.8f, 0.3f, -1.1f, Stir.Breathe),
                new("seal", 0, -0.15f, 0.7f, Stir.Hop),
            ],
            [.. Nook.Home(0.7f, 0.4f, "bluehouse"), new("husky", -1, 0, 1, Stir.Breathe)],
        ],
        Houses = ["redhouse", "yellowhouse", "bluehouse", "greenhouse"],
        Shrubs = ["rock", "rock", "rock", "cairn", "seal"],
        Cover = ["drift", "drift", "drift", "cotton", "flowers"],
        Afloat = ["floe", "floe", "berg"],
        Weather = Weather.Snow with { Count = 60 },
    };
}
