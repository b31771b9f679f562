namespace Curbside.Game.Core.State;

/// <summary>The marketing station's state. It lives with the station and is not saved.</summary>
public sealed class MarketingModel(bool managed = false, int level = 1, double currentProduced = 0)
{
    public bool Managed { get; set; } = managed;
    public int Level { get; set; } = level;
    public double CurrentProduced { get; set; } = currentProduced;
}
