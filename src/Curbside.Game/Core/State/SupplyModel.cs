namespace Curbside.Game.Core.State;

/// <summary>The supply station's state. It lives with the station and is not saved.</summary>
public sealed class SupplyModel(bool managed = false, int level = 1, double currentProduced = 0, float automationTime = 0)
{
    public bool Managed { get; set; } = managed;
    public int Level { get; set; } = level;
    public float AutomationTime { get; set; } = automationTime;

    /// <summary>Supply produced and not yet delivered.</summary>
    public double CurrentProduced { get; set; } = currentProduced;
}
