using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Timers;
using static Curbside.Game.Rewards.Timers.TimedElementsCatalog.TimedElementsKeys;

namespace Curbside.Game.Rewards.Lab;

/// <summary>The lab's rules. Slot 1 researches profit and slot 2 speed, each for one kind of station at a time.</summary>
public static partial class LabHandler
{
    static LabModel Lab => GameData.Main.Lab;

    /// <summary>The level that a kind has reached in a slot.</summary>
    public static int UpgradeTypeAtLevel(UpgradeTypes type, int slot) => slot switch
    {
        1 => Lab.UpgradeLevel1.GetValueOrDefault(type),
        2 => Lab.UpgradeLevel2.GetValueOrDefault(type),
        _ => 0,
    };

    public static int UpgradeTimeSeconds(int targetLevel, UpgradeTypes type, int slot)
    {
        var minutes = targetLevel switch { 1 => 5, 2 => 30, 3 => 2 * 60, 4 => 8 * 60, _ => 12 * 60 };
        var forStation = type is UpgradeTypes.BankStation or UpgradeTypes.CoinCollect ? 2 : 1;
        var forSpeed = slot == 2 ? 2 : 1;
        return 60 * minutes * forStation * forSpeed;
    }

    /// <summary>A free slot keeps no timer.</summary>
    public static void ConsitencyCleanup()
    {
        foreach (var key in (string[])[LabSlot1, LabSlot2])
        {
            if (Lab.CurrentLab.TryGetValue(key, out var type) && type == UpgradeTypes.Empty)
                TimedElementsHandler.Live.RemoveTimedElement(key);
        }
    }
}
