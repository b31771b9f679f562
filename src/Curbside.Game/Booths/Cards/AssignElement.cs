/*
 * Lays out one row of the picker for a booth's product or influencer. The two For overloads gather
 * what differs between the kinds into Details, and the private constructor builds the same row
 * from it for both. Everything is read once at construction, so a later assignment or upgrade
 * shows only in a new element.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Booths.Cards;

/// <summary>One card in the list from which a truck's dish or influencer is picked.</summary>
public sealed class AssignElement : Widget
{
    AssignElement(CardModel card, Details details, Action<AssignElement> onClick)
    {
        (ID, isProduct, IsLocked) = (card.ID, card is BoothProductModel, !details.IsOwned);
        // In use means at the booth being filled. An influencer who works at another booth is
        // still on offer, and picking them moves them here.
        IsOnOffer = details is { IsOwned: true, IsInUse: false };

        var color = IsLocked ? Rarity.NotAssignedColor : Rarity.GetColorByRarity(card.Rarity);
        // The backdrop keeps the rarity's colour even on a locked card, whose frame turns to the
        // unassigned colour and whose picture becomes a tinted shadow.
        var picture = Kit.Panel(Theme.Pale(Rarity.GetColorByRarity(card.Rarity)),
            Kit.Picture(IsLocked ? CardColors.ShadowOf(card) : card.IconName)
                .Tinted(IsLocked ? CardColors.Undiscovered : Color.White),
            IsLocked ? null : Kit.Badge($"{card.Level}", CardColors.Level).Docked(Anchor.TopLeft, -6, 6));
        var row = Kit.Card(color, Kit.Row(
            picture.Padded(8).Sized(164),
            Kit.Column(Kit.Heading(details.Name).Aligned(Align.Start), details.Tags).Spaced(8).Growing(),
            details.Workplace,
            IsLocked ? Kit.Icon("icon_lock", 72) : Kit.Outlined(details.Worth, TextSize.Title)).Spaced(18))
            .Padded(new Insets(16, 16, 26, 16));

        if (details.IsInUse)
            picture.Add(Kit.Icon("icon_check", 68).Docked(Anchor.BottomRight, 14, -8));
        // A locked row gets no tap handler. The card already in use does, so the callback can tell
        // by IsOnOffer that picking it changes nothing.
        Add(IsLocked ? row : Kit.Tappable(() => onClick(this), row));
    }

    public int ID { get; }
    public bool isProduct { get; }
    public bool IsLocked { get; }

    /// <summary>Whether picking it would change anything.</summary>
    public bool IsOnOffer { get; }

    public static AssignElement For(BoothProductModel product, BoothModel booth, Action<AssignElement> onClick) => new(product,
        new(ProductCatalog.GetProductName(product.ID), $"{product.MultipliedPrice:0.#}$", Chips(product.Tags),
            ProductCatalog.ProductUnlocked(product.ID), booth.AssignedProductID == product.ID, Workplace: null), onClick);

    public static AssignElement For(InfluencerModel influencer, BoothModel booth, Action<AssignElement> onClick)
    {
        // The first match is enough, because AssignInfluencerToBooth clears an influencer's old
        // booth before it sets the new one. Null means they work nowhere, which leaves out the
        // truck and never equals the booth.
        var worksAt = GameData.Booths.Values.FirstOrDefault(other => other.AssignedInfluencerVID == influencer.ID);
        return new(influencer,
            new(influencer.Name, $"x{influencer.MultipliedFactor:0.#}", Chips([influencer.ProductTag]),
                InfluencerCatalog.InfluencerUnlocked(influencer.ID), worksAt == booth,
                worksAt is null ? null : new SmallTruckElementPrefab(130).Init(worksAt.ID)), onClick);
    }

    static TagsPanelUI Chips(IEnumerable<ProductCatalog.ProductTags> tags) =>
        new TagsPanelUI(Align.Start).TagInstantiationHelper(tags);

    /// <summary>
    /// What the row needs beyond the card itself. Workplace stays null for products, whose use is
    /// checked against this booth alone.
    /// </summary>
    sealed record Details(string Name, string Worth, Widget Tags, bool IsOwned, bool IsInUse, Widget? Workplace);
}
