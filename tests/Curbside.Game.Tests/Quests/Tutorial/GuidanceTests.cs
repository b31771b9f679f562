using Curbside.Game.Core.State;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Shell.Hud;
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

    [Fact]
    public void The_shop_s_arrow_leaves_once_a_card_is_upgraded_and_the_next_step_s_arrow_comes()
    {
        const int Christina = 50, UpgradeTwoCards = 42;
        using var game = TestGame.Managed(change: state =>
        {
            (state.Statistics.CardUpgradeCounter, state.UpgradeCurrency) = (0, 100);
            state.Inventory.Influencers[Christina] = new InfluencerModel(Christina, level: 1, amount: 30);
            state.ActiveQuests = [new QuestModel(UpgradeTwoCards) { TimeStarted = state.TimeStamp }];
        });
        var shop = FooterUI.Live.ShopButton;
        game.WaitUntil(() => game.Arrows(shop).Any(), 10);

        WindowCollectibleDetails.Live.Init(Christina, isProduct: false);
        game.Tap("Upgrade");
        WindowCollectibleDetails.Live.Close();
        game.WaitUntil(() => TutorialManager.Live.greenArrow.Node.Active, 10);

        Assert.Empty(game.Arrows(shop));
        Assert.Single(game.Arrows());
    }
}
