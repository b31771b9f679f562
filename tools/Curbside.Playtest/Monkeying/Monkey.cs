/*
 * Builds the command that sets up one game from a seed, an optional copied save and a starting
 * world, then hands it to Rampage for random input. The order within the action matters: a save
 * goes in before the launch, and the bot travels after it, because it plays the running game. A
 * broken rule surfaces as a GameFailure, so the closing line is printed only after a full run.
 */
using System.CommandLine;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Playtest.Playing;
using Curbside.Playtest.Playing.Acting;

namespace Curbside.Playtest.Monkeying;

/// <summary>Lets random input loose on the game. The same seed and start give the same run.</summary>
static class Monkey
{
    public static Command Command()
    {
        var minutes = new Option<int>("--minutes") { Description = "Game time to play, without time away.", Required = true };
        var seed = new Option<int>("--seed") { Description = "Decides the moves and the loot.", DefaultValueFactory = _ => 1 };
        var world = new Option<int>("--world")
        {
            Description = "The world to start in, fresh; the bot plays the ones before it.",
            DefaultValueFactory = _ => 1,
        };
        var dataDir = new Option<string>("--data-dir") { Description = "A folder whose save is copied to start from." };
        world.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() is < 1 or > GameConstants.max_configuredWorldID)
                result.AddError($"The worlds are 1 to {GameConstants.max_configuredWorldID}.");
        });

        var command = new Command("monkey", "Random taps, drags, pauses, clock jumps and restarts.")
        {
            minutes, seed, world, dataDir,
        };
        command.SetAction(arguments =>
        {
            using var game = new TestGame { Seed = arguments.GetValue(seed) };
            if (arguments.GetValue(dataDir) is { } folder)
                CopySave(folder, game);
            game.Launch();
            if (arguments.GetValue(world) is > 1 and var first)
                ArriveIn(first, game);

            // Rampage counts only the waits between moves towards this length, so pauses and
            // restarts add nothing to it. With zero minutes it makes no move and only goes back to
            // the market.
            var moves = new Rampage(game, Console.Out).Run(TimeSpan.FromMinutes(arguments.GetValue(minutes)));
            Console.WriteLine($"Seed {game.Seed}: {moves} moves without a fault, ending in world {GameData.Main.CurrentWorldID}.");
        });
        return command;
    }

    /// <summary>Has the bot finish every world before this one and travel on to it.</summary>
    static void ArriveIn(int world, TestGame game)
    {
        // PlayThrough yields its worlds lazily, so this loop is what makes the bot play. For world
        // 3 it finishes 1 and 2 and stays in 2, which leaves one journey for TravelOn.
        foreach (var record in new Campaign(game, TextWriter.Null).PlayThrough(world - 1))
            Console.WriteLine($"The bot has finished world {record.ID}.");
        new Player(game).TravelOn();
    }

    static void CopySave(string folder, TestGame game)
    {
        var source = new TestGame(folder);
        if (!File.Exists(source.SaveFile.FilePath))
            throw new GameFailure($"There is no save in {folder}.");

        var json = source.ReadSave();
        // The clock is set to the moment of the save. Building the offset from bare ticks keeps
        // the machine's time zone out of it, whatever kind the parsed date has.
        var savedAt = SaveJson.Convert<DateTime>(SaveJson.Parse(json)[nameof(GameDataModel.TimeStamp)]!);
        game.WithSave(json).Clock.AdjustTime(new DateTimeOffset(savedAt.Ticks, TimeSpan.Zero));
        game.Machine.Reboot(); // Another machine's, or another run's: its time since the start says nothing here.
    }
}
