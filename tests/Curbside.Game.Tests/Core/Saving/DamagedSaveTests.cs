using Curbside.Game.Core.Saving;
using Curbside.Game.Core.State;

namespace Curbside.Game.Tests.Core.Saving;

public sealed class DamagedSaveTests : IDisposable
{
    static readonly Dictionary<string, Func<byte[], byte[]>> Damage = new()
    {
        ["empty"] = _ => [],
        ["cut in the header"] = save => save[..9],
        ["cut in the body"] = save => save[..(save.Length / 2)],
        ["not a save at all"] = _ => "Dear diary,"u8.ToArray(),
        ["another program's record"] = save => Replace(save, "ParentDataModel"u8, "System.Diagnost"u8),
        ["a body of 2 GB declared"] = _ => Replace(Wrap("{}"), "\u0002{}"u8, [0xff, 0xff, 0xff, 0xff, 0x07, .. "{}"u8]),
        ["a billion members declared"] = save => Replace(save, "ParentDataModel\x02\0\0\0"u8, "ParentDataModel\0\0\0\x40"u8),
        ["a body that is no object"] = _ => Wrap("[1, 2]"),
        ["a body nested without end"] = _ => Wrap("{\"Lab\":" + new string('[', 100_000)),
        ["a value of the wrong kind"] = _ => Wrap("""{"CurrentWorldID":9,"Gems":999,"Booths":"seven"}"""),
    };

    readonly TestGame game = new();

    public static TheoryData<string> KindsOfDamage => [.. Damage.Keys];

    string SavePath => game.SaveFile.FilePath;

    IEnumerable<byte[]> SetAside =>
        Directory.GetFiles(Path.GetDirectoryName(SavePath)!, "*unreadable*").Select(File.ReadAllBytes);

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(KindsOfDamage))]
    public void A_damaged_save_is_kept_and_the_one_before_it_is_loaded(string damage)
    {
        game.WithSave(LateGame.State(game.Now, world: 7)).WithSave(LateGame.State(game.Now, world: 8));
        var damaged = Damage[damage](File.ReadAllBytes(SavePath));
        File.WriteAllBytes(SavePath, damaged);
        game.Log.ExpectError("cannot be read");

        game.Launch().Restart();

        Assert.Equal(7, GameData.CurrentWorldID);
        Assert.Equal([damaged], SetAside);
    }

    [Fact]
    public void With_the_backup_damaged_too_a_new_game_starts_with_nothing_of_either()
    {
        game.WithSave("{Gems: 998, Lab: 1}").WithSave("{Gems: 999, Lab: 1}");
        game.Log.ExpectError("cannot be read");

        game.Launch();

        Assert.True(PersistData.Live is { NewPlayer: true, gameData.Gems: 10 });
        Assert.Equal(2, SetAside.Count());
    }

    [Fact]
    public void A_crash_after_a_save_was_set_aside_still_finds_the_backup()
    {
        game.WithSave("{Gems: 55}").WithSave("{Gems: 66}");
        File.Delete(SavePath);

        game.Boot();

        Assert.Equal(55, GameData.Main.Gems);
    }

    [Fact]
    public void No_flipped_byte_stops_the_load_and_no_unreadable_save_replaces_another()
    {
        var save = Wrap(SaveJson.Write(LateGame.State(game.Now)));
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        game.Log.AllowErrors("cannot be read");
        var random = new Random(3);
        var container = Enumerable.Range(0, save.IndexOf("{"u8));
        var someOfTheBody = Enumerable.Range(0, 200).Select(_ => random.Next(save.Length));
        game.Boot();

        foreach (var at in container.Concat(someOfTheBody))
        {
            var damaged = save.ToArray();
            damaged[at] ^= (byte)(1 << random.Next(8));
            File.WriteAllBytes(SavePath, damaged);

            PersistData.Live.Load();
        }

        Assert.Equal(game.Log.Lines.Count(line => line.Contains("cannot be read")), SetAside.Count());
        Assert.NotEmpty(SetAside);
    }

    [Fact]
    public void The_outer_record_is_read_by_position_whatever_its_members_are_called()
    {
        var renamed = Replace(Wrap("{}"), "\u0009TimeStamp"u8, "\u0004When"u8);

        var save = SaveContainer.Read(new MemoryStream(renamed));

        Assert.Equal(new ParentDataModel(DateTime.UnixEpoch, "{}"), save);
        Assert.Equal(DateTimeKind.Utc, save.TimeStamp.Kind);
    }

    static byte[] Wrap(string json)
    {
        var stream = new MemoryStream();
        SaveContainer.Write(stream, new ParentDataModel(DateTime.UnixEpoch, json));
        return stream.ToArray();
    }

    static byte[] Replace(byte[] bytes, ReadOnlySpan<byte> old, ReadOnlySpan<byte> replacement)
    {
        var at = bytes.IndexOf(old);
        return [.. bytes[..at], .. replacement, .. bytes[(at + old.Length)..]];
    }
}
