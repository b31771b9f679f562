/*
 * Checks how an outfit's level, the tags of a product and an activated boost combine into output
 * and speed factors, and how boost time runs down. Each test gets a fresh game whose wardrobe the
 * constructor stocks. The static handler methods then work on that game's state, so activating a
 * boost or reducing its time changes what later calls in the same test return.
 */
using Curbside.Game.Characters.Outfits;
using Curbside.Game.Core.State;
using static Curbside.Game.Booths.Products.ProductCatalog.ProductTags;
using static Curbside.Game.Characters.Outfits.OutfitBoostCatalog.ActiveBoostStates;
using static Curbside.Game.Characters.Outfits.OutfitBoostHandler;

namespace Curbside.Game.Tests.Characters.Outfits;

public sealed class OutfitBoostTests : IDisposable
{
    readonly TestGame game = TestGame.New();

    /// <summary>
    /// FI_E is left out on purpose: the first test needs an outfit that is not owned, whose factor
    /// stays 1.
    /// </summary>
    public OutfitBoostTests() => GameData.Main.Inventory.InventoryOutfits.OwnedOutfits.AddRange(
        [new("FI_D") { Level = 2 }, new("BC_B") { Level = 2 }, new("CM_I")]);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_managers_outfit_needs_a_matching_tag_and_its_active_boost_adds_on()
    {
        Assert.Equal((1, 1), (GetOutputBoostFactor("FI_D", [Sweet]), GetOutputBoostFactor("FI_E", [Sweet])));
        Assert.Equal(1.09f, GetOutputBoostFactor("FI_D", [Sweet, Cold]), 1e-4f);

        ActivateBoost("FI_D");

        // The active boost is added, not multiplied: 70 + 0.09 gives 70.09, where 70 × 1.09 would
        // give 76.3.
        Assert.Equal(70.09f, GetOutputBoostFactor("FI_D", [Cold]), 1e-4f);
        Assert.Equal(1, GetSpeedBoostFactor("FI_D"));
    }

    [Fact]
    public void A_piggy_outfit_fills_the_piggy_bank_and_leaves_the_output_alone()
    {
        // With isSpecial the result is a share, not a multiplier, so "no effect" is 0 there and 1
        // elsewhere.
        Assert.Equal(0.05f, GetOutputBoostFactor("BC_B", isSpecial: true), 1e-4f);
        Assert.Equal((1, 0), (GetOutputBoostFactor("BC_B"), GetOutputBoostFactor("CM_I", isSpecial: true)));
        Assert.Equal("extra 5%", FormattedBoostForDisplay("BC_B", active: false, passive: true));
        var coins = GameData.Coins;

        AddAmountToPiggy(40);
        EmptyPiggy();
        // The second call must find nothing left, or the wallet would gain 80.
        EmptyPiggy();

        Assert.Equal(coins + 40, GameData.Coins);
    }

    [Fact]
    public void A_running_boost_raises_the_load_and_not_the_piggy_banks_share_of_it()
    {
        GameData.Main.Inventory.InventoryOutfits.OwnedOutfits.Add(new("CM_F") { Level = 1 });

        ActivateBoost("CM_F");

        Assert.Equal(60, GetOutputBoostFactor("CM_F"), 1e-4f);
        Assert.Equal(0.07f, GetOutputBoostFactor("CM_F", isSpecial: true), 1e-4f);
    }

    [Fact]
    public void The_button_starts_a_boost_that_runs_cools_down_in_full_and_comes_back()
    {
        var button = new OutfitBoostButtonPrefab(() => "CM_I");
        game.Show(button.Node.At(Camera.Main!.Node.Position));
        game.Step(2);

        game.Tap(button);
        Assert.Equal(Running, button.currentState);
        Assert.Equal(1.07f, GetSpeedBoostFactor("CM_I"), 1e-4f);

        ReduceBoostTime(200);
        // Time beyond the run is not taken off the cool-down, which starts at its full 300
        // seconds.
        Assert.Equal((300, 300, Cooldown), GetTimeByOutfit("CM_I"));
        Assert.True(game.Shows("05:00"));
        game.Tap(button);
        Assert.Equal(1, GetSpeedBoostFactor("CM_I"));

        ReduceBoostTime(301);
        Assert.Equal(Available, button.currentState);
    }

    [Fact]
    public void A_replay_has_its_own_clock_and_a_long_absence_frees_the_outfit_in_both()
    {
        ActivateBoost("CM_I");
        game.SwitchStateToReplay(1);
        Assert.Equal(Available, GetActiveBoostState("CM_I"));
        ActivateBoost("CM_I");

        // A single call has to carry a fresh boost past both its run and its cool-down.
        ReduceBoostTime(361);

        Assert.Empty(GameData.Main.Inventory.ActiveOutfitBoosts);
    }
}
