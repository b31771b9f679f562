/*
 * Keeps the fixed table of characters and the lookups between a character and a cuisine. Truck
 * managers are numbered from 1 in the order of Cuisines, so reordering that list hands them to
 * other cuisines. A catalog row describes the character, while an inventory record carries the
 * player's level and amount; ReturnCompleteInfluencer joins the two. Inventory records refer to
 * rows by id, so a changed id cuts owned cards off from their character.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using static Curbside.Game.Booths.Products.ProductCatalog;

namespace Curbside.Game.Characters.Influencers;

/// <summary>The characters on cards: a manager per cuisine, the influencers that boost a tag, and two station managers.</summary>
public static partial class InfluencerCatalog
{
    public const int BankManagerID = 1000;
    public const int CoinCollectManagerID = 2000;

    /// <summary>
    /// Ids must be unique: ToDictionary throws on a repeated key, and here that would make the
    /// whole class fail to initialise.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, InfluencerModel> catalog = new[]
    {
        Manager(1, "Devan"),
        Manager(2, "Shawn"),
        Manager(3, "Pamela"),
        Manager(4, "Ivy"),
        Manager(5, "Lily"),
        Manager(6, "Oliver"),
        Manager(7, "Annie"),
        Manager(8, "James"),
        Manager(9, "Emma"),
        Manager(10, "Pete"),
        Manager(11, "George"),
        Manager(12, "Jennifer"),
        Influencer(50, "Christina", "vi_1", ProductTags.American),
        Influencer(51, "Steve", "vi_2", ProductTags.Healthy),
        Influencer(52, "Bibi", "vi_3", ProductTags.Cold),
        Influencer(53, "Jane", "vi_4", ProductTags.Greasy),
        Influencer(54, "Pam", "vi_5", ProductTags.Sweet),
        Influencer(55, "Joe", "vi_6", ProductTags.Salty),
        Influencer(56, "Chris", "vi_7", ProductTags.Fruity),
        Influencer(57, "Martin", "vi_8", ProductTags.American),
        Influencer(58, "Carl", "vi_9", ProductTags.Asian),
        Influencer(59, "Camilla", "vi_10", ProductTags.Fluffy),
        Manager(BankManagerID, "Charles", Type.Supply),
        Manager(CoinCollectManagerID, "William", Type.CoinCollect),
    }.ToDictionary(row => row.ID);

    /// <summary>A cuisine's manager has the cuisine's number as id.</summary>
    public static readonly IReadOnlyDictionary<ProductType, int> ManagerIDByCuisine =
        Cuisines.Index().ToDictionary(cuisine => cuisine.Item, cuisine => cuisine.Index + 1);

    /// <summary>The manager shown at each booth of the old world.</summary>
    public static readonly IReadOnlyDictionary<int, int> StationFixedInfluencerMapping =
        Enumerable.Range(1, 10).ToDictionary(booth => booth);

    /// <summary>Every card level doubles the factor.</summary>
    public static float ReturnMultipliedFactor(float factor, int level) => factor * MathF.Pow(2, level - 1);

    /// <summary>A new record with the character's data and the card's progress.</summary>
    public static InfluencerModel ReturnCompleteInfluencer(InfluencerModel inventoryInfluencer)
    {
        // Works on a copy because the row is shared, and writing a player's level into it would
        // alter the catalog itself. The id must be in the catalog; Owned checks that before
        // calling.
        var complete = catalog[inventoryInfluencer.ID].Copy();
        (complete.Level, complete.Amount) = (inventoryInfluencer.Level, inventoryInfluencer.Amount);
        return complete;
    }

    /// <summary>
    /// Reverses ManagerIDByCuisine: id 1 gives Cuisines[0]. Ids outside the list, such as 0 or the
    /// bank manager's 1000, give Bakery instead of throwing.
    /// </summary>
    public static ProductType GetCuisineByManagerID(int id) =>
        id >= 1 && id <= Cuisines.Count ? Cuisines[id - 1] : ProductType.Bakery;

    /// <summary>
    /// Icon names follow from the id, so 7 gives fi_7 and fi_7_2. With factor 1,
    /// ReturnMultipliedFactor yields 4 at level 3.
    /// </summary>
    static InfluencerModel Manager(int id, string name, Type type = Type.ThisBooth) =>
        new(id, name, factor: 1, $"fi_{id}", $"fi_{id}_2", Rarity.Enum.Common, type, ProductTags.Manager);

    /// <summary>
    /// The icon is passed in because its number does not match the id: 50 uses vi_1 and vi_1_2.
    /// Factor 2 yields 8 at level 3.
    /// </summary>
    static InfluencerModel Influencer(int id, string name, string icon, ProductTags tag) =>
        new(id, name, factor: 2, icon, $"{icon}_2", Rarity.Enum.Rare, Type.ProductTags, tag);
}
