/*
 * Shows one boost as a tile with its icon, time, description and start button. Init fills the tile
 * from a record and, through SetUpButton, ties the button to that same record; UpdateActives
 * refreshes the time of a running one. The description opens on a tap and closes on a second tap,
 * a press elsewhere, a tap on another tile, a short timer or when the tile is disabled. A press on
 * the button goes to the ad, the shop or BoostHandler, and then the shop's list is loaded again.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Shop;
using static Curbside.Game.Rewards.Boosts.BoostCatalog;

namespace Curbside.Game.Rewards.Boosts;

/// <summary>A running boost, or a stack of waiting ones, among the shop's owned items.</summary>
public sealed class BoostInventoryPrefabUI : Component
{
    const float InfoSeconds = 2;

    /// <summary>A tile was tapped; all others close their description.</summary>
    public static readonly Signal<BoostInventoryPrefabUI> OnOpenInfoPanelEvent = new();

    readonly Image icon = Kit.Icon(null, 136);
    readonly Image backgroundFill = Kit.Disc(Theme.Green).Also(disc => disc.FillMode = FillMode.Radial);
    readonly Label boostFactorText = Kit.Outlined().Tinted(Theme.Gold), boostTimeText = Kit.Outlined();
    readonly Label infoPanelText = Kit.Text(size: TextSize.Small);
    readonly Badge amountPanel = Kit.Badge(color: Theme.Blue);
    readonly CaptionButton activateButton = Kit.Button(default(Caption), null);
    Widget infoPanel = null!;
    /// <summary>
    /// Kept so that a new tap can stop the earlier countdown, which would otherwise close a
    /// description opened since.
    /// </summary>
    Routine? closingInfo;

    public void Init(BoostModel boost, int amount)
    {
        // A replay's twin has no description of its own.
        var kind = boost.BoostType == BoostType.TemporaryR ? BoostType.Temporary : boost.BoostType;
        icon.Sprite = Kit.Sprite(GetBoostIconNameByProperties(kind, boost.Factor, boost.LengthS));
        infoPanelText.Text = GetBoostDescriptionByProperties(kind, boost.Factor, boost.LengthS);
        boostFactorText.Text = $"x{boost.Factor:0.#}";
        (amountPanel.Label.Text, amountPanel.Active) = (amount.ToString(), !boost.Active);
        // A waiting boost has no time left to show, so it shows its full length instead.
        if (boost.Active)
            UpdateActives(boost);
        else
            ShowLength(boost);
        SetUpButton(boost);
    }

    public void UpdateActives(BoostModel boost)
    {
        backgroundFill.Fill = ShareLeft(boost);
        // Infinite comes first because such a record has zero seconds left and would read 0:00.
        // Below an hour 65 seconds read 1:05, below a day 5400 seconds read 1.5h, and from a full
        // day on the label keeps its text.
        boostTimeText.Text = TimeSpan.FromSeconds(boost.TimeToUseS) switch
        {
            _ when boost.Infinite => "∞",
            { TotalHours: < 1 } left => $"{left.Minutes}:{left.Seconds:0#}",
            { TotalDays: < 1 } left => left.TotalHours.ToString("0.#", LanguageManager.CurrentLanguage.Decimals) + "h",
            _ => boostTimeText.Text,
        };
    }

    protected override Node Build()
    {
        var picture = Kit.Panel(Color.White.WithAlpha(0.55f),
            Kit.Disc(Theme.Cream, backgroundFill.Covering(), icon).Sized(170),
            Kit.Icon("icon_info", 44).Docked(Anchor.TopRight, -4, -4),
            amountPanel.Docked(Anchor.TopLeft, 2, -2),
            infoPanel = Kit.Panel(Theme.Cream, infoPanelText).Padded(10).Covering().FadingIn().Hidden());
        return Kit.Card(Theme.Blue, Kit.Column(
                Kit.Tappable(MainIconOnClick, picture).Growing(),
                Kit.Row(boostFactorText, boostTimeText).Tall(52),
                activateButton.Padded(12, 8).AtLeast(height: 84)).Spaced(2))
            .Padded(14).Sized(CollectibleElement.Width, CollectibleElement.Height);
    }

    /// <summary>
    /// The &amp;= can only close: the tapped tile keeps its state, and the others go to false.
    /// </summary>
    protected override void Enabled() => Listen(OnOpenInfoPanelEvent, tile => infoPanel.Active &= tile == this);

    protected override void Disabled() => infoPanel.Active = false;

    /// <summary>A press anywhere beside the open description is a tap on the background behind it.</summary>
    protected override void Update()
    {
        // Presses inside the description are left to the tap on the picture, which toggles it.
        var pointer = PointerInput.Current;
        if (infoPanel.Active && pointer.WasPressed && !infoPanel.ScreenBounds.Contains(pointer.Position))
            BackgroundClosePanelOnClick();
    }

    void BackgroundClosePanelOnClick() => infoPanel.Active = false;

    static bool IsFromAd(BoostModel boost) => boost.BoostType is BoostType.DoubleAdWatched or BoostType.DoubleAdWatchedR;

    /// <summary>A replay ignores a normal boost, so there it is spent on its twin.</summary>
    static bool StartsAsTwin(BoostModel boost) => GameData.InReplay && boost.BoostType == BoostType.Temporary;

    /// <summary>
    /// Permanent boosts have length 0 and count as full, which also avoids dividing by zero. The
    /// clamp matters for ads, as each further one adds time but leaves the length alone, so the
    /// ratio can pass 1.
    /// </summary>
    static float ShareLeft(BoostModel boost) => boost.LengthS > 0 ? Maths.Clamp01(boost.TimeToUseS / boost.LengthS) : 1;

    void ShowLength(BoostModel boost)
    {
        backgroundFill.Fill = ShareLeft(boost);
        boostTimeText.Text = ShopTime.BoostLength(boost.LengthS);
    }

    void SetUpButton(BoostModel boost)
    {
        var boosts = BoostHandler.Live;
        // In a replay a waiting normal boost is compared with running twins, as it will run as
        // one.
        var runsAs = StartsAsTwin(boost) ? BoostType.TemporaryR : boost.BoostType;
        activateButton.Interactable = !boosts.CheckBoostByPropertiesAlreadyInActive(runsAs, boost.Factor);
        activateButton.Active =
            !boost.Active || (boost.BoostType == BoostType.DoubleAdWatched && boosts.DoubleAdBoostAvailable());
        // Reads Interactable, so it must come after the line that sets it. Ads are tested first
        // and say Watch in either state.
        activateButton.Label.Text =
            IsFromAd(boost) ? ScriptLocalization.Buttons.Watch
            : activateButton.Interactable ? ScriptLocalization.Buttons.StartBoost : ScriptLocalization.Buttons.InUse;
        activateButton.SetListener(() => ActivateButtonOnClick(boost));
    }

    void MainIconOnClick()
    {
        // Raised before the toggle, so that the other tiles close while this one still has its old
        // state to flip.
        OnOpenInfoPanelEvent.Raise(this);
        infoPanel.Active = !infoPanel.Active;
        closingInfo?.Stop();
        closingInfo = After(InfoSeconds, () => infoPanel.Active = false);
    }

    void ActivateButtonOnClick(BoostModel boost)
    {
        Log.Info("Activate");
        infoPanel.Active = false;
        // The order matters only for the last two: a normal boost in a replay must go through
        // UseTemporaryBoost, which takes minutes (300 / 60 = 5) and swaps it for a twin. Otherwise
        // this very record is started.
        if (IsFromAd(boost))
            BoostNotificationUI.WatchAdClick();
        else if (boost.BoostType == BoostType.DoublePermanent)
            WindowShopUI.instance?.LeadToPermanentBoostPurchase();
        else if (StartsAsTwin(boost))
            BoostHandler.Live.UseTemporaryBoost(boost.LengthS / 60);
        else
            BoostHandler.Live.ActivateBoost(boost);
        // Shows the new state at once. An ad's reward comes later, and AddAdTime then loads the
        // list again itself.
        WindowShopUI.instance?.LoadBoosts();
    }
}
