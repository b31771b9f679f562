/*
 * Pins down how the wallet's adding and reducing methods change the balances and which events they
 * raise. xUnit creates the class anew for each test, so each one starts from a freshly booted game
 * with 100 coins and 10 gems and an empty list of events heard. The subscriptions write short
 * names into that list, which lets a test compare the order and the number of events in one go.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Store.Wallet;

namespace Curbside.Game.Tests.Store.Wallet;

public sealed class PurchasingPowerTests : IDisposable
{
    /// <summary>
    /// Booted before the constructor's body subscribes, so events raised by the boot itself are not
    /// in the list.
    /// </summary>
    readonly TestGame game = new TestGame().Boot();
    readonly List<string> heard = [];

    public PurchasingPowerTests()
    {
        PurchasingPower.OnCoinsChanged.Add(() => heard.Add("coins"));
        PurchasingPower.OnCoinPPChanged.Add(() => heard.Add("power"));
        PurchasingPower.OnCoinsAdded.Add(() => heard.Add("added"));
        PurchasingPower.OnGemsChanged.Add(() => heard.Add("gems"));
        PurchasingPower.OnUpgradeCurrencyChanged.Add(() => heard.Add("stars"));
        PurchasingPower.OnTicketsChanged.Add(() => heard.Add("tickets"));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Earning_raises_the_totals_and_spending_does_not_lower_them()
    {
        PurchasingPower.AddCoinsRaw(50);
        PurchasingPower.ReduceCoins(120);

        // From 100 coins, 50 earned and 120 spent leave 30, while both totals stand at 100 + 50 =
        // 150.
        Assert.Equal((30, 150, 150), (GameData.Coins, GameData.TotalCoinsWorld, GameData.TotalCoinsGame));
        // Earning raises three events and spending only the first two.
        Assert.Equal(["coins", "power", "added", "coins", "power"], heard);
        Assert.Single(game.Sounds.Played, "Coin");
        Assert.True(PurchasingPower.CanBuyWithCoins(30));
        Assert.False(PurchasingPower.CanBuyWithCoins(30.01));
    }

    [Fact]
    public void Each_currency_keeps_its_own_balance_and_may_be_overdrawn()
    {
        PurchasingPower.AddGems(20);
        PurchasingPower.ReduceGems(50);
        PurchasingPower.AddUpgradeCurrency(9);
        PurchasingPower.ReduceUpgradeCurrency(2);
        PurchasingPower.AddTicketsA(8);
        PurchasingPower.ReduceTicketsA(3);
        PurchasingPower.AddTicketsB(4);
        PurchasingPower.ReduceTicketsB(1);

        // The gems go from 10 to 30 and then to -20: reducing does not stop at zero.
        Assert.True(GameData.Main is { Gems: -20, UpgradeCurrency: 7, TicketCurrencyA: 5, TicketCurrencyB: 3 });
        Assert.Equal(["gems", "gems", "stars", "stars", "tickets", "tickets", "tickets", "tickets"], heard);
    }

    [Fact]
    public void Negative_amounts_and_non_numbers_are_ignored()
    {
        // NaN needs its own case, because a comparison such as "less than zero" is false for it
        // and would let it through.
        foreach (var amount in (double[])[-1, double.NaN])
        {
            PurchasingPower.AddCoins(amount);
            PurchasingPower.ReduceCoins(amount);
        }
        PurchasingPower.ReduceGems(-1);

        Assert.True(GameData.Main is { Coins: 100, Gems: 10 });
        Assert.Empty(heard);
    }

    [Theory]
    [InlineData(2, false, 0)]
    [InlineData(2, true, 50)]
    [InlineData(1, false, 50)]
    public void A_replay_earns_its_own_coins_and_one_on_fixed_time_only_while_it_runs(int replayID, bool running, double earned)
    {
        GameData.CurrentPlayMode = GameData.PlayMode.WorldReplay;
        (GameData.WorldReplay.ReplayID, GameData.WorldReplay.Active) = (replayID, running);

        PurchasingPower.AddCoinsRaw(50);

        // Replay 2 drops the 50 coins while it is not running, and replay 1 takes them regardless.
        // The main game's 100 coins stay untouched in each case.
        Assert.Equal((earned, 100), (GameData.WorldReplay.Coins, GameData.Main.Coins));
    }
}
