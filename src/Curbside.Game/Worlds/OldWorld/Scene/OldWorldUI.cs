/*
 * Builds the view of one old world and turns economy events into movement. Build places a booth
 * for each position in the world's config, then the airship, three stalls and four fan stands;
 * Start fills the queues to the current length. The public methods are the hooks for events:
 * packages go to every booth, while customers, servings and coin collectors go only to those that
 * are not locked. Disabled empties the queues again, since their customers are shared with the
 * market.
 */
using Curbside.Game.Booths.Customers;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Utilities;
using Curbside.Game.Worlds.Scenery;
using Curbside.Game.Worlds.Scenery.Roads;
using static Curbside.Game.Worlds.OldWorld.OldWorldFansCatalog;

namespace Curbside.Game.Worlds.OldWorld.Scene;

/// <summary>An old world beside the market: it turns the ticks of the production loop into things to watch.</summary>
public sealed class OldWorldUI(int worldID) : Singleton<OldWorldUI>
{
    static readonly Vector2 AirshipPlace = new(0, 3.6f);
    static readonly SpriteConfig BoothsBoard = new("old_world", "booths_board");

    readonly CustomersHandler customersHandler = new(CustomersHandler.Type.oldWorld);
    readonly Node coinCollectorsPanel = new("Collectors");
    readonly Dictionary<FansType, OldWorldFansUI> fans = [];

    public OldWorldAirshipUI airship { get; } = new();
    public List<OldWorldBoothUI> booths { get; } = [];
    public Node flyingObjectsPanel { get; } = new("Flying");

    IEnumerable<OldWorldBoothUI> Open => booths.Where(booth => !booth.isLocked);

    /// <summary>
    /// The stands are registered while Build runs, so this must not be called earlier: the
    /// dictionary throws for a type that has no stand.
    /// </summary>
    public void AddFanToStation(FansType type) => fans[type].CreateNewFan();

    public void SendPackages(bool isRejected)
    {
        foreach (var booth in booths)
            airship.SendPackage(booth.supplyPallet.GetLandingPoints(isRejected), isRejected);
    }

    public void EnqueueCustomer()
    {
        foreach (var booth in Open)
            customersHandler.CreateCustomers(1, booth.queue.GetLastPositionInQueue(), rejection: false, booth.queue,
                booth.visualBoothID, Direction_h.right);
    }

    public void DequeueCustomer()
    {
        foreach (var booth in Open)
            booth.DequeueCustomerWithProduct();
    }

    public void SendCoinCollectors()
    {
        foreach (var booth in Open)
            CreateCoinCollector(booth.coinCollectorDestination.Position);
    }

    protected override Node Build()
    {
        var config = GameConstants.WorldsConfig[worldID];
        var places = config.booth_positions;

        // The first row belongs to the fans, so each truck stands a row lower, and the last two share one.
        for (var id = 1; id <= places.Count; id++)
        {
            // Five places put ids 1 to 5 at indexes 1, 2, 3, 4 and 4. Index 0 stays free for the
            // booths' board and the two fan stands placed around it below.
            booths.Add(new OldWorldBoothUI(worldID, id));
            booths[^1].Node.At(places[Math.Min(id, places.Count - 1)]);
        }

        // The list of booths must be complete here, as the spread reads it once. A booth added
        // later would get events but would not be in the tree.
        return new Node("", [
            Scenery(places.Count),
            .. booths.Select(booth => booth.Node),
            airship.Node.At(AirshipPlace),
            new OldWorldStall(FansType.marketing, config.marketing_sprite)
                .Node.At(-4, config.coinCollect_position_withSupply.Y + 1.6f),
            new OldWorldStall(FansType.supply, config.supply_sprites[0])
                .Node.At(3.65f, config.coinCollect_position_withSupply.Y + 1.6f),
            new OldWorldStall(FansType.booths, BoothsBoard).Node.At(places[0]), // Between the fans of supply and booths.
            Fans(FansType.marketing, config.marketing_position - Vector2.UnitY),
            Fans(FansType.coinCollect, config.coinCollect_position_withSupply - Vector2.UnitY),
            Fans(FansType.supply, places[0] - new Vector2(2.8f, 0)),
            Fans(FansType.booths, places[0] + new Vector2(2.8f, 0)),
            coinCollectorsPanel,
            flyingObjectsPanel,
        ]).With(customersHandler);
    }

    protected override void Start()
    {
        // Puts the customers already waiting in line, so the view opens with the current queue and
        // not an empty one. Each booth gets the full length, because they all act out the same
        // shared queue.
        foreach (var booth in Open)
            customersHandler.CreateWaitingCustomers(OldWorldLogicHandler.CurrentQueueLength, booth.queue);
    }

    /// <summary>Those who stand in line are the market's own customers, on loan.</summary>
    protected override void Disabled()
    {
        // The pool is checked on each pass: once it is gone, the loop ends and the customers stay
        // where they are. Otherwise the loop relies on DequeueCustomer making Customers shorter.
        foreach (var booth in booths)
            while (CustomersPool.instance is not null && booth.queue.Customers.Count > 0)
                booth.queue.DequeueCustomer();
    }

    Node Scenery(int trucks)
    {
        var scenery = WorldScenery.Build(worldID);
        var road = scenery.Get<WorldBackgroundHandler>()!;
        road.IsEnabled = false; // It would follow the market's trucks.
        // With the handler switched off, the paths are set by hand, for as many trucks as the
        // config has places.
        road.paths.SetPathsForTrucks(trucks);
        road.paths.SetPathBeginning(true);
        return scenery;
    }

    /// <summary>
    /// Creates the stand, registers it for AddFanToStation and places it. A second stand of the
    /// same type would take over the entry, and new fans would go only there.
    /// </summary>
    Node Fans(FansType type, Vector2 place) => (fans[type] = new OldWorldFansUI(type)).Node.At(place);

    void CreateCoinCollector(Vector2 destination)
    {
        var collector = coinCollectorsPanel.Spawn(new CharacterHandler());
        collector.Node.Named("CoinCollector").With(new LayerManagerContinuous());
        // Only X differs from the destination, so the collector comes in from the left edge, level
        // with the truck it heads for.
        collector.Node.Position = destination with { X = GameConstants.spawn_x_left_oldWorld };
        collector.SetCharacterOutfit(CharactersSpriteCatalog.coinCollectCharacterOutfit);
        // The barrow is shown and given this world's currency before the walk begins, so the
        // collector never sets off without it.
        WheelBarrow.Of(collector).SetActive(true);
        WheelBarrow.Of(collector).UseCurrency(CurrencyCatalog.GetCurrencyForWorld(worldID));
        collector.StartWalkingToCoinCollect_oldWorld(destination);
    }
}
