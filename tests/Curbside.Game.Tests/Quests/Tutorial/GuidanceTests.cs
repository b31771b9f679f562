using Curbside.Game.Booths.Supply;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Shell.Text;
using Curbside.Game.Store.Wallet;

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

    [Fact]
    public void A_step_done_before_its_arrow_shows_leaves_the_arrow_to_the_next_step()
    {
        using var game = TestGame.Late(1, state => state.Statistics.CardUpgradeCounter = 0).InSupplyMode();
        game.OpenQuests(3); // Its step, a card's upgrade, comes after the delivery's.
        SupplyHandler.Live.data.Level = 1;
        PurchasingPower.AddCoinsRaw(SupplyHandler.Live.NextCost);
        TutorialManager.DeactivateGreenArrow();
        game.WaitUntil(() => TutorialManager.Live.arrowInitialized, 5);

        SupplyHandler.Live.LevelUp(); // Sooner than the arrow that asks for it.
        game.Wait(6);

        Assert.False(TutorialManager.Live.greenArrow.Node.Active);
        Assert.True(TutorialManager.Live.storeTutorialArrow.Active);
    }
}
