using Curbside.Game.Coins.Productivity;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Timers;
using static Curbside.Game.Rewards.Lab.LabHandler.UpgradeTypes;
using TimerKeys = Curbside.Game.Rewards.Timers.TimedElementsCatalog.TimedElementsKeys;

namespace Curbside.Game.Rewards.Lab;

/// <summary>The lab's rules. Slot 1 researches profit and slot 2 speed, each for one kind of station at a time.</summary>
public static partial class LabHandler
{
    public const int LabUnlockableAtWorld = 2;
    public const int SecondSlotUnlocksAtWorld = 6;
    public const int MaxUpgradeLevel = 5;

    /// <summary>The profit that one level adds.</summary>
    public const float LabSlot1Boost = 0.1f;

    /// <summary>The time that one level saves.</summary>
    public const float LabSlot2Boost = 0.05f;

    const int KindsOpenFromTheStart = 3;

    /// <summary>In the order of the lab's tiles. After the first few, a kind's index is the world in which it opens.</summary>
    static readonly UpgradeTypes[] Kinds =
    [
        BankStation, CoinCollect, Icecream,
        Bakery, Tacos, Pizza, Fries, Skewers, Cupcakes, Pancakes, Grill, Juice, Sushi, Sandwich,
    ];

    /// <summary>Whether the server's clock is trusted, without which no timer starts or ends.</summary>
    public static bool BackendAvailable => TimedElementsHandler.instance is { CanShowTimedElements: true };

    public static bool LabBuildable => BackendAvailable && World >= LabUnlockableAtWorld;
    public static bool LabCurrentlyBuilding => Timers.TimedElementInProgress(TimerKeys.UnlockLab);
    public static bool LabBuildDone => Timers.TimedElementDone(TimerKeys.UnlockLab);
    public static bool LabUnlockable => BackendAvailable && LabBuildDone;
    public static bool LabUnlocked => InSlot(1) is not null;
    public static bool SecondSlotUnlocked => LabUnlocked && InSlot(2) is not null;
    public static bool SecondSlotUnlockable => !SecondSlotUnlocked && World >= SecondSlotUnlocksAtWorld;

    /// <summary>The share of the building time that is still to go: 0 before the build, and below 0 after it.</summary>
    public static float LabBuildPercentageCompleted => Timers.GetTimeProgress(TimerKeys.UnlockLab);

    public static List<(UpgradeTypes Type, bool Available)> AvailableCategories =>
        [.. Kinds.Select((kind, index) => (kind, index < KindsOpenFromTheStart || index <= World))];

    static LabModel Lab => GameData.Main.Lab;
    static int World => GameData.Main.CurrentWorldID;
    static TimedElementsHandler Timers => TimedElementsHandler.Live;

    public static void BuildLab() => Timers.CreateTimedElement(TimerKeys.UnlockLab);

    public static void UnlockLab()
    {
        if (!LabBuildDone)
            return;

        Timers.RemoveTimedElement(TimerKeys.UnlockLab);
        Lab.CurrentLab.TryAdd(KeyOf(1), Empty);
    }

    public static void UnlockSecondSlot()
    {
        if (LabUnlocked && SecondSlotUnlockable)
            Lab.CurrentLab[KeyOf(2)] = Empty;
    }

    public static bool UpgradeTypeInAvailableCategories(UpgradeTypes type) => AvailableCategories.Contains((type, true));

    public static UpgradeTypes GetUpgradeTypeInSlot(int slot) => InSlot(slot) ?? Empty;

    /// <summary>Whether the slot is unlocked and free.</summary>
    public static bool SlotAvailable(int slot) => InSlot(slot) == Empty;

    /// <summary>An upgrade that has lost its timer counts as finished.</summary>
    public static bool SlotUpgradeReadyToClaim(int slot) => Timers.HasTimedElement(KeyOf(slot))
        ? Timers.TimedElementDone(KeyOf(slot))
        : LabUnlocked && IsOccupied(slot);

    public static bool SlotIsUpgrading(int slot) => IsOccupied(slot) && !SlotUpgradeReadyToClaim(slot);

    public static void AssignAndStartUpgrade(int slot, UpgradeTypes category)
    {
        // With the clock in doubt the upgrade would get no timer, and so be finished at once.
        if (!BackendAvailable || !SlotAvailable(slot))
            return;

        Lab.CurrentLab[KeyOf(slot)] = category;
        Timers.CreateTimedElement(KeyOf(slot), category, slot);
    }

    public static void ClaimSlotUpgrade(int slot)
    {
        if (!SlotUpgradeReadyToClaim(slot) || InSlot(slot) is not { } type)
            return;

        if (type != Empty)
            LevelsOf(slot)?[type] = Maths.Filled(UpgradeTypeAtLevel(type, slot), 1);
        Lab.CurrentLab[KeyOf(slot)] = Empty;
        Timers.RemoveTimedElement(KeyOf(slot));
        ProductivityCalculator.CalculateProductivity();
    }

    /// <summary>The level that a kind has reached in a slot.</summary>
    public static int UpgradeTypeAtLevel(UpgradeTypes type, int slot) => LevelsOf(slot)?.GetValueOrDefault(type) ?? 0;

    /// <summary>What a kind's takings or capacity are multiplied by.</summary>
    public static float ProfitFactor(UpgradeTypes type) => 1 + LabSlot1Boost * UpgradeTypeAtLevel(type, 1);

    /// <summary>What a kind's serving, walking and loading times are multiplied by.</summary>
    public static float SpeedFactor(UpgradeTypes type) => 1 - LabSlot2Boost * UpgradeTypeAtLevel(type, 2);

    public static int UpgradeTimeSeconds(int targetLevel, UpgradeTypes type, int slot)
    {
        var minutes = targetLevel switch { 1 => 5, 2 => 30, 3 => 2 * 60, 4 => 8 * 60, _ => 12 * 60 };
        var forStation = type is BankStation or CoinCollect ? 2 : 1;
        var forSpeed = slot == 2 ? 2 : 1;
        return 60 * minutes * forStation * forSpeed;
    }

    /// <summary>A free slot keeps no timer.</summary>
    public static void ConsitencyCleanup()
    {
        foreach (var slot in Enumerable.Range(1, 2).Where(SlotAvailable))
            Timers.RemoveTimedElement(KeyOf(slot));
    }

    /// <summary>The key of a slot's timer and of its record.</summary>
    public static string KeyOf(int slot) => slot switch { 1 => TimerKeys.LabSlot1, 2 => TimerKeys.LabSlot2, _ => "" };

    static Dictionary<UpgradeTypes, int>? LevelsOf(int slot) =>
        slot switch { 1 => Lab.UpgradeLevel1, 2 => Lab.UpgradeLevel2, _ => null };

    /// <summary>Null while the slot is locked.</summary>
    static UpgradeTypes? InSlot(int slot) => Lab.CurrentLab.TryGetValue(KeyOf(slot), out var type) ? type : null;

    static bool IsOccupied(int slot) => GetUpgradeTypeInSlot(slot) != Empty;
}
