/*
 * Works out trip times on every read, from constants, active booths and, for the coin walkers, lab
 * and outfit factors. Productivity, in contrast, is stored and changes only when
 * CalculateProductivity runs, so whatever affects income has to call it.
 */
using Curbside.Game.Coins.Away;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Core.State;
using static Curbside.Game.Core.Tables.GameConstants;

namespace Curbside.Game.Coins.Productivity;

/// <summary>The coins-per-second figure of the title bar, and how long the walkers' trips take, in seconds.</summary>
public static class ProductivityCalculator
{
    public static readonly Signal OnProductivityChangedEvent = new();

    /// <summary>As last computed, without coin boosts.</summary>
    public static double Productivity { get; private set; }

    /// <summary>
    /// Grows in step with the active booths, and is 0 when there are none.
    /// </summary>
    public static float SupplyWalkingTime =>
        (supplyWalkingTimeToNext + supplyWalkingBackTimeEachStation + supplyTransferTime) * DataAccessHelper.ActiveBoothsAmount;

    public static float CoinCollectWalkingTime
    {
        get
        {
            const float eachBooth =
                coinCollectWalkingTimeToNext + coinCollectWalkingBackTimeEachStation + coinCollectTransferTime;
            // One leg more than there are booths: three booths make four legs out, three shares of
            // the way back and three transfers.
            var round = coinCollectWalkingTimeToNext + eachBooth * DataAccessHelper.ActiveBoothsAmount;
            return CoinCollectHandler.OutfitSpeedTimeFactor * (CoinCollectHandler.LabSpeedMultiplier * round);
        }
    }

    public static float TopCoinLoadingTime =>
        coinBalloonTotalTime * BankStationHandler.LabSpeedMultiplier * BankStationHandler.OutfitSpeedTimeFactor;

    public static void CalculateProductivity()
    {
        Productivity = IdleCashHandler.IdleCashPerSecond;
        if (GameData.InReplay)
            GameData.WorldReplay.LastProductivity = Productivity;
        // Raised after the new figure is stored, so that listeners read the current one.
        OnProductivityChangedEvent.Raise();
    }
}
