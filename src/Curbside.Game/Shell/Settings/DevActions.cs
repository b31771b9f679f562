/*
 * Gives the developer page its one-tap changes to wallet, levels, trucks, quests, inventory and
 * battles. All pairs each caption with a method, and the page turns the pairs into buttons. The
 * methods work on the live game data, mostly through the same handlers and catalogs that own those
 * rules. Where booth levels are set directly, an assign event is triggered afterwards so that
 * listeners learn of the change.
 */
using Curbside.Game.Battles.Ladder;
using Curbside.Game.Battles.Rules;
using Curbside.Game.Booths.Cards;
using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Shell.Map;
using Curbside.Game.Store.Vip;
using Curbside.Game.Store.Wallet;
using Curbside.Game.Worlds.OldWorld;

namespace Curbside.Game.Shell.Settings;

/// <summary>Shortcuts that change the live state at once. Each line is a button of the settings' developer page.</summary>
public static class DevActions
{
    /// <summary>
    /// The buttons appear in the order of this list, so a new shortcut needs a line here to show up
    /// on the page.
    /// </summary>
    public static IReadOnlyList<(string Name, Action Run)> All =>
    [
        ("+ Coins", DevAddCoins),
        ("+ Stars", DevAddTokens),
        ("+ Gems", DevAddGems),
        ("No coins", DevResetCoins),
        ("No stars", DevResetTokens),
        ("No gems", DevResetGems),
        ("+ Tickets A", DevAddTicketsA),
        ("+ Tickets B", DevAddTicketsB),
        ("Join VIP", DevJoinVIP),
        ("No tickets A", DevResetTicketsA),
        ("No tickets B", DevResetTicketsB),
        ("Leave VIP", DevRemoveVIP),
        ("+ 10 levels", DevLevelsUp),
        ("Reset levels", DevResetLevels),
        ("Unlock trucks", DevUnlockTrucks),
        ("+ Dish", DevGrantProduct),
        ("+ Manager", DevGrantManager),
        ("+ Influencer", DevGrantInfluencer),
        ("Finish quests", DevCompleteQuests),
        ("Cover continents", MapUI.DEV_RESET),
        ("Log map layout", MapPositionSetter.LogPositions),
        ("Reset battles", BattleHandler.Reset),
        ("Log rivals' sales", BattleCatalog.DevCreateResultEstimates),
        ("Log achievements", OldWorldRewardCatalog.DevCatalogControl),
    ];

    /// <summary>
    /// Looked up on each use and not kept, so a shortcut works on whatever model is current when it
    /// is tapped.
    /// </summary>
    static GameDataModel Main => GameData.Main;

    /// <summary>
    /// Adds nine times the balance, but at least 9876. With 500 coins, 9 * 500 = 4500 is too little
    /// and 9876 is added; with 2000 it is 18000.
    /// </summary>
    public static void DevAddCoins() => PurchasingPower.AddCoins(Math.Max(9 * GameData.Coins, 9876));
    public static void DevAddTokens() => PurchasingPower.AddUpgradeCurrency(200);
    public static void DevAddGems() => PurchasingPower.AddGems(200);
    public static void DevAddTicketsA() => PurchasingPower.AddTicketsA(100);
    public static void DevAddTicketsB() => PurchasingPower.AddTicketsB(50);
    /// <summary>
    /// This and the resets below take away exactly the current balance, which leaves zero without a
    /// setter for the currency.
    /// </summary>
    public static void DevResetTokens() => PurchasingPower.ReduceUpgradeCurrency(Main.UpgradeCurrency);
    public static void DevResetGems() => PurchasingPower.ReduceGems(Main.Gems);
    public static void DevResetTicketsA() => PurchasingPower.ReduceTicketsA(Main.TicketCurrencyA);
    public static void DevResetTicketsB() => PurchasingPower.ReduceTicketsB(Main.TicketCurrencyB);
    public static void DevGrantManager() => BoxHandler.GrantNewManager();
    public static void DevJoinVIP() => BoostHandler.Live.PurchaseVIP();

    public static void DevResetCoins()
    {
        // Emptying the purse does not touch the earned totals, so both are cleared separately.
        PurchasingPower.ReduceCoins(GameData.Coins);
        GameData.TotalCoinsGame = GameData.TotalCoinsWorld = 0;
    }

    public static void DevLevelsUp()
    {
        // All levels are written before the event is triggered once, so listeners don't see a
        // half-raised state.
        foreach (var booth in GameData.Booths.Values)
            booth.Level = Raised(booth.Level);
        GameData.CoinCollect.Level = Raised(GameData.CoinCollect.Level);
        GameData.Bank.Level = Raised(GameData.Bank.Level);
        AssignAndUpgrade.DevTriggerEmptyAssignEvent();

        // Adds ten and rounds to a multiple of ten, with ties going to the even ten. Level 1 gives
        // 1.1, so 10; level 5 gives 1.5, so 20; level 15 gives 2.5, so 20 again. The gain thus
        // lies between 5 and 15 levels.
        static int Raised(int level) => 10 * (int)Math.Round((level + 10) / 10.0, MidpointRounding.ToEven);
    }

    /// <summary>Opens every truck with the dishes that a bought one comes with, so that none sells a dish the player lacks.</summary>
    public static void DevUnlockTrucks()
    {
        // Trucks that were already open go back to level 1 too.
        foreach (var booth in Main.Booths.Values)
            (booth.Level, booth.Unlocked) = (1, true);
        // Comes after the loop, when the trucks are already marked as unlocked, and before the
        // event, so listeners find the dishes in place.
        ProductCatalog.UnlockBoothProductsPerWorldPerBooth();
        AssignAndUpgrade.DevTriggerEmptyAssignEvent();
    }

    public static void DevResetLevels()
    {
        // Level 1 is the floor here, not 0, and Unlocked stays as it was.
        foreach (var booth in Main.Booths.Values)
            booth.Level = 1;
        Main.CoinBalloon.Level = Main.CoinCollect.Level = 1;
        AssignAndUpgrade.DevTriggerEmptyAssignEvent();
    }

    public static void DevCompleteQuests()
    {
        foreach (var quest in GameData.Quests)
        {
            // The value must reach its target before CheckDone looks at the quest. Progress is
            // raised once, after the whole loop.
            quest.ReachedValue = quest.TargetValue;
            QuestHandler.CheckDone(quest);
        }
        QuestHandler.OnQuestProgress.Raise();
    }

    public static void DevGrantProduct()
    {
        // The rarities are tried in this order and Take(1) stops at the first that still has a
        // dish to unlock. With no epic dish left but a rare one, a rare is granted; with none left
        // at all, nothing happens.
        Rarity.Enum[] bestFirst = [Rarity.Enum.Epic, Rarity.Enum.Rare, Rarity.Enum.Common];
        foreach (var rarity in bestFirst.Where(ProductCatalog.ProductInCategoryAvailableForUnlock).Take(1))
            BoxHandler.AddProductToInventory(ProductCatalog.ProductForChest(rarity));
    }

    public static void DevGrantInfluencer()
    {
        // Asks first whether an influencer is left, since the catalog is then told to pick one for
        // a chest.
        if (InfluencerCatalog.AnyInfluencerAvailableForUnlock())
            BoxHandler.AddInfluencerToInventory(InfluencerCatalog.InfluencerForChest(Rarity.Enum.Rare));
    }

    public static void DevRemoveVIP()
    {
        // RemoveAll returns how many boosts it took out, so the button is refreshed only if there
        // was a VIP boost, and only if the button exists.
        if (Main.Inventory.Boosts.RemoveAll(boost => boost.BoostType == BoostCatalog.BoostType.VIP) > 0)
            VIPButtonUI.instance?.CheckActivation();
    }
}
