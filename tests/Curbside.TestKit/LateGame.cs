/*
 * Builds a complete save by hand from one moment and one world, so every date in it is an offset
 * from the caller's clock. State fills the main market and calls a helper for each larger record.
 * The helpers for booths, collector, bank and quests serve twice, once for the main world and
 * again at lower levels for the world replay nested in the save. Much of the content is looked up
 * in the game's own catalogs, so a world passed in needs its booths, products and quests there.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Characters.Outfits;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Catalog;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.Lab;
using Curbside.Game.Worlds.Replay;
using static Curbside.Game.Characters.Looks.CharactersSpriteOutfitCatalog.DefaultOutfitKeys;
using static Curbside.Game.Rewards.Timers.TimedElementsCatalog.TimedElementsKeys;

namespace Curbside.TestKit;

/// <summary>The state of someone who has played for weeks: a managed market, every card, and something in every record.</summary>
public static class LateGame
{
    /// <summary>
    /// World 21 makes the quests start at 30 * 20 + 1 = 601, so State gives it quests 601 to 603
    /// and a MaxQuestID of 603.
    /// </summary>
    public const int DefaultWorld = 21;

    /// <summary>
    /// Hours turned into seconds, the unit of every AutomationTime below; the helpers subtract a
    /// few seconds from it for a shift that has already begun.
    /// </summary>
    const float FullShift = GameConstants.maxAutomationTimeH * 3600;

    /// <summary>Needs no running game.</summary>
    public static GameDataModel State(DateTime now, int world = DefaultWorld) => new()
    {
        CurrentWorldID = world,
        Coins = 4.25e16,
        Gems = 1840,
        UpgradeCurrency = 5230,
        TicketCurrencyA = 412,
        TicketCurrencyB = 37,
        TotalCoinsWorld = 9.5e17,
        TotalCoinsGame = 7.125e21,
        PlayerRateReviewStatus = "Done",
        Booths = ManagedBooths(world, topLevel: 240),
        CoinCollect = Collector(level: 210),
        CoinBalloon = Bank(level: 205),
        Inventory = Inventory(),
        ActiveQuests = Quests(world, now),
        MaxQuestID = FirstQuestOf(world) + 2,
        BattleDataSave = { CurrentBattleID = 9, CurrentBackgroundID = 4, Rewards = [new("ProductPoints", 25, 71)] },
        Statistics = Statistics(),
        StorePersistence = Store(now),
        TimedElements =
            [new() { Key = LabSlot2, EndDate = now.AddHours(1.5) }, new() { Key = BoxOfferSmall, EndDate = now.AddHours(6) }],
        Lab = new()
        {
            CurrentLab = { [LabSlot1] = LabHandler.UpgradeTypes.Empty, [LabSlot2] = LabHandler.UpgradeTypes.Pizza },
            UpgradeLevel1 = { [LabHandler.UpgradeTypes.Grill] = 2, [LabHandler.UpgradeTypes.BankStation] = 5 },
            UpgradeLevel2 = { [LabHandler.UpgradeTypes.Pizza] = 2, [LabHandler.UpgradeTypes.CoinCollect] = 1 },
        },
        WorldReplay = Replay(now),
        TimeStamp = now,
        TimeStampBoot = "another-machine", // Its time since the start counts for nothing here.
        TimeStampUptime = 86400.25,
        AccountCreated = now.AddDays(-60).AddMilliseconds(823),
        SaveNumber = 8642,
    };

    /// <summary>
    /// Numbers quests in blocks of 30 per world: world 1 starts at 1, world 2 at 31, world 3 at 61.
    /// The season world lies outside that scheme and starts at 10001. Quests and both MaxQuestID
    /// values build on this, so they must keep agreeing with the catalog's keys.
    /// </summary>
    static int FirstQuestOf(int world) => world == GameConstants.SeasonWorldID ? 10001 : 30 * (world - 1) + 1;

    /// <summary>
    /// Fills in the booths that the game creates for the world, changing them in place, so whatever
    /// is not set here keeps the game's starting value.
    /// </summary>
    static Dictionary<int, BoothModel> ManagedBooths(int world, int topLevel)
    {
        var booths = GameConstants.NewBooths(world);
        foreach (var booth in booths.Values)
        {
            booth.Unlocked = booth.Managed = booth.ManagerBought = true;
            // Each booth is a tenth of the top level below the one before: 240 gives 240, 216,
            // 192, and 60 gives 60, 54, 48. The division is between integers, so a top level under
            // 10 would leave all booths equal.
            booth.Level = topLevel - topLevel / 10 * (booth.ID - 1);
            booth.CurrentQueue = new([1, 1, 1]);
            booth.CurrentSupply = 250.5;
            booth.CurrentCoins = 1.5e6 * booth.ID;
            booth.AutomationTime = FullShift - 12.25f;
            // The manager is found through the type of product this booth sells in this world, so
            // that the two match.
            booth.AssignedInfluencerFID =
                InfluencerCatalog.ManagerIDByCuisine[ProductCatalog.ProductTypeForBoothID(world, booth.ID)];
            booth.AssignedInfluencerVID = 49 + booth.ID;
            // Only the first booth wears something special, an outfit that Inventory lists as
            // owned.
            booth.AssignedOutfitID = booth.ID == 1 ? "FI_B" : ManagerStandard;
        }
        return booths;
    }

    /// <summary>
    /// The shift is 30 seconds old, whereas the bank's below is still full.
    /// </summary>
    static CoinCollectModel Collector(int level) =>
        new() { Level = level, Unlocked = true, ManagerBought = true, CoinsAmount = 8200, AutomationTime = FullShift - 30 };

    static CoinBalloonModel Bank(int level) => new()
    {
        Level = level,
        ManagerBought = true,
        CoinBuffer = 64000,
        CoinCarryBuffer = 900,
        Piggy = 1200,
        AutomationTime = FullShift,
    };

    /// <summary>
    /// Three consecutive quests from the world's first, each of which must be in the catalog.
    /// Progress is the target divided by 1, 2 and 3, rounded down: targets of 100 would give 100,
    /// 50 and 33.
    /// </summary>
    static List<QuestModel> Quests(int world, DateTime now) =>
    [
        .. from i in Enumerable.Range(0, 3)
           let row = QuestCatalog.catalog[(world, FirstQuestOf(world) + i)]
           select new QuestModel(row.ID, reachedValue: Math.Floor(row.TargetValue / (i + 1)))
           {
               // Only the first has its full target reached, so only it counts as done; the three
               // began 3, 2 and 1 hours ago.
               Done = i == 0,
               TimeStarted = now.AddHours(i - 3),
           },
    ];

    /// <summary>
    /// Owns every catalog entry, with values spread by the remainder of its id so that they differ
    /// yet repeat between runs: product 71 gets 4 and 61, influencer 52 gets 2 and an amount of 42.
    /// The bank's and messenger's outfits must also stand in OwnedOutfits.
    /// </summary>
    static InventoryModel Inventory() => new()
    {
        BoothProducts = ProductCatalog.catalog.Keys
            .ToDictionary(id => id, id => new BoothProductModel(id, 1 + id % 4, 40 + id % 50)),
        Influencers = InfluencerCatalog.catalog.Keys
            .ToDictionary(id => id, id => new InfluencerModel(id, 1 + id % 3, amount: 30 + id % 40)),
        Boosts = [BoostCatalog.DoubleAdBoost, BoostCatalog.DoublePermanent, BoostCatalog.Temp_240_2, BoostCatalog.Temp_30_5_R],
        Chests = ["SmallBox", "SmallBox", "BigBox", "MegaBox", "InstantGoldM"],
        InventoryOutfits = new()
        {
            OwnedOutfits = [new("FI_A"), new("BC_A"), new("CM_A"), new("FI_B") { Level = 3 }, new("BC_B"), new("CM_H")],
            BankOutfit = "BC_B",
            MessengerOutfit = "CM_H",
        },
        ActiveOutfitBoosts =
        [
            new() { ID = "CM_H", State = OutfitBoostCatalog.ActiveBoostStates.Cooldown, TimeRemainingS = 95.5f },
            new()
            {
                ID = "CM_H",
                PlayMode = GameData.PlayMode.WorldReplay,
                State = OutfitBoostCatalog.ActiveBoostStates.Running,
                TimeRemainingS = 20,
            },
        ],
    };

    static StatisticsModel Statistics()
    {
        var statistics = new StatisticsModel { PurchaseDone = true };
        // Found by reflection, so a counter added to the model is filled without a change here.
        // Each needs a setter, or SetValue throws.
        var counters = typeof(StatisticsModel).GetProperties().Where(property => property.PropertyType == typeof(int));
        foreach (var (index, counter) in counters.Index())
            counter.SetValue(statistics, 100 + index);
        // Comes after the loop, which could otherwise overwrite it.
        statistics.PiggyBank = 4;
        return statistics;
    }

    static StorePersistenceModel Store(DateTime now)
    {
        // Midnight of the given day, which dates the daily offers and puts the next reward claim
        // at the following midnight.
        var today = new DateTime(now.Year, now.Month, now.Day);
        var boost = new BoostModel(BoostCatalog.BoostTarget.Coins, BoostCatalog.BoostType.Temporary, factor: 5, lengthS: 1800);
        return new()
        {
            SpecialOfferPurchases = [(WelcomeOfferSmall, now.AddDays(-59))],
            CurrentOfferedCollectibles =
            [
                new() { UtcDateCreate = today, Type = "product", CollectibleID = 71, Amount = 20, Purchased = true },
                new() { UtcDateCreate = today, Type = "influencer", CollectibleID = 52, Amount = 10, Price = 60 },
            ],
            CurrentOfferedBoosts = [new() { UtcDateCreate = today, Boost = boost, Price = 40, Purchased = true }],
            CurrentSpecialOffers =
                [new() { UtcDateCreate = now.AddHours(-2), ID = (BoxOfferSmall, BoxOfferSmall), Clicked = true }],
            CurrentFreeChests =
            [
                new() { UtcDateReady = now.AddHours(-1), Type = "SmallBox", ReadyToCollect = true },
                new() { UtcDateReady = now.AddHours(3), Type = "SmallBox" },
            ],
            LuckyWheel =
                { UtcLastAdReset = now, SpinsAvailable = 4, AdsAvailable = 2, TotalSpins = 12, CollectedRewards = 1 },
            DailyReward = { UtcNextRewardClaim = today.AddDays(1), HighestDayClaimed = 17 },
            RemoteGifts =
            [
                new() { GrantDate = today, Origin = "generic", PickedUp = true, Type = "gems", Message = "Grüße", Amount = 50 },
            ],
            InstaVisit = true,
            FBVisit = true,
        };
    }

    /// <summary>
    /// World, booths, quests and replay id all come from one catalog element, so they stay
    /// consistent. The time stamp is 59 minutes old and its uptime is 3540 seconds less than the
    /// one in State, as both describe the same boot.
    /// </summary>
    static WorldReplayModel Replay(DateTime now)
    {
        var element = WorldReplayCatalog.eventElementCatalog[2];
        return new()
        {
            CurrentWorldID = element.WorldID,
            Coins = 3.5e7,
            TotalCoinsWorld = 8e8,
            TotalCoinsGame = 9e8,
            CurrentCycleTickets = 45,
            CurrentCycleTicketsB = 4,
            CurrentCycleStars = 60,
            CurrentCycleFirsts = [1],
            CurrentCycleClicked = [1, 2],
            CurrentModeTickets = 6,
            CurrentModeTicketsB = 1,
            CurrentModeStars = 12,
            Booths = ManagedBooths(element.WorldID, topLevel: 60),
            CoinCollect = Collector(level: 50),
            CoinBalloon = Bank(level: 45),
            ActiveQuests = Quests(element.WorldID, now),
            MaxQuestID = FirstQuestOf(element.WorldID) + 2,
            ReplayID = element.ReplayID,
            Active = true,
            StartTime = now.AddHours(-3),
            LastActiveTime = now.AddHours(-1),
            LastProductivity = 52000.5,
            WorldReplayResults =
                { [1] = new() { ReplayID = 1, WorldID = 3, BestScore = 5400, LastScore = 6100, RankPercentile = 0.25f } },
            TimeStamp = now.AddMinutes(-59),
            TimeStampBoot = "another-machine",
            TimeStampUptime = 82860.25,
        };
    }
}
