using Curbside.Game.Coins.Away;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Bank.Balloon;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Core.State;

namespace Curbside.TestKit;

public sealed partial class TestGame
{
    public CoinCollectUI Stand => CoinCollectHandler.Live.ui!;
    public CoinCollectorCharacter Collector => Stand.collector!;
    public BankStationUI Bank => BankStationUI.Live;

    /// <summary>Puts the balloon view in the place of the bank.</summary>
    public BalloonStationUI WithBalloonStation()
    {
        var (panel, place) = (Bank.Node.Parent!, Bank.Node.LocalPosition);
        Bank.Node.Destroy();
        panel.Add(new BalloonStationUI().Node.At(place));
        Step();
        return BalloonStationUI.Live;
    }

    /// <summary>Plays until the welcome-back window is open and can be closed.</summary>
    public WindowWelcomeBack WaitForWelcomeBack()
    {
        WaitUntil(() => WindowWelcomeBack.Live is { isOpen: true, closeAvailable: true }, 10);
        return WindowWelcomeBack.Live;
    }

    /// <summary>
    /// Closes the welcome-back window, which collects, as soon as that works, and answers what the wallet gained by it.
    /// </summary>
    public double CollectAwayEarnings()
    {
        var window = WaitForWelcomeBack();
        var before = GameData.Coins;
        Tap(window.closeButton!);
        return GameData.Coins - before;
    }
}
