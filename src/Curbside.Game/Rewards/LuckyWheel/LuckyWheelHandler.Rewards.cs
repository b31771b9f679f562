/*
 * Turns a drawn wheel reward or a chosen bonus reward into a Prize, which bundles a sprite, a
 * title and the action that pays it. The display methods read the sprite and title, and the two
 * grant methods run the action, so the picture and the payment come from the same switch arm.
 * Wheel and bonus track have separate enums and PrizeOf overloads. NextReward and
 * nextSpinBonusReward carry the choice from the moment it is shown to the moment it is granted,
 * and a signal then tells the track to refresh.
 */
using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Shell.Text;
using Curbside.Game.Store.Wallet;
using static Curbside.Game.Rewards.Boxes.BoxCatalog;
using static Curbside.Game.Rewards.LuckyWheel.LuckyWheelHandler.WheelReward;
using static Curbside.Game.Store.Catalog.PurchaseCatalog;
using SpinBonusReward = Curbside.Game.Rewards.LuckyWheel.LuckyWheelCatalog.SpinBonusReward;

namespace Curbside.Game.Rewards.LuckyWheel;

// What the wheel and its bonus track pay, and how that is shown.
public static partial class LuckyWheelHandler
{
    /// <summary>The one that the last tap on the track chose.</summary>
    public static SpinBonusReward nextSpinBonusReward { get; set; }

    /// <summary>
    /// Serves the payment as well as the label for spins and stars, so the two can't drift apart.
    /// StarsHigh gives 60 and shows "x60"; a box gives 1, which TupleForRewardDisplay shows as an
    /// empty text.
    /// </summary>
    public static int AmountForReward(WheelReward reward) =>
        reward switch { FreeSpins2 => 2, StarsHigh => 60, StarsLow => 10, _ => 1 };

    public static void GrantReward()
    {
        // Pay before drawing again: PrizeOf reads NextReward, and after EvaluateNextReward that
        // would be a different reward from the one the player saw.
        PrizeOf(NextReward).Grant();
        EvaluateNextReward();
        OnLuckyWheelSpinBonusHasToRefresh.Raise();
    }

    public static void GrantSpinBonusReward()
    {
        // Relies on nextSpinBonusReward having been set by the tap that opened the display.
        PrizeOf(nextSpinBonusReward).Grant();
        // Counted before the signal is raised, because the track works out its slots from this
        // number when it hears it.
        Record.CollectedRewards = Maths.Filled(Record.CollectedRewards, 1);
        OnLuckyWheelSpinBonusHasToRefresh.Raise();
    }

    public static Sprite SpriteForWheelReward(WheelReward reward) =>
        ResourcesHelper.GetSpriteByName(PrizeOf(reward).Sprite, ResourcesHelper.Size.large);

    public static RewardDisplay TupleForRewardDisplay(WheelReward reward) => new(
        SpriteForWheelReward(reward), PrizeOf(reward).Title, AmountForReward(reward) is > 1 and var amount ? $"x{amount}" : "");

    public static RewardDisplay TupleForRewardDisplay_Bonus(SpinBonusReward reward)
    {
        var (sprite, label) = LuckyWheelCatalog.GetRewardSprite(reward);
        return new(sprite, PrizeOf(reward).Title, label);
    }

    /// <summary>
    /// NotEvaluated falls to the last arm, which has an empty title and pays nothing.
    /// </summary>
    static Prize PrizeOf(WheelReward reward) => reward switch
    {
        BigBox => Box(IG_keys.BigBox),
        MegaBox => Box(IG_keys.MegaBox),
        InstantsCoinsS => Coins(IG_keys.InstantGoldS),
        InstantsCoinsM => Coins(IG_keys.InstantGoldM),
        InstantsCoinsL => Coins(IG_keys.InstantGoldL),
        Boost_5_100 => Boost(IG_keys.Boost_5_100, minutes: 5, factor: 100),
        Boost_720_4 => Boost(IG_keys.Boost_720_4, minutes: 720, factor: 4),
        Boost_30_5 => Boost(IG_keys.Boost_30_5, minutes: 30, factor: 5),
        Boost_240_2 => Boost(IG_keys.Boost_240_2, minutes: 240, factor: 2),
        FreeSpins2 => Spins(AmountForReward(reward)),
        StarsHigh => Stars(AmountForReward(reward), IG_keys.StarTokensM),
        StarsLow => Stars(AmountForReward(reward), IG_keys.StarTokensS),
        _ => new("star_coin", "", () => { }),
    };

    /// <summary>
    /// The names overlap with the wheel's but the amounts do not: StarsHigh is 400 here and 60 on
    /// the wheel.
    /// </summary>
    static Prize PrizeOf(SpinBonusReward reward) => reward switch
    {
        SpinBonusReward.SmallBox => Box(IG_keys.SmallBox),
        SpinBonusReward.BigBox => Box(IG_keys.BigBox),
        SpinBonusReward.StarsHigh => Stars(400, IG_keys.StarTokensM),
        SpinBonusReward.StarsLow => Stars(60, IG_keys.StarTokensS),
        _ => Spins(2),
    };

    static Prize Box(string key) =>
        new(BoxTypes.SpriteName(key), BoxTypes.DisplayName(key), () => BoxHandler.AddBoxToInventory(key, prestiging: true));

    static Prize Coins(string key) =>
        new(IG_catalog[key].spriteName, GetItemName(key), () => GameData.Main.Inventory.Chests.Add(key));

    /// <summary>
    /// The factor serves the icon lookup, which wants seconds (5 minutes become 300). The grant
    /// passes on the minutes alone.
    /// </summary>
    static Prize Boost(string key, int minutes, int factor) => new(
        BoostCatalog.GetBoostIconNameByProperties(BoostCatalog.BoostType.Temporary, factor, minutes * 60),
        GetItemName(key),
        () => BoostHandler.Live.AddTempBoostToInventory(minutes));

    /// <summary>
    /// The key in looksLike lends its sprite and has no say in how many stars are paid.
    /// </summary>
    static Prize Stars(int amount, string looksLike) => new(
        IG_catalog[looksLike].spriteName, ScriptLocalization.Box.StarTokens, () => PurchasingPower.AddUpgradeCurrency(amount));

    /// <summary>
    /// The spin count on the wheel is plain text, so it is rewritten after the grant; without a
    /// window instance that step is skipped.
    /// </summary>
    static Prize Spins(int amount) => new("spins_icon", ScriptLocalization.Windows.WheelSpins, () =>
    {
        AddSpins(amount);
        WindowLuckyWheel.instance?.luckyWheel.UpdateSpinDisplayText();
    });

    /// <summary>
    /// Grant is a deferred action, so building a Prize just to read its sprite or title pays
    /// nothing.
    /// </summary>
    sealed record Prize(string Sprite, string Title, Action Grant);
}
