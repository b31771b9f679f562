using Curbside.Game.Core.State;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Store.Wallet;

namespace Curbside.Game.Tests.Shell.Hud;

public sealed class TitleBarTests
{
    [Theory]
    [InlineData(10, 0, 3, false, false)]
    [InlineData(11, 1, 0, true, true)]
    [InlineData(0, 0, 4, false, true)]
    [InlineData(0, 0, 6, true, true)]
    public void Gems_and_stars_appear_once_they_matter(int gems, int stars, int quest, bool showsGems, bool showsStars)
    {
        using var game = TestGame.New();
        (GameData.Main.Gems, GameData.Main.UpgradeCurrency, GameData.Main.MaxQuestID) = (gems, stars, quest);

        TitleBarUI.Live.UpdateUI();

        Assert.Equal((showsGems, showsStars), (TitleBarUI.Live.gemsInfo.Active, TitleBarUI.Live.upgradeCurrencyInfo.Active));
    }

    [Fact]
    public void The_bar_follows_the_wallet_and_has_a_segment_for_each_quest_that_the_next_world_asks_for()
    {
        using var game = TestGame.New();
        GameData.Coins = 0;

        PurchasingPower.AddCoinsRaw(12_340);
        game.Wait(0.4);

        Assert.Equal("12.34 k", TitleBarUI.Live.goldInfo.Label.Text);
        Assert.Equal(12, TitleBarUI.Live.questSliderFillerPanel.questFillers.Count);
    }

    [Fact]
    public void The_multiplier_appears_with_a_boost_beside_the_same_rate_and_completed_quests_light_their_segments()
    {
        using var game = TestGame.Late(world: 2, state => state.Inventory.Boosts.Clear());
        var bar = TitleBarUI.Live;
        Assert.False(bar.multiplierPanel.Active);
        game.Wait(1);
        var rate = bar.productivityInfo.Label.Text;

        BoostHandler.Live.ProcessDoubleBoostAd();
        game.WaitUntil(() => bar.multiplierPanel.Active, 5);
        game.Wait(1);
        Assert.Equal(("x2", rate), (bar.multiplierPanel.Label.Text, bar.productivityInfo.Label.Text)); // The rate stays the market's own.

        GameData.MaxQuestID += 8;
        QuestHandler.OnQuestProgress.Raise();
        Assert.NotEqual(0, QuestHandler.NumCompletedQuests);
        Assert.Equal(QuestHandler.NumCompletedQuests, bar.questSliderFillerPanel.questFillers.TakeWhile(q => q.IsReached).Count());
    }
}
