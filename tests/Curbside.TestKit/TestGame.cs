using System.Runtime.CompilerServices;
using Curbside.Game;
using Curbside.Game.Core.Startup;
using Microsoft.Extensions.Time.Testing;

namespace Curbside.TestKit;

/// <summary>
/// The real game without a window, on a clock of its own and in a folder of its own. Any step throws a
/// <see cref="GameFailure"/> once the game has logged an error that was not expected.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    static Stage? latestStage;

    readonly bool ownsFolder;
    readonly QuadList frame = new();
    Stage? stage;

    /// <summary>A game that has not been launched yet, so that a test can prepare its folder, clock or log.</summary>
    public TestGame(string? dataFolder = null)
    {
        ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("curbside-").FullName;
        Machine = new TestBootClock(Clock);
    }

    /// <summary>The index of the baked content, shared by all games of the process.</summary>
    public static ContentLibrary Content => field ??= new ContentLibrary(ContentLibrary.ShippedFolder);

    public string DataFolder { get; }
    public int Seed { get; init; } = 1;
    public bool IsDev { get; init; }

    /// <summary>Whether the data folder at its path is still the one that the game started on.</summary>
    public Func<bool> HoldsDataFolder { get; set; } = () => true;

    /// <summary>Where the saves are, as the program finds them at its start; null for the data folder's own.</summary>
    public string? SaveFolder { get; set; }
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero));

    /// <summary>The machine's clock since its start, which the wall clock's turns do not move.</summary>
    public TestBootClock Machine { get; }
    public RecordingLog Log { get; } = new();
    public RecordingAudio Sounds { get; } = new();
    public RecordingDesktop Desktop { get; } = new();
    public Stage Stage => stage ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>
    /// Whether each step is drawn, as the window draws it. Looks that move only as they are drawn then stand where the player
    /// sees them, also for the pointer; otherwise they rest in their first pose.
    /// </summary>
    public bool Draws { get; set; }

    /// <summary>Whether a world has loaded and the loading screen is gone.</summary>
    public bool IsInWorld => Init.instance is { MainSceneLoaded: true } && !LoadingScreenUI.IsShown;

    /// <summary>A new player's game, in its first world.</summary>
    public static TestGame New(bool isDev = false) => new TestGame { IsDev = isDev }.Launch();

    /// <summary>A stage with nothing on it, for the engine and for views on their own.</summary>
    public static TestGame Empty() => new TestGame().BootEmpty();

    /// <summary>Starts a stage with nothing on it in this game's folder, as it is.</summary>
    public TestGame BootEmpty() => Boot(host => new Stage(host));

    /// <summary>Starts the game, which then stands before its first frame.</summary>
    public TestGame Boot() => Boot(host => CurbsideGame.Boot(host, CreateServices));

    /// <summary>Starts the game and plays until its world is there.</summary>
    public TestGame Launch() => Boot().WaitForWorld();

    public TestGame WaitForWorld()
    {
        WaitUntil(() => IsInWorld, 30);
        Wait(1); // The interface comes up a moment after the world.
        return this;
    }

    public void Step(long frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameTime);
            Stage.Step();
            if (Draws)
                Stage.Draw(frame);
            Log.ThrowOnUnexpected();
        }
    }

    public void Wait(double seconds) => Step(Time.FramesIn(seconds));

    public void WaitUntil(
        Func<bool> condition, double withinSeconds = 60,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = Time.FramesIn(withinSeconds); !condition(); frames--)
        {
            if (frames == 0)
                throw new GameFailure($"Still waiting after {withinSeconds} s for {what}.");
            Step();
        }
    }

    /// <summary>Minimises the window for a while and restores it.</summary>
    public void Pause(TimeSpan away)
    {
        Stage.IsPaused = true;
        Clock.Advance(away);
        Stage.IsPaused = false;
        Step();
    }

    /// <summary>Closes the window, as a player would.</summary>
    public void Quit()
    {
        stage?.Dispose();
        stage = null;
        Log.ThrowOnUnexpected();
    }

    /// <summary>Quits, lets time pass, and launches again from the same folder.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        Clock.Advance(away);
        Launch();
    }

    /// <summary>Turns the wall clock, as a player sets the time of day; no time passes.</summary>
    public void TurnClock(TimeSpan by) => Machine.Turn(by);

    /// <summary>Puts a node on the stage.</summary>
    public T Show<T>(T node) where T : Node
    {
        Stage.Root.Add(node);
        return node;
    }

    public void Dispose()
    {
        try
        {
            Quit();
            Log.ThrowOnMissing();
        }
        finally
        {
            if (ownsFolder)
                Directory.Delete(DataFolder, recursive: true);
        }
    }

    TestGame Boot(Func<Host, Stage> boot)
    {
        latestStage?.Dispose(); // A test that failed while it was setting up has left its game running.
        StaticState.Restore();
        latestStage = stage = boot(new Host
        {
            DataFolder = DataFolder,
            SaveFolder = SaveFolder,
            Content = Content,
            Logger = Log,
            Desktop = Desktop,
            Audio = Sounds,
            Clock = Clock,
            BootClock = Machine,
            Seed = Seed,
            IsDev = IsDev,
            HoldsDataFolder = () => HoldsDataFolder(),
        });
        Log.ThrowOnUnexpected();
        return this;
    }
}
