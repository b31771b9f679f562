/*
 * Fills an influencer's card as a player's slot, as a candidate in the list, or as a rival's card.
 * The first two share the Init that takes a slot and shows the empty face for an ID outside the
 * catalog; the rival's Init ends by covering the card. Both write the content through Fill and
 * leave the choice of face to BattleCard.
 */
using Curbside.Game.Battles.Ladder;
using Curbside.Game.Battles.Rules;
using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.Startup;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Battles.Cards;

/// <summary>An influencer in a battle, who adds their factor to every product of their side that carries their tag.</summary>
public sealed class BattleInfluencerPrefab(bool isSmall = true)
    : BattleCard(isSmall ? SmallWidth : Height, isSmall ? SmallHeight : Height)
{
    readonly Label factorText = Kit.Outlined(size: TextSize.Large);
    readonly Image influencerImage = Kit.Picture();

    protected override Term EmptyCaption => ScriptLocalization.Battle.SlotInfluencer;

    /// <summary>One of the player's slots, or with <paramref name="windowAssignLoading"/> a candidate for one.</summary>
    /// <param name="positionIndex">The slot, from 1.</param>
    public void Init(int influencerID, int positionIndex, bool windowAssignLoading)
    {
        // Set before the catalog check, so that an empty slot also opens the list when tapped.
        mainOnClick.SetListener(() => CardClick(influencerID, positionIndex));
        if (!InfluencerCatalog.catalog.ContainsKey(influencerID))
        {
            ShowEmpty();
            return;
        }

        var slots = BattleHandler.CurrentBattle.ownInfluencer;
        // A candidate comes from what the player owns, as its target slot may still be empty; a
        // placed card is read from the battle, position 1 at index 0.
        var influencer = windowAssignLoading ? BattleHandler.OwnedInfluencer(influencerID) : slots[positionIndex - 1];
        Fill(influencer.IconName, influencer.MultipliedFactor, influencer.ProductTag);
        // A candidate counts as in use if its ID is in any influencer slot, the one being filled
        // included.
        ShowContent(influencer.Rarity, inUse: windowAssignLoading && slots.Exists(placed => placed.ID == influencerID));
    }

    /// <summary>A rival's card.</summary>
    public void Init(EnemyInfluencerModel influencer)
    {
        Fill(influencer.iconName, influencer.MultipliedFactor, influencer.tag);
        ShowContent(InfluencerCatalog.catalog[influencer.ID].Rarity);
        // Must follow ShowContent, which would otherwise turn the card face up again.
        Cover();
    }

    public void CardClick(int influencerID, int positionIndex) => CardClick(
        list => list.Init(positionIndex, isInfluencer: true),
        () => BattleHandler.AddInfluencerToBattle(influencerID, positionIndex - 1));

    protected override Widget Content() => Kit.Column(influencerImage.Growing(), tagPanel, factorText.Tall(58)).Spaced(2);

    void Fill(string icon, float factor, ProductCatalog.ProductTags tag)
    {
        (influencerImage.Sprite, factorText.Text) = (Kit.Sprite(icon), $"x{factor}");
        tagPanel.TagInstantiationHelper([tag]);
    }
}
