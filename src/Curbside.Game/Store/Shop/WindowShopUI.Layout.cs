/*
 * Builds the widget tree of the shop window and holds the references through which the loaders
 * fill and switch it. Build makes four tabs, pairs each with a ShopToggle in one group, and lays
 * them on top of each other between the header and the tab bar. Page, Section and LockedSection
 * give the tabs their common form. The content grids exist from construction but stay empty until
 * a loader runs, while the panels and toggles are assigned only during Build, so loaders must run
 * after it.
 */
using Curbside.Game.Characters.Outfits.Showroom;
using Curbside.Game.Characters.Outfits.Windows;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Vip;
using Words = Curbside.Game.Shell.Text.ScriptLocalization;

namespace Curbside.Game.Store.Shop;

public sealed partial class WindowShopUI
{
    /// <summary>
    /// HeaderHeight and TabBarHeight size the bars and also the insets in PagesRoom, so a change
    /// here moves the pages along with the bars.
    /// </summary>
    const float HeaderHeight = 112, AwningHeight = 64, TabBarHeight = 184, Margin = 30;

    /// <summary>How far the collection's hint arrow, bobbing at its highest, rises above the tab bar.</summary>
    const float TabArrowRise = 110;
    /// <summary>
    /// Sets the width of all three card grids and also the position of cardTutorialArrow, which is
    /// computed from it in CollectionTab.
    /// </summary>
    const int CardColumns = 4;

    readonly Label shopTitle = Kit.Title(), collectibleOfferTimeRemaining = Kit.Outlined(size: TextSize.Small);
    readonly Badge collectibleLevelUpIcon = Kit.Badge(), outfitFreeIcon = Kit.Badge(Words.Buttons.Free, Theme.Green);
    readonly Widget tabTutorialArrow = Kit.HintArrow(), cardTutorialArrow = Kit.HintArrow();
    readonly FreeChestStrip freeChest = new();
    readonly VIPShopUI vipElement = new();
    readonly PriceButton unlockNextOutfitButton = Kit.PriceButton(Currency.TicketsB, null, Words.Shop.OutfitsDraw);
    readonly PriceTag ticketADisplayText = Kit.Price(Currency.TicketsA), ticketBDisplayText = Kit.Price(Currency.TicketsB);
    /// <summary>
    /// OutfitsTab attaches this to the draw button and defines its "hint" motion;
    /// LockedOutfitClicked triggers it.
    /// </summary>
    readonly Animator unlockHint = new() { OnlyWhenDrawn = true };

    /// <summary>
    /// These are assigned inside the expressions of Build and the tab methods. The null! only
    /// quiets the compiler: reading one before Build has run gives null.
    /// </summary>
    Widget pages = null!, collectionTab = null!, ShopLoadingPane = null!, dailyRewardShopPanel = null!, outfitsLockedPanel = null!;
    Widget specialOfferPanel = null!, collectibleOfferMainPanel = null!, permanentsPanel = null!, boostsPanel = null!;
    Widget influencerPanel = null!, influencerLockedPanel = null!, productsPanel = null!, productsLockedPanel = null!;
    ScrollList ShopScrollRect = null!, collectiblesScrollRect = null!;
    CaptionButton dailyRewardOpenButton = null!;

    public ShopToggle shopToggle { get; private set; } = null!;
    public ShopToggle collectibleToggle { get; private set; } = null!;
    public ShopToggle boostsToggle { get; private set; } = null!;
    public ShopToggle outfitToggle { get; private set; } = null!;

    /// <summary>
    /// The shop tab's loaders destroy the children of these containers before refilling them, so a
    /// child added from elsewhere lasts only until the next load.
    /// </summary>
    public Stack SpecialOfferContent { get; } = Kit.Column();
    public Grid HypePointsContent { get; } = Shelf(3);
    public Stack PermanentsContent { get; } = Kit.Column();
    public Grid BoxesContent { get; } = Shelf(3);
    public Grid BoostsContent { get; } = Shelf(4);
    public Grid GemsContent { get; } = Shelf(3);
    public Widget dailyRewardElementParentPanel { get; } = new();

    /// <summary>The managers.</summary>
    public Grid fInfluencerParentPanel { get; } = Kit.Grid(CardColumns);

    /// <summary>The influencers, who go by hashtags.</summary>
    public Grid vInfluencerParentPanel { get; } = Kit.Grid(CardColumns);

    public Grid productParentPanel { get; } = Kit.Grid(CardColumns);
    public Grid activeBoostsPanelContent { get; } = Kit.Grid(3);
    public Grid inactiveBoostsPanelContent { get; } = Kit.Grid(3);
    public Grid chestPanelContent { get; } = Kit.Grid(3);
    public Widget outfitShowroomPrefabParentPanel { get; } = new();
    public UnlockOutfitShopOverlay unlockOutfitShopOverlay { get; } = new();

    /// <summary>
    /// Assigns the toggles, tabs and panels that the loaders rely on, then frames them. The tabs
    /// are created as arguments to Toggle, so their inner panels are set by the time each toggle
    /// exists.
    /// </summary>
    protected override WindowFrame Build()
    {
        var group = new ToggleGroup();
        shopToggle = Toggle(Words.Shop.ShopTitle, "icon_shop", ShopTab());
        // The tab is kept in its own field as well as in the toggle. HandleTutorialArrows reads
        // collectionTab.Active after NavigatorToggleOnValueChanged has set it through toggle.Tab,
        // so both must remain the same widget.
        collectibleToggle = Toggle(Words.Shop.CollectionTitle, "cards_icon", collectionTab = CollectionTab());
        boostsToggle = Toggle("Items", "Icon_Boosts", ItemsTab());
        outfitToggle = Toggle(Words.Shop.OutfitsTitle, "icon_shirt", OutfitsTab());
        collectibleToggle.Holding(collectibleLevelUpIcon.Pinned(Anchor.TopRight, -16, -8), tabTutorialArrow);
        outfitToggle.Add(outfitFreeIcon.Docked(Anchor.TopRight, 8, 24).Pulsing());

        var close = Kit.CloseButton().Docked(Anchor.TopRight, -22, -14);
        // Kept in a field because HandleTutorialArrows changes its insets when the hint arrow
        // comes or goes. With the arrow showing, the bottom inset is 184 + 110 = 294 instead of
        // 184.
        pages = new Widget(shopToggle.Tab, collectionTab, boostsToggle.Tab, outfitToggle.Tab);
        var tabBar = Kit.Fill(Theme.Plum, Kit.Row(shopToggle, collectibleToggle, boostsToggle, outfitToggle).Spaced(14));

        // The wallet stays in sight above the shop.
        return Kit.FullScreen(close, Kit.Fill(Theme.Cream,
                pages.Covering(PagesRoom(clearOfArrow: false)),
                Header().Holding(close),
                tabBar.Padded(22, 18).Tall(TabBarHeight).Spanning(Anchor.BottomLeft, Anchor.BottomRight))
            .Blocking().Covering(new Insets(0, TitleBarUI.Height, 0, 0))).With(unlockOutfitShopOverlay);

        // Each tab starts hidden, and NavigatorToggleOnValueChanged later activates the one whose
        // toggle is on. A new tab must also be added to the list in that method and to pages, or
        // it will not be switched or laid out.
        ShopToggle Toggle(Caption title, string icon, Widget tab) =>
            new(title, icon, tab.Covering().FadingIn().Hidden(), NavigatorToggleOnValueChanged) { Group = group };
    }

    /// <summary>Where the pages lie: between the header and the tab bar, and above the tab's hint arrow while it shows.</summary>
    static Insets PagesRoom(bool clearOfArrow) =>
        new(0, HeaderHeight, 0, TabBarHeight + (clearOfArrow ? TabArrowRise : 0));

    static Grid Shelf(int columns) =>
        new(columns) { CentersRows = true, Spacing = new(Theme.Gap, 36), Padding = new Insets(0, 12, 0, 0) };

    /// <summary>
    /// The top padding is 64 + 30 = 94, because the awning hangs 64 below the header and would
    /// otherwise cover the first section.
    /// </summary>
    static ScrollList Page(params IEnumerable<Node?> sections) =>
        Kit.List(Kit.Column(sections).Spaced(44).Padded(new Insets(Margin, AwningHeight + 30, Margin, 44)));

    /// <summary>
    /// The subtitle's note is switched off when its text is empty. That is checked once, as the
    /// section is built, so text set later would not bring the note back. The aside may be null.
    /// </summary>
    static Stack Section(string icon, Caption title, Caption subtitle, Widget content, Widget? aside = null) => Kit.Column(
        Kit.Row(
            Kit.Icon(icon, 88),
            Kit.Column(
                Kit.Heading(title).Aligned(Align.Start),
                Kit.Note(subtitle).Aligned(Align.Start).Also(note => note.Active = note.Text != "")).Spaced(0).Growing(),
            aside),
        content).Spaced(26);

    /// <summary>
    /// Takes the place of a section that is not yet open. HideElementsAccordingToProgress keeps its
    /// Active opposite to that of the real panel.
    /// </summary>
    static Image LockedSection(string icon, Caption text) => Kit.Panel(Kit.Row(
        Kit.Icon(icon, 130).Holding(Kit.Icon("icon_lock", 66).Pinned(Anchor.BottomRight, -12, 16)),
        Kit.Heading(text, TextSize.Normal).Tinted(Theme.Muted).Wrapping()).Spaced(36)).Padded(40);

    /// <summary>A list that says so while it is empty.</summary>
    static Widget OrEmpty(Grid list)
    {
        var note = Kit.Panel(Kit.Note(Words.Shop.ItemsEmpty)).Tall(140);
        // The ticker keeps comparing the child count, so loaders can clear and refill the grid
        // without knowing about the note.
        return Kit.Column(list, note).Spaced(0).With(new Ticker(() => note.Active = list.Children.Count == 0));
    }

    /// <summary>
    /// The negative bottom inset stretches the awning 64 past the header's own height of 112, so it
    /// reaches 176 from the top, over the upper edge of the pages.
    /// </summary>
    Widget Header() => new Widget(
            Kit.Picture("shop_awning").Also(awning => awning.PreservesAspect = false)
                .Covering(new Insets(0, 0, 0, -AwningHeight)),
            Kit.Card(Theme.Orange, shopTitle).Sized(520, 108).Pinned(Anchor.Center, y: -14))
        .Tall(HeaderHeight).Spanning(Anchor.TopLeft, Anchor.TopRight);

    /// <summary>
    /// Holds both the offer list and the loading pane, and LoadShop shows exactly one of them.
    /// Sections stored in a field are those that loaders hide or show; the box and gem sections
    /// have no such condition.
    /// </summary>
    Widget ShopTab() => new(
        ShopScrollRect = Page(
            Kit.Row(freeChest.Growing(), dailyRewardShopPanel = DailyRewardStrip().Growing()),
            specialOfferPanel = Section("icon_gift", Words.Shop.ShopSOTitle, default, SpecialOfferContent),
            collectibleOfferMainPanel = Section("cards_icon", Words.Shop.ShopCollectiblesTitle, Words.Shop.ShopCollectiblesSub,
                HypePointsContent,
                aside: Kit.Pill(Theme.Dusk, Kit.Row(Kit.Icon("icon_clock", 48), collectibleOfferTimeRemaining).Spaced(10))
                    .Tall(68)),
            Section("icon_gold", Words.Shop.ShopItemsTitle, Words.Shop.ShopItemsSub, BoxesContent),
            boostsPanel = Section("Icon_Boosts", Words.Windows.BoostAccessTitle, Words.Windows.BoostAccessSubtitle,
                BoostsContent),
            permanentsPanel = Section("icon_trophy", Words.Shop.ShopPermTitle, Words.Shop.ShopPermSubtitle, PermanentsContent),
            vipElement,
            Section("gem", Words.Shop.ShopGems, Words.Shop.ShopGemsSub, GemsContent)).Covering(),
        ShopLoadingPane = Kit.Column(Kit.Icon("icon_shop", 240).Rocking(5, 1.4f), Kit.Heading(Words.Shop.ShopLoading))
            .Covering());

    /// <summary>
    /// LoadFreeBox fills the 180 wide panel with a preview of the current day and sets the button's
    /// text to either the open caption or the time of the next claim.
    /// </summary>
    Widget DailyRewardStrip() => Kit.Card(Theme.Purple, Kit.Row(
        dailyRewardElementParentPanel.Wide(180),
        Kit.Column(
            Kit.Outlined(Words.Windows.DailyRewardTitle).Wrapping(),
            dailyRewardOpenButton = Kit.Button(Words.Buttons.Open, DailyRewardButtonClick, Tone.Gold).Tall(96))
            .Spaced(8).Growing()).Spaced(10)).Padded(20);

    /// <summary>
    /// The arrow's horizontal anchor is 1.5 / 4 = 0.375, the middle of the second of four columns,
    /// where LoadInfluencers places the bank manager. Changing that order or the first section
    /// would leave the arrow pointing at another card. HandleTutorialArrows locks this list at the
    /// top while the arrow shows.
    /// </summary>
    Widget CollectionTab() => collectiblesScrollRect = Page(
        Section("icon_people", Words.General.ManagerPl, Words.Shop.CollectManSubtitle,
            new Widget(fInfluencerParentPanel, cardTutorialArrow.Pinned(new(1.5f / CardColumns, 1), y: -70))),
        productsPanel = Section("icon_truck", Words.General.ProductPl, Words.Shop.CollectProdSubtitle, productParentPanel),
        productsLockedPanel = LockedSection("icon_truck", Words.Shop.CollectProdLocked),
        influencerPanel = Section("icon_hashtag", Words.General.InfluencerPl, Words.Shop.CollectInflSubtitle,
            vInfluencerParentPanel),
        influencerLockedPanel = LockedSection("icon_hashtag", Words.Shop.CollectInflLocked));

    ScrollList ItemsTab() => Page(
        Section("icon_gift", Words.Shop.ItemsBoxes, default, OrEmpty(chestPanelContent)),
        Section("Icon_Boosts", Words.Shop.ItemsWaiting, default, OrEmpty(inactiveBoostsPanelContent)),
        Section("icon_hourglass", Words.Shop.ItemsRunning, default, OrEmpty(activeBoostsPanelContent)));

    Widget OutfitsTab()
    {
        unlockNextOutfitButton.SetListener(UnlockOutfitButtonClick);
        // The factor 5 * (1 - t) falls from 5 at t = 0 through 2.5 at t = 0.5 to 0 at t = 1, so
        // the swing dies away and leaves the button upright.
        unlockNextOutfitButton.Attach(unlockHint)
            .OnTrigger("hint", new(0.6f, t => unlockNextOutfitButton.Rotation = 5 * (1 - t) * Ease.Wave(3 * t)));

        // The locked panel covers the whole tab and blocks what lies beneath it, so
        // UpdateOutfitUnlockPanel only has to switch that one widget to close the tab to early
        // worlds.
        return new(
            Kit.Column(
                Kit.Row(
                    Kit.Pill(Theme.Dusk, ticketADisplayText).Wide(280),
                    Kit.Pill(Theme.Dusk, ticketBDisplayText).Wide(280),
                    Kit.InfoButton(() => WindowOutfitInfo.Live.Open())),
                outfitShowroomPrefabParentPanel.Growing(),
                unlockNextOutfitButton.Wide(700)).Covering(new Insets(Margin, AwningHeight + 24, Margin, Margin)),
            unlockOutfitShopOverlay.content,
            outfitsLockedPanel = Kit.Fill(Theme.Cream, Kit.Column(
                Kit.Icon("icon_shirt", 260).Holding(Kit.Icon("icon_lock", 120).Pinned(Anchor.BottomRight, -30, 40)),
                Kit.Heading(Words.Shop.OutfitsLockedText).Wrapping()).Spaced(40)).Padded(80).Blocking().Covering());
    }
}
