using Curbside.Game.Core.Saving;
using Curbside.Game.Core.State;

namespace Curbside.Desktop.Tests;

/// <summary>Saves written and read as the game does, for the tests that leave the program to itself.</summary>
static class Saves
{
    public const string SavedLine = "Saved PlayerData to File";

    /// <summary>Makes the program save every few frames.</summary>
    public static readonly string[] SavingOften = ["--autosave", "0.05"];

    /// <summary>A late game in a world, as a save holds it.</summary>
    public static ParentDataModel Of(int world) => new(DateTime.UtcNow, SaveJson.Write(LateGame.State(DateTime.UtcNow, world)));

    /// <summary>The body of the save in a file.</summary>
    public static string Body(string path)
    {
        using var file = File.OpenRead(path);
        return SaveContainer.Read(file).GameDataJson;
    }

    /// <summary>
    /// The body of the save of a game that is running. A look between a save's two renames finds its draft and the backup
    /// but no save, as a start after a kill there would; the next look finds the save.
    /// </summary>
    public static string BodyWhileSaving(string path)
    {
        string? body = null;
        Patience.Until(() =>
        {
            try
            {
                body = Body(path);
                return true;
            }
            catch (FileNotFoundException)
            {
                return false;
            }
        }, "the save in its place", pollMilliseconds: 5);
        return body!;
    }
}
