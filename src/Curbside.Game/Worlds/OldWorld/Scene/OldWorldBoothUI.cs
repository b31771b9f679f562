/*
 * Draws one truck of an old world and plays the moves that OldWorldUI asks of it. Build makes both
 * a locked and an unlocked tree and shows one of them; Start then chooses the dishes, dresses the
 * figures and begins to poll the supply. A serving runs through DequeueCustomerWithProduct: a
 * random dish bursts from the truck, a customer leaves the queue and a coroutine sends coins to
 * the trailer. Supply and coin fill are read from OldWorldLogicHandler and never written here.
 */
using Curbside.Game.Booths.Customers;
using Curbside.Game.Booths.Products;
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.Tapping;
using Curbside.Game.Shell.Utilities;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using static Curbside.Game.Worlds.OldWorld.OldWorldLogicHandler;

namespace Curbside.Game.Worlds.OldWorld.Scene;

/// <summary>A truck of an old world. It only acts out what the shared queue, supply and coins do.</summary>
/// <remarks>A locked one is an empty lot with a sign: it still gets its supplies, but no customer and no collector.</remarks>
public sealed class OldWorldBoothUI(int worldID, int id, bool locked = false) : ClickableObject
{
    const float Ground = -1.3f, Lane = -1.85f, TruckX = 0.65f, FullTrailer = 0.95f;
    const int CoinsPerServe = 5;

    static readonly ParticleStyle Dishes = new() { Burst = 4, Speed = (2.6f, 3.6f), Direction = (55, 125), Gravity = 8 };

    readonly ParticleEmitter aboveTruckParticles = new(null, Dishes);
    readonly TrailerRevenueUI_oldWorld revenueTrailer = new();
    readonly CharacterHandler vInfluencer = new(), fInfluencer = new();
    readonly Node coinSpawnPoint = new(), coinCurveRefPoint = new(), coinDestination = new(), explosionPoint = new();
    /// <summary>
    /// Filled by InitProducts in Start, after which it holds at least one dish; a serving picks
    /// from it at random.
    /// </summary>
    int[] unlockedProducts = [];

    public int visualBoothID => id;
    public bool isLocked => locked;
    public Node lockedPanel { get; private set; } = null!;
    public Node unlockedPanel { get; private set; } = null!;
    public OrderPalletUI supplyPallet { get; } = new() { IsAlwaysShown = true };
    public QueueUI queue { get; private set; } = null!;
    public Node coinCollectorDestination { get; } = new Node().At(-3.9f, -1.5f);

    ProductCatalog.ProductType Cuisine => ProductCatalog.ProductTypeForBoothID(worldID, id);

    public override void OnClick() => WindowInformations.Live.OpenFromCatalog("oldWorldItem");

    public void DequeueCustomerWithProduct()
    {
        // The same dish id goes to the particles and to the customer, so what flies up is what
        // gets handed over. The sprite is set before Play so that the burst shows this serving's
        // dish and not the last one's.
        var productID = unlockedProducts.GetRandom();
        aboveTruckParticles.Sprite = Kit.Sprite(ProductCatalog.ReturnProductSprite(productID)!);
        aboveTruckParticles.Play();
        queue.DequeueCustomer(productID);
        Run(SendCoinToTrailer());
    }

    protected override Node Build()
    {
        // The head of the line. The QueueUI made at the end of this method is anchored on it, so
        // the queue property stays null until Build has run.
        var firstInLine = new Node().At(0, Lane);
        var truck = new Node("Truck",
            new SpriteNode(TruckPortrait.Shadow(isLong: false)),
            Squashing(new SpriteNode(BoothCatalog.GetBoothSprite(Cuisine, level: 1)), TruckPortrait.InHatch(vInfluencer)),
            TapArea(Rect.Between(new(-1.85f, 0), new(1.85f, 3.3f))));
        unlockedPanel = new Node("Unlocked",
            Standing(truck.At(TruckX, Ground)),
            Standing(fInfluencer.Node.At(-1.78f, -0.1f)),
            revenueTrailer.Node.At(-2, Ground).With(new LayerManagerInitial()),
            Standing(supplyPallet.Node.At(-1.85f, -2.35f).Scaled(0.7f)),
            aboveTruckParticles.Sorted(Layer.Foreground));
        lockedPanel = new Node("Locked",
            new SpriteNode(ResourcesHelper.GetSprite(new("market", "booth_plot"))).At(TruckX, Ground).Sorted(Layer.Ground, 100),
            Standing(new Node("Sign",
                new SpriteNode(ResourcesHelper.GetSprite(new("market", "booth_sign"))),
                LockedTruck()).At(TruckX, -1.5f)));
        // Needs both panels, so it comes after their creation. The hidden panel is still built and
        // stays in the tree.
        UpdateLockedState();
        return new Node($"Booth{id}",
            unlockedPanel, lockedPanel,
            coinSpawnPoint.At(-0.45f, -0.4f), coinCurveRefPoint.At(-1, 2), coinDestination.At(-1.89f, -0.54f),
            explosionPoint.At(-1.89f, 0.3f),
            coinCollectorDestination,
            firstInLine).With(queue = new QueueUI(firstInLine));

        static Node Standing(Node node) => node.Grouped().With(new LayerManagerInitial());
    }

    protected override void Start()
    {
        InitProducts();
        TruckPortrait.PlaceCooks(vInfluencer, new CharacterHandler(), isLong: false);

        // Worlds without a manager of their own borrow the nearest one's.
        vInfluencer.SetCharacterOutfit(
            Enumerable.Range(1, worldID).Select(CharactersSpriteCatalog.GetFestivalManagerOutfit)
                .LastOrDefault(look => look is not null));
        fInfluencer.SetCharacterOutfit(
            CharactersSpriteCatalog.GetFixedInfluencerOutfit(
                InfluencerCatalog.StationFixedInfluencerMapping.GetValueOrDefault(id)));
        // The direct call draws the pallet at once; the timer first fires after one second and
        // then every half second, so without it the pallet would start out undrawn.
        UpdateSupply();
        Every(0.5f, UpdateSupply, firstAfter: 1);
    }

    /// <summary>The truck that would stand here, in shadow on the sign's face.</summary>
    SpriteNode LockedTruck()
    {
        // Scaling by the sprite's own height makes the truck 0.75 high on the sign whatever its
        // artwork: one that is 3 high gets the factor 0.25.
        var truck = new SpriteNode(BoothCatalog.GetBoothSprite(Cuisine, level: 1)) { Color = Theme.Dimmed };
        return truck.Scaled(0.75f / truck.Height).At(0, 0.82f);
    }

    void UpdateLockedState() => (lockedPanel.Active, unlockedPanel.Active) = (isLocked, !isLocked);

    /// <summary>A cuisine of which the player owns no dish hands out its first.</summary>
    void InitProducts()
    {
        // The fallback dishes[0] is evaluated on every call, so the catalog must hold at least one
        // dish of this cuisine, or Start fails. In return, the resulting array is never empty.
        var dishes = ProductCatalog.catalog.Values.Where(dish => dish.Type == Cuisine).Select(dish => dish.ID).ToList();
        unlockedProducts = [.. GameData.Main.Inventory.BoothProducts.Keys.Where(dishes.Contains).DefaultIfEmpty(dishes[0])];
    }

    void UpdateSupply() => supplyPallet.UpdateCapacityVisualization(CurrentSupplyRelativeFill, 0);

    IEnumerable<Wait> SendCoinToTrailer()
    {
        // Read once before the loop, so the five coins of a serving share one fate even if the
        // fill crosses the limit while they are being sent. At a fill of 0.96 they fly to
        // explosionPoint and explode; at 0.9 they land in the trailer.
        var isFull = CurrentCoinsRelativeFill > FullTrailer;
        for (var i = 0; i < CoinsPerServe; i++)
        {
            FlyingCoinAnimation
                .SpawnCoin(coinSpawnPoint.Position + new Vector2(Rng.Value, Rng.Value) * 0.9f,
                    CurrencyCatalog.GetCurrencyForWorld(worldID))
                .StartFlyingCurve(isFull ? explosionPoint : coinDestination, coinCurveRefPoint, speed: 1.2f, explode: isFull);
            // Staggers the coins, so that the last sets off nominally 4 × 0.018 = 0.072 seconds
            // after the first instead of all leaving as one.
            yield return Wait.Seconds(0.018f);
        }
    }
}
