/*
 * Keeps the bank's coin accounts and tells the shared station code which prices, manager and
 * record are the bank's. Coins pass from the collector into CoinBuffer at the stand, from there
 * into CoinCarryBuffer, and then into the wallet. The stations and their carriers call the two
 * transfers in that order, once per trip.
 */
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Characters.Outfits;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Coins.Stations;
using Curbside.Game.Core.Balancing;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Lab;
using Curbside.Game.Store.Wallet;
using Curbside.Game.Worlds.OldWorld;

namespace Curbside.Game.Coins.Bank;

/// <summary>The station whose carrier takes the coins from the collector's stand into the wallet.</summary>
public sealed class BankStationHandler : StationHandler<BankStationHandler>, IStation
{
    /// <summary>Raised as the collector unloads, before the buffer has grown.</summary>
    public static readonly Signal OnCoinCollectorFinishedCollecting = new();

    public static readonly Signal OnBankStationUpgraded = new();

    public static StationKind Kind { get; } = new()
    {
        ManagerID = InfluencerCatalog.BankManagerID,
        Research = LabHandler.UpgradeTypes.BankStation,
        Achievement = OldWorldRewardCatalog.Type.Supply,
        Cost = GameBalancingLoader.GetCoinBalloonCost,
        Output = GameBalancingLoader.GetCoinBalloonOutput,
        Record = () => GameData.Bank,
        Outfit = outfits => outfits.BankOutfit,
    };

    /// <summary>Coins the carrier takes on one trip.</summary>
    public double CarryCapacity => CapacityAfter(0);

    protected override double Load => GameData.Bank.CoinCarryBuffer;

    double NextLoad => Math.Min(CarryCapacity, GameData.Bank.CoinBuffer);

    /// <summary>The tutorial need not point at the carrier any more.</summary>
    public static void ReportCarrierSent()
    {
        TutorialManager.ExternalTriggers.SupplySent = true;
        if (TutorialManager.TutorialConditions.ProduceSupply)
            TutorialManager.DeactivateGreenArrow();
    }

    public bool CoinCollectHasCoins() => NextLoad > 0;

    public void CoinCollectOffloadAtBuffer(double amount)
    {
        // The bank's view just sends its carrier off on this signal and checks the stand when he
        // gets there, so it does not depend on the new amount.
        OnCoinCollectorFinishedCollecting.Raise();
        OutfitBoostHandler.AddAmountToPiggy(CoinCollectHandler.PiggyFactor * amount);
        GameData.Bank.CoinBuffer += amount;
    }

    public void TransferCoinsFromStationToCharacter()
    {
        // Set first, because the next line subtracts Load, which reads this buffer: with 250 at
        // the stand and room for 100, he takes 100 and leaves 150. The buffer is overwritten, not
        // added to, so the last load must have been banked before.
        GameData.Bank.CoinCarryBuffer = NextLoad;
        GameData.Bank.CoinBuffer -= Load;
    }

    public void TransferCoinsFromCharacterToGlobalGold()
    {
        PurchasingPower.AddCoins(Load);
        OutfitBoostHandler.AddAmountToPiggy(Load * PiggyFactor);
        // BankStationUI may be absent, as when the balloon station is placed instead, and then no
        // animation plays.
        if (OutfitOutputBoost > 1)
            BankStationUI.instance?.amountBoostAnimation.TriggerRisingBoostedAmount(OutfitOutputBoostAmount, showZero: false);
        GameData.Bank.CoinCarryBuffer = 0;
    }

    protected override void Awake()
    {
        // Trips are not saved: the carrier starts afresh, and fetches again what he was carrying.
        GameData.Bank.CoinBuffer += Load;
        // Cleared after the line above, which reads it: 40 carried and 10 at the stand become 50
        // at the stand.
        GameData.Bank.CoinCarryBuffer = 0;
    }

    protected override void ManagerHired() => InfluencerCatalog.GrantBankManager();

    protected override void ReportLevelsBought(int levels) => QuestHandler.ReportLevelUpSupply(levels);

    protected override void AnnounceLevelUp() => OnBankStationUpgraded.Raise();
}
