using Curbside.Game.Booths.Products;
using Curbside.Game.Booths.Supply;
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Coins.Productivity;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Rewards.Boxes.Opening;
using Curbside.Game.Store.Shop;
using Curbside.Game.Store.Wallet;
using static Curbside.Game.Rewards.Boxes.BoxCatalog;

namespace Curbside.Game.Rewards.Boxes;

/// <summary>The player's unopened boxes, and the grants that turn loot into currencies, cards and card points.</summary>
public static class BoxHandler
{
    /// <summary>A card was added or gained points.</summary>
    public static readonly Signal OnCollectiblesChanged = new();

    /// <summary>The last manager granted outside a box, who is presented first when the next one is opened.</summary>
    public static LootItem? newManagerBuffer { get; private set; }

    static InventoryModel Inventory => GameData.Main.Inventory;

    /// <summary>How many of a box, or of a pack of instant gold, the player has.</summary>
    public static int AmountOwned(string key) => Inventory.Chests.Count(owned => owned == key);

    /// <param name="prestiging">The giver presents the box itself, so the shop's pop-up stays away.</param>
    public static void AddBoxToInventory(string key, bool prestiging = false)
    {
        if (!BoxTypes.IsBoxType(key))
            return;

        Inventory.Chests.Add(key);
        if (!prestiging)
            WindowPurchaseAnimation.instance?.InitByType(key);
    }

    public static void RemoveBoxFromInventory(string key)
    {
        if (BoxTypes.IsBoxType(key))
            Inventory.Chests.Remove(key);
    }

    public static void OpenBoxFromInventory(string key)
    {
        if (!BoxTypes.IsBoxType(key) || !Inventory.Chests.Contains(key))
            return;

        ChestHandler.Live.OpenLootBox(key);
        RemoveBoxFromInventory(key);
        WindowShopUI.instance?.LoadBoxesAndGold();
    }

    /// <summary>Draws and grants one box, and queues each item on the box screen.</summary>
    /// <param name="worldCoins">The coin total that the box was shown with, of which its coins are a share.</param>
    public static void OpenLootBox(string boxType, double? worldCoins = null)
    {
        if (BoxTypes.IsBoxType(boxType))
        {
            var loot = ReturnLoot(boxType, worldCoins);
            Present(newManagerBuffer);
            newManagerBuffer = null;
            foreach (var element in loot)
                Present(ProcessLootElement(element));
            QuestHandler.ReportOpenedFreeBox(1);
        }

        if (WindowShopUI.instance is { isOpen: true } shop)
            shop.LoadInventory();
    }

    /// <summary>Grants one item. Points for a card that is not owned leave nothing to show: null.</summary>
    public static LootItem? ProcessLootElement(LootReturnElement element)
    {
        Log.Info(SaveJson.Write(element));
        var (type, amount, id) = element;
        switch (type)
        {
            case LootTypes.Gems:
                PurchasingPower.AddGems((int)amount);
                return new(type, (int)amount);
            case LootTypes.Coins:
                PurchasingPower.AddCoinsRaw(amount);
                return new(type, amount);
            case LootTypes.UpgradeCurrency:
                PurchasingPower.AddUpgradeCurrency((int)amount, overriding: false);
                return new(type, (int)amount);
            case LootTypes.NewProduct:
                AddProductToInventory(ProductCatalog.catalog.GetValueOrDefault(id));
                return ProductItem(type, amount, id);
            case LootTypes.NewInfluencer:
                AddInfluencerToInventory(InfluencerCatalog.catalog.GetValueOrDefault(id));
                return PersonItem(type, amount, id);
            case LootTypes.ProductPoints:
                AddPointsToProduct(id, (int)amount);
                return ProductItem(type, amount, id);
            case LootTypes.InfluencerPoints or LootTypes.ManagerPoints:
                AddPointsToInfluencer(id, (int)amount);
                return PersonItem(type, amount, id);
            default:
                return null;
        }
    }

    public static void AddProductToInventory(BoothProductModel? product)
    {
        if (product is not null)
            AddCard(Inventory.BoothProducts, new BoothProductModel(product.ID, level: 1));
    }

    public static void AddInfluencerToInventory(InfluencerModel? influencer)
    {
        if (influencer is not null)
            AddCard(Inventory.Influencers, new InfluencerModel(influencer.ID, level: 1));
    }

    public static void AddPointsToProduct(int id, int amount) =>
        AddPoints(DataAccessHelper.BoothProductFromInventoryByID(id), amount);

    public static void AddPointsToInfluencer(int id, int amount) =>
        AddPoints(DataAccessHelper.InfluencerByIDFromInventory(id), amount);

    public static void GrantSupplyManager()
    {
        GrantManager(InfluencerCatalog.catalog[InfluencerCatalog.BankManagerID]);
        SupplyHandler.instance?.WakeManagerAutomation();
        BankStationHandler.instance?.WakeManagerAutomation();
    }

    public static void GrantCoinCollectManager()
    {
        GrantManager(InfluencerCatalog.catalog[InfluencerCatalog.CoinCollectManagerID]);
        CoinCollectHandler.instance?.WakeManagerAutomation();
        CoinCollectHandler.instance?.ReportManaged();
    }

    /// <summary>Grants the manager of the first open booth that has none.</summary>
    public static void GrantNewManager()
    {
        if (InfluencerCatalog.ProvideNotUnlockedManager() is not ({ } manager, var boothID))
            return;

        GrantManager(manager);
        BoothHandler.Find(boothID)?.WakeManagerAutomation();
    }

    static void GrantManager(InfluencerModel manager)
    {
        AddInfluencerToInventory(manager);
        newManagerBuffer = PersonItem(LootTypes.NewManager, 0, manager.ID);
    }

    static void AddCard<T>(Dictionary<int, T> owned, T card) where T : CardModel
    {
        owned.TryAdd(card.ID, card);
        InfluencerCatalog.FixedInfluencerToStation();
        OnCollectiblesChanged.Raise();
        ProductivityCalculator.CalculateProductivity(); // After the trucks have taken a new manager or price in.
    }

    static void AddPoints(CardModel? owned, int amount)
    {
        if (owned is not null)
        {
            owned.Amount = Maths.Filled(owned.Amount, amount);
            QuestHandler.ReportEarnCards(amount);
        }

        OnCollectiblesChanged.Raise();
    }

    static LootItem? ProductItem(string type, double amount, int id) =>
        DataAccessHelper.BoothProductFromInventoryByID(id) is { } owned
            ? new(type, amount, ProductCatalog.ReturnCompleteProduct(owned))
            : null;

    static LootItem? PersonItem(string type, double amount, int id) =>
        DataAccessHelper.InfluencerByIDFromInventory(id) is { } owned
            ? new(type, amount, InfluencerCatalog.ReturnCompleteInfluencer(owned))
            : null;

    static void Present(LootItem? item)
    {
        if (item is not null)
            Log.Guard(item, ChestHandler.Live.QueueItemForPresentation);
    }
}
