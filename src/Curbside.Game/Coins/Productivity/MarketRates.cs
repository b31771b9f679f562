using Curbside.Game.Booths.Products;
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Core.Balancing;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Tutorial;

namespace Curbside.Game.Coins.Productivity;

/// <summary>
/// The market as a chain of rates, in coins a second: the managed trucks earn, the collector takes what he can from the first
/// truck on, and the bank takes what it can of that. It reads the state only, and needs no scene.
/// </summary>
public sealed class MarketRates
{
    readonly List<Truck> trucks = [];

    public MarketRates()
    {
        var world = GameData.CurrentWorldID;
        SpareCollector = GameBalancingLoader.GetCoinCollectOutput(world, GameData.CoinCollect.Level)
            / ProductivityCalculator.CoinCollectWalkingTime
            * CoinCollectHandler.LabProfitMultiplier * CoinCollectHandler.OutfitOutputBoost
            * CoinCollectHandler.ManagerBoostFactor;

        if (!TutorialManager.SupplyTurnedOn)
        {
            Bank = GameBalancingLoader.GetCoinBalloonOutput(world, GameData.Bank.Level)
                / ProductivityCalculator.TopCoinLoadingTime * BankStationHandler.ManagerBoostFactor
                * BankStationHandler.LabProfitMultiplier * BankStationHandler.OutfitOutputBoost;
        }

        foreach (var booth in GameData.Booths.Values.Where(booth => booth is { Unlocked: true, Managed: true }))
        {
            var product = DataAccessHelper.BoothProductFromInventoryByID(booth.AssignedProductID) is { } card
                ? ProductCatalog.ReturnCompleteProduct(card)
                : null;
            var earned = EarnedBy(booth, product);
            var collected = Math.Min(SpareCollector, earned);
            trucks.Add(new(booth, product?.Tags ?? [], earned, collected));
            Collected += collected;
            SpareCollector -= collected;
        }
    }

    public IReadOnlyList<Truck> Trucks => trucks;

    /// <summary>What the collector brings to his stand.</summary>
    public double Collected { get; }

    /// <summary>What he could bring besides.</summary>
    public double SpareCollector { get; }

    /// <summary>What the bank can carry; null in the supply mode, where the stand pays into the wallet.</summary>
    public double? Bank { get; }

    /// <summary>What reaches the wallet.</summary>
    public double Income => Math.Min(Collected, Bank ?? Collected);

    /// <summary>The factor of a manager's or an influencer's card at its level; null unless the player owns it.</summary>
    public static float? FactorOf(int influencerID) =>
        DataAccessHelper.InfluencerByIDFromInventory(influencerID) is { } card
            ? InfluencerCatalog.ReturnMultipliedFactor(InfluencerCatalog.catalog[influencerID].Factor, card.Level)
            : null;

    static double EarnedBy(BoothModel booth, BoothProductModel? product)
    {
        var price = product is null ? 1 : ProductCatalog.ReturnMultipliedPrice(product.ExchangePrice, product.Level);
        var manager = FactorOf(booth.AssignedInfluencerFID) ?? 1;
        var suitsProduct = product is not null && InfluencerCatalog.catalog.TryGetValue(booth.AssignedInfluencerVID, out var row)
            && product.Tags.Contains(row.ProductTag);
        var influencer = suitsProduct ? FactorOf(booth.AssignedInfluencerVID) ?? 0 : 0;

        var served = GameBalancingLoader.GetBoothOutput(booth.ID, booth.Level)
            / (GameConstants.boothServeTimer * BoothHandler.LabSpeedMultiplierByID(booth.ID));
        return served * (price * (manager + influencer) * BoothHandler.LabProfitMultiplierByID(booth.ID));
    }

    public readonly record struct Truck(
        BoothModel Booth, IReadOnlyList<ProductCatalog.ProductTags> Tags, double Earned, double Collected);
}
