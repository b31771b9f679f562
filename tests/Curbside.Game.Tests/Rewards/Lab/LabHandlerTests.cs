/*
 * Drives LabHandler without its windows, from building the lab to claiming upgrades. Timers need
 * the device's and the server's clock to agree, so Pass moves the one and copies it to the other,
 * and the constructor calls it with zero seconds to start them level. Some tests write an Empty
 * entry into CurrentLab to open a slot without building the lab first.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Services.Backend;
using static Curbside.Game.Rewards.Lab.LabHandler;

namespace Curbside.Game.Tests.Rewards.Lab;

public sealed class LabHandlerTests : IDisposable
{
    readonly TestGame game = TestGame.New();

    public LabHandlerTests() => Pass(seconds: 0);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_lab_is_built_and_an_upgrade_is_claimed_when_their_timers_end()
    {
        Assert.False(LabBuildable);
        GameData.CurrentWorldID = 2;
        BuildLab();
        // Comes before the 60 seconds are over and must leave the lab under construction. The same
        // call after Pass(61) opens it.
        UnlockLab();
        Assert.True(LabCurrentlyBuilding);
        Pass(61);
        UnlockLab();
        // World 2 is too early for the second slot, so this changes nothing.
        UnlockSecondSlot();
        Assert.Equal((true, false, false), (SlotAvailable(1), SlotAvailable(2), SlotUpgradeReadyToClaim(2)));

        AssignAndStartUpgrade(1, UpgradeTypes.CoinCollect);
        Pass(450);
        ClaimSlotUpgrade(1);
        // The bar shows what is left: the upgrade takes 600 seconds, and after 450 of them 150 /
        // 600 = 0.25 remain. The claim made too early has left it running.
        Assert.Equal((true, 0.25f), (SlotIsUpgrading(1), GetProgressBarFill(1)));
        Pass(151);
        ClaimSlotUpgrade(1);
        // A second claim must not add a level, so the factor stays at 1.1.
        ClaimSlotUpgrade(1);

        Assert.Equal((1.1f, 1, true),
            (ProfitFactor(UpgradeTypes.CoinCollect), SpeedFactor(UpgradeTypes.CoinCollect), SlotAvailable(1)));
    }

    [Fact]
    public void No_upgrade_starts_while_the_clock_is_in_doubt()
    {
        GameData.Main.Lab.CurrentLab["LabSlot1"] = UpgradeTypes.Empty;
        // Moves the device's clock alone, which puts it three days ahead of the server's.
        game.Clock.Advance(TimeSpan.FromDays(3));

        AssignAndStartUpgrade(1, UpgradeTypes.BankStation);
        ClaimSlotUpgrade(1);

        Assert.Equal((true, 0), (SlotAvailable(1), UpgradeTypeAtLevel(UpgradeTypes.BankStation, 1)));
    }

    /// <summary>
    /// The time grows with the level already reached: 300, 1800, 7200, 28800 and 43200 seconds.
    /// BankStation and CoinCollect double it, and so does slot 2, so CoinCollect at level 4 in slot
    /// 2 takes 2 * 2 * 43200 = 172800.
    /// </summary>
    [Theory]
    [InlineData(UpgradeTypes.Icecream, 1, 0, 300)]
    [InlineData(UpgradeTypes.Icecream, 1, 1, 1800)]
    [InlineData(UpgradeTypes.Icecream, 2, 2, 2 * 7200)]
    [InlineData(UpgradeTypes.BankStation, 1, 3, 2 * 28800)]
    [InlineData(UpgradeTypes.CoinCollect, 2, 4, 2 * 2 * 43200)]
    public void An_upgrade_takes_longer_with_each_level_twice_as_long_for_a_station_and_again_for_speed(
        UpgradeTypes kind, int slot, int level, int seconds)
    {
        GameData.CurrentWorldID = 6;
        (GameData.Main.Lab.CurrentLab["LabSlot1"], GameData.Main.Lab.CurrentLab["LabSlot2"]) = (UpgradeTypes.Empty, UpgradeTypes.Empty);
        (slot == 1 ? GameData.Main.Lab.UpgradeLevel1 : GameData.Main.Lab.UpgradeLevel2)[kind] = level;

        AssignAndStartUpgrade(slot, kind);
        Pass(seconds - 1);
        Assert.True(SlotIsUpgrading(slot));

        Pass(1);
        ClaimSlotUpgrade(slot);
        Assert.Equal(level + 1, UpgradeTypeAtLevel(kind, slot));
    }

    [Theory]
    [InlineData(2, UpgradeTypes.Icecream)]
    [InlineData(3, UpgradeTypes.Bakery)]
    [InlineData(13, UpgradeTypes.Sandwich)]
    public void Each_world_opens_one_more_kind(int world, UpgradeTypes newest)
    {
        GameData.CurrentWorldID = world;

        // Takes the last available entry, so it relies on the categories being listed in the order
        // in which worlds open them.
        Assert.Equal(newest, AvailableCategories.Last(kind => kind.Available).Type);
    }

    void Pass(double seconds)
    {
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        PlayFabHelper.Live.CurrentServerTime = game.Now;
    }
}
