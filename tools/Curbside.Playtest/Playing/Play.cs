/*
 * Defines the command that has the bot play a campaign from a new game, then the replays that the
 * campaign opened, and then holds both against the pace limits. The list of forks ties the stages
 * together: the campaign is handed it, the replays are played from it, and its folders are deleted
 * at the end. A broken limit surfaces as a GameFailure, after the rows have been printed.
 */
using System.CommandLine;
using Curbside.Game.Core.Tables;

namespace Curbside.Playtest.Playing;

/// <summary>Lets the bot play a new game, and prints a row for each world that it finishes and for each replay.</summary>
static class Play
{
    public static Command Command()
    {
        var toWorld = new Option<int>("--to-world") { Description = "The last world whose quests are played.", Required = true };
        var seed = new Option<int>("--seed") { Description = "Decides the loot.", DefaultValueFactory = _ => 1 };
        var dataDir = new Option<string>("--data-dir") { Description = "A folder without a save, in which the bot's is left." };
        var verbose = new Option<bool>("--verbose") { Description = "Also prints how things stand after each visit." };
        var noReplays = new Option<bool>("--no-replays") { Description = "Leaves out the replays that the campaign opens." };
        toWorld.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() is < 1 or > GameConstants.max_configuredWorldID)
                result.AddError($"The worlds are 1 to {GameConstants.max_configuredWorldID}.");
        });

        var command = new Command("play", "A bot plays a new game; a row a world, and a row a replay.")
        {
            toWorld, seed, dataDir, verbose, noReplays,
        };
        command.SetAction(arguments =>
        {
            var (diary, chance) = (arguments.GetValue(verbose) ? Console.Out : TextWriter.Null, arguments.GetValue(seed));
            // Null, not an empty list, stands for replays switched off; further down both skip the
            // replay stage.
            var forks = arguments.GetValue(noReplays) ? null : new List<ReplayFork>();
            try
            {
                var worlds = PlayCampaign(arguments.GetValue(dataDir), chance, arguments.GetValue(toWorld), forks, diary);
                var replays = forks is null or [] ? [] : Report.Print(new Replays(chance, diary).PlayAll(forks), Console.Out);
                // All broken limits go into one message, so a single run shows every one of them.
                if (Pace.Broken(worlds).Concat(Pace.Unfinished(replays)).ToList() is { Count: > 0 } broken)
                    throw new GameFailure(string.Join(Environment.NewLine, broken.Prepend("The pace is off:")));
            }
            finally
            {
                // Runs after a failure too, or the forks' folders would be left on disk.
                forks?.ForEach(fork => Directory.Delete(fork.Folder, recursive: true));
            }
        });
        return command;
    }

    static List<WorldRecord> PlayCampaign(string? dataDir, int seed, int lastWorld, List<ReplayFork>? forks, TextWriter diary)
    {
        var folder = dataDir is { } path ? Directory.CreateDirectory(path).FullName : null;
        using var game = new TestGame(folder) { Seed = seed };
        // Has to come before the launch, since the campaign counts on a new game.
        if (File.Exists(game.SaveFile.FilePath))
            throw new GameFailure($"There is a save in {folder} already.");

        var campaign = new Campaign(game.Launch(), diary) { Forks = forks };
        // The records are returned as a list because the game is disposed on leaving this method.
        return Report.Print(campaign.PlayThrough(lastWorld), Console.Out);
    }
}
