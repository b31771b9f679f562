using Newtonsoft.Json;

namespace Curbside.Game.Core.State;

/// <summary>One truck of a world.</summary>
public sealed class BoothModel(int id, string name = "")
{
    /// <summary>The booth's slot in its world, 1 to 7.</summary>
    public int ID { get; set; } = id;

    public bool Unlocked { get; set; }

    /// <summary>A manager is both bought and assigned.</summary>
    public bool Managed { get; set; }

    public bool ManagerBought { get; set; }
    public int Level { get; set; }

    /// <summary>The value of each customer in line, head first.</summary>
    public Queue<double> CurrentQueue { get; set; } = [];

    public double CurrentSupply { get; set; }

    /// <summary>Coins waiting on the trailer for the collector.</summary>
    public double CurrentCoins { get; set; }

    /// <summary>Seconds that the manager will go on working.</summary>
    public float AutomationTime { get; set; }

    /// <summary>The product on sale; 0 for none.</summary>
    public int AssignedProductID { get; set; }

    /// <summary>The fixed influencer, who is the booth's manager; 0 for none.</summary>
    public int AssignedInfluencerFID { get; set; }

    /// <summary>The influencer that the player may swap; 0 for none.</summary>
    public int AssignedInfluencerVID { get; set; }

    /// <summary>What the manager wears; null for the default look.</summary>
    public string? AssignedOutfitID { get; set; }

    [JsonIgnore] public string Name { get; set; } = name;
}
