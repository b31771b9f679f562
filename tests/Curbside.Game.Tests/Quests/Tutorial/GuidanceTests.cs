using Curbside.Game.Shell.Text;

namespace Curbside.Game.Tests.Quests.Tutorial;

public sealed class GuidanceTests
{
    [Fact]
    public void The_collector_asks_once_to_be_tapped_while_his_arrow_stays_up()
    {
        using var game = TestGame.New();
        string ask = ScriptLocalization.General.CharacterCollectCoins;
        new Newcomer(game).PlayUntil(() => game.Shows(ask));

        var asking = new List<bool>();
        for (var quarter = 0; quarter < 40; quarter++, game.Wait(0.25)) // Ten seconds: six checks of the tutorial.
            asking.Add(game.Shows(ask));

        Assert.All(asking[..19], Assert.True);
        Assert.All(asking[21..], Assert.False);
        Assert.Single(game.Arrows());
    }
}
