/*
 * Climbs a booth through its levels with CheckRewardGrant and lists what each milestone paid.
 * Climb empties stars and gems before each level, so an entry holds that level's pay and not a
 * running total. The tests compare the whole list, which also shows that the levels in between pay
 * nothing.
 */
using Curbside.Game.Core.State;
using static Curbside.Game.Rewards.LevelUps.LevelUpRewardHandler;

namespace Curbside.Game.Tests.Rewards.LevelUps;

public sealed class LevelUpRewardHandlerTests
{
    [Fact]
    public void Only_milestones_pay()
    {
        using var game = TestGame.New();

        Assert.Equal(
            [(10, 1, 0), (25, 2, 0), (50, 3, 0), (75, 3, 0), (100, 0, 1),
             (125, 4, 0), (150, 4, 0), (175, 4, 0), (200, 0, 2), (225, 4, 0)],
            Climb(to: 230));
        Assert.Equal([1, 10, 10, 25, 50], ((int[])[9, 10, 24, 49, 50]).Select(LastMajorUpgradeLevel));
    }

    [Fact]
    public void A_replay_pays_one_star_a_milestone_up_to_level_100_and_the_cycles_cap()
    {
        using var game = TestGame.New();
        game.SwitchStateToReplay(1);
        GameData.WorldReplay.CurrentCycleStars = 247;

        // The cycle starts at 247 of 250 stars, so three milestones pay and the next two are
        // reported with nothing. Levels 125 to 200 are not reported at all, and level 100 gives no
        // gem as it would outside a replay.
        Assert.Equal([(10, 1, 0), (25, 1, 0), (50, 1, 0), (75, 0, 0), (100, 0, 0)], Climb(to: 200));
        Assert.Equal((250, 3), (GameData.WorldReplay.CurrentCycleStars, GameData.WorldReplay.CurrentModeStars));
    }

    static IEnumerable<(int Level, int Stars, int Gems)> Climb(int to)
    {
        var paid = new List<(int, int, int)>();
        for (var level = 1; level <= to; level++)
        {
            (GameData.Main.UpgradeCurrency, GameData.Main.Gems) = (0, 0);
            if (CheckRewardGrant(level, StationType.Booth))
                paid.Add((level, GameData.Main.UpgradeCurrency, GameData.Main.Gems));
        }
        return paid;
    }
}
