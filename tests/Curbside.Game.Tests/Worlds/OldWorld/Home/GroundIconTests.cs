using Curbside.Game.Shell.Viewing;
using Curbside.Game.Worlds.Moving;
using Curbside.Game.Worlds.OldWorld.Home;

namespace Curbside.Game.Tests.Worlds.OldWorld.Home;

public class GroundIconTests
{
    [Fact]
    public void A_tile_answers_a_tap_by_how_its_world_stands_to_the_current_one()
    {
        using var game = TestGame.Late(4).WithQuestsDone(5);
        WindowHomeUI.Live.Open();
        game.Step();
        var icons = OldWorldMapUI.Live.groundIcons;

        // An old world's pop-up stays for 4 s, the current world's for 2 s, then fades for a moment; a tap on another tile
        // closes it at once.
        foreach (var (world, seconds) in new[] { (2, 4), (4, 2) })
        {
            Tap(game, icons[world]);
            game.Wait(seconds - 0.3);
            Assert.NotNull(icons[world].Popup);
            game.Wait(0.8);
            Assert.Null(icons[world].Popup);
        }

        Tap(game, icons[2]);
        Tap(game, icons[5]);
        Assert.Null(icons[2].Popup);
        Assert.True(game.Shows("5/18"));

        Tap(game, icons[6]);
        Assert.NotNull(icons[6].Popup);

        // Once the quests are done, the next world's tile opens the way there without a pop-up.
        game.WithQuestsDone(18);
        game.Wait(2.1);
        Tap(game, icons[5]);
        Assert.True(WindowActivateNewLevel.Live.isOpen);
        Assert.Null(icons[5].Popup);
    }

    static void Tap(TestGame game, GroundIcon icon)
    {
        ViewHandler.Live.FocusMapTo(icon.position, smooth: false);
        game.Step();
        game.Tap(icon);
        game.Step();
    }
}
