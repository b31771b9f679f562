/*
 * Lays out the world map in static tables: one row per island, from which two lookups by world
 * number are built, and a separate table of continent positions. Callers can read the lookups
 * directly, while the methods turn an id into a title corner, a background sprite or a translated
 * name. Ids start at 1.
 */
using Curbside.Game.Core.Sprites;
using Curbside.Game.Shell.Text;
using static Curbside.Game.Core.Tables.MapConfig.TitlePosition;

namespace Curbside.Game.Core.Tables;

/// <summary>Where the islands, and the continents of five islands each, lie on the world map.</summary>
public static class MapConfig
{
    /// <summary>The corner of an island that carries its title: top or bottom, left or right.</summary>
    public enum TitlePosition { tl, tr, bl, br }

    /// <summary>
    /// Must stay above the two lookups built from it, since static initialisers run in textual
    /// order and would otherwise find null here. A world number may occur only once: ToDictionary
    /// throws on a duplicate, which makes the whole type unusable.
    /// </summary>
    static readonly (int World, float X, float Y, TitlePosition Title)[] islands =
    [
        (1, -12.84f, -4.09f, tl),
        (2, -11.19f, -1.79f, tl),
        (3, -9.98f, -5.31f, bl),
        (4, -7.5f, -4.18f, tr),
        (5, -8.09f, -1.67f, tr),
        (6, -0.67f, -3.45f, tl),
        (7, 3.85f, -5.56f, tr),
        (8, 0.64f, -5.62f, br),
        (9, -2.9f, -4.99f, tl),
        (10, 2.45f, -3.21f, tr),
        (11, -10.38f, 4.39f, bl),
        (12, -7.11f, 6.77f, tr),
        (13, -10.04f, 7.06f, tl),
        (14, -8.07f, 3.18f, br),
        (15, -5.35f, 4.87f, br),
        (16, 0.08f, 4.74f, tl),
        (17, 3.39f, 4.49f, tr),
        (18, 5.19f, 2.31f, tr),
        (19, 2.15f, 0.72f, br),
        (20, -0.58f, 1.84f, tl),
        (21, -0.23f, 13.27f, tr),
        (22, 2.98f, 11.87f, tr),
        (23, 1.42f, 9.68f, br),
        (24, -1.38f, 9.66f, tl),
        (25, -2.58f, 11.68f, tl),
        (26, 7.3f, 5.42f, tl),
        (27, 10.65f, 4.16f, br),
        (28, 10.09f, 8.47f, tr),
        (29, 13.36f, 6.15f, tr),
        (30, 7.02f, 8.91f, tr),
    ];

    public static readonly IReadOnlyDictionary<int, Vector2> islandPositions =
        islands.ToDictionary(island => island.World, island => new Vector2(island.X, island.Y));

    public static readonly IReadOnlyDictionary<int, TitlePosition> islandTitlePositions =
        islands.ToDictionary(island => island.World, island => island.Title);

    /// <summary>
    /// Keyed by continent, where continent 1 holds worlds 1 to 5: its point lies close to their
    /// average of (-9.92, -3.41).
    /// </summary>
    public static readonly IReadOnlyDictionary<int, Vector2> islandGroupPositions = new Dictionary<int, Vector2>
    {
        [1] = new(-10.09f, -3.47f),
        [2] = new(0.52f, -4.64f),
        [3] = new(-7.95f, 5),
        [4] = new(2.16f, 2.62f),
        [5] = new(0.02f, 11.4f),
        [6] = new(10.17f, 6.7f),
    };

    public static TitlePosition GetIslandTitlePosition(int id)
    {
        if (islandTitlePositions.TryGetValue(id, out var position))
            return position;

        // An unknown island still gets a corner, so the caller can place its title.
        Log.Info($"Title Position for island {id} not defined.");
        return tl;
    }

    public static Sprite GetIslandGroupBackgroundSprite(int id) => ResourcesHelper.GetSpriteByName($"island_group_{id}_bg");

    /// <summary>
    /// The id goes into the key, so 3 gives General/Continent3; an id without a position gives an
    /// empty name.
    /// </summary>
    public static string GetIslandGroupName(int id) =>
        islandGroupPositions.ContainsKey(id) ? new Term($"General/Continent{id}").ToString() : "";
}
