/*
 * Shows the banked double-income time against its maximum and lets the player watch an ad for
 * more. Build creates the widgets and keeps those that change in fields; Open shows the television
 * again, refreshes the numbers and marks the window as visited. The button sends the request
 * through AppLovinManager, which has BoostHandler pay the reward, and UpdateUI reads the banked
 * time back from BoostHandler.
 */
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.Tables;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.Counters;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Vip;

namespace Curbside.Game.Store.Ads;

/// <summary>Offers hours of double income for an ad, and shows how many are banked.</summary>
public sealed class WindowDoubleAd : WindowObject<WindowDoubleAd>
{
    /// <summary>The preference that is set once the window has been opened.</summary>
    public const string VisitedKey = "VisitedDoubleAd";

    SmoothSlider slider = null!;
    Label sliderText = null!, adDescriptionText = null!;
    Button activateButton = null!;

    /// <summary>The television, which the VIP offer hides while it lies on top.</summary>
    public Node tv { get; private set; } = null!;

    public override void Open()
    {
        PersistData.Live.ExternalSave();
        // Undoes the hiding by the VIP offer, which would otherwise last into this opening. Build
        // must have run by now, as it assigns the television.
        tv.Active = true;
        base.Open();
        UpdateUI();
        // Stored before the notification is refreshed, so that the refresh can already see it.
        Preferences.SetBool(VisitedKey, true);
        BoostNotificationUI.instance?.UpdateUI();
    }

    public void UpdateUI()
    {
        var banked = TimeSpan.FromSeconds(BoostHandler.Live.GetDoubleAdTime());
        var timePerAd = ReturnFormattedTime(GameConstants.boostTimePerAdH);
        adDescriptionText.Text = ScriptLocalization.Ads.BoostAdText.With("TIME", timePerAd);
        // Hours and Minutes are the parts of the span, while the slider takes the total: 5400
        // seconds read "1h 30min" here and count as 1.5 hours there.
        sliderText.Text = $"{banked.Hours}h {banked.Minutes:00}min/{GameConstants.maxDoubleBoostTimeH}h";
        slider.SetValue((float)banked.TotalHours / GameConstants.maxDoubleBoostTimeH);
        activateButton.Interactable = BoostHandler.Live.DoubleAdBoostAvailable();
    }

    protected override WindowFrame Build()
    {
        // Made ahead of the layout because the slider and the panel must share the same bar.
        var bar = Kit.Bar(Theme.Green).Tall(72).Growing().Holding(sliderText = Kit.Outlined().Covering());
        slider = new SmoothSlider(bar);
        return Kit.Window(ScriptLocalization.Ads.BoostAdTitle,
            Kit.Panel(Theme.Pale(Theme.Purple),
                Kit.Shine(900, Theme.Cream),
                Kit.Icon("coins_2", 220).Pinned(Anchor.Bottom, -290, 110),
                Kit.Icon("coins_3", 260).Pinned(Anchor.Bottom, 290, 130),
                tv = Television.Showing("tv_screen_on",
                    Kit.Icon("icon_gold", 110), Kit.Outlined("x2", TextSize.Huge).Pulsing(0.08f))).Tall(440).Clipping(),
            adDescriptionText = Kit.Text(),
            Kit.Panel(Kit.Row(Kit.Icon("icon_hourglass", 76), bar)),
            activateButton = Kit.Button(ScriptLocalization.Buttons.WatchAd, ActivateAdClick, Tone.Purple, "icon_video"),
            new VIPPromptUI());
    }

    /// <summary>
    /// Rounds to a whole number: 0.5 gives 30 with the minutes suffix, and 2 gives 2 with the hours
    /// suffix. The limit lies just under 1, so 0.99 reads as 1 hour and not as 59 minutes.
    /// </summary>
    static string ReturnFormattedTime(float hours) =>
        hours >= 0.99f ? $"{hours:#}{ScriptLocalization.General.HoursS}" : $"{hours * 60:#}{ScriptLocalization.General.MinutesS}";

    void ActivateAdClick()
    {
        AppLovinManager.Live.ShowDoubleIncomeAd();
        // A VIP's reward is handled within the call above, so this refresh follows it. For others
        // the ad has only been requested, and the banked time is still the old one.
        UpdateUI();
    }
}
