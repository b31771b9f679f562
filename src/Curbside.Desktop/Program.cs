using System.CommandLine;
using Curbside.Desktop;

var dataDir = new Option<DirectoryInfo>("--data-dir") { Description = "Where the save and the settings are kept." };
var dev = new Option<bool>("--dev") { Description = "Offer the developer's controls." };
var seed = new Option<int?>("--seed") { Description = "The seed of all chance; random by default." };

var command = new RootCommand("Curbside: an incremental food-truck game.") { dataDir, dev, seed };
command.SetAction(arguments => Launcher.Run(
    arguments.GetValue(dataDir)?.FullName ?? Launcher.DefaultDataFolder,
    arguments.GetValue(dev),
    arguments.GetValue(seed) ?? Random.Shared.Next()));
return command.Parse(args).Invoke();
