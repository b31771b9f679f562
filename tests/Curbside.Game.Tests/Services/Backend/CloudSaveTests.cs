/*
 * Checks how the local back end and the game trade the main state: when the game uploads, what the
 * records file then holds, and which copy wins when device and cloud disagree. Play is driven by
 * simulated seconds, and the first upload falls at fifty of them, so a wait of 51 means "one
 * upload has been made and answered". The answer to the comparison at the start, or to a later
 * upload, can carry a newer copy back into the running game. Files are damaged or deleted only
 * between Quit and the next start.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Platform.Backend;
using Curbside.Game.Services.Backend;
using Newtonsoft.Json.Linq;

namespace Curbside.Game.Tests.Services.Backend;

public class CloudSaveTests
{
    [Fact]
    public void The_main_state_is_uploaded_once_after_fifty_seconds_even_from_a_replay()
    {
        using var game = new TestGame().Boot();
        // The comparison made at the start is the only call so far; the upload is due a tenth of a
        // second later.
        game.Wait(49.9);
        Assert.Equal([CloudFunctions.InitialDataComparison], game.Backend.Calls.Select(call => call.Function));

        // The mode has to change before the coins are set: GameData.Coins then means the replay's
        // wallet, which is why 7 turns up in the WorldReplay record and 1234 in Data.
        GameData.CurrentPlayMode = GameData.PlayMode.WorldReplay;
        (GameData.Main.Coins, GameData.Coins) = (1234, 7);
        game.WaitUntil(() => game.Backend.Calls.Count == 2, 0.2);
        GameData.CurrentPlayMode = GameData.PlayMode.Normal;
        // Another second of play would reveal a second upload sent right after the first.
        game.Wait(1);

        Assert.Equal(2, game.Backend.Calls.Count);
        // Each record is a string that itself holds JSON, so reading a value takes two parses: one
        // for the file and one in Record.
        var stored = JObject.Parse(File.ReadAllText(Path.Combine(game.DataFolder, LocalBackend.RecordsFileName)));
        Assert.Equal(
            "Data Booths Inventory ActiveQuests Statistics StorePersistence TimedElements Lab WorldReplay",
            string.Join(' ', stored.Properties().Select(record => record.Name)));
        Assert.Equal(1234, (double)Record("Data")["Coins"]!);
        Assert.Equal(7, (double)Record("WorldReplay")["Coins"]!);
        Assert.Equal(50, (int)Record("Statistics")["PlayTimeSeconds"]!);

        JToken Record(string key) => SaveJson.Parse((string)stored[key]!);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("[1, 2]")]
    [InlineData("{ nonsense")]
    [InlineData("""{ "ServerTime": "soon", "Invocation": "", "Data": {} }""")]
    [InlineData("""{ "Invocation": { "a": 1 }, "Data": {} }""")]
    [InlineData("""{ "Invocation": "OverrideALL", "Data": 5 }""")]
    [InlineData("""{ "Invocation": "OverrideGems", "Data": { "Data": { "Value": "[]" } } }""")]
    [InlineData("""{ "Invocation": "OverrideBooths", "Data": { "Booths": { "Value": "{\"one\": 1}" } } }""")]
    public void A_hostile_answer_is_logged_and_the_game_starts_all_the_same(string? answer)
    {
        using var game = new TestGame();
        game.Backend.AnswerNext(CloudFunctions.InitialDataComparison, answer);
        game.Log.ExpectError("could not be applied");

        game.Launch();

        // World 1 and 10 gems are what a new game starts with, so nothing of the answer has been
        // taken over.
        Assert.Equal((1, 10), (GameData.CurrentWorldID, GameData.Main.Gems));
    }

    [Theory]
    [InlineData("{ \"Offline\": ")]
    [InlineData("""["Offline"]""")]
    [InlineData("""{ "Offline": true, "Invocation": 5 }""")]
    public void A_malformed_answers_file_is_logged_once_and_ignored(string content)
    {
        using var game = new TestGame().WithAnswers(content).Launch();

        Assert.True(PlayFabLogin.LoginStatus);
        Assert.Single(game.Log.Lines, line => line.StartsWith($"{AnswersFile.FileName} is ignored"));
    }

    [Fact]
    public void With_both_saves_on_the_device_damaged_the_game_takes_the_cloud_copy_that_is_further_on()
    {
        using var game = new TestGame().WithSave(LateGame.State(DateTime.UtcNow, world: 5)).Launch();
        game.Wait(51); // The first upload.
        game.Quit();
        foreach (var save in new[] { game.SaveFile.FilePath, game.SaveFile.BackupPath })
            File.WriteAllText(save, "damaged");
        // With the older saves gone too, the cloud records are the only place world 5 can come
        // from.
        Directory.Delete(game.SaveFile.OlderFolder, recursive: true);
        game.Log.ExpectError("cannot be read");

        game.Launch();
        game.WaitUntil(() => GameData.CurrentWorldID == 5 && game.IsInWorld, 10);
        // Lets another upload pass, so the record read below would show world 1 if the new game
        // had overwritten the cloud copy.
        game.Wait(51);

        Assert.Equal(5, (int)Stored("Data")["CurrentWorldID"]!);
        Assert.Equal(LateGame.State(DateTime.UtcNow).Gems, GameData.Main.Gems);

        JToken Stored(string key) => SaveJson.Parse((string)JObject.Parse(
            File.ReadAllText(Path.Combine(game.DataFolder, LocalBackend.RecordsFileName)))[key]!);
    }

    [Fact]
    public void A_new_game_whose_comparison_was_lost_never_replaces_a_copy_that_is_further_on()
    {
        using var game = new TestGame().WithSave(LateGame.State(DateTime.UtcNow, world: 5)).Launch();
        game.Wait(51);
        game.Quit();
        Directory.Delete(game.SaveFile.Folder, recursive: true);
        // An empty object stands for the lost comparison: the game learns nothing of the cloud
        // copy and begins in world 1.
        game.Backend.AnswerNext(CloudFunctions.InitialDataComparison, "{}");

        game.Launch();
        Assert.Equal(1, GameData.CurrentWorldID);
        game.WaitUntil(() => GameData.CurrentWorldID == 5 && game.IsInWorld, 60); // The first upload is answered.

        Assert.Equal(5, (int)SaveJson.Parse((string)JObject.Parse(
            File.ReadAllText(Path.Combine(game.DataFolder, LocalBackend.RecordsFileName)))["Data"]!)["CurrentWorldID"]!);
    }

    [Fact]
    public void A_damaged_cloud_save_counts_as_none()
    {
        using var game = new TestGame();
        // The JSON breaks off after the colon, so the records cannot be parsed when the start
        // compares the saves.
        File.WriteAllText(Path.Combine(game.DataFolder, LocalBackend.RecordsFileName), "{ \"Data\": ");

        game.Boot().Step(6);

        Assert.True(PlayFabLogin.ReadyToLoadMainScene);
    }
}
