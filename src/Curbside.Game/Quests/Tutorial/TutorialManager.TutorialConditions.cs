/*
 * Answers, from the saved state of the game, which lesson is due and which features may appear.
 * The properties are worked out anew at each read, so a lesson ends by itself once the player's
 * progress makes its condition false. Early lessons measure total earnings in rounds of
 * output_compare through HasEarnedRounds; later ones go by levels, quest numbers and visit marks
 * in Preferences. Where bank and supply mode differ, SupplyTurnedOn picks the branch. Only
 * cachedOutput is kept between reads.
 */
using Curbside.Game.Booths.Supply;
using Curbside.Game.Core.Balancing;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Catalog;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Rewards.Lab;
using Curbside.Game.Rewards.Timers;

namespace Curbside.Game.Quests.Tutorial;

public sealed partial class TutorialManager
{
    /// <summary>
    /// What to teach now, and which features may show themselves. It speaks of the main game, also in a replay.
    /// </summary>
    public static class TutorialConditions
    {
        const double StartingCoins = GameConstants.coinsStartingAmount;

        /// <summary>
        /// Filled at the first read of output_compare and kept from then on, so balancing values
        /// that change later do not alter it.
        /// </summary>
        static double? cachedOutput;

        /// <summary>The coins of a new player's first round: what the weakest of the three first stations handles.</summary>
        public static double output_compare => cachedOutput ??= Math.Min(
            GameBalancingLoader.GetBoothOutput(1, 1),
            Math.Min(GameBalancingLoader.GetCoinCollectOutput(1, 1), GameBalancingLoader.GetCoinBalloonOutput(1, 1)));

        // The first round: open a truck, serve, collect, bank.

        public static bool UnlockBooth
        {
            // One unlocked booth is enough to end this lesson; an empty collection counts as
            // nothing unlocked.
            get
            {
                foreach (var booth in Main.Booths.Values)
                {
                    if (booth.Unlocked)
                        return false;
                }
                return true;
            }
        }

        /// <summary>
        /// Holds only while no round is under way: earnings have not passed the starting coins, the
        /// truck holds less than a round, and the collector has at most 1 coin. Supply mode also
        /// wants the starting supply untouched, bank mode wants both bank buffers at 1 or less.
        /// </summary>
        public static bool ServeCustomers => Earned <= StartingCoins && (SupplyTurnedOn
                ? FirstBooth.CurrentSupply >= GameConstants.supplyStartingAmount
                : Bank is { CoinBuffer: <= 1, CoinCarryBuffer: <= 1 })
            && FirstBooth.CurrentCoins < output_compare && Main.CoinCollect.CoinsAmount <= 1;

        public static bool CollectCoins => Earned <= StartingCoins;

        /// <summary>
        /// The last test brings the collector in as soon as ServeCustomers ends for any reason,
        /// even before coins are earned.
        /// </summary>
        public static bool CanShowCoinCollect => Earned > StartingCoins || FirstBooth.CurrentCoins > 1 || !ServeCustomers;

        /// <summary>
        /// Supply mode waits for 1.2 rounds or a truck that has run out. Bank mode waits for one
        /// round, or for a round's coins lying in either buffer, since coins still in the bank are
        /// not yet earned.
        /// </summary>
        public static bool CanShowSupply => SupplyTurnedOn
            ? HasEarnedRounds(1.2f) || FirstBooth.CurrentSupply < 1
            : HasEarnedRounds(1) || Bank.CoinBuffer >= output_compare || Bank.CoinCarryBuffer >= output_compare;

        /// <summary>
        /// In supply mode the truck must be down to 1 supply before three rounds are earned; in
        /// bank mode a round's coins must wait in the bank before two are earned.
        /// </summary>
        public static bool ProduceSupply => SupplyTurnedOn
            ? !HasEarnedRounds(3) && FirstBooth.CurrentSupply <= 1 && !ExternalTriggers.ShowQuestAltTrigger
                && Earned >= output_compare
            : !HasEarnedRounds(2) && Bank.CoinBuffer >= output_compare;

        /// <summary>
        /// With 100 starting coins and a round of 20 this opens at 110, a little before
        /// HasEarnedRounds(1) does at 120.
        /// </summary>
        public static bool AllowQuestTrigger_e => Earned >= 0.9 * StartingCoins + output_compare && FirstBooth.CurrentSupply > 1;

        // Levels and managers.

        public static bool CanOpenUpgradeWindow => HasEarnedRounds(1);

        /// <summary>
        /// Bank mode waits until the bank's collector has been sent once; supply mode has no bank,
        /// so earnings are enough there.
        /// </summary>
        public static bool UpgradeBooth =>
            FirstBooth.Level <= 1 && HasEarnedRounds(1) && InFirstWorld && (ExternalTriggers.BankCollectorSent || SupplyTurnedOn);

        /// <summary>
        /// The world comes from GameData itself here, while InFirstWorld asks the main game.
        /// </summary>
        public static bool CanShowSilhouette => FirstBooth.Level > 4 || GameData.CurrentWorldID > 1;

        public static bool CanShowOtherSilhouette => FirstBooth.Managed || GameData.CurrentWorldID > 1;

        /// <summary>
        /// CanShowSilhouette adds the level: the first truck must be at level 5 or higher, unless
        /// GameData.CurrentWorldID is above 1.
        /// </summary>
        public static bool BuyManager => InFirstWorld && !FirstBooth.Managed && CanShowSilhouette;

        /// <summary>
        /// A late reminder, from the 14th level-up on, for a player who still has no manager here.
        /// </summary>
        public static bool BuyCoinCollectManagerBackup => IsLateForManagers && !Main.CoinCollect.ManagerBought;

        public static bool BuyBankManagerBackup => IsLateForManagers && !Bank.ManagerBought;

        /// <summary>The collector has a manager, and so has the bank in the mode that has a bank.</summary>
        public static bool StationManagersBought => Main.CoinCollect.ManagerBought && (Bank.ManagerBought || SupplyTurnedOn);

        /// <summary>
        /// Needs at least 7 level-ups in all, and comes after the station managers so that the
        /// lessons keep their order.
        /// </summary>
        public static bool UnlockSecondBooth =>
            InFirstWorld && StationManagersBought && !SecondBooth.Unlocked && Main.Statistics.TotalLevelUp > 6;

        // Quests, and what they teach.

        public static bool CanShowQuests =>
            Main.CurrentWorldID > 1 || (SecondBooth.Unlocked && FirstBooth.Managed && StationManagersBought);

        public static bool CanWhistle => CanShowQuests;

        public static bool UpgradeCoinCollect => Main.CoinCollect.Level <= 0 && Main.ActiveQuests.Exists(quest => quest.ID == 2);

        /// <summary>
        /// The pattern is false while there is no SupplyHandler, so the lesson waits for it. The
        /// limits differ by mode: supply is taught up to level 1, the bank only at level 0.
        /// </summary>
        public static bool UpgradeSupply =>
            (SupplyTurnedOn ? SupplyHandler.instance is { data.Level: <= 1 } : Bank.Level <= 0)
            && Main.ActiveQuests.Exists(quest => quest.ID == 3);

        public static bool UpgradeCard =>
            Main.Statistics.CardUpgradeCounter <= 0
            && Main.ActiveQuests.Exists(quest => quest.Type == QuestCatalog.Types.UpgradeCards);

        /// <summary>
        /// The counter ends this lesson for good after the first product change, even if another
        /// such quest becomes active.
        /// </summary>
        public static bool ProductChange =>
            Main.Statistics.ProductChangeCounter <= 0 && Main.CurrentWorldID >= 2
            && Main.ActiveQuests.Exists(quest => quest.Type == QuestCatalog.Types.EarnCoinsProductX);

        /// <summary>
        /// Only a card with an ID from 50 to 999, both included, counts; an empty inventory gives
        /// false.
        /// </summary>
        public static bool ActivateInfluencer =>
            Main.CurrentWorldID >= 3 && Main.Statistics.InfluencerChangeCounter <= 0
            && Main.Inventory.Influencers.Values.Any(card => card.ID is >= 50 and <= 999);

        // Features that open as the quests go on.

        public static bool GuideToWorldMap =>
            InFirstWorld && QuestHandler.NumCompletedQuests - GameConstants.worldMapUnlockQuestThreshold is >= 0 and < 6
            && !Preferences.HasKey("VisitedWorldMap");

        /// <summary>
        /// From quest 12 on, an empty list of active quests means the first world has no more to
        /// ask.
        /// </summary>
        public static bool UnlockNextLevel => InFirstWorld && Main.MaxQuestID > 11 && Main.ActiveQuests.Count == 0;

        /// <summary>
        /// Only the key's presence matters, so storing any value under it ends the guide.
        /// </summary>
        public static bool GuideToDoubleAd => InFirstWorld && Main.MaxQuestID > 3 && !Preferences.HasKey("VisitedDoubleAd");

        public static bool GuideToRetentionPresent =>
            InFirstWorld && QuestHandler.NumCompletedQuests > 8 && TimedElementsHandler.WaitsForPresent is null
            && Main.TimedElements.Exists(timer => timer.Key == TimedElementsCatalog.TimedElementsKeys.BeginnerRetentionPresent);

        /// <summary>
        /// ShowMapButton reads this too: while it is true the map button carries the new badge. It
        /// ends at a tenth of the lab's building, or when the lab is unlocked.
        /// </summary>
        public static bool GuideToLab =>
            Main.MaxQuestID > 33 && !LabHandler.LabUnlocked
            && LabHandler.BackendAvailable && LabHandler.LabBuildPercentageCompleted < 0.1;

        public static bool CanShowDailyRewards => Main.MaxQuestID > 10;

        public static bool CanShowBoosts => Main.MaxQuestID > 10;

        public static bool GuideToBoosts => CanShowBoosts && !Preferences.HasKey("VisitedBoostWindow");

        public static bool CanShowLuckyWheel => Main.MaxQuestID > 35;

        /// <summary>
        /// Either a spin or a visit ends the guide, so looking at the wheel without spinning is
        /// enough.
        /// </summary>
        public static bool GuideToLuckyWheel =>
            CanShowLuckyWheel && Main.StorePersistence.LuckyWheel.TotalSpins <= 0 && !Preferences.HasKey("VisitedLuckyWheel");

        public static bool CanShowSettingsRateButton => Main.MaxQuestID > 60;

        static GameDataModel Main => GameData.Main;
        /// <summary>
        /// Many conditions read this without a check, so the main game must have its booths 1 and 2
        /// before they are asked.
        /// </summary>
        static BoothModel FirstBooth => Main.Booths[1];
        static BoothModel SecondBooth => Main.Booths[2];
        static CoinBalloonModel Bank => Main.CoinBalloon;
        static double Earned => Main.TotalCoinsGame;
        static bool InFirstWorld => Main.CurrentWorldID == 1;
        /// <summary>
        /// Counts level-ups of the whole game, not those of one booth.
        /// </summary>
        static bool IsLateForManagers => InFirstWorld && Main.Statistics.TotalLevelUp > 13;

        /// <summary>
        /// The starting coins are part of Earned and are added to the goal: with 100 of them and a
        /// round of 20, 1.2 rounds means 124.
        /// </summary>
        static bool HasEarnedRounds(double rounds) => Earned >= StartingCoins + rounds * output_compare;
    }
}
