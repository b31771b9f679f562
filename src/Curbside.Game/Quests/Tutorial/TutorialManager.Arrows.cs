using Curbside.Game.Booths.Supply;
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.World;
using static Curbside.Game.Quests.Tutorial.TutorialManager.TutorialConditions;

namespace Curbside.Game.Quests.Tutorial;

// The one arrow that says what to tap next.
public sealed partial class TutorialManager
{
    const float SpeechSeconds = 5, QueueHeadStart = 3.1f;

    /// <summary>In order of urgency. Offsets lead from the target to the middle of the arrow, in world units.</summary>
    static readonly Step[] Steps =
    [
        // Two and a half above the truck, the arrow's tip stands over the grass above its sign, where a tap does nothing.
        new(() => UnlockBooth, () => SignOf(1), Above(0.65f, 1.2f), HoldOff: 0.5f),
        // Four above the truck is the empty road behind it; a first customer is served by the truck's sell button.
        new(() => ServeCustomers, () => Truck(1)?.prodButton, Above(0, 1.1f), HoldOff: 1.1f)
        {
            OnBegin = () => BoothHandler.Find(1)?.SpeedUpQueueBuilding(QueueHeadStart),
        },
        // The two walkers speak above their heads, so their arrows stand beside them.
        new(() => CollectCoins && !ExternalTriggers.CoinCollectorSent, () => Stand?.collector, Beside(1.5f, 0.2f), HoldOff: 0.01f)
        {
            OnCheck = () => Stand?.CheckVisualState(),
            OnBegin = CallCollector,
        },
        new(() => ProduceSupply && !ExternalTriggers.SupplySent, () => Carrier, Beside(2.2f, 0.6f), 0.01f) { OnBegin = CallCarrier },
        // Three and a half beside the first truck runs off the screen's edge, where that truck stands.
        new(() => UpgradeBooth, () => Truck(1), Beside(3, 0), HoldOff: 1.3f) { OnBegin = () => Truck(1)?.UpdateUI() },
        // Lower, the arrow hides the silhouette that it asks the player to tap.
        new(() => BuyManager, () => Truck(1), Above(-1.78f, 2.3f), HoldOff: 1.3f),
        new(() => UnlockSecondBooth, () => SignOf(2), Above(0.65f, 1.2f), HoldOff: 1.5f), // As for the first.
        new(() => UpgradeCoinCollect, () => Stand, Above(0, 3.5f), HoldOff: 1.1f),
        new(() => UpgradeSupply && SupplyTurnedOn, () => Supply, Above(0, 4), HoldOff: 0.8f),
        new(() => UpgradeSupply && !SupplyTurnedOn, () => Bank, Above(0, 2.5f), HoldOff: 0.8f),
        // Not over a battle, whose hand of cards covers the footer's Shop.
        new(() => UpgradeCard, () => ViewHandler.Live.currentMode == ViewHandler.Mode.Battle ? null : Footer.ShopButton, Above(0, 0),
            HoldOff: 3),
        // The balloon floats up against the quests, so its arrow stands beside it.
        new(() => GuideToBoosts, () => GameObjectConnectLayer.Live.boostBalloon, Beside(1.7f, 1.6f), HoldOff: 1.6f),
        // As for the first level, here and in the next step: beside the first truck, three and a half runs off the screen.
        new(() => ProductChange, () => Truck(1), Beside(3, 0), HoldOff: 4.8f),
        new(() => ActivateInfluencer, () => Truck(1), Beside(3, 0), HoldOff: 2.3f),
        new(() => GuideToLuckyWheel, () => GameObjectConnectLayer.Live.luckyWheel, Above(-0.1f, 2), HoldOff: 1.6f),
        new(() => GuideToWorldMap || UnlockNextLevel || GuideToLab, () => Footer.HomeButton, Above(0, 0), HoldOff: 1.6f),
    ];

    (Step Step, Node Target)? shown;

    public ArrowShowAnimation greenArrow { get; } = new();
    public Widget worldMapTutorialArrow { get; } = Kit.HintArrow(150);
    public Widget storeTutorialArrow { get; } = Kit.HintArrow(150);

    /// <summary>An arrow is about to be shown.</summary>
    public bool arrowInitialized { get; private set; }

    /// <summary>Raised as the guidance's arrow comes up or goes, for the arrows that give way to it.</summary>
    public static readonly Signal OnGuidanceChanged = new();

    /// <summary>Whether the guidance shows an arrow, before which every other arrow gives way.</summary>
    public static bool Guides => instance is { GreenArrowShowing: true };

    public bool GreenArrowShowing => greenArrow.Node.Active || worldMapTutorialArrow.Active || storeTutorialArrow.Active;

    static CoinCollectUI? Stand => CoinCollectHandler.instance?.Node.Get<CoinCollectUI>();

    static SupplyStationUI? Supply => SupplyTurnedOn ? SupplyStationUI.instance : null;
    static Node? Carrier => Supply?.supplyCharacterUI?.Node ?? Bank?.collectorCharacterWaitingPoint;
    static BankStationUI? Bank => CoinBalloonTurnedOn ? BankStationUI.instance : null;

    /// <summary>
    /// An arrow that is up, or about to be, stays whatever else has become urgent, until the player does its step. Once its
    /// step no longer applies, or what it points at has gone, it leaves, whatever did the step.
    /// </summary>
    public void CheckGreenArrows()
    {
        if (Array.Find(Steps, static step => step.Applies()) is not { } step)
        {
            DeactivateGreenArrow();
            return;
        }

        if (GreenArrowShowing && shown is { } up && (!up.Step.Applies() || !up.Target.ActiveInTree || up.Step.Target() != up.Target))
            DeactivateGreenArrow();

        step.OnCheck?.Invoke();
        if (GreenArrowShowing || arrowInitialized || step.Target() is not { } target)
            return;

        step.OnBegin?.Invoke();
        Run(InitArrowHoldOff(step, target));
    }

    /// <summary>An arrow that points down at its target.</summary>
    static Placing Above(float x, float y) => new(x, y, Flip: true);

    /// <summary>An arrow that points left at its target.</summary>
    static Placing Beside(float x, float y) => new(x, y, Flip: false);

    static BoothUI? Truck(int id) => BoothHandler.Find(id)?.boothUI;

    static Node? SignOf(int id) => Truck(id)?.PanelLocked is { Active: true } plot ? plot : null;

    static void CallCollector() => Say(Stand?.collector?.cHandler, ScriptLocalization.General.CharacterCollectCoins);

    static void CallCarrier()
    {
        Supply?.SetActive(CanShowSupply);
        Say(Supply?.supplyCharacterUI?.cHandler, "I deliver products!");
        Bank?.collectorCharacter?.Node.Active = true;
        Say(Bank?.collectorCharacter?.cHandler, ScriptLocalization.General.CharacterDepositCoins);
    }

    static void Say(CharacterHandler? speaker, string text)
    {
        if (speaker is { IsRunning: true })
            speaker.ShowSpeechBubble(text, SpeechSeconds, CharacterHandler.size.m);
    }

    IEnumerable<Wait> InitArrowHoldOff(Step step, Node target)
    {
        arrowInitialized = true;
        yield return Wait.Seconds(step.HoldOff);
        arrowInitialized = false;

        // The thing has gone meanwhile, or the player has done the step already: an arrow at it would stay for good.
        if (!target.ActiveInTree || !step.Applies())
            yield break;

        shown = (step, target);
        var (x, y, flip) = step.Placing;
        if (target == Footer.HomeButton)
            worldMapTutorialArrow.Active = true;
        else if (target == Footer.ShopButton)
            storeTutorialArrow.Active = true;
        else
            greenArrow.Init(target, flip && target.IsMirrored ? -x : x, y, flip);
        OnGuidanceChanged.Raise();
    }

    void HideArrows()
    {
        var wasShowing = GreenArrowShowing;
        greenArrow.HideArrow();
        worldMapTutorialArrow.Active = storeTutorialArrow.Active = false;
        if (wasShowing)
            OnGuidanceChanged.Raise();
    }

    readonly record struct Placing(float X, float Y, bool Flip);

    /// <param name="Target">Null while there is nothing to point at.</param>
    /// <param name="HoldOff">Seconds before the arrow appears.</param>
    sealed record Step(Func<bool> Applies, Func<Node?> Target, Placing Placing, float HoldOff)
    {
        /// <summary>At every check at which this is the first step that applies, also while an arrow is up.</summary>
        public Action? OnCheck { get; init; }

        /// <summary>Once, as the hold-off begins.</summary>
        public Action? OnBegin { get; init; }
    }
}
