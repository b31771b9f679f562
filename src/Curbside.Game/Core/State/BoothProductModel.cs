using Curbside.Game.Booths.Products;
using Curbside.Game.Core.Tables;
using Newtonsoft.Json;

namespace Curbside.Game.Core.State;

/// <summary>A product card.</summary>
public sealed class BoothProductModel : CardModel
{
    /// <summary>A card of which nothing is known yet but its id.</summary>
    [JsonConstructor]
    public BoothProductModel(int id) : base(id) { }

    /// <summary>An owned card.</summary>
    public BoothProductModel(int id, int level, int amount = 0) : this(id) => (Level, Amount) = (level, amount);

    /// <summary>A catalog row.</summary>
    public BoothProductModel(
        int id, string name, float price, string iconName, Rarity.Enum rarity, ProductCatalog.ProductCategory category,
        ProductCatalog.ProductType type, IReadOnlyList<ProductCatalog.ProductTags> tags) : this(id)
    {
        Name = name;
        ExchangePrice = price;
        IconName = iconName;
        Rarity = rarity;
        Category = category;
        Type = type;
        Tags = tags;
    }

    /// <summary>The sale price before card levels and boosts.</summary>
    [JsonIgnore] public float ExchangePrice { get; set; }

    /// <summary>The price at the card's level.</summary>
    [JsonIgnore] public float MultipliedPrice => ProductCatalog.ReturnMultipliedPrice(ExchangePrice, Math.Max(1, Level));

    [JsonIgnore] public ProductCatalog.ProductCategory Category { get; set; }
    [JsonIgnore] public ProductCatalog.ProductType Type { get; set; }
    [JsonIgnore] public IReadOnlyList<ProductCatalog.ProductTags> Tags { get; set; } = [];

    public BoothProductModel Copy() => (BoothProductModel)MemberwiseClone();

    public override string ReturnSimplifiedUploadSerialization() => SaveJson.Write(new { ID, Level, Amount });
}
