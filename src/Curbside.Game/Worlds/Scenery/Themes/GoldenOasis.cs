/*
 * Describes the night oasis as a WorldTheme. It sets no rivers, so its water comes from two pools,
 * which Terrain draws as ovals with a rim of foam and one of shore. Palms, reeds, palaces and
 * camels are placed by hand around those ovals, and Nook adds the camp fires.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>Golden domes by a moonlit spring, in violet dunes.</summary>
static class GoldenOasis
{
    /// <summary>
    /// The first pool spans x from -1.9 to 3.5 and y from -0.4 to 1.9. Its shore adds 0.24 above,
    /// up to 2.14, so the palace at 2.45 stands just behind it. The second spans x from -4 to 4 and
    /// y from -50 to -45.8, with the carpet over its middle at -48, raised by 0.6, and the tent
    /// below it at -53. Shore repeats the first colour of the road, so change both to keep them
    /// alike.
    /// </summary>
    public static WorldTheme Theme => new(15)
    {
        Sky = Color.Hex(0x2a2070),
        Haze = Color.Hex(0xc46fb0),
        IsNight = true,
        Horizon = 3.3f,
        Ground = Color.Hex(0xa584c4),
        GroundShade = Color.Hex(0x8a68b0),
        Marks = GroundMark.Sand,
        Road = new(Paving.Slabs, Color.Hex(0xf5cf7a), Color.Hex(0xc9923f), Color.Hex(0xffe6a8)),
        Water = Color.Hex(0x35d0e0),
        Shore = Color.Hex(0xf5cf7a),
        Pools = [new(-1.9f, -0.4f, 5.4f, 2.3f), new(-4, -50, 8, 4.2f)],
        Landmarks =
        [
            new("palace", -2.6f, 2.45f, 1.02f), new("carpet", 3.6f, 4.2f, 0.9f, Stir.Sail(0.3f), Lift: 0.2f),
            new("palm", 4.3f, 1.2f, -1.05f, Stir.Sway), new("palm", 5.1f, 0.2f, 0.9f, Stir.Sway), new("reeds", -1.7f, 0.1f),
            new("reeds", 3.1f, 0),
            new("camel", -0.3f, -2.5f, 1, Stir.Breathe), new("lantern", -1.7f, -2), new("lantern", 1.4f, -2, -1),
            new("palace", 0, -43, 1.15f), new("lantern", -3.4f, -43.6f), new("lantern", 3.4f, -43.6f, -1),
            new("palm", -4.6f, -46.6f, 1.1f, Stir.Sway), new("palm", 4.4f, -46.4f, -1.1f, Stir.Sway),
            new("reeds", -3, -49.4f), new("reeds", 2.6f, -46.4f),
            new("camel", -2.2f, -45.2f, 1, Stir.Breathe), new("carpet", 0, -48, 1, Stir.Sail(0.25f), Lift: 0.6f),
            new("tent", -2.6f, -53), .. Nook.Fire(-0.4f, -53.2f), new("camel", 2, -52.8f, -1, Stir.Breathe),
        ],
        Nooks =
        [
            [
                new("magiclamp", 0.4f, 0.2f, 1.1f), new("smoke", -0.7f, 0.2f, 1.2f, Stir.Smoke, Lift: 1.1f),
                new("lantern", -1.5f, 0.4f),
            ],
            [new("tent", -0.3f, 0.4f), .. Nook.Fire(1.3f, -0.1f)],
            [new("spices", -0.4f, 0.2f), new("pots", 1.3f, 0)],
            [new("palm", 1.5f, 0.5f, -0.8f, Stir.Sway), new("pond", -0.3f, 1.3f)],
            [new("house", -0.8f, 0.3f), new("treasure", 1, 0)],
            [new("camel", -0.6f, 0.2f, 1, Stir.Breathe), new("camel", 1.1f, 0, 0.65f, Stir.Breathe)],
            [new("fountain", 0, 0.3f), new("lantern", -1.5f, 0.1f), new("lantern", 1.5f, 0.1f, -1)],
        ],
        Trees = ["palm"],
        Woodiness = 0.3f,
        Shrubs = ["agave", "agave", "rock", "lantern"],
        Cover = ["pebbles", "pebbles", "flowers"],
        Weather = Weather.Fireflies(Color.Hex(0xffe08a)),
    };
}
