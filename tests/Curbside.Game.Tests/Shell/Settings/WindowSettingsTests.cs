/*
 * Drives the settings window as a player does, mostly by tapping captions, and then reads the
 * saved state, the opened links and the clipboard. OpenSettings taps the way in and hands the same
 * game back, so that it can wrap a launch; WithAddresses does so for a game whose services carry
 * the addresses below. The developer tests also call the shortcuts directly. The components are
 * reached through static Live members, so a game has to be running before a test touches them.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Platform;
using Curbside.Game.Services.Backend;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Settings;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Shell.World;
using Curbside.Game.Worlds.Moving;

namespace Curbside.Game.Tests.Shell.Settings;

public class WindowSettingsTests
{
    /// <summary>
    /// Only these five are set. The privacy page and the mailbox for ideas stay without an address,
    /// which the test of hidden captions relies on.
    /// </summary>
    static readonly ServiceSettings Addresses = new()
    {
        FBLink = "https://example.org/follow",
        InstaLink = "https://example.org/photos",
        BugsMailbox = "bugs@example.org",
        FeedbackMailbox = "feedback@example.org",
        GeneralMailbox = "hello@example.org",
    };

    [Fact]
    public void The_switches_are_remembered_and_a_damaged_preference_counts_as_missing()
    {
        using var game = TestGame.New();
        // This text is no truth value, so the music must fall back to being on, while the tapped
        // second switch turns the sounds off.
        Preferences.SetString("Music", "perhaps");
        OpenSettings(game);
        game.Tap(Switches(game)[1]);

        game.Restart();
        OpenSettings(game);

        Assert.Equal([true, false], Switches(game).Select(toggle => toggle.IsOn));
        Assert.Equal((true, false), (AudioManager.MusicActivated, AudioManager.SoundsActivated));
    }

    [Fact]
    public void Following_pays_once_flies_the_gems_to_their_counter_and_holds_both_buttons_until_the_page_opens()
    {
        using var game = WithAddresses();
        var gems = GameData.Main.Gems;

        game.Tap("Claim");
        Assert.Equal((gems + 10, false), (GameData.Main.Gems, WindowGrantAnimation.Live.isOpen));
        Assert.True(GameObjectConnectLayer.Live.gemCollectAnimation.LiveParticles > 0);
        // A second button still reads Claim, but within the first second it is held: the tap
        // neither pays nor opens a page.
        game.Tap("Claim");
        Assert.Equal(gems + 10, GameData.Main.Gems);
        Assert.Empty(game.Desktop.OpenedLinks);
        game.Wait(1);
        game.Tap("Visit");

        // The claim opened the page after its delay and the visit opened it again, hence the same
        // link twice but one payment.
        Assert.Equal([Addresses.FBLink, Addresses.FBLink], game.Desktop.OpenedLinks.Select(link => link.AbsoluteUri));
        Assert.Equal(gems + 10, GameData.Main.Gems);

        // The first button now reads Visit, so this tap meets the other one, which pays its own 10
        // gems.
        game.Tap("Claim");
        Assert.Equal(gems + 20, GameData.Main.Gems);
    }

    /// <summary>
    /// Bugs and old worlds have their own mailboxes, and other topics go to the general one. An
    /// unlisted topic still gets a subject, while null gets none.
    /// </summary>
    [Theory]
    [InlineData("bug", "mailto:bugs@example.org?subject=Found%20a%20bug&body=Please%20Enter")]
    [InlineData("old_worlds", "mailto:feedback@example.org?")]
    [InlineData("recipes", "mailto:hello@example.org?subject=CONTACT%2FFEEDBACK%2FSUGGESTIONS&")]
    [InlineData(null, "mailto:hello@example.org?")]
    public void A_mail_goes_to_its_topics_mailbox_with_the_players_id(string? topic, string start)
    {
        using var game = WithAddresses();

        WindowSettings.Live.CreateMail(topic);

        // The original string keeps the escapes as they were written, so the start can be compared
        // letter by letter.
        var link = Assert.Single(game.Desktop.OpenedLinks).OriginalString;
        Assert.StartsWith(start, link);
        Assert.Contains($"Backend-ID: {PlayFabLogin.PlayFabID}\n\nVersion: ", Uri.UnescapeDataString(link));
        Assert.False(WindowSettings.Live.isOpen);
    }

    [Fact]
    public void Without_its_page_a_follow_button_still_pays_once_and_says_that_the_page_is_missing()
    {
        using var game = OpenSettings(TestGame.New());
        var gems = GameData.Main.Gems;

        game.Tap("Claim");
        // The message takes the place of the page and keeps its delay of about a second: it is
        // absent after 0.9 seconds and there after 1.1.
        game.Wait(0.9);
        Assert.False(WindowInformations.Live.isOpen);
        game.Wait(0.2);
        Assert.True(WindowInformations.Live.isOpen);
        Assert.True(game.Shows("This page isn't set up yet. Thanks for stopping by!"));
        game.Tap("Got it!");

        // A visit has nothing to pay and answers at once, so no wait is needed here.
        game.Tap("Visit");
        Assert.True(WindowInformations.Live.isOpen);
        Assert.Equal((gems + 10, true, false), (GameData.Main.Gems, GameData.Main.StorePersistence.FBVisit,
            GameData.Main.StorePersistence.InstaVisit));
        Assert.Empty(game.Desktop.OpenedLinks);
    }

    [Fact]
    public void The_rating_counts_its_clicks_with_or_without_a_store_page()
    {
        using var game = OpenSettings(TestGame.Late());
        var clicks = GameData.Main.Statistics.SettingsReviewClick;

        game.Tap("Rate us");

        Assert.Equal((clicks + 1, true), (GameData.Main.Statistics.SettingsReviewClick, WindowInformations.Live.isOpen));
    }

    [Fact]
    public void A_link_or_mail_that_could_do_nothing_without_its_address_is_not_offered()
    {
        // The block ends the first game before the second one starts, since both would be reached
        // through the same static members.
        using (var game = OpenSettings(TestGame.Late()))
        {
            string[] hidden = ["Privacy", "Got an idea?", "Found a bug?", "Tell us", "Write to us"];
            Assert.All(hidden, caption => Assert.False(game.Shows(caption), caption));
            Assert.True(game.Shows("Rate us"));
        }

        using var withSome = WithAddresses();
        Assert.Equal((false, true, true, false), (withSome.Shows("Got an idea?"), withSome.Shows("Found a bug?"),
            withSome.Shows("Tell us"), withSome.Shows("Privacy")));
    }

    [Fact]
    public void The_battles_start_over_from_the_players_own_page()
    {
        using var game = OpenSettings(TestGame.Late());
        // Guards the setup: in a game still at its first battle, the reset below would prove
        // nothing.
        Assert.True(GameData.Main.BattleDataSave.CurrentBattleID > 1);

        game.Tap("Start the battles over");

        Assert.Equal((1, 0), (GameData.Main.BattleDataSave.CurrentBattleID, GameData.Main.BattleDataSave.Rewards.Count));
        Assert.False(game.Shows("Start the battles over"));
    }

    [Fact]
    public void The_id_is_copied_and_shown_again_after_the_confirmation()
    {
        using var game = WithAddresses();
        var id = $"{PlatformServices.Current.Device.AppVersion}-{PlayFabLogin.PlayFabID}";

        game.Tap(id);
        // The confirmation takes the place of the id on its button, so the id is out of sight
        // until the wait is over.
        Assert.Equal((id, false), (game.Desktop.Clipboard, game.Shows(id)));

        game.Wait(3);
        Assert.True(game.Shows(id));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_developer_is_offered_the_cheats_and_the_wipes(bool isDev)
    {
        using var game = TestGame.New(isDev);

        // The window is never opened here: the captions are read from its whole node tree, shown
        // or not.
        var captions = WindowSettings.Live.Node.Subtree().OfType<Label>().Select(label => label.Text).ToList();

        Assert.Equal((isDev, isDev), (captions.Contains("+ Gems"), captions.Contains("New, with bank")));
    }

    [Fact]
    public void Every_developer_shortcut_runs_and_levels_round_to_even_tens()
    {
        using var game = TestGame.New(isDev: true);
        (GameData.Coins, GameData.Booths[1].Level, GameData.Booths[2].Level, GameData.Bank.Level) = (0, 5, 15, 26);

        // Levels rise to a multiple of twenty: 5 and 15 both become 20, and 26 becomes 40.
        DevActions.DevLevelsUp();
        DevActions.DevAddCoins();
        Assert.Equal((9876, 20, 20, 40),
            (GameData.Coins, GameData.Booths[1].Level, GameData.Booths[2].Level, GameData.Bank.Level));

        OpenSettings(game);
        game.Tap("Developer");
        // The shortcuts run one after another in the same game, so each has to cope with the state
        // that those before it left.
        foreach (var (name, _) in DevActions.All)
            game.Tap(name);
        Assert.All(GameData.Booths.Values, booth => Assert.True(booth.Unlocked));
    }

    [Fact]
    public void The_developers_unlocked_trucks_sell_dishes_that_the_player_owns()
    {
        using var game = TestGame.New(isDev: true);
        // The new world has to be in place before the shortcuts run, as they act on the booths of
        // the current one.
        PrestigeHandler.Live.StartNewWorldProcess(7);
        game.WaitForWorld();

        DevActions.DevUnlockTrucks();
        DevActions.DevGrantProduct();
        game.Wait(2);

        Assert.All(GameData.Booths.Values, booth =>
            Assert.NotNull(DataAccessHelper.BoothProductFromInventoryByID(booth.AssignedProductID)));
        // A dish that the player doesn't own could also show up as a logged price error, so the
        // log is searched as well.
        Assert.False(game.Log.Contains("while fetching product price"));
    }

    static TestGame WithAddresses() =>
        OpenSettings(new TestGame { WithServices = services => services with { Settings = Addresses } }.Launch());

    static TestGame OpenSettings(TestGame game)
    {
        game.Tap(GameObjectConnectLayer.Live.SettingsButton);
        return game;
    }

    /// <summary>
    /// In the order shown: music first, then sounds.
    /// </summary>
    static List<Switch> Switches(TestGame game) => [.. game.Shown<Switch>(WindowSettings.Live.Node)];
}
