/*
 * Keeps the title bar in step with the game state. Enabled subscribes to the events, Start fills
 * the bar for the first time through Translate, and from then on most events run UpdateUI, which
 * refreshes every part. Changes of view mode and quest progress touch only the quest slider, and
 * outfit events ask ProductivityCalculator for a new rate instead of redrawing here. The fields
 * remember what was last shown or counted, so a refresh that changes nothing skips the formatting
 * and the catalog count.
 */
using System.Globalization;
using Curbside.Game.Booths.Cards;
using Curbside.Game.Characters.Outfits;
using Curbside.Game.Characters.Outfits.Showroom;
using Curbside.Game.Coins.Productivity;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Catalog;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Store.Shop;
using Curbside.Game.Store.Vip;
using Curbside.Game.Store.Wallet;
using Curbside.Game.Worlds.OldWorld;
using Curbside.Game.Worlds.Replay;

namespace Curbside.Game.Shell.Hud;

/// <summary>
/// The top of the screen: the wallet, the coins per second, the boost, and the quests that lead to the next world.
/// </summary>
public sealed partial class TitleBarUI : Singleton<TitleBarUI>
{
    /// <summary>
    /// Highest quest IDs at which an otherwise empty currency stays hidden: a MaxQuestID of 5 still
    /// hides the gems, 6 shows them whatever their amount.
    /// </summary>
    const int LastQuestWithoutGems = 5, LastQuestWithoutStars = 3;
    const float SmallestShownBoost = 1.01f;

    // The bar is refreshed for every coin, so its texts and counts are made only when they change.
    string perSecond = "";
    /// <summary>
    /// Null until the first refresh, which differs from any number and so makes that refresh write
    /// the text.
    /// </summary>
    double? shownBoost;
    int? shownStages;
    (int WorldID, int Count) replayQuests;

    static double Productivity => ProductivityCalculator.Productivity;

    static bool QuestsAreYetToCome => GameData.Main.CurrentWorldID == 1 && QuestHandler.NumCompletedQuests <= 0
        && !TutorialManager.TutorialConditions.CanShowQuests;

    /// <summary>
    /// A window that has no instance yet counts as closed, since a null fails the pattern.
    /// </summary>
    static bool StoreIsOpen => WindowShopUI.instance is { isOpen: true } || WindowVIPOffer.instance is { isOpen: true };

    static bool ViewHidesQuests => WindowMapUI.instance is { isOpen: true } || ViewHandler.instance?.currentMode
        is ViewHandler.Mode.Map or ViewHandler.Mode.lootBox or ViewHandler.Mode.Battle or ViewHandler.Mode.luckyWheel;

    static bool ReplayHasAnotherGoal => GameData.InReplay && WorldReplayHandler.CurrentEventInstanceType
        is WorldReplayCatalog.EventInstanceType.FixedTime or WorldReplayCatalog.EventInstanceType.UnlockAllTrucks;

    public void UpdateUI()
    {
        UpdateWallet(GameData.Main);
        UpdateProductivity();
        UpdateMultiplier(BoostHandler.Live.TotalCoinBoosts);
        UpdateStages(OldWorldLogicHandler.StageSumAllOldWorlds);
        UpdateQuestSlider();
    }

    public void UpdateQuestSlider()
    {
        // Any one of the four conditions hides the whole panel. The filler inside it is switched
        // separately below, so both must be active for the segments to show.
        questSliderPanel.Active = !(QuestsAreYetToCome || StoreIsOpen || ViewHidesQuests || ReplayHasAnotherGoal);

        var worldID = GameData.CurrentWorldID;
        // The goal is the threshold of the next world: in world 3 the entry for 4 is looked up.
        // Without such an entry the filler is hidden and threshold is not used. A replay needs the
        // entry too, but then shows the number of quests in its own world.
        questSliderFillerPanel.Active = GameConstants.worldQuestUnlockThreshold.TryGetValue(worldID + 1, out var threshold);
        if (questSliderFillerPanel.Active)
            questSliderFillerPanel.Show(GameData.InReplay ? QuestsOf(worldID) : (int)threshold, QuestHandler.NumCompletedQuests);
    }

    public void TriggerHeartAnimation() => heartAnimation.TriggerAnimation();

    protected override void Enabled()
    {
        Listen(PurchasingPower.OnCoinsChanged, UpdateUI);
        Listen(PurchasingPower.OnGemsChanged, UpdateUI);
        Listen(PurchasingPower.OnUpgradeCurrencyChanged, UpdateUI);
        Listen(FlyingCoinAnimation.OnCoinArrivedAtTop, UpdateUI);
        Listen(ProductivityCalculator.OnProductivityChangedEvent, UpdateUI);
        // A running outfit boost lifts the collector's or the bank's share, and the figure with it.
        Listen(OutfitBoostHandler.OnOutfitBoostStateChanged, ProductivityCalculator.CalculateProductivity);
        Listen(OutfitShowroomPrefab.OnOutfitSelected, ProductivityCalculator.CalculateProductivity);
        Listen(ViewHandler.OnViewModeChanged, UpdateQuestSlider);
        Listen(AssignAndUpgrade.OnUpgradeCollectibleEvent, UpdateUI);
        Listen(LanguageManager.OnLanguageChanged, Translate);
        Listen(QuestHandler.OnQuestProgress, UpdateQuestSlider);
        Listen(QuestHandler.OnQuestCollected, UpdateUI);
        Listen(BoostHandler.OnTemporaryBoostActivated, UpdateUI);
        Listen(BoostHandler.OnTemporaryBoostEnded, UpdateUI);
    }

    protected override void Start() => Translate();

    void Translate()
    {
        // Set before UpdateUI, which passes it on as the suffix of the rate; the other way round,
        // the old language would stay until the next refresh.
        perSecond = $" /{ScriptLocalization.General.SecondsS}";
        UpdateUI();
    }

    void UpdateWallet(GameDataModel state)
    {
        goldInfo.SetAmount(GameData.Coins);
        gemsInfo.SetAmount(state.Gems);
        upgradeCurrencyInfo.SetAmount(state.UpgradeCurrency);

        if (state.TotalCoinsGame < GameConstants.heartsStartingReferenceAmount)
            heart.Active = heartPlate.Active = false; // Its plate too: empty, it would read as a broken readout.
        gemsInfo.Active = state.Gems > GameConstants.gemsStartingAmount || state.MaxQuestID > LastQuestWithoutGems;
        upgradeCurrencyInfo.Active = state.UpgradeCurrency > 0 || state.MaxQuestID > LastQuestWithoutStars;
    }

    /// <summary>
    /// The market's own rate, without the coin boosts: their multiplier stands just before it ("x4  21.48 k /s"), so the two
    /// read together, and the rate does not jump each time a boost begins or ends.
    /// </summary>
    void UpdateProductivity()
    {
        productivityInfo.SetAmount(Productivity, with_animator: true, suffix: perSecond);
        // Shows the rate from world 2 on, or in world 1 once booth 1 is above level 1. A missing
        // booth yields null, which fails the pattern and keeps the panel hidden.
        productivityPanel.Active = GameData.Main.CurrentWorldID >= 2 || GameData.Booths.GetValueOrDefault(1) is { Level: > 1 };
    }

    void UpdateMultiplier(double boost)
    {
        // A boost of 1.01 or less hides the panel, so a plain factor of 1 is not shown. Otherwise
        // 4 reads "x4" and 1.5 reads "x1.5", with a point in every language.
        multiplierPanel.Active = boost > SmallestShownBoost;
        if (shownBoost != boost)
            multiplierPanel.Label.Text = "x" + boost.ToString("0.#", CultureInfo.InvariantCulture);
        shownBoost = boost;
    }

    void UpdateStages(int stages)
    {
        if (shownStages != stages)
            (shownStages, worldAchievementsText.Text) = (stages, stages.ToString(CultureInfo.InvariantCulture));
    }

    int QuestsOf(int worldID)
    {
        // Holds the count for one world only and walks the catalog again when another is asked
        // for. It starts at world 0, so the first request for any other world counts.
        if (replayQuests.WorldID != worldID)
            replayQuests = (worldID, Count(worldID));
        return replayQuests.Count;

        static int Count(int world) => QuestCatalog.catalog.Keys.Count(key => key.World == world);
    }
}
