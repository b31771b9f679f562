/*
 * Gives world 20 its colours, waters and props as data for WorldScenery.Build, which finds it
 * through WorldThemes. Steam is not weather here: each plume is a prop with Stir.Smoke, placed by
 * hand beside a spring, a tub or the water. Nook.Geyser yields several props at once, so it is
 * spread into the lists with "..", both among the landmarks and as a nook of its own.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>Black sand and moss by a milky lagoon, where geysers blow and the springs steam.</summary>
static class SteamyShore
{
    /// <summary>
    /// The upper lagoon fills y 3.7, the horizon, down to -0.1, and IsWater leaves out whatever
    /// lies in the islet. The lower water begins at -46.5 under a beach 1.5 deep, so the basalt and
    /// the puffin at -45.8 stand on the beach. A puffin on a column shares the column's y and gets
    /// its height from Lift; a taller or smaller column needs another Lift. Repeated names are
    /// weights: lupins come three times as often as rocks, and moss three times as often as
    /// flowers. Trees is left empty.
    /// </summary>
    public static WorldTheme Theme => new(20)
    {
        Sky = Color.Hex(0x6fb4cc),
        Haze = Color.Hex(0xf5f0e0),
        Horizon = 3.7f,
        Ground = Color.Hex(0x77738f),
        GroundShade = Color.Hex(0x625e7c),
        Marks = GroundMark.Sand,
        Road = new(Paving.Dirt, Color.Hex(0xd6ccd0), Color.Hex(0x57527a), Color.Hex(0xb9aebc)),
        Water = Color.Hex(0x8fe0ee),
        Shore = Color.Hex(0x4f4a6a),
        Rivers = [new(3.7f, -0.1f), new(-46.5f, Beach: 1.5f)],
        Islets = [new(2.5f, 1.3f, 3.6f, 1.2f)],
        Landmarks =
        [
            new("church", 4.05f, 1.85f, 1.05f), new("steam", -4.8f, 2, 1.2f, Stir.Smoke),
            new("steam", -1.8f, 2.3f, 1.2f, Stir.Smoke), new("steam", 2.2f, 0.5f, 1, Stir.Smoke),
            .. Nook.Geyser(-0.4f, -2.7f, 1.2f), new("puffin", 1.3f, -1.3f, -1, Stir.Hop),
            new("basalt", -4.4f, -8.7f, 0.9f), new("puffin", -4.6f, -8.7f, 0.8f, Stir.Breathe, Lift: 1.5f),
            new("puffin", -2.8f, -9.6f, -1, Stir.Hop), new("puffin", -3.7f, -9.9f, 0.7f, Stir.Hop),
            .. Nook.Geyser(-3.2f, -42.6f, 1.15f), new("spring", 2.8f, -40.6f, 1.4f),
            new("steam", 2.4f, -41.8f, 1.3f, Stir.Smoke), new("steam", 3.6f, -41.3f, 1, Stir.Smoke),
            new("turfhouses", 0.6f, -44.2f), new("basalt", -4.2f, -45.8f), new("puffin", -2.6f, -45.8f, 1, Stir.Hop),
            new("pier", 3.6f, -46.1f), new("longship", -2, -50, 1.1f, Stir.Sail(0.2f)), new("whale", 2.4f, -53, -1, Stir.Bob),
            new("steam", -4, -48, 1.3f, Stir.Smoke), new("steam", 1, -48.3f, 1.2f, Stir.Smoke),
        ],
        Nooks =
        [
            [
                new("spring", 0, 1.4f, 1.1f), new("steam", -0.3f, 0.6f, 1, Stir.Smoke),
                new("steam", 0.6f, 0.9f, 0.8f, Stir.Smoke),
            ],
            [
                new("turfhouses", -0.2f, 0.5f), new("smoke", 0.8f, 0.5f, 1, Stir.Smoke, Lift: 1.5f),
                new("sheep", 1.2f, -0.2f, -0.8f, Stir.Breathe),
            ],
            [.. Nook.Geyser(0, 0.2f, 0.75f)],
            [new("tub", 0.4f, 0.1f, 1.1f), new("steam", 0, 0.1f, 0.7f, Stir.Smoke, Lift: 0.9f), new("lupins", -1.2f, 0.2f)],
            [
                new("basalt", 0.5f, 0.3f), new("puffin", -1.1f, 0, 1, Stir.Hop),
                new("puffin", 1.1f, 0.3f, -0.8f, Stir.Breathe, Lift: 0.95f),
            ],
            [
                new("turfhouse", -0.9f, 0.5f), new("sheep", 0.6f, 0.4f, 0.9f, Stir.Breathe),
                new("sheep", 0, -0.2f, -0.6f, Stir.Hop),
            ],
        ],
        Houses = ["turfhouse", "turfhouse", "basalt"],
        Shrubs = ["lupins", "lupins", "lupins", "rock"],
        Cover = ["moss", "moss", "moss", "flowers"],
    };
}
