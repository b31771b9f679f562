using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Store.Wallet;

namespace Curbside.Game.Booths.Supply;

/// <summary>The arrow that says how many levels of the supply station can be afforded.</summary>
/// <param name="firstQuest">It stays off before this quest.</param>
/// <param name="plenty">It is at its highest once the coins cover ten levels so many times over.</param>
public sealed class SupplyArrow(int firstQuest, int plenty) : Component
{
    readonly UpgradeArrow upgradeArrow = new(scale: 0.52f);
    bool checkingArrow;

    UpgradeArrow.State Wanted => SupplyHandler.Live switch
    {
        _ when GameData.Main.MaxQuestID < firstQuest => UpgradeArrow.State.off,
        var station when PurchasingPower.CanBuyWithCoins(station.Next10Cost * plenty) => UpgradeArrow.State.high,
        var station when PurchasingPower.CanBuyWithCoins(station.Next10Cost) => UpgradeArrow.State.mid,
        var station when PurchasingPower.CanBuyWithCoins(station.NextCost) => UpgradeArrow.State.low,
        _ => UpgradeArrow.State.off,
    };

    protected override Node Build() => new("", upgradeArrow);

    protected override void Enabled()
    {
        Listen(PurchasingPower.OnCoinPPChanged, TriggerArrowCheck);
        checkingArrow = false;
        TriggerArrowCheck();
    }

    /// <summary>One check answers a whole burst of coins.</summary>
    void TriggerArrowCheck()
    {
        if (checkingArrow)
            return;

        checkingArrow = true;
        After(GameConstants.upgradeArrowCheckTimer, () =>
        {
            checkingArrow = false;
            upgradeArrow.SetArrow(Wanted);
        });
    }
}
