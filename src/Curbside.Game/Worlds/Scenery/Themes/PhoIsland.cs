/*
 * Defines a night bay world centred on a steaming bowl that stands on an islet. The Theme getter
 * creates the whole description on each read and shares no state. Steam, bowl and islet are
 * separate entries linked only by their numbers, and the candles appear both as fixed landmarks
 * and in the Afloat list.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>A lantern night in a bay of limestone peaks, round an island that is a bowl of soup.</summary>
static class PhoIsland
{
    /// <summary>
    /// The islet's -5 plus half of 4.2 gives -2.9, close to the bowl's x of -2.85, and the bowl's y
    /// of 1.5 lies between 0.9 and 2.2. Three smoke props at x -3.7, -2.9 and -2.2 spread the steam
    /// across the bowl, with differing scales and Lifts of 2.5 to 2.9. Islet, bowl and steam must
    /// move as one. The four candle landmarks, from y 2.6 to -0.8, stay within the first river, 3.6
    /// to -1.6.
    /// </summary>
    public static WorldTheme Theme => new(27)
    {
        Sky = Color.Hex(0x16385f),
        Haze = Color.Hex(0x4fb0a8),
        IsNight = true,
        Horizon = 3.6f,
        Ground = Color.Hex(0x4f9a74),
        GroundShade = Color.Hex(0x3a7f68),
        Road = new(Paving.Dirt, Color.Hex(0xd9a078), Color.Hex(0x8a5f52), Color.Hex(0xbf8565)),
        Water = Color.Hex(0x1f7a8c),
        Shore = Color.Hex(0xb9b088),
        Rivers = [new(3.6f, -1.6f), new(-46, Beach: 0.5f)],
        Islets = [new(-5, 0.9f, 4.2f, 1.3f)],
        Landmarks =
        [
            new("bowl", -2.85f, 1.5f, 1.1f), new("smoke", -3.7f, 1.5f, 1.8f, Stir.Smoke, Lift: 2.5f),
            new("smoke", -2.9f, 1.49f, 2, Stir.Smoke, Lift: 2.9f), new("smoke", -2.2f, 1.42f, 1.5f, Stir.Smoke, Lift: 2.6f),
            new("junk", 3.8f, 1.6f, -1.05f, Stir.Bob), new("sampan", 3.6f, -0.6f, 0.9f, Stir.Bob),
            new("candle", -3.6f, -0.3f, 1, Stir.Bob), new("candle", -4.7f, 0, 0.8f, Stir.Bob),
            new("candle", 1, -0.8f, 0.9f, Stir.Bob), new("candle", -0.3f, 2.6f, 0.7f, Stir.Bob),
            new("lanterns", 0.3f, -3.3f, 0.9f), new("baskets", 0.3f, -3.4f, 0.7f),
            new("buffalo", -3.6f, -9.9f, 1, Stir.Breathe),
            new("paddy", -3.6f, -41.4f), new("paddy", -3.2f, -43.4f, -1), new("buffalo", -0.4f, -42.2f, 1, Stir.Breathe),
            new("house", 2.3f, -42), new("house", 4.3f, -42), new("lanterns", 3.3f, -44.6f), new("pier", 0, -45.6f),
            new("junk", -2, -50.4f, 1.15f, Stir.Sail(0.18f)), new("sampan", 3.4f, -48, -1, Stir.Bob),
            new("sampan", 2.6f, -53, 1, Stir.Bob),
        ],
        Nooks =
        [
            [new("paddy", 0, 0.2f, 1.1f)],
            [new("bowl", -0.3f, 0.1f, 0.65f), new("smoke", -0.5f, 0.1f, 1.2f, Stir.Smoke, Lift: 1.6f), new("lantern", 1.1f, 0)],
            [new("lanterns", 0, 0.5f), new("baskets", 0, -0.1f)],
            [new("house", -0.7f, 0.3f), new("scooter", 1, 0, -0.9f)],
            [new("paddy", -0.2f, 0.8f, 0.9f), new("buffalo", 0.6f, -0.15f, -0.8f, Stir.Breathe)],
            [new("lanterns", 0, 0.5f), new("scooter", 0, -0.1f)],
        ],
        Houses = ["house"],
        Trees = ["palm"],
        Woodiness = 0.45f,
        Shrubs = ["banana", "banana", "lantern"],
        Cover = ["shoots", "shoots", "flowers"],
        Afloat = ["candle", "candle", "lotus"],
        Weather = Weather.Fireflies(Color.Hex(0xffd98a)),
    };
}
