using Curbside.Game.Characters.Outfits;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using static Curbside.Game.Rewards.Boosts.BoostCatalog;

namespace Curbside.Game.Rewards.Boosts;

/// <summary>
/// Owns the player's boosts: runs them down and sums their factors. Normal play and replays share one inventory,
/// in which the records of the other side stand still and count for nothing.
/// </summary>
public sealed partial class BoostHandler : Singleton<BoostHandler>
{
    const int Minute = 60;
    const float Hour = 3600;

    /// <summary>Seconds played since the boosts were last run down.</summary>
    float timeToReduce;

    /// <summary>Time is gathered from the first tick on.</summary>
    bool freeAccess;

    /// <summary>Boosts raised the earnings of the last absence.</summary>
    public bool IdleHadDiscountedBoost { get; set; }

    /// <summary>What earned coins are multiplied by: the sum of the factors in force, or 1 without any.</summary>
    public double TotalCoinBoosts
    {
        get
        {
            double? sum = null;
            foreach (var boost in Boosts)
            {
                if (MultipliesCoins(boost))
                    sum = (sum ?? 0) + boost.Factor;
            }
            return sum ?? 1;
        }
    }

    static List<BoostModel> Boosts => GameData.Main.Inventory.Boosts;

    /// <summary>The multiplier for a time away: 1, plus each factor by the share of that time for which it lasts.</summary>
    public float DiscountedIdleCoinBoost(double timeDif)
    {
        var total = 1f;
        foreach (var boost in Boosts.Where(MultipliesCoins))
        {
            var share = boost.Infinite ? 1 : timeDif > 0 ? Math.Clamp(boost.TimeToUseS / timeDif, 0, 1) : 0;
            total += boost.Factor * (float)share;
        }
        return total;
    }

    /// <summary>Runs the boosts of this side down, those of outfits too.</summary>
    public void HandleBoostTime(float time)
    {
        List<BoostModel>? spent = null;
        foreach (var boost in Boosts)
        {
            if (!boost.Active || boost.Infinite)
                continue;

            if (IsOnThisSide(boost))
                RunDown(boost, time);
            if (boost.TimeToUseS >= 0)
                continue;

            (boost.Active, boost.TimeToUseS) = (false, 0);
            if (IsTimed(boost))
                (spent ??= []).Add(boost);
        }

        spent?.ForEach(RemoveBoost);
        OutfitBoostHandler.ReduceBoostTime(time);
        timeToReduce = 0;
    }

    protected override void Start() => Every(1, RunningReduction);

    protected override void Update()
    {
        if (freeAccess)
            timeToReduce += Time.Delta;
    }

    static bool IsOnThisSide(BoostModel boost) => boost.BoostType switch
    {
        BoostType.Temporary or BoostType.DoubleAdWatched => !GameData.InReplay,
        BoostType.TemporaryR or BoostType.DoubleAdWatchedR => GameData.InReplay,
        _ => true,
    };

    static bool MultipliesCoins(BoostModel boost) =>
        boost.BoostTarget == BoostTarget.Coins && (boost.Active || boost.Infinite) && IsOnThisSide(boost);

    static BoostModel? FirstOfType(BoostType type)
    {
        foreach (var boost in Boosts)
        {
            if (boost.BoostType == type)
                return boost;
        }
        return null;
    }

    void RunningReduction()
    {
        HandleBoostTime(timeToReduce);
        freeAccess = true;
    }

    /// <summary>A VIP's doubled income stays at its cap.</summary>
    void RunDown(BoostModel boost, float time) =>
        boost.TimeToUseS =
            boost.BoostType == AdType && OwnsVIP() ? GameConstants.maxDoubleBoostTimeH * Hour : boost.TimeToUseS - time;
}
