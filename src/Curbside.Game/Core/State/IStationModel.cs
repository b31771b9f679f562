namespace Curbside.Game.Core.State;

/// <summary>What the records of the coin-collect station and the bank have in common.</summary>
public interface IStationModel
{
    int Level { get; set; }
    bool ManagerBought { get; set; }
    float AutomationTime { get; set; }
}
