namespace Curbside.Game.Booths.Products;

public static partial class ProductCatalog
{
    /// <summary>The kind of truck that sells a product. The lab saves its upgrades under the same numbers.</summary>
    public enum ProductType
    {
        Grill = 0,
        Sandwich = 1,
        Soup = 2,
        Pasta = 3,
        Pizza = 4,
        Fruit = 5,
        Icecream = 6,
        Bakery = 7,
        Popcorn = 8,
        Fries = 9,
        Skewers = 10,
        Tacos = 11,
        Pancakes = 12,
        Cupcakes = 13,
        Smoothie = 14,
        Beer = 15,
        Cocktail = 16,
        Juice = 17,
        Sushi = 18,
    }

    /// <summary>Whether a product is eaten or drunk.</summary>
    public enum ProductCategory
    {
        Food,
        Drink,
    }

    /// <summary>The hashtags by which influencers, outfits and quests pick out products.</summary>
    public enum ProductTags
    {
        Sweet,
        Salty,
        Sour,
        Bitter,
        Umami,
        Hot,
        Spicy,
        Healthy,
        Greasy,
        Fluffy,
        Fruity,
        Cold,
        Creamy,
        Crunchy,
        Flashy,
        Cheesy,
        Asian,
        Italian,
        American,
        German,
        French,
        European,
        Manager,
    }
}
