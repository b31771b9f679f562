using Curbside.Game.Core.Tables;
using Newtonsoft.Json;

namespace Curbside.Game.Core.State;

/// <summary>A card: a catalog row, which describes it, or the player's own, of which only the progress is saved.</summary>
public abstract class CardModel(int id)
{
    public int ID { get; set; } = id;
    public int Level { get; set; }

    /// <summary>Points collected towards the next level.</summary>
    public int Amount { get; set; }

    [JsonIgnore] public string Name { get; set; } = "";
    [JsonIgnore] public string IconName { get; set; } = "";
    [JsonIgnore] public Rarity.Enum Rarity { get; set; }

    /// <summary>The compact JSON under which the card goes into the cloud save.</summary>
    public abstract string ReturnSimplifiedUploadSerialization();
}
