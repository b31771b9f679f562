using Curbside.Game.Booths.Windows;
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.ViewKit;
using Newtonsoft.Json.Linq;

namespace Curbside.Desktop.Tests;

public class RealWindowTests
{
    [Fact]
    public void The_first_minutes_are_played_by_real_clicks_and_closing_saves_them()
    {
        var plan = Rehearse();
        using var display = VirtualDisplay.Open();
        using var saves = new TestGame();
        using var game = new RealGame(display, saves.DataFolder);

        Open(plan.Unlock);
        game.Click(plan.Unlock.Buy);
        Patience.Until(() => !game.Shows(Theme.Orange, plan.Unlock.Header), "the window to close");

        // Nobody minds being clicked out of turn, so the round is made until an autosave shows coins in the wallet.
        Patience.Until(() =>
        {
            plan.Round.ForEach(game.Click);
            return File.Exists(saves.SaveFile.FilePath) && (double)Saved()["TotalCoinsGame"]! > plan.TotalCoinsAtStart;
        }, "coins to come home");

        Open(plan.LevelUp);
        game.Click(plan.LevelUp.Buy);
        game.Click(plan.LevelUp.Close);
        Patience.Until(() => !game.Shows(Theme.Orange, plan.LevelUp.Header), "the window to close");

        game.Minimise();
        game.Restore();
        game.Resize(250, 300);
        Assert.True(LeastTextPixels(game.Size) >= 9, $"At {game.Size} the least text cannot be read.");
        game.Resize(1200, 1100);
        game.Close();
        Assert.True((int)Saved()["Booths"]!["1"]!["Level"]! > 1);
        Assert.Empty(game.Process.Terminal); // Not even the sound library's complaints, on a machine without a sound card.

        JToken Saved() => SaveJson.Parse(saves.ReadSave());

        void Open(Visit visit) => game.Open(visit.Entrance, visit.Header);
    }

    /// <summary>How tall, in pixels of the screen, the least text of the interface is drawn in a window of this size.</summary>
    static float LeastTextPixels((int Width, int Height) window) =>
        Math.Min(window.Height, window.Width * 16f / 9) * (float)TextSize.Least / Canvas.ReferenceHeight;

    /// <summary>Has a newcomer play the same minutes without a window, to learn where things are drawn.</summary>
    static Plan Rehearse()
    {
        using var game = TestGame.New();
        var (newcomer, moves, coins) = (new Newcomer(game), new List<Newcomer.Move>(), GameData.TotalCoinsGame);
        newcomer.Tapping += moves.Add;

        var unlock = VisitTo(WindowUnlockBooth.Live);
        newcomer.PlayUntil(() => GameData.Booths[1].Unlocked);
        moves.Clear();
        var levelUp = VisitTo(WindowBoothUI.Live);
        var round = moves.SkipLast(1).Where(move => move.Arrow is not null).DistinctBy(move => move.Target);
        return new Plan(unlock, [.. round.Select(move => move.Point)], levelUp, coins);

        Visit VisitTo(Component window)
        {
            newcomer.PlayUntil(() => game.FrontWindow == window);
            var frame = (WindowFrame)window.Node;
            var header = frame.Header!.ScreenBounds;
            return new Visit(moves[^1].Point, new(header.X + 25, header.Center.Y),
                game.Shown<PriceButton>(frame).Single().ScreenBounds.Center, frame.CloseButton!.ScreenBounds.Center);
        }
    }

    sealed record Visit(Vector2 Entrance, Vector2 Header, Vector2 Buy, Vector2 Close);

    sealed record Plan(Visit Unlock, List<Vector2> Round, Visit LevelUp, double TotalCoinsAtStart);
}
