/*
 * Plays battles through the static BattleHandler and checks sales, results, the customers on offer
 * and rewards. The handler works on the state of the running game, so each test that fights first
 * calls Prepared, which launches a game just before a given battle and sets the battle up.
 * Customers are then selected, products and influencers are put in slots beside them, and the
 * totals are read or the battle is closed.
 */
using Curbside.Game.Battles.Ladder;
using Curbside.Game.Booths.Products;
using Curbside.Game.Core.State;
using static Curbside.Game.Battles.Rules.BattleHandler;

namespace Curbside.Game.Tests.Battles;

public class BattleRulesTests
{
    const int ChocDonut = 11, VeganWaffle = 12, RoseDonut = 13, AmericanInfluencer = 50;

    [Fact]
    public void A_sale_is_price_times_manager_plus_influencer_times_group_and_nothing_without_the_wanted_tag()
    {
        using var game = Prepared(battleID: 10, cardLevel: 2);
        ChooseRivalGroups();

        AddProductToBattle(RoseDonut, 0);
        Assert.Equal(9 * 2 * 3, GetSalesPerCustomer(1).Player);

        AddInfluencerToBattle(AmericanInfluencer, 0);
        // The influencer's 4 is added to the manager's 2 before the group's 3 multiplies it, so
        // the sale goes from 54 to 162, not to 54 plus something.
        Assert.Equal(9 * (2 + 4) * 3, GetSalesPerCustomer(1).Player);

        AddProductToBattle(RoseDonut, 1); // Moves it to customers who want something cold.
        // A product stands in one slot at a time: adding it to slot 1 empties slot 0, and with
        // nothing sold the battle cannot begin.
        Assert.Equal((0, 0), (CurrentBattle.ownProducts[0].ID, GetTotalSales.Player));
        Assert.False(CanActivateBattleButton);

        var rival = CurrentBattle.enemyProducts[0].Product;
        // The rival's manager factor hangs on the type of product it brought, so it is looked up
        // here, not fixed.
        var manager = rival.Type == ProductCatalog.ProductType.Bakery ? 1 : 2;
        Assert.Equal(rival.ExchangePrice * 9 * (manager + 2) * 3, GetSalesPerCustomer(1).Rival);
    }

    [Theory]
    [InlineData(VeganWaffle, true)]
    [InlineData(ChocDonut, false)]
    public void A_tie_wins_and_a_loss_keeps_the_battle_with_its_rewards(int product, bool wins)
    {
        using var game = Prepared(battleID: 1, cardLevel: 1);
        var coins = GameData.Coins;
        ChooseRivalGroups();
        AddProductToBattle(product, 0);
        // The rival sells 1 in both cases, so the player's 1 is the tie and 0 the loss.
        Assert.Equal((wins ? 1 : 0, 1), GetTotalSales);

        BattleClose();

        var saved = GameData.Main.BattleDataSave;
        // Winning moves on to battle 2, pays 1000 coins and empties the rewards. Losing leaves the
        // battle, its one reward and the coins as they were.
        Assert.Equal(wins ? (2, 0, coins + 1000) : (1, 1, coins), (saved.CurrentBattleID, saved.Rewards.Count, GameData.Coins));
    }

    /// <summary>
    /// The first three cases change one figure at a time: gems spent from 1 to 2, then the quest
    /// from 41 to 42. The last repeats the first with battle 4, where the order stays plain.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 41, "3412")]
    [InlineData(3, 2, 41, "4312")]
    [InlineData(3, 2, 42, "2134")]
    [InlineData(4, 1, 41, "1234")]
    public void The_order_on_offer_follows_the_players_progress(int battleID, int gemsSpent, int maxQuestID, string expected)
    {
        using var game = Prepared(battleID, cardLevel: 1);
        (GameData.Main.Statistics.GemsSpent, GameData.Main.MaxQuestID) = (gemsSpent, maxQuestID);

        // The groups made while preparing do not reflect the progress set just above, so they are
        // made anew.
        CreateAllAvailableCustomers();

        Assert.Equal(expected, string.Concat(AllAvailableCustomers.Select(group => group.IDtemp)));
    }

    [Fact]
    public void A_hidden_group_gets_its_size_when_exactly_enough_are_confirmed_and_keeps_it()
    {
        using var game = Prepared(battleID: 4, cardLevel: 1);
        var hidden = AllAvailableCustomers.Single(group => group.amountHidden);
        foreach (var id in (int[])[1, 2, hidden.IDtemp])
            SelectCustomer(id);

        // Three groups are one too many for this battle: confirming changes neither the state nor
        // the hidden size. Without group 1 the same call succeeds.
        ConfirmCustomerSelected();
        Assert.Equal((BattleState.PreEnter, 0), (CurrentBattleState, hidden.amount));

        DeselectCustomer(1);
        ConfirmCustomerSelected();
        BattleInit();
        // Setting the battle up again must not lose the size, so the group is looked up afresh by
        // its ID.
        Assert.InRange(AllAvailableCustomers.Single(group => group.IDtemp == hidden.IDtemp).amount, 1, 8);
    }

    [Fact]
    public void Points_go_to_an_owned_card_of_the_right_kind()
    {
        using var game = Prepared(battleID: 3, cardLevel: 1);
        var people = GameData.Main.Inventory.Influencers;
        // The keys are copied to a list first, so the dictionary is not changed while it is being
        // walked.
        foreach (var id in people.Keys.Where(id => id is not (7 or AmericanInfluencer)).ToList())
            people.Remove(id);

        // Ten tries, as a choice left to chance could hit 7 once by luck. Influencer 50 is owned
        // too but must not be chosen; with 7 gone as well, the reward falls back to 1.
        Assert.All(Enumerable.Range(0, 10), _ => Assert.Equal(7, BattleCatalog.CreateRewardForBattle(3)[1].IDopt));

        people.Remove(7);
        Assert.Equal(1, BattleCatalog.CreateRewardForBattle(3)[1].IDopt);
    }

    /// <summary>
    /// The launch has to come first, since BattleInit reads the battle from the game's state. The
    /// caller disposes of the game.
    /// </summary>
    static TestGame Prepared(int battleID, int cardLevel)
    {
        var game = new TestGame().LaunchBeforeBattle(battleID, cardLevel, state => state.Coins = 0);
        BattleInit();
        return game;
    }

    /// <summary>
    /// Gives the player the same groups in the same order as the rival, so that a slot means the
    /// same customers on both sides.
    /// </summary>
    static void ChooseRivalGroups()
    {
        foreach (var group in CurrentBattle.enemyCustomers)
            SelectCustomer(group);
    }
}
