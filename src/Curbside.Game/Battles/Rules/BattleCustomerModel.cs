using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Looks;

namespace Curbside.Game.Battles.Rules;

/// <summary>A group of customers who buy only what carries their tag.</summary>
public sealed class BattleCustomerModel(int id, ProductCatalog.ProductTags tag, int amount, CharacterOutfitModel outfit)
{
    /// <summary>Unique within one battle.</summary>
    public int IDtemp { get; } = id;

    public ProductCatalog.ProductTags tag { get; } = tag;

    /// <summary>0 until a hidden group has been chosen.</summary>
    public int amount { get; set; } = amount;

    public CharacterOutfitModel outfit { get; } = outfit;

    public bool amountHidden => amount == 0;

    public string TagName => ProductCatalog.GetHashtagName(tag);
}
