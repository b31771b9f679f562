/*
 * Tests how QuestHandler opens quests, tidies their list and turns events into progress. Tests
 * write GameData.Quests and MaxQuestID, or open quests through TestGame, then let time run or call
 * the handler, and read the outcome from the quest models. The wallet passes its own changes on,
 * so the tests that use PurchasingPower call no report method.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Store.Wallet;
using static Curbside.Game.Booths.Products.ProductCatalog.ProductTags;

namespace Curbside.Game.Tests.Quests.Progress;

public sealed class QuestHandlerTests
{
    static IEnumerable<int> OpenIDs => GameData.Quests.Select(quest => quest.ID);

    /// <summary>
    /// In these rows world 1 has one quest open up to id 3 and two from id 4, so five open ones
    /// shrink to 10 and 11. World 2 opens 31 alone until a dish has been changed, then three. In
    /// world 1 nothing follows quest 12.
    /// </summary>
    [Theory]
    [InlineData(1, new int[0], 0, 0, new[] { 1 })]
    [InlineData(1, new[] { 3 }, 3, 0, new[] { 3 })]
    [InlineData(1, new[] { 4 }, 4, 0, new[] { 4, 5 })]
    [InlineData(1, new int[0], 12, 1, new int[0])]
    [InlineData(2, new int[0], 12, 0, new[] { 31 })]
    [InlineData(2, new int[0], 12, 1, new[] { 31, 32, 33 })]
    [InlineData(1, new[] { 5, 8, 9, 10, 11 }, 11, 0, new[] { 10, 11 })]
    public void As_many_quests_open_as_the_player_is_ready_for(int world, int[] open, int newest, int dishChanges, int[] expected)
    {
        using var game = TestGame.Late(world);
        GameData.Quests = [.. open.Select(id => new QuestModel(id))];
        (GameData.MaxQuestID, GameData.Main.Statistics.ProductChangeCounter) = (newest, dishChanges);

        // Nothing here calls the handler: the game itself must fill or trim the list while its
        // time runs.
        game.Wait(13);

        Assert.Equal(expected, OpenIDs);
    }

    [Fact]
    public void Of_two_copies_of_a_quest_the_further_one_is_kept()
    {
        using var game = TestGame.Late(world: 1);
        GameData.Quests = [new(12, reachedValue: 3), new(12, reachedValue: 7), new(11), new(12, reachedValue: 5)];
        GameData.MaxQuestID = 12;

        // The copies of 12 hold 3, 7 and 5. The middle one survives, so the value decides and not
        // the place in the list.
        QuestHandler.QuestCleanup();

        Assert.Equal([(11, 0), (12, 7)], GameData.Quests.Select(quest => (quest.ID, quest.ReachedValue)));
    }

    /// <summary>
    /// The count is the newest id less the ids of earlier worlds and the quests still open: 40 - 30
    /// - 2 = 8. For world 2 with newest 12 that would be -18, which becomes 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(1, 4, 1, 3)]
    [InlineData(1, 12, 0, 12)]
    [InlineData(2, 12, 0, 0)]
    [InlineData(2, 40, 2, 8)]
    public void Completed_quests_are_counted_by_world_and_never_below_zero(int world, int newest, int open, int completed)
    {
        using var game = new TestGame().Boot();
        (GameData.CurrentWorldID, GameData.MaxQuestID) = (world, newest);
        GameData.Quests = [.. Enumerable.Range(0, open).Select(i => new QuestModel(newest - i))];

        Assert.Equal(completed, QuestHandler.NumCompletedQuests);
    }

    [Fact]
    public void A_sale_counts_for_its_truck_its_tags_and_its_dish()
    {
        using var game = TestGame.Late(world: 2);
        var quests = game.OpenQuests(35, 40, 44); // Truck 3, #Cold, dish 11.
        // Clears anything credited on opening, so that the assert sees the two sales alone.
        GameData.Quests.ForEach(quest => quest.ReachedValue = 0);

        // This sale is at truck 3 and tagged Cold, so it moves the first two quests by 250 each;
        // the next one matches the dish quest only.
        QuestHandler.ReportCustomersServed(250, boothID: 3, productID: 17, [Sweet, Cold]);
        QuestHandler.ReportCustomersServed(1, boothID: 2, productID: 11, [Sweet]);

        Assert.Equal([250, 250, 1], quests.Select(quest => quest.ReachedValue));
    }

    [Fact]
    public void What_was_bought_before_its_quest_opened_is_credited_at_the_next_sale()
    {
        using var game = TestGame.Late(world: 1);
        var quests = game.OpenQuests(1, 5, 9, 11); // A manager, a truck, a truck's level, all levels.

        // A sale without tags is the only event, so the purchases must be read from the state and
        // not from reports made when they happened.
        QuestHandler.ReportCustomersServed(1, boothID: 1, productID: 1, []);

        Assert.All(quests, quest => Assert.True(quest.Done));
        Assert.Equal(GameData.Booths.Values.Sum(booth => booth.Level) + 210 + 205, quests[^1].ReachedValue);
    }

    [Fact]
    public void The_wallet_counts_towards_quests_and_the_progress_survives_a_restart()
    {
        using var game = TestGame.New();
        var (earn, heard) = (game.OpenQuests(2)[0], 0);
        QuestHandler.OnQuestProgress.Add(() => heard++);

        PurchasingPower.AddCoins(earn.TargetValue * 0.999);
        Assert.Equal((false, 1), (earn.Done, heard));
        game.Restart();
        // The two amounts make 0.99995 of the target, so a quest counts as done a hair short of
        // it. Without the 0.999 from before the restart this would be far off. The quest is read
        // from GameData again because the restart may have replaced the model in earn.
        PurchasingPower.AddCoins(earn.TargetValue * 0.00095);

        Assert.True(GameData.Quests.Single().Done);
    }

    [Fact]
    public void Star_tokens_that_the_back_end_corrects_count_for_no_quest()
    {
        using var game = TestGame.Late(world: 2);
        var quests = game.OpenQuests(46, 51); // Spend, earn.

        // Only the second pass, with overriding false, counts; otherwise the totals would be 6 and
        // 10.
        foreach (var overriding in (bool[])[true, false])
        {
            PurchasingPower.ReduceUpgradeCurrency(3, overriding);
            PurchasingPower.AddUpgradeCurrency(5, overriding);
        }

        Assert.Equal([3, 5], quests.Select(quest => quest.ReachedValue));
    }
}
