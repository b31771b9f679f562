/*
 * Moves the coin collector through his round as a small state machine. StartCollecting notes the
 * unlocked booths and starts the first walk; from then on the end of each walk or loading pause
 * calls TaskCompleted, which picks the next step from currentState and currentTarget. He goes from
 * truck to truck until his bag is full or the rest are empty, walks back one booth at a time, and
 * unloads. With a manager at work he sets off again after a rest; otherwise AwaitOrders leaves him
 * waiting for a tap. Coins and capacity live in the station's handler, not here.
 */
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Outfits.Showroom;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Coins.Stations;
using Curbside.Game.Coins.Trailers;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.World;
using Curbside.Game.Store.Ads;
using static Curbside.Game.Characters.Rig.EmotionUtils;

namespace Curbside.Game.Coins.Collector;

/// <summary>The coin collector: he walks down the trucks, fills his bag from their trailers, and unloads at his stand.</summary>
public sealed class CoinCollectorCharacter(CoinCollectUI stand) : Walker
{
    /// <summary>
    /// The whistle starts after 4 seconds without orders; the gem speed-up halves walking, loading
    /// and resting times.
    /// </summary>
    const float RestSeconds = 2, WhistleAfterSeconds = 4, GemSpeedUp = 2;

    public static readonly Signal OnCollectorLeavingBase = new(), OnCollectorWalkingBack = new(), OnCollectorArriving = new();

    /// <summary>The booths that were unlocked when the walk began, each with the way to its trailer.</summary>
    readonly List<(BoothHandler Booth, Vector2[] Path)> route = [];

    /// <summary>Of the step under way, before the bought speed-up.</summary>
    float movementDuration;

    public enum State { waiting, walking_to_next, collecting, walking_back }

    public State currentState { get; private set; }

    /// <summary>0 is the stand, and n the n-th booth of the route.</summary>
    public int currentTarget { get; private set; }

    public bool isAutomated => Station.IsAutomated;

    CoinCollectHandler Station => stand.handler;
    float Pace => Station.TickerGemBoosted ? GemSpeedUp : 1;
    /// <summary>
    /// Kept after the first use, so that the walks share one delegate.
    /// </summary>
    Action OnStepDone => field ??= TaskCompleted;

    /// <summary>Does nothing unless he is waiting and there is a booth to go to.</summary>
    public void StartCollecting()
    {
        // A tap, the rest timer, a manager's report and a waking booth can all call this, so a
        // round under way must not be started over.
        if (currentState != State.waiting)
            return;

        route.Clear();
        foreach (var booth in GameObjectConnectLayer.Live.UnlockedBoothsHandler)
            route.Add((booth, booth.boothUI.GetCoinCollectPath()));
        // He stays in waiting and no retry is set; another call has to send him later.
        if (route.Count == 0)
            return;

        (currentState, currentTarget, Node.Active) = (State.walking_to_next, 1, true);
        // The first leg runs from the stand to the first trailer, yet is given the same duration
        // as a step between two trucks.
        movementDuration = GameConstants.coinCollectWalkingTimeToNext / AdOfferHandler.CurrentCollectDivisor;
        Walk([.. stand.GetWalkingPath(), .. route[0].Path]);

        Station.data.Unlocked = TutorialManager.ExternalTriggers.CoinCollectorSent = true;
        if (TutorialManager.TutorialConditions.CollectCoins)
            TutorialManager.DeactivateGreenArrow();
        cHandler.SetEmotion(Emotion.happy);
        // Hides the wake button and wakes the manager, even when the player sent the collector off
        // by hand.
        stand.SetCharactersSleeping(false);
        OnCollectorLeavingBase.Raise();
    }

    public void ReceiveManagedReport()
    {
        StartRunningIfNotSleeping();
        Body.Active = !isAutomated;
    }

    public void StartRunningIfNotSleeping()
    {
        if (isAutomated)
            StartCollecting();
    }

    public override void OnClick()
    {
        if (currentState == State.waiting && !isAutomated)
        {
            StartCollecting();
            AudioManager.Live.Play("Select");
        }

        // Checked in any state, so a tap on his way also wakes the manager. If the tap has just
        // sent him off, the second start this causes is stopped by the state check.
        if (Station.IsAsleep)
            stand.WakeManagerAutomation();
    }

    /// <summary>He comes on once the tutorial has got to him, and never vanishes on his way.</summary>
    public void UpdateVisibility() =>
        Node.Active = currentState != State.waiting || TutorialManager.TutorialConditions.CanShowCoinCollect;

    public void UpdateCharacterOutfit() =>
        cHandler.SetCharacterOutfit(CharactersSpriteCatalog.GetCoinMessengerCharacterOutfit(Station.CurrentLevel));

    protected override void Awake() => CoinPoint.At(-0.35f, 0.8f);

    protected override void Enabled()
    {
        Listen(CoinCollectHandler.OnCoinCollectLevelUp, UpdateCharacterOutfit);
        // Gives an automated collector who found no booth to visit another chance to go.
        Listen(BoothHandler.OnWakeUpBooth, StartRunningIfNotSleeping);
        Listen(OutfitShowroomPrefab.OnOutfitSelected, UpdateCharacterOutfit);
        UpdateCharacterOutfit();
    }

    protected override void Start()
    {
        UpdateWheelbarrowFilling();
        // If he was sent off before this ran, his walk goes on and the waiting pose must not
        // replace it.
        if (currentState != State.waiting)
            return;

        cHandler.SetEmotion(Emotion.happy_atUser);
        StartRunningIfNotSleeping();
        AwaitOrders();
    }

    /// <summary>
    /// With two booths full of coins: he arrives at target 1 and collects, walks on to target 2 and
    /// collects, then turns back. TurnBack lowers the target to 1, the next step lowers it to 0 and
    /// takes him to the stand, and arriving with 0 unloads.
    /// </summary>
    void TaskCompleted()
    {
        switch (currentState)
        {
            case State.walking_to_next:
                currentState = State.collecting;
                CollectCoins();
                break;
            // Less than one coin of room counts as full, and so does a negative rest. At the last
            // booth the check for coming trucks is true, so the step onward below cannot run past
            // the end of the route.
            case State.collecting when Station.CoinCapacityLeft < 1 || CheckIfUpcommingTrucksEmpty():
                TurnBack();
                break;
            case State.collecting:
                currentState = State.walking_to_next;
                // Targets count from 1 but the list from 0, so the old target is the index of the
                // next booth: from target 1 he walks to route[1], which is target 2.
                Walk(route[currentTarget++].Path);
                break;
            case State.walking_back when currentTarget == 0:
                Unload();
                break;
            case State.walking_back:
                Walk(StepHomewards());
                break;
        }
    }

    void CollectCoins()
    {
        var booth = route[currentTarget - 1].Booth;
        // An empty trailer costs no loading time: the step is done at once and the next one is
        // chosen.
        if (booth.data.CurrentCoins < 1)
        {
            TaskCompleted();
            return;
        }

        // With more in his bag than it now holds, he takes less than nothing: the rest goes back on the trailer.
        var taken = Math.Min(booth.data.CurrentCoins, Station.CoinCapacityLeft);
        booth.ReduceCoins(taken);
        Station.currentCollectedAmount += taken;
        UpdateWheelbarrowFilling();

        Run(booth.boothUI.trailerUI.SendCoinToCollector(CoinPoint, amount: 3, delay: 0.06f, blurr: 0.3f));
        // The coins have already changed hands above; this pause holds him at the truck while they
        // fly. The pace is read once, so a speed-up bought meanwhile counts from the next step.
        Run(CollectDelay(GameConstants.coinCollectTransferTime / AdOfferHandler.CurrentCollectDivisor / Pace));
    }

    IEnumerable<Wait> CollectDelay(float delay)
    {
        cHandler.SetEmotion(Emotion.excited_atUser);
        yield return Wait.Seconds(delay);
        cHandler.SetEmotion(Emotion.happy);
        TaskCompleted();
    }

    /// <summary>
    /// A trailer with one coin or less counts as empty. If a later one has more, he still stops at
    /// those in between, as the route skips none.
    /// </summary>
    bool CheckIfUpcommingTrucksEmpty()
    {
        for (var next = currentTarget; next < route.Count; next++)
            if (route[next].Booth.data.CurrentCoins > 1)
                return false;
        return true;
    }

    void TurnBack()
    {
        currentState = State.walking_back;
        movementDuration = GameConstants.coinCollectWalkingBackTimeEachStation / AdOfferHandler.CurrentCollectDivisor;
        var backOnTheRoad = route[currentTarget - 1].Path[0];
        // StepHomewards lowers currentTarget, so the point by the present booth has to be read
        // before it. The two stretches are walked as one step.
        Walk([backOnTheRoad, .. StepHomewards()]);

        if (Station.currentCollectedAmount <= 0)
            cHandler.ShowSpeechBubble(ScriptLocalization.General.CharacterNoCoins, Emotion.annoyed, 3, CharacterHandler.size.m);
        OnCollectorWalkingBack.Raise();
    }

    /// <summary>
    /// Each call moves the target one nearer to the stand. From target 3 he goes to the road by
    /// booth 2; from 1 the target becomes 0 and he takes the stand's path in reverse.
    /// </summary>
    Vector2[] StepHomewards() => --currentTarget == 0 ? stand.GetReverseWalkingPath() : [route[currentTarget - 1].Path[0]];

    /// <summary>
    /// The pace is applied per walk, so movementDuration stays valid for the whole direction while
    /// speed-ups come and go.
    /// </summary>
    void Walk(Vector2[] path) => cControl.StartMovingTo(path, movementDuration / Pace, OnStepDone);

    void Unload()
    {
        // Must be waiting before the rest timer fires, or StartCollecting would turn the call
        // away.
        currentState = State.waiting;
        // Checked before CollectorArrivedAtStand sets the amount to 0; afterwards no coins would
        // be thrown.
        if (Station.currentCollectedAmount > 0)
            Run(CoinToss.Curved(CoinPoint, stand.flyingCoinTarget, CoinArc, amount: 8, delay: 0.04f, blurr: 0.9f, CoinSpeed));

        Station.CollectorArrivedAtStand();
        UpdateWheelbarrowFilling();
        cHandler.SetEmotion(Emotion.happy_atUser);
        OnCollectorArriving.Raise();
        if (isAutomated)
            After(RestSeconds / Pace, StartCollecting);
        AwaitOrders();
    }

    /// <summary>Without a manager at work he needs a tap: he snores if he has one, and else whistles for attention.</summary>
    void AwaitOrders()
    {
        Body.Active = !isAutomated;
        if (Station.IsAsleep)
            stand.SetCharactersSleeping(true);
        else if (!Station.Managed)
            After(WhistleAfterSeconds, WhistleIfIdle);
    }

    void WhistleIfIdle()
    {
        // Asked again because in those 4 seconds he may have been sent off or a manager hired.
        if (currentState == State.waiting && !Station.Managed)
            cHandler.SetEmotion(Emotion.whistling);
    }

    void UpdateWheelbarrowFilling() => ShowLoad(Station.currentCollectedAmount, Station.TotalCoinCapacity);
}
