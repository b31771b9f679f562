/*
 * Sells and delivers gem items, and lets gems pay for missing star tokens or for ending a timer.
 * PurchaseIGItem charges first and then hands the key to InvokeActionAfterIGPurchase, which
 * bundles can also call without a gem charge. Coin packs, boxes and timed boosts go into storage,
 * while the other items take effect at once. State lives in GameData.Main, and open windows are
 * told to redraw after a change.
 */
using Curbside.Game.Coins.Collector;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Rewards.LuckyWheel;
using Curbside.Game.Rewards.Timers;
using Curbside.Game.Services.Reporting;
using Curbside.Game.Shell.World;
using Curbside.Game.Store.Shop;
using Curbside.Game.Store.Wallet;
using static Curbside.Game.Store.Catalog.PurchaseCatalog;

namespace Curbside.Game.Store.Purchases;

/// <summary>Takes the price of whatever the shop sells and delivers it. This file: what is sold for gems at any time.</summary>
public static partial class PurchaseHandler
{
    /// <summary>
    /// Looked up through GameData.Main on each access and not cached, so a replaced Main is
    /// followed.
    /// </summary>
    static InventoryModel Inventory => GameData.Main.Inventory;
    static StorePersistenceModel Shop => GameData.Main.StorePersistence;

    /// <summary>Null between two worlds, when a grant goes without its effects.</summary>
    static GameObjectConnectLayer? Effects => GameObjectConnectLayer.instance;

    public static bool IsCoinItem(string key) => key is IG_keys.InstantGoldS or IG_keys.InstantGoldM or IG_keys.InstantGoldL;

    public static void PurchaseIGItem(string key)
    {
        // An unknown key and a short wallet end the same way: nothing is charged, delivered or
        // reported, and the caller is not told.
        if (!IG_catalog.TryGetValue(key, out var item) || !PurchasingPower.CanBuyWithGems(item.price))
            return;

        SpendGems(item.price);
        InvokeActionAfterIGPurchase(key, fromIAP: false);
        ReportingEventHandlers.ReportGemsSpent(item.price, key);
    }

    /// <summary>Delivers a gem item.</summary>
    /// <param name="fromIAP">It is part of a real-money bundle, which refreshes the shop once, at its end.</param>
    public static void InvokeActionAfterIGPurchase(string key, bool fromIAP)
    {
        // A key that matches no case delivers nothing and raises no error.
        switch (key)
        {
            case IG_keys.FillSupply:
                foreach (var booth in GameObjectConnectLayer.Live.UnlockedBoothsHandler)
                    booth.ProcessFillSupplyGemPurchase(GameConstants.supplyIGPurchaseLengthS);
                break;
            case IG_keys.CoinCollectorsGem:
                CoinCollectHandler.Live.ProcessSpeededCoinCollectorsGemPurchase(GameConstants.coinCollectIGPurchaseLengthS);
                break;
            case IG_keys.InstantGoldS or IG_keys.InstantGoldM or IG_keys.InstantGoldL:
                // Stores the pack and pays no coins yet; those come from UseCoinItemFromInventory.
                AddCoinItemToInventory(key);
                WindowPurchaseAnimation.instance?.InitByType(key);
                break;
            case IG_keys.StarTokensS or IG_keys.StarTokensM or IG_keys.StarTokensL:
                GrantStarTokens(IG_catalog[key].amount);
                break;
            case IG_keys.SmallBox or IG_keys.BigBox or IG_keys.MegaBox:
                BoxHandler.AddBoxToInventory(key);
                if (!fromIAP)
                    ShowStoredItems();
                break;
            case IG_keys.Boost_5_100 or IG_keys.Boost_30_5 or IG_keys.Boost_240_2 or IG_keys.Boost_720_4:
                // The second part of the key is the length in minutes, so "Boost_30_5" stores a
                // boost of 30 minutes. Stored boosts are told apart by that length.
                BoostHandler.instance?.AddTempBoostToInventory(int.Parse(key.Split('_')[1]));
                WindowPurchaseAnimation.instance?.InitByType(key);
                if (!fromIAP)
                    ShowStoredItems();
                if (!fromIAP)
                    WindowBoostAccess.instance?.UpdateUI();
                break;
            case IG_keys.Spins1 or IG_keys.Spins10:
                LuckyWheelHandler.AddSpins(key == IG_keys.Spins10 ? 10 : 1);
                WindowLuckyWheel.instance?.UpdateButtons();
                break;
        }
    }

    public static void AddCoinItemToInventory(string key)
    {
        // The shop is refreshed even if the key is no coin pack and nothing was stored.
        if (IsCoinItem(key))
            Inventory.Chests.Add(key);
        ShowStoredItems();
    }

    /// <summary>Pays what the pack was last shown to be worth.</summary>
    public static void UseCoinItemFromInventory(string key)
    {
        // Remove is both the ownership test and the withdrawal, so a pack that is not in storage
        // pays nothing.
        if (!IsCoinItem(key) || !Inventory.Chests.Remove(key))
            return;

        // The worth is not recalculated here. The shop tile and the confirmation window call
        // UpdateInstantGoldValues before they show it, and this pays the value they left in the
        // catalog.
        PurchasingPower.AddCoinsRaw(IG_catalog[key].doubleAmount);
        Effects?.coinCollectAnimation.InitAndPlay();
        ShowStoredItems();
    }

    /// <summary>Buys the star tokens that an upgrade lacks, and answers whether the gems sufficed.</summary>
    public static bool PurchaseUpgradeCurrencyWithPremiumCurrency(int starTokens)
    {
        // The confirmation window takes its price from the same function, so the amount asked and
        // the amount charged agree for the same number of tokens.
        var price = CostForUpgradeCurrencyPurchase(starTokens);
        if (!PurchasingPower.CanBuyWithGems(price))
            return false;

        PurchasingPower.AddUpgradeCurrency(starTokens, overriding: false);
        SpendUncountedGems(price, "PurchaseStarsWithGems");
        return true;
    }

    /// <summary>Answers whether a timer was ended; only then are gems taken.</summary>
    public static bool FinishTimedElementWithGems(string key)
    {
        var timers = TimedElementsHandler.Live;
        // Read while the timer is still running, because the gems are taken only after
        // FinishTimedElement has ended it.
        var price = timers.GetFinishNowGemPrice(key);
        if (!timers.CanShowTimedElements || !timers.TimedElementInProgress(key) || !PurchasingPower.CanBuyWithGems(price))
            return false;

        timers.FinishTimedElement(key);
        SpendUncountedGems(price, "FinishLabTime");
        return true;
    }

    static void ShowStoredItems()
    {
        // Boosts sit in one section, boxes and coin packs in the other, so both are reloaded.
        // Without a shop window nothing happens, and the stored items are unaffected.
        WindowShopUI.instance?.LoadBoosts();
        WindowShopUI.instance?.LoadBoxesAndGold();
    }

    static void GrantStarTokens(int amount)
    {
        PurchasingPower.AddUpgradeCurrency(amount, overriding: false);
        Effects?.starTokenAnimation.InitAndPlay();
    }

    /// <summary>
    /// Takes gems and counts them in the statistics, but leaves the report to the caller.
    /// </summary>
    static void SpendGems(int price)
    {
        PurchasingPower.ReduceGems(price);
        GameData.Main.Statistics.GemsSpent = Maths.Filled(GameData.Main.Statistics.GemsSpent, price);
    }

    /// <summary>A spend that is reported, but that the statistics leave out.</summary>
    static void SpendUncountedGems(int price, string spendKey)
    {
        PurchasingPower.ReduceGems(price);
        ReportingEventHandlers.ReportGemsSpent(price, spendKey);
    }
}
