/*
 * Damages save files in many ways and checks which game is loaded and which files are kept aside.
 * The tests lay down files first and start the game afterwards: with two calls of WithSave the
 * second is the save and the first its backup, and a draft lies beside them under the save's name
 * with .new added. Damage maps a description to a function from the bytes of a good save to
 * damaged ones. Files set aside are compared byte for byte with what was written, since a damaged
 * save must be kept as it was.
 */
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.State;
using Newtonsoft.Json.Linq;

namespace Curbside.Game.Tests.Core.Saving;

public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// The keys double as test names and are looked up by the draft tests too, so a renamed entry
    /// must be renamed there as well. Entries that ignore their argument build a whole file of
    /// their own. Body takes the checksum off, so that the content alone must give the damage away,
    /// while UnderTheSeal leaves the old checksum on.
    /// </summary>
    static readonly Dictionary<string, Func<byte[], byte[]>> Damage = new()
    {
        ["empty"] = _ => [],
        ["cut in the header"] = save => save[..9],
        ["cut in the body"] = save => save[..(save.Length / 2)],
        ["a stretch of the body missing"] = save => [.. save[..(save.Length / 2)], .. save[(save.Length / 2 + 16)..]],
        ["not a save at all"] = _ => "Dear diary,"u8.ToArray(),
        ["another program's record"] = save => Replace(save, "ParentDataModel"u8, "System.Diagnost"u8),
        ["a body of 2 GB declared"] = _ => Replace(Wrap("{}"), "\u0002{}"u8, [0xff, 0xff, 0xff, 0xff, 0x07, .. "{}"u8]),
        ["a billion members declared"] = save => Replace(save, "ParentDataModel\x02\0\0\0"u8, "ParentDataModel\0\0\0\x40"u8),
        ["a body that is no object"] = _ => Wrap("[1, 2]"),
        ["a body nested without end"] = _ => Wrap("{\"Lab\":" + new string('[', 100_000)),
        ["a value of the wrong kind"] = _ => Wrap("""{"CurrentWorldID":9,"Gems":999,"Booths":"seven"}"""),
        ["a world that does not exist"] = Body(save => save["CurrentWorldID"] = 0),
        ["a wallet that is no number"] = Body(save => save["Coins"] = "NaN"),
        ["an endless total"] = Body(save => save["TotalCoinsGame"] = double.PositiveInfinity),
        ["a trailer beyond any number"] = Body(save => save["Booths"]!["2"]!["CurrentCoins"] = new JRaw("1e309")),
        ["a debt on a trailer"] = Body(save => save["Booths"]!["3"]!["CurrentCoins"] = -1e308),
        ["away earnings that are no number"] = Body(save => save["CoinBalloon"]!["AwayEarnings"] = new JObject
        {
            ["Coins"] = "NaN",
            ["Seconds"] = 7200.0,
            ["Doubled"] = false,
        }),
        ["negative gems"] = Body(save => save["Gems"] = -5),
        ["negative star tokens"] = Body(save => save["UpgradeCurrency"] = -1),
        ["negative tickets"] = Body(save => save["WorldReplay"]!["CurrentCycleTickets"] = -3),
        ["a negative level"] = Body(save => save["Booths"]!["1"]!["Level"] = -240),
        ["a card of negative level"] = Body(save => save["Inventory"]!["BoothProducts"]!.First!.First!["Level"] = -2),
        ["a shift beyond a float"] = Body(save => save["CoinCollect"]!["AutomationTime"] = 1e39),
        ["a flipped bit in a section's name"] = Body(save => Rename(save, "Booths", "Bonths")),
        ["a flipped bit in a booth's key"] = Body(save => Rename((JObject)save["Booths"]!["1"]!, "Level", "Lefel")),
        ["a section of the wrong shape"] = Body(save => save["Booths"] = new JArray()),
        ["a list where a record stands"] = Body(save => save["Lab"] = new JArray(1, 2)),
        ["a key that names no truck"] = Body(save => Rename((JObject)save["Booths"]!, "4", "four")),
        ["no trucks"] = Body(save => save.Remove("Booths")),
        ["no wallet"] = Body(save => save.Remove("Coins")),
        ["an empty record"] = _ => Wrap("{}"),
        ["only the first three keys"] = Body(save =>
        {
            // The list is copied first, because removing a property changes the collection that is
            // being walked.
            foreach (var property in save.Properties().Skip(3).ToList())
                property.Remove();
        }),
        ["a date that is no date"] = Body(save => save["TimeStamp"] = "yesterday"),
        ["a digit changed under the checksum"] = UnderTheSeal(save => save["Booths"]!["1"]!["Level"] = 24),
    };

    /// <summary>
    /// Not started yet, so that a test can place its files before the game looks for them.
    /// </summary>
    readonly TestGame game = new();

    /// <summary>
    /// Hands over the names rather than the functions, so that the test runner can show each case
    /// by its description.
    /// </summary>
    public static TheoryData<string> KindsOfDamage => [.. Damage.Keys];

    string SavePath => game.SaveFile.FilePath;

    /// <summary>
    /// Searches the folder anew at each use, so it reflects the moment of the assertion.
    /// </summary>
    IEnumerable<byte[]> SetAside =>
        Directory.GetFiles(Path.GetDirectoryName(SavePath)!, "*damaged*").Select(File.ReadAllBytes);

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(KindsOfDamage))]
    public void A_damaged_save_is_kept_and_the_one_before_it_is_loaded(string damage)
    {
        // World 7 ends up as the backup and world 8 as the save, so the world number tells which
        // of them was loaded.
        game.WithSave(LateGame.State(game.Now, world: 7)).WithSave(LateGame.State(game.Now, world: 8));
        var damaged = Damage[damage](File.ReadAllBytes(SavePath));
        File.WriteAllBytes(SavePath, damaged);
        game.Log.ExpectError("cannot be read");

        // The restart proves that the recovery lasts: world 7 is loaded again, and the damaged
        // file is not set aside a second time.
        game.Launch().Restart();

        Assert.Equal(7, GameData.CurrentWorldID);
        Assert.Equal([damaged], SetAside);
    }

    /// <summary>
    /// A write was cut off after its draft, numbered above the save and the backup, was whole; then the draft was damaged. The
    /// save is loaded, and the draft is kept aside where it holds more than a cut-off write, or left to be written over.
    /// </summary>
    [Theory]
    [InlineData("a digit changed under the checksum", true)]
    [InlineData("another program's record", true)]
    [InlineData("a stretch of the body missing", true)]
    [InlineData("empty", false)]
    [InlineData("cut in the body", false)]
    public void A_draft_that_is_not_whole_is_kept_aside_unless_a_write_cut_it_off(string damage, bool isKept)
    {
        var draftPath = SavePath + ".new";
        // The draft is made by writing number 600 as an ordinary save and taking its bytes. The
        // next two saves then push it out of both places, leaving 499 as the backup and 500 as the
        // save.
        game.WithSave(Numbered(world: 9, number: 600));
        var draft = Damage[damage](File.ReadAllBytes(SavePath));
        game.WithSave(Numbered(world: 7, number: 499)).WithSave(Numbered(world: 8, number: 500));
        File.WriteAllBytes(draftPath, draft);
        if (isKept)
            game.Log.ExpectError("cannot be read");

        // Long enough for the autosave. The save's 500 becomes 501 at the start and 502 here, so
        // the numbering does not go on from the draft's 600.
        game.Launch().Wait(21);

        Assert.Equal(8, GameData.CurrentWorldID);
        Assert.Contains(game.Log.Lines, line => line.Contains(draftPath));
        Assert.Equal(isKept ? [draft] : [], SetAside);
        Assert.Contains("\"SaveNumber\":502", game.ReadSave()); // The autosave, after the one of the start.
    }

    /// <summary>A whole draft is newer than a save and a backup of which one is damaged: the draft is loaded, the damaged one kept.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_damaged_save_or_backup_is_kept_when_a_newer_draft_takes_its_place(bool isSaveDamaged)
    {
        game.WithSave(Numbered(world: 9, number: 600));
        var draft = File.ReadAllBytes(SavePath);
        game.WithSave(Numbered(world: 7, number: 499)).WithSave(Numbered(world: 8, number: 500));
        // Either file may be the damaged one. The draft's number 600 is above both 499 and 500, so
        // world 9 must win in each case.
        var damagedPath = isSaveDamaged ? SavePath : game.SaveFile.BackupPath;
        var damaged = Damage["a digit changed under the checksum"](File.ReadAllBytes(damagedPath));
        File.WriteAllBytes(damagedPath, damaged);
        File.WriteAllBytes(SavePath + ".new", draft);
        game.Log.ExpectError("cannot be read");

        game.Launch().Wait(21);

        Assert.Equal(9, GameData.CurrentWorldID);
        Assert.Equal([damaged], SetAside);
    }

    [Fact]
    public void With_the_backup_damaged_too_a_new_game_starts_with_nothing_of_either()
    {
        // Gems can be read in both files before Lab turns out to be of the wrong kind. The new
        // game must still have its own 10, so nothing of a half-read save may stay behind.
        game.WithSave("{Gems: 998, Lab: 1}").WithSave("{Gems: 999, Lab: 1}");
        game.Log.ExpectError("cannot be read");

        game.Launch();

        Assert.True(PersistData.Live is { NewPlayer: true, gameData.Gems: 10 });
        Assert.Equal(2, SetAside.Count());
    }

    [Fact]
    public void A_crash_after_a_save_was_set_aside_still_finds_the_backup()
    {
        game.WithSave(LateGame.State(game.Now, world: 5)).WithSave(LateGame.State(game.Now, world: 6));
        // Leaves the folder as it is between setting a save aside and writing the next one: a
        // backup without a save.
        File.Delete(SavePath);

        game.Boot();

        Assert.Equal(5, GameData.Main.CurrentWorldID);
    }

    [Fact]
    public void No_flipped_byte_stops_the_load_and_no_unreadable_save_replaces_another()
    {
        var save = Wrap(SaveJson.Write(LateGame.State(game.Now)));
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        // Errors are allowed here, not expected, because some flips leave a save that can still be
        // read.
        game.Log.AllowErrors("cannot be read");
        // A fixed seed repeats the same flips in each run. The positions are drawn lazily, in turn
        // with the bits, so a further draw in the loop would change which bytes are hit.
        var random = new Random(3);
        // Each byte before the first brace is tried, since the container's structure lies there.
        // Of the rest a sample of 200 positions has to do.
        var container = Enumerable.Range(0, save.IndexOf("{"u8));
        var someOfTheBody = Enumerable.Range(0, 200).Select(_ => random.Next(save.Length));
        game.Boot();

        foreach (var at in container.Concat(someOfTheBody))
        {
            // A copy for each round, so that a file has exactly one flipped bit.
            var damaged = save.ToArray();
            damaged[at] ^= (byte)(1 << random.Next(8));
            File.WriteAllBytes(SavePath, damaged);

            PersistData.Live.Load();
        }

        // One file for each complaint in the log: if two set-aside saves took the same name, the
        // later would replace the earlier and the counts would differ.
        Assert.Equal(game.Log.Lines.Count(line => line.Contains("cannot be read")), SetAside.Count());
        // Without this the comparison above would also hold with no damage found, as zero equals
        // zero.
        Assert.NotEmpty(SetAside);
    }

    [Fact]
    public void The_outer_record_is_read_by_position_whatever_its_members_are_called()
    {
        // The byte before a name is its length, so it changes along with the name: nine letters
        // for TimeStamp, four for When.
        var renamed = Replace(Wrap("{}"), "\u0009TimeStamp"u8, "\u0004When"u8);

        var save = SaveContainer.Read(new MemoryStream(renamed));

        Assert.Equal(new ParentDataModel(DateTime.UnixEpoch, "{}"), save);
        // Checked apart, because two DateTime values are equal when their ticks are, whatever
        // their kind.
        Assert.Equal(DateTimeKind.Utc, save.TimeStamp.Kind);
    }

    /// <summary>
    /// A late game's save, changed as it could be by a stray write, and without its checksum as an older save has none: the
    /// damage alone must tell it from a save that the game wrote.
    /// </summary>
    static Func<byte[], byte[]> Body(Action<JObject> change) => save =>
    {
        // Runs when the damage is applied and parses the save afresh, so a change made for one
        // case cannot reach another.
        var body = (JObject)SaveJson.Parse(SaveSeal.Open(SaveContainer.Read(new MemoryStream(save)).GameDataJson));
        change(body);
        return Wrap(body.ToString(Newtonsoft.Json.Formatting.None));
    };

    /// <summary>A late game's save whose body was changed after the game wrote it, and which still holds the old checksum.</summary>
    static Func<byte[], byte[]> UnderTheSeal(Action<JObject> change) => save =>
    {
        var written = SaveContainer.Read(new MemoryStream(save)).GameDataJson;
        var body = (JObject)SaveJson.Parse(SaveSeal.Open(written));
        change(body);
        var json = body.ToString(Newtonsoft.Json.Formatting.None);
        // Cuts the closing brace off the changed body and appends the old text from its last
        // Checksum key to the end, which brings the brace back. The body is thus new and the
        // checksum that of the body before.
        return Wrap(json[..^1] + written[written.LastIndexOf(",\"Checksum\"", StringComparison.Ordinal)..]);
    };

    /// <summary>
    /// The number decides which file counts as the newest, and the world shows which one was
    /// loaded.
    /// </summary>
    GameDataModel Numbered(int world, long number)
    {
        var state = LateGame.State(game.Now, world);
        state.SaveNumber = number;
        return state;
    }

    /// <summary>
    /// Swaps the property where it stands, so the order of keys is kept. The key has to exist, or
    /// the call fails.
    /// </summary>
    static void Rename(JObject record, string key, string name) => record.Property(key)!.Replace(new JProperty(name, record[key]));

    /// <summary>
    /// Puts any text into a valid container, without adding a checksum. The text need not be JSON
    /// that the game could read.
    /// </summary>
    static byte[] Wrap(string json)
    {
        var stream = new MemoryStream();
        SaveContainer.Write(stream, new ParentDataModel(DateTime.UnixEpoch, json));
        return stream.ToArray();
    }

    /// <summary>
    /// Replaces the first match only, and the replacement may differ in length. If the pattern is
    /// not found, the index of -1 makes the range throw, so a case cannot pass with undamaged
    /// bytes.
    /// </summary>
    static byte[] Replace(byte[] bytes, ReadOnlySpan<byte> old, ReadOnlySpan<byte> replacement)
    {
        var at = bytes.IndexOf(old);
        return [.. bytes[..at], .. replacement, .. bytes[(at + old.Length)..]];
    }
}
