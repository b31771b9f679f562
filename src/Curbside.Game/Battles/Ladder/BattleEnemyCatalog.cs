/*
 * Turns a battle id into a rival's name, outfit, card picture and truck picture, using fixed
 * tables that the static initialisers fill once. The lookup methods put a default in place of a
 * missing result: the first entry for names and outfits, and the picture enemy_1_1 for cards.
 * Rival and Influencer build the rows of the two outfit tables, and both go through Face for the
 * expression. A card has two pictures in two sheets: id 3 gives enemy_3_2 when the rival faces the
 * player and enemy_3_1 otherwise.
 */
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Core.Sprites;

namespace Curbside.Game.Battles.Ladder;

/// <summary>What the rivals are called and look like. A rival has the id of their battle.</summary>
public static class BattleEnemyCatalog
{
    /// <summary>
    /// It has to stay a compile-time constant, because Rival uses it as the default value of a
    /// parameter.
    /// </summary>
    const string Brown = "#3D2828";

    /// <summary>
    /// The position is the battle id, so inserting or removing a name renames the rivals after it.
    /// Battle ids start at 1, so the first battle is against Fredricka.
    /// </summary>
    public static readonly IReadOnlyList<string> enemyNames =
    [
        "Marlena", "Fredricka", "Voncile", "Lelah", "Norene", "Juliette", "Carlo", "Eloy", "Williams", "Asley",
        "Jarred", "Janiece", "Vannessa", "Scottie", "Harvey", "Teisha", "Shante", "Tuan", "Brian", "Lianne",
        "Monty", "Joni", "Tiesha", "Giuseppe", "Hae", "Kelley", "Jc", "Hillary", "Ferdinand", "Tashia",
        "Rupert", "Deon", "Etsuko", "Kristel", "Latarsha", "Raeann", "Suzy", "Dionna", "Florida", "Annabelle",
        "Gabriele", "Dahlia", "Carlotta", "Alesha", "Sheldon", "Marilee", "Randall", "Norma", "Nichol", "Charles",
    ];

    /// <summary>
    /// Key 0 must stay, since GetEnemyOutfit falls back on it. Row 13 names its hairColor argument
    /// to skip the skin, which stays null.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, CharacterOutfitModel> enemyOutfits = new Dictionary<int, CharacterOutfitModel>
    {
        [0] = Rival("f2_eyes_1_m_r", "f2_mouth_9", "PushedBack"),
        [1] = Rival("f2_eyes_1_m_r", "f2_mouth_9", "PushedBack"),
        [2] = Rival("f2_eyes_2_f_r", "f2_mouth_21", "SideFringe", "#A47242"),
        [3] = Rival("f2_eyes_1_f_r", "f2_mouth_23", "SlickedTwintales"),
        [4] = Rival("f2_eyes_3_m_r", "f2_mouth_13", "PushedBack", "#BF894E"),
        [5] = Rival("f2_eyes_50_f_r", "f2_mouth_23", "ShortPonytail"),
        [6] = Rival("f2_eyes_2_m_r", "f2_mouth_22", "SideFringe"),
        [7] = Rival("f2_eyes_2_f_r", "f2_mouth_24", "LongHair", "#A47242"),
        [8] = Rival("f2_eyes_3_m_r", "f2_mouth_14", "BuzzCut", "#BF894E"),
        [9] = Rival("f2_eyes_4_f_r", "f2_mouth_21", "AfroSmall"),
        [10] = Rival("f2_eyes_3_m_r", "f2_mouth_18", "BuzzCut", "#A47242"),
        [11] = Rival("f2_eyes_51_m_r", "f2_mouth_16", "ZombieShabby", "#A47242"),
        [12] = Rival("f2_eyes_4_f_r", "f2_mouth_21", "ShortPonytail"),
        [13] = Rival("f2_eyes_50_m_r", "f2_mouth_9", "CoinCollectHat_1", hairColor: "#FFFFFF"),
        [14] = Rival("f2_eyes_51_m_r", "f2_mouth_9", "ZombieShabby"),
        [15] = Rival("f2_eyes_3_m_r", "f2_mouth_21", "PushedBack"),
        [16] = Rival("f2_eyes_4_f_r", "f2_mouth_13", "SideFringe", "#A47242"),
        [17] = Rival("f2_eyes_3_f_r", "f2_mouth_14", "SlickedTwintales"),
        [18] = Rival("f2_eyes_2_m_r", "f2_mouth_24", "PushedBack", "#BF894E"),
        [19] = Rival("f2_eyes_50_f_r", "f2_mouth_18", "ShortPonytail"),
        [20] = Rival("f2_eyes_3_m_r", "f2_mouth_16", "SideFringe"),
        [21] = Rival("f2_eyes_4_f_r", "f2_mouth_18", "LongHair", "#A47242"),
        [22] = Rival("f2_eyes_50_m_r", "f2_mouth_21", "BuzzCut", "#BF894E"),
    };

    /// <summary>
    /// Keys run from 1 to 8. There is no entry 0 and no lookup method with a fallback here, so a
    /// caller has to deal with other ids itself.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, CharacterOutfitModel> enemyInfluencerOutfits =
        new Dictionary<int, CharacterOutfitModel>
        {
            [1] = Influencer("f2_eyes_2_f_r", "f2_mouth_16", "Mohawk", "jeans_shirt_white", "#A47242"),
            [2] = Influencer("f2_eyes_2_m_r", "f2_mouth_28", "ShortHair", "jeans_shirt_black", "#BF894E"),
            [3] = Influencer("f2_eyes_3_f_r", "f2_mouth_21", "PushedBack", "dress_2", "#FFBE78"),
            [4] = Influencer("f2_eyes_2_f_r", "f2_mouth_24", "ShortPonytail", "jeans_shirt_pink", "#A47242"),
            [5] = Influencer("f2_eyes_51_m_r", "f2_mouth_23", "SlickedTwintales", "jeans_polo_green"),
            [6] = Influencer("f2_eyes_4_m_r", "f2_mouth_18", "AfroSmall", "dress_3"),
            [7] = Influencer("f2_eyes_3_m_r", "f2_mouth_7", "ZombieShabby", "jeans_shirt_orange"),
            [8] = Influencer("f2_eyes_2_m_r", "f2_mouth_27", "ShortHair", "jeans_shirt_white", "#BF894E"),
        };

    /// <summary>
    /// The doubled "a" lets battle ids that start at 1 index the list directly: entries 0 and 1 are
    /// both truck_a_black, entry 2 is truck_b_black and entry 10 is truck_j_black.
    /// </summary>
    public static readonly IReadOnlyList<SpriteConfig> enemyTrucks =
        [.. "aabcdefghij".Select(model => new SpriteConfig("trucks_black", $"truck_{model}_black"))];

    /// <summary>
    /// ElementAtOrDefault gives null for an id below 0 or past the end, so id 50 gets the first
    /// name instead of an exception.
    /// </summary>
    public static string GetEnemyName(int id) => enemyNames.ElementAtOrDefault(id) ?? enemyNames[0];

    /// <summary>
    /// An id without a row, such as 23, gets row 0. The fallback argument is evaluated on every
    /// call, even when the id is found, so without key 0 each call would throw.
    /// </summary>
    public static CharacterOutfitModel GetEnemyOutfit(int id) => enemyOutfits.GetValueOrDefault(id, enemyOutfits[0]);

    /// <param name="userFacing">Whether the rival looks at the player.</param>
    public static Sprite GetEnemyCard(int id, bool userFacing) =>
        ResourcesHelper.GetSpriteFromSheet(
            userFacing ? new("enemy_cards_userFacing", $"enemy_{id}_2") : new("enemy_cards", $"enemy_{id}_1"))
        ?? ResourcesHelper.GetSprite(new("enemy_cards", "enemy_1_1"));

    /// <summary>
    /// When the sheet yields no sprite, the picture of entry 0 is loaded through GetSprite instead.
    /// </summary>
    public static Sprite GetEnemyTruck(int id) =>
        ResourcesHelper.GetSpriteFromSheet(enemyTrucks[id]) ?? ResourcesHelper.GetSprite(enemyTrucks[0]);

    /// <summary>
    /// Rivals share one set of clothes, so a row varies only in face, hair, hair colour and skin. A
    /// skin left out is passed on as null.
    /// </summary>
    static CharacterOutfitModel Rival(string eyes, string mouth, string hair, string? skin = null, string hairColor = Brown) =>
        new(Face(eyes, mouth), hair, hairColor, "jeans_shirt_enemy", skin);

    /// <summary>
    /// Unlike Rival, it takes the clothes from the row and fixes the hair colour for the whole
    /// table.
    /// </summary>
    static CharacterOutfitModel Influencer(string eyes, string mouth, string hair, string clothes, string? skin = null) =>
        new(Face(eyes, mouth), hair, "#bd060c", clothes, skin);

    /// <summary>
    /// Only eyes and mouth vary; the eyebrows and the Default expression are the same for both
    /// tables.
    /// </summary>
    static ExpressionConfig Face(string eyes, string mouth) =>
        new(Expression.ExpressionType.Default, eyes, "f2_eyebrows_6", mouth);
}
