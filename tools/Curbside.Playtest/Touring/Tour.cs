/*
 * Draws every chosen shot to a PNG and reports the faults found in it. Command reads the options
 * and hands them to Run, which calls Take once for each shot with one shared studio. Take starts a
 * fresh game, arranges it, lets it settle, draws it, and only then has Faults inspect the labels,
 * buttons and overlaps. A shot's exception becomes its fault, so the tour goes on to the next, and
 * any faulty shot makes the exit code 1.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Worlds.Moving;

namespace Curbside.Playtest.Touring;

/// <summary>Takes a picture of every screen, and finds what a player would trip over in it.</summary>
static partial class Tour
{
    /// <summary>Screen pixels by which a box may stick out, from rounding.</summary>
    const float Slack = 1;

    static readonly Overlaps Overlaps = new(new Ink());

    /// <summary>Screen pixels a side of the least square in which the window's bars showing through is a fault, not a dark pixel of art.</summary>
    const int BareSide = 8;

    public static Command Command()
    {
        var output = new Option<DirectoryInfo>("--out") { Description = "The folder for the pictures.", Required = true };
        var only = new Option<string[]>("--only") { Description = "Only those whose name starts so.", AllowMultipleArgumentsPerToken = true };
        var language = new Option<string>("--language") { Description = "A language code.", DefaultValueFactory = _ => "en" };
        var command = new Command("tour", "A PNG of every screen, from the real renderer.") { output, only, language };
        command.SetAction(arguments => Run(arguments.GetValue(output)!, arguments.GetValue(only) ?? [],
            arguments.GetValue(language)!));
        return command;
    }

    static int Run(DirectoryInfo output, string[] prefixes, string language)
    {
        // A prefix keeps all the names that begin with it: WindowSettings also keeps
        // WindowSettings-veteran. No prefixes keep everything.
        var shots = Shots.All.Where(shot => prefixes.Length == 0 || prefixes.Any(shot.Name.StartsWith)).ToList();
        if (shots.Count == 0)
            throw new GameFailure("No picture has such a name.");

        output.Create();
        using var studio = Studio.Open();
        var failed = 0;
        foreach (var shot in shots)
        {
            var faults = Take(studio, shot, language, Path.Combine(output.FullName, shot.Name + ".png"));
            Console.WriteLine(faults.Count == 0 ? shot.Name : $"{shot.Name} FAILED\n  {string.Join("\n  ", faults)}");
            // Sign counts pictures, not faults: a shot with three faults adds 1.
            failed += Math.Sign(faults.Count);
        }

        Console.WriteLine($"{shots.Count - failed} pictures are sound, {failed} are not.");
        return Math.Sign(failed);
    }

    static List<string> Take(Studio studio, Shot shot, string language, string path)
    {
        try
        {
            using var game = new TestGame { IsDev = shot.IsDev };
            // The returned game is dropped, so Start must launch the very game it is given.
            shot.Start(game);
            // Set before arranging, because shots tap buttons by their translated text.
            if (!LanguageManager.SetLanguage(language))
                throw new GameFailure($"There is no language \"{language}\".");

            // Also passes at once when there is no intro handler at all.
            game.WaitUntil(() => WorldIntroAnimationHandler.instance is not { IsShown: true });
            shot.Arrange(game);
            game.Wait(shot.SettleSeconds);
            (Screen.Width, Screen.Height) = (Screen.Width * shot.Scale, Screen.Height * shot.Scale);
            // The screen is enlarged only now, after the game has settled, so a Scale of 2 draws
            // 1080 x 1920. The checks below measure against that larger screen too.
            studio.Draw(game.Stage);
            studio.Save(path);
            var bare = shot.IsMarket ? studio.Bare(BareSide) : null;
            studio.Renderer.Textures.KeepOnlyRecent(frames: 8);
            studio.Present();
            // The faults are copied into a list while the game still lives, as it is disposed on
            // return. The pattern on bare does not match null, so a picture without a bare square
            // adds nothing.
            return [.. Faults(game), .. shot.IsMapsFirstView ? MapView.Faults(game) : [], .. bare is var (x, y) ? [$"Nothing is drawn at ({x}, {y}), where the window's bars show through."] : Array.Empty<string>()];
        }
        catch (Exception exception)
        {
            // A GameFailure explains itself by its message; anything else is given in full, with
            // its stack trace.
            return [exception is GameFailure ? exception.Message : exception.ToString()];
        }
    }

    static IEnumerable<string> Faults(TestGame game) =>
    [
        .. game.Labels.Where(label => label.Overflows).Select(label => $"\"{label.Text}\" overflows its box at {label}."),
        .. game.Labels.Where(RunsOffTheScreen).Select(label => $"\"{label.Text}\" runs off the screen at {label}."),
        .. game.Labels.Where(IsCutOff).Select(label => $"\"{label.Text}\" is cut off at {label}."),
        .. game.Labels.Where(label => Placeholder().IsMatch(label.Text))
            .Select(label => $"\"{label.Text}\" has a parameter that was not filled in at {label}."),
        .. game.Shown<Button>().Where(button => button is { Interactable: true, IsWired: false })
            .Select(button => $"{button} does nothing."),
        .. Overlaps.Find(game.Stage),
    ];

    /// <summary>
    /// A window's text beyond the edge of the screen, as when text has made the window taller than the screen. Text in a list
    /// is left out: the list scrolls it into view.
    /// </summary>
    static bool RunsOffTheScreen(Label label) =>
        label.Closest<WindowFrame>() is { Panel.ActiveInTree: true } && label.Closest<ScrollView>() is null
        && !Within(OnScreen(label), Screen.Bounds);

    /// <summary>Text that sticks out of a panel that cuts off what it does not hold.</summary>
    static bool IsCutOff(Label label)
    {
        if (label.Closest<ScrollView>() is not null)
            return false;

        // Climbs through every ancestor, since an outer panel may cut off what an inner one holds.
        for (var parent = label.Parent; parent is not null; parent = parent.Parent)
            if (parent is Widget { ClipsChildren: true } clip && !Within(OnScreen(label), OnScreen(clip)))
                return true;
        return false;
    }

    static Rect OnScreen(Widget widget)
    {
        // The corners may change order on the way to the screen: (10, 300) and (50, 200) become a
        // box from (10, 200) to (50, 300).
        var (a, b) = (Camera.WorldToScreen(widget.WorldBounds.Min), Camera.WorldToScreen(widget.WorldBounds.Max));
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// With a right edge at 540, text that ends at 541 is within and text that ends at 541.5 is
    /// not.
    /// </summary>
    static bool Within(Rect inner, Rect outer) => inner.X >= outer.X - Slack && inner.Right <= outer.Right + Slack
        && inner.Y >= outer.Y - Slack && inner.Top <= outer.Top + Slack;

    /// <summary>
    /// Finds {COUNT} and {[COUNT]}, but not {0} or {count}, as only capitals may stand between the
    /// braces.
    /// </summary>
    [GeneratedRegex(@"\{\[?[A-Z]+\]?\}")]
    private static partial Regex Placeholder();
}
