/*
 * Looks up products by ID and by type, and turns booth and cuisine numbers into product types. On
 * first use the static constructor compares the initial booths of the worlds with the type lists,
 * and only logs what doesn't match. Both number lookups end in NumberedType, which warns and falls
 * back to the bakery when a number is out of range. The name lookups build text terms, and return
 * plain text for values that have none.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Text;

namespace Curbside.Game.Booths.Products;

/// <summary>The products that booths sell, and which type each booth of each world serves.</summary>
public static partial class ProductCatalog
{
    /// <summary>The types that are sold, in the order of their cuisine numbers, which start at 1.</summary>
    public static readonly IReadOnlyList<ProductType> Cuisines =
    [
        ProductType.Bakery, ProductType.Icecream, ProductType.Grill, ProductType.Juice,
        ProductType.Sushi, ProductType.Pizza, ProductType.Sandwich, ProductType.Fries,
        ProductType.Pancakes, ProductType.Cupcakes, ProductType.Skewers, ProductType.Tacos,
    ];

    /// <summary>Every world's first booths must sell what their slots serve.</summary>
    static ProductCatalog()
    {
        var errors = 0;
        foreach (var (world, booths) in GameConstants.BoothsInitial)
        {
            foreach (var booth in booths.Values)
            {
                // An ID that the catalog doesn't hold gives null here, which equals no type, so it
                // is counted as a mismatch too.
                if (catalog.GetValueOrDefault(booth.AssignedProductID)?.Type == ProductTypeForBoothID(world, booth.ID))
                    continue;

                Log.Error($"Found mismatched product for world {world}  booth:{booth.ID}");
                errors++;
            }
        }

        Log.Info($"ProductCatalog checked initial booth configuration with {errors} errors.");
    }

    /// <summary>A new record with the product's data and the card's progress.</summary>
    public static BoothProductModel ReturnCompleteProduct(BoothProductModel card)
    {
        // The level and amount are written to the copy, so a card's progress doesn't end up in the
        // catalog's entry. An unknown ID throws here.
        var complete = catalog[card.ID].Copy();
        (complete.Level, complete.Amount) = (card.Level, card.Amount);
        return complete;
    }

    /// <summary>
    /// Hands out the catalog's own entry, so a change made to it would show in later lookups. An
    /// unknown ID gives null.
    /// </summary>
    public static BoothProductModel? ReturnCompleteProduct(int productID) => catalog.GetValueOrDefault(productID);

    /// <summary>Every card level triples the price.</summary>
    public static float ReturnMultipliedPrice(float price, int level) => MathF.Pow(3, level - 1) * price;

    public static BoothProductModel FirstProductOf(ProductType type) => catalog.Values.First(product => product.Type == type);

    /// <summary>
    /// A world without a list is treated as having an empty one, so its booths come out as
    /// bakeries, with a warning.
    /// </summary>
    public static ProductType ProductTypeForBoothID(int worldID, int boothID) =>
        NumberedType(boothTypesPerWorld.GetValueOrDefault(worldID, []), boothID);

    public static ProductType CuisineTypeConversion(int cuisine) => NumberedType(Cuisines, cuisine);

    /// <summary>
    /// Types that aren't listed, such as Bakery, count as open from world 1.
    /// </summary>
    public static int ProductTypeUnlocksAtWorldID(ProductType type) => type switch
    {
        ProductType.Tacos => 2,
        ProductType.Fries => 3,
        ProductType.Pancakes => 4,
        ProductType.Cupcakes => 5,
        ProductType.Skewers => 6,
        _ => 1,
    };

    /// <summary>The name of the product's icon.</summary>
    public static string? ReturnProductSprite(int productID)
    {
        if (catalog.TryGetValue(productID, out var product))
            return product.IconName;

        Log.Warning($"Couldn't load sprite for product id {productID}. Returning null.");
        return null;
    }

    public static string GetProductName(int id) => catalog.ContainsKey(id) ? new Term($"Products/Name{id}").ToString() : "";

    public static string GetProductTypeName(ProductType type) =>
        Cuisines.Contains(type) ? new Term($"Products/Type{type}").ToString() : type.ToString();

    public static string GetHashtagName(ProductTags tag) =>
        Enum.IsDefined(tag) ? new Term($"Products/Tag{tag}").ToString() : tag.ToString();

    /// <summary>
    /// Number 1 is the first type. Of the twelve cuisines, 12 gives Tacos, while 0 and 13 give the
    /// bakery.
    /// </summary>
    static ProductType NumberedType(IReadOnlyList<ProductType> types, int number)
    {
        if (number >= 1 && number <= types.Count)
            return types[number - 1];

        Log.Warning($"WARNING! Booth Type not defined for booth{number}. Using fallback type bakery.");
        return ProductType.Bakery;
    }
}
