using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;
using Curbside.Game.Coins.Away;
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.Startup;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Text;
using Curbside.Game.Worlds.OldWorld;
using Newtonsoft.Json.Linq;

namespace Curbside.Desktop.Tests;

/// <summary>
/// The real program under a wall clock that is set a year ahead and then right again, while it runs or while it is closed, on
/// a machine whose clock since its start goes on as ever. Every absence after that is paid as long as it lasted.
/// </summary>
[UnsupportedOSPlatform("windows")] // As every test that needs a display of its own.
public sealed class ClockTests : IDisposable
{
    const string TimeAway = "Time Dif: ";
    const string FakeClock = "/usr/lib/x86_64-linux-gnu/faketime/libfaketimeMT.so.1";

    static readonly string[] SavingEachSecond = ["--autosave", "1"];

    readonly string folder = Directory.CreateTempSubdirectory("curbside-clock-").FullName;

    /// <summary>What the wall clock of the program is set to, relative to the machine's: a file that the program reads anew.</summary>
    string Offset => Path.Combine(folder, "offset");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clock_that_was_a_year_ahead_and_is_right_again_pays_every_later_absence_as_it_lasted(bool whilePlaying)
    {
        Needs.Machine(File.Exists(FakeClock), "The test sets the program's wall clock with the faketime package.");
        using var display = VirtualDisplay.Open();
        var data = Path.Combine(folder, "data");
        new SaveFile(data).Write(Saves.Of(world: 7));

        SetClock(whilePlaying ? "+0" : "+365d");
        using (var game = Start(display, data))
        {
            game.WaitFor(LoadingScreenUI.MarketOpenLine);
            if (whilePlaying)
            {
                SetClock("+365d");
                game.WaitFor($"{DateTime.UtcNow.Year + 1}-");
                game.WaitFor(Saves.SavedLine, times: game.Count(Saves.SavedLine) + 2);
                SetClock("+0");
                game.WaitFor(Saves.SavedLine, times: game.Count(Saves.SavedLine) + 2);
            }
            Assert.Equal(0, game.Quit());
        }
        SetClock("+0");

        foreach (var closed in (int[])[3, 5])
        {
            Thread.Sleep(TimeSpan.FromSeconds(closed));
            using var game = Start(display, data);
            game.WaitFor(LoadingScreenUI.MarketOpenLine);
            var paid = PaidSeconds(game.Log);
            Assert.Equal(0, game.Quit());

            // The time from the quit to the booking at the next start: the wait, and the program's own start and leave.
            Assert.InRange(paid, closed, closed + 60);
        }
    }

    /// <summary>
    /// A player visits an old world, and meanwhile the wall clock is set a year ahead, then a day back, then right: the visit
    /// pays the market for the seconds that it lasted, not for the year.
    /// </summary>
    [Fact]
    public void A_visit_to_an_old_world_pays_the_market_for_the_time_it_lasted_whatever_the_wall_clock_does()
    {
        Needs.Machine(File.Exists(FakeClock), "The test sets the program's wall clock with the faketime package.");
        var (save, route, rate, boosts) = RehearseTheVisit();
        using var display = VirtualDisplay.Open();
        var data = Path.Combine(folder, "data");
        Directory.CreateDirectory(Path.Combine(data, "UserData"));
        File.WriteAllBytes(new SaveFile(data).FilePath, save);
        SetClock("+0");

        using var game = new RealGame(display, Start(display, data));
        game.Process.WaitFor(LoadingScreenUI.MarketOpenLine);
        foreach (var point in route)
        {
            Thread.Sleep(2000); // A player's pace, and the interface comes up a moment after the world.
            game.Click(point);
        }
        game.Process.WaitFor("Old world idled with");
        var visit = Stopwatch.StartNew();
        var before = Earned();
        var earned = before;
        foreach (var offset in (string[])["+365d", "-1d", "+0"])
        {
            SetClock(offset);
            for (var saves = 0; saves < 12; saves++) // Long enough for the clock to be read and the visit to pay a few times.
                earned = Earned();
        }
        var last = earned;
        for (var saves = 0; saves < 20 && earned < last + 0.5; saves++) // Up to the next payment, due within 8 s.
            earned = Earned();
        var (paid, lasted) = (earned - before, visit.Elapsed.TotalSeconds);
        game.Close();

        // Less a moment at either end: the first save read may hold a payment for the visit, and the last came before the end.
        Assert.InRange(paid, lasted - 6, lasted + 5);

        double Earned() => SavedWorth(game.Process, data, boosts) / rate;
    }

    /// <summary>
    /// What the next save that the program writes holds: the wallet, and the coins still on their way to it, which the bank
    /// boosts as it pays them in. While a visit stops the market's earning, its collector and bank still carry those coins
    /// on, and only the visit's payments add to the sum.
    /// </summary>
    static double SavedWorth(GameProcess game, string data, double boosts)
    {
        game.WaitFor(Saves.SavedLine, game.Count(Saves.SavedLine) + 1);
        var save = SaveJson.Parse(SaveSeal.Open(Saves.BodyWhileSaving(new SaveFile(data).FilePath)));
        var bank = save["CoinBalloon"]!;
        var road = save["Booths"]!.Children<JProperty>().Sum(booth => (double)booth.Value["CurrentCoins"]!)
            + (double)save["CoinCollect"]!["CoinsAmount"]! + (double)bank["CoinBuffer"]! + (double)bank["CoinCarryBuffer"]!;
        return (double)save["Coins"]! + boosts * road;
    }

    /// <summary>
    /// A player of world 2 in a game without a window, who clicks the first world's island on the map and visits it: the save
    /// to start from, where those clicks are made, what the market earns a second while the old world is open, and the boost
    /// of the coins that the bank pays in.
    /// </summary>
    static (byte[] Save, List<Vector2> Route, double Rate, double Boosts) RehearseTheVisit()
    {
        using var game = new TestGame();
        game.Clock.SetUtcNow(DateTimeOffset.UtcNow); // So that the real game, started a moment later, owes no time away.
        var state = LateGame.State(game.Now, world: 2);
        (state.WorldReplay.Active, state.Lab, state.TimedElements) = (false, new(), []);
        game.WithSave(state).Launch().Wait(3);
        PersistData.Live.ExternalSave();
        var save = File.ReadAllBytes(game.SaveFile.FilePath);

        var route = new List<Vector2>();
        Press(FooterUI.Live.HomeButton);
        Press(MapUI.Live.Islands[1].Node);
        Press(game.Labels.Single(label => label.Text == ScriptLocalization.Buttons.Visit && label.ActiveInTree)
            .Closest<IPressTarget>() as Node ?? throw new InvalidOperationException("\"Visit\" is not on a button."));
        Assert.True(OldWorldLogicHandler.AnyOldWorldOpen);
        var boosts = BoostHandler.Live.TotalCoinBoosts;
        return (save, route, IdleCashHandler.IdleCashPerSecond * boosts, boosts);

        void Press(Node node)
        {
            var control = node as IPressTarget as Node ?? game.Shown<Node>(node).First(child => child is IPressTarget);
            var point = game.FindTapPoint(control) ?? throw new InvalidOperationException($"{control} cannot be clicked.");
            game.TapAt(point);
            game.Wait(2);
            route.Add(point);
        }
    }

    GameProcess Start(VirtualDisplay display, string data)
    {
        var start = GameProcess.Describe(AppContext.BaseDirectory, data, display.Name, SavingEachSecond);
        start.Environment["LD_PRELOAD"] = FakeClock;
        start.Environment["FAKETIME_TIMESTAMP_FILE"] = Offset;
        start.Environment["FAKETIME_CACHE_DURATION"] = "1";
        start.Environment["FAKETIME_DONT_FAKE_MONOTONIC"] = "1"; // The clock since the machine's start stays the machine's.
        return new GameProcess(data, start);
    }

    void SetClock(string offset) => File.WriteAllText(Offset, offset);

    static double PaidSeconds(string log)
    {
        var line = log.Split('\n').First(line => line.Contains(TimeAway));
        return double.Parse(line.Split(TimeAway)[1].Split(' ')[0], CultureInfo.InvariantCulture);
    }
}
