/*
 * Builds the boost records that the inventory holds, and supplies the icon, text and shop offer
 * that go with them. The named properties pass their numbers to a few private factories, which
 * settle whether a record starts out running, waiting or without end. Lengths are given in minutes
 * and stored in seconds. Records carry no look of their own: the two lookups find it again from
 * type, factor and length, so a changed timed boost needs its entry in TimedLook changed too.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using static Curbside.Game.Store.Catalog.PurchaseCatalog;

namespace Curbside.Game.Rewards.Boosts;

/// <summary>The kinds of boost. Every read makes a new record, as the inventory runs its records down.</summary>
public static partial class BoostCatalog
{
    const int Minute = 60;

    /// <summary>
    /// Used only for the first ad, when the inventory has no record of this type: 180 minutes
    /// become 10800 seconds. Later ads add GameConstants.boostTimePerAdH to that record instead.
    /// </summary>
    public static BoostModel DoubleAdBoost => FromAd(BoostType.DoubleAdWatched, minutes: 180);
    public static BoostModel DoubleAdBoostR => FromAd(BoostType.DoubleAdWatchedR, minutes: 30);

    public static BoostModel DoublePermanent => Permanent(BoostTarget.Coins, BoostType.DoublePermanent, 2);
    public static BoostModel CoinCollectorSpeed => Permanent(BoostTarget.CoinCollector, BoostType.CoinCollectPermanent, 5);

    public static BoostModel IdleTimeIncrease =>
        Permanent(BoostTarget.IdleTime, BoostType.IdleTimePermanent, GameConstants.maxIdleTimePlusH);

    /// <summary>
    /// The factor never reaches the coin sums, because those take only records whose target is
    /// Coins.
    /// </summary>
    public static BoostModel VIP => Permanent(BoostTarget.VIP, BoostType.VIP, GameConstants.maxIdleTimePlusH);

    public static BoostModel Temp_5_100 => Timed(BoostType.Temporary, minutes: 5, factor: 100);
    public static BoostModel Temp_720_4 => Timed(BoostType.Temporary, minutes: 720, factor: 4);
    public static BoostModel Temp_240_2 => Timed(BoostType.Temporary, minutes: 240, factor: 2);
    public static BoostModel Temp_30_5 => Timed(BoostType.Temporary, minutes: 30, factor: 5);

    public static BoostModel Temp_5_100_R => ForReplay(Temp_5_100);
    public static BoostModel Temp_720_4_R => ForReplay(Temp_720_4);
    public static BoostModel Temp_240_2_R => ForReplay(Temp_240_2);
    public static BoostModel Temp_30_5_R => ForReplay(Temp_30_5);

    public static string GetBoostIconNameByProperties(BoostType boostType, float factor, int timeS) => boostType switch
    {
        BoostType.Temporary or BoostType.TemporaryR => TimedLook(factor, timeS).Icon,
        BoostType.DoubleAdWatched or BoostType.DoubleAdWatchedR => "tv_icon",
        BoostType.DoublePermanent or BoostType.CoinCollectPermanent or BoostType.IdleTimePermanent or BoostType.VIP =>
            "Icon_Boosts",
        _ => "",
    };

    /// <summary>
    /// TemporaryR has no arm here and gives an empty text, so a caller with a replay's twin must
    /// ask for Temporary instead.
    /// </summary>
    public static string GetBoostDescriptionByProperties(BoostType boostType, float factor, int timeS) => boostType switch
    {
        BoostType.Temporary => TimedLook(factor, timeS).Description,
        BoostType.DoubleAdWatched or BoostType.DoubleAdWatchedR => "Watch an Ad to double your earnings for 4h.",
        BoostType.DoublePermanent => "Boost your earnings x2 FOREVER.",
        BoostType.CoinCollectPermanent => "Enhance your coin collector's speed to 5s FOREVER.",
        BoostType.IdleTimePermanent => $"Triple your idle time to {GameConstants.maxIdleTimePlusH}h",
        BoostType.VIP => "Unlock VIP and remove ads FOREVER",
        _ => "",
    };

    /// <summary>The timed boost that the shop offers next, and its price in gems.</summary>
    public static (BoostModel Boost, int Price) ReturnRandomBoostAndPrice()
    {
        // The arms are tried from the top, so each limit includes those before it: 0.5 fails the
        // first and gives Temp_30_5, whose band is 0.75 - 0.4 = 0.35 wide. Boost and key are
        // chosen together so that the price belongs to the boost.
        var (boost, key) = Rng.Value switch
        {
            < 0.4f => (Temp_240_2, IG_keys.Boost_240_2),
            < 0.75f => (Temp_30_5, IG_keys.Boost_30_5),
            < 0.92f => (Temp_720_4, IG_keys.Boost_720_4),
            _ => (Temp_5_100, IG_keys.Boost_5_100),
        };
        return (boost, IG_catalog[key].price);
    }

    /// <summary>
    /// The factor is rounded because the patterns compare exactly. A factor of 100 matches at any
    /// length, while the others need both values: 4 with 43200 seconds is found, 4 with 14400 gives
    /// empty strings.
    /// </summary>
    static (string Icon, string Description) TimedLook(float factor, int timeS) => (MathF.Round(factor), timeS) switch
    {
        (100, _) => ("token_100x", "Boost your earnings by x100 for 5min."),
        (4, 720 * Minute) => ("token_4x", "Boost your earnings by x4 for 12h."),
        (2, 240 * Minute) => ("token_2x", "Boost your earnings by x2 for 4h."),
        (5, 30 * Minute) => ("token_5x", "Boost your earnings by x5 for 30min."),
        _ => ("", ""),
    };

    static BoostModel FromAd(BoostType type, int minutes) =>
        new(BoostTarget.Coins, type, factor: 2, active: true, timeToUseS: minutes * Minute, minutes * Minute, infinite: false);

    /// <summary>
    /// Being infinite, the record is skipped when time is run down, so its zero length and zero
    /// time left never end it.
    /// </summary>
    static BoostModel Permanent(BoostTarget target, BoostType type, float factor) =>
        new(target, type, factor, active: true, timeToUseS: 0, lengthS: 0, infinite: true);

    /// <summary>
    /// Waits with no time left until ActivateBoost fills it from its length.
    /// </summary>
    static BoostModel Timed(BoostType type, int minutes, float factor) =>
        new(BoostTarget.Coins, type, factor, active: false, timeToUseS: 0, minutes * Minute, infinite: false);

    /// <summary>
    /// Timed takes minutes, so the stored seconds are divided first: 300 / 60 = 5, which Timed
    /// turns back into 300.
    /// </summary>
    static BoostModel ForReplay(BoostModel boost) => Timed(BoostType.TemporaryR, boost.LengthS / Minute, boost.Factor);
}
