using Curbside.Game.Characters.Marketing;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Views;
using Curbside.Game.Rewards.Present;
using Curbside.Game.Rewards.Timers;
using Curbside.Game.Services.Backend;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Ads;
using Curbside.Game.Store.Offers;
using Curbside.Game.Store.Vip;
using static Curbside.Game.Quests.Tutorial.TutorialManager;
using static Curbside.Game.Rewards.Timers.TimedElementsCatalog.TimedElementsKeys;

namespace Curbside.Game.Rewards.Boosts;

/// <summary>The icons at the side of the market: the doubled income, the beginner's present and the running offers.</summary>
public sealed class BoostNotificationUI : Singleton<BoostNotificationUI>
{
    const int MostOffers = 2, FirstQuestWithAds = 4, LowSeconds = 300;

    /// <summary>Canvas pixels between two icons, under the last one's line, and above what stands below the column.</summary>
    const float Gap = 16;

    /// <summary>How far an icon's line of text sticks out on either side, and how many columns may stand side by side.</summary>
    const float LineOverhang = 8;
    const int MostColumns = 4;

    static readonly Vector2 Spacing = new(2 * LineOverhang + 12, Gap);

    /// <summary>In the order in which they get the places.</summary>
    static readonly string[] OfferKeys =
    [
        WelcomeOfferSmall, BoxOfferSmall, ContinentCompletedOffer1, ContinentCompletedOffer2,
        DecemberOfferS, DecemberOfferL, SpringOfferS, SpringOfferL, SummerOfferS, SummerOfferL,
        ChristmasOfferS, ChristmasOfferL, NewYearOfferS, NewYearOfferL, HalloweenOfferS, HalloweenOfferL,
    ];

    readonly (string Key, SideIcon Icon)[] offers = [.. OfferKeys.Select(key => (key, NewOfferIcon(key)))];
    SideColumns icons = null!;
    readonly Badge adWatchNewIcon = Kit.Badge(ScriptLocalization.Buttons.New);
    readonly Badge retentionPresentReady = Kit.Badge("!");
    readonly Image retentionPresentLoading = Kit.Icon("icon_hourglass", 56);
    Widget doubleAdTutorialArrow = null!, retentionPresentTutorialArrow = null!;

    readonly Bar adWatchInfoSlider = Kit.Bar(Theme.Green).Sized(SideIcon.Side, 14);
    readonly Label adWatchSliderLower = Kit.Outlined(size: TextSize.Tiny);

    public BoostNotificationUI() =>
        adWatchElement = new("tv_icon", Tone.Blue, AdIconClick, Kit.Column(adWatchInfoSlider, adWatchSliderLower).Spaced(2));

    public SideIcon adWatchElement { get; }
    public SideIcon present { get; } = new("icon_gift", Tone.Green, BeginnerRetentionOfferClick);

    /// <summary>Lies unseen behind the whole HUD while a description bubble is open.</summary>
    public Button backgroundClosePanel { get; } = new Button(null).Covering().Hidden();

    public static void WatchAdClick() => AppLovinManager.Live.ShowDoubleIncomeAd();

    public SideIcon OfferIcon(string key) => offers.First(offer => offer.Key == key).Icon;

    public void UpdateUI()
    {
        VIPButtonUI.instance?.CheckActivation();
        UpdateDoubleAd();
        UpdatePresent();
        UpdateOffers();
        PointOut();
    }

    protected override Node Build()
    {
        adWatchElement.Button.Holding(
            Kit.Outlined("x2").Tinted(Theme.Gold).Pinned(Anchor.Right, -14, -10),
            adWatchNewIcon.Pinned(Anchor.TopRight, -6, -8).Rotated(-8).Pulsing());
        present.Button.Holding(
            retentionPresentReady.Pinned(Anchor.TopRight, -10, -10).Pulsing(0.12f),
            retentionPresentLoading.Pinned(Anchor.TopRight, -10, -10).Spinning(3));
        (doubleAdTutorialArrow, retentionPresentTutorialArrow) = (adWatchElement.AddArrow(), present.AddArrow());
        icons = new SideColumns([.. offers.Select(offer => offer.Icon.Node), present, new VIPButtonUI(), adWatchElement, new MarketingButtonUI()])
        { Spacing = Spacing };
        return icons.Padded(new Insets(0, 0, 0, Gap));
    }

    protected override void Enabled()
    {
        Listen(ViewHandler.OnViewModeChanged, FitColumns);
        Listen(OnGuidanceChanged, PointOut);
    }

    protected override void Start()
    {
        NotificationDescriptionHelper.SetCloseBackground(backgroundClosePanel);
        Every(5, UpdateUI, firstAfter: 0.5f);
    }

    /// <summary>
    /// Stacks the icons down the screen's edge, each column below all that the quest panel shows over it, and starts another
    /// column before one would reach the bank, the wheel or the balloon where the market's first view shows them. A column
    /// with no room stays empty. Where the columns hold too few, they may cover what the quest cards cut already; beyond
    /// that the marketing button, the last of them, steps aside, and the first column takes the rest.
    /// </summary>
    void FitColumns()
    {
        if (ViewHandler.instance is not { currentMode: ViewHandler.Mode.MainWorld } view)
            return;

        var tops = Enumerable.Range(0, MostColumns).Select(column => QuestUI.instance?.ReachBelowCards(
            Left(column) - LineOverhang, Left(column) + SideIcon.Side + LineOverhang) ?? 0).ToList();
        var counts = FitColumns(view, tops);
        if (ClearBesideArrow(tops, counts))
            counts = FitColumns(view, tops);
        (icons.Tops, icons.Counts) = (tops, counts);
    }

    List<int> FitColumns(ViewHandler view, List<float> tops)
    {
        var marketing = MarketingButtonUI.instance;
        var shown = ((Node)icons).Children.Count(icon => icon.Active && icon != marketing?.Node) + (marketing?.Shown == true ? 1 : 0);
        var tail = adWatchElement.Node.Active ? adWatchElement.ExtraHeight : 0;
        var counts = Fit(view, shown, tops, tail);
        if (marketing is not null)
            marketing.Crowded = counts.Sum() < shown && marketing.Shown;
        if (marketing is { Crowded: true })
            counts = Fit(view, --shown, tops, tail);
        if (counts.Sum() < shown)
            counts[0] += shown - counts.Sum();
        return counts;
    }

    /// <summary>
    /// Starts the column beside the icon whose arrow is up below that icon, as the arrow points at it from there and would
    /// cover what stood beside it. Answers whether a column moved.
    /// </summary>
    bool ClearBesideArrow(List<float> tops, List<int> counts)
    {
        var arrowed = doubleAdTutorialArrow.Active ? adWatchElement : retentionPresentTutorialArrow.Active ? present : null;
        if (arrowed is null)
            return false;

        var shown = ((Node)icons).Children.Where(icon => icon.Active).ToList();
        var (place, column) = (shown.IndexOf(arrowed.Node), 0);
        for (; column < counts.Count - 1 && place >= counts[column]; column++)
            place -= counts[column];
        if (column + 1 >= tops.Count)
            return false;

        var above = shown.Skip(counts.Take(column).Sum()).Take(place);
        var clear = tops[column] + above.Sum(icon => SideIcon.Side + Gap + (icon == adWatchElement.Node ? adWatchElement.ExtraHeight : 0))
            + SideIcon.Side + Gap;
        if (tops[column + 1] >= clear)
            return false;

        tops[column + 1] = clear;
        return true;
    }

    /// <summary>
    /// One arrow at a time: the side icons' wait while the tutorial's guidance shows its own, and the present's while the
    /// doubled income's is up.
    /// </summary>
    void PointOut()
    {
        doubleAdTutorialArrow.Active = TutorialConditions.GuideToDoubleAd && !Guides;
        retentionPresentTutorialArrow.Active =
            TutorialConditions.GuideToRetentionPresent && !Guides && !doubleAdTutorialArrow.Active;
        FitColumns();
    }

    static float Left(int column) => HudBars.SideMargin + column * (SideIcon.Side + Spacing.X);

    static List<int> Fit(ViewHandler view, int shown, List<float> tops, float tail) =>
        Columns(view, shown, tops, tail, pastCut: false) is var counts && counts.Sum() < shown
            ? Columns(view, shown, tops, tail, pastCut: true)
            : counts;

    /// <summary>How many icons each column holds, from the left, up to the last that holds any.</summary>
    /// <param name="tops">How far below the quest cards each column starts.</param>
    /// <param name="tail">How much taller than the others the last icon is.</param>
    static List<int> Columns(ViewHandler view, int shown, List<float> tops, float tail, bool pastCut)
    {
        var (left, counts) = (shown, new List<int>());
        for (var column = 0; column < MostColumns && left > 0; column++)
        {
            var x = Left(column);
            var room = view.RoomBelowQuests(x - LineOverhang, x + SideIcon.Side + LineOverhang, pastCut)
                - HudBars.SideMargin - 2 * Gap - tops[column];
            var fits = (int)((room + Gap) / (SideIcon.Side + Gap));
            if (fits >= left)
                fits = (int)((room - tail + Gap) / (SideIcon.Side + Gap)); // This column would end with the last icon.
            counts.Add(Math.Clamp(fits, 0, left));
            left -= counts[^1];
        }

        return [.. counts.Take(counts.FindLastIndex(count => count > 0) + 1).DefaultIfEmpty(0)];
    }

    static void AdIconClick()
    {
        AudioManager.Live.Play("QuestClick");
        WindowDoubleAd.Live.Open();
    }

    static void BeginnerRetentionOfferClick() => WindowBeginnerRetentionPresent.instance?.Open();

    static SideIcon NewOfferIcon(string key) =>
        new(SpecialOfferPrefabCatalog.Skins[(key, key)].Emblem, Tone.Gold, () => WindowSpecialOffer.Live.Init((key, key)));

    static bool NeedsNoPlace(string key) =>
        PlayFabUserData.EarlyStoreByVersion && key is ChristmasOfferS or ChristmasOfferL or NewYearOfferS or NewYearOfferL;

    static StorePersistenceModel.SpecialOffer? Running(string key) =>
        TimedElementsHandler.instance is { CanShowTimedElements: true } timers && timers.HasTimedElement(key)
            ? GameData.Main.StorePersistence.CurrentSpecialOffers.Find(offer => offer.ID == (key, key))
            : null;

    void UpdateDoubleAd()
    {
        var boosts = BoostHandler.Live;
        var seconds = (int)boosts.GetDoubleAdTime();
        adWatchElement.Node.Active = GameData.Main.MaxQuestID >= FirstQuestWithAds;
        adWatchElement.Button.Interactable = boosts.DoubleAdBoostAvailable();
        adWatchElement.SetText(boosts.OwnsVIP() ? "VIP" : $"{seconds / 3600}:{seconds / 60 % 60:00}");
        adWatchElement.Line.Label.Color = seconds < LowSeconds ? Theme.Red : Color.White;
        adWatchElement.Shine.Active = seconds < 1;
        adWatchSliderLower.Text =
            $"{seconds / 3600}{ScriptLocalization.General.HoursS} {seconds / 60 % 60:00}{ScriptLocalization.General.MinutesS}";
        adWatchElement.Line.Value = adWatchInfoSlider.Value =
            boosts.GetDoubleAdTime() / (GameConstants.maxDoubleBoostTimeH * 3600f);
        adWatchNewIcon.Active = GameData.Main.Statistics.AdWatch_incomeDouble <= 0;
    }

    void UpdatePresent()
    {
        var timers = TimedElementsHandler.Live;
        present.Node.Active = timers.HasTimedElement(BeginnerRetentionPresent);
        present.Button.Interactable = timers.CanShowTimedElements;
        retentionPresentLoading.Active = !timers.CanShowTimedElements;
        retentionPresentReady.Active = present.Beckons = timers.TimedElementDone(BeginnerRetentionPresent);
    }

    void UpdateOffers()
    {
        var isTooEarlyToWelcome = GameData.CurrentWorldID < 2 || GameData.Main.MaxQuestID < 34;
        var shown = 0;
        foreach (var (key, icon) in offers)
        {
            var offer = shown < MostOffers || NeedsNoPlace(key) ? Running(key) : null;
            icon.Node.Active = offer is not null;
            if (offer is null)
                continue;

            shown++;
            icon.SetText(TimedElementsHandler.Live.GetTimeRemainingForDisplay(key));
            icon.Beckons = !offer.Clicked && !(key == WelcomeOfferSmall && isTooEarlyToWelcome);
        }
    }
}
