using Curbside.Game.Booths.Cards;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using static Curbside.Game.Quests.Catalog.QuestCatalog;

namespace Curbside.Playtest.Playing.Planning;

/// <summary>Decides which card to upgrade. Quests ask for most of the stars that there are, so the bot keeps some back.</summary>
static class Collection
{
    const int ReservePerWorld = 100;

    static InventoryModel Inventory => GameData.Main.Inventory;

    /// <summary>
    /// The stars to keep back once a card has been upgraded for its own sake. In the last world no later one will ask for
    /// any, so only what the quests of this world still ask for is kept: what those that have not opened yet ask for, and the
    /// cheapest other upgrades that an open one still counts after this one. An open quest to spend stars counts whatever is
    /// spent meanwhile.
    /// </summary>
    static int ReserveAfter(CardModel upgraded) =>
        Campaign.InLastWorld
            ? AskedForLater(upgraded)
            : ReservePerWorld * Math.Max(0, GameData.Main.CurrentWorldID - 2);

    static int AskedForLater(CardModel upgraded)
    {
        var later = catalog
            .Where(entry => entry.Key.World == GameData.CurrentWorldID && entry.Key.ID > GameData.MaxQuestID)
            .Select(entry => entry.Value).ToList();
        var upgrades = Later(Types.UpgradeCards) + Math.Max(0, (Missing(Types.UpgradeCards) ?? 0) - 1);
        var others = Upgradable.Where(card => card != upgraded).Select(Price).Order();
        return Later(Types.SpendUpgradeCurrency) + others.Take(upgrades).Sum();

        int Later(Types type) => (int)later.Where(quest => quest.Type == type).Sum(quest => quest.TargetValue);
    }

    public static CardModel? NextUpgrade()
    {
        var stars = GameData.Main.UpgradeCurrency;
        var ready = Upgradable.Where(card => Price(card) <= stars).OrderBy(card => (Price(card), !IsAtWork(card))).ToList();

        // Stars go into a quest only once they finish it: one that is left behind half done has had them for nothing.
        if (Missing(Types.UpgradeCards) is { } upgrades && ready.Count >= upgrades && ready.Take(upgrades).Sum(Price) <= stars)
            return ready[0];
        if (Missing(Types.SpendUpgradeCurrency) is { } toSpend && toSpend <= stars)
            return ready.FindLast(IsAtWork) ?? ready.LastOrDefault(); // The cheap ones are kept for quests that count upgrades.
        return ready.Find(card => IsAtWork(card) && stars - Price(card) >= ReserveAfter(card));
    }

    /// <summary>What the card upgrades that the copies allow would cost, cheapest first.</summary>
    public static IEnumerable<int> UpgradePrices => Upgradable.Select(Price).Order();

    static int? Missing(Types type) => GameData.Quests.Find(quest => quest.Type == type && !quest.Done) is { } open
        ? (int)(open.TargetValue - open.ReachedValue)
        : null;

    static IEnumerable<CardModel> Upgradable => Inventory.Influencers.Values
        .Where(card => AssignAndUpgrade.CanUpgradeInfluencer(card.ID)).Cast<CardModel>()
        .Concat(Inventory.BoothProducts.Values.Where(card => AssignAndUpgrade.CanUpgradeProduct(card.ID)));

    static int Price(CardModel card) => UpgradeLevelThreshold.ReturnCostForNextLevel(card.Level);

    static bool IsAtWork(CardModel card) => card is BoothProductModel
        ? GameData.Booths.Values.Any(truck => truck.Unlocked && truck.AssignedProductID == card.ID)
        : card.ID is InfluencerCatalog.BankManagerID or InfluencerCatalog.CoinCollectManagerID
            || GameData.Booths.Values.Any(truck =>
                truck.AssignedInfluencerFID == card.ID || truck.AssignedInfluencerVID == card.ID);
}
