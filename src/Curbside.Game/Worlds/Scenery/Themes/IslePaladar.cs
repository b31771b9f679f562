/*
 * Assembles a seaside town world with music, parked cars and palms. Theme is the only way in: it
 * creates a WorldTheme and fills it from constants, with no shared state and no calls to Nook.
 * Musical notes are ordinary props given the smoke motion, and each is tied to its instrument only
 * by having the same coordinates, so nothing keeps them together if one is moved.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>Pastel arcades, finned cars and music in the street, by a warm sea.</summary>
static class IslePaladar
{
    /// <summary>
    /// Each note repeats the position of its congas and adds Lift to start above them: 1 at (-1.2,
    /// -2.9), 1.2 at (2.8, -43.7) and 1.1 in the two nooks. The first river begins at 4.1, equal to
    /// Horizon, and ends at 3, so the capitol at 2.1 is clear of it. The second river gives only
    /// its start, -46.5, and a Beach, leaving its other bound to the default; the rowboats at -48.6
    /// and -51.5 lie past that start. Weather is left unset.
    /// </summary>
    public static WorldTheme Theme => new(17)
    {
        Sky = Color.Hex(0x2fc4f0),
        Haze = Color.Hex(0xdffbf5),
        Horizon = 4.1f,
        Ground = Color.Hex(0xf7bfa4),
        GroundShade = Color.Hex(0xe3a088),
        Marks = GroundMark.Pavement,
        Road = new(Paving.Asphalt, Color.Hex(0x8f8fb0), Color.Hex(0xfff0dc), Color.Hex(0xfff0dc)),
        Water = Color.Hex(0x1fb4d6),
        Shore = Color.Hex(0xfff0d0),
        Rivers = [new(4.1f, 3), new(-46.5f, Beach: 1.8f)],
        Landmarks =
        [
            new("capitol", -2.5f, 2.1f, 1.05f), new("pinkhouse", 3.4f, 1.9f, 0.95f), new("bluehouse", 4.95f, 1.9f, 0.95f),
            new("pinkcar", 3.7f, -0.2f, -0.95f, Stir.Breathe),
            new("palm", -4.9f, 0.3f, 0.95f, Stir.Sway), new("palm", 5.1f, 0.5f, -0.7f, Stir.Sway),
            new("paladar", -0.2f, -1.6f), new("congas", -1.2f, -2.9f, 0.8f),
            new("note", -1.2f, -2.9f, 1, Stir.Smoke, Lift: 1),
            new("limehouse", -4.6f, -41.6f), new("pinkhouse", -3, -41.6f), new("paladar", 2.2f, -41.6f),
            new("bluehouse", 4.5f, -41.6f), new("mintcar", -2, -43.6f, 1, Stir.Breathe), new("bass", 1.6f, -43.8f),
            new("congas", 2.8f, -43.7f), new("note", 2.8f, -43.7f, 1, Stir.Smoke, Lift: 1.2f),
            new("table", -3.6f, -45.8f), new("table", -1.2f, -45.9f), new("pier", 3, -46.1f),
            new("rowboat", 1, -48.6f, 1, Stir.Bob), new("rowboat", -3, -51.5f, 1.1f, Stir.Sail(0.15f)),
        ],
        Nooks =
        [
            [
                new("bluehouse", -0.9f, 0.7f, 0.85f), new("limehouse", 0.5f, 0.7f, 0.85f),
                new("mintcar", 0, -0.2f, 0.9f, Stir.Breathe),
            ],
            [
                new("bunting", 0, 0.6f), new("bass", -0.7f, 0.1f, 0.85f), new("congas", 0.6f, 0),
                new("note", 0.6f, 0, 1, Stir.Smoke, Lift: 1.1f),
            ],
            [new("fruitcart", -0.4f, 0.1f), new("parrot", 1.3f, 0.1f, 1, Stir.Sway)],
            [new("paladar", 0, 0.2f)],
            [new("pinkcar", -0.3f, 0.1f, 1, Stir.Breathe), new("lamp", 1.5f, 0.3f)],
            [new("pinkhouse", 0.9f, 0.3f, 0.95f), new("table", -0.9f, 0, 0.9f)],
            [
                new("barrel", -1.2f, 0.2f), new("congas", 0, 0), new("note", 0, 0, 1, Stir.Smoke, Lift: 1.1f),
                new("parrot", 1.2f, 0.2f, -1, Stir.Sway),
            ],
        ],
        Houses = ["pinkhouse", "bluehouse", "limehouse"],
        Trees = ["palm"],
        Woodiness = 0.42f,
        Shrubs = ["bougainvillea", "bougainvillea", "fern"],
        Cover = ["flowers", "pebbles", "pebbles"],
    };
}
