/*
 * Describes the volcano island as a WorldTheme: colours, water, fixed landmarks and small groups
 * to reuse. Terrain reads the palette, rivers and islet, and turns the Sand mark into its sand
 * sprites. Things made of two sprites, such as a torch and its flame, are separate entries that
 * only their matching coordinates hold together.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>White sand and palms round a smoking volcano, under a pink evening sky.</summary>
static class AlohaIsland
{
    /// <summary>
    /// Smoke and flames repeat the x and y of what they rise from, and Lift raises them to its top,
    /// so both entries must move together. Lift also has to follow the size: the volcano has its
    /// smoke at 3.3, and the one at 0.7 in the nooks has it at 2.3, about 3.3 times 0.7. The second
    /// river's Beach of 1.2 puts the shore at -44.2 and the foam at -45.4, which leaves the turtles
    /// at -44.9 and -45 on the sand.
    /// </summary>
    public static WorldTheme Theme => new(12)
    {
        Sky = Color.Hex(0xf77fb0),
        Haze = Color.Hex(0xffe0a8),
        Horizon = 4.1f,
        Ground = Color.Hex(0xfdeccb),
        GroundShade = Color.Hex(0xecd0a0),
        Marks = GroundMark.Sand,
        Road = new(Paving.Footprints, Color.Hex(0xe0a878), Color.Hex(0xb97f55), Color.Hex(0xc98f60)),
        Water = Color.Hex(0x22d0d6),
        Shore = Color.Hex(0xfff9e8),
        Rivers = [new(4.1f, 1.1f), new(-45.5f, Beach: 1.2f)],
        Islets = [new(0.4f, 2.2f, 4.4f, 1.3f)],
        Landmarks =
        [
            new("volcano", 0, -1.2f), new("smoke", 0, -1.2f, 1.7f, Stir.Smoke, Lift: 3.3f),
            new("palm", 3.9f, 2.8f, -0.85f, Stir.Sway), new("outrigger", -4.2f, 2.2f, 0.85f, Stir.Bob),
            new("tiki", -0.2f, -3.6f, 0.95f), new("torch", -1.3f, -3.5f),
            new("flame", -1.3f, -3.5f, 0.7f, Stir.Flicker, Lift: 1.25f), new("torch", 0.9f, -3.5f),
            new("flame", 0.9f, -3.5f, 0.7f, Stir.Flicker, Lift: 1.25f),
            new("tiki", -4, -41.6f, 1.2f), new("tiki", -2.6f, -42, 0.9f), new("hut", 2.8f, -42, 1.1f),
            .. Nook.Fire(0, -42.8f), new("turtle", -3, -44.9f, 1, Stir.Breathe), new("turtle", -1.6f, -45, 0.6f, Stir.Hop),
            new("pier", 3.4f, -45), new("surf", -2.8f, -48.6f, 1.1f, Stir.Bob),
            new("outrigger", 1, -50.6f, 1.1f, Stir.Sail(0.2f)), new("whale", -2.4f, -53.4f, 1, Stir.Bob),
            new("surf", 3.6f, -53, 0.9f, Stir.Bob),
        ],
        Nooks =
        [
            [new("hut", -0.3f, 0.2f), new("ukulele", 1.4f, 0, 0.9f)],
            [
                new("tiki", 0, 0.2f), new("torch", -1.1f, 0), new("flame", -1.1f, 0, 0.7f, Stir.Flicker, Lift: 1.25f),
                new("torch", 1.1f, 0), new("flame", 1.1f, 0, 0.7f, Stir.Flicker, Lift: 1.25f),
            ],
            [
                new("palm", -1, 0.3f, 0.9f, Stir.Sway), new("turtle", 0.7f, 0.5f, 1, Stir.Breathe),
                new("turtle", -0.1f, -0.2f, 0.6f, Stir.Hop),
            ],
            [
                new("pineapple", -1, 1), new("pineapple", 0, 1.1f), new("pineapple", 1, 1), new("pineapple", -0.5f, 0.1f),
                new("pineapple", 0.5f, 0), new("pineapple", 1.5f, 0.1f),
            ],
            [new("volcano", 0, 0.1f, 0.7f), new("smoke", 0, 0.1f, 1.1f, Stir.Smoke, Lift: 2.3f)],
            [new("hut", 0.5f, 0.3f, -1), new("hibiscus", -1.3f, 0)],
            [new("tiki", -1, 0.3f, 0.9f), .. Nook.Fire(0.3f, 0), new("ukulele", 1.3f, 0.2f)],
        ],
        Trees = ["palm"],
        Woodiness = 0.6f,
        Shrubs = ["hibiscus", "hibiscus", "fern", "fern", "rock", "pineapple"],
        Cover = ["shells", "flowers"],
        Weather = Weather.Butterflies(Color.Hex(0xff8a3d)),
    };
}
