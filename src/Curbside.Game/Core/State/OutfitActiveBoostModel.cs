using Curbside.Game.Characters.Outfits;

namespace Curbside.Game.Core.State;

/// <summary>An outfit's boost while it runs or cools down.</summary>
public sealed class OutfitActiveBoostModel
{
    /// <summary>The outfit's id.</summary>
    public string ID { get; set; } = "";

    /// <summary>The mode it was started in, outside of which it neither applies nor counts down.</summary>
    public GameData.PlayMode PlayMode { get; set; }

    public OutfitBoostCatalog.ActiveBoostStates State { get; set; }
    public float TimeRemainingS { get; set; }
}
