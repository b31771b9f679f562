using Curbside.Game.Core.State;
using Curbside.Game.Shell.Audio;
using static Curbside.Game.Characters.Outfits.OutfitBoostCatalog;

namespace Curbside.Game.Characters.Outfits;

// An active boost runs, cools down and is available again, on the clock of the play mode in which it was started.
public static partial class OutfitBoostHandler
{
    /// <summary>A boost has started, begun to cool down, or become available again.</summary>
    public static readonly Signal OnOutfitBoostStateChanged = new();

    static List<OutfitActiveBoostModel> Records => GameData.Main.Inventory.ActiveOutfitBoosts;

    public static ActiveBoostStates GetActiveBoostState(string? outfitID) => RecordOf(outfitID) switch
    {
        { State: ActiveBoostStates.Running } => ActiveBoostStates.Running,
        not null => ActiveBoostStates.Cooldown,
        null when Owned(outfitID) is { } outfit && ActiveBoostCatalog.ContainsKey(outfit.ID) => ActiveBoostStates.Available,
        null => ActiveBoostStates.NotAvailable,
    };

    /// <summary>The seconds that are left of a boost's state, and that state's full length.</summary>
    public static (float Left, float Full, ActiveBoostStates State) GetTimeByOutfit(string outfitID)
    {
        var state = GetActiveBoostState(outfitID);
        if (RecordOf(outfitID) is not { } record)
            return (0, 0, state);

        var full = state == ActiveBoostStates.Running ? GetMaxActiveTimeSeconds(outfitID) : GetMaxCooldownTimeSeconds(outfitID);
        return (record.TimeRemainingS, full, state);
    }

    public static void ActivateBoost(string outfitID)
    {
        if (RecordOf(outfitID) is not null || !ActiveBoostCatalog.TryGetValue(outfitID, out var row))
            return;

        Records.Add(new OutfitActiveBoostModel
        {
            ID = outfitID,
            PlayMode = GameData.CurrentPlayMode,
            State = ActiveBoostStates.Running,
            TimeRemainingS = row.MaxActiveTime,
        });
        AudioManager.Live.Play("OutfitBoostActivate");
        OnOutfitBoostStateChanged.Raise();
    }

    public static void ReduceBoostTime(float time)
    {
        List<OutfitActiveBoostModel>? elapsed = null;
        foreach (var record in Records)
        {
            if (record.PlayMode == GameData.CurrentPlayMode && (record.TimeRemainingS -= time) < 0)
                (elapsed ??= []).Add(record);
        }
        if (elapsed is null)
            return;

        elapsed.ForEach(MoveOn);
        OnOutfitBoostStateChanged.Raise();
    }

    public static void RemoveAllReplayBoosts() => Records.RemoveAll(record => record.PlayMode == GameData.PlayMode.WorldReplay);

    /// <summary>
    /// A cooldown is served in full or, if the overshoot covers it, not at all. Its end frees the outfit in every mode.
    /// </summary>
    static void MoveOn(OutfitActiveBoostModel record)
    {
        var cooldown = GetMaxCooldownTimeSeconds(record.ID);
        if (record.State == ActiveBoostStates.Running && -record.TimeRemainingS <= cooldown)
            (record.State, record.TimeRemainingS) = (ActiveBoostStates.Cooldown, cooldown);
        else
            Records.RemoveAll(other => other.ID == record.ID);
    }

    static OutfitActiveBoostModel? RecordOf(string? outfitID)
    {
        foreach (var record in Records)
        {
            if (record.ID == outfitID && record.PlayMode == GameData.CurrentPlayMode)
                return record;
        }
        return null;
    }
}
