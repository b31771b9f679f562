using System.CommandLine;
using Curbside.Game.Core.State;

namespace Curbside.Playtest.Monkeying;

/// <summary>Lets random input loose on the game. The same seed and save give the same run.</summary>
static class Monkey
{
    public static Command Command()
    {
        var minutes = new Option<int>("--minutes") { Description = "Game time to play, without time away.", Required = true };
        var seed = new Option<int>("--seed") { Description = "Decides the moves and the loot.", DefaultValueFactory = _ => 1 };
        var dataDir = new Option<string>("--data-dir") { Description = "A folder whose save is copied to start from." };

        var command = new Command("monkey", "Random taps, drags, pauses, clock jumps and restarts.") { minutes, seed, dataDir };
        command.SetAction(arguments =>
        {
            using var game = new TestGame { Seed = arguments.GetValue(seed) };
            if (arguments.GetValue(dataDir) is { } folder)
                CopySave(folder, game);

            var moves = new Rampage(game.Launch()).Run(TimeSpan.FromMinutes(arguments.GetValue(minutes)));
            Console.WriteLine($"Seed {game.Seed}: {moves} moves without a fault, ending in world {GameData.Main.CurrentWorldID}.");
        });
        return command;
    }

    static void CopySave(string folder, TestGame game)
    {
        var source = new TestGame(folder);
        if (!File.Exists(source.SaveFile.FilePath))
            throw new GameFailure($"There is no save in {folder}.");

        var json = source.ReadSave();
        var savedAt = SaveJson.Convert<DateTime>(SaveJson.Parse(json)[nameof(GameDataModel.TimeStamp)]!);
        game.WithSave(json).Clock.AdjustTime(new DateTimeOffset(savedAt.Ticks, TimeSpan.Zero));
    }
}
