using Curbside.Game.Core.State;
using Curbside.Game.Shell.Windows;

namespace Curbside.Playtest.Monkeying;

/// <summary>One run of random moves, with the checks that must hold whatever a player does.</summary>
sealed class Rampage(TestGame game)
{
    const int MovesBetweenWaysOut = 200, TapsToGetOut = 300, MovesRemembered = 15;

    readonly Random random = new(game.Seed);
    readonly Queue<string> latestMoves = new();
    double secondsPlayed;

    IEnumerable<Node> Controls => game.Shown<Node>().Where(node => node is IPressTarget);
    bool IsClear => game.IsInWorld && !WindowHelper.IsWindowOpen && !game.IsAdShown && Controls.Any(game.CanTap);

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
                CheckAmounts();
                if (++moves % MovesBetweenWaysOut == 0)
                    FindWayOut();
            }

            FindWayOut();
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
                game.Clock.AdjustTime(game.Clock.GetUtcNow() + Span("clock forward"));
                break;
            case 198:
                game.Clock.AdjustTime(game.Clock.GetUtcNow() - Span("clock back"));
                break;
            default:
                game.Restart(Span("restart after"));
                break;
        }
    }

    /// <summary>Taps on, favouring close buttons, until no window is left and something can be tapped.</summary>
    void FindWayOut()
    {
        for (var taps = 0; !IsClear; taps++)
        {
            if (taps == TapsToGetOut)
                throw new GameFailure($"No way out: {WindowHelper.AmountWindowsOpen} windows counted, {game.FrontWindow} in front.");

            game.TapAt(Aim("way out", favourClosing: random.Next(4) > 0));
            Wait(1);
        }
    }

    static void CheckAmounts()
    {
        var state = GameData.Main;
        Check(nameof(GameData.Coins), GameData.Coins);
        Check(nameof(GameData.TotalCoinsWorld), GameData.TotalCoinsWorld);
        Check(nameof(GameData.TotalCoinsGame), GameData.TotalCoinsGame);
        Check(nameof(state.Gems), state.Gems);
        Check(nameof(state.UpgradeCurrency), state.UpgradeCurrency);
        Check(nameof(state.TicketCurrencyA), state.TicketCurrencyA);
        Check(nameof(state.TicketCurrencyB), state.TicketCurrencyB);

        static void Check(string name, double amount)
        {
            if (amount < 0 || !double.IsFinite(amount))
                throw new GameFailure($"{name} is {amount}.");
        }
    }

    Vector2 Aim(string move, bool favourClosing = false)
    {
        var controls = Controls.ToArray();
        random.Shuffle(controls);
        foreach (var control in controls.OrderByDescending(node => favourClosing && node.Name is ("Close" or "Backdrop")))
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
