/*
 * Offers two commands: build bakes everything into a folder, and preview draws chosen sprites onto
 * one PNG sheet. Each command creates its options and reads them back through the same objects
 * when its action runs. Both actions go through ReportingErrors, which turns mistakes in the
 * sources into lines on the error stream and an exit code of 1.
 */
using System.CommandLine;
using Curbside.Content.Art;
using Curbside.Content.Art.Drawings;
using Curbside.Content.Baking;
using SkiaSharp;

namespace Curbside.Content;

static class Program
{
    static int Main(string[] args) =>
        new RootCommand("Bakes the game's content from its sources.") { BuildCommand(), PreviewCommand() }.Parse(args).Invoke();

    static Command BuildCommand()
    {
        var source = SourceOption();
        var output = new Option<string>("--out") { Description = "The folder to bake into.", Required = true };

        var command = new Command("build", "Bakes everything.") { source, output };
        // The cache is set up inside the action, so the environment is read only when a build
        // really runs.
        command.SetAction(given => ReportingErrors(() =>
            ContentBuild.Run(given.GetRequiredValue(source), given.GetRequiredValue(output), BakeCache.FromEnvironment())));
        return command;
    }

    static Command PreviewCommand()
    {
        var source = SourceOption();
        var output = new Option<string>("--out") { Description = "The PNG file to write.", Required = true };
        var zoom = new Option<float>("--zoom") { Description = "Pixels per unit.", DefaultValueFactory = _ => 1 };
        var pivots = new Option<bool>("--pivots") { Description = "Marks each sprite's pivot and box." };
        var patterns = new Argument<string[]>("patterns")
        {
            Description = "Names of sprites or sheets, with * and ? as wildcards.",
            Arity = ArgumentArity.OneOrMore,
        };
        var background = new Option<string>("--background")
        {
            Description = "A hexadecimal colour.",
            DefaultValueFactory = _ => "#cfe3ea",
        };
        // Checks the colour while the arguments are parsed, so a bad one is reported as a usage
        // error and SKColor.Parse in the action cannot fail on it.
        background.Validators.Add(result =>
        {
            if (!SKColor.TryParse(result.GetValueOrDefault<string>(), out _))
                result.AddError("The background must be a colour such as #fff6e5.");
        });

        var command = new Command("preview", "Draws a contact sheet.") { source, output, zoom, background, pivots, patterns };
        command.SetAction(given => ReportingErrors(() =>
        {
            // The source option names the root of all sources, as it does for build; the pictures
            // lie in its art folder.
            var sprites = new ArtFolder(Path.Combine(given.GetRequiredValue(source), "art")).Load(given.GetValue(patterns));
            var sheet = new ContactSheet(given.GetValue(zoom), SKColor.Parse(given.GetValue(background)), given.GetValue(pivots));
            sheet.Save(sprites, given.GetRequiredValue(output));
            Console.WriteLine($"{sprites.Count} sprites in {given.GetValue(output)}");
        }));
        return command;
    }

    /// <summary>
    /// Each command gets an option of its own from here, with the same name and default.
    /// </summary>
    static Option<string> SourceOption() =>
        new("--source") { Description = "The folder of the sources.", DefaultValueFactory = _ => "content" };

    /// <summary>
    /// Returns the exit code for an action. Within gives an empty list as soon as one exception is
    /// not a ContentException, so the filter does not match and a fault of the tool keeps its own
    /// type and stack trace.
    /// </summary>
    static int ReportingErrors(Action action)
    {
        try
        {
            action();
            return 0;
        }
        catch (Exception exception) when (ContentException.Within(exception) is { Count: > 0 } errors)
        {
            foreach (var line in errors.Select(error => error.BuildMessage).Distinct().Order())
                Console.Error.WriteLine(line);
            return 1;
        }
    }
}
