/*
 * Lays out the bank's scene: the building, the places of manager and carrier, and the signs. Build
 * creates the tree and fills levelTile, building, stationManagerSilhouette and wakeButton on the
 * way, so these are null until it has run. The places and paths are in the bank's own coordinates,
 * and the trip code turns the paths into world ones before a walk. Build also attaches the
 * handler.
 */
using Curbside.Game.Characters.Outfits;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Coins.Stations;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.Stations;
using Curbside.Game.Shell.Tapping;

namespace Curbside.Game.Coins.Bank;

public sealed partial class BankStationUI
{
    /// <summary>Where the building takes taps: the whole of it, steps to dome.</summary>
    public static readonly Rect Area = Rect.Between(new(-1.5f, -1.4f), new(1.5f, 2.8f));

    static readonly Vector2 ManagerPlace = new(2.2f, 0.25f);

    /// <summary>
    /// Serves as both the waiting point and the end of PathToWait, so that he comes to rest where
    /// he first stood.
    /// </summary>
    static readonly Vector2 WaitingPlace = new(1.05f, -0.6f);

    /// <summary>The carrier comes in along the front of the bank, and turns his barrow to the safe.</summary>
    static readonly Vector2[] PathToDeposit = [new(0.6f, -0.45f), new(-1.15f, -0.35f)];

    /// <summary>From the safe back to his place, a little further out in front of the bank.</summary>
    static readonly Vector2[] PathToWait = [new(-0.6f, -0.7f), WaitingPlace];

    readonly BankBuilding picture = new();
    readonly ParticleEmitter flameParticles = StationProps.Flames(), unlockParticles = StationProps.Fireworks();

    LevelPlate levelTile = null!;

    public ButtonSprite building { get; private set; } = null!;
    public Safe safe => picture.safe;
    public CharacterHandler stationManagerCharacter { get; } = new();
    public ManagerSilhouette stationManagerSilhouette { get; private set; } = null!;
    public Node wakeButton { get; private set; } = null!;
    public BoostAmountRiseAnimationPrefab amountBoostAnimation { get; } = new();
    public Node collectorCharacterWaitingPoint { get; } = new Node().At(WaitingPlace);

    /// <summary>
    /// The arrow and the outfit button are given functions, not values, so they can read the prices
    /// and the outfit key anew when they need them.
    /// </summary>
    protected override Node Build() => new Node("",
        flameParticles,
        building = new ButtonSprite(ClickOnStand, Area, picture),
        stationManagerCharacter.Node.At(ManagerPlace),
        (stationManagerSilhouette = new ManagerSilhouette(OnSilhouetteClick, BankStationHandler.ManagerCost))
            .Node.At(ManagerPlace),
        collectorCharacterWaitingPoint,
        unlockParticles,
        new Node("Signs",
            (levelTile = new LevelPlate(() => StationProps.ArrowFor(handler.Prices))).Node.At(-0.55f, -0.95f),
            amountBoostAnimation.Node.At(0, 1.8f),
            wakeButton = StationProps.WakeButton(ClickWakeButton).At(0, 1.5f),
            new OutfitBoostButtonPrefab(() => BankStationHandler.OutfitKey).Node.At(-1.2f, StationProps.AboveWakeButton))
            .Sorted(Layer.Navigation))
        .With(handler);
}
