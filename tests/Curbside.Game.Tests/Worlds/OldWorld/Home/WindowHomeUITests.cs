/*
 * Tests the home window with its strip of world tiles, the links to the makers and the map behind
 * it. Most tests reach it as a player does, by visiting world 1 and pressing the home button, for
 * which the shared helper expects a game where world 1 is already finished. Tiles are found by
 * their node names. The others open the window directly, to compare the plain opening with the one
 * from a banner, or the map's first view with its later ones.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Worlds.OldWorld;
using Curbside.Game.Worlds.OldWorld.Home;

namespace Curbside.Game.Tests.Worlds.OldWorld.Home;

public class WindowHomeUITests
{
    [Theory]
    [InlineData(4)]
    [InlineData(30)]
    [InlineData(1100)]
    public void The_strip_opens_on_the_current_worlds_tile(int world)
    {
        using var game = HomeOpenedFromAnOldWorld(TestGame.Late(world));

        // Being tappable asks for more than being in the strip: the tile has to be scrolled into
        // view, even for a world number above a thousand.
        Assert.True(game.CanTap(Tile(game, world)), $"The tile of world {world} is in view.");
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(18, true)]
    public void The_next_worlds_tile_shows_its_quests_and_is_uncovered_with_a_badge_once_they_are_done(int done, bool isNew)
    {
        using var game = TestGame.Late(3).WithQuestsDone(done);
        // The helper hands back the same game, so its answer can be dropped here.
        HomeOpenedFromAnOldWorld(game);

        var texts = game.TextsOf(Tile(game, 4));
        Assert.Contains($"{done}/18", texts);
        Assert.Equal(isNew, texts.Contains("New"));
        Assert.Equal(!isNew, game.Shown<Image>(Tile(game, 4)).Any(image => image.Sprite?.Name == "icon_lock"));
        // The badge belongs to the next world only; the one after it stays without, whatever the
        // quests say.
        Assert.DoesNotContain("New", game.TextsOf(Tile(game, 5)));
    }

    [Fact]
    public void The_ways_to_write_to_the_makers_show_only_with_their_addresses()
    {
        using var game = HomeOpenedFromAnOldWorld(TestGame.Late(4));

        // This launch sets no addresses, so neither button may show. The test of the feedback form
        // sets one and finds its button.
        Assert.DoesNotContain(game.Shown<Button>(WindowHomeUI.Live.Node), button => button.Name is "Feedback" or "Mail");
    }

    [Fact]
    public void The_social_section_leads_to_the_games_pages_and_pays_a_first_visit_as_the_settings_do()
    {
        using var game = HomeOpenedFromAnOldWorld(TestGame.Late(4));
        (GameData.Main.StorePersistence.FBVisit, GameData.Main.StorePersistence.InstaVisit) = (false, true);
        var gems = GameData.Main.Gems;

        game.Tap("Instagram");
        // Instagram counts as visited already, so it pays nothing, while the first visit to
        // Facebook below brings ten gems.
        Assert.Equal((gems, true), (GameData.Main.Gems, WindowInformations.Live.isOpen));
        game.Tap("Got it!");

        game.Tap("Facebook");
        Assert.False(WindowGrantAnimation.Live.isOpen);
        // The payment and the information window are looked for only after this second, not right
        // after the tap.
        game.Wait(1);
        Assert.Equal((gems + 10, true, true), (GameData.Main.Gems, GameData.Main.StorePersistence.FBVisit,
            WindowInformations.Live.isOpen));
        Assert.True(WindowHomeUI.Live.isOpen);
    }

    [Fact]
    public void The_feedback_form_gets_the_players_id_escaped()
    {
        using var game = new TestGame();
        game.Backend.PlayerID = "P 1&x=2/ü";
        // The services and the player's ID have to be in place before the launch below.
        game.WithServices = services => services with { Settings = new() { FeedbackForm = "https://form.example/r?id=" } };
        game.WithSave(LateGame.State(game.Now, 4)).Launch();
        HomeOpenedFromAnOldWorld(game);

        game.Tap(game.Shown<Button>(WindowHomeUI.Live.Node).Single(button => button.Name == "Feedback"));

        // Left as it is, the "&" in the ID would begin another parameter and cut the ID short. The
        // "ü" becomes its two UTF-8 bytes, C3 and BC. AbsoluteUri is compared because it keeps the
        // escapes.
        Assert.Equal("https://form.example/r?id=P%201%26x%3D2%2F%C3%BC", game.Desktop.OpenedLinks.Single().AbsoluteUri);
        Assert.False(WindowHomeUI.Live.isOpen);
    }

    [Fact]
    public void Opened_as_a_banner_it_counts_as_a_window_and_leaves_the_view_alone()
    {
        using var game = TestGame.Late(4);
        var mode = ViewHandler.Live.currentMode;

        WindowHomeUI.Live.Open();
        // Opened the plain way, the window is not counted; opened from the banner, it is counted
        // as one.
        Assert.Equal(0, WindowHelper.AmountWindowsOpen);
        WindowHomeUI.Live.Close();

        WindowHomeUI.Live.OpenFromBanner();
        game.Step();
        Assert.Equal((1, mode), (WindowHelper.AmountWindowsOpen, ViewHandler.Live.currentMode));
        Assert.True(game.CanTap(Tile(game, 4)));
    }

    [Fact]
    public void The_map_starts_from_the_current_world_once_it_has_been_seen()
    {
        using var game = TestGame.Late(4);
        // A function, so that each comparison takes the tile as it stands at that moment.
        var current = () => OldWorldMapUI.Live.groundIcons[4].position.X;

        WindowHomeUI.Live.Open();
        game.Step();
        Assert.NotEqual(current(), Camera.View.Center.X, tolerance: 3); // The map's own first view.
        WindowHomeUI.Live.Close();

        WindowHomeUI.Live.Open();
        game.Step();
        Assert.Equal(current(), Camera.View.Center.X, tolerance: 0.01);
    }

    [Fact]
    public void The_markets_pin_glides_the_strip_back_to_the_current_world()
    {
        using var game = HomeOpenedFromAnOldWorld(TestGame.Late(4));
        var strip = game.Shown<ScrollList>(WindowHomeUI.Live.Node).Single();
        var home = strip.Offset;
        // Scrolled to the far end first, so that the way back is long enough to be seen.
        strip.Offset = strip.Range;

        game.Tap(FooterUI.Live.CurrentLocationButton);
        game.Wait(0.2);
        // After 0.2 s the strip has not moved yet; 1.2 s later it has to be back within half a
        // unit.
        Assert.Equal(strip.Range, strip.Offset);
        game.Wait(1.2);
        Assert.Equal(home, strip.Offset, 0.5);
    }

    static TestGame HomeOpenedFromAnOldWorld(TestGame game)
    {
        // Two seconds let the visit get under way before the home button is pressed. The game is
        // returned so that a caller can launch, enter and own it in one line.
        OldWorldInit.Live.OldWorldClick(1);
        game.Wait(2);
        game.Tap(FooterUI.Live.HomeButton);
        game.Step();
        Assert.True(WindowHomeUI.Live.isOpen);
        return game;
    }

    /// <summary>
    /// Fails if there is no such tile or more than one, so finding it is a check in itself.
    /// </summary>
    static Node Tile(TestGame game, int world) =>
        game.Shown<Node>(WindowHomeUI.Live.Node).Single(tile => tile.Name == $"World{world}");
}
