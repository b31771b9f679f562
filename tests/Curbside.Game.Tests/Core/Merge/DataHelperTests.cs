/*
 * Tests how a loaded save is merged into the game in play, and what a new player starts with.
 * Merge hands JSON text to DataHelper, which changes GameData.Main in place, and the tests then
 * read the result through State. Most saves here are fragments: what they leave out must keep its
 * value, what the catalogs do not know is dropped, and a value of the wrong kind ends the merge.
 * Two round trips with LateGame guard the whole, one for the values and one for the completeness
 * of the sample itself.
 */
using Curbside.Game.Core.Merge;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Rewards.Boosts;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Curbside.Game.Tests.Core.Merge;

public sealed class DataHelperTests : IDisposable
{
    readonly TestGame game = new TestGame().Boot();

    /// <summary>
    /// Looked up at each use, so it shows the current game even if GameData.Main is replaced.
    /// </summary>
    static GameDataModel State => GameData.Main;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_has_the_starting_purse_and_shares_nothing_with_the_next()
    {
        var first = State;
        // Puts a mark into the first player's queue. If the defaults shared their collections, the
        // fresh booth's queue would hold it too.
        first.Booths[1].CurrentQueue.Enqueue(1);

        DataHelper.Live.CreateDefaultData();

        var fresh = DataHelper.Live.defaultGameData;
        // Creating defaults fills defaultGameData only and must not swap out the game in play.
        Assert.Same(first, State);
        Assert.True(fresh is { CurrentWorldID: 1, Coins: 100, Gems: 10, CoinBalloon.Level: 1, WorldReplay.CoinCollect.Level: 1 });
        Assert.Equal((game.Now, DateTime.MinValue), (fresh.AccountCreated, fresh.TimeStamp));
        Assert.Equal(Enumerable.Range(1, 7), fresh.Booths.Keys);
        Assert.Empty(fresh.Booths[1].CurrentQueue);
    }

    [Fact]
    public void Supply_is_off_on_a_new_device_but_a_choice_stays()
    {
        // The fallback of -1 tells a stored 0 from a setting that was never written.
        Assert.Equal(0, Preferences.GetInt("SupplyOn", fallback: -1));

        Preferences.SetInt("SupplyOn", 1);
        DataHelper.Live.CreateDefaultData();

        Assert.Equal(1, Preferences.GetInt("SupplyOn"));
    }

    [Fact]
    public void A_late_game_comes_through_the_merge_unchanged()
    {
        var json = SaveJson.Write(LateGame.State(game.Now));

        Merge(json);

        // Both sides are compared as sorted lines of path and value, so a lost or altered value
        // shows up with its path.
        Assert.Equal(Sorted(json), Sorted(SaveJson.Write(State)));
    }

    [Fact]
    public void The_late_game_has_a_value_for_every_saved_key_so_that_the_merge_cannot_forget_one()
    {
        // The types matter, since boxed values are equal only if their types match: Json.NET reads
        // whole numbers as long. Dates stay text when parsed, hence the string for the earliest
        // date.
        object?[] blanks = [null, "", false, 0L, 0.0, "0001-01-01T00:00:00"];
        var values = ((JObject)SaveJson.Parse(SaveJson.Write(LateGame.State(game.Now)))).Descendants().OfType<JProperty>();

        // Keys are grouped by name, so one filled use anywhere in the save is enough. An object or
        // a list counts as never set when it is empty.
        var neverSet = values.GroupBy(property => property.Name)
            .Where(key => key.All(use => use.Value is JValue value ? blanks.Contains(value.Value) : !use.Value.HasValues));

        // A key newly added to the save fails here until LateGame gives it a value. The two
        // exceptions are keys that the merge does not read, as the next test shows.
        Assert.Equal(["CurrentPlayMode", "PushEnabled"], neverSet.Select(key => key.Key));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("{Supply: null, Marketing: 3, OldWorlds: [], Unheard: {Coins: 5}}")]
    [InlineData("{CurrentPlayMode: 1, Statistics: {PushEnabled: true}, BattleDataSave: {MaxBattleIDPassed: 9, Rewards: null}}")]
    [InlineData("{Booths: {'9': {Level: 5}, '1': {ID: 4}}, TimedElements: [{Key: 'retired'}, {Key: null}, {}]}")]
    public void Absent_unknown_and_unread_keys_change_nothing(string json)
    {
        var before = SaveJson.Write(State);

        Merge(json);

        Assert.Equal(before, SaveJson.Write(State));
    }

    /// <summary>
    /// The merge stops at the faulty value: what it read before stays, and what comes after keeps its value (a new player's
    /// 100 coins, 10 gems and no quest reached).
    /// </summary>
    [Theory]
    [InlineData("[]", 100, 10)]
    [InlineData("{Coins: 5} trailing", 100, 10)]
    [InlineData("{Coins: 5, Gems: 'many', MaxQuestID: 15}", 5, 10)]
    [InlineData("{Coins: null, Gems: 7}", 100, 10)]
    [InlineData("{Coins: 5, CurrentWorldID: 77}", 100, 10)] // The world comes first.
    [InlineData("{Coins: 5, Gems: 7, Inventory: null, MaxQuestID: 15}", 5, 7)]
    [InlineData("{Coins: 5, Gems: 7, Booths: {'1': {CurrentQueue: ['x']}}, MaxQuestID: 15}", 5, 7)]
    [InlineData("{Coins: 5, Gems: 7, ActiveQuests: [3], MaxQuestID: 15}", 5, 7)]
    public void A_value_of_the_wrong_kind_ends_the_merge(string json, double coins, int gems)
    {
        var quests = State.MaxQuestID;

        // Text that cannot be parsed and a value that cannot be converted raise different
        // exceptions, both derived from JsonException. Null counts as a fault for Coins and
        // Inventory, though the merge passes over it elsewhere, as for Supply.
        Assert.ThrowsAny<JsonException>(() => Merge(json));

        Assert.Equal((coins, gems, quests), (State.Coins, State.Gems, State.MaxQuestID));
    }

    [Fact]
    public void Booths_start_from_the_saved_worlds_own_and_old_managers_are_put_to_work()
    {
        Merge("""
            {CurrentWorldID: 5, Booths: {
                '2': {Level: 12, CurrentQueue: [3.5, 7.0], ManagerBought: true, AssignedInfluencerFID: 4, Managed: false},
                '3': {CurrentQueue: null, ManagerBought: true}}}
            """);

        // Booth 1 is not in the save, so it must look like a new booth of world 5, not like the
        // one that the game held before.
        Assert.Equal(SaveJson.Write(GameConstants.NewBooths(5)[1]), SaveJson.Write(State.Booths[1]));
        // Booth 2 has a bought manager and an assigned influencer, which overrules the saved
        // Managed value. Booth 3 has no influencer and stays unmanaged, and its null queue becomes
        // an empty one.
        Assert.True(State.Booths[2] is { Level: 12, Managed: true });
        Assert.Equal([3.5, 7.0], State.Booths[2].CurrentQueue);
        Assert.True(State.Booths[3] is { Managed: false, CurrentQueue.Count: 0 });
    }

    [Fact]
    public void Booths_are_merged_one_by_one_so_that_those_before_a_faulty_one_keep_their_values()
    {
        // The key 'two' is no number and throws. Booth 1 was merged by then and keeps level 12,
        // while booth 3 is never reached and stays at 1.
        Assert.ThrowsAny<Exception>(() => DataHelper.Live.UpdateBooths(
            SaveJson.Parse("{'1': {Level: 12}, 'two': {Level: 5}, '3': {Level: 7}}"), State.Booths));

        Assert.Equal((12, 1), (State.Booths[1].Level, State.Booths[3].Level));
    }

    [Fact]
    public void Cards_are_merged_one_by_one_and_only_if_the_catalog_knows_them()
    {
        State.Inventory.BoothProducts = new() { [11] = new(11, level: 4) };

        Merge("""
            {Inventory: {
                BoothProducts: {'16': {Level: 2, Rarity: 0}, '9999': {}},
                Influencers: {'50': {Amount: 3}, '49': {}}}}
            """);

        // Card 11 was owned before and is not in the save, yet it stays: products are added to
        // those at hand. The unknown 9999 is dropped, and the saved rarity of 0 does not win over
        // Epic.
        Assert.Equal([11, 16], State.Inventory.BoothProducts.Keys);
        Assert.True(State.Inventory.BoothProducts[16] is { Level: 2, Rarity: Rarity.Enum.Epic });
        Assert.Equal(3, Assert.Single(State.Inventory.Influencers.Values).Amount);
    }

    [Fact]
    public void Unknown_outfits_are_dropped_and_whatever_is_worn_is_owned_once()
    {
        Merge("""
            {Booths: {'1': {AssignedOutfitID: 'FI_D'}}, Inventory: {InventoryOutfits: {
                OwnedOutfits: [{ID: 'FI_B', Level: 2}, {ID: 'FI_retired'}, {Level: 3}, {ID: 'CM_A'}],
                BankOutfit: 'BC_B', MessengerOutfit: null}}}
            """);

        var outfits = State.Inventory.InventoryOutfits;
        // The saved outfits come first, in their order, without the retired one and the one that
        // has no ID. BC_B and FI_D follow because the bank and booth 1 wear them. CM_A is both
        // owned and worn, and is listed once.
        Assert.Equal(["FI_B", "CM_A", "BC_B", "FI_D", "FI_A", "BC_A"], outfits.OwnedOutfits.Select(outfit => outfit.ID));
        Assert.Equal(("BC_B", "CM_A"), (outfits.BankOutfit, outfits.MessengerOutfit));
    }

    [Fact]
    public void Incomplete_boosts_are_filled_in_or_dropped()
    {
        Merge("""
            {Inventory: {Boosts: [{}], ActiveOutfitBoosts: [{ID: ''}, {ID: 'CM_H'}]},
             StorePersistence: {CurrentOfferedBoosts: [{Price: 5}, {Boost: {Active: true}}]}}
            """);

        // An owned boost without any values is kept and filled in with a factor of 1 and a length
        // of 100.
        Assert.True(State.Inventory.Boosts is [{ BoostType: BoostCatalog.BoostType.Temporary, Factor: 1, LengthS: 100 }]);
        Assert.True(State.Inventory.ActiveOutfitBoosts is [{ ID: "CM_H" }]);
        // Of the two offers one is left, and the saved Active does not come through.
        Assert.True(State.StorePersistence.CurrentOfferedBoosts is [{ Boost: { Active: false, LengthS: 0 } }]);
    }

    [Fact]
    public void Unknown_quests_are_dropped_and_implausibly_old_ones_start_again()
    {
        // Quest -1 survives the merge without being in the save, whereas quest 5 goes because the
        // save does not list it.
        State.ActiveQuests = [new(-1), new(5)];
        var lately = game.Now.AddDays(-300);

        Merge($$"""
            {ActiveQuests: [
                {ID: 35, TimeStarted: '{{game.Now.AddDays(-400):O}}'}, {ID: 29}, {Done: true},
                {ID: 2, TimeStarted: '{{lately:O}}'}]}
            """);

        // Quest 35 began 400 days ago and starts again now; 300 days still pass as plausible and
        // keep their date. Quest 29 and the entry without an ID are gone.
        Assert.Equal(
            [(-1, default), (35, game.Now), (2, lately)],
            State.ActiveQuests.Select(quest => (quest.ID, quest.TimeStarted)));
    }

    [Fact]
    public void The_first_worlds_quest_cap_binds_the_back_end_but_not_a_load()
    {
        Merge("{ActiveQuests: [], MaxQuestID: 15}");
        Assert.Equal(15, State.MaxQuestID);

        // Called directly, without a load around it, the same update lowers 15 to 12 in world 1.
        DataHelper.Live.UpdateQuests(new JArray(), State.ActiveQuests);
        Assert.Equal(12, State.MaxQuestID);
    }

    [Fact]
    public void A_free_lab_slot_loses_its_timer()
    {
        Merge("""
            {TimedElements: [{Key: 'LabSlot1'}, {Key: 'LabSlot2'}],
             Lab: {CurrentLab: {LabSlot1: 99999, LabSlot2: 0}, UpgradeLevel1: null}}
            """);

        // LabSlot1 is saved as 99999 and loses its timer. LabSlot2 is saved as 0 and keeps its
        // own, so a zero does not mean a free slot.
        Assert.Equal("LabSlot2", Assert.Single(State.TimedElements).Key);
        Assert.Empty(State.Lab.UpgradeLevel1);
    }

    [Fact]
    public void A_message_that_looks_like_a_date_stays_as_it_was_written()
    {
        // By default Json.NET turns such text into a date and would write it back in another form.
        Merge("{StorePersistence: {RemoteGifts: [{Message: '2026-01-02T03:04:05Z'}]}}");

        Assert.Equal("2026-01-02T03:04:05Z", State.StorePersistence.RemoteGifts[0].Message);
    }

    [Theory]
    [InlineData("7", 0)]
    [InlineData("{ActiveQuests: 'none', ReplayID: 2}", 0)]
    [InlineData("{CurrentWorldID: 77, CoinCollect: {Level: 9}, ReplayID: 2}", 2)]
    public void A_damaged_replay_costs_nothing_but_the_replay(string section, int replayID)
    {
        // A fault inside the replay is contained there: MaxQuestID outside it still arrives. In
        // the second row the bad quests come before ReplayID, which stays 0; in the third the
        // unknown world keeps the station at level 1 but lets ReplayID through.
        Merge($"{{WorldReplay: {section}, MaxQuestID: 8}}");

        Assert.Equal((8, replayID, 1), (State.MaxQuestID, State.WorldReplay.ReplayID, State.WorldReplay.CoinCollect.Level));
    }

    [Fact]
    public void A_replay_that_never_held_a_world_keeps_no_trucks_and_loads_its_stations()
    {
        Merge("{WorldReplay: {CurrentWorldID: 0, Booths: {1: {Level: 5}}, CoinCollect: {Level: 9}, CoinBalloon: {Level: 4}, ReplayID: 3}}");

        // World 0 drops the saved trucks but lets both stations load, unlike the unknown world 77
        // above.
        Assert.Empty(State.WorldReplay.Booths);
        Assert.Equal((9, 4, 3), (State.WorldReplay.CoinCollect.Level, State.WorldReplay.CoinBalloon.Level, State.WorldReplay.ReplayID));
    }

    static void Merge(string json) => DataHelper.Live.UpdateFromLoaded(json);

    /// <summary>A line a value, since the order of a map's entries means nothing.</summary>
    static string[] Sorted(string json) =>
        [.. ((JObject)SaveJson.Parse(json)).Descendants().OfType<JValue>().Select(value => $"{value.Path} = {value}").Order()];
}
