/*
 * Shows the supply station's level, its price and output, and a gauge of how far its deliveries
 * cover what the unlocked booths sell. Opening the window draws the figures without animation;
 * coin signals, a repeating timer and level-ups go through UpdateUI, which animates them. Both
 * ways end in Refresh, which does nothing while the window is closed, so Open calls it only after
 * base.Open. ShowGauge then turns deliveries and sales into a share from 0 to 1.
 */
using System.Globalization;
using Curbside.Game.Coins.Productivity;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Shell.World;
using Curbside.Game.Store.Catalog;
using Curbside.Game.Store.Shop;
using Curbside.Game.Store.Wallet;
using Curbside.Game.Worlds.OldWorld;
using static Curbside.Game.Rewards.LevelUps.LevelUpRewardHandler;

namespace Curbside.Game.Booths.Supply;

/// <summary>The supply station's window: what it delivers, whether that keeps up with the trucks, and its level-ups.</summary>
public sealed partial class WindowSupplyUI : WindowObject<WindowSupplyUI>
{
    /// <summary>The window stays shut before this quest.</summary>
    public const int FirstQuest = 3;

    const int LastGuidedQuest = 6;
    /// <summary>
    /// The two limits are shares of the sales covered: below 0.4 the bad text shows, above 0.8 the
    /// good one, and in between neither.
    /// </summary>
    const float RefreshSeconds = 3, BadBelow = 0.4f, GoodAbove = 0.8f;

    static SupplyHandler Station => SupplyHandler.Live;

    public override void Open()
    {
        if (GameData.Main.MaxQuestID < FirstQuest)
            return;

        worldAchievementsElement.Show(OldWorldRewardCatalog.Type.Supply);
        base.Open();
        Refresh(animated: false);
    }

    public override void Close()
    {
        base.Close();
        SupplyStationUI.instance?.balloon.MoveBackToInit();
    }

    public Vector2 GetIconDestination() => iconDestination.Position;

    protected override void Enabled()
    {
        Listen(PurchasingPower.OnCoinsChanged, UpdateUI);
        Listen(PurchasingPower.OnCoinPPChanged, UpdateUI);
    }

    protected override void Start() => Every(RefreshSeconds, UpdateUI, firstAfter: 1.5f);

    static void FillStorageGemPurchaseClick() => WindowConfirmGemPurchase.Live.Init(PurchaseCatalog.IG_keys.FillSupply);

    void UpdateUI() => Refresh(animated: true);

    void Refresh(bool animated)
    {
        if (!isOpen)
            return;

        var (level, levels) = (Station.data.Level, levelUp.IsMany ? 10 : 1);
        levelUp.SetPrice(levelUp.IsMany ? Station.Next10Cost : Station.NextCost, levels);
        // While the button cannot be pressed, the target passed here is the current level itself,
        // so the panel gets no step ahead to show.
        milestone.Show(StationType.Bank, level, levelUp.Button.Interactable ? Maths.Filled(level, levels) : level);

        var trip = ProductivityCalculator.SupplyWalkingTime;
        var tripsPerSecond = trip > 0 ? 1.0 / trip : 0; // A new world has no truck to walk to yet.
        // The cast cuts off the fraction, so 7.9 seconds reads "7"; the rate above still uses the
        // full value.
        walkingTimeText.Text = ((int)trip).ToString(CultureInfo.InvariantCulture);
        carriedAmount.Show(Station.Output, added: null, animated);
        // An output of 50 with a trip of 4 seconds is 0.25 trips a second, so 12.5 is shown.
        performance.Show(Station.Output * tripsPerSecond, added: null, animated);
        ShowGauge(Station.Output * tripsPerSecond);

        levelUp.ShowsTutorialArrow = !Station.data.Managed && TutorialManager.TutorialConditions.UpgradeSupply;
        if (levelUp.ShowsTutorialArrow)
            TutorialManager.DeactivateGreenArrow();
    }

    void ShowGauge(double deliveredPerSecond)
    {
        // Sales a second are the summed Output of the unlocked booths over the base serve time,
        // with no speed factor applied.
        var sold = GameObjectConnectLayer.Live.UnlockedBoothsHandler.Sum(booth => booth.Output) / GameConstants.boothServeTimer;
        // Delivering 30 against sales of 60 gives 0.5, which shows neither text. With no sales the
        // share is 1, which avoids a division by zero and counts as keeping up.
        var share = sold > 0 ? Maths.Clamp01((float)(deliveredPerSecond / sold)) : 1;
        (speedometerTextBad.Active, speedometerTextGood.Active) = (share < BadBelow, share > GoodAbove);
        speedometer.SetSpeedometer(share);
    }

    void LevelUpClick()
    {
        AudioManager.Live.Play("Uplevel");
        if (GameData.Main.MaxQuestID <= LastGuidedQuest && TutorialManager.TutorialConditions.UpgradeSupply)
            TutorialManager.DeactivateGreenArrow();

        // Read before the purchase, because GrantFirstReward needs the level on both sides of it.
        var before = Station.data.Level;
        if (levelUp.IsMany)
            Station.LevelUp10();
        else
            Station.LevelUp();

        GrantFirstReward(StationType.Bank, before, Station.data.Level);
        milestone.Celebrate();
        UpdateUI();
    }
}
