using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Utilities;
using static Curbside.Game.Characters.Looks.CharactersSpriteOutfitCatalog;
using static Curbside.Game.Core.Tables.Catalog.LevelSplit;

namespace Curbside.Game.Characters.Looks;

/// <summary>
/// Who looks like what. Random looks belong to the caller. The others are shared, and keep the outfit that was last laid over
/// them, also one that was only tried on: <see cref="CharacterOutfitModel.Copy"/> one to keep it.
/// </summary>
public static partial class CharactersSpriteCatalog
{
    static InventoryOutfitModel Outfits => GameData.Main.Inventory.InventoryOutfits;

    public static CharacterOutfitModel GetRandomCustomerOutfit(bool isSeasonOutfit = false) =>
        RandomLook(isSeasonOutfit ? seasonOutfit : customerClothes.GetRandom(), GetRandomCustomerHair());

    /// <summary>A cook, whose hair fits under the truck's roof.</summary>
    public static CharacterOutfitModel GetRandomTruckCharacter() =>
        RandomLook(customerClothes.GetRandom(), truckCharacterHair.GetRandom());

    public static string GetRandomCustomerHair() => customerHair.GetRandom();

    public static ExpressionConfig GetRandomCustomerExpressionConfig()
    {
        var (eyes, mouths) = Rng.Value < 0.5f
            ? (CustomerEyesFemale, CustomerMouthsFemale)
            : (CustomerEyesMale, CustomerMouthsMale);
        return Face(eyes.GetRandom(), CustomerEyebrows.GetRandom(), mouths.GetRandom());
    }

    public static CharacterOutfitModel GetLuckyWheelCharacterOutfit() =>
        Look("f2_eyes_50_m_r", "f2_eyebrows_4", "f2_mouth_9", "CoinCollectHat_2", Untinted, "suit_purple_1", Light);

    /// <summary>A manager in the outfit that the player chose for its truck or station.</summary>
    public static CharacterOutfitModel? GetFixedInfluencerOutfit(int id) => Row(fixedInfluencerOutfits, id) switch
    {
        null => null,
        var row when id == InfluencerCatalog.CoinCollectManagerID =>
            UpdateLook(row, Outfits.MessengerOutfit, topStationForManager: true),
        var row when id == InfluencerCatalog.BankManagerID =>
            UpdateLook(row, Outfits.BankOutfit, topStationForManager: true),
        var row when BoothManagedBy(id)?.AssignedOutfitID is { } outfitKey => UpdateLook(row, outfitKey, id),
        var row => row,
    };

    public static CharacterOutfitModel? GetFixedInfluencerTryOnOutfit(int id, string outfitKey) =>
        Row(fixedInfluencerOutfits, id) is { } row ? UpdateLook(row, outfitKey, id) : null;

    public static CharacterOutfitModel? GetVariableInfluencerOutfit(int id) => Row(variableInfluencerOutfits, id);

    /// <summary>A manager or an influencer as last dressed.</summary>
    public static CharacterOutfitModel? GetInfluencerOutfit(int id) =>
        Row(fixedInfluencerOutfits, id) ?? GetVariableInfluencerOutfit(id);

    public static CharacterOutfitModel? GetFestivalManagerOutfit(int worldID) => Row(festivalManagerOutfits, worldID);

    /// <summary>The coin collector, whose bag grows with the level of his station.</summary>
    public static CharacterOutfitModel GetCoinMessengerCharacterOutfit(int level) =>
        GetCoinMessengerTryOnOutfit(level, Outfits.MessengerOutfit);

    public static CharacterOutfitModel GetCoinMessengerTryOnOutfit(int level, string outfitKey)
    {
        var variant = Math.Clamp(CurrentMajorLevel_4Split(level), 0, coinMessengerOutfits.Length - 1);
        return UpdateLook(coinMessengerOutfits[variant], outfitKey, optLevel: variant);
    }

    /// <summary>The bank's carrier, whose wheelbarrow improves with the level of the bank.</summary>
    public static CharacterOutfitModel GetBankCollectCharacterOutfit() =>
        UpdateLook(coinCollectCharacterOutfit, Outfits.BankOutfit, optLevel: CurrentMajorLevel_4Split(GameData.Bank.Level));

    public static CharacterOutfitModel GetBankCollectTryOnOutfit(string outfitKey) =>
        UpdateLook(coinCollectCharacterOutfit, outfitKey);

    public static Sprite GetWheelbarrowSprite() => ResourcesHelper.GetSpriteByName(GetBankCollectCharacterOutfit().Wheelbarrow);

    static BoothModel? BoothManagedBy(int id) =>
        GameData.Booths.Values.FirstOrDefault(booth => booth.AssignedInfluencerFID == id);

    /// <summary>Id 0 is nobody in particular: a stranger, drawn when first asked for so that the game's seed decides.</summary>
    static CharacterOutfitModel? Row(Dictionary<int, CharacterOutfitModel> table, int id)
    {
        if (id == 0 && !table.ContainsKey(id))
            table[id] = GetRandomCustomerOutfit();
        return table.GetValueOrDefault(id);
    }

    static CharacterOutfitModel RandomLook(string clothes, string hair) => new(hair: hair, clothes: clothes)
    {
        HairColor = customerHairColor.GetRandom(),
        SkinColor = customerSkinColors.GetRandom(),
        ExpressionConfig = GetRandomCustomerExpressionConfig(),
    };
}
