using Curbside.Game.Rewards.Boxes.Opening;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Map;
using Curbside.Game.Store.Purchases;
using Curbside.Game.Store.Shop;
using Microsoft.Xna.Framework.Graphics;
using static Curbside.Engine.Input.PointerEvent;

namespace Curbside.Playtest.Benchmarks;

/// <summary>
/// The slowest frames that a player sees, which come when something opens for the first time: the shop, the map and a box,
/// each entered by a tap in a late market and drawn by the real renderer. Each round is a new game with a new renderer, and
/// holds its openings against the market's frame drawn bare.
/// </summary>
static class OpeningBench
{
    const int Rounds = 5, BareFrames = 5;

    /// <summary>Long enough for a window to pop in and fill.</summary>
    const double WatchedSeconds = 1.5;

    /// <summary>The pause between two taps on a box, as a player's.</summary>
    const double BoxTapSeconds = 0.3;

    public static IEnumerable<(string, double)> Measure(Studio studio)
    {
        using var batch = new SpriteBatch(studio.GraphicsDevice);
        var rounds = Enumerable.Range(0, Rounds).Select(round => Round(studio, batch, isBareFirst: round % 2 == 1)).ToList();
        var (shop, map, box) = (rounds.Min(round => round.Shop), rounds.Min(round => round.Map), rounds.Min(round => round.Box));
        var (worst, bare) = (Math.Max(shop, Math.Max(map, box)), rounds.Min(round => round.Bare));
        return
        [
            ("worst_frame_ms", worst),
            ("worst_frame_shop_ms", shop),
            ("worst_frame_map_ms", map),
            ("worst_frame_box_ms", box),
            ("worst_frame_first_ms", rounds[0].Worst), // As the first game of a process, with the code still to compile.
            ("bare_market_frame_ms", bare),
            ("worst_frame_vs_bare", worst / bare),
        ];
    }

    /// <summary>The slowest frame after each opening, and the best of a few bare frames of the market before them.</summary>
    static Openings Round(Studio studio, SpriteBatch batch, bool isBareFirst)
    {
        studio.RenewRenderer();
        using var game = TestGame.Late();
        PurchaseHandler.RenewCollectibleShopOffer();
        game.WaitUntil(() => PurchaseHandler.ShopReadyToShow && FooterUI.Live.ShopButton.Active, 5);
        Watch(studio, game, 2); // The market's own sheets reach the renderer first.

        var bare = isBareFirst ? Bare() : 0;

        var shop = AfterTap(studio, game, FooterUI.Live.ShopButton);
        WindowShopUI.Live.Close();
        Watch(studio, game, WatchedSeconds);

        var map = AfterTap(studio, game, FooterUI.Live.HomeButton);
        WindowMapUI.Live.Close();
        Watch(studio, game, WatchedSeconds);

        ChestHandler.Live.OpenLootBox("MegaBox");
        var box = Watch(studio, game, BoxTapSeconds);
        for (var taps = 0; ChestHandler.Live.IsShown; taps++)
        {
            if (taps > 100)
                throw new GameFailure("The box screen does not close.");
            box = Math.Max(box, AfterTap(studio, game, ChestHandler.Live, BoxTapSeconds));
        }

        Watch(studio, game, WatchedSeconds);
        return new(shop, map, box, isBareFirst ? bare : Bare());

        // The market as it was drawn last, whose textures the renderer therefore holds.
        double Bare()
        {
            var market = new BareFrame(studio, studio.Frame);
            return Enumerable.Range(0, BareFrames).Min(_ => Bench.Milliseconds(() => market.Draw(studio, batch)));
        }
    }

    sealed record Openings(double Shop, double Map, double Box, double Bare)
    {
        public double Worst => Math.Max(Shop, Math.Max(Map, Box));
    }

    /// <summary>Taps a control, and answers the slowest frame of those that follow.</summary>
    static double AfterTap(Studio studio, TestGame game, Node target, double seconds = WatchedSeconds)
    {
        var control = target as IPressTarget as Node ?? game.Shown<Node>(target).FirstOrDefault(node => node is IPressTarget);
        var point = (control is null ? null : game.FindTapPoint(control)) ?? throw new GameFailure($"{target} cannot be tapped.");
        foreach (var kind in new[] { Kinds.Move, Kinds.Press, Kinds.Release })
            game.Stage.Pointer.Enqueue(new PointerEvent(kind, point, 0));
        return Watch(studio, game, seconds);
    }

    /// <summary>Plays and draws for a while, and answers the slowest frame.</summary>
    static double Watch(Studio studio, TestGame game, double seconds)
    {
        var slowest = 0.0;
        for (var frames = Time.FramesIn(seconds); frames > 0; frames--)
            slowest = Math.Max(slowest, Bench.Milliseconds(() =>
            {
                game.Step();
                studio.Draw(game.Stage);
                studio.Finish();
            }));
        return slowest;
    }
}
