/*
 * Describes the blossom world as a WorldTheme of colours, one river, landmarks and nooks. Terrain
 * starts with land at the horizon, since the only river lies far below it. The gate, koi and
 * rowboat are placed by hand within that river, while the ponds in the nooks are sprites that
 * Terrain knows nothing of.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>A pagoda and red gates among pink trees, below a snowy cone.</summary>
static class CherryBlossom
{
    /// <summary>
    /// Water starts at -45.5 and the near bank's foam at -51.9, so the big gate at -49, the koi at
    /// -48 and -50 and the rowboat at -51 all lie between the banks. Narrowing the river would
    /// strand them. Names are repeated in Trees and Cover, where cherry and petals each fill two of
    /// three places. The weather is a copy of the usual leaves with only the Count changed to 140.
    /// </summary>
    public static WorldTheme Theme => new(14)
    {
        Sky = Color.Hex(0x8fd0ff),
        Haze = Color.Hex(0xffe6f0),
        Horizon = 2.5f,
        Ground = Color.Hex(0xcdeab0),
        GroundShade = Color.Hex(0xa5d18f),
        Road = new(Paving.Slabs, Color.Hex(0xfbe9ea), Color.Hex(0xcfa3b8), Color.Hex(0xe6cdd8)),
        Water = Color.Hex(0x6fc4e8),
        Shore = Color.Hex(0xefe6dc),
        Rivers = [new(-45.5f, -52)],
        Landmarks =
        [
            new("pagoda", 4.2f, 0.9f, 1.05f), new("torii", -2.7f, -0.5f, 1.05f), new("cherry", -4.9f, 1, 1.05f, Stir.Sway),
            new("lantern", -0.9f, -2.3f), new("deer", 1.1f, -2.3f, -0.75f, Stir.Breathe),
            new("pagoda", -3.4f, -43.6f), new("house", 2.8f, -42), new("lantern", 0.6f, -42.4f),
            new("deer", -0.6f, -44.2f, 0.9f, Stir.Breathe), new("picnic", 3, -44.2f),
            new("torii", 0, -49, 1.3f), new("koi", -3.4f, -48, 1.2f, Stir.Paddle), new("koi", 3.2f, -50, 1.2f, Stir.Paddle),
            new("rowboat", -3, -51, 1, Stir.Sail(0.12f)),
        ],
        Nooks =
        [
            [new("cherry", -0.7f, 0.5f, 0.9f, Stir.Sway), new("picnic", 0.7f, -0.1f, 0.85f)],
            [new("pond", 0, 1.4f, 1.1f), new("bridge", 0, 0.75f, 1.1f), new("koi", 0.3f, 0.3f, 0.8f, Stir.Paddle)],
            [new("house", -0.3f, 0.3f), new("lantern", 1.5f, 0, 0.9f)],
            [new("torii", 0.3f, 0.2f), new("deer", -1.3f, -0.1f, 0.75f, Stir.Breathe)],
            [new("carpflags", -1.2f, 0.1f, 1, Stir.Sway), new("luckycat", 0.8f, 0, 1, Stir.Breathe)],
            [
                new("palecherry", 0.8f, 0.4f, 0.9f, Stir.Sway), new("lantern", -1.2f, 0.2f),
                new("deer", -0.2f, -0.1f, -0.75f, Stir.Breathe),
            ],
            [new("pond", 0, 1.4f, 1.1f), new("koi", 0.3f, 0.5f, 0.9f, Stir.Paddle), new("koi", 0, 0.8f, 0.7f, Stir.Paddle)],
        ],
        Trees = ["cherry", "cherry", "palecherry"],
        Woodiness = 0.65f,
        Shrubs = ["azalea", "azalea", "rock"],
        Cover = ["petals", "petals", "flowers"],
        Afloat = ["lotus", "koi"],
        Weather = Weather.Leaves(Color.Hex(0xff9cc2)) with { Count = 140 },
    };
}
