/*
 * Offers the player's cards for one slot in a scrolling grid. Each Init resets the window through
 * Prepare, spawns candidate cards that know the slot, and then calls Open, which measures the grid
 * and so needs the cards in place. A tap on a card goes through BattleCard.CardClick, which places
 * it in the battle and closes the window.
 */
using Curbside.Game.Battles.Rules;
using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.Startup;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Battles.Cards;

/// <summary>The player's cards that can go into one slot of the battle.</summary>
public sealed class WindowBattleAssign : WindowObject<WindowBattleAssign>
{
    const float ListWidth = 890, TallestList = 1150;

    readonly Label titleText = Kit.Title(), subtitleText = Kit.Text();
    readonly Label customerTagText = Kit.Outlined(size: TextSize.Large);
    // The rows stand further apart than the columns, for the "In use" badge that hangs from a card's lower edge.
    readonly Grid assignElementParentPanel = Kit.Grid(2).Also(grid => grid.Spacing = new(Theme.Gap, 2 * Theme.Gap));
    /// <summary>
    /// Set in Build, in the midst of laying out the window, so neither this nor the list can be
    /// used before that.
    /// </summary>
    Widget customerTagGo = null!;
    ScrollList list = null!;

    static InventoryModel Inventory => GameData.Main.Inventory;

    /// <summary>Lists the products that a customer wants, the dearest first.</summary>
    /// <param name="customerPositionIndex">The slot, from 1.</param>
    public void Init(int customerPositionIndex)
    {
        // The slot must already have a chosen customer, whose tag decides what is listed.
        var customer = BattleHandler.CurrentBattle.userSelectedCustomers[customerPositionIndex - 1];
        Prepare(ScriptLocalization.Battle.ChooseProduct, ScriptLocalization.Battle.CustomerWants, columns: 2);
        (customerTagText.Text, customerTagGo.Active) = ("#" + customer.TagName, true);

        // IDs outside the catalog are dropped before OwnedProduct is asked for them.
        var wanted = Inventory.BoothProducts.Keys.Where(ProductCatalog.catalog.ContainsKey).Select(BattleHandler.OwnedProduct)
            .Where(product => product.Tags.Contains(customer.tag));
        foreach (var product in wanted.OrderByDescending(product => product.MultipliedPrice))
        {
            var row = assignElementParentPanel.Spawn(new BattleAssignProductPrefab());
            // Replaces the card's own 346 by 280. Two cards take 840 of the list's 890, which
            // leaves 50 for the gap.
            row.mainOnClick.Sized(420, 320);
            row.Init(product.ID, customerPositionIndex, windowAssignLoading: true);
        }

        Open();
    }

    /// <summary>Lists the influencers.</summary>
    /// <param name="influencerPositionIndex">The slot, from 1.</param>
    /// <param name="isInfluencer">Without it the list is only emptied.</param>
    public void Init(int influencerPositionIndex, bool isInfluencer)
    {
        Prepare(ScriptLocalization.Battle.ChooseInfluencer, ScriptLocalization.Battle.InfluencerHint, columns: 3);
        if (!isInfluencer)
            return;

        foreach (var id in Inventory.Influencers.Keys.Where(IsInfluencer))
            assignElementParentPanel.Spawn(new BattleInfluencerPrefab(isSmall: false))
                .Init(id, influencerPositionIndex, windowAssignLoading: true);
        Open();
    }

    public override void Open()
    {
        // A few cards make a short window; from 1150 on the height stays and the rest is reached
        // by scrolling.
        list.Height = MathF.Min(TallestList, assignElementParentPanel.PreferredHeight(ListWidth));
        base.Open();
        // The window is used again for other slots, so it may still be scrolled from last time.
        list.Offset = 0;
    }

    protected override WindowFrame Build() => Kit.Window(titleText,
        Kit.Panel(Theme.Sky, Kit.Row(subtitleText, customerTagGo = Kit.Pill(CardColors.MatchingTag, customerTagText))),
        list = Kit.List(assignElementParentPanel));

    /// <summary>
    /// An ID that Owned returns null for fails the pattern too, as do influencers of another type.
    /// </summary>
    static bool IsInfluencer(int id) => InfluencerCatalog.Owned(id) is { Type: InfluencerCatalog.Type.ProductTags };

    /// <summary>
    /// Clears what the two lists share. It hides the customer's tag, so the product list has to
    /// show it again afterwards.
    /// </summary>
    void Prepare(Term title, Term subtitle, int columns)
    {
        assignElementParentPanel.DestroyChildren();
        (titleText.Text, subtitleText.Text) = (title, subtitle);
        (assignElementParentPanel.Columns, customerTagGo.Active) = (columns, false);
    }
}
