/*
 * Runs the balloon bank as a cycle of states. In preparing, a new balloon is set up and a carrier
 * walks in; NextState then puts him in waiting or sleeping. A tap, or a refresh in UpdateUI once
 * there is a manager, starts getting_coins, and his return to the balloon leads back to preparing,
 * where the used balloon flies off and the next one takes its place. SetState does the work of
 * entering a state, and the handler holds the levels and moves the coins.
 */
using Curbside.Game.Booths.Customers;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Coins.Stations;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.Stations;
using Curbside.Game.Shell.Tapping;
using Curbside.Game.Shell.Utilities;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Wallet;
using static Curbside.Game.Characters.Rig.EmotionUtils;

namespace Curbside.Game.Coins.Bank.Balloon;

/// <summary>Another view of the bank, to be placed instead of <see cref="BankStationUI"/>: each load leaves by balloon.</summary>
public sealed class BalloonStationUI : Singleton<BalloonStationUI>
{
    const float RefreshSeconds = 2, LiftOffSeconds = 0.5f, NextCarrierSeconds = 5, WhistleAfterSeconds = 4;

    static readonly Vector2 BalloonStartingPoint = new(-0.12f, 0.59f);
    static readonly Vector2 ManagerPlace = new(2.2f, 0.25f), CarrierPlace = new(1.3f, -0.6f);

    readonly BankStationHandler handler = new();
    readonly CharacterHandler stationManagerCharacter = new();
    readonly Node stationManagerSilhouette = new SpriteNode(Kit.Sprite("manager_silhouette"));

    LevelPlate levelPlate = null!;
    Node wakeButton = null!;
    CollectorBalloon? balloon;

    /// <summary>
    /// The first value, preparing, is also the default: an UpdateUI that runs before Start stops
    /// short of the carrier, who does not exist yet.
    /// </summary>
    public enum State { preparing, getting_coins, waiting, sleeping }

    public State currentState { get; private set; }

    /// <summary>The carrier of the current balloon, or of the one that has just left.</summary>
    public BalloonCollectorCharacter? collectorCharacter { get; private set; }

    protected override Node Build() => new Node("",
        new ButtonSprite(() => WindowBank.Live.Open(), new SpriteNode(Kit.Sprite("balloon_station_1"))),
        stationManagerCharacter.Node.At(ManagerPlace),
        stationManagerSilhouette.At(ManagerPlace),
        (levelPlate = new LevelPlate(ArrowState)).Node.At(-0.55f, -0.95f),
        wakeButton = StationProps.WakeButton(CollectorClick).At(0, 1.5f).Sorted(Layer.Navigation))
        .With(handler).With(new LayerManagerInitial());

    protected override void Enabled() => Listen(PurchasingPower.OnCoinPPChanged, UpdateUI);

    protected override void Start()
    {
        if (TutorialManager.SupplyTurnedOn)
        {
            Node.Active = false;
            return;
        }

        stationManagerCharacter.SetCharacterOutfit(CharactersSpriteCatalog.SupplyBalloonInfluencerOutfit);
        SetState(State.preparing);
        UpdateUI();
        Every(RefreshSeconds, UpdateUI, firstAfter: 1);
    }

    void UpdateUI()
    {
        levelPlate.Node.Active = handler.CurrentLevel > 1;
        levelPlate.SetText($"lv {handler.CurrentLevel}");
        levelPlate.TriggerArrowCheck();
        stationManagerSilhouette.Active = !handler.Managed && handler.CurrentLevel > 1;
        stationManagerCharacter.Node.Active = handler.Managed;
        if (currentState != State.waiting)
            return;

        collectorCharacter!.Node.Active = TutorialManager.TutorialConditions.CanShowSupply;
        if (handler.Managed)
            SetState(State.getting_coins);
    }

    /// <summary>
    /// The arms run from dearest to cheapest, since whoever can pay four times the price can also
    /// pay it once. If the next ten levels cost 500, high asks for 2000 coins, mid for 500, and low
    /// for the price of a single level.
    /// </summary>
    UpgradeArrow.State ArrowState() => handler.Prices.NextXCost(10) switch
    {
        var ten when PurchasingPower.CanBuyWithCoins(4 * ten) => UpgradeArrow.State.high,
        var ten when PurchasingPower.CanBuyWithCoins(ten) => UpgradeArrow.State.mid,
        _ => handler.Prices.CanBuyLevelUpSingle ? UpgradeArrow.State.low : UpgradeArrow.State.off,
    };

    void CollectorClick()
    {
        // The manager is woken before the state changes. A tap during preparing or getting_coins
        // fails both tests and does nothing.
        if (currentState == State.sleeping)
            handler.WakeManagerAutomation();
        if (currentState is State.waiting or State.sleeping)
            SetState(State.getting_coins);
    }

    void NextState()
    {
        // Runs when a walk ends: the trip to the stand leads to preparing, the walk in leads to a
        // rest. The UpdateUI after it turns a managed carrier's waiting into getting_coins at
        // once.
        SetState(currentState == State.getting_coins ? State.preparing : handler.IsAsleep ? State.sleeping : State.waiting);
        UpdateUI();
    }

    void SetState(State state)
    {
        (currentState, wakeButton.Active) = (state, state == State.sleeping);
        switch (state)
        {
            case State.preparing:
                // The old balloon is kept in a local because the field now takes the new one, to
                // which the next carrier will be added. It is null the first time, when there is
                // nothing to fly off.
                var leaving = balloon;
                Node.Add((balloon = new CollectorBalloon()).Node.At(BalloonStartingPoint));
                if (leaving is null)
                    InstantiateCollectorCharacter();
                else
                    Run(BalloonFlyAway(leaving, collectorCharacter!));
                break;
            case State.getting_coins:
                // UpdateUI may have hidden him while he waited.
                collectorCharacter!.Node.Active = true;
                SetCharactersEmotion(Emotion.happy);
                balloon!.BlowUp();
                collectorCharacter.StartCollectingProcess(CoinCollectHandler.Live.ui!, balloon.characterPositionPoint, NextState);
                break;
            case State.waiting:
                After(WhistleAfterSeconds, WhistleIfIdle);
                break;
            case State.sleeping:
                SetCharactersEmotion(Emotion.sleepy);
                break;
        }
    }

    IEnumerable<Wait> BalloonFlyAway(CollectorBalloon leaving, BalloonCollectorCharacter rider)
    {
        rider.cControl.Turn(Direction_h.right);
        // The mood is read from the load before the transfer below empties it; exactly one coin
        // still leaves him annoyed.
        rider.cHandler.SetEmotion(GameData.Bank.CoinCarryBuffer > 1 ? Emotion.in_love : Emotion.annoyed);
        yield return Wait.Seconds(LiftOffSeconds);

        leaving.FlyAway();
        handler.TransferCoinsFromCharacterToGlobalGold();
        rider.UpdateAmountText();
        yield return Wait.Seconds(NextCarrierSeconds - LiftOffSeconds);

        InstantiateCollectorCharacter();
    }

    void InstantiateCollectorCharacter()
    {
        var carrier = collectorCharacter = balloon!.characterPanel.Spawn(new BalloonCollectorCharacter(CollectorClick));
        // The place is in station coordinates, but the walk takes world ones. He starts at the
        // same height at the left edge of the world, and the state stays preparing until he
        // arrives and NextState runs.
        var place = Node.ToWorld(CarrierPlace);
        carrier.Node.Named("BalloonCollector").Position = place with { X = GameConstants.spawn_x_left_activeWorld };
        carrier.cHandler.SetCharacterOutfit(CharactersSpriteCatalog.SupplyDistributorInfluencerOutfit);
        carrier.cControl.StartMovingTo(place, GameConstants.coinBalloonWalkingInTime, NextState);
    }

    void WhistleIfIdle()
    {
        // The carrier may have set off in the four seconds since the timer was started.
        if (currentState == State.waiting)
            collectorCharacter!.cHandler.SetEmotion(Emotion.whistling);
    }

    void SetCharactersEmotion(Emotion emotion)
    {
        collectorCharacter!.cHandler.SetEmotion(emotion);
        stationManagerCharacter.SetEmotion(emotion);
    }
}
