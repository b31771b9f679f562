/*
 * Fills the shared station window with what is particular to the bank: its title, building, trip
 * time and looks. ShowLooks dresses the building, the carried-amount icon and the walking
 * character for the given level.
 */
using Curbside.Game.Characters.Looks;
using Curbside.Game.Coins.Stations;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Text;
using static Curbside.Game.Rewards.LevelUps.LevelUpRewardHandler;

namespace Curbside.Game.Coins.Bank;

public sealed class WindowBank : StationWindow<WindowBank, BankStationHandler>
{
    readonly BankBuilding bank = new();

    protected override Term Title => ScriptLocalization.Windows.StationTitleBank;
    protected override StationType Type => StationType.Bank;
    protected override float TripSeconds => GameConstants.coinBalloonTotalTime;
    protected override bool ShowsTripTime => false;
    protected override Node Building => bank;

    protected override void ShowLooks(int level)
    {
        bank.ShowLevel(level);
        carriedAmount.Icon.Sprite = CharactersSpriteCatalog.GetWheelbarrowSprite();
        Walker.SetCharacterOutfit(CharactersSpriteCatalog.GetBankCollectCharacterOutfit());

        var barrow = WheelBarrow.Of(Walker);
        // Of hands out a new barrow hidden, so it has to be switched on here; a fill of 1 then
        // shows it fully laden.
        barrow.SetActive(true);
        barrow.UpdateCapacityVisualization(1);
    }

    protected override void PlayUnlockParticles() => BankStationUI.instance?.PlayUnlockParticles();
}
