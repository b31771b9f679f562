/*
 * Holds the fixed data on what can be sold: the products by id, and the types that the booths of
 * each world serve. Owned cards and booths refer to products by id, so renumbering a row cuts them
 * off from it, and a repeated id makes ToDictionary throw while the class is being initialized.
 * The order within a world's row counts: booth 3 of world 2 is the third entry, Tacos. A type
 * listed for a world needs a Common product here, because UnlockBoothProductsPerWorldPerBooth
 * grants only those to open booths.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using static Curbside.Game.Booths.Products.ProductCatalog.ProductTags;
using static Curbside.Game.Booths.Products.ProductCatalog.ProductType;
using static Curbside.Game.Core.Tables.Rarity.Enum;

namespace Curbside.Game.Booths.Products;

public static partial class ProductCatalog
{
    /// <summary>Every product by id. The first of each type is the one that a new booth sells.</summary>
    public static readonly IReadOnlyDictionary<int, BoothProductModel> catalog = new[]
    {
        Product(11, "Choc Donut", 1, "bakery_1", Common, Bakery, [Sweet, European, Greasy, Crunchy]),
        Product(12, "Vegan Waffle", 1, "bakery_2", Common, Bakery, [Sweet, American, Fluffy, Healthy]),
        Product(13, "Rose Donut", 3, "bakery_3", Rare, Bakery, [Sweet, American, Fluffy, Greasy]),
        Product(14, "Croissant", 3, "bakery_4", Rare, Bakery, [Sweet, European, Fluffy, Crunchy]),
        Product(15, "Pink Donut", 3, "bakery_5", Rare, Bakery, [Sweet, American, Fluffy, Flashy]),
        Product(16, "Strawberry Deluxe", 5, "bakery_6", Epic, Bakery, [Sweet, American, Fruity, Flashy]),

        Product(41, "Ice Lolly", 1, "ice_1", Common, Icecream, [Sweet, European, Fruity, Cold]),
        Product(42, "Tripple Lolly", 1, "ice_2", Common, Icecream, [Sweet, American, Flashy, Cold]),
        Product(43, "Choc Cream", 3, "ice_3", Rare, Icecream, [Sweet, Cold, European, Creamy]),
        Product(44, "Strawberry Sorbet", 3, "ice_4", Rare, Icecream, [Sweet, European, Fruity, Cold]),
        Product(45, "Tripple Cream", 3, "ice_5", Rare, Icecream, [Sweet, American, Fruity, Cold]),
        Product(46, "Choc Cherry Delight", 5, "ice_6", Epic, Icecream, [Sweet, Healthy, European, Creamy]),

        Product(71, "Cheeseburger", 1, "burger_1", Common, Grill, [Salty, American, Cheesy, Greasy]),
        Product(72, "Veggie Burger", 1, "burger_2", Common, Grill, [Umami, European, Flashy, Healthy]),
        Product(73, "Royal Cheeseburger", 3, "burger_3", Rare, Grill, [Umami, American, Flashy, Creamy]),
        Product(74, "Chili Cheeseburger", 3, "burger_4", Rare, Grill, [Salty, American, Spicy, Creamy]),
        Product(75, "Double Cheeseburger", 3, "burger_5", Rare, Grill, [Salty, American, Creamy, Greasy]),
        Product(76, "Bacon Deluxe Burger", 5, "burger_6", Epic, Grill, [Umami, American, Flashy, Crunchy]),

        Product(101, "Lemon juice", 1, "juice_1", Common, Juice, [Sweet, European, Fruity, Cold]),
        Product(102, "Blueberry juice", 1, "juice_2", Common, Juice, [Sweet, American, Fruity, Cold]),
        Product(103, "Raspberry juice", 3, "juice_3", Rare, Juice, [Sweet, European, Fruity, Cold]),
        Product(104, "Watermelon juice", 3, "juice_4", Epic, Juice, [Sweet, American, Fruity, Cold]),

        Product(131, "Rice Bite", 1, "sushi_1", Common, Sushi, [Salty, Asian, Cold, Fluffy]),
        Product(132, "California Maki", 1, "sushi_2", Common, Sushi, [Salty, American, Spicy, Crunchy]),
        Product(133, "Temaki", 3, "sushi_3", Rare, Sushi, [Salty, Asian, Spicy, Healthy]),
        Product(134, "Bright Maki", 3, "sushi_4", Rare, Sushi, [Umami, Asian, Flashy, Greasy]),
        Product(135, "Nigiri", 3, "sushi_5", Rare, Sushi, [Umami, Asian, Spicy, Cold]),
        Product(136, "Sashimi", 5, "sushi_6", Epic, Sushi, [Umami, Asian, Cold, Healthy]),

        Product(161, "Pepperoni", 1, "pizza_1", Common, Pizza, [Salty, Spicy, Hot, American]),
        Product(162, "Quattro Formaggi", 1, "pizza_3", Common, Pizza, [Salty, Italian, Flashy, Cheesy]),
        Product(163, "Veggie Pizza", 3, "pizza_2", Rare, Pizza, [Salty, European, Healthy, Greasy]),
        Product(164, "Pizza Funghi", 5, "pizza_4", Epic, Pizza, [Italian, Hot, Cheesy, Healthy]),

        Product(191, "Ham Sandwich", 1, "sandwich_1", Common, Sandwich, [Salty, European, Cold, Crunchy]),
        Product(192, "Cheese Sandwich", 1, "sandwich_3", Common, Sandwich, [Salty, American, Cheesy, Greasy]),
        Product(193, "Bacon & Egg", 3, "sandwich_2", Rare, Sandwich, [Salty, American, Greasy, Fluffy]),

        Product(221, "Classic Fries", 1, "fries_1", Common, Fries, [Salty, French, Hot, Crunchy]),
        Product(222, "Sweet Potato Fries", 1, "fries_2", Common, Fries, [Salty, American, Hot, Crunchy]),
        Product(223, "Onion Rings", 3, "fries_3", Rare, Fries, [Salty, American, Hot, Crunchy]),

        Product(251, "Chocolate Pancakes", 1, "pancakes_1", Common, Pancakes, [Sweet, American, Greasy, Fluffy]),
        Product(252, "Blueberry Pancakes", 1, "pancakes_2", Common, Pancakes, [Sweet, American, Fruity, Fluffy]),
        Product(253, "Bubble Wafles", 3, "pancakes_3", Rare, Pancakes, [Creamy, Asian, Sweet, Flashy]),

        Product(281, "Red Velvet", 1, "cupcake_1", Common, Cupcakes, [Sweet, American, Fruity, Creamy]),
        Product(282, "Fruity Mint", 1, "cupcake_2", Common, Cupcakes, [Sweet, European, Fruity, Creamy]),
        Product(283, "Blueberry Rose", 3, "cupcake_3", Rare, Cupcakes, [Sweet, American, Fruity, Flashy]),

        Product(311, "Kebab Skewer", 1, "spit_1", Common, Skewers, [Salty, Greasy, European, Spicy]),
        Product(312, "Veggie Skewer", 1, "spit_2", Common, Skewers, [Salty, Healthy, French, Hot]),
        Product(313, "Shrimp Skewer", 3, "spit_3", Rare, Skewers, [Salty, American, Cold, Hot]),

        Product(341, "Shepherd Taco", 1, "wrap_4", Common, Tacos, [Salty, Greasy, American, Spicy]),
        Product(342, "Sweaty Taco", 1, "wrap_3", Common, Tacos, [Salty, Cheesy, American, Umami]),
        Product(343, "Juarez Burrito", 3, "wrap_1", Rare, Tacos, [Salty, Cheesy, American, Hot]),
        Product(344, "Texas Burrito", 3, "wrap_2", Rare, Tacos, [Salty, Spicy, American, Hot]),
    }.ToDictionary(product => product.ID);

    /// <summary>What the booths 1 to 7 of each world sell.</summary>
    static readonly Dictionary<int, ProductType[]> boothTypesPerWorld = new()
    {
        [1] = [Bakery, Icecream, Grill, Juice, Sushi, Pizza, Sandwich],
        [2] = [Juice, Pizza, Tacos, Icecream, Sandwich, Bakery, Grill],
        [3] = [Sushi, Fries, Bakery, Sandwich, Tacos, Icecream, Juice],
        [4] = [Sandwich, Grill, Pizza, Pancakes, Bakery, Fries, Tacos],
        [5] = [Fries, Pizza, Cupcakes, Grill, Pancakes, Juice, Sushi],
        [6] = [Tacos, Bakery, Pancakes, Skewers, Juice, Sandwich, Fries],
        [7] = [Sushi, Grill, Icecream, Fries, Pizza, Skewers, Cupcakes],
        [8] = [Skewers, Pancakes, Cupcakes, Icecream, Tacos, Sushi, Bakery],
        [9] = [Pizza, Sushi, Skewers, Juice, Grill, Cupcakes, Icecream],
        [10] = [Cupcakes, Tacos, Sandwich, Bakery, Fries, Pancakes, Skewers],
        [11] = [Pancakes, Sandwich, Sushi, Pizza, Skewers, Fries, Bakery],
        [12] = [Icecream, Skewers, Fries, Cupcakes, Juice, Tacos, Grill],
        [13] = [Sandwich, Pancakes, Grill, Skewers, Icecream, Pizza, Sushi],
        [14] = [Cupcakes, Icecream, Bakery, Tacos, Sushi, Sandwich, Juice],
        [15] = [Juice, Tacos, Fries, Grill, Pizza, Cupcakes, Pancakes],
        [16] = [Grill, Cupcakes, Pizza, Sushi, Pancakes, Sandwich, Fries],
        [17] = [Fries, Bakery, Juice, Cupcakes, Grill, Pancakes, Tacos],
        [18] = [Bakery, Juice, Pancakes, Tacos, Skewers, Icecream, Sandwich],
        [19] = [Tacos, Sushi, Sandwich, Bakery, Cupcakes, Skewers, Pizza],
        [20] = [Pancakes, Skewers, Tacos, Sushi, Fries, Pizza, Icecream],
        [21] = [Icecream, Sandwich, Sushi, Pizza, Bakery, Grill, Cupcakes],
        [22] = [Grill, Fries, Juice, Sandwich, Cupcakes, Sushi, Skewers],
        [23] = [Skewers, Grill, Icecream, Pancakes, Tacos, Bakery, Pizza],
        [24] = [Pizza, Cupcakes, Bakery, Fries, Sandwich, Juice, Pancakes],
        [25] = [Sushi, Juice, Skewers, Cupcakes, Icecream, Grill, Sandwich],
        [26] = [Juice, Icecream, Fries, Pizza, Sandwich, Tacos, Grill],
        [27] = [Pancakes, Skewers, Grill, Sushi, Bakery, Cupcakes, Juice],
        [28] = [Cupcakes, Sushi, Pizza, Sandwich, Fries, Skewers, Icecream],
        [29] = [Skewers, Bakery, Tacos, Juice, Pancakes, Sushi, Fries],
        [30] = [Icecream, Fries, Skewers, Pancakes, Pizza, Bakery, Tacos],
        [1100] = [Grill, Icecream, Sushi, Bakery, Juice, Pizza, Sandwich],
    };

    /// <summary>
    /// Builds one row of the catalog. The category is worked out from the type, so a row cannot
    /// contradict it: 164 is given as Pizza and becomes Food. Price and icon are passed on as
    /// written, since neither follows from the other columns: 104 is Epic at 3 where other Epic
    /// rows cost 5, and 163 uses pizza_2 while 162 uses pizza_3. The order of the tags does not
    /// matter for a match, which only asks whether the influencer's tag is among them. Level and
    /// amount are absent, as they belong to the player's own cards.
    /// </summary>
    static BoothProductModel Product(
        int id, string name, float price, string iconName, Rarity.Enum rarity, ProductType type, ProductTags[] tags) =>
        new(id, name, price, iconName, rarity, CategoryOf(type), type, tags);

    /// <summary>
    /// Ice cream counts as a drink here, so 41 and 101 both become Drink, while 131, a Sushi,
    /// becomes Food. Food is also the fallback: a type added to the enum is a food until it is
    /// named in this pattern, and no value makes the method throw. It runs for each row while
    /// catalog is still being built, so it has to decide from the type alone; reading catalog at
    /// that point would find null.
    /// </summary>
    static ProductCategory CategoryOf(ProductType type) =>
        type is Icecream or Juice ? ProductCategory.Drink : ProductCategory.Food;
}
