/*
 * Checks that lookups in the static tables end at real pictures and sound files. The picture tests
 * create a TestGame first and compare sprites, while the sound test looks for files on disk under
 * the assets folder.
 */
using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Worlds.OldWorld;

namespace Curbside.Game.Tests.Core.Tables;

public class TableArtTests
{
    [Fact]
    public void Every_airship_fan_stand_and_world_achievement_has_its_picture()
    {
        using var game = TestGame.Late(4);
        var rewards = Enum.GetValues<OldWorldRewardCatalog.Type>();
        // The sprite fetched under this name marks a missing picture, so one comparison serves all
        // the tables below.
        var missing = ResourcesHelper.GetSpriteByName("notFound");

        // Covers ids 0 to 299; an airship with a higher id is not checked until the range grows.
        Assert.DoesNotContain(missing, Enumerable.Range(0, 300).Select(AirshipCatalog.GetAirshipSprite));
        Assert.DoesNotContain(missing,
            Enum.GetValues<OldWorldFansCatalog.FansType>().Select(OldWorldFansCatalog.GetFanStationSprite));
        Assert.DoesNotContain(missing, rewards.Select(OldWorldRewardCatalog.GetIcon));
        Assert.DoesNotContain(missing, rewards.Select(OldWorldRewardCatalog.RewardBackgroundTile));
    }

    [Fact]
    public void The_supply_achievement_shows_the_balloon_of_the_first_worlds_supply_station()
    {
        using var game = TestGame.New();

        Assert.Equal(ResourcesHelper.GetSprite(GameConstants.WorldsConfig[1].supply_sprites[0]),
            OldWorldRewardCatalog.GetIcon(OldWorldRewardCatalog.Type.Supply));
    }

    [Fact]
    public void Every_sound_has_its_clip()
    {
        using var game = TestGame.Late(4);

        // The sound's name must equal the file name without .wav, in the same case where the file
        // system tells cases apart.
        Assert.All(AudioManager.sounds,
            sound => Assert.True(File.Exists(Path.Combine(Assets.Folder, "sounds", sound.name + ".wav"))));
    }
}
