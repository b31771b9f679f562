using Curbside.Game.Characters.Marketing;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.LevelUps;
using Curbside.Game.Shell.World;

namespace Curbside.Game.Tests.Characters.Marketing;

public class MarketingTests
{
    [Fact]
    public void A_player_has_no_way_to_the_free_levels()
    {
        using var game = TestGame.Managed();

        Assert.Null(WindowMarketingUI.instance);
        Assert.Empty(game.Running<MarketingUI>());
    }

    [Fact]
    public void A_developer_gets_ten_levels_for_nothing_with_the_reward_of_level_ten()
    {
        using var game = new TestGame { IsDev = true }.LaunchManaged();
        var stall = game.Running<MarketingUI>().Single();
        game.LookAt(stall);

        game.Tap(stall);
        game.Tap("x1");
        game.Tap("Level up");

        var reward = LevelUpRewardHandler.NextReward(1, LevelUpRewardHandler.StationType.Marketing).Amount;
        Assert.Equal((11, reward), (GameObjectConnectLayer.Live.MarketingHandler.data.Level, GameData.Main.UpgradeCurrency));
    }
}
