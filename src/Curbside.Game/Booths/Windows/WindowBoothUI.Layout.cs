/*
 * Lays out the widget tree of a truck's window and keeps hold of the pieces that Refresh and
 * ShowDetails later fill. Build creates many of these pieces inline while it nests them, so a
 * field declared as null! has a value only once Build has run. Clicks lead back into the window's
 * own methods, and the cards look up the booth at the moment of the click, so one tree serves
 * whichever truck is current.
 */
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Characters.Outfits.Windows;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Rewards.Lab.Windows;
using Curbside.Game.Shell.Stations;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Booths.Windows;

public sealed partial class WindowBoothUI
{
    readonly Label boothNameText = Kit.Title(), description = Kit.Note();
    readonly Label nextMajorText = Kit.Outlined(size: TextSize.Tiny);
    readonly TruckPortrait boothIcon = new(340, 290);
    readonly TagsPanelUI productTagsPanel = new();
    readonly Prefab_LabInfoElement labInfo = new(Prefab_LabInfoElement.ViewMode.small);
    readonly AchievementsBadge worldAchievementsElement = new();
    MilestonePanel milestone = null!;
    StationFigure salesPerformance = null!, productsPerServe = null!, boostedPricePanel = null!;
    Figure serveTime = null!;
    /// <summary>
    /// ShowDetails switches ProViewObjects as one block, which hides or shows the serve time, the
    /// boosted price and the description together, because all three are nested in it.
    /// </summary>
    Widget ProViewObjects = null!, cards = null!;

    public ManagerCard managerCard { get; private set; } = null!;
    public StationCard productCard { get; private set; } = null!;
    public StationCard influencerCard { get; private set; } = null!;
    public LevelUpRow levelUp { get; private set; } = null!;

    /// <summary>
    /// The assignments inside the arguments fill the fields as the tree is put together. The
    /// lambdas run only on a click, so currentBooth need not be set while building, but
    /// InitializeAndOpen must have stored a booth before a card can be used.
    /// </summary>
    protected override WindowFrame Build() => Kit.Window(boothNameText,
        milestone = new MilestonePanel(boothIcon)
            .Holding(Kit.InfoButton(SwitchProViewToggle).Docked(Anchor.TopRight, -4, -4).Named("Details"))
            .Also(panel =>
            {
                panel.Extras.Holding(labInfo, worldAchievementsElement);
                panel.Bar.Holding(nextMajorText.Pinned(Anchor.Right, -74)); // The next milestone, at the end of the bar.
            }),
        Kit.Column(
            productsPerServe = new StationFigure(ScriptLocalization.Windows.StationCashPerCustomer),
            salesPerformance = new StationFigure(ScriptLocalization.Windows.StationCashPerSecond, "icon_gold"),
            ProViewObjects = Kit.Column(
                serveTime = Kit.Figure(ScriptLocalization.Windows.StationServeTime, "icon_clock"),
                boostedPricePanel = new StationFigure(ScriptLocalization.Windows.StationBoostedPrice, "icon_cards")
                    .Also(figure => figure.Amount.Label.Parent!.Add(Kit.InfoButton(InfoPopupBoostedPrice))),
                description).Spaced(12)).Spaced(12),
        cards = Kit.Row(
            managerCard = new ManagerCard(() => WindowBoothOutfitAssign.Live.Init(currentBooth!.data.ID)),
            productCard = new StationCard(ScriptLocalization.General.ProductSg, "icon_question", () => PickCard(isProduct: true)),
            influencerCard = new StationCard(ScriptLocalization.General.InfluencerSg, "vi_1_2",
                () => PickCard(isProduct: false))),
        productTagsPanel,
        levelUp = new LevelUpRow(LevelUpProductionClick, UpdateUI))
        .Also(frame => frame.Content.Holding(new WindowSwitchClickHelper(y: 318), collectionButton));
}
