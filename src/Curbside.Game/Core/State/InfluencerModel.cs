using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.Tables;
using Newtonsoft.Json;

namespace Curbside.Game.Core.State;

/// <summary>An influencer or manager card.</summary>
public sealed class InfluencerModel : CardModel
{
    /// <summary>A card of which nothing is known yet but its id.</summary>
    [JsonConstructor]
    public InfluencerModel(int id) : base(id) { }

    /// <summary>An owned card.</summary>
    public InfluencerModel(int id, int level, bool unlocked = true, int amount = 0) : this(id) =>
        (Level, Unlocked, Amount) = (level, unlocked, amount);

    /// <summary>A catalog row.</summary>
    public InfluencerModel(
        int id, string name, float factor, string iconName, string iconName_2, Rarity.Enum rarity, InfluencerCatalog.Type type,
        ProductCatalog.ProductTags? productTag = null) : this(id)
    {
        Name = name;
        Factor = factor;
        IconName = iconName;
        IconName_2 = iconName_2;
        Rarity = rarity;
        Type = type;
        ProductTag = productTag ?? default;
    }

    [JsonIgnore] public bool Unlocked { get; set; }

    /// <summary>The output factor at level 1; it doubles with each level.</summary>
    [JsonIgnore] public float Factor { get; set; }

    /// <summary>The factor at the card's level.</summary>
    [JsonIgnore] public float MultipliedFactor => InfluencerCatalog.ReturnMultipliedFactor(Factor, Math.Max(1, Level));

    [JsonIgnore] public string IconName_2 { get; set; } = "";
    [JsonIgnore] public InfluencerCatalog.Type Type { get; set; }

    /// <summary>The tag boosted by an influencer of type <see cref="InfluencerCatalog.Type.ProductTags"/>.</summary>
    [JsonIgnore] public ProductCatalog.ProductTags ProductTag { get; set; }

    public InfluencerModel Copy() => (InfluencerModel)MemberwiseClone();

    public override string ReturnSimplifiedUploadSerialization() => SaveJson.Write(new { ID, Level, Unlocked, Amount });
}
