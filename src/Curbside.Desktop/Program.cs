/*
 * Turns the command line into one call of Launcher.Run and exits with the code that Invoke
 * returns. Arguments that do not parse are reported instead, and the game does not start.
 */
using System.CommandLine;
using System.Globalization;
using Curbside.Desktop;

var dataDir = new Option<DirectoryInfo>("--data-dir") { Description = "Where the save and the settings are kept." };
var dev = new Option<bool>("--dev") { Description = "Offer the developer's controls." };
var seed = new Option<int?>("--seed") { Description = "The seed of all chance; random by default." };
var autosave = new Option<float?>("--autosave")
{
    Description = "Seconds between autosaves, 20 by default; a short one puts the save to the test.",
    CustomParser = result =>
    {
        // The invariant culture reads "0.5" alike everywhere. The range also turns away NaN, which
        // fails both comparisons, and infinity.
        if (result.Tokens is [var token] && float.TryParse(token.Value, NumberStyles.Float, CultureInfo.InvariantCulture,
            out var seconds) && seconds is > 0 and < float.PositiveInfinity)
            return seconds;

        result.AddError("--autosave takes a number of seconds above 0.");
        return null;
    },
};

var command = new RootCommand("Curbside: an incremental food-truck game.") { dataDir, dev, seed, autosave };
// An absent folder or seed is filled in here; an absent autosave goes on as null.
command.SetAction(arguments => Launcher.Run(
    arguments.GetValue(dataDir)?.FullName ?? Launcher.DefaultDataFolder,
    arguments.GetValue(dev),
    arguments.GetValue(seed) ?? Random.Shared.Next(),
    arguments.GetValue(autosave)));
return command.Parse(args).Invoke();
