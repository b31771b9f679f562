/*
 * Builds one row for a booth: a heading, three tiles (truck with manager, product, influencer) and
 * a line with output per second and price. The booth's product and people are looked up once, when
 * the element is constructed, and the figures in the row are worked out from them as it is built.
 * A later change to the booth therefore needs a new element. Taps on the product and influencer
 * tiles go to the two callbacks with this element, whose boothID tells the receiver which booth is
 * meant.
 */
using System.Globalization;
using Curbside.Game.Booths.Products;
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.Balancing;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Shell.MissionControl;

/// <summary>One truck in the overview, as it stands when the row is made.</summary>
public sealed class MissionControlElement(
    BoothModel booth, Action<MissionControlElement> onProduct, Action<MissionControlElement> onInfluencer) : Component
{
    static readonly Color NoManager = new(0.22f, 0.22f, 0.22f, 0.23f);

    readonly ProductCatalog.ProductType cuisine = ProductCatalog.ProductTypeForBoothID(GameData.CurrentWorldID, booth.ID);

    /// <summary>
    /// A booth must have a product that can be found, or constructing the row throws.
    /// </summary>
    readonly BoothProductModel product = DataAccessHelper.BoothProductByIDFromInventoryAndCatalog(booth.AssignedProductID)
        ?? throw new InvalidOperationException($"Booth {booth.ID} sells no known product.");

    /// <summary>
    /// The manager counts only while the booth is flagged as managed, whatever ID is stored; the
    /// influencer depends on the ID alone, where 0 means nobody.
    /// </summary>
    readonly InfluencerModel? manager = booth.Managed ? Person(booth.AssignedInfluencerFID) : null;
    readonly InfluencerModel? influencer = Person(booth.AssignedInfluencerVID);

    public int boothID => booth.ID;

    bool TagMatches => influencer is not null && product.Tags.Contains(influencer.ProductTag);
    float UnitPrice => ProductCatalog.ReturnMultipliedPrice(product.ExchangePrice, product.Level);
    /// <summary>
    /// The factors are added before they multiply the price. With a unit price of 10, a manager
    /// factor of 2 and a matching influencer factor of 3, the total is (2 + 3) * 10 = 50. Without a
    /// manager the base is 1, so the same influencer gives 40. An influencer whose tag does not
    /// match adds 0.
    /// </summary>
    float TotalPrice => ((manager is null ? 1 : FactorOf(manager)) + (TagMatches ? FactorOf(influencer!) : 0)) * UnitPrice;
    double OutputPerSecond => GameBalancingLoader.GetBoothOutput(booth.ID, booth.Level) / GameConstants.boothServeTimerMid;

    protected override Node Build() => Kit.Panel(Kit.Column(
        Kit.Heading($"Booth {booth.ID} – {cuisine}", TextSize.Normal).Aligned(Align.Start),
        Kit.Grid(3, Truck(), ProductTile(), InfluencerTile()),
        Kit.Row(
            Kit.Icon("icon_speed", 52),
            Kit.Heading($"{NumberFormat.Default(OutputPerSecond)} /s", TextSize.Normal),
            Kit.Spacer(),
            Kit.Icon("icon_gold", 52),
            Kit.Heading($"{Short(TotalPrice)}$", TextSize.Normal).Tinted(Theme.Gain)).Spaced(10)).Spaced(12));

    static InfluencerModel? Person(int id) => id == 0 ? null : DataAccessHelper.InfluencerByIDFromInventoryAndCatalog(id);

    static float FactorOf(InfluencerModel person) => InfluencerCatalog.ReturnMultipliedFactor(person.Factor, person.Level);

    /// <summary>
    /// Keeps at most one decimal and drops a zero one, with a point in any culture: 12 gives "12"
    /// and 12.34 gives "12.3".
    /// </summary>
    static string Short(float number) => number.ToString("0.#", CultureInfo.InvariantCulture);

    /// <summary>
    /// A null card means an empty slot, drawn with the unassigned colour, a plus icon and "?" in
    /// place of the level.
    /// </summary>
    static Button Tile(CardModel? card, string name, string factor, TagsPanelUI tags, Action onClick) => Kit.Tappable(onClick,
        Kit.Card(card is null ? Rarity.NotAssignedColor : Rarity.GetColorByRarity(card.Rarity),
            Kit.Column(
                Kit.Icon(card?.IconName ?? "icon_plus", 140),
                Kit.Outlined(name, TextSize.Tiny).Tall(36),
                Kit.Outlined(factor),
                tags).Spaced(2).Aligned(Align.Start),
            Kit.Badge(card is null ? "?" : $"{card.Level}", CardColors.Level).Docked(Anchor.TopLeft, 10, -10)).Padded(12, 16));

    Image Truck() => Kit.Panel(Theme.Sky,
        new Image(BoothCatalog.GetBoothSprite(cuisine, booth.Level)).Covering(new Insets(8, 8, 8, 70)),
        Kit.Icon(manager?.IconName ?? "manager_silhouette", 130).Tinted(manager is null ? NoManager : Color.White)
            .Docked(Anchor.BottomRight, -6, 6));

    Button ProductTile() => Tile(product, ProductCatalog.GetProductName(product.ID), $"{Short(UnitPrice)}$",
        new TagsPanelUI().TagInstantiationHelper(product.Tags, influencer is null ? null : [influencer.ProductTag]),
        () => onProduct(this));

    /// <summary>
    /// The factor text has three cases: "?" with nobody assigned, "x" and the factor when the tag
    /// matches the product, and "!" when it does not and so adds nothing to the price.
    /// </summary>
    Button InfluencerTile() => Tile(influencer, influencer?.Name ?? "",
        influencer is null ? "?" : TagMatches ? $"x{Short(FactorOf(influencer))}" : "!",
        new TagsPanelUI().TagInstantiationHelper(influencer is null ? [] : [influencer.ProductTag], product.Tags),
        () => onInfluencer(this));
}
