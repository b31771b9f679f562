/*
 * Follows the marketing stall from locked to levelled up, through the stall itself, its side
 * button and the window that both open. The first test raises the quest number in the running
 * game, and the second buys free levels and checks that nothing else is handed out or promised.
 */
using Curbside.Game.Characters.Marketing;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.World;
using Curbside.Game.Store.Wallet;

namespace Curbside.Game.Tests.Characters.Marketing;

public class MarketingTests
{
    [Fact]
    public void The_stall_and_its_side_button_open_with_the_sixth_quest()
    {
        using var game = TestGame.Managed(change: state => state.MaxQuestID = 5);
        var stall = game.Running<MarketingUI>().Single();
        game.LookAt(stall);
        var button = MarketingButtonUI.Live;

        // While locked, the stall refuses taps, the button cannot be tapped, and even a direct
        // Open leaves the window closed.
        Assert.Throws<GameFailure>(() => game.Tap(stall));
        Assert.False(game.CanTap(button));
        WindowMarketingUI.Live.Open();
        Assert.False(WindowMarketingUI.Live.isOpen);

        GameData.Main.MaxQuestID = 6;
        PurchasingPower.AddCoinsRaw(1);
        game.Wait(2.5);

        Assert.True(button.newIcon.ActiveInTree);
        game.Tap(stall);
        Assert.True(WindowMarketingUI.Live.isOpen);
        // Closed again so that the next check proves that the side button opens the window too.
        WindowMarketingUI.Live.Close();
        game.Tap(button);
        Assert.True(WindowMarketingUI.Live.isOpen);
    }

    [Fact]
    public void Ten_free_levels_bring_no_milestone_reward_and_the_window_promises_none()
    {
        // Known starting amounts, so that any reward added by the levels would show in the
        // comparison below.
        using var game = TestGame.Managed(change: state => (state.Gems, state.UpgradeCurrency) = (7, 3));
        var coins = GameData.Coins;

        game.Tap(MarketingButtonUI.Live);
        // Drops the sounds made by opening the window, so that only those of the next two taps are
        // counted.
        game.Sounds.Played.Clear();
        // Tapping x1 switches the amount, after which the button reads Level up x10 and leads from
        // level 1 to 11.
        game.Tap("x1");
        game.Tap("Level up x10");
        game.Wait(3);

        Assert.Equal(["Uplevel"], game.Sounds.Played.Where(sound => sound is "Uplevel" or "ToggleSwitch")); // Its switch is silent.

        Assert.Equal(11, GameObjectConnectLayer.Live.MarketingHandler.data.Level);
        Assert.Equal((coins, 7, 3), (GameData.Coins, GameData.Main.Gems, GameData.Main.UpgradeCurrency));
        Assert.False(game.Shows("+"));
        Assert.False(game.Shows(ScriptLocalization.Windows.StationNextBoost.With("LEVEL", 25)));
        Assert.Contains(game.Shown<Label>(WindowMarketingUI.Live.Node), label => label.Text == "25"); // The next milestone.
        Assert.True(game.Shows("L 11"));
    }
}
