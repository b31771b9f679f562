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
        UnlockLab();
        Assert.True(LabCurrentlyBuilding);
        Pass(61);
        UnlockLab();
        UnlockSecondSlot();
        Assert.Equal((true, false, false), (SlotAvailable(1), SlotAvailable(2), SlotUpgradeReadyToClaim(2)));

        AssignAndStartUpgrade(1, UpgradeTypes.CoinCollect);
        Pass(450);
        ClaimSlotUpgrade(1);
        Assert.Equal((true, 0.25f), (SlotIsUpgrading(1), GetProgressBarFill(1)));
        Pass(151);
        ClaimSlotUpgrade(1);
        ClaimSlotUpgrade(1);

        Assert.Equal((1.1f, 1, true),
            (ProfitFactor(UpgradeTypes.CoinCollect), SpeedFactor(UpgradeTypes.CoinCollect), SlotAvailable(1)));
    }

    [Fact]
    public void No_upgrade_starts_while_the_clock_is_in_doubt()
    {
        GameData.Main.Lab.CurrentLab["LabSlot1"] = UpgradeTypes.Empty;
        game.Clock.Advance(TimeSpan.FromDays(3));

        AssignAndStartUpgrade(1, UpgradeTypes.BankStation);
        ClaimSlotUpgrade(1);

        Assert.Equal((true, 0), (SlotAvailable(1), UpgradeTypeAtLevel(UpgradeTypes.BankStation, 1)));
    }

    [Theory]
    [InlineData(2, UpgradeTypes.Icecream)]
    [InlineData(3, UpgradeTypes.Bakery)]
    [InlineData(13, UpgradeTypes.Sandwich)]
    public void Each_world_opens_one_more_kind(int world, UpgradeTypes newest)
    {
        GameData.CurrentWorldID = world;

        Assert.Equal(newest, AvailableCategories.Last(kind => kind.Available).Type);
    }

    void Pass(double seconds)
    {
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        PlayFabHelper.Live.CurrentServerTime = game.Now;
    }
}
