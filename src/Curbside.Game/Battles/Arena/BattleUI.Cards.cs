/*
 * Deals both hands when a battle is entered and keeps the player's hand in step with the battle.
 * One list index stands for the same slot on a card, a customer and a product.
 * UpdateCardsAndBattleButton refills the player's cards, while the rival's are filled once, as
 * they are dealt.
 */
using Curbside.Game.Battles.Cards;
using static Curbside.Game.Battles.Rules.BattleHandler;

namespace Curbside.Game.Battles.Arena;

// The two hands of cards: the rival's above the trucks, the player's below.
public sealed partial class BattleUI
{
    const int MostLargeCards = 3;

    List<BattleAssignProductPrefab> userProducts = [], enemyProducts = [];
    List<BattleInfluencerPrefab> userInfluencers = [];

    public IReadOnlyList<BattleCard> UserCards => [.. userProducts, .. userInfluencers];

    /// <summary>
    /// Three customers without an influencer still get large cards; a fourth customer or a single
    /// influencer makes them small.
    /// </summary>
    static bool CardsAreSmall => CurrentBattleCustomerAmount > MostLargeCards || CurrentBattleInfluencerAmount > 0;

    public void UpdateCardsAndBattleButton()
    {
        battleButton.Interactable = CanActivateBattleButton;
        // Cards count slots from 1 and the battle's lists from 0, so index 0 becomes position 1.
        foreach (var (slot, card) in userProducts.Index())
            card.Init(CurrentBattle.ownProducts[slot].ID, slot + 1, windowAssignLoading: false);
        foreach (var (slot, card) in userInfluencers.Index())
            card.Init(CurrentBattle.ownInfluencer[slot].ID, slot + 1, windowAssignLoading: false);
    }

    /// <summary>
    /// The rival's customer count sizes both hands, so ownProducts needs at least that many
    /// entries.
    /// </summary>
    static List<BattleAssignProductPrefab> DealProducts(Node hand) =>
        [.. CurrentBattle.enemyCustomers.Select(_ => hand.Spawn(new BattleAssignProductPrefab(CardsAreSmall)))];

    void InstantiateUserCards()
    {
        userProducts = DealProducts(userCardsPanel);
        userInfluencers = [.. CurrentBattle.ownInfluencer.Select(_ => userCardsPanel.Spawn(new BattleInfluencerPrefab()))];
        UpdateCardsAndBattleButton();
    }

    void InstantiateEnemyCards()
    {
        enemyProducts = DealProducts(enemyCardsPanel);
        foreach (var (slot, (product, level)) in CurrentBattle.enemyProducts.Index())
            enemyProducts[slot].Init(product.ID, level, CurrentBattle.enemyManagers[slot]);
        // These cards are kept in no list; CleanUp removes them with the panel's children.
        foreach (var influencer in CurrentBattle.enemyInfluencer)
            enemyCardsPanel.Spawn(new BattleInfluencerPrefab()).Init(influencer);
    }

    void AdjustUserCardInteractability(bool interactable)
    {
        foreach (var card in UserCards)
            card.mainOnClick.Interactable = interactable;
    }
}
