/*
 * Builds the tables in which GetLook finds what an outfit changes. ForManagers writes a row for
 * each truck manager, ByLevel a row for each major level of a station. A part left null in a look
 * means no change, so UpdateLook copies only what the row gives. Static fields are set in the
 * order they stand in, so managers and gear must stay above the tables, and the tables above the
 * lists that gather them. The looks are shared and can be changed, so never pass one to UpdateLook
 * as the look to change.
 */
using LookTable = System.Collections.Generic.IReadOnlyDictionary<string, Curbside.Game.Characters.Looks.CharacterOutfitModel>;

namespace Curbside.Game.Characters.Looks;

#pragma warning disable format // The tables are aligned in columns.

// A look's key is its outfit's key and a number: the manager's id for the trucks, the major level for the stations.
public static partial class CharactersSpriteOutfitCatalog
{
    /// <summary>The truck managers. Where an outfit comes in two cuts, each of them always wears the same one.</summary>
    static readonly (int ID, string Hair, string Skin, int Cut)[] managers =
    [
        (1,  "PushedBack",       "#FFBE78", 1),
        (2,  "SideFringe",       "#A47242", 1),
        (3,  "SlickedTwintales", "#FFBE78", 2),
        (4,  "PushedBack",       "#BF894E", 2),
        (5,  "ShortPonytail",    "#FFBE78", 2),
        (6,  "SideFringe",       "#FFBE78", 1),
        (7,  "LongHair",         "#A47242", 2),
        (8,  "BuzzCut",          "#BF894E", 1),
        (9,  "AfroSmall",        "#FFBE78", 2),
        (10, "BuzzCut",          "#A47242", 1),
        (11, "ZombieShabby",     "#A47242", 1),
        (12, "ShortPonytail",    "#FFBE78", 2),
    ];

    /// <summary>What the stations' workers carry the coins in, by major level.</summary>
    static readonly (string Wheelbarrow, string Backpack)[] gear =
    [
        ("wheelbarrow_wood_1",   "CoinCollectorBag_default_1"),
        ("wheelbarrow_wood_1",   "CoinCollectorBag_default_1"),
        ("wheelbarrow_metal_1",  "CoinCollectorBag_default_2"),
        ("wheelbarrow_bronze_1", "CoinCollectorBag_default_3"),
        ("wheelbarrow_gold_1",   "CoinCollectorBag_default_4"),
        ("wheelbarrow_gold_1",   "CoinCollectorBag_default_5"),
        ("wheelbarrow_gold_1",   "CoinCollectorBag_default_6"),
    ];

    /// <summary>
    /// Takes hair and skin from the manager's row too, where ForManagers gives clothes alone:
    /// FI_A_7 brings LongHair, #A47242 and default_1.
    /// </summary>
    public static readonly LookTable FI_A_dict = managers.ToDictionary(
        manager => $"{OutfitKeys.FI_A}_{manager.ID}",
        manager => new CharacterOutfitModel(null, manager.Hair, "#3D2828", "default_1", manager.Skin));
    public static readonly LookTable FI_B_dict = ForManagers(OutfitKeys.FI_B, "worker_1");
    /// <summary>
    /// Manager 1 has Cut 1 and gets robe_1 under FI_D_1; manager 3 has Cut 2 and gets robe_2 under
    /// FI_D_3.
    /// </summary>
    public static readonly LookTable FI_D_dict = ForManagers(OutfitKeys.FI_D, "robe_1", "robe_2");
    public static readonly LookTable FI_E_dict = ForManagers(OutfitKeys.FI_E, "wally_1", "wally_2");
    public static readonly LookTable FI_F_dict = ForManagers(OutfitKeys.FI_F, "tourist_1", "tourist_2");
    public static readonly LookTable FI_H_dict = ForManagers(OutfitKeys.FI_H, "white_1");
    public static readonly LookTable FI_I_dict = ForManagers(OutfitKeys.FI_I, "yellow_1");
    public static readonly LookTable FI_J_dict = ForManagers(OutfitKeys.FI_J, "green_1");

    /// <summary>The bank's carrier.</summary>
    public static readonly LookTable BC_dict = ByLevel(
        (clothes, level) => new(clothes: clothes, wheelbarrow: gear[level].Wheelbarrow),
        (OutfitKeys.BC_A, "default_2", 6),
        (OutfitKeys.BC_B, "worker_2",  6),
        (OutfitKeys.BC_F, "tourist_4", 6),
        (OutfitKeys.BC_H, "white_1",   6),
        (OutfitKeys.BC_J, "green_1",   6));

    /// <summary>
    /// Clothes only, so the rows of one outfit are alike. GetFixedInfluencerOutfit passes no level
    /// and so asks for level 0, for which a TopLevel of 0 is enough: BC_B has the single key
    /// BC_B_0.
    /// </summary>
    public static readonly LookTable BC_dict_Manager = ByLevel(
        (clothes, _) => new(clothes: clothes),
        (OutfitKeys.BC_A, "default_2", 4),
        (OutfitKeys.BC_B, "worker_2",  0),
        (OutfitKeys.BC_F, "tourist_4", 0),
        (OutfitKeys.BC_H, "white_1",   0),
        (OutfitKeys.BC_J, "green_1",   0));

    /// <summary>The coin collector.</summary>
    public static readonly LookTable CM_dict = ByLevel(
        (clothes, level) => new(clothes: clothes, backpack: gear[level].Backpack),
        (OutfitKeys.CM_A, "default_4", 6),
        (OutfitKeys.CM_B, "worker_2",  6),
        (OutfitKeys.CM_F, "tourist_5", 6),
        (OutfitKeys.CM_H, "white_1",   6),
        (OutfitKeys.CM_I, "yellow_1",  6));

    /// <summary>
    /// CM_C, CM_D, CM_E and CM_G have rows here but not in CM_dict, so for the worker GetLook
    /// returns null and he keeps what he wears.
    /// </summary>
    public static readonly LookTable CM_dict_Manager = ByLevel(
        (clothes, _) => new(clothes: clothes),
        (OutfitKeys.CM_A, "default_4", 4),
        (OutfitKeys.CM_B, "worker_2",  4),
        (OutfitKeys.CM_C, "richy_2",   4),
        (OutfitKeys.CM_D, "robe_3",    4),
        (OutfitKeys.CM_E, "wally_1",   4),
        (OutfitKeys.CM_F, "tourist_5", 4),
        (OutfitKeys.CM_G, "space_5",   4),
        (OutfitKeys.CM_H, "white_1",   4),
        (OutfitKeys.CM_I, "yellow_1",  4));

    /// <summary>
    /// GetLook takes the first table that has the full key, so a manager table must be listed here
    /// to be found. FI_A without a manager's number is in none of them and gives null.
    /// </summary>
    public static readonly IReadOnlyList<LookTable> ManagerOutfitCombinedDicts =
        [FI_A_dict, FI_B_dict, FI_D_dict, FI_E_dict, FI_F_dict, FI_H_dict, FI_I_dict, FI_J_dict];

    /// <summary>The tables of every outfit that a player can own.</summary>
    public static readonly IReadOnlyList<LookTable> AllOutfitDicts = [.. ManagerOutfitCombinedDicts, BC_dict, CM_dict];

    /// <summary>
    /// Without a second cut, managers with Cut 2 get the first: FI_B_3 is worker_1. IDs must be
    /// unique, or ToDictionary throws while the class is being initialised.
    /// </summary>
    static LookTable ForManagers(string outfitKey, string clothes, string? secondCut = null) => managers.ToDictionary(
        manager => $"{outfitKey}_{manager.ID}",
        manager => new CharacterOutfitModel(clothes: manager.Cut == 2 ? secondCut ?? clothes : clothes));

    /// <summary>
    /// TopLevel is included: 6 makes seven rows, _0 to _6, as many as gear has. Levels must go in
    /// upwards, since GetLook, when a level has no row, takes the last entry whose key contains the
    /// outfit's: BC_A_7 ends at BC_A_6.
    /// </summary>
    static LookTable ByLevel(
        Func<string, int, CharacterOutfitModel> look, params (string Key, string Clothes, int TopLevel)[] outfits) =>
        outfits.SelectMany(outfit => Enumerable.Range(0, outfit.TopLevel + 1)
            .Select(level => ($"{outfit.Key}_{level}", look(outfit.Clothes, level)))).ToDictionary();

    public static class OutfitTypeKeys
    {
        /// <summary>
        /// GetLook searches the outfit's key for these codes, so no key may contain the code of
        /// another type.
        /// </summary>
        public const string FixedInfluencerManager = "FI", BankCollector = "BC", CoinMessenger = "CM";
    }

    public static class OutfitKeys
    {
        /// <summary>
        /// The last letter picks the texts, so FI_B, BC_B and CM_B share a name and description.
        /// </summary>
        public const string FI_A = "FI_A", FI_B = "FI_B", FI_C = "FI_C", FI_D = "FI_D", FI_E = "FI_E";
        public const string FI_F = "FI_F", FI_G = "FI_G", FI_H = "FI_H", FI_I = "FI_I", FI_J = "FI_J";
        public const string BC_A = "BC_A", BC_B = "BC_B", BC_C = "BC_C", BC_D = "BC_D", BC_E = "BC_E";
        public const string BC_F = "BC_F", BC_G = "BC_G", BC_H = "BC_H", BC_I = "BC_I", BC_J = "BC_J";
        public const string CM_A = "CM_A", CM_B = "CM_B", CM_C = "CM_C", CM_D = "CM_D", CM_E = "CM_E";
        public const string CM_F = "CM_F", CM_G = "CM_G", CM_H = "CM_H", CM_I = "CM_I", CM_J = "CM_J";
    }

    public static class DefaultOutfitKeys
    {
        public const string ManagerStandard = OutfitKeys.FI_A, BankStandard = OutfitKeys.BC_A, CoinStandard = OutfitKeys.CM_A;

        /// <summary>
        /// Compares the bare key: FI_A is a default, but FI_A_3 and null are not.
        /// </summary>
        public static bool IsDefaultOutfit(string? key) => key is ManagerStandard or BankStandard or CoinStandard;
    }
}
