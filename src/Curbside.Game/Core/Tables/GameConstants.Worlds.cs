/*
 * Builds the table of world layouts once, when the class is initialised. Zigzag turns a column of
 * heights into booth positions, World turns one row into an id and its config, and the rows are
 * then gathered by id, where a duplicate id throws. Static fields are initialised in textual
 * order, so the layouts have to stand above WorldsConfig, or its rows would be handed null arrays.
 * Other code takes the table's keys as the list of worlds: BoothsInitial makes one entry for each,
 * and IsPlayableWorld also asks for an entry in boothsPerWorld.
 */
using Curbside.Game.Core.Sprites;

namespace Curbside.Game.Core.Tables;

public static partial class GameConstants
{
    /// <summary>
    /// The first height goes to booth 1, so here booth 1 stands at (1.69, -2.87) and booth 2 at
    /// (-2.5, -7). Each layout has seven heights, matching the seven booths that boothsPerWorld
    /// gives a world; change the two together.
    /// </summary>
    static readonly Vector2[] layoutA = Zigzag(1.69f, -2.5f, [-2.87f, -7, -11.3f, -15.6f, -19.8f, -24.1f, -28.3f]);
    static readonly Vector2[] layoutB = Zigzag(1.69f, -2.5f, [-6.56f, -10.57f, -14.93f, -19.4f, -23.5f, -27.9f, -32.1f]);
    /// <summary>
    /// Worlds 3, 4 and 1100 are given this same array, so a changed height moves the booths in all
    /// three.
    /// </summary>
    static readonly Vector2[] layoutC = Zigzag(1.69f, -2.5f, [-5.87f, -10, -14.3f, -18.6f, -22.8f, -27.1f, -31.3f]);
    static readonly Vector2[] layoutE = Zigzag(1.69f, -2.5f, [-5.87f, -10.5f, -14.8f, -19.1f, -23.3f, -27.5f, -31.7f]);
    static readonly Vector2[] layoutF = Zigzag(1.69f, -2.5f, [-8.2f, -12.5f, -16.8f, -21.1f, -25.3f, -29.6f, -33.6f]);
    static readonly Vector2[] layoutH = Zigzag(2.52f, -2.52f, [-6.88f, -10.92f, -15.2f, -19.55f, -23.9f, -28.1f, -32.4f]);
    /// <summary>
    /// Same heights as layoutF, with the columns set further apart.
    /// </summary>
    static readonly Vector2[] layoutI = Zigzag(2.52f, -2.52f, [-8.2f, -12.5f, -16.8f, -21.1f, -25.3f, -29.6f, -33.6f]);

    /// <summary>The layout of every world. World 0 is an empty placeholder.</summary>
    public static readonly IReadOnlyDictionary<int, WorldConfig> WorldsConfig = new[]
    {
        KeyValuePair.Create(0, new WorldConfig()),
        // id, name, booths, piggy bank, lucky wheel and its scale
        World(1, "Mountainside", layoutA, (-3.57f, -1.55f), (0, 2), 0.8f, bank: (-4, 0.94f), standY: 0.7f),
        World(2, "Taco Valley", layoutB, (-3.35f, -5.63f), (-4.01f, 1.95f), 0.8f, bank: (-4, -1.57f), standY: -2.41f),
        World(3, "Île de Baguette", layoutC, (-3.06f, -4.17f), (-1.463f, 1.904f), 0.6f, bank: (-4, -2.07f), standY: -2.07f),
        World(4, "Sandy Hills", layoutC, (0.53f, -1.04f), (-4.067f, 1.681f), 0.8f, bank: (-4, -2.07f), standY: -2.07f),
        World(5, "Currywurst Grove", layoutE, (-0.55f, -1.41f), (-2.49f, 2.89f), 0.6f, bank: (-4, -2.07f), standY: -2.07f),
        World(6, "Mango Temple", layoutF, (0.18f, -3.99f), (-3.85f, -0.5f), 0.6f),
        World(7, "Kangaroo Harbour", layoutF, (-3.7f, -7.61f), (-2.624f, 0.479f), 0.8f),
        World(8, "Slice City", layoutF, (0.44f, -3.39f), (-2.32f, 1.36f), 0.8f),
        World(9, "Gorky Park", layoutH, (-2.61f, -5.21f), (-3.9f, -0.56f), 0.6f, bank: (-4, -3), standY: -3.2f),
        World(10, "Pommerby City", layoutI, (0.77f, -4.09f), (-2.466f, 1.025f), 0.6f),
        World(11, "Duckling Port", layoutI, (0.19f, -3.75f), (-2.823f, -0.082f), 0.6f),
        World(12, "Aloha Island", layoutI, (-3.83f, -6.08f), (-1.61f, 3.61f), 0.6f, bank: (-4, -2.41f)),
        World(13, "Tea Time", layoutI, (0.84f, -3.45f), (-3, -0.091f), 0.6f),
        World(14, "Cherry Blossom", layoutI, (0.15f, -3.42f), (0.17f, -0.81f), 0.8f),
        World(15, "Golden Oasis", layoutI, (0.31f, -4.04f), (-4.127f, -0.606f), 0.6f),
        World(16, "Tea House Island", layoutI, (0.57f, -3.9f), (-2.12f, 1.26f), 0.7f),
        World(17, "Isle Paladar", layoutI, (0.29f, -3.23f), (-3.27f, -0.62f), 0.7f),
        World(18, "Pasta Colosseum", layoutI, (0.37f, -3.37f), (-4.235f, -0.549f), 0.8f),
        World(19, "Kimchi Coast", layoutI, (0.19f, -4.09f), (-4.195f, -1.31f), 0.6f),
        World(20, "Steamy Shore", layoutI, (-2.34f, -6.9f), (-3.453f, 0.683f), 0.7f),
        World(21, "Green Island", layoutI, (-3.89f, -7.3f), (-3.04f, 0.26f), 0.8f),
        World(22, "Wind City", layoutI, (0.2f, -4.15f), (-3.498f, 1.448f), 0.6f),
        World(23, "Alligator Glades", layoutI, (-2.782f, -7), (-3.07f, 0.63f), 0.8f),
        World(24, "Lohi Island", layoutI, (-2.44f, -7.09f), (-3.849f, -1.503f), 0.8f, bank: (-3.98f, -3.99f)),
        World(25, "Ancient Cape", layoutI, (0.77f, -3.571f), (-2.63f, 0.7f), 0.6f),
        World(26, "Tapas City", layoutI, (0.9f, -3.51f), (-1.843f, 3.916f), 0.5f),
        World(27, "Pho Island", layoutI, (-2.98f, -7.12f), (-1.24f, -1.15f), 0.5f),
        World(28, "Massala Shore", layoutI, (-2.547f, -6.86f), (-0.61f, -1.07f), 0.6f),
        World(29, "Coffee Tower", layoutI, (4.05f, -11.31f), (-2.07f, 2.5f), 0.7f),
        World(30, "Cheesy Canals", layoutI, (-2.33f, -6.89f), (-4.2f, -0.2f), 0.8f),
        World(1100, "North Pole", layoutC, (0.53f, -1.04f), (-4.067f, 1.681f), 0.8f, bank: (-4, -2.07f), standY: -2.07f),
    }.ToDictionary();

    /// <summary>Odd booths stand on the right, even ones on the left.</summary>
    static Vector2[] Zigzag(float right, float left, float[] heights) =>
        [.. heights.Select((y, index) => new Vector2(index % 2 == 0 ? right : left, y))];

    /// <summary>
    /// Only the level icon follows the id itself: world 7 has look 5 and takes tile_level_5, but
    /// tile_level_7_icon. World 1100 has look 4 and icon 31, a number that would clash with a world
    /// 31.
    /// </summary>
    static KeyValuePair<int, WorldConfig> World(
        int id, string name, Vector2[] booths, (float X, float Y) piggyBank, (float X, float Y) wheel, float wheelScale,
        (float X, float Y)? bank = null, float standY = -4.41f)
    {
        // Worlds from 5 on share their tile and stalls; the season island borrows world 4's.
        var look = id == SeasonWorldID ? 4 : Math.Min(id, 5);
        // The bank and standY fall back separately: world 12 gives only a bank, so its collector
        // has (-4, -2.41) with supply and (3.65, -4.41) without.
        var (bankX, bankY) = bank ?? (-4, -4.41f);
        // Orientations are keyed from 1, like the booth ids, while positions stay indexed from 0:
        // booth 2 has orientation -1 under key 2 and its position at index 1. The sign comes from
        // x, so a booth at x = 0 would get 0, neither side.
        return new(id, new WorldConfig
        {
            name = name,
            levelBackgroundTile = new("map_tiles", $"tile_level_{look}"),
            levelIcon = new("map_tiles", $"tile_level_{(id == SeasonWorldID ? 31 : id)}_icon"),
            booth_positions = booths,
            booth_orientations = booths.Index().ToDictionary(booth => booth.Index + 1, booth => Math.Sign(booth.Item.X)),
            booth_path_sprites = [.. booths.Select(_ => new SpriteConfig("level_1", "none"))],
            piggyBank_position = new(piggyBank.X, piggyBank.Y),
            luckyWheel_position = new(wheel.X, wheel.Y),
            luckyWheelScale = wheelScale,
            marketing_sprite = new("stalls", $"marketing_{(look is 2 or 4 ? look : 3)}"),
            marketing_position = new(10, 0),
            coinCollect_position_withSupply = new(bankX, bankY),
            coinCollect_position_withoutSupply = new(3.65f, standY),
            supply_sprites = [new(look < 5 ? "balloons" : "sprites_01", $"hot_air_balloon_{look}")],
        });
    }
}
