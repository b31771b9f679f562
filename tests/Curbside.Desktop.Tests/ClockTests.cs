using System.Globalization;
using System.Runtime.Versioning;
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.Startup;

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
