using Curbside.Game.Rewards.Lab;

namespace Curbside.Game.Core.State;

/// <summary>The lab's slots and the levels researched so far.</summary>
public sealed class LabModel
{
    /// <summary>What each unlocked slot is working on, by the slot's timer key.</summary>
    public Dictionary<string, LabHandler.UpgradeTypes> CurrentLab { get; set; } = [];

    /// <summary>Profit levels, researched in slot 1.</summary>
    public Dictionary<LabHandler.UpgradeTypes, int> UpgradeLevel1 { get; set; } = [];

    /// <summary>Speed levels, researched in slot 2.</summary>
    public Dictionary<LabHandler.UpgradeTypes, int> UpgradeLevel2 { get; set; } = [];
}
