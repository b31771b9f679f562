/*
 * Visits the old world in a late game and checks its booths, its income board and the window that
 * explains it. The tests start from Visiting, then work on the live view in OldWorldUI.Live,
 * adding nodes to it or tapping what it shows. Time moves only through Step, Wait and the game's
 * own helpers, so a test must let it pass before it reads what a call set going.
 */
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Tapping;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Worlds.OldWorld;
using Curbside.Game.Worlds.OldWorld.Scene;
using static Curbside.Game.Worlds.OldWorld.OldWorldLogicHandler;

namespace Curbside.Game.Tests.Worlds.OldWorld.Scene;

public class OldWorldSceneTests
{
    [Fact]
    public void A_locked_lot_gets_its_supplies_but_no_customer_and_no_collector()
    {
        using var game = Visiting();
        var view = OldWorldUI.Live;
        // The lot goes into the node tree and into view.booths, because the expected counts below
        // are taken from view.booths.
        var locked = new OldWorldBoothUI(1, 3, locked: true);
        view.Node.Add(locked.Node.At(0, -30));
        view.booths.Add(locked);
        game.Step();
        int Packages() => view.flyingObjectsPanel.Children.Count;
        int Collectors() => game.Shown<Node>(view.Node).Count(node => node.Name == "CoinCollector");
        // Counted beforehand, so that packages and collectors already under way don't spoil the
        // sums.
        var (packages, collectors) = (Packages(), Collectors());

        view.SendPackages(isRejected: false);
        view.EnqueueCustomer();
        view.SendCoinCollectors();
        view.DequeueCustomer();

        // The locked lot is one of view.booths, so it must get a package here, while the next
        // count is one short because no collector goes to it.
        Assert.Equal(packages + view.booths.Count, Packages());
        Assert.Equal(collectors + view.booths.Count - 1, Collectors());
        game.Wait(5);
        Assert.Empty(locked.queue.Customers);
        Assert.Equal((true, false), (locked.lockedPanel.Active, locked.unlockedPanel.Active));
    }

    [Fact]
    public void Each_truck_stands_a_row_lower_than_in_the_market_and_the_last_two_share_a_row()
    {
        using var game = Visiting();
        // The expected rows drop the first market place and repeat the last: places a, b, c become
        // b, c, c, each moved 60 to the right.
        var rows = GameConstants.WorldsConfig[1].booth_positions;

        Assert.Equal(
            rows.Skip(1).Append(rows[^1]).Select(place => place + new Vector2(60, 0)),
            OldWorldUI.Live.booths.Select(booth => booth.Node.Position));
    }

    [Fact]
    public void The_booths_board_shows_the_purse_and_what_a_customer_brings_and_leaves_the_view_where_it_is()
    {
        using var game = Visiting();
        // The board is the one running stall with a label ending in " / s"; Single fails if a
        // second stall shows such a text.
        var board = game.Running<OldWorldStall>().Single(stall => game.Shown<Label>(stall.Node).Any(text => text.Text.EndsWith(" / s")));
        var texts = game.Shown<Label>(board.Node).Where(label => label.Text.Trim() != "").ToList();
        Assert.Equal(["0", "0", $"{NumberFormat.Default(CurrentProductivity)} / s".Trim()],
            texts.Select(label => label.Text.Trim()));
        var view = Camera.View.Center;

        game.TapAt(texts[0].ScreenBounds.Center);
        game.Wait(2);

        Assert.Equal(view, Camera.View.Center);
        Assert.Empty(game.Running<ButtonSprite>(board.Node));
    }

    [Fact]
    public void A_tap_on_a_truck_or_its_trailer_explains_the_old_world()
    {
        using var game = Visiting();
        foreach (var tapped in new Node[] { OldWorldUI.Live.booths[0], game.Running<TrailerRevenueUI_oldWorld>().First() })
        {
            game.Tap(tapped);
            Assert.True(WindowInformations.Live.isOpen);
            // Closed before the next round, so that isOpen can only come from the second tap.
            WindowInformations.Live.Close();
            game.Wait(1);
        }
    }

    static TestGame Visiting()
    {
        var game = TestGame.Late(4);
        OldWorldInit.Live.OldWorldClick(1);
        game.Wait(2);
        return game;
    }
}
