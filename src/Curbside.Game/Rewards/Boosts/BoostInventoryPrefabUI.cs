using Curbside.Game.Core.State;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using static Curbside.Game.Rewards.Boosts.BoostCatalog;

namespace Curbside.Game.Rewards.Boosts;

/// <summary>A running boost, or a stack of waiting ones, among the shop's owned items.</summary>
public sealed class BoostInventoryPrefabUI : Component
{
    const float InfoSeconds = 2;

    /// <summary>A tile was tapped; all others close their description.</summary>
    public static readonly Signal<BoostInventoryPrefabUI> OnOpenInfoPanelEvent = new();

    readonly Image icon = Kit.Icon(null, 130);
    readonly Image backgroundFill = Kit.Disc(Theme.Green).Also(disc => disc.FillMode = FillMode.Radial);
    readonly Label boostFactorText = Kit.Heading(), boostTimeText = Kit.Heading(size: TextSize.Normal).Tinted(Theme.Muted);
    readonly Label infoPanelText = Kit.Text(size: TextSize.Small);
    readonly Badge amountPanel = Kit.Badge(color: Theme.Blue);
    readonly CaptionButton activateButton = Kit.Button(default(Caption), null);
    Widget infoPanel = null!;
    Routine? closingInfo;

    public void Init(BoostModel boost, int amount)
    {
        // A replay's twin has no description of its own.
        var kind = boost.BoostType == BoostType.TemporaryR ? BoostType.Temporary : boost.BoostType;
        icon.Sprite = Kit.Sprite(GetBoostIconNameByProperties(kind, boost.Factor, boost.LengthS));
        infoPanelText.Text = GetBoostDescriptionByProperties(kind, boost.Factor, boost.LengthS);
        boostFactorText.Text = $"x{boost.Factor:0.#}";
        (amountPanel.Label.Text, amountPanel.Active) = (amount.ToString(), !boost.Active);
        if (boost.Active)
            UpdateActives(boost);
        else
            ShowLength(boost);
        SetUpButton(boost);
    }

    public void UpdateActives(BoostModel boost)
    {
        backgroundFill.Fill = ShareLeft(boost);
        boostTimeText.Text = TimeSpan.FromSeconds(boost.TimeToUseS) switch
        {
            _ when boost.Infinite => "∞",
            { TotalHours: < 1 } left => $"{left.Minutes}:{left.Seconds:0#}",
            { TotalDays: < 1 } left => $"{left.TotalHours:0.#}h",
            _ => boostTimeText.Text,
        };
    }

    protected override Node Build()
    {
        var dial = Kit.Disc(Theme.Cream, backgroundFill.Covering(), icon).Sized(180);
        infoPanel = Kit.Card(Theme.Cream, infoPanelText).Covering().PoppingIn().Hidden();
        var face = Kit.Card(Theme.Sky, Kit.Column(dial, Kit.Row(boostFactorText, boostTimeText)).Spaced(6),
            infoPanel, amountPanel.Pinned(Anchor.TopRight, -22, -22));
        return Kit.Column(Kit.Tappable(MainIconOnClick, face).Growing(), activateButton).Spaced(10).AtLeast(width: 240);
    }

    protected override void Enabled() => Listen(OnOpenInfoPanelEvent, tile => infoPanel.Active &= tile == this);

    protected override void Disabled() => infoPanel.Active = false;

    static bool IsFromAd(BoostModel boost) => boost.BoostType is BoostType.DoubleAdWatched or BoostType.DoubleAdWatchedR;

    /// <summary>A replay ignores a normal boost, so there it is spent on its twin.</summary>
    static bool StartsAsTwin(BoostModel boost) => GameData.InReplay && boost.BoostType == BoostType.Temporary;

    static float ShareLeft(BoostModel boost) => boost.LengthS > 0 ? Maths.Clamp01(boost.TimeToUseS / boost.LengthS) : 1;

    void ShowLength(BoostModel boost)
    {
        backgroundFill.Fill = ShareLeft(boost);
        boostTimeText.Text = TimeSpan.FromSeconds(boost.LengthS) switch
        {
            { TotalHours: < 1 } length => $"{length.Minutes}{ScriptLocalization.General.MinutesS}",
            { TotalDays: < 1 } length => $"{length.TotalHours:0.#}{ScriptLocalization.General.HoursS}",
            _ => "",
        };
    }

    void SetUpButton(BoostModel boost)
    {
        var boosts = BoostHandler.Live;
        var runsAs = StartsAsTwin(boost) ? BoostType.TemporaryR : boost.BoostType;
        activateButton.Interactable = !boosts.CheckBoostByPropertiesAlreadyInActive(runsAs, boost.Factor);
        activateButton.Active = !boost.Active || (boost.BoostType == BoostType.DoubleAdWatched && boosts.DoubleAdBoostAvailable());
        activateButton.Label.Text = IsFromAd(boost) ? "Watch" : activateButton.Interactable ? "Active" : ScriptLocalization.Buttons.InUse;
        activateButton.SetListener(() => ActivateButtonOnClick(boost));
    }

    void MainIconOnClick()
    {
        OnOpenInfoPanelEvent.Raise(this);
        infoPanel.Active = !infoPanel.Active;
        closingInfo?.Stop();
        closingInfo = After(InfoSeconds, () => infoPanel.Active = false);
    }

    void ActivateButtonOnClick(BoostModel boost)
    {
        Log.Info("Activate");
        infoPanel.Active = false;
        if (IsFromAd(boost))
            BoostNotificationUI.WatchAdClick();
        // TODO: WindowShopUI.instance?.LeadToPermanentBoostPurchase() for BoostType.DoublePermanent
        else if (StartsAsTwin(boost))
            BoostHandler.Live.UseTemporaryBoost(boost.LengthS / 60);
        else
            BoostHandler.Live.ActivateBoost(boost);
        // TODO: WindowShopUI.instance?.LoadBoosts();
    }
}
