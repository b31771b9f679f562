/*
 * Checks the overrides a back end can order, each of which replaces one part of the player's
 * state, or the whole of it, with stored records. The order arrives in the answer to the
 * comparison at the start or to an upload during play, so tests set the answers first and then
 * boot or upload. Records come from the answer's own Data or, where it has none, from the records
 * file that UploadLateGame fills. A refused override must leave the state untouched, and one that
 * fails half way must be rolled back.
 */
using System.Text.RegularExpressions;
using Curbside.Game.Coins.Away;
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.State;
using Curbside.Game.Platform.Backend;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Services.Backend;
using Newtonsoft.Json.Linq;

namespace Curbside.Game.Tests.Services.Backend;

/// <summary>A new player's game, whose back end is told to answer with the records of a late one.</summary>
public sealed class OverrideTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no game is shared between cases.
    /// It is not booted here because many tests must place saves, records or answers before the
    /// start.
    /// </summary>
    readonly TestGame game = new();

    /// <summary>
    /// Looked up on each access rather than kept, since the main state belongs to whichever game is
    /// running. Inside UploadLateGame it is the other game's state, and after a restart it is the
    /// newly loaded one.
    /// </summary>
    static GameDataModel State => GameData.Main;

    /// <summary>
    /// Leaves out the comparison made at the start, so a game that has only booted counts zero.
    /// </summary>
    int Uploads => game.Backend.Calls.Count(call => call.Function == CloudFunctions.UpdateUserData);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("OverrideCoins", "Coins")]
    [InlineData("OverrideGems", "Gems")]
    [InlineData("OverrideUpgradeCurrency", "UpgradeCurrency")]
    [InlineData("OverrideTicketCurrency", "TicketCurrencyA TicketCurrencyB")]
    [InlineData("OverrideAllPremiumCurrencies", "Gems UpgradeCurrency TicketCurrencyA TicketCurrencyB")]
    [InlineData("OverrideMaxQuest", "MaxQuestID")]
    [InlineData("OverrideQuests", "ActiveQuests[0].ID")]
    [InlineData("OverrideCurrentWorld", "CurrentWorldID Booths.7.Level")]
    [InlineData("OverridePlayerRateReviewStatus", "PlayerRateReviewStatus")]
    [InlineData("OverrideBooths", "Booths.1.Level Booths.1.ManagerBought")]
    [InlineData("OverrideCoinCollect", "CoinCollect.Level CoinCollect.Unlocked CoinCollect.ManagerBought")]
    [InlineData("OverrideBankStation", "CoinBalloon.Level CoinBalloon.ManagerBought")]
    [InlineData("OverrideInfluencers", "Inventory.Influencers")]
    [InlineData("OverrideProducts", "Inventory.BoothProducts")]
    [InlineData("OverrideOutfits", "Inventory.InventoryOutfits Inventory.ActiveOutfitBoosts[0].ID")]
    [InlineData("OverrideBoosts", "Inventory.Boosts[1]")]
    [InlineData("OverrideChests", "Inventory.Chests")]
    [InlineData("OverrideInventory", "Inventory.Chests Inventory.BoothProducts Inventory.InventoryOutfits")]
    [InlineData("OverrideStatistics", "Statistics.AdWatchCounter")]
    [InlineData("OverrideStorePersistence", "StorePersistence.LuckyWheel.TotalSpins")]
    [InlineData("OverrideTimedElements", "TimedElements[0]")]
    [InlineData("OverrideLab", "Lab")]
    [InlineData("OverrideWorldReplay", "WorldReplay.ReplayID WorldReplay.Coins")]
    [InlineData("OverrideOldWorldRewards", "")]
    [InlineData("OverrideHearts", "")]
    [InlineData("OverrideALL",
        "CurrentWorldID Gems MaxQuestID TotalCoinsWorld TotalCoinsGame AccountCreated Booths.7.Level Inventory.Chests Lab")]
    public void An_override_takes_over_its_part_of_the_stored_state_and_is_followed_by_one_upload(string name, string paths)
    {
        // Must come before the boot: the answer below names an override but brings no Data, so the
        // values have to come from the records copied here.
        var stored = UploadLateGame();
        game.WithAnswers($$"""{ "Invocation": "{{name}}" }""").Boot();
        // Taken before the first frame, while the answer has not been applied yet.
        var before = Snapshot();

        game.Step(10);

        var after = Snapshot();
        foreach (var path in paths.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // A path that matches nothing in the stored state throws, so a misspelt one cannot
            // pass as null equal to null.
            var expected = stored.SelectToken(path, errorWhenNoMatch: true)!.ToString();
            // The new game has to differ from the stored one at this path beforehand, or the check
            // after the override would prove nothing.
            Assert.NotEqual(expected, before.SelectToken(path)?.ToString());
            Assert.Equal(expected, after.SelectToken(path)?.ToString());
        }
        // A new game holds 10 gems. Rows that list Gems must change that number and the others
        // must leave it, which shows that an override does not spill over: OverrideCoins, for one,
        // has to end with 10 gems still.
        Assert.Equal(paths.Contains("Gems"), State.Gems != 10);
        Assert.Equal(1, Uploads);
    }

    [Theory]
    [InlineData("OverrideGems", """{ "Gems": 99999999999999999999 }""")]
    [InlineData("OverrideGems", """{ "Gems": -2147483648 }""")]
    [InlineData("OverrideGems", """{ "Gems": [1] }""")]
    [InlineData("OverrideCoins", """{ "Coins": "1e999" }""")]
    [InlineData("OverrideCoins", """{ "Coins": "NaN" }""")]
    [InlineData("OverrideCoins", """{ "Coins": -1e308 }""")]
    [InlineData("OverrideGems", """{ "Gems": -5 }""")]
    [InlineData("OverrideTicketCurrency", """{ "TicketCurrencyA": -1 }""")]
    [InlineData("OverrideBankStation", """{ "BankStationLevel": -5 }""")]
    [InlineData("OverrideCurrentWorld", """{ "CurrentWorldID": 77 }""")]
    [InlineData("OverrideCurrentWorld", """{ "CurrentWorldID": 0 }""")]
    [InlineData("OverrideALL", """{ "Coins": 5, "Gems": 0, "TotalCoinsGame": 5, "CurrentWorldID": 0 }""")]
    [InlineData("OverrideALL", """{ "Coins": 5, "Gems": 0, "TotalCoinsGame": 5, "CurrentWorldID": 31 }""")]
    [InlineData("OverrideCoinCollect", """{ "CoinCollectUnlocked": "maybe" }""")]
    [InlineData("OverrideStatistics", "{}")]
    [InlineData("OverrideOldest", "{}")]
    public void A_malformed_override_is_logged_changes_nothing_and_is_not_uploaded(string name, string general)
    {
        // Gets the comparison at the start out of the way, so that the override comes in with the
        // answer to an upload.
        game.Boot().Step(10);
        var before = SaveJson.Write(State);
        game.Log.ExpectError("could not be applied");

        Send(name, general);

        Assert.Equal(before, SaveJson.Write(State));
        // The one upload is the request made by Send itself. An override that had been applied
        // would have been followed by another.
        Assert.Equal(1, Uploads);
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("back as it was")); // Nor is the world loaded again.
    }

    [Theory]
    [InlineData(100, 5000, false)]
    [InlineData(1e30, 5000, false)]
    [InlineData(100, 5000, true)]
    public void Coins_become_exactly_the_stored_amount_in_the_main_state(double held, double stored, bool inReplay)
    {
        game.Boot().Step(10);
        // With a doubling boost in the inventory, coins credited as earnings could come out above
        // the stored amount; the override has to set them exactly.
        State.Inventory.Boosts.Add(BoostCatalog.DoublePermanent);
        (State.Coins, State.WorldReplay.Coins, State.TotalCoinsGame) = (held, 7, 0);
        GameData.CurrentPlayMode = inReplay ? GameData.PlayMode.WorldReplay : GameData.PlayMode.Normal;

        Send("OverrideCoins", $$"""{ "Coins": {{stored}} }""");

        // Only a gain counts towards the total: from 100 to 5000 adds 4900, while dropping from
        // 1e30 to 5000 adds 0 instead of a negative amount.
        Assert.Equal((stored, 7, Math.Max(0, stored - held)), (State.Coins, State.WorldReplay.Coins, State.TotalCoinsGame));
    }

    [Theory]
    [InlineData("2026-03-02T07:00:00Z", false, true)]
    [InlineData("some time ago", false, false)]
    [InlineData("", true, false)]
    public void A_full_restore_counts_time_away_only_from_a_time_stamp_that_it_can_read(string stamp, bool staysNew, bool wasAway)
    {
        UploadLateGame();
        // The answer's general record has its own time stamp, so each row decides what the restore
        // can read: a valid time, plain words or an empty text.
        game.WithAnswers(
            $$"""{ "Invocation": "OverrideALL", "Data": { "Data": { "CurrentWorldID": 21, "TimeStamp": "{{stamp}}" } } }""");

        game.Boot().Step(10);

        // Words that are no time still mark the player as a returning one, though without time
        // away; an empty stamp leaves the player new.
        Assert.Equal(staysNew, PersistData.Live.NewPlayer);
        Assert.Equal(wasAway, State.CoinCollect.AutomationTime > 0);
        // The 07:00 stamp has to give at least two and less than three hours. In the other rows
        // the idle time must lie outside that range.
        Assert.Equal(wasAway, IdleCashHandler.IdleTime.TotalHours is >= 2 and < 3);
    }

    [Theory]
    [InlineData("""{ "TutorialStage": 3 }""", true)]
    [InlineData("{}", false)]
    public void Only_players_of_the_older_format_are_given_their_managers(string general, bool areGiven)
    {
        var state = LateGame.State(game.Now);
        // Takes the managers away first, so that any found later must have been granted during the
        // start.
        state.Booths[1].ManagerBought = state.CoinCollect.ManagerBought = state.CoinBalloon.ManagerBought = false;
        // OverrideHearts takes over no part of the state in the table of overrides above, so the
        // managers can only be due to TutorialStage being present in the general record.
        game.WithSave(state).WithAnswers($$"""{ "Invocation": "OverrideHearts", "Data": { "Data": {{general}} } }""");

        game.Boot().Step(10);

        Assert.All([State.Booths[1].ManagerBought, State.CoinCollect.ManagerBought, State.CoinBalloon.ManagerBought],
            bought => Assert.Equal(areGiven, bought));
    }

    [Fact]
    public void An_override_during_play_brings_back_the_last_upload_and_only_once()
    {
        game.Launch();
        // Puts 10 gems into the cloud; the 500 set next exist only on the device.
        Upload();
        State.Gems = 500;

        game.WithAnswers("""{ "Invocation": "OverrideGems" }""");
        // The answer to this upload carries the override, and its gems are those of the upload
        // before, 10 and not the 500 just sent.
        Upload();
        Assert.Equal(10, State.Gems);

        State.Gems = 20;
        // The answers are unchanged and still name OverrideGems, but an override that has been
        // carried out is not repeated, so the 20 gems stay.
        Upload();
        Assert.Equal(20, State.Gems);
    }

    [Theory]
    [InlineData("OverrideCoins", """{ "Coins": 1.7e308 }""")]
    [InlineData("OverrideCoinCollect", """{ "CoinCollectLevel": 2147483647, "CoinCollectUnlocked": true }""")]
    [InlineData("OverrideMaxQuest", """{ "MaxQuestID": 2147483647 }""")]
    public void The_game_plays_on_and_starts_again_after_an_extreme_override(string name, string general)
    {
        game.Launch();

        Send(name, general);
        game.Wait(5);
        // The extreme values must survive being written to the save and read back, not only the
        // five seconds of play.
        game.Restart();

        Assert.True(game.IsInWorld);
    }

    [Theory]
    [InlineData("OverrideBooths", """ "Booths": { "1": { "Level": -5 } } """)]
    [InlineData("OverrideLab", """ "Lab": { "UpgradeLevel1": { "Grill": -3 } } """)]
    [InlineData("OverrideWorldReplay", """ "WorldReplay": { "CurrentCycleTickets": -4 } """)]
    [InlineData("OverrideInventory", """ "Inventory": { "BoothProducts": { "11": { "Level": 2, "Amount": "NaN" } } } """)]
    public void A_record_with_an_impossible_amount_is_refused_whole(string name, string record)
    {
        game.Launch();
        var before = SaveJson.Write(State);
        game.Log.ExpectError("could not be applied");

        // The empty general record is acceptable, which leaves the amount in the second record as
        // the only ground for refusal. In the inventory row the Level of 2 is valid too, yet it
        // must not be taken over without its Amount.
        game.WithAnswers($$"""{ "Invocation": "{{name}}", "Data": { "Data": {}, {{record}} } }""");
        Upload();

        Assert.Equal(before, SaveJson.Write(State));
    }

    /// <summary>
    /// A player of weeks in world 5, with cards, managers, outfits, boxes, boosts and a lab, is sent the stored copy of another
    /// one in world 21, which breaks off late: after the wallet, the world, its trucks, the quests and the inventory.
    /// </summary>
    [Theory]
    [InlineData("Statistics")]
    [InlineData("WorldReplay")]
    public void An_override_that_fails_half_way_leaves_a_played_game_exactly_as_it_was_and_saved_so(string unreadable)
    {
        // Has to run before the game starts, because it runs a game of its own and then copies
        // that game's records into this one's folder.
        UploadLateGame();
        var late = LateGame.State(game.Now, world: 5);
        game.WithSave(late).Launch();
        game.Log.ExpectError("could not be applied");
        // The wallet values 5, 0 and 1 are readable and reach the state before the array, which
        // stands where a record should be, stops the override. Any of them left behind would show
        // in the comparison below.
        game.WithAnswers($$"""
            { "Invocation": "OverrideALL",
              "Data": { "Data": { "CurrentWorldID": 21, "Coins": 5, "Gems": 0, "UpgradeCurrency": 1 }, "{{unreadable}}": [2] } }
            """);

        // Read right before and right after the answer, with no frame of play in between.
        string? before = null, after = null;
        Stage.Current.Post(() => before = SaveJson.WriteWhole(State));
        PlayFabUserData.UpdateUserData();
        Stage.Current.Post(() => after = SaveJson.WriteWhole(State));
        game.Step(3);

        Assert.Contains(game.Log.Lines, line => line.Contains("could not be applied") && line.Contains(unreadable));
        Assert.Contains(game.Log.Lines, line => line.Contains("The state is back as it was before."));
        // Time stamps and the count of saves are cut out, since saving and loading the world again
        // moves them on although the rest is restored.
        Assert.Equal(WithoutTime(before!), WithoutTime(after!));
        Assert.Contains("\"ExchangePrice\":", after); // What no save holds, as the product tables filled it in, is there too.
        game.WaitForWorld();
        Assert.Same(State.Booths[1], game.Truck(1).data); // The world is loaded again on the state put back.
        game.Wait(5);
        // Reads the state back from the device, which shows that the restored state was saved and
        // not the half-overridden one.
        game.Restart();
        Assert.Equal((5, late.Gems, late.UpgradeCurrency), (State.CurrentWorldID, State.Gems, State.UpgradeCurrency));
        Assert.Equal(late.Inventory.BoothProducts.Keys, State.Inventory.BoothProducts.Keys);
        // Coins may have grown in the seconds played since the rollback, so they are only required
        // not to have shrunk.
        Assert.True(game.IsInWorld && State.Coins >= late.Coins);
    }

    [Theory]
    [InlineData("""{ "Gems": 2147483648 }""")]
    [InlineData("""{ "Gems": -5 }""")]
    public void A_refused_answer_to_a_played_game_changes_nothing_and_logs_only_its_refusal(string general)
    {
        var late = LateGame.State(game.Now, world: 5);
        game.Log.ExpectError("could not be applied");

        game.WithSave(late).WithAnswers($$"""{ "Invocation": "OverrideALL", "Data": { "Data": {{general}} } }""").Launch();

        // The answer is handled during the launch, so the products are compared with the save that
        // was put on the device beforehand.
        Assert.Equal(SaveJson.Write(late.Inventory.BoothProducts), SaveJson.Write(State.Inventory.BoothProducts));
        Assert.Equal(late.Gems, State.Gems);
        Assert.Single(game.Log.Lines, line => line.Contains("could not be applied"));
        // The line about the state being put back belongs to an override that had begun. Its
        // absence shows that this one was refused before anything was changed.
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("back as it was") || line.Contains("Newtonsoft"));
    }

    [Fact]
    public void A_world_that_is_overridden_during_play_is_loaded_so_that_its_trucks_work_on_the_live_records()
    {
        game.Launch();

        Send("OverrideCurrentWorld", """{ "CurrentWorldID": 4 }""");
        game.WaitForWorld();

        Assert.Equal(4, State.CurrentWorldID);
        // The truck must hold the very object that is in the state. With an equal copy, its
        // upgrades would go to a record that is not saved.
        Assert.Same(State.Booths[1], game.Truck(1).data);
    }

    /// <summary>
    /// Writing and parsing again gives a tree detached from the live state, so later play does not
    /// alter a snapshot already taken.
    /// </summary>
    static JToken Snapshot() => SaveJson.Parse(SaveJson.Write(State));

    /// <summary>
    /// Requests an upload and runs three frames, within which the answer arrives and any override
    /// in it is applied.
    /// </summary>
    void Upload()
    {
        PlayFabUserData.UpdateUserData();
        game.Step(3);
    }

    /// <summary>
    /// Wraps the general record in an override and uploads, since during play the order travels in
    /// the answer to an upload. The game must be running.
    /// </summary>
    void Send(string name, string general)
    {
        game.WithAnswers($$"""{ "Invocation": "{{name}}", "Data": { "Data": {{general}} } }""");
        Upload();
    }

    /// <summary>A state's record without when it was last stamped, which the reload of its world moves on.</summary>
    /// <summary>Without what each save moves on: the time stamp and the count of saves.</summary>
    static string WithoutTime(string json) => Regex.Replace(json, "\"(TimeStamp(Uptime)?|SaveNumber)\":[^,}]+", "");

    /// <summary>Leaves a late game in the cloud and no save on the device.</summary>
    JToken UploadLateGame()
    {
        using var other = new TestGame();
        other.WithSave(LateGame.State(other.Now)).Boot().Step(10);
        // Gives the rating status a value that a new game does not have, as the
        // OverridePlayerRateReviewStatus case needs a difference to detect.
        State.PlayerRateReviewStatus = "Done";
        // Taken right before the upload with no frame between, so it matches what the cloud
        // receives.
        var uploaded = Snapshot();
        PlayFabUserData.UpdateUserData();
        // The upload is answered in this frame, and the records file has to be written before it
        // is copied.
        other.Step();
        // File.Copy throws when the target exists, so call this once in a test and before the game
        // has written records of its own.
        File.Copy(
            Path.Combine(other.DataFolder, LocalBackend.RecordsFileName),
            Path.Combine(game.DataFolder, LocalBackend.RecordsFileName));
        return uploaded;
    }
}
