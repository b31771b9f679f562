using Curbside.Game.Booths.Products;
using Curbside.Game.Quests.Catalog;
using Newtonsoft.Json;

namespace Curbside.Game.Core.State;

/// <summary>A quest: a catalog row, or an open quest of the player's, of which only the progress is saved.</summary>
public sealed class QuestModel(
    int id, QuestCatalog.Types type = default, double reachedValue = 0, double targetValue = 0, int affectsID = 0,
    ProductCatalog.ProductTags? objective = null, string boxReward = "")
{
    public int ID { get; set; } = id;
    [JsonIgnore] public QuestCatalog.Types Type { get; set; } = type;
    public double ReachedValue { get; set; } = reachedValue;
    [JsonIgnore] public double TargetValue { get; set; } = targetValue;

    /// <summary>The booth, product or world that the quest is about, for the kinds that name one.</summary>
    [JsonIgnore] public int AffectsID { get; set; } = affectsID;

    /// <summary>The tag whose sales count, for a hashtag quest.</summary>
    [JsonIgnore] public ProductCatalog.ProductTags? Objective { get; set; } = objective;

    /// <summary>The type of the box that the quest pays.</summary>
    [JsonIgnore] public string BoxReward { get; set; } = boxReward;

    public bool Done { get; set; }
    public DateTime TimeStarted { get; set; }
}
