/*
 * Moves the player between station windows, using CurrentType as the place to step from. NextClick
 * and PreviousClick work out a target, and SwitchTo closes the current window, records the target
 * and opens its window. ReportOpen sets the place from outside, so it has to name the station
 * really on show; otherwise the arrows close and leave from the wrong one.
 */
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Booths.Windows;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Tutorial;
using static Curbside.Game.Rewards.LevelUps.LevelUpRewardHandler;

namespace Curbside.Game.Shell.Windows;

/// <summary>
/// Steps round the station windows: the unlocked booths, the bank, the coin stand, the first booth again. A locked booth is
/// passed over, since its window would sell levels of a truck that is not there yet.
/// </summary>
public static class WindowSwitchHelper
{
    /// <summary>The station whose window was shown last. Only booths have a number.</summary>
    public static (StationType Type, int Number) CurrentType { get; private set; } = (StationType.Booth, 0);

    /// <summary>
    /// Follows the order of GameData.Booths. The steps take the first number above or the last
    /// number below the current one, so they find the nearest booth only if that order is
    /// ascending.
    /// </summary>
    static IEnumerable<int> UnlockedBooths => GameData.Booths.Where(booth => booth.Value.Unlocked).Select(booth => booth.Key);

    static int LastUnlockedBooth => UnlockedBooths.LastOrDefault();

    public static void ReportOpen(StationType switchingType, int ord = 0) => CurrentType = (switchingType, ord);

    /// <summary>
    /// With booths 1, 2 and 4 unlocked, 2 leads to 4. After 4 no number is found, FirstOrDefault
    /// gives 0 and the "&gt; 0" test fails, so the next arm goes to the bank, or straight to the
    /// coin stand once supply is turned on. From there the round restarts at the first unlocked
    /// booth, or at 1 if there is none.
    /// </summary>
    public static void NextClick() => SwitchTo(CurrentType switch
    {
        (StationType.Booth, var number) when UnlockedBooths.FirstOrDefault(id => id > number) is > 0 and var next =>
            (StationType.Booth, next),
        (StationType.Booth, _) => (TutorialManager.SupplyTurnedOn ? StationType.CoinCollect : StationType.Bank, 0),
        (StationType.Bank, _) => (StationType.CoinCollect, 0),
        (StationType.CoinCollect, _) => (StationType.Booth, UnlockedBooths.FirstOrDefault(1)),
        _ => null,
    });

    /// <summary>
    /// Mirrors NextClick, including the bank being left out while supply is turned on.
    /// </summary>
    public static void PreviousClick() => SwitchTo(CurrentType switch
    {
        (StationType.Booth, var number) when UnlockedBooths.LastOrDefault(id => id < number) is > 0 and var previous =>
            (StationType.Booth, previous),
        (StationType.Booth, _) => (StationType.CoinCollect, 0),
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
        // The bank and the coin stand open as they are, but the booth window must first be told
        // which booth it shows.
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
