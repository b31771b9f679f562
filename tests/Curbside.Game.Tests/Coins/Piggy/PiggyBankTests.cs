/*
 * Tests the piggy bank from its appearance to its payout. Coins are stored through
 * OutfitBoostHandler, an outfit unlock makes the pig active, and a tap moves all it holds into the
 * wallet while coin icons fly. A second test taps it in one world after another, to make sure that
 * it can be reached and does not stand in front of the bank.
 */
using Curbside.Game.Booths.Cards;
using Curbside.Game.Characters.Outfits;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Coins.Piggy;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.World;
using Curbside.Game.Store.Shop;

namespace Curbside.Game.Tests.Coins.Piggy;

public sealed class PiggyBankTests
{
    /// <summary>
    /// Worlds 3 to 30, as Range takes a start and a count.
    /// </summary>
    public static TheoryData<int> Worlds => [.. Enumerable.Range(3, 28)];

    static PiggyBankPrefab Pig => GameObjectConnectLayer.Live.piggyBank!;

    /// <summary>
    /// Piles are the loads rounded up, with six at most: 0.01 gives 1, 3.1 gives 4 and 50 gives 6.
    /// </summary>
    [Theory]
    [InlineData(0.01, 1, 1)]
    [InlineData(3.1, 4, 4)]
    [InlineData(50, 6, 8)]
    [InlineData(6, 6, 8, 200)] // The icons follow the pile as it was shown, before the bank grew.
    public void It_appears_with_a_piggy_outfit_and_pays_out_what_it_holds(
        double loads, int piles, int icons, int bankLevelBeforeTap = 0)
    {
        using var game = TestGame.Managed(trucks: 0, world: 4);
        // One load is the larger of the carrier's and the collector's capacity.
        var stored = loads * Math.Max(BankStationHandler.Live.CarryCapacity, CoinCollectHandler.Live.TotalCoinCapacity);
        OutfitBoostHandler.AddAmountToPiggy(stored);

        Unlock("BC_H");
        Assert.False(Pig.isActive);
        Unlock("BC_B");
        Assert.Equal((true, piles), (Pig.isActive, Pig.PilesShown));

        if (bankLevelBeforeTap > 0)
            GameData.Bank.Level = bankLevelBeforeTap;
        game.LookAt(Pig);
        game.Tap(Pig);
        // A set, because the same icon is seen in many of the 90 frames and must count once.
        HashSet<FlyingCoinAnimation> flown = [];
        for (var frame = 0; frame < 90; frame++, game.Step())
            flown.UnionWith(game.Running<FlyingCoinAnimation>());

        Assert.Equal((stored, 0, 0, icons), (GameData.Coins, GameData.Bank.Piggy, Pig.PilesShown, flown.Count));

        static void Unlock(string key)
        {
            AssignAndUpgrade.UnlockOutfit(key, "BC", isRegrant: true);
            // The unlock is announced by raising the event as well, before the pig is looked at.
            WindowShopUI.OnOutfitUnlockedEvent.Raise();
        }
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void It_stands_clear_of_the_bank_and_can_be_tapped_in_every_world(int world)
    {
        using var game = TestGame.Late(world);
        var bank = GameConstants.WorldsConfig[world].coinCollect_position_withSupply;
        var middle = Pig.Node.Position + new Vector2(0, 0.5f);
        OutfitBoostHandler.AddAmountToPiggy(100);

        game.LookAt(Pig);
        game.Tap(Pig);

        Assert.Equal(0, GameData.Bank.Piggy);
        // The bank's area reaches 1.5 to either side of its position and 2.8 up; the pig's middle
        // must lie outside it.
        Assert.False(Rect.Between(bank - new Vector2(1.5f, 0), bank + new Vector2(1.5f, 2.8f)).Contains(middle));
    }
}
