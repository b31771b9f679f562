using Curbside.Game.Booths.Trucks;
using Curbside.Game.Booths.Windows;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Tutorial;
using static Curbside.Game.Rewards.LevelUps.LevelUpRewardHandler;

namespace Curbside.Game.Shell.Windows;

/// <summary>
/// Steps round the station windows: the booths up to the last unlocked one, the bank, the coin stand, booth 1 again.
/// </summary>
public static class WindowSwitchHelper
{
    /// <summary>The station whose window was shown last. Only booths have a number.</summary>
    public static (StationType Type, int Number) CurrentType { get; private set; } = (StationType.Booth, 0);

    static int LastUnlockedBooth => GameData.Booths.LastOrDefault(booth => booth.Value.Unlocked).Key;

    public static void ReportOpen(StationType switchingType, int ord = 0) => CurrentType = (switchingType, ord);

    public static void NextClick() => SwitchTo(CurrentType switch
    {
        (StationType.Booth, var number) when number == LastUnlockedBooth =>
            (TutorialManager.SupplyTurnedOn ? StationType.CoinCollect : StationType.Bank, 0),
        (StationType.Booth, var number) => (StationType.Booth, number + 1),
        (StationType.Bank, _) => (StationType.CoinCollect, 0),
        (StationType.CoinCollect, _) => (StationType.Booth, 1),
        _ => null,
    });

    public static void PreviousClick() => SwitchTo(CurrentType switch
    {
        (StationType.Booth, 1) => (StationType.CoinCollect, 0),
        (StationType.Booth, var number) => (StationType.Booth, number - 1),
        (StationType.Bank, _) => (StationType.Booth, LastUnlockedBooth),
        (StationType.CoinCollect, _) when TutorialManager.SupplyTurnedOn => (StationType.Booth, LastUnlockedBooth),
        (StationType.CoinCollect, _) => (StationType.Bank, 0),
        _ => null,
    });

    static void SwitchTo((StationType, int)? station)
    {
        if (station is not { } next)
            return;

        WindowOf(CurrentType.Type).Close();
        CurrentType = next;
        if (CurrentType.Type != StationType.Booth)
            WindowOf(CurrentType.Type).Open();
        else if (BoothHandler.Find(CurrentType.Number) is { } booth)
            WindowBoothUI.Live.InitializeAndOpen(booth);
    }

    static IWindow WindowOf(StationType type) => type switch
    {
        StationType.Bank => WindowBank.Live,
        StationType.CoinCollect => WindowCoinCollect.Live,
        _ => WindowBoothUI.Live,
    };
}
