/*
 * Checks the tiles of the old-world map: what a tap on one does and which pictures and amounts it
 * shows. Worlds 2, 4, 5 and 6 stand for a finished world, the current one, the next one and one
 * further on. Both tests open the home window and step once before they take the icons, then read
 * their pop-ups or the nodes shown on them.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Store.Wallet;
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
            // For world 2 the pop-up is looked for at 3.7 s and again at 4.5 s, so it has to go
            // within that span.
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
        // Gives the tiles time to take up the finished quests before the next tap.
        game.Wait(2.1);
        Tap(game, icons[5]);
        Assert.True(WindowActivateNewLevel.Live.isOpen);
        Assert.Null(icons[5].Popup);
    }

    [Fact]
    public void A_tile_shows_its_own_ground_and_the_current_one_its_coins_as_they_come_in()
    {
        using var game = TestGame.Late(4);
        WindowHomeUI.Live.Open();
        game.Step();
        var icons = OldWorldMapUI.Live.groundIcons;

        // The ground is the first picture found on a tile, ahead of currency icons.
        Assert.Equal(["tile_level_2_icon", "tile_level_6_icon"], new[] { 2, 6 }.Select(world => Pictures(icons[world])[0]));
        Assert.Contains(CurrencyCatalog.GetCurrencyForWorld(2).Name, Pictures(icons[2]));
        Assert.Contains("icon_gold", Pictures(icons[4]));
        Assert.DoesNotContain("icon_gold", Pictures(icons[5]).Concat(Pictures(icons[6])));

        // Quadruples the balance, so a label still showing the old amount could not pass.
        PurchasingPower.AddCoinsRaw(GameData.Coins * 3);
        game.Wait(2.1);
        Assert.Contains(game.Shown<Label>(icons[4].Node), label => label.Text == NumberFormat.Default(GameData.Coins));
        Assert.DoesNotContain(game.Shown<Label>(icons[2].Node), label => label.Text != "");

        // Pictures may sit on either kind of node, so both are asked; nodes without one are
        // dropped.
        List<string> Pictures(GroundIcon icon) => [.. game.Shown<Node>(icon.Node)
            .Select(node => (node as SpriteNode)?.Sprite ?? (node as Image)?.Sprite).OfType<Sprite>()
            .Select(sprite => sprite.Name)];
    }

    static void Tap(TestGame game, GroundIcon icon)
    {
        // Moved without gliding and followed by a step, so that the tile is in view when tapped.
        // The step after the tap lets its answer appear.
        ViewHandler.Live.FocusMapTo(icon.position, smooth: false);
        game.Step();
        game.Tap(icon);
        game.Step();
    }
}
