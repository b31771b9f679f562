/*
 * Drives the bank's carrier through his trip. SetState enters a state and starts its walk or
 * transfer; when that leg ends, OnLegDone calls NextState, which picks the following state.
 * Waiting and sleeping start no leg, so a tap, the collector's signal or a refresh has to move him
 * on. A trip runs to the stand, then with a load to the safe and on to his place, or back
 * empty-handed.
 */
using Curbside.Game.Characters.Rig;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Utilities;
using Curbside.Game.Store.Ads;
using static Curbside.Game.Characters.Rig.EmotionUtils;

namespace Curbside.Game.Coins.Bank;

// The carrier's trip: to the stand, with a load to the safe, and back to his place.
public sealed partial class BankStationUI
{
    const float WhistleAfterSeconds = 4;

    /// <summary>The safe looks full when the wallet holds this many loads.</summary>
    const double LoadsInFullSafe = 10;

    /// <summary>Where the bank stands back from the promenade, the point at which its driveway joins that.</summary>
    Vector2[] driveway = [];

    public enum State { walking_to_CoinCollector, getting_coins, walking_to_wait, walking_back_no_coins, waiting, sleeping }

    public State currentState { get; private set; } = State.waiting;

    /// <summary>Null until the bank has started, and in the supply mode.</summary>
    public BankCollectorCharacter? collectorCharacter { get; private set; }

    /// <summary>
    /// Worked out anew at each reading, so a changed divisor counts from the next leg; a divisor of
    /// 2 halves the time.
    /// </summary>
    static float WalkingTime => GameConstants.coinBalloonWalkingTimeCollect / AdOfferHandler.CurrentBankDivisor;
    static float CollectingTime => GameConstants.coinBalloonTransferingTime / AdOfferHandler.CurrentBankDivisor;
    static float WalkingInTime => GameConstants.coinBalloonWalkingInTime / AdOfferHandler.CurrentBankDivisor;
    static CoinCollectUI Stand => CoinCollectHandler.Live.ui!;

    BankCollectorCharacter Carrier => collectorCharacter!;
    Vector2 WaitingPoint => collectorCharacterWaitingPoint.Position;
    Action OnLegDone => field ??= NextState;

    public void ClickWakeButton()
    {
        AudioManager.Live.Play("Upgrade");
        handler.WakeManagerAutomation();
        SetState(State.walking_to_CoinCollector);
    }

    void CollectorClick()
    {
        if (currentState == State.sleeping)
            ClickWakeButton();
        else if (currentState == State.waiting)
            SetState(State.walking_to_CoinCollector);
    }

    void CoinCollectorBalanceChanged()
    {
        // During a trip the signal is ignored, as the end of the trip looks at the buffer itself.
        if (currentState == State.waiting && handler.IsAutomated)
            SetState(State.walking_to_CoinCollector);
    }

    void NextState()
    {
        // The refresh cannot divert the trip here: it changes the state from waiting or sleeping,
        // and neither of those has a leg to end.
        UpdateUI();
        if (currentState == State.walking_to_CoinCollector)
            SetState(handler.CoinCollectHasCoins() ? State.getting_coins : State.walking_back_no_coins);
        else if (currentState == State.getting_coins)
            SetState(State.walking_to_wait);
        else
            RestOrSetOff(GameData.Bank.CoinBuffer >= 1);
    }

    /// <summary>
    /// Sleep is tested first, then a manager and a worthwhile trip; without a manager he waits,
    /// however much there is. After a trip, less than one whole coin is not worth another, so 0.4
    /// at the stand leaves him waiting.
    /// </summary>
    void RestOrSetOff(bool isWorthATrip) => SetState(
        handler.IsAsleep ? State.sleeping : handler.Managed && isWorthATrip ? State.walking_to_CoinCollector : State.waiting);

    void SetState(State state)
    {
        (currentState, wakeButton.Active, Carrier.Node.Active) = (state, state == State.sleeping, true);
        switch (state)
        {
            case State.walking_to_CoinCollector:
                BankStationHandler.ReportCarrierSent();
                SetCharactersEmotion(Emotion.happy);
                WalkTo([.. driveway, Stand.balloonCoolectWaitingPoint.Position], WalkingTime);
                break;
            case State.getting_coins:
                // With loads of 100 the safe is full at 1000, so 500 in the wallet gives 0.5.
                safe.OpenSafe((float)(GameData.Coins / (LoadsInFullSafe * handler.CarryCapacity)));
                // The driveway is in world coordinates already and may be empty; the path to the
                // safe has to be converted.
                Vector2[] pathToSafe = [.. driveway, .. PathToDeposit.Select(Node.ToWorld)];
                // This one state covers loading, the walk and unloading, so OnLegDone comes once,
                // after the last of the three.
                Carrier.StartCollectingProcess(CollectingTime, WalkingTime, pathToSafe, OnLegDone, Stand, safe.flyingCoinsTarget);
                break;
            case State.walking_to_wait:
                safe.CloseSafe();
                WalkTo([.. PathToWait.Select(Node.ToWorld)], WalkingInTime);
                break;
            case State.walking_back_no_coins:
                safe.CloseSafe();
                WalkTo([.. driveway, WaitingPoint], WalkingTime);
                Carrier.cHandler.ShowSpeechBubble(
                    ScriptLocalization.General.CharacterNoCoinsHere, Emotion.annoyed, 3, CharacterHandler.size.m);
                break;
            case State.waiting:
                SetCharactersEmotion(Emotion.happy_atUser);
                After(WhistleAfterSeconds, WhistleIfIdle);
                break;
            case State.sleeping:
                SetCharactersEmotion(Emotion.sleepy);
                break;
        }
    }

    /// <summary>He arrives facing the way that he walked; only at the safe does he turn to it.</summary>
    void WalkTo(Vector2[] path, float seconds) => Carrier.cControl.StartMovingTo(path, seconds, OnLegDone, Direction_h.none);

    void WhistleIfIdle()
    {
        // The state is tested again because he may have set off in the four seconds since.
        if (currentState == State.waiting && !handler.Managed)
            Carrier.cHandler.SetEmotion(Emotion.whistling);
    }

    void SetCharactersEmotion(Emotion emotion)
    {
        Carrier.cHandler.SetEmotion(emotion);
        stationManagerCharacter.SetEmotion(emotion);
    }
}
