using System.Text;
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.Startup;
using Curbside.Game.Core.State;

namespace Curbside.Desktop.Tests;

public sealed class DamagedDraftTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("curbside-draft-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// A write left a whole draft numbered above the save and its backup, and a digit of it changed since: the program loads
    /// the save, says so of the draft, and keeps the draft aside through the saves that it writes after.
    /// </summary>
    [Fact]
    public void A_damaged_draft_is_kept_aside_and_the_saves_after_it_do_not_write_over_it()
    {
        using var display = VirtualDisplay.Open();
        var saves = new SaveFile(folder);
        saves.Write(Numbered(world: 9, 600));
        var draft = File.ReadAllBytes(saves.FilePath);
        var gems = Encoding.UTF8.GetBytes("\"Gems\":1840");
        draft.AsSpan().Slice(draft.AsSpan().IndexOf(gems) + gems.Length - 1, 1).Fill((byte)'1');
        saves.Write(Numbered(world: 7, 499));
        saves.Write(Numbered(world: 8, 500));
        File.WriteAllBytes(saves.FilePath + ".new", draft);

        using (var game = new GameProcess(display, folder, "--autosave", "1"))
        {
            game.WaitFor(LoadingScreenUI.MarketOpenLine);
            game.WaitFor(Saves.SavedLine, times: game.Count(Saves.SavedLine) + 2);
            Assert.Equal(0, game.Quit());
            Assert.Contains($"The save {saves.FilePath}.new cannot be read", game.Log);
        }

        var kept = Assert.Single(Directory.GetFiles(saves.Folder, "PlayerData.dat.new.damaged-*"));
        Assert.Equal(draft, File.ReadAllBytes(kept));
        Assert.Contains("\"CurrentWorldID\":8", SaveSeal.Open(Saves.Body(saves.FilePath)));
    }

    static ParentDataModel Numbered(int world, long number)
    {
        var state = LateGame.State(DateTime.UtcNow, world);
        state.SaveNumber = number;
        return new ParentDataModel(DateTime.UtcNow, SaveJson.Write(state));
    }
}
