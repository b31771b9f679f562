/*
 * Supplies the sprite names and colours that characters are dressed from: pools of interchangeable
 * parts for customers, and finished looks for managers, influencers and station staff. Look
 * assembles each finished outfit and has Face wrap the eyes, eyebrows and mouth. The finished
 * looks are shared, mutable objects, so a change made through one reference is seen by every other
 * user of that look. Sprite names are plain strings that the compiler cannot check. Static fields
 * are initialised from top to bottom, so a list built from another has to stay below it.
 */
namespace Curbside.Game.Characters.Looks;

#pragma warning disable format // The tables are aligned in columns.

public static partial class CharactersSpriteCatalog
{
    /// <summary>
    /// Being constants, the colours are filled in at compile time and can be used by any table
    /// regardless of initialisation order.
    /// </summary>
    const string Light = "#FFBE78", Tan = "#BF894E", Deep = "#A47242";
    const string DarkBrown = "#3D2828", Violet = "#D800FF", Untinted = "#FFFFFF";
    /// <summary>
    /// Worn by the truck managers 1 to 12 and by marketingCharacterOutfit, so changing this one
    /// name dresses all of them anew.
    /// </summary>
    const string Uniform = "jeans_shirt_business_3";
    const string seasonOutfit = "outfit_christmas";

    static readonly string[] customerClothes =
    [
        "dress_1", "dress_2", "dress_3", "jeans_shirt_business", "jeans_shirt_business_2", "jeans_polo_green",
        "jeans_shirt_blue", "jeans_shirt_orange", "jeans_shirt_pink", "jeans_shirt_white", "jeans_shirt_black",
        "Jeans_Shirt_orangeblue", "jeans_shirt_apricot", "dress_orange",
    ];

    /// <summary>
    /// A style added here also reaches truckCharacterHair, unless it is excluded there by name.
    /// </summary>
    static readonly string[] customerHair =
    [
        "Afro", "AfroSmall", "BuzzCut", "Leaky", "LongHair", "Mohawk", "PushedBack", "Shaggy", "ShortHair", "ShortPonytail",
        "SideFringe", "Slicked", "SlickedTwintales", "ZombieShabby", "ZombieSticks",
    ];

    /// <summary>
    /// Leaves 13 of the 15 customer styles. Except returns distinct values, so listing a style
    /// twice in customerHair to make it more frequent would have no effect here. This line must
    /// stay below customerHair, which would otherwise still be null.
    /// </summary>
    static readonly string[] truckCharacterHair = [.. customerHair.Except(["Afro", "Mohawk"])];
    static readonly string[] customerHairColor = ["#871B0F", "#FF5100", "#FFCD00", "#FFF8D8", "#827851"];
    /// <summary>
    /// Repeated entries act as weights when one is drawn evenly: Light fills 7 of the 9 places,
    /// about 78 percent, while Deep and Tan get about 11 percent each. Removing the duplicates
    /// would make the three equally likely.
    /// </summary>
    static readonly string[] customerSkinColors = [Deep, Light, Light, Light, Light, Light, Light, Light, Tan];

    static readonly string[] CustomerEyesFemale = ["f2_eyes_1_f_r", "f2_eyes_2_f_r", "f2_eyes_3_f_r", "f2_eyes_4_f_r"];
    static readonly string[] CustomerEyesMale =
        ["f2_eyes_1_m_r", "f2_eyes_2_m_r", "f2_eyes_3_m_r", "f2_eyes_4_m_r", "f2_eyes_51_m_r"];
    /// <summary>
    /// One list serves both sexes, unlike the eyes and mouths. Drawn independently, the parts allow
    /// 4 x 5 x 7 = 140 female faces and 5 x 5 x 11 = 275 male ones.
    /// </summary>
    static readonly string[] CustomerEyebrows =
        ["f2_eyebrows_1", "f2_eyebrows_2", "f2_eyebrows_3", "f2_eyebrows_4", "f2_eyebrows_5"];
    static readonly string[] CustomerMouthsFemale =
        ["f2_mouth_1", "f2_mouth_2", "f2_mouth_7", "f2_mouth_9", "f2_mouth_23", "f2_mouth_16", "f2_mouth_21"];
    /// <summary>
    /// Starts from the female list, so a mouth added there becomes available to men too, while the
    /// four named here stay male only. Spreading requires the female list to be initialised
    /// already, hence the order.
    /// </summary>
    static readonly string[] CustomerMouthsMale =
        [.. CustomerMouthsFemale, "f2_mouth_13", "f2_mouth_14", "f2_mouth_18", "f2_mouth_22"];

    /// <summary>
    /// No skin colour is given here or in the next three looks, so the field stays null and the
    /// character keeps the skin it has. Apart from that, this look has the same parts as manager
    /// 1000, but it is a separate object, and editing one does not change the other.
    /// </summary>
    public static readonly CharacterOutfitModel SupplyBalloonInfluencerOutfit =
        Look("f2_eyes_50_m_r", "f2_eyebrows_4", "f2_mouth_9", "CoinCollectHat_1", Untinted, "Suit_CoinCollect");
    public static readonly CharacterOutfitModel SupplyDistributorInfluencerOutfit =
        Look("f2_eyes_4_m_r", "f2_eyebrows_2", "f2_mouth_9", "PushedBack", DarkBrown, "jeans_shirt_business_delivery");
    /// <summary>
    /// The face parts here and in marketingCharacterOutfit follow a different naming pattern from
    /// the f2_ sprites, so both sets of names have to resolve.
    /// </summary>
    public static readonly CharacterOutfitModel boothRepresentative =
        Look("female_blue", "Eyebrows4", "happy", "CoinCollectHat_1", Untinted, "Suit_CoinCollect");
    public static readonly CharacterOutfitModel marketingCharacterOutfit =
        Look("female_blue", "Eyebrows4", "happy", "ShortPonytail", DarkBrown, Uniform);
    /// <summary>
    /// Gives a wheelbarrow as well. The other looks leave that field null, so putting one of them
    /// on does not remove a wheelbarrow that is already shown.
    /// </summary>
    public static readonly CharacterOutfitModel coinCollectCharacterOutfit =
        Look("f2_eyes_3_f_r", "f2_eyebrows_4", "f2_mouth_23", "ShortPonytail", Untinted, "Suit_CoinCollect", Light,
            wheelbarrow: "wheelbarrow_basic_1");

    /// <summary>The managers: of the trucks (1 to 12), of the bank (1000) and of the coin-collect station (2000).</summary>
    static readonly Dictionary<int, CharacterOutfitModel> fixedInfluencerOutfits = new()
    {
        [1]  = Look("f2_eyes_1_m_r",  "f2_eyebrows_1", "f2_mouth_9",  "PushedBack",       DarkBrown, Uniform, Light),
        [2]  = Look("f2_eyes_2_f_r",  "f2_eyebrows_2", "f2_mouth_21", "SideFringe",       DarkBrown, Uniform, Deep),
        [3]  = Look("f2_eyes_1_f_r",  "f2_eyebrows_5", "f2_mouth_23", "SlickedTwintales", DarkBrown, Uniform, Light),
        [4]  = Look("f2_eyes_3_m_r",  "f2_eyebrows_5", "f2_mouth_13", "PushedBack",       DarkBrown, Uniform, Tan),
        [5]  = Look("f2_eyes_50_f_r", "f2_eyebrows_1", "f2_mouth_23", "ShortPonytail",    DarkBrown, Uniform, Light),
        [6]  = Look("f2_eyes_2_m_r",  "f2_eyebrows_3", "f2_mouth_22", "SideFringe",       DarkBrown, Uniform, Light),
        [7]  = Look("f2_eyes_2_f_r",  "f2_eyebrows_1", "f2_mouth_24", "LongHair",         DarkBrown, Uniform, Deep),
        [8]  = Look("f2_eyes_3_m_r",  "f2_eyebrows_1", "f2_mouth_14", "BuzzCut",          DarkBrown, Uniform, Tan),
        [9]  = Look("f2_eyes_4_f_r",  "f2_eyebrows_2", "f2_mouth_21", "AfroSmall",        DarkBrown, Uniform, Light),
        [10] = Look("f2_eyes_3_m_r",  "f2_eyebrows_4", "f2_mouth_18", "BuzzCut",          DarkBrown, Uniform, Deep),
        [11] = Look("f2_eyes_51_m_r", "f2_eyebrows_3", "f2_mouth_16", "ZombieShabby",     DarkBrown, Uniform, Deep),
        [12] = Look("f2_eyes_4_f_r",  "f2_eyebrows_1", "f2_mouth_21", "ShortPonytail",    DarkBrown, Uniform, Light),
        [1000] = Look("f2_eyes_50_m_r", "f2_eyebrows_4", "f2_mouth_9", "CoinCollectHat_1", Untinted, "Suit_CoinCollect", Light),
        [2000] = Look("f2_eyes_51_m_r", "f2_eyebrows_3", "f2_mouth_7", "ZombieShabby", DarkBrown, "default_3", Light),
    };

    /// <summary>
    /// Keyed by the ids 50 to 59 that InfluencerCatalog gives its tag influencers, so the two
    /// tables have to be kept in step. Entries 54, 55 and 56 name no skin colour and therefore keep
    /// whatever the character had before.
    /// </summary>
    static readonly Dictionary<int, CharacterOutfitModel> variableInfluencerOutfits = new()
    {
        [50] = Look("f2_eyes_2_f_r",  "f2_eyebrows_5", "f2_mouth_16", "Mohawk",           Violet, "jeans_shirt_white",  Deep),
        [51] = Look("f2_eyes_2_m_r",  "f2_eyebrows_2", "f2_mouth_19", "ShortHair",        Violet, "jeans_shirt_black",  Tan),
        [52] = Look("f2_eyes_3_f_r",  "f2_eyebrows_1", "f2_mouth_21", "PushedBack",       Violet, "dress_2",            Light),
        [53] = Look("f2_eyes_2_f_r",  "f2_eyebrows_4", "f2_mouth_24", "ShortPonytail",    Violet, "jeans_shirt_pink",   Deep),
        [54] = Look("f2_eyes_51_m_r", "f2_eyebrows_4", "f2_mouth_23", "SlickedTwintales", Violet, "jeans_polo_green"),
        [55] = Look("f2_eyes_4_m_r",  "f2_eyebrows_4", "f2_mouth_18", "AfroSmall",        Violet, "dress_3"),
        [56] = Look("f2_eyes_3_m_r",  "f2_eyebrows_1", "f2_mouth_7",  "ZombieShabby",     Violet, "jeans_shirt_orange"),
        [57] = Look("f2_eyes_2_m_r",  "f2_eyebrows_2", "f2_mouth_20", "ShortHair",        Violet, "jeans_shirt_white",  Tan),
        [58] = Look("f2_eyes_1_m_r",  "f2_eyebrows_2", "f2_mouth_29", "SideFringe",       Violet, "jeans_shirt_grey",   Light),
        [59] = Look("f2_eyes_2_f_r",  "f2_eyebrows_5", "f2_mouth_16", "ShortPonytail",    Violet, "jeans_shirt_yellow", Light),
    };

    /// <summary>The manager of each old world.</summary>
    static readonly Dictionary<int, CharacterOutfitModel> festivalManagerOutfits = new()
    {
        [1] = Look("f2_eyes_2_f_r", "f2_eyebrows_5", "f2_mouth_16", "Mohawk",           Violet, "jeans_shirt_white",  Deep),
        [2] = Look("female_brown",  "Eyebrows4",     "happy",       "ShortHair",        Violet, "jeans_shirt_black",  Tan),
        [3] = Look("female_blue",   "Eyebrows4",     "happy",       "PushedBack",       Violet, "dress_2",            Light),
        [4] = Look("female_brown",  "Eyebrows4",     "happy",       "ShortPonytail",    Violet, "jeans_shirt_pink",   Deep),
        [5] = Look("female_blue",   "Eyebrows4",     "happy",       "SlickedTwintales", Violet, "jeans_polo_green"),
        [6] = Look("female_green",  "Eyebrows4",     "happy",       "AfroSmall",        Violet, "dress_3"),
        [7] = Look("female_green",  "Eyebrows4",     "happy",       "ZombieShabby",     Violet, "jeans_shirt_orange"),
    };

    /// <summary>The coin collector, by the station's major level from 0 to 4.</summary>
    static readonly CharacterOutfitModel[] coinMessengerOutfits =
    [
        .. Enumerable.Range(0, 5).Select(_ =>
            Look("f2_eyes_4_m_r", "f2_eyebrows_2", "f2_mouth_9", "PushedBack", DarkBrown, "default_4", Light)),
    ];

    /// <summary>
    /// Creates a new object on each call, so the five coin messenger looks are equal in content yet
    /// can be changed one by one. The wheelbarrow is passed on by name because backpack comes
    /// before it in the constructor; backpack is left null, which means a look from these tables
    /// never changes it.
    /// </summary>
    static CharacterOutfitModel Look(string eyes, string eyeBrows, string mouth, string hair, string hairColor, string clothes,
        string? skinColor = null, string? wheelbarrow = null) =>
        new(Face(eyes, eyeBrows, mouth), hair, hairColor, clothes, skinColor, wheelbarrow: wheelbarrow);

    /// <summary>
    /// Fills in a face for the Default expression only. Since each look built by Look gets this
    /// config, the model's single Expression, which counts only without a config, plays no part for
    /// them.
    /// </summary>
    static ExpressionConfig Face(string eyes, string eyeBrows, string mouth) =>
        new(Expression.ExpressionType.Default, eyes, eyeBrows, mouth);
}
