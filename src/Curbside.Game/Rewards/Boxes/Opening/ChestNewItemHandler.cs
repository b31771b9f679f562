/*
 * Presents a newly granted card on the stage that the base panel provides. Build sorts the card
 * into dish, influencer or manager, which settles the title, name, picture and the subtitle that
 * says what the card is good for. Dishes and influencers list their product tags, and managers
 * show the place that they automate. The rest of the layout is shared and takes its colour from
 * the card's rarity.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Rewards.Boxes.Opening;

/// <summary>A dish, a manager or an influencer that the player has not had before, and what it is good for.</summary>
public sealed class ChestNewItemHandler(CardModel card) : LootPanel
{
    /// <summary>
    /// Just under the 0.95 seconds for which ChestHandler ignores taps after a new card; if this
    /// grows past that, a tap could remove the panel before the time is up.
    /// </summary>
    protected override float RevealSeconds => 0.9f;

    protected override Node Build()
    {
        // People are told apart by Type, not by class: an InfluencerModel whose type is
        // ProductTags is an influencer, and one of another type falls through to the last arm as a
        // manager.
        var (title, name, picture, subtitle) = card switch
        {
            BoothProductModel dish => (ScriptLocalization.Box.LootNewProduct, ProductCatalog.GetProductName(dish.ID),
                Kit.Icon(dish.IconName, 400).Bobbing(10, 2), Tags(ScriptLocalization.Shop.CollectDHashtags, dish.Tags)),
            InfluencerModel { Type: InfluencerCatalog.Type.ProductTags } star =>
                (ScriptLocalization.Box.LootNewInfluencer, star.Name, Portrait(),
                    Tags(ScriptLocalization.Box.LootInfluencerSub, [star.ProductTag])),
            _ => (ScriptLocalization.Box.LootNewManager, card.Name, Portrait(), Workplace()),
        };

        var color = Rarity.GetColorByRarity(card.Rarity);
        var rarity = Kit.Heading(Rarity.GetNameStringForRarityLong(card.Rarity), TextSize.Normal).Tinted(color);
        var face = Kit.Card(color, Kit.Column(
            Kit.Panel(Theme.Pale(color), Kit.Shine(760, Color.White), picture).Clipping().Growing(),
            Kit.Title(name).Tall(76),
            Kit.Pill(Theme.Plum, rarity)).Spaced(10));
        face.BorderScale = 1.8f;
        return Stage(
            Kit.Card(Theme.Orange, Kit.Outlined(title, TextSize.Huge)).Padded(44, 10).Wide(920).Rotated(2),
            face.Padded(28).Sized(520, 710), Kit.Card(Theme.Cream, subtitle).Padded(30, 14).AtLeast(height: 180),
            color, Kit.Sprite("fx_sparkle"), confettiPieces: 90);
    }

    static Widget Tags(Term heading, IEnumerable<ProductCatalog.ProductTags> tags) => Kit.Column(
        Kit.Heading(heading),
        new TagsPanelUI().TagInstantiationHelper(tags, referenceTags: tags).Wide(730).Scaled(1.2f));

    static Widget Job(Sprite place, string job) =>
        Kit.Row(new Image(place).Sized(220, 156), Kit.Heading(job).Wrapping().Growing());

    /// <summary>
    /// Serves influencers and managers alike, since the outfit is looked up by card ID alone.
    /// </summary>
    Widget Portrait() => new CharacterCanvasPrefab().Tall(450).Also(character =>
    {
        character.SetCharacterOutfit(CharactersSpriteCatalog.GetInfluencerOutfit(card.ID));
        character.LookAtUser(true);
    });

    Widget Workplace()
    {
        var cuisine = InfluencerCatalog.GetCuisineByManagerID(card.ID);
        // The order of the first two arms matters. The bank manager is shown with deliveries once
        // supply is turned on and with the wheelbarrow until then; with the unguarded arm first,
        // the delivery text could not be reached. A manager with neither special ID is taken to
        // run a booth, which is pictured at level 1 and named after its cuisine.
        return card.ID switch
        {
            InfluencerCatalog.BankManagerID when TutorialManager.SupplyTurnedOn =>
                Job(Kit.Sprite("box_2"), "automates deliveries "),
            InfluencerCatalog.BankManagerID => Job(Kit.Sprite("wheelbarrow_basic_1"), ScriptLocalization.Box.LootAutoBank),
            InfluencerCatalog.CoinCollectManagerID =>
                Job(Kit.Sprite("flat_cupboard_packet_2"), ScriptLocalization.Box.LootAutoCM),
            _ => Job(BoothCatalog.GetBoothSprite(cuisine, level: 1),
                ScriptLocalization.Box.LootAutoTruck.With("NAME", ProductCatalog.GetProductTypeName(cuisine))),
        };
    }
}
