/*
 * Follows the beginner's present through its two choices: a small one now, or a large one after a
 * wait. Open starts the timer if it is due, waits for the side icon and taps it, and
 * LetTheTimeRunOut moves the clocks past the end. The tests read the tokens won together with a
 * statistic that records how far the present has come.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.Present;
using Curbside.Game.Rewards.Timers;
using Curbside.Game.Services.Backend;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Tests.Rewards.Present;

public sealed class BeginnerPresentTests : IDisposable
{
    readonly TestGame game = new TestGame().LaunchWithBoostsOpen(world: 1);

    static SideIcon Icon => BoostNotificationUI.Live.present;
    /// <summary>
    /// PiggyBank holds 1 once the present is opened, 2 when the small one is taken, 3 when the
    /// player chooses to wait and 4 when the large one is claimed.
    /// </summary>
    static (int Tokens, int Outcome) Result => (GameData.Main.UpgradeCurrency, GameData.Main.Statistics.PiggyBank);

    List<CaptionButton> Buttons => [.. game.Shown<CaptionButton>(WindowBeginnerRetentionPresent.Live)];
    /// <summary>
    /// The two choices are told apart by their order in the window alone.
    /// </summary>
    CaptionButton Now => Buttons[0];
    CaptionButton Later => Buttons[1];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(null)]
    [InlineData("perhaps")]
    public void The_small_present_is_taken_at_once_and_only_once(string? storedPreference)
    {
        // Clears a present that the launch may have started, so that Open begins it with the
        // stored preference in place. "perhaps" is no valid yes or no and must count like no entry
        // at all.
        TimedElementsHandler.Live.RemoveTimedElement(TimedElementsCatalog.TimedElementsKeys.BeginnerRetentionPresent);
        if (storedPreference is not null)
            Preferences.SetString(TimedElementsHandler.VisitedPresentKey, storedPreference);
        Open();
        Assert.Equal((0, 1), Result);

        game.Tap(Now);
        Assert.Equal((15, 2), Result);

        game.Restart();
        // Offers the present a fresh chance to start, which a present already taken must not use.
        TimedElementsHandler.Live.CreateElementsPipeline();
        BoostNotificationUI.Live.UpdateUI();
        Assert.False(Icon.Node.Active);
    }

    [Fact]
    public void Whoever_chooses_to_wait_gives_up_the_small_present_and_gets_the_large_one_when_it_is_ready()
    {
        Open();
        game.Tap(Later);
        Assert.Equal((0, 3), Result);

        game.Restart();
        Open();
        Assert.Equal((false, false), (Now.Interactable, Later.Interactable));
        Assert.StartsWith("Ready in 19h", Later.Label.Text);

        LetTheTimeRunOut();
        game.Tap("CLAIM");
        Assert.Equal((100, 4), Result);
        Assert.False(Icon.Node.Active);
    }

    [Fact]
    public void A_present_that_is_first_opened_after_its_time_is_the_large_one()
    {
        TimedElementsHandler.Live.CreateElementsPipeline();
        LetTheTimeRunOut();

        Open();

        Assert.Equal((false, true), (Now.Interactable, Later.Interactable));
    }

    void Open()
    {
        TimedElementsHandler.Live.CreateElementsPipeline();
        game.WaitUntil(() => Icon.Node.Active, 6);
        game.Tap(Icon.Button);
    }

    void LetTheTimeRunOut()
    {
        game.Clock.Advance(TimeSpan.FromHours(20));
        // The timer ends on the server's time, so that has to follow the device's clock before the
        // window can offer the claim.
        PlayFabHelper.Live.RefreshServerTime();
        game.Wait(0.5);
    }
}
