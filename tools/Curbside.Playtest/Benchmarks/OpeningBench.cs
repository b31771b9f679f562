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
/// holds its openings against the slowest of a second and a half of the market before them. A busy machine stalls some frame
/// of either for as long as it likes, so the limit is on the processor time that the program's own threads spent in the
/// slowest frames (<see cref="ProcessorClock"/>), to which it adds little.
/// </summary>
static class OpeningBench
{
    /// <summary>A busy machine slows an opening's large frame more than the market's small one, and more in some rounds.</summary>
    const int Rounds = 9, BareFrames = 5;

    /// <summary>An opening's slowest frame may take this many times the work of the market's slowest.</summary>
    public const double MostVsMarket = 6;

    /// <summary>Long enough for a window to pop in and fill.</summary>
    const double WatchedSeconds = 1.5;

    /// <summary>The pause between two taps on a box, as a player's.</summary>
    const double BoxTapSeconds = 0.3;

    public static IEnumerable<(string, double)> Measure(Studio studio)
    {
        using var batch = new SpriteBatch(studio.GraphicsDevice);
        var rounds = Enumerable.Range(0, Rounds).Select(round => Round(studio, batch, isBareFirst: round % 2 == 1)).ToList();
        var (shop, map, box) = (rounds.Min(round => round.Shop.Wall), rounds.Min(round => round.Map.Wall),
            rounds.Min(round => round.Box.Wall));
        var (worst, bare) = (Math.Max(shop, Math.Max(map, box)), rounds.Min(round => round.Bare));
        var work = new[] { rounds.Min(round => round.Shop.Work), rounds.Min(round => round.Map.Work), rounds.Min(round => round.Box.Work) }.Max();
        var marketWork = rounds.Min(round => round.Market.Work);
        return
        [
            ("worst_frame_ms", worst),
            ("worst_frame_shop_ms", shop),
            ("worst_frame_map_ms", map),
            ("worst_frame_box_ms", box),
            ("worst_frame_first_ms", rounds[0].Worst), // As the first game of a process, with the code still to compile.
            ("bare_market_frame_ms", bare),
            ("worst_frame_vs_bare", worst / bare),
            ("worst_frame_work_ms", work),
            ("worst_market_work_ms", marketWork),
            ("worst_work_vs_market", work / marketWork),
        ];
    }

    /// <summary>
    /// The slowest frame after each opening, the slowest of the market's before them, and the best of a few bare frames of the
    /// market.
    /// </summary>
    static Openings Round(Studio studio, SpriteBatch batch, bool isBareFirst)
    {
        studio.RenewRenderer();
        // What the groups and rounds before left behind is collected now, not in an opening's frame, whose work it raised
        // by up to two thirds.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var game = TestGame.Late();
        PurchaseHandler.RenewCollectibleShopOffer();
        game.WaitUntil(() => PurchaseHandler.ShopReadyToShow && FooterUI.Live.ShopButton.Active, 5);
        Watch(studio, game, 2); // The market's own sheets reach the renderer first.

        var bare = isBareFirst ? Bare() : 0;
        var market = Watch(studio, game, WatchedSeconds);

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
            box = box.Or(AfterTap(studio, game, ChestHandler.Live, BoxTapSeconds));
        }

        Watch(studio, game, WatchedSeconds);
        return new(shop, map, box, market, isBareFirst ? bare : Bare());

        // The market as it was drawn last, whose textures the renderer therefore holds.
        double Bare()
        {
            var drawn = new BareFrame(studio, studio.Frame);
            return Enumerable.Range(0, BareFrames).Min(_ => Bench.Milliseconds(() => drawn.Draw(studio, batch)));
        }
    }

    sealed record Openings(Slowest Shop, Slowest Map, Slowest Box, Slowest Market, double Bare)
    {
        public double Worst => Math.Max(Shop.Wall, Math.Max(Map.Wall, Box.Wall));
    }

    /// <summary>The most time on the wall and the most processor time that a frame of some took, each of its own frame.</summary>
    readonly record struct Slowest(double Wall, double Work)
    {
        public Slowest Or(Slowest other) => new(Math.Max(Wall, other.Wall), Math.Max(Work, other.Work));
    }

    /// <summary>Taps a control, and answers the slowest frame of those that follow.</summary>
    static Slowest AfterTap(Studio studio, TestGame game, Node target, double seconds = WatchedSeconds)
    {
        var control = target as IPressTarget as Node ?? game.Shown<Node>(target).FirstOrDefault(node => node is IPressTarget);
        var point = (control is null ? null : game.FindTapPoint(control)) ?? throw new GameFailure($"{target} cannot be tapped.");
        foreach (var kind in new[] { Kinds.Move, Kinds.Press, Kinds.Release })
            game.Stage.Pointer.Enqueue(new PointerEvent(kind, point, 0));
        return Watch(studio, game, seconds);
    }

    /// <summary>Plays and draws for a while, and answers the slowest frame.</summary>
    static Slowest Watch(Studio studio, TestGame game, double seconds)
    {
        var slowest = new Slowest();
        for (var frames = Time.FramesIn(seconds); frames > 0; frames--)
        {
            var work = 0.0;
            var wall = Bench.Milliseconds(() => work = ProcessorClock.Milliseconds(() =>
            {
                game.Step();
                studio.Draw(game.Stage);
                studio.Finish();
            }));
            slowest = slowest.Or(new(wall, work));
        }

        return slowest;
    }
}
