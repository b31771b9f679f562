/*
 * Drives the grant window, the information window and the arrows between windows through one
 * TestGame that lives as long as the test instance. xUnit creates a new instance for each test and
 * disposes it afterwards, so window state and booth unlocks start afresh. The tests act by taps or
 * direct calls and then read the open flags, the labels or the order of callbacks.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Tests.Shell.Windows;

public sealed class SmallWindowTests : IDisposable
{
    readonly TestGame game = TestGame.New();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_reward_is_granted_once_at_the_close_and_before_anybody_hears_of_it()
    {
        var (window, story) = (WindowGrantAnimation.Live, new List<string>());
        WindowGrantAnimation.OnWindowGrantAnimationClose.Add(() => story.Add("closed"));

        // Without a sprite the window does not open, and its action must not run later either, or
        // "never shown" would turn up in the story.
        window.InitAndOpen(null, () => story.Add("never shown"), "", "");
        Assert.False(window.isOpen);

        window.InitAndOpen(Kit.Sprite("gem"), () => story.Add("granted"), "Gems", "+5");
        Assert.Empty(story);

        game.Tap(ScriptLocalization.Buttons.Claim);
        Assert.False(window.isOpen);
        // Closing again still tells the listeners, hence the second "closed", but the grant is
        // used up by the first close.
        window.Close();
        Assert.Equal(["granted", "closed", "closed"], story);
    }

    [Fact]
    public void An_explanation_opens_only_for_a_key_that_has_one()
    {
        game.Log.ExpectError("unicorns");
        WindowInformations.Live.OpenFromCatalog("unicorns");
        // The failed lookup only logs the announced error; the window must stay shut instead of
        // opening empty.
        Assert.False(WindowInformations.Live.isOpen);

        WindowInformations.Live.OpenFromCatalog("gems");
        Assert.True(game.Shows(ScriptLocalization.Infos.InfoGems));

        game.Tap(ScriptLocalization.Buttons.GotIt);
        Assert.False(WindowHelper.IsWindowOpen);
    }

    [Fact]
    public void The_arrows_walk_round_the_unlocked_booths_the_bank_and_the_stand_and_pass_over_a_locked_booth()
    {
        GameData.Booths[1].Unlocked = GameData.Booths[2].Unlocked = GameData.Booths[4].Unlocked = true;
        // The walk starts at booth 1, with booth 3 locked between its unlocked neighbours.
        WindowSwitchHelper.ReportOpen(default, 1);

        Assert.Equal("(Booth, 2) (Booth, 4) (Bank, 0) (CoinCollect, 0) (Booth, 1)", Walk(WindowSwitchHelper.NextClick));
        Assert.Equal("(CoinCollect, 0) (Bank, 0) (Booth, 4) (Booth, 2) (Booth, 1)", Walk(WindowSwitchHelper.PreviousClick));

        // Clicks five times and notes the stop after each, so a full round of three other booths,
        // bank and stand ends at booth 1 again.
        static string Walk(Action click) => string.Join(' ', Enumerable.Range(0, 5).Select(_ =>
        {
            click();
            return WindowSwitchHelper.CurrentType;
        }));
    }
}
