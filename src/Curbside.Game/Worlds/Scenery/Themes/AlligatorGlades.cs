/*
 * Describes the swamp world as one WorldTheme value that holds data and no logic of its own.
 * Terrain takes its colours, horizon, rivers and islet from here to paint the ground. Landmarks
 * stand at fixed places on the same y scale as the rivers, while the nooks are small groups laid
 * out around zero.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>A hazy swamp of mossy cypresses, with eyes in the water.</summary>
static class AlligatorGlades
{
    /// <summary>
    /// The first river starts at 3.8, exactly the horizon, so Terrain leaves out the land behind it
    /// and gives the water a level top without beach or foam. Lowering the river or raising the
    /// horizon would bring a wavy far bank into view. The islet spans y from -0.3 to 0.9, and its
    /// foam adds 0.24 at either end, which keeps it clear of the near bank's foam at -1.1. Change
    /// the river and the islet together, along with the lurkers and flamingos placed around them.
    /// </summary>
    public static WorldTheme Theme => new(23)
    {
        Sky = Color.Hex(0xa9cf6f),
        Haze = Color.Hex(0xfff7c0),
        Horizon = 3.8f,
        Ground = Color.Hex(0x6a9450),
        GroundShade = Color.Hex(0x527c46),
        Road = new(Paving.Slabs, Color.Hex(0xc99f68), Color.Hex(0x6b4f3a), Color.Hex(0xb08552)),
        Water = Color.Hex(0x4fa896),
        Shore = Color.Hex(0x7f7448),
        Rivers = [new(3.8f, -1.2f), new(-43.5f, -54)],
        Islets = [new(0, -0.3f, 2.5f, 1.2f)],
        Landmarks =
        [
            new("shack", 3.9f, 1.7f, 1.05f), new("cypress", -4.7f, 2.4f, 1.15f, Stir.Sway),
            new("cypress", -0.9f, 3, 0.95f, Stir.Sway), new("lurker", -1.2f, 1.8f, 0.9f, Stir.Paddle),
            new("flamingo", 3.2f, -0.4f, 0.8f, Stir.Breathe), new("flamingo", 4.4f, -0.1f, -0.9f, Stir.Breathe),
            new("lurker", -1.6f, -0.6f, 0.8f, Stir.Paddle), new("alligator", -0.1f, -2.8f, 1.02f, Stir.Breathe),
            new("nest", -4.5f, -9.6f), new("alligator", -3.1f, -9.9f, -0.5f, Stir.Breathe),
            new("alligator", 2.4f, -42, -1, Stir.Breathe), new("nest", -0.4f, -42.2f), new("pier", -3.4f, -43.1f),
            new("shack", 3, -47), new("cypress", -4.6f, -48.4f, 1.1f, Stir.Sway),
            new("airboat", 0, -49.6f, 1.1f, Stir.Sail(0.7f)), new("lurker", -0.8f, -45.4f, 1, Stir.Paddle),
            new("lurker", 2.6f, -51.6f, 1.2f, Stir.Paddle), new("flamingo", -3.4f, -52.4f, 1, Stir.Breathe),
            new("flamingo", -2.1f, -52.8f, -0.9f, Stir.Breathe), new("rowboat", -1.4f, -47, 1, Stir.Bob),
        ],
        Nooks =
        [
            [new("pond", 0, 1.5f, 1.1f), new("lurker", 0, 0.6f, 0.8f, Stir.Paddle)],
            [
                new("flamingo", -1, 0.4f, 1, Stir.Breathe), new("flamingo", 0.9f, 0.3f, -1, Stir.Breathe),
                new("flamingo", 0, -0.1f, 0.6f, Stir.Hop),
            ],
            [new("alligator", 0, 0.2f, -0.8f, Stir.Breathe)],
            [
                new("cypress", -0.6f, 0.3f, 0.8f, Stir.Sway), new("frog", 0.8f, 0, 1.2f, Stir.Hop),
                new("frog", 1.4f, 0.5f, 0.8f, Stir.Hop),
            ],
            [
                new("pond", 0, 1.5f, -1.1f), new("flamingo", 0.3f, 0.6f, 0.8f, Stir.Breathe),
                new("frog", -0.6f, 0.7f, 0.8f, Stir.Hop),
            ],
            [new("alligator", 0.2f, 0.6f, 0.7f, Stir.Breathe), new("nest", -1, -0.1f), new("barrel", 1.4f, -0.1f)],
        ],
        Trees = ["cypress"],
        Woodiness = 0.65f,
        Shrubs = ["reeds", "reeds", "fern", "fern", "stump", "frog"],
        Cover = ["puddle", "puddle", "flowers"],
        Afloat = ["lotus", "reeds"],
        Weather = Weather.Fireflies(Color.Hex(0xf7ff9f)),
    };
}
