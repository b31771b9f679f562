using System.Globalization;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Coins.Away;
using Curbside.Game.Core.Merge;
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Worlds.Moving;
using static Curbside.Game.Store.Wallet.PurchasingPower;

namespace Curbside.Game.Services.Backend;

// The overrides, by which the back end has the live state give way to what it has stored.
public static partial class PlayFabUserData
{
    const string OldWorldPrefix = "OverrideOld";

    /// <summary>The stored records that hold progress which can never stand below zero.</summary>
    static readonly string[] SectionsWithAmounts = ["Booths", "Inventory", "Lab", "WorldReplay"];

    static DataHelper Merge => DataHelper.Live;

    /// <summary>Any name but the empty one, known or not, is followed by an upload that shows the back end the result.</summary>
    static void InvocationStartingPoint(string? name, StoredRecords stored)
    {
        Check(name, stored);
        var boothsInPlay = GameData.Booths;
        var before = name is { Length: > 0 } ? PersistData.Live.Snapshot() : ((GameDataModel, bool)?)null;
        try
        {
            Override(name, stored);
        }
        catch when (before is { } snapshot && !PersistData.Live.IsAsIn(snapshot))
        {
            // An answer is taken whole or not at all: one that fails half way must not leave the state half replaced.
            PersistData.Live.Restore(snapshot);
            OnCoinsChanged.Raise();
            OnCoinPPChanged.Raise();
            throw;
        }
        finally
        {
            // Else the trucks on the screen would go on with records that are no longer saved.
            if (GameData.Booths != boothsInPlay)
                PrestigeHandler.Live.ReloadWorld();
        }

        if (name != "")
            UpdateUserData();
    }

    /// <summary>Throws before anything is changed where the stored records cannot be taken as the override reads them.</summary>
    static void Check(string? name, StoredRecords stored)
    {
        if (name is not { Length: > 0 })
            return;

        SaveInspection.CheckAmounts(stored.Sections(SectionsWithAmounts)); // As a save on the disk is held to.
        if (name is "OverrideALL" or "OverrideCurrentWorld" && stored.Count("CurrentWorldID") is { } worldID
            && !GameConstants.IsPlayableWorld(worldID))
            throw new FormatException($"There is no world {worldID}.");
        if (name != "OverrideALL")
            return;

        foreach (var amount in (string[])["Coins", "TotalCoinsWorld", "TotalCoinsGame"])
            stored.Coins(amount);
        foreach (var count in (string[])["Gems", "UpgradeCurrency", "TicketCurrencyA", "TicketCurrencyB", "MaxQuestID"])
            stored.Count(count);
    }

    static void Override(string? name, StoredRecords stored)
    {
        switch (name)
        {
            case "OverrideALL": OverrideALL(stored); break;
            case "OverrideCoins": OverrideCoins(stored); break;
            case "OverrideGems": OverrideGems(stored); break;
            case "OverrideUpgradeCurrency": OverrideUpgradeCurrency(stored); break;
            case "OverrideTicketCurrency": OverrideTicketCurrency(stored); break;
            case "OverrideAllPremiumCurrencies": OverrideAllPremiumCurrencies(stored); break;
            case "OverrideMaxQuest": OverrideMaxQuest(stored); break;
            case "OverrideQuests": OverrideQuests(stored); break;
            case "OverrideCurrentWorld": OverrideCurrentWorld(stored); break;
            case "OverridePlayerRateReviewStatus": OverrideRateReviewStatus(stored); break;
            case "OverrideBooths": OverrideBooths(stored); break;
            case "OverrideCoinCollect": OverrideCoinCollect(stored); break;
            case "OverrideBankStation": OverrideBankStation(stored); break;
            case "OverrideInventory": OverrideInventory(stored); break;
            case "OverrideInfluencers": Merge.UpdateInfluencers(stored["Inventory"]["Influencers"]); CardsChanged(); break;
            case "OverrideProducts": Merge.UpdateProducts(stored["Inventory"]["BoothProducts"]); CardsChanged(); break;
            case "OverrideOutfits": OverrideOutfits(stored); break;
            case "OverrideBoosts": Merge.UpdateBoosts(stored["Inventory"]["Boosts"]); break;
            case "OverrideChests": Merge.UpdateChests(stored["Inventory"]["Chests"]); break;
            case "OverrideStatistics": Merge.UpdateStatistics(stored["Statistics"]); break;
            case "OverrideStorePersistence": Merge.UpdateStorePersistence(stored["StorePersistence"]); break;
            case "OverrideTimedElements": OverrideTimedElements(stored); break;
            case "OverrideLab": Merge.UpdateLabModel(stored.Find("Lab")); break;
            case "OverrideWorldReplay": Merge.UpdateWorldReplay(stored["WorldReplay"]); break;
            case "OverrideOldWorldRewards": Merge.UpdateOldWorldRewards(); break;
            case not null when name.Contains(OldWorldPrefix): OverrideOldWorld(name, stored); break;
        }
    }

    static void OverrideALL(StoredRecords stored)
    {
        if (PersistData.Live.NewPlayer)
            Merge.CreateDefaultData();

        OverrideCoins(stored);
        // After the coins, whose credit adds to both totals.
        State.TotalCoinsWorld = stored.Coins("TotalCoinsWorld") ?? State.TotalCoinsWorld;
        State.TotalCoinsGame = stored.Coins("TotalCoinsGame") ?? State.TotalCoinsGame;
        OverrideAllPremiumCurrencies(stored);
        OverrideCurrentWorld(stored);
        OverrideRateReviewStatus(stored);
        OverrideMaxQuest(stored);
        OverrideQuests(stored);

        OverrideInventory(stored); // This also rebuilds the rewards, which are all that is kept of the old worlds.
        OverrideBooths(stored); // Again, now that their managers are there.
        OverrideCoinCollect(stored);
        OverrideBankStation(stored);
        Merge.UpdateStatistics(stored["Statistics"]);
        Merge.UpdateStorePersistence(stored["StorePersistence"]);
        OverrideTimedElements(stored);
        Merge.UpdateLabModel(stored.Find("Lab"));
        Merge.UpdateWorldReplay(stored["WorldReplay"]);

        AccountForWelcomeBack(stored);
        TutorialManager.DeactivateGreenArrow();
    }

    static void OverrideCoins(StoredRecords stored)
    {
        if (stored.Coins("Coins") is not { } coins)
            return;

        var gain = coins - State.Coins;
        if (gain > 0 && GameData.InReplay) // The wallet would credit the replay.
            (State.TotalCoinsWorld, State.TotalCoinsGame) = (Filled(State.TotalCoinsWorld, gain), Filled(State.TotalCoinsGame, gain));
        else if (gain > 0)
            AddCoinsRaw(gain);

        State.Coins = coins; // Exactly: the difference of two far-apart amounts is rounded.
        OnCoinsChanged.Raise();
        OnCoinPPChanged.Raise();
    }

    static void OverrideGems(StoredRecords stored) => Settle(stored.Count("Gems"), State.Gems, AddGems, ReduceGems);

    static void OverrideUpgradeCurrency(StoredRecords stored) => Settle(
        stored.Count("UpgradeCurrency"),
        State.UpgradeCurrency,
        amount => AddUpgradeCurrency(amount, overriding: true),
        amount => ReduceUpgradeCurrency(amount, overriding: true));

    static void OverrideTicketCurrency(StoredRecords stored)
    {
        Settle(stored.Count("TicketCurrencyA"), State.TicketCurrencyA, AddTicketsA, ReduceTicketsA);
        Settle(stored.Count("TicketCurrencyB"), State.TicketCurrencyB, AddTicketsB, ReduceTicketsB);
    }

    static void OverrideAllPremiumCurrencies(StoredRecords stored)
    {
        OverrideGems(stored);
        OverrideUpgradeCurrency(stored);
        OverrideTicketCurrency(stored);
    }

    /// <summary>Brings a balance to its target through the wallet, so that the counters hear of it.</summary>
    static void Settle(int? target, int balance, Action<int> add, Action<int> reduce)
    {
        if (checked(target - balance) is { } difference)
            (difference < 0 ? reduce : add)(Math.Abs(difference));
    }

    static void OverrideMaxQuest(StoredRecords stored) => State.MaxQuestID = stored.Count("MaxQuestID") ?? State.MaxQuestID;

    static void OverrideQuests(StoredRecords stored)
    {
        Merge.UpdateQuests(stored["ActiveQuests"], State.ActiveQuests);
        QuestHandler.QuestInitializer();
    }

    static void OverrideCurrentWorld(StoredRecords stored)
    {
        if (stored.Count("CurrentWorldID") is not { } worldID)
            return;
        if (!GameConstants.IsPlayableWorld(worldID))
            throw new FormatException($"There is no world {worldID}.");

        (State.CurrentWorldID, State.Booths) = (worldID, GameConstants.NewBooths(worldID));
        OverrideBooths(stored);
    }

    static void OverrideRateReviewStatus(StoredRecords stored) =>
        State.PlayerRateReviewStatus = stored.Text("PlayerRateReviewStatus") ?? State.PlayerRateReviewStatus;

    static void OverrideBooths(StoredRecords stored)
    {
        if (stored.Find("Booths") is not { } booths)
            return;

        Merge.UpdateBooths(booths, State.Booths);
        InfluencerCatalog.FixedInfluencerToStation();
        foreach (var booth in GameData.Booths.Values)
            DataHelper.RestoreManaged(booth);
    }

    static void OverrideCoinCollect(StoredRecords stored)
    {
        var station = State.CoinCollect;
        station.Level = stored.Count("CoinCollectLevel") ?? station.Level;
        station.Unlocked = stored.Value<bool>("CoinCollectUnlocked") ?? station.Unlocked;
        station.ManagerBought = stored.Value<bool>("CoinCollectManaged") ?? station.ManagerBought;
    }

    static void OverrideBankStation(StoredRecords stored)
    {
        var station = State.CoinBalloon;
        station.Level = stored.Count("BankStationLevel") ?? station.Level;
        station.ManagerBought = stored.Value<bool>("BankStationManaged") ?? station.ManagerBought;
    }

    static void OverrideInventory(StoredRecords stored)
    {
        Merge.UpdateInventory(stored["Inventory"]);
        InfluencerCatalog.FixedInfluencerToStation();
        CardsChanged();
    }

    static void OverrideOutfits(StoredRecords stored)
    {
        var inventory = stored["Inventory"];
        Merge.UpdateOutfits(inventory["InventoryOutfits"]);
        Merge.UpdateOutfitBoosts(inventory["ActiveOutfitBoosts"]);
    }

    static void OverrideTimedElements(StoredRecords stored)
    {
        try
        {
            Merge.UpdateTimedElements(stored["TimedElements"]);
        }
        catch (Exception failure)
        {
            Log.Error($"Timed Elements not overriden \n{failure.Message}");
        }
    }

    static void OverrideOldWorld(string name, StoredRecords stored)
    {
        var worldID = int.Parse(name.Replace(OldWorldPrefix, ""), CultureInfo.InvariantCulture);
        if (stored["OldWorlds"].AsObject().ContainsKey($"{worldID}"))
            Merge.UpdateOldWorldRewards();
    }

    /// <summary>Before the market is built there is no shop button to show the upgrades on.</summary>
    static void CardsChanged()
    {
        try
        {
            TutorialManager.Live.ShowCollectibleUpgradePossible();
        }
        catch (InvalidOperationException)
        {
            Log.Info("Object probably not existing yet – don't worry, it's only a UI Update");
        }
    }

    /// <summary>After a full restore the player has been away since the stored records were uploaded.</summary>
    static void AccountForWelcomeBack(StoredRecords stored)
    {
        if (stored.Text("TimeStamp") is null)
            return;

        State.AccountCreated = stored.Date("AccountCreated") ?? State.AccountCreated;
        PersistData.Live.NewPlayer = false;
        if (stored.Date("TimeStamp") is not { } left)
            return;

        // The stations' shifts are not uploaded, so the longest of the trucks' stands in.
        var shift = GameData.Booths.Values.Max(booth => booth.AutomationTime);
        if (GameData.CoinCollect.AutomationTime < 1)
            GameData.CoinCollect.AutomationTime = shift;
        if (GameData.Bank.AutomationTime < 1)
            GameData.Bank.AutomationTime = shift;

        GameData.Bank.AwayEarnings = null; // What the replaced state had earned is part of this absence.
        IdleCashHandler.CalculateIdleCash(left, server: false);
    }

    /// <summary>In older versions a manager did not have to be bought, and players keep those that they had.</summary>
    static void PotentiallyGrantManagersToOldPlayers(StoredRecords stored)
    {
        try
        {
            if (stored.IsOfOlderFormat)
            {
                foreach (var booth in State.Booths.Values)
                    booth.ManagerBought |= booth.AssignedInfluencerFID != 0;

                var cards = State.Inventory.Influencers;
                State.CoinBalloon.ManagerBought |= cards.ContainsKey(InfluencerCatalog.BankManagerID);
                State.CoinCollect.ManagerBought |= cards.ContainsKey(InfluencerCatalog.CoinCollectManagerID);
            }
        }
        catch (Exception failure)
        {
            Log.Error("Caught Exception while granting managers to old players \n", failure);
        }
        TutorialManager.DeactivateGreenArrow();
    }
}
