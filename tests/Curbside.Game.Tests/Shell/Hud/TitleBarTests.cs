/*
 * Checks which parts of the title bar show at which stage of the game and that they follow the
 * wallet, the boosts and the quests. Each test prepares a game, changes its state and reads the
 * panels of TitleBarUI.Live. Where state is written directly, the test itself calls UpdateUI,
 * raises the event or advances the game before it looks.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Store.Wallet;
using static Curbside.Game.Rewards.Boosts.BoostCatalog;

namespace Curbside.Game.Tests.Shell.Hud;

public sealed class TitleBarTests
{
    /// <summary>
    /// Ten gems are still hidden and eleven show. Stars show with one in hand or from quest 4 on
    /// even without any, and at quest 6 both show with nothing owned.
    /// </summary>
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

    /// <summary>
    /// In the first world a single LevelUp takes the truck to its second level. The first case
    /// shows that a million coins alone do not bring up the panel.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(1, 1, true)]
    [InlineData(2, 0, true)]
    public void The_coins_per_second_appear_with_the_first_truck_s_second_level_or_in_the_second_world(
        int world, int levels, bool shown)
    {
        using var game = TestGame.Managed(trucks: 1, world);
        PurchasingPower.AddCoinsRaw(1e6);

        for (var i = 0; i < levels; i++)
            game.Truck(1).LevelUp();
        game.Step();

        Assert.Equal(shown, TitleBarUI.Live.productivityPanel.Active);
    }

    /// <summary>
    /// What the boosts add is summed: 1.005 adds too little to show, while 1 and 0.01 make 1.01 and
    /// just reach the limit. The text is still x1, as so small a gain is lost in rounding.
    /// </summary>
    [Theory]
    [InlineData(false, "x1", 1.005f)]
    [InlineData(true, "x1", 1f, 0.01f)] // A hundredth above 1 in all.
    public void The_multiplier_shows_once_the_boosts_add_a_hundredth(bool shown, string text, params float[] factors)
    {
        using var game = TestGame.Late(world: 2, state => state.Inventory.Boosts =
            [.. factors.Select(factor => new BoostModel(BoostTarget.Coins, BoostType.DoublePermanent, factor, infinite: true))]);

        var multiplier = TitleBarUI.Live.multiplierPanel;
        Assert.Equal((shown, text), (multiplier.Active, multiplier.Label.Text));
    }

    [Fact]
    public void The_bar_follows_the_wallet_and_has_a_segment_for_each_quest_that_the_next_world_asks_for()
    {
        using var game = TestGame.New();
        // Emptied first, so the label shows exactly the amount added below.
        GameData.Coins = 0;

        PurchasingPower.AddCoinsRaw(12_340);
        // The amount counts up in steps, so the label needs a moment to arrive.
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
        // Lets the rate settle, so that it can be compared with the one after the boost.
        game.Wait(1);
        var rate = bar.productivityInfo.Label.Text;

        BoostHandler.Live.ProcessDoubleBoostAd();
        game.WaitUntil(() => bar.multiplierPanel.Active, 5);
        game.Wait(1);
        Assert.Equal(("x2", rate), (bar.multiplierPanel.Label.Text, bar.productivityInfo.Label.Text)); // The rate stays the market's own.

        GameData.MaxQuestID += 8;
        // The quest number was written directly, so the event that tells the bar is raised by
        // hand.
        QuestHandler.OnQuestProgress.Raise();
        // Without this, zero quests and zero lit segments would agree and prove nothing.
        Assert.NotEqual(0, QuestHandler.NumCompletedQuests);
        // Counts the unbroken run from the first segment, so a gap among the lit ones fails.
        Assert.Equal(QuestHandler.NumCompletedQuests, bar.questSliderFillerPanel.questFillers.TakeWhile(q => q.IsReached).Count());
    }
}
