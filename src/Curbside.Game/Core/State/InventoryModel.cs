using Curbside.Game.Worlds.OldWorld;
using Newtonsoft.Json;

namespace Curbside.Game.Core.State;

/// <summary>All that the player owns apart from money. There is one inventory for all worlds and play modes.</summary>
public sealed class InventoryModel
{
    public Dictionary<int, BoothProductModel> BoothProducts { get; set; } = [];
    public Dictionary<int, InfluencerModel> Influencers { get; set; } = [];
    [JsonIgnore] public Dictionary<OldWorldRewardCatalog.Type, OldWorldRewardModel> OldWorldRewards { get; set; } = [];
    public List<BoostModel> Boosts { get; set; } = [];

    /// <summary>Unopened boxes and instant-gold packs by item name, one entry each.</summary>
    public List<string> Chests { get; set; } = [];

    public InventoryOutfitModel InventoryOutfits { get; set; } = new();

    /// <summary>Outfit boosts that are running or cooling down.</summary>
    public List<OutfitActiveBoostModel> ActiveOutfitBoosts { get; set; } = [];
}
