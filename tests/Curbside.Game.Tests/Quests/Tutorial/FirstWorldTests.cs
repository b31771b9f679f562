using Curbside.Game.Core.State;
using Curbside.Game.Quests.Progress;

namespace Curbside.Game.Tests.Quests.Tutorial;

public class FirstWorldTests
{
    [Fact]
    public void A_newcomer_who_follows_the_arrows_finishes_all_twelve_quests_and_travels_on()
    {
        using var game = TestGame.New();
        var newcomer = new Newcomer(game);
        var questsDone = 0;
        newcomer.Tapping += _ => questsDone = Math.Max(questsDone, QuestHandler.NumCompletedQuests);

        newcomer.PlayUntil(() => GameData.CurrentWorldID == 2 && game.IsInWorld, withinMinutes: 45);

        Assert.Equal(12, questsDone);
    }
}
