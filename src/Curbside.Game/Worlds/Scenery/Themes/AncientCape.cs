/*
 * Describes the headland world as a WorldTheme of colours, water, landmarks and nooks. Terrain
 * paints the sea from the two rivers, one behind the first landmarks and one below the later ones.
 * Ready-made groups from Nook are spread into the lists beside single entries, so a windmill is
 * placed by one call.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>A marble temple on a headland, above white houses and a deep blue sea.</summary>
static class AncientCape
{
    /// <summary>
    /// The first river fills the strip from the horizon at 4.6 down to 2.5, with ground again from
    /// 2.32, so the trireme at 3.2 floats while the temple at 1.2 stands on land. The second has a
    /// Beach of 0.6, which puts shore at -45.8 and foam at -46.4, with the pier at -46.1 between
    /// them. Houses names the same sprite twice, so it fills two of the three places in that list.
    /// </summary>
    public static WorldTheme Theme => new(25)
    {
        Sky = Color.Hex(0x2f8ff0),
        Haze = Color.Hex(0xd6f0ff),
        Horizon = 4.6f,
        Ground = Color.Hex(0xf2ead0),
        GroundShade = Color.Hex(0xd9cba5),
        Marks = GroundMark.Sand,
        Road = new(Paving.Cobbles, Color.Hex(0xdfb088), Color.Hex(0xb9855a), Color.Hex(0xf5dcc0)),
        Water = Color.Hex(0x1f6fd9),
        Shore = Color.Hex(0xe0b888),
        Rivers = [new(4.6f, 2.5f), new(-46.5f, Beach: 0.6f)],
        Landmarks =
        [
            new("temple", 3.25f, 1.2f, 1.15f), new("trireme", -2.5f, 3.2f, 0.8f, Stir.Bob), new("chapel", -4.5f, 0.9f, 0.95f),
            new("horse", -0.7f, -2.3f), new("amphora", 1.2f, -1.4f), new("amphora", 1.8f, -1.2f, 0.75f),
            new("goat", 3.6f, -0.4f, -0.9f, Stir.Breathe),
            new("temple", 2.6f, -43.6f), new("chapel", -3.6f, -42), new("house", -1.6f, -42.8f), new("house", -4.4f, -44.4f),
            .. Nook.Windmill(-2.2f, -45.4f, 1), new("columns", 4.2f, -45.6f, 0.9f), new("pier", 0.6f, -46.1f),
            new("trireme", -2, -51, 1.15f, Stir.Sail(0.22f)), new("dolphin", 3, -49, 1, Stir.Bob),
            new("dolphin", 4.1f, -49.6f, 0.7f, Stir.Bob), new("sailboat", 2, -53.6f, 1, Stir.Bob),
        ],
        Nooks =
        [
            [new("columns", -0.4f, 0.2f, 1.1f), new("amphora", 1.3f, 0)],
            [new("chapel", 0, 0.1f)],
            [
                new("olive", 0.6f, 0.3f, 0.9f, Stir.Sway), new("goat", -1, 0, 1, Stir.Breathe),
                new("goat", 0.1f, -0.2f, 0.6f, Stir.Hop),
            ],
            [.. Nook.Windmill(-0.6f, 0, 0.9f), new("amphora", 1.1f, 0)],
            [new("house", -0.8f, 0.5f), new("parasol", 0.9f, 0, 0.9f)],
            [new("horse", -0.2f, 0, -0.9f), new("amphora", 1.4f, 0, 0.8f)],
            [new("columns", 0.5f, 0.3f, -1), new("goat", -1.1f, 0, 1, Stir.Hop)],
        ],
        Houses = ["house", "house", "columns"],
        Trees = ["olive", "olive", "cypress"],
        Woodiness = 0.4f,
        Shrubs = ["bougainvillea", "bougainvillea", "rock", "amphora"],
        Cover = ["pebbles", "flowers"],
    };
}
