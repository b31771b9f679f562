/*
 * Describes the coffee world as a WorldTheme whose water colour is brown, so the same river and
 * pool code paints coffee. Terrain draws the pool as three ovals and the river as bands. Steam is
 * a separate landmark that shares the place of its tower, house or cup and is raised by Lift.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>A steaming cup on a tower, over plantations and a river of coffee.</summary>
static class CoffeeTower
{
    /// <summary>
    /// Lift has to grow with the thing below it: the tower at 1.02 has steam at 6, and the one at
    /// 0.9 has it at 5.3. The mokahouse lets its steam out to the left, 1 away at size 1.05 and 0.9
    /// away at 0.95. The pool spans x from -2 to 1.6 and y from -2.7 to -1.1, which holds the
    /// bobbing cup and sugar. Its outer shore oval is larger, 4.32 by 2.08.
    /// </summary>
    public static WorldTheme Theme => new(29)
    {
        Sky = Color.Hex(0x6fcfc4),
        Haze = Color.Hex(0xfff3dc),
        Horizon = 3.7f,
        Ground = Color.Hex(0xc09470),
        GroundShade = Color.Hex(0xa37858),
        Marks = GroundMark.Sand,
        Road = new(Paving.Dirt, Color.Hex(0xfff0d6), Color.Hex(0x8a5a3f), Color.Hex(0xe6c9a0)),
        Water = Color.Hex(0x6f432f),
        Shore = Color.Hex(0xf2dcb8),
        Rivers = [new(-46.5f, -52.5f)],
        Pools = [new(-2, -2.7f, 3.6f, 1.6f)],
        Landmarks =
        [
            new("tower", 3.4f, -0.5f, 1.02f), new("steam", 3.4f, -0.5f, 1.1f, Stir.Smoke, Lift: 6),
            new("mokahouse", -4.2f, 1.4f, 1.05f), new("steam", -5.2f, 1.4f, 0.7f, Stir.Smoke, Lift: 2.3f),
            new("plantation", -3.7f, -0.9f, 0.95f), new("cafe", -1.2f, -0.2f, 0.9f),
            new("cup", -0.6f, -2.2f, 0.75f, Stir.Bob), new("sugar", 0.8f, -2, 0.8f, Stir.Bob),
            new("sack", 2.4f, -13.9f), new("grinder", 3.9f, -13.9f, 0.9f),
            new("plantation", -3.7f, -41.4f), new("plantation", -3.7f, -43.2f), new("tower", 3.4f, -45.4f, 0.9f),
            new("steam", 3.4f, -45.4f, 1, Stir.Smoke, Lift: 5.3f), new("cafe", -0.6f, -43.6f),
            new("doughnut", 0.9f, -44.6f, 0.9f), new("sack", -4, -45.4f), new("pier", -1.8f, -46.1f),
            new("cup", 1, -49.6f, 1.1f, Stir.Sail(0.2f)), new("cup", -3, -51.4f, 0.9f, Stir.Sail(0.14f)),
        ],
        Nooks =
        [
            [new("cafe", -0.6f, 0.1f), new("steam", -0.6f, 0.1f, 0.7f, Stir.Smoke, Lift: 2.4f), new("sack", 1, 0)],
            [new("plantation", 0, 0.2f, 1.1f)],
            [new("doughnut", -0.8f, 0.2f), new("cup", 0.8f, 0.1f), new("steam", 0.8f, 0.1f, 0.7f, Stir.Smoke, Lift: 1)],
            [
                new("mokahouse", -0.4f, 0.1f, 0.95f), new("steam", -1.3f, 0.1f, 0.6f, Stir.Smoke, Lift: 2),
                new("sack", 1.3f, 0, 0.8f),
            ],
            [new("parasol", -0.7f, 0.2f), new("grinder", 0.9f, 0.1f, 0.9f)],
            [new("cup", 0, 0.2f, 1.3f), new("steam", 0, 0.2f, 0.9f, Stir.Smoke, Lift: 1.4f)],
        ],
        Houses = ["cafe", "mokahouse"],
        Trees = ["coffeetree"],
        Woodiness = 0.45f,
        Shrubs = ["coffeebush", "coffeebush", "coffeebush", "sack"],
        Cover = ["beans", "flowers"],
        Afloat = ["sugar"],
    };
}
