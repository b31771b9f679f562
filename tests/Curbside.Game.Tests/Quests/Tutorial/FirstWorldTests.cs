/*
 * Plays world 1 from a fresh game through Newcomer until world 2 is entered. At its Tapping event
 * the handler samples the completed quests and the arrows in view, and the asserts judge the
 * samples afterwards.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Progress;

namespace Curbside.Game.Tests.Quests.Tutorial;

public class FirstWorldTests
{
    [Fact]
    public void A_newcomer_who_follows_the_arrows_one_at_a_time_finishes_all_twelve_quests_and_travels_on()
    {
        using var game = TestGame.New();
        var newcomer = new Newcomer(game);
        var (questsDone, crowded) = (0, new List<string>());
        newcomer.Tapping += _ =>
        {
            // Keeps the highest count, because NumCompletedQuests leaves out world 1's ids once
            // world 2 is current.
            questsDone = Math.Max(questsDone, QuestHandler.NumCompletedQuests);
            if (game.Arrows(game.FrontWindow?.Node).ToList() is { Count: > 1 } arrows) // What a window covers is not seen.
                crowded.Add($"At quest {GameData.Main.MaxQuestID}: {string.Join(" and ", arrows)}");
        };

        newcomer.PlayUntil(() => GameData.CurrentWorldID == 2 && game.IsInWorld, withinMinutes: 45);

        Assert.Equal(12, questsDone);
        Assert.Empty(crowded);
    }
}
