using Curbside.Game.Characters.Influencers;
using Curbside.Game.Characters.Outfits;
using Curbside.Game.Core.Balancing;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Lab;
using static Curbside.Game.Booths.Products.ProductCatalog;

namespace Curbside.Game.Booths.Trucks;

// What a serve earns, and what the truck costs. Nothing is cached but the two card factors.
public sealed partial class BoothHandler
{
    const int ServesPerTrailer = 12;

    /// <summary>1 without a manager.</summary>
    public float ManagerBoostFactor { get; private set; } = 1;

    /// <summary>0 without an influencer whose tag the product has.</summary>
    public float InfluencerBoostFactor { get; private set; }

    public ProductType Cuisine => CuisineOf(data.ID);

    /// <summary>Products a serve, before any factor.</summary>
    public double Output => GameBalancingLoader.GetBoothOutput(data.ID, data.Level);

    /// <summary>1 unless the player owns the card of the product on sale.</summary>
    public float CurrentProductPrice
    {
        get
        {
            if (data.AssignedProductID == 0)
                return 1;
            if (DataAccessHelper.BoothProductFromInventoryByID(data.AssignedProductID) is { } card
                && catalog.TryGetValue(card.ID, out var row))
                return ReturnMultipliedPrice(row.ExchangePrice, card.Level);

            Log.Info($"Caught NR Exception while fetching product price \n{Environment.StackTrace}");
            return 1;
        }
    }

    public float LabProfitMultiplier => LabProfitMultiplierByID(data.ID);
    public float LabSpeedMultiplier => LabSpeedMultiplierByID(data.ID);
    public float OutfitOutputBoost =>
        OutfitBoostHandler.GetOutputBoostFactor(data.AssignedOutfitID, ProductTags, isSpecial: false);
    public float OutfitSpeedBoost => OutfitBoostHandler.GetSpeedBoostFactor(data.AssignedOutfitID);
    public float OutfitSpeedTimeFactor => OutfitBoostHandler.TransformSpeedToTimeFactor(OutfitSpeedBoost);

    /// <summary>The coins of one serve.</summary>
    public double BoostedOutput => Output * CurrentProductPrice * CardFactor * LabProfitMultiplier * OutfitOutputBoost;

    /// <summary>The part of a serve that the manager's outfit adds.</summary>
    public double OutfitOutputBoostAmount => OutfitOutputBoost > 1 ? BoostedOutput - BoostedOutput / OutfitOutputBoost : 0;

    /// <summary>What makes the trailer look full. It holds any amount.</summary>
    public double MaxCoinCapacity => Output * CurrentProductPrice * CardFactor * ServesPerTrailer;

    public double MaxSupplyCapacity => 0;

    public double UnlockCost => BoothCatalog.GetUnlockPrice(GameData.CurrentWorldID, data.ID);
    public double ManagerCost => BoothCatalog.GetManagerPrice(GameData.CurrentWorldID, data.ID);
    public LevelPrices Prices => LevelPrices.ForBooth(data);

    float CardFactor => ManagerBoostFactor + InfluencerBoostFactor;
    IReadOnlyList<ProductTags> ProductTags => catalog.GetValueOrDefault(data.AssignedProductID)?.Tags ?? [];

    public static float LabProfitMultiplierByID(int boothID) => LabProfitMultiplierByType(CuisineOf(boothID));

    public static float LabProfitMultiplierByType(ProductType type) => LabHandler.ProfitFactor((LabHandler.UpgradeTypes)type);

    /// <summary>A factor on the time that a serve takes.</summary>
    public static float LabSpeedMultiplierByID(int boothID) => LabSpeedMultiplierByType(CuisineOf(boothID));

    /// <inheritdoc cref="LabSpeedMultiplierByID"/>
    public static float LabSpeedMultiplierByType(ProductType type) => LabHandler.SpeedFactor((LabHandler.UpgradeTypes)type);

    public double NextXBoostedOutput(int levelsToBuy) => GameBalancingLoader.GetBoothOutput(data.ID, data.Level + levelsToBuy)
        * OutfitOutputBoost * (LabProfitMultiplier * (CurrentProductPrice * CardFactor));

    public void CheckManaged()
    {
        data.Managed = data.AssignedInfluencerFID != 0 && data.ManagerBought;
        if (!data.Managed)
            ManagerBoostFactor = 1;
        else if (InfluencerCatalog.Owned(data.AssignedInfluencerFID) is { } manager)
            ManagerBoostFactor = manager.MultipliedFactor;
        boothUI.prodButton.UpdateUIAccordingToManaged(data.Managed, AutomationRunning);
    }

    public void CheckInfluencer() => InfluencerBoostFactor =
        InfluencerCatalog.Owned(data.AssignedInfluencerVID) is { } influencer && ProductTags.Contains(influencer.ProductTag)
            ? influencer.MultipliedFactor
            : 0;

    static ProductType CuisineOf(int boothID) => ProductTypeForBoothID(GameData.CurrentWorldID, boothID);
}
