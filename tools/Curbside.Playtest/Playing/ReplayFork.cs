using Curbside.Game.Core.Saving;
using Curbside.Game.Core.State;

namespace Curbside.Playtest.Playing;

/// <summary>A copy of the campaign's save from the moment that some replays opened, and so with its cards of then.</summary>
/// <param name="World">The world that the campaign had just arrived in.</param>
/// <param name="At">The moment of the copy, on the game's clock.</param>
sealed record ReplayFork(int World, DateTimeOffset At, IReadOnlyList<int> ReplayIDs, string Folder)
{
    /// <summary>Saves the game as it stands into a folder of its own.</summary>
    public static ReplayFork Take(TestGame game, IReadOnlyList<int> replayIDs)
    {
        PersistData.Live.ExternalSave();
        var fork = new ReplayFork(
            GameData.Main.CurrentWorldID, game.Clock.GetUtcNow(), replayIDs,
            Directory.CreateTempSubdirectory("curbside-replays-").FullName);
        Copy(new SaveFile(game.DataFolder).FilePath, new SaveFile(fork.Folder).FilePath);
        return fork;
    }

    /// <summary>A folder with a copy of the save, for one game to play from.</summary>
    public string Copy()
    {
        var folder = Directory.CreateTempSubdirectory("curbside-replay-").FullName;
        Copy(new SaveFile(Folder).FilePath, new SaveFile(folder).FilePath);
        return folder;
    }

    static void Copy(string from, string to)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(to)!);
        File.Copy(from, to);
    }
}
