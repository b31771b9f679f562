/*
 * Runs the wheel window while it is open. Open switches the view mode and starts a one-second
 * timer that keeps prices, ad spins and the countdown current; Close switches back and stops it.
 * Clicks go to the wheel, the ad or the gem confirmation. The spin button is the guard for the
 * wheel, since neither OnClickSpin nor ConsumeSpin checks the count.
 */
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Ads;
using Curbside.Game.Store.Shop;
using Curbside.Game.Store.Wallet;
using static Curbside.Game.Rewards.LuckyWheel.LuckyWheelHandler;
using static Curbside.Game.Store.Catalog.PurchaseCatalog;

namespace Curbside.Game.Rewards.LuckyWheel;

public sealed partial class WindowLuckyWheel : WindowObject<WindowLuckyWheel>
{
    /// <summary>
    /// Kept so that Close can cancel it; null until the first Open.
    /// </summary>
    GameTimer? refresh;

    public override void Open()
    {
        base.Open();
        if (TutorialManager.TutorialConditions.GuideToLuckyWheel)
            TutorialManager.DeactivateGreenArrow();
        Preferences.SetBool("VisitedLuckyWheel", true);
        if (ViewHandler.Live.currentMode != ViewHandler.Mode.luckyWheel)
            ViewHandler.Live.SetMode(ViewHandler.Mode.luckyWheel);

        // Opening twice without a Close would otherwise leave two timers running.
        refresh?.Cancel();
        refresh = Every(1, UpdateButtons);
        // Fills the texts at once instead of leaving that to the timer.
        UpdateButtons();
    }

    public override void Close()
    {
        ViewHandler.Live.SetMode(ViewHandler.Mode.MainWorld);
        refresh?.Cancel();
        base.Close();
    }

    public void UpdateButtons()
    {
        spinAdsAmountText.Text = spin1AmountText.Text = $"1 {ScriptLocalization.Windows.WheelSpin}";
        spin10AmountText.Text = $"10 {ScriptLocalization.Windows.WheelSpins}";
        gem1Button.SetPrice(SpinPrice1, PurchasingPower.CanBuyWithGems(SpinPrice1));
        gem10Button.SetPrice(SpinPrice10, PurchasingPower.CanBuyWithGems(SpinPrice10));

        var hasAds = AdsForSpinsRemaining > 0;
        adButton.Label.Text = hasAds ? $"{AdsForSpinsRemaining}/{MaxAdsPerDay}" : "";
        adButton.Icon.Color = hasAds ? Color.White : Theme.Grey;
        // Needs both an ad spin left and an ad ready to play; with no ad service instance the
        // button stays disabled.
        adButton.Interactable = hasAds && AppLovinManager.instance is { AdAvailable: true };
        newAds.Active = !hasAds;
        // TimeUntilAdReset goes below zero while a refill is due, so -30 seconds is shown as 0.
        newAdsInText.Text = NumberFormat.SimpleTimeStringFromTimeSpan(TimeSpan.FromSeconds(Math.Max(0, TimeUntilAdReset())));
        luckyWheel.UpdateSpinDisplayText();
    }

    public void OnClickSpin()
    {
        AudioManager.Live.Play("Select");
        luckyWheel.Spin();
    }

    public void OnClickAds() => StartFreeSpinAd();

    public void OnClickBuy1() => WindowConfirmGemPurchase.instance?.Init(IG_keys.Spins1);

    public void OnClickBuy10() => WindowConfirmGemPurchase.instance?.Init(IG_keys.Spins10);

    protected override void Update()
    {
        // Set every frame while open, not by the timer, so the button locks as soon as a spin
        // starts and frees when the wheel stops.
        if (isOpen)
            spinButton.Interactable = SpinsRemaining > 0 && !luckyWheel.isStarted;
    }
}
