/*
 * Stocks, starts, finds and removes the timed boosts in the shared inventory. A boost is added
 * waiting, is started by UseTemporaryBoost or ActivateBoost, and is taken out by RemoveBoost once
 * it is spent. Questions about what is running look at the current side only, while Owned and
 * Waiting see just the normal records, which are the stock for both sides.
 */
using Curbside.Game.Core.State;
using static Curbside.Game.Rewards.Boosts.BoostCatalog;

namespace Curbside.Game.Rewards.Boosts;

// The boosts that the player owns and starts. Each kind is known by its length in minutes.
public sealed partial class BoostHandler
{
    public static readonly Signal OnTemporaryBoostActivated = new();
    public static readonly Signal OnTemporaryBoostEnded = new();

    /// <summary>What is left of the first running boost: hours and minutes, or in the last hour minutes and seconds.</summary>
    public string GetTempBoostTimeString => GetActiveTempBoost()?.TimeToUseS switch
    {
        null => "",
        float left => TimeSpan.FromSeconds(left).ToString(left >= Hour ? @"h\:mm" : @"m\:ss"),
    };

    public void AddTempBoostToInventory(int timeM)
    {
        // Minutes alone pick the kind, so no two of these may share a length. Any other number
        // adds nothing.
        if (OfLength(timeM, Temp_5_100, Temp_30_5, Temp_240_2, Temp_720_4) is not { } boost)
            return;

        Boosts.Add(boost);
        GameData.Main.Statistics.TotalBoostsOwned = Maths.Filled(GameData.Main.Statistics.TotalBoostsOwned, 1);
    }

    /// <summary>Starts an owned boost, unless one of that length is running. A replay spends it on a twin of its own.</summary>
    public void UseTemporaryBoost(int timeM)
    {
        // Only a boost running on this side blocks the start: in a replay, a normal 5 minute boost
        // that stands still does not.
        if (SimilarTempBoostInUse(timeM) || Waiting(timeM).FirstOrDefault() is not { } owned)
            return;

        if (GameData.InReplay)
        {
            // The twin is looked up before anything changes, so an unknown length costs the player
            // nothing.
            if (OfLength(timeM, Temp_5_100_R, Temp_30_5_R, Temp_240_2_R, Temp_720_4_R) is not { } twin)
                return;

            Boosts.Add(twin);
            ActivateBoost(twin);
            RemoveBoost(owned);
        }
        else
        {
            ActivateBoost(owned);
        }

        GameData.Main.Statistics.AmountBoostsUse = Maths.Filled(GameData.Main.Statistics.AmountBoostsUse, 1);
        OnTemporaryBoostActivated.Raise();
    }

    /// <summary>
    /// Fills the time from the full length without checking for a similar boost or raising a
    /// signal.
    /// </summary>
    public void ActivateBoost(BoostModel boost) => (boost.Active, boost.TimeToUseS) = (true, boost.LengthS);

    /// <summary>
    /// HandleBoostTime calls this after its loop, since removing a record while the list is being
    /// enumerated would throw.
    /// </summary>
    public void RemoveBoost(BoostModel boost)
    {
        Boosts.Remove(boost);
        if (IsTimed(boost))
            OnTemporaryBoostEnded.Raise();
    }

    public bool SimilarTempBoostInUse(int timeM) => Boosts.Exists(boost => RunsHere(boost) && Lasts(boost, timeM));

    public bool HasTempBoostInInventory(int timeM) => Waiting(timeM).Any();

    public int TempBoostsAmount(int timeM) => Waiting(timeM).Count();

    public bool HasAnyTempBoostInUse() => Boosts.Exists(RunsHere);

    public BoostModel? GetActiveTempBoost() => Boosts.Find(RunsHere);

    /// <summary>
    /// Ignores the side, so the caller must pass the type that runs there, TemporaryR in a replay.
    /// </summary>
    public bool CheckBoostByPropertiesAlreadyInActive(BoostType boostType, float factor) =>
        Boosts.Exists(boost => boost.Active && boost.BoostType == boostType && MathF.Round(boost.Factor) == MathF.Round(factor));

    public float TempBoostTimeLeft(int timeM) => GetActiveBoostByTimeFromInventory(timeM)?.TimeToUseS ?? 0;

    public BoostModel? GetBoostByTimeFromInventory(int timeM) => Owned(timeM).FirstOrDefault();

    public BoostModel? GetActiveBoostByTimeFromInventory(int timeM) => Owned(timeM).FirstOrDefault(boost => boost.Active);

    static bool IsTimed(BoostModel boost) => boost.BoostType is BoostType.Temporary or BoostType.TemporaryR;

    static bool RunsHere(BoostModel boost) => boost.Active && IsTimed(boost) && IsOnThisSide(boost);

    /// <summary>
    /// The match is exact: 5 minutes finds only a length of 300 seconds.
    /// </summary>
    static bool Lasts(BoostModel boost, int timeM) => boost.LengthS == timeM * Minute;

    /// <summary>
    /// Gives null when no length fits. The candidates are fresh records, so the one found can go
    /// straight into the inventory.
    /// </summary>
    static BoostModel? OfLength(int timeM, params BoostModel[] kinds) => Array.Find(kinds, kind => Lasts(kind, timeM));

    /// <summary>
    /// The query is lazy and reads the live list, so take what is needed from it before adding or
    /// removing records.
    /// </summary>
    static IEnumerable<BoostModel> Owned(int timeM) =>
        Boosts.Where(boost => boost.BoostType == BoostType.Temporary && Lasts(boost, timeM));

    static IEnumerable<BoostModel> Waiting(int timeM) => Owned(timeM).Where(boost => !boost.Active);
}
