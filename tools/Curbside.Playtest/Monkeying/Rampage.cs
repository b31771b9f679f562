using Curbside.Game.Core.State;

namespace Curbside.Playtest.Monkeying;

/// <summary>One run of random moves, with the checks that must hold whatever a player does.</summary>
/// <param name="diary">Gets a line for each game hour played.</param>
sealed class Rampage(TestGame game, TextWriter diary)
{
    const int MovesBetweenWaysBack = 200, MovesBetweenLabelChecks = 10, MovesRemembered = 15;

    /// <summary>Controls looked at for a tap. Trying every one behind a window would take most of the run.</summary>
    const int ControlsTried = 12;

    /// <summary>Longer than anything over the market takes to go, when it is tapped or waited for.</summary>
    static readonly TimeSpan OverlayLimit = TimeSpan.FromMinutes(5);

    readonly Random random = new(game.Seed);
    readonly Queue<string> latestMoves = new();
    readonly OverlayWatch overlays = new(OverlayLimit);
    double secondsPlayed;
    int hoursReported;

    IEnumerable<Node> Controls => game.Shown<Node>().Where(node => node is IPressTarget);

    /// <summary>Returns the number of moves made. A failure tells the moves that led to it.</summary>
    public int Run(TimeSpan length)
    {
        var moves = 0;
        try
        {
            while (secondsPlayed < length.TotalSeconds)
            {
                Move();
                Wait(random.Next(10) == 0 ? random.NextDouble() * 5 : random.NextDouble() * 0.5);
                Check(labels: ++moves % MovesBetweenLabelChecks == 0);
                if (moves % MovesBetweenWaysBack == 0)
                {
                    GoBackToMarket();
                    if (secondsPlayed >= TimeSpan.FromHours(hoursReported + 1).TotalSeconds)
                        diary.WriteLine($"{++hoursReported} h: {moves} moves, in world {GameData.CurrentWorldID}.");
                }
            }

            GoBackToMarket();
            return moves;
        }
        catch (GameFailure failure)
        {
            var story = string.Join("\n  ", latestMoves);
            throw new GameFailure($"Seed {game.Seed}, move {moves}, after {secondsPlayed:F0} s:\n  {story}\n{failure.Message}");
        }
    }

    void Move()
    {
        switch (random.Next(200))
        {
            case < 140:
                game.TapAt(Aim("tap"));
                break;
            case < 160:
                var point = Aim("double tap");
                game.TapAt(point);
                game.TapAt(point);
                break;
            case < 175:
                game.TapAt(Anywhere("tap"));
                break;
            case < 195:
                game.Drag(Aim("drag from"), Anywhere("drop"), random.Next(1, 20));
                break;
            case < 197:
                game.Pause(Span("pause"));
                break;
            case 197:
                game.TurnClock(Span("clock forward"));
                break;
            case 198:
                game.TurnClock(-Span("clock back"));
                break;
            default:
                game.Restart(Span("restart after"));
                break;
        }
    }

    void GoBackToMarket()
    {
        Soundness.GoBackToMarket(game, Remember);
        Check(labels: true);
    }

    void Check(bool labels)
    {
        var faults = Soundness.BadAmounts();
        if (Soundness.LostWindowCount(game) is { } lost)
            faults = faults.Append(lost);
        if (labels)
            faults = faults.Concat(Soundness.BadNumbersShown(game.Labels));
        if (faults.Take(8).ToList() is { Count: > 0 } found)
            throw new GameFailure(string.Join("\n", found));

        overlays.Check(game, secondsPlayed);
    }

    /// <summary>A point on an uncovered control, those of the window in front first; anywhere if none is found soon.</summary>
    Vector2 Aim(string move)
    {
        var inFront = game.FrontWindow is { } window ? game.Shown<Node>(window.Node).ToHashSet() : [];
        var controls = Controls.ToArray();
        random.Shuffle(controls);
        foreach (var control in controls.OrderByDescending(inFront.Contains).Take(ControlsTried))
        {
            if (game.FindTapPoint(control) is not { } point)
                continue;

            Remember($"{move} {control}");
            return point;
        }

        return Anywhere(move);
    }

    Vector2 Anywhere(string move)
    {
        var point = Screen.Bounds.Min + Screen.Bounds.Size * new Vector2(random.NextSingle(), random.NextSingle());
        Remember($"{move} at {point}");
        return point;
    }

    /// <summary>From a second to two days, as often seconds as hours.</summary>
    TimeSpan Span(string move)
    {
        var span = TimeSpan.FromSeconds(Math.Round(Math.Pow(TimeSpan.FromDays(2).TotalSeconds, random.NextDouble())));
        Remember($"{move} {span}");
        return span;
    }

    void Wait(double seconds)
    {
        game.Wait(seconds);
        secondsPlayed += seconds;
    }

    void Remember(string move)
    {
        latestMoves.Enqueue(move);
        if (latestMoves.Count > MovesRemembered)
            latestMoves.Dequeue();
    }
}
