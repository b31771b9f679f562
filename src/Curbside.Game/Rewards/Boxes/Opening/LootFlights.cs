/*
 * Plays the animations that carry loot from a closed box to the shop, a booth, a station or a
 * currency counter. Play splits the loot by IsNewCard: items that are not new share bursts chosen
 * by BurstFor, while new cards fly singly through FlyInTurn and Fly. The timed lines run on the
 * component that the caller hands in.
 */
using Curbside.Game.Booths.Supply;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.Notifications;
using Curbside.Game.Shell.World;
using Curbside.Game.Store.Shop;
using static Curbside.Game.Rewards.Boxes.BoxCatalog;

namespace Curbside.Game.Rewards.Boxes.Opening;

/// <summary>Sends what came out of a box to where it belongs, once the box screen has closed.</summary>
static class LootFlights
{
    /// <summary>
    /// Compared with the card's ID in the ThisBooth case alone, so a dish or another type of person
    /// with ID 4 opens no window.
    /// </summary>
    const int ManagerWhoAsksAboutReminders = 4;
    const float SecondsApart = 0.1f;

    /// <summary>
    /// Read anew at each use, so a card late in a line uses whatever layer is live at that moment.
    /// </summary>
    static GameObjectConnectLayer Hub => GameObjectConnectLayer.Live;
    static FlyingObjectAnimationHandler Flights => FlyingObjectAnimationHandler.Live;

    /// <param name="runner">Runs the flights that set off one after another.</param>
    public static void Play(IReadOnlyList<LootItem> loot, Component runner)
    {
        // Items with the same animation play it once: two lots of coins and one of gems give two
        // bursts, not three.
        foreach (var burst in loot.Where(item => !item.IsNewCard).Select(BurstFor).Distinct())
            burst.InitAndPlay();

        // Dishes, and each type of person, form a line of their own.
        var newCards = loot.Where(item => item.IsNewCard).Select(item => item.card!);
        // A dish is no InfluencerModel, so its key is null, which GroupBy takes as a group like
        // any other. The lines start together and wait only within themselves.
        foreach (var line in newCards.GroupBy(card => (card as InfluencerModel)?.Type))
            runner.Run(FlyInTurn(line));
    }

    /// <summary>
    /// The card is tested first, so lootType decides only for items without one. A shop window that
    /// is missing or closed sends the cards toward the shop instead of the collectibles.
    /// </summary>
    static ParticlesTargetMovement BurstFor(LootItem item) => item switch
    {
        { card: { } card } => CardBurst(card.Rarity, intoOpenShop: WindowShopUI.instance is { isOpen: true }),
        { lootType: LootTypes.Coins } => Hub.coinCollectAnimation,
        { lootType: LootTypes.Gems } => Hub.gemCollectAnimation,
        _ => Hub.starTokenAnimation,
    };

    static ParticlesTargetMovement CardBurst(Rarity.Enum rarity, bool intoOpenShop) => rarity switch
    {
        Rarity.Enum.Rare => intoOpenShop ? Hub.cardsAnimation_rare_toCollectibles : Hub.cardsAnimation_rare_toShop,
        Rarity.Enum.Epic => intoOpenShop ? Hub.cardsAnimation_epic_toCollectibles : Hub.cardsAnimation_epic_toShop,
        Rarity.Enum.Legendary => intoOpenShop ? Hub.cardsAnimation_legendary_toCollectibles : Hub.cardsAnimation_legendary_toShop,
        _ => intoOpenShop ? Hub.cardsAnimation_common_toCollectibles : Hub.cardsAnimation_common_toShop,
    };

    /// <summary>
    /// The wait follows each card, so three cards set off at about 0, 0.1 and 0.2 seconds.
    /// </summary>
    static IEnumerable<Wait> FlyInTurn(IEnumerable<CardModel> cards)
    {
        foreach (var card in cards)
        {
            Fly(card);
            yield return Wait.Seconds(SecondsApart);
        }
    }

    static void Fly(CardModel card)
    {
        switch ((card as InfluencerModel)?.Type)
        {
            case null:
                Flights.InitAndPlay_Product(card.ID);
                break;
            case InfluencerCatalog.Type.ProductTags:
                Flights.InitAndPlay_Character(CharactersSpriteCatalog.GetInfluencerOutfit(card.ID), Hub.storeIcon);
                break;
            case InfluencerCatalog.Type.ThisBooth:
                // Without a booth that has this person assigned there is no flight, yet the check
                // for the notification window below still runs.
                if (Hub.UnlockedBoothsHandler.Find(booth => booth.data.AssignedInfluencerFID == card.ID) is { } workplace)
                    Flights.InitAndPlay_FInfluencer(card.ID, workplace.boothUI.fixedInfluencer);
                if (card.ID == ManagerWhoAsksAboutReminders)
                    WindowNotificationUI.Live.OpenInAMoment();
                break;
            // The order of the two Supply cases matters: the supply station wins once it is turned
            // on, and the bank is tried only before that. If neither guard holds, nothing flies.
            case InfluencerCatalog.Type.Supply when TutorialManager.SupplyTurnedOn:
                Flights.InitAndPlay_FInfluencer_Supply(SupplyStationUI.Live.managerCharacterObject);
                break;
            case InfluencerCatalog.Type.Supply when BankStationUI.instance is { } bank:
                Flights.InitAndPlay_FInfluencer_Balloon(bank.stationManagerCharacter);
                break;
            case InfluencerCatalog.Type.CoinCollect when CoinCollectHandler.instance?.ui is { } stand:
                Flights.InitAndPlay_FInfluencer_CoinCollect(stand.character);
                break;
        }
    }
}
