/*
 * Carries out the coin purchases for a truck: its levels, the truck itself and its manager. Each
 * one checks first that the price can be paid, and otherwise returns with nothing changed. After
 * that it takes the coins, updates the record and tells the interface and the quests. Prices are
 * worked out from the current record, so each is read once, before the record changes. Both level
 * purchases end in BuyLevels, and both unlocks start the automation time through
 * WakeManagerAutomation.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Booths.Windows;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Coins.Productivity;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Services.Rating;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Store.Wallet;
using Curbside.Game.Worlds.Replay;

namespace Curbside.Game.Booths.Trucks;

// What the player buys for a truck. A purchase that cannot be paid, or has been made already, does nothing.
public sealed partial class BoothHandler
{
    public void LevelUp() => BuyLevels(1, Prices.NextCost);

    /// <summary>Buys as many levels as the coins allow, up to the next milestone.</summary>
    public void LevelUpMax()
    {
        // The count and the price come from one result, so they belong together when BuyLevels
        // checks and charges them.
        var (_, levels, price) = Prices.MaxAffordableLevel;
        BuyLevels(levels, price);
    }

    public void Unlock()
    {
        var price = UnlockCost;
        if (data.Unlocked || !PurchasingPower.CanBuyWithCoins(price))
            return;

        if (TutorialManager.TutorialConditions.UnlockBooth || TutorialManager.TutorialConditions.UnlockSecondBooth)
            TutorialManager.DeactivateGreenArrow();

        AudioManager.Live.Play("UnlockBooth");
        // Update skips a locked truck, so this flag is what lets customers come. It is set before
        // the interface and the productivity are brought up to date below.
        data.Unlocked = true;
        WakeManagerAutomation();
        PurchasingPower.ReduceCoins(price);
        ProductCatalog.UnlockBoothProductsPerWorldPerBooth();
        boothUI.UpdateUI();
        QuestHandler.ReportBoothUnlocked(data.ID);
        ProductivityCalculator.CalculateProductivity();
        RateReviewHandler.instance?.ReportBoothUnlock(data.ID);
        OnUnlockBooth.Raise();
        if (BoothCatalog.InAllTrucksReplay)
            WorldReplayHandler.GrantNextTickets();
    }

    /// <summary>Hires the manager, whose card comes with the purchase if the player does not own it yet.</summary>
    public void UnlockManagerSlot()
    {
        var price = ManagerCost;
        // A product from the catalogue must be on sale too; without one the manager cannot be
        // hired.
        if (data.Managed || !PurchasingPower.CanBuyWithCoins(price)
            || !ProductCatalog.catalog.ContainsKey(data.AssignedProductID))
            return;

        PurchasingPower.ReduceCoins(price);
        data.ManagerBought = true;
        InfluencerCatalog.GrantManagerForBoothID(data.ID);
        // Only an empty manager slot is filled; a manager who is already assigned stays.
        if (data.AssignedInfluencerFID == 0)
            InfluencerCatalog.FixedInfluencerToStation();
        // Managed is derived from ManagerBought and the assigned manager's id, so this must come
        // after both have been set.
        CheckManaged();
        WakeManagerAutomation();
        boothUI.UpdateUI();
        if (data.ID == 1)
        {
            CoinCollectHandler.instance?.ui?.CheckVisualState();
            BankStationUI.instance?.UpdateUI();
        }
        QuestHandler.ReportBoothAutomated(data.ID);
    }

    public void WakeManagerAutomation()
    {
        // Sets the time instead of adding to it, so waking the truck twice does not stack. Update
        // counts it down while the manager works.
        data.AutomationTime = BoostHandler.Live.AutomationSeconds;
        OnWakeUpBooth.Raise();
        boothUI.SetCharactersEmotion(EmotionUtils.Emotion.happy);
    }

    /// <summary>
    /// The price must be the one for exactly this number of levels, since it is charged as it is
    /// given.
    /// </summary>
    void BuyLevels(int levels, double price)
    {
        if (!PurchasingPower.CanBuyWithCoins(price))
            return;

        AudioManager.Live.Play("Uplevel");
        data.Level = Maths.Filled(data.Level, levels);
        PurchasingPower.ReduceCoins(price);
        QuestHandler.ReportLevelUp(levels);
        QuestHandler.ReportLevelUpBoothProduction(levels);
        WindowBoothUI.instance?.UpdateUI();
        // Runs after the level has been raised, so that the new output counts.
        ProductivityCalculator.CalculateProductivity();
        OnLevelUpBooth.Raise();
    }
}
