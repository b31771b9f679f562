/*
 * Checks the boost tiles as a player meets them, in the shop's items tab and in the balloon's
 * window. OpenItems stocks boosts and opens the tab; the tests then tap tiles and buttons and read
 * the labels that are shown. What the tiles say is compared with BoostHandler, which holds the
 * running boost and the stock behind them.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Shop;

namespace Curbside.Game.Tests.Rewards.Boosts;

public sealed class BoostTileTests : IDisposable
{
    readonly TestGame game = new TestGame().LaunchWithBoostsOpen();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_owned_boost_starts_from_the_items_tab_and_its_double_has_to_wait(bool inReplay)
    {
        var shop = OpenItems(30, 30);
        if (inReplay)
            game.SwitchStateToReplay(1);
        Assert.Equal(["2", "x5", "30m", "Active"], game.TextsOf(shop.inactiveBoostsPanelContent));

        game.Tap("Active");
        game.Wait(3);

        Assert.Equal(5, BoostHandler.Live.TotalCoinBoosts);
        // Three seconds after the start a half hour reads about 29:57, so the pattern leaves the
        // last digit open.
        Assert.Matches(@"^x5 29:5\d$", string.Join(' ', game.TextsOf(shop.activeBoostsPanelContent)));
        Assert.Equal(1, BoostHandler.Live.TempBoostsAmount(30));
        // One boost of the pair is still in stock, but its button stays locked while its twin
        // runs.
        Assert.False(game.Shown<CaptionButton>(shop.inactiveBoostsPanelContent).Single().Interactable);

        // Started here, a boost is not counted as used and leaves the balloon where it is; only a replay's twin is a new start.
        game.Tap(shop.closeButton!);
        game.Wait(3);
        Assert.Equal(inReplay ? 1 : 0, GameData.Main.Statistics.AmountBoostsUse);
        Assert.Equal(inReplay, game.BoostBalloon.currentState != BoostBalloonPrefab.BalloonState.idle);
        Assert.True(game.Shows("x5"), "the title bar shows the boost");
    }

    [Fact]
    public void An_owned_boost_in_the_balloons_window_says_why_it_waits_for_the_running_one_and_starts_after_it()
    {
        BoostHandler.Live.AddTempBoostToInventory(240);
        var running = game.StartBoost(30);
        WindowBoostAccess.Live.Open();

        game.Tap("Use (1)");
        // The tap is answered with the reason in place of the confirm window, so nothing can be
        // started by confirming.
        Assert.False(WindowConfirmGemPurchase.Live.isOpen);
        Assert.True(game.Shows("Can be started once the running boost ends"));

        // Shortening the running boost lets it end within the wait, which must clear the message
        // without the window being opened again.
        running.TimeToUseS = 1;
        game.Wait(2);
        Assert.False(game.Shows("Can be started once the running boost ends"));
        game.Tap("Use (1)");
        game.Tap(WindowConfirmGemPurchase.Live.confirmButton);

        Assert.Equal((2, 0), (BoostHandler.Live.TotalCoinBoosts, BoostHandler.Live.TempBoostsAmount(240)));
    }

    [Theory]
    [InlineData("en", "Active", "Watch", "3.4h")]
    [InlineData("de", "Aktivieren", "Ansehen", "3,4h")]
    public void The_buttons_and_the_hours_of_the_boosts_speak_the_players_language(
        string language, string start, string watch, string hoursLeft)
    {
        LanguageManager.SetLanguage(language);
        // The ad boost is added because its tile carries the watch button, whose caption is
        // checked below.
        GameData.Main.Inventory.Boosts.Add(BoostCatalog.DoubleAdBoost);
        game.StartBoost(240).TimeToUseS = 3.4f * 3600;

        var shop = OpenItems(30);
        game.Wait(1.5);

        Assert.Contains(start, game.TextsOf(shop.inactiveBoostsPanelContent));
        Assert.Contains(watch, game.TextsOf(shop.activeBoostsPanelContent));
        // By now slightly less than 3.4 hours are left, so the figure has to be rounded to one
        // decimal; cutting it off would show 3.3.
        Assert.Contains(hoursLeft, game.TextsOf(shop.activeBoostsPanelContent));
    }

    [Fact]
    public void One_description_is_open_at_a_time_and_closes_by_itself_or_at_a_tap_beside_it()
    {
        var tiles = game.Running<BoostInventoryPrefabUI>(OpenItems(5, 240)).ToList();

        game.Tap(tiles[0]);
        game.Tap(tiles[1]);
        // Opening the second description closes the first, even though its two seconds are not
        // over.
        Assert.Equal((false, true), (game.Shows("x100 for 5min"), game.Shows("x2 for 4h")));

        game.Wait(2.1);
        Assert.False(game.Shows("x2 for 4h"));

        game.Tap(tiles[1]);
        // The point tapped is the x2 label of the same tile, so a tap on the tile's own face
        // closes the description too.
        game.TapAt(game.Shown<Label>(tiles[1].Node).First(label => label.Text == "x2").ScreenBounds.Center);
        Assert.False(game.Shows("x2 for 4h"));
    }

    /// <summary>
    /// The boosts are added before the shop opens, so the tab is first shown with them in stock.
    /// </summary>
    WindowShopUI OpenItems(params int[] minutes)
    {
        Array.ForEach(minutes, BoostHandler.Live.AddTempBoostToInventory);
        var shop = game.OpenShop();
        game.Tap(shop.boostsToggle);
        return shop;
    }
}
