/*
 * Keeps static marks of the player's first actions, which callers raise through the public
 * setters. TutorialConditions reads two of them: BankCollectorSent lets UpgradeBooth begin in bank
 * mode, and ShowQuestAltTrigger ends ProduceSupply in supply mode. Being static, they outlive the
 * manager, until ResetAllTriggers clears them together.
 */
namespace Curbside.Game.Quests.Tutorial;

public sealed partial class TutorialManager
{
    /// <summary>What the player has done for the first time in this run. Only starting the game over takes it back.</summary>
    public static class ExternalTriggers
    {
        public static bool BankCollectorSent { get; set; }
        public static bool CoinCollectorSent { get; set; }
        public static bool SupplySent { get; set; }
        public static bool ShowQuestAltTrigger { get; set; }
        public static bool UpgradeBoothTrigger { get; set; }
        public static bool ProductChangeTrigger { get; set; }
        public static bool UpgradeSupplyTrigger { get; set; }
        public static bool ProduceSupplyTrigger { get; set; }
        public static bool SecondQuestLateTrigger { get; set; }

        /// <summary>
        /// A mark added above has to be cleared here too, or it carries over into the next game.
        /// </summary>
        public static void ResetAllTriggers()
        {
            BankCollectorSent = CoinCollectorSent = SupplySent = ShowQuestAltTrigger = false;
            UpgradeBoothTrigger = ProductChangeTrigger = UpgradeSupplyTrigger = false;
            ProduceSupplyTrigger = SecondQuestLateTrigger = false;
        }
    }
}
