/*
 * Describes a snowbound night world around a workshop, as a WorldTheme made on each read of Theme.
 * Nook.Home supplies the smoking cottages, in its default form or with another cottage name, and
 * Nook.Fire the campfire beside the igloo. Other smoke and stacked pieces are aligned by hand in
 * the landmark list.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>A toy workshop in deep snow, under the northern lights.</summary>
static class NorthPole
{
    /// <summary>
    /// IsNight is set along with a dark Sky and Haze, so a change to daylight involves all three.
    /// The workshop's smoke is placed 1.2 to its right, from -1.6 to -0.4, at Lift 2.5. The far
    /// polar bear has the same position as its floe, (2, -48), and Lift 0.2 raises it onto the ice,
    /// so the two move together. Weather.Snow is used unaltered, and Houses and Cover keep their
    /// defaults.
    /// </summary>
    public static WorldTheme Theme => new(1100)
    {
        Sky = Color.Hex(0x1f2766),
        Haze = Color.Hex(0x5568b8),
        IsNight = true,
        Horizon = 5.3f,
        Ground = Color.Hex(0xdfebfc),
        GroundShade = Color.Hex(0xb4ccf0),
        Marks = GroundMark.Snow,
        Road = new(Paving.Footprints, Color.Hex(0xb9d3f2), Color.White, Color.Hex(0x9bb9e6)),
        Water = Color.Hex(0x3f6fc0),
        Shore = Color.Hex(0xa9dcf7),
        Rivers = [new(-45, Beach: 0.35f)],
        Landmarks =
        [
            new("workshop", -1.6f, 2.45f), new("smoke", -0.4f, 2.45f, 1, Stir.Smoke, Lift: 2.5f), new("pole", 2.6f, 2.6f),
            new("festivetree", 4.3f, 2.2f, 1.2f), new("presents", 3.4f, 1.8f), new("snowman", -1.1f, -0.7f, 0.9f),
            .. Nook.Home(-3.7f, -39.5f), .. Nook.Home(3.7f, -39.8f, "browncottage"), new("festivetree", 0, -41, 1.6f),
            new("presents", -1.2f, -41.4f), new("presents", 1.2f, -41.5f, -0.9f), new("igloo", -3.4f, -43.8f),
            new("floe", 2, -48, 2), new("polarbear", 2, -48, 0.9f, Stir.Breathe, Lift: 0.2f),
            new("whale", -2.4f, -51.5f, 1, Stir.Bob),
        ],
        Nooks =
        [
            [new("reindeer", -0.6f, 0.1f, 1, Stir.Breathe), new("presents", 1, 0)],
            [.. Nook.Home(0.5f, 0.4f), new("lamp", -1.3f, 0.1f)],
            [new("igloo", -0.5f, 0.5f), .. Nook.Fire(1.2f, -0.1f)],
            [new("snowman", -0.6f, 0.1f), new("snowman", 0.7f, 0, -0.65f, Stir.Hop)],
            [new("festivetree", 0, 0.1f), new("presents", 1.1f, -0.2f), new("presents", -1.1f, -0.1f, -0.8f)],
            [new("polarbear", 0.6f, 0.2f, -1, Stir.Breathe), new("polarbear", -1, 0, -0.55f, Stir.Hop)],
            [.. Nook.Home(0, 0.4f, "browncottage")],
        ],
        Trees = ["pine"],
        Woodiness = 0.6f,
        Shrubs = ["bush", "rock", "candycane"],
        Afloat = ["floe"],
        Weather = Weather.Snow,
    };
}
