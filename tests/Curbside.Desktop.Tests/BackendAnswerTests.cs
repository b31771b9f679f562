using Curbside.Game.Core.Saving;
using Curbside.Game.Core.State;
using Curbside.Game.Platform.Backend;
using Curbside.Game.Services.Backend;
using Newtonsoft.Json.Linq;

namespace Curbside.Desktop.Tests;

public sealed class BackendAnswerTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("curbside-answers-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// A player of weeks in world 5 starts the game, and the back end answers with the stored copy of another in world 21,
    /// which breaks off at the statistics, after the world, its trucks and the cards: the saves written after it, and the
    /// backup, hold the player's world, gems, stars and cards, not the answer's.
    /// </summary>
    [Fact]
    public void A_restore_that_breaks_off_half_way_leaves_the_saves_of_a_played_game_as_they_were()
    {
        using var display = VirtualDisplay.Open();
        var late = LateGame.State(DateTime.UtcNow, world: 5);
        var save = new SaveFile(folder);
        save.Write(Saves.Of(world: 5));
        StoreInTheCloud(LateGame.State(DateTime.UtcNow, world: 21));
        File.WriteAllText(Path.Combine(folder, AnswersFile.FileName), """
            { "Invocation": "OverrideALL",
              "Data": { "Data": { "CurrentWorldID": 21, "Coins": 5, "Gems": 0, "UpgradeCurrency": 1 }, "Statistics": [2] } }
            """);

        using (var game = new GameProcess(display, folder, "--autosave", "1"))
        {
            game.WaitFor("could not be applied");
            Assert.Contains("Statistics", game.Log[game.Log.IndexOf("could not be applied")..]);
            game.WaitFor(Saves.SavedLine, times: game.Count(Saves.SavedLine) + 2);
            Assert.Equal(0, game.Quit());
            Assert.Contains("The state is back as it was before.", game.Log);
            Assert.All(game.Errors, line => Assert.Contains("could not be applied", line));
        }

        foreach (var path in (string[])[save.FilePath, save.FilePath + ".bak"])
        {
            var body = SaveJson.Parse(SaveSeal.Open(Saves.Body(path)));
            Assert.Equal((late.Gems, late.UpgradeCurrency), ((int)body["Gems"]!, (int)body["UpgradeCurrency"]!));
            Assert.Equal(5, (int)body["CurrentWorldID"]!);
            Assert.True((double)body["Coins"]! >= late.Coins, $"The save held {body["Coins"]} coins.");
            Assert.Equal(late.Inventory.BoothProducts.Count, ((JObject)body["Inventory"]!["BoothProducts"]!).Count);
        }
    }

    /// <summary>Leaves a game's records in the folder's stand-in for the back end, as its upload would.</summary>
    void StoreInTheCloud(GameDataModel state)
    {
        using var other = new TestGame();
        other.WithSave(state).Boot().Step(10);
        PlayFabUserData.UpdateUserData();
        other.Step();
        File.Copy(Path.Combine(other.DataFolder, LocalBackend.RecordsFileName), Path.Combine(folder, LocalBackend.RecordsFileName));
    }
}
