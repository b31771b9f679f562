/*
 * Drives a truck's window from opening to closing. InitializeAndOpen stores the booth, decides how
 * much to show and draws once without animation. Later redraws go through UpdateUI, which listens
 * to coin changes, follows the details toggle and is handed to the level-up row; it reaches
 * Refresh only while the window is open. Refresh works out the figures from the booth's output and
 * the boosted price, then lets ShowDetails fill the detail block.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Characters.Outfits.Showroom;
using Curbside.Game.Core.Balancing;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Lab;
using Curbside.Game.Shell.Stations;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Shop;
using Curbside.Game.Store.Wallet;
using Curbside.Game.Worlds.OldWorld;
using static Curbside.Game.Rewards.LevelUps.LevelUpRewardHandler;

namespace Curbside.Game.Booths.Windows;

/// <summary>A truck's window: its level and earnings, its three cards, and the button that levels it up.</summary>
public sealed partial class WindowBoothUI : WindowObject<WindowBoothUI>
{
    BoothHandler? currentBooth;
    /// <summary>
    /// InitializeAndOpen clears playParticlesOnClose for each truck but leaves proView alone, so
    /// the choice to see details carries over from one truck to the next.
    /// </summary>
    bool proView, playParticlesOnClose;

    public enum UpgradeFactor
    {
        one = 1,

        /// <summary>As many levels as the coins cover, up to the next milestone.</summary>
        ten = 10,
    }

    /// <summary>How much the window shows: it grows as the player learns.</summary>
    public enum ViewMode { empty, simple, with_cards, with_cards_long }

    public bool HasBoothHandler => currentBooth is not null;
    public UpgradeFactor currentFactor => levelUp.IsMany ? UpgradeFactor.ten : UpgradeFactor.one;
    public ViewMode currentViewMode { get; private set; }

    static StatisticsModel Statistics => GameData.Main.Statistics;

    /// <summary>
    /// When the tutorial forbids upgrades, this returns before touching any state, so the previous
    /// booth stays current. Otherwise the booth is stored before Open, so that whatever opening
    /// triggers already finds the new one.
    /// </summary>
    public void InitializeAndOpen(BoothHandler booth)
    {
        if (!TutorialManager.TutorialConditions.CanOpenUpgradeWindow)
            return;

        (currentBooth, playParticlesOnClose) = (booth, false);
        // Quest progress is tested first: with a MaxQuestID of 2 the result is simple even if a
        // product was changed. At 3, a ProductChangeCounter of 0 gives with_cards and 1 gives
        // with_cards_long.
        currentViewMode = GameData.Main.MaxQuestID <= 2 ? ViewMode.simple
            : Statistics.ProductChangeCounter <= 0 ? ViewMode.with_cards
            : ViewMode.with_cards_long;

        Open();
        UpdateCards(booth);
        Refresh(booth, animated: false);
        collectionButton.Active = WindowShopUI.CanEnterFromBooth;
        worldAchievementsElement.Show(OldWorldRewardCatalog.RewardTypeByBoothID(booth.data.ID));
        labInfo.Init((LabHandler.UpgradeTypes)booth.Cuisine);
        WindowSwitchHelper.ReportOpen(StationType.Booth, booth.data.ID);
    }

    /// <summary>
    /// LevelUpProductionClick only raises the flag, so the particles play once on closing, however
    /// many rewards were granted meanwhile.
    /// </summary>
    public override void Close()
    {
        base.Close();
        if (playParticlesOnClose)
            currentBooth?.boothUI.PlayUnlockTruckParticles();

        if (GameData.Main.MaxQuestID <= 6 && Statistics.ProductChangeCounter <= 0
            && GameData.Quests.Exists(quest => quest.ID == 4))
            TutorialManager.DeactivateGreenArrow();
    }

    public void UpdateUI()
    {
        if (isOpen && currentBooth is not null)
            Refresh(currentBooth, animated: true);
    }

    public void LevelUpProductionClick()
    {
        // The level is read before the upgrade, because GrantFirstReward needs both ends of the
        // jump, and LevelUpMax can pass several levels at once.
        var (booth, before) = (currentBooth!, currentBooth!.data.Level);
        milestone.Celebrate();
        if (currentFactor == UpgradeFactor.ten)
            booth.LevelUpMax();
        else
            booth.LevelUp();
        // The |= operator does not short-circuit, so GrantFirstReward runs on each click, and a
        // true from an earlier click survives a later false.
        playParticlesOnClose |= GrantFirstReward(StationType.Booth, before, booth.data.Level);
    }

    public void SwitchProViewToggle()
    {
        proView = !proView;
        UpdateUI();
    }

    public void CurrencyStartFlying(RewardType type, int amount) => Run(RewardFlight.Milestone(type, amount, milestone.Reward));

    protected override void Enabled()
    {
        Listen(PurchasingPower.OnCoinPPChanged, UpdateUI);
        Listen(OutfitShowroomPrefab.OnOutfitSelected, UpdateCollectiblesUI);
    }

    void Refresh(BoothHandler booth, bool animated)
    {
        var (id, level) = (booth.data.ID, booth.data.Level);
        var (levels, reachable) = levelUp.Offer(booth.Prices, level);
        levelUp.ShowsTutorialArrow = id == 1 && level < 2 && GameData.CurrentWorldID == 1;

        boothNameText.Text =
            ScriptLocalization.Windows.StationTruckName.With("NAME", ProductCatalog.GetProductTypeName(booth.Cuisine));
        milestone.Show(StationType.Booth, level, reachable);
        nextMajorText.Text = $"{NextMajorUpgradeLevel(level)}";
        boothIcon.Show(booth, level);

        var earned = booth.Output * currentBoostedPrice;
        // Both outputs are multiplied by the same price, so the gain comes from the levels alone.
        // With an output of 40 now, 55 after the offered levels and a price of 2, earned is 80 and
        // added is 30.
        var added = (GameBalancingLoader.GetBoothOutput(id, Maths.Filled(level, levels)) - booth.Output) * currentBoostedPrice;
        productsPerServe.Show(earned, added, animated);
        // The same two amounts spread over the serve time: if the timer were 5, the 80 and 30
        // above would show as 16 and 6.
        salesPerformance.Show(earned / GameConstants.boothServeTimer, added / GameConstants.boothServeTimer, animated);
        salesPerformance.Note = booth is { LabProfitMultiplier: 1, LabSpeedMultiplier: 1 }
            ? null
            : ScriptLocalization.Windows.StationPlusLab.ToString();

        ShowDetails(booth);
    }

    void ShowDetails(BoothHandler booth)
    {
        ProViewObjects.Active = proView;
        // Hidden details are left stale on purpose of cost: SwitchProViewToggle calls UpdateUI
        // after the flip, which brings them up to date when they appear.
        if (!proView)
            return;

        var productsPerSecond = NumberFormat.Default(booth.Output / GameConstants.boothServeTimer);
        description.Text = ScriptLocalization.Windows.StationTruckServing.With("AMOUNT", productsPerSecond);
        serveTime.Amount.Text = $"{booth.NextCustomerTimer:0.##}s";
        boostedPricePanel.Active = currentViewMode == ViewMode.with_cards_long;
        // A serving's worth follows each level, not only a change of cards.
        boostedPricePanel.Show(booth.Output * currentBoostedPrice, added: null, animated: false);
        boostedPricePanel.Note = $"{currentBoostedPrice}$";
    }
}
