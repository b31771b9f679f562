/*
 * Builds the coin stand's node tree and places the parts that depend on where it stands in the
 * market. Build makes the parts and fills the fields declared without a value; LayOut comes later,
 * from Start, once the stand's position counts. It turns the manager, the silhouette and the level
 * plate to the right side and works out the path the collector walks to the main road.
 */
using Curbside.Game.Characters.Outfits;
using Curbside.Game.Coins.Stations;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.Counters;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Stations;
using Curbside.Game.Shell.Utilities;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Worlds.Scenery;

namespace Curbside.Game.Coins.Collector;

public sealed partial class CoinCollectUI
{
    readonly RisingNumbers amountCoins = new(Kit.Outlined(size: TextSize.Small).Tinted(Theme.Gold), inWorld: true);
    readonly BoostAmountRiseAnimationPrefab boostAmountAnimation = new();
    readonly ParticleEmitter flameParticles = StationProps.Flames(), unlockParticles = StationProps.Fireworks();

    /// <summary>
    /// Assigned in Build, as are the properties below that start as null; nothing may use them
    /// earlier.
    /// </summary>
    CoinStand stand = null!;
    Node tapAreas = null!, amountPlate = null!;
    LevelPlate levelTile = null!;

    public CoinCollectorManagerUI managerAnimaion { get; } = new();
    public ManagerSilhouette silhouette { get; private set; } = null!;
    public Node wakeButton { get; private set; } = null!;

    /// <summary>Shown while the bought speed-up runs.</summary>
    public Node boostAnimation { get; private set; } = null!;

    /// <summary>Where coins land on the counter, and leave it.</summary>
    public Node flyingCoinTarget { get; } = new Node().At(-0.4f, 1);

    /// <summary>Where the bank's carrier stands while his barrow is filled.</summary>
    public Node balloonCoolectWaitingPoint { get; } = new Node().At(-3.3f, -0.35f);

    /// <summary>
    /// The handler is attached to this same node at the end, which is how CoinCollectHandler.ui
    /// finds its way back to the stand. The signs share one sorted node so that they are layered
    /// together.
    /// </summary>
    protected override Node Build() => new Node("",
        flameParticles,
        Squashing(stand = new CoinStand(keeper: managerAnimaion.Node.Hidden())),
        tapAreas = new Node("Taps", TapArea(new Rect(-1.8f, -0.1f, 3.6f, 2.9f))),
        silhouette = new ManagerSilhouette(OnSilhouetteClick, CoinCollectHandler.ManagerCost),
        flyingCoinTarget,
        balloonCoolectWaitingPoint,
        unlockParticles,
        new Node("Signs",
            amountPlate = Amount().At(0, 0.36f),
            levelTile = new LevelPlate(() => StationProps.ArrowFor(handler.Prices)),
            boostAmountAnimation.Node.At(0, 1.6f),
            boostAnimation = new SpriteNode(Kit.Sprite("icon_speed")).Scaled(0.7f).At(-1.3f, 2.5f).Bobbing(0.08f, 0.4f).Hidden(),
            wakeButton = StationProps.WakeButton(WakeManagerAutomation).At(0, 1.5f),
            new OutfitBoostButtonPrefab(() => CoinCollectHandler.OutfitKey).Node.At(1.45f, StationProps.AboveWakeButton))
            .Sorted(Layer.Navigation))
        .With(handler);

    Node Amount()
    {
        var pill = Kit.Pill(Theme.Dusk, amountCoins.Label).Padded(12, 0).Sized(190, 52);
        return pill.InWorld().GivingWayToHud(pill);
    }

    /// <summary>Turns the stand's people towards the main road, which is on its other side in the supply mode.</summary>
    void LayOut(MarketPlan plan)
    {
        // A stand left of x = 0 gets -1, and one at 0 or to the right gets 1. Multiplying the x
        // offsets by it mirrors the layout.
        var side = Node.Position.X < 0 ? -1 : 1;
        Node.Order = LayerHelper.GetLayerForPosition(Node.Position);
        managerAnimaion.TakePlace(side);
        // Has to follow TakePlace, which settles where the manager is; the silhouette stands in
        // the same spot.
        silhouette.Node.At(managerAnimaion.Node.LocalPosition);
        // Moves the level plate and puts a tap area exactly over it. Each call adds another area,
        // so LayOut is meant to run once per stand.
        tapAreas.Add(TapArea(LevelPlate.Area).At(levelTile.Node.At(0.55f * side, -0.6f).LocalPosition));
        // The points are in world space and lead outwards from the stand. With side 1 he starts
        // 1.35 to the left of the stand's origin and turns in 0.7 to the right of the road's
        // middle; with side -1 both are swapped.
        walkingPath =
        [
            Node.ToWorld(new(-1.35f * side, -0.75f)),
            new(plan.MainRoadX + 0.7f * side, plan.PromenadeY - 0.35f),
            new(plan.MainRoadX, plan.PromenadeY - 0.9f),
        ];
    }
}
