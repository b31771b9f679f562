/*
 * Builds the showroom's widget tree: a panel with the preview and the outfit's details on top, a
 * row of tabs below it, and a backdrop that holds a grid of cards for each tab. Rack makes a tab
 * and its grid together and files them in racks under their outfit type; the showroom's logic
 * later reads racks to learn which tab is on. Build, Podium and Details also assign the widget
 * fields, so nothing that touches those may run before Build.
 */
using Curbside.Game.Characters.Outfits.Windows;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Shell.ViewKit;
using static Curbside.Game.Characters.Looks.CharactersSpriteOutfitCatalog;
using Words = Curbside.Game.Shell.Text.ScriptLocalization;

namespace Curbside.Game.Characters.Outfits.Showroom;

public sealed partial class OutfitShowroomPrefab
{
    const int Columns = 4;

    /// <summary>
    /// Keyed by outfit type. InstantiateOutfits and ShownType look things up here, so the racks
    /// must be filled first.
    /// </summary>
    readonly Dictionary<string, (Tab Toggle, Grid Cards)> racks = [];
    readonly CharacterHandler previewCharacter = new();
    readonly Label outfitNameText = Kit.Heading(), outfitCategoryText = Kit.Outlined(size: TextSize.Tiny);
    readonly Label descriptionText = Kit.Note();
    readonly OutfitBoostTile activeBoostArea = new(isActive: true), passiveBoostArea = new(isActive: false);
    Widget preview = null!, boosts = null!, upgradeOutfitPanel = null!, outfitsSwitchToggleGroup = null!;
    Image stage = null!, backdrop = null!;
    Button outfitCollectionContentBackground = null!;

    public PriceButton upgradeOutfitButton { get; private set; } = null!;
    public Button removeTicketsButton { get; private set; } = null!;

    protected override Node Build()
    {
        var group = new ToggleGroup();
        outfitsSwitchToggleGroup = Kit.Row(
            Rack(OutfitTypeKeys.FixedInfluencerManager, Words.Outfits.TabTruck),
            Rack(OutfitTypeKeys.BankCollector, Words.Outfits.TabBank),
            Rack(OutfitTypeKeys.CoinMessenger, Words.Outfits.TabMessenger)).Spaced(14).Tall(104);
        // ShownType needs a tab that is on. It is set silently because the tab's handler would
        // touch the preview and the backdrop, which are not assigned yet.
        racks[OutfitTypeKeys.FixedInfluencerManager].Toggle.SetSilently(true);
        // The grids lie inside one big button, so that a tap beside the cards drops the choice.
        outfitCollectionContentBackground = new Button(ClickOnBackground, racks.Values.Select(rack => rack.Cards)).Padded(16);

        return Kit.Column(
            Kit.Panel(Theme.Sky, Kit.Row(Podium().Wide(270), Details().Growing())).Padded(18).Tall(450),
            outfitsSwitchToggleGroup,
            backdrop = Kit.Panel(Kit.List(outfitCollectionContentBackground).Covering()).Growing()).Spaced(14).Covering();

        Tab Rack(string type, Caption title)
        {
            var toggle = Kit.Tab(group, title, OutfitNavigatorToggleOnValueChanged);
            racks[type] = (toggle, new Grid(Columns) { Spacing = new(14) }.Hidden());
            return toggle;
        }
    }

    Image Podium() => stage = Kit.Panel(Theme.Cream,
        Kit.Shine(270, Color.White),
        preview = previewCharacter.Node.InWidget(1.95f, new(0.52f, 0.1f)).Covering().PoppingIn());

    /// <summary>
    /// Both button actions read shownOutfit when they are tapped, not when they are built, so they
    /// act on the outfit tried on last.
    /// </summary>
    Stack Details() => Kit.Column(
        Kit.Column(outfitCategoryText.Tall(36), outfitNameText.Tall(56), descriptionText.Tall(42)).Spaced(0),
        boosts = Kit.Row(activeBoostArea, passiveBoostArea).Spaced(12).Tall(156),
        upgradeOutfitPanel = Kit.Row(
            removeTicketsButton =
                Kit.IconButton("icon_replay", () => WindowConfirmOutfitTicketRemove.Live.Init(shownOutfit), Tone.Red, 100),
            upgradeOutfitButton = Kit.PriceButton(Currency.TicketsA, () => UpgradeOutfitButtonClick(shownOutfit),
                Words.Buttons.Upgrade).Tall(100).Growing()).Spaced(12)).Spaced(12);
}
