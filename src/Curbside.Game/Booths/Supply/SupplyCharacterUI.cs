/*
 * Runs the worker's round trip as a chain of states, in which the end of each walk or wait calls
 * TaskCompleted to choose the next step. StartDelivery fixes the trucks and their share, and Walk
 * takes him to the first one. At each truck Deliver hands over the share and waits, then he goes
 * on to the next. After the last he walks back stop by stop, picks up packets at the station,
 * rests and starts again.
 */
using Curbside.Game.Booths.Customers;
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.World;
using static Curbside.Game.Characters.Rig.EmotionUtils;
using static Curbside.Game.Core.Tables.GameConstants;

namespace Curbside.Game.Booths.Supply;

/// <summary>The supply station's worker. He hands truck after truck an equal share, and goes back for more.</summary>
public sealed class SupplyCharacterUI(SupplyStationUI station) : Component
{
    const float RestSeconds = 2, PacketSpeed = 1.2f, PacketScale = 0.35f;

    readonly Node flyingPacketsSpawnPoint = new Node().At(0.3f, 0.6f), flyingPacketsRefPoint = new Node().At(0.6f, 2.6f);

    /// <summary>The trucks that were open when this trip began.</summary>
    List<BoothHandler> booths = [];

    /// <summary>
    /// Fixed when the trip begins, so a level bought on the way raises the shares only from the
    /// next trip on.
    /// </summary>
    double deliveryAmountPerBooth;

    public enum State { waiting, walking_to_next, collecting, walking_back }

    public CharacterHandler cHandler { get; } = new();
    public Label amountText { get; } = Kit.Outlined(size: TextSize.Small);
    public State currentState { get; private set; }

    /// <summary>The stop that he is at or heading for: 0 is the station, then come the trucks.</summary>
    public int currentTarget { get; private set; }

    /// <summary>Starts a new trip from wherever he is. With no truck open yet, he keeps waiting for one.</summary>
    public void StartDelivery()
    {
        // Enabled calls this again, so a call that comes too early is made up for once he is
        // shown.
        if (!IsRunning)
            return;

        StopRoutines(); // A wait left over from the last trip would cut a leg of this one short.
        booths = GameObjectConnectLayer.Live.UnlockedBoothsHandler;
        if (booths.Count == 0)
        {
            Rest();
            return;
        }

        deliveryAmountPerBooth = SupplyHandler.Live.OutputPerBooth;
        amountText.Text = NumberFormat.Default(SupplyHandler.Live.Output);
        // The last point of the station's path is on the main road, so he joins the road there
        // before he turns to the first truck.
        Walk(State.walking_to_next, 1, [station.GetWalkingPath()[^1], .. PathTo(1)]);

        TutorialManager.ExternalTriggers.SupplySent = true;
        if (TutorialManager.TutorialConditions.ProduceSupply)
            TutorialManager.DeactivateGreenArrow();
        cHandler.SetEmotion(Emotion.happy);
    }

    /// <summary>
    /// A report restarts the trip even if he is in the middle of one.
    /// </summary>
    public void ReceiveManagedReport() => StartDelivery();

    protected override Node Build()
    {
        cHandler.characterControl.AddNotFlippingPanel(new Node("Load", amountText.Sized(220, 44).InWorld().At(0, 1.75f)));
        return cHandler.Node.Holding(flyingPacketsSpawnPoint, flyingPacketsRefPoint).With(new LayerManagerContinuous());
    }

    protected override void Enabled()
    {
        cHandler.SetCharacterOutfit(CharactersSpriteCatalog.SupplyDistributorInfluencerOutfit);
        StartDelivery();
    }

    static IEnumerable<Wait> ThrowPackets(Node from, Node to, Node over, int amount, float delay)
    {
        for (var i = 0; i < amount; i++)
        {
            // The sprite is looked up for each packet, so a new level shows even within a running
            // throw.
            var packet = PacketsCatalog.GetFlatPacketsSprite(SupplyHandler.Live.data.Level);
            FlyingCoinAnimation.SpawnCoin(from.Position, packet, PacketScale).StartFlyingCurve(to, over, PacketSpeed);
            yield return Wait.Seconds(delay);
        }
    }

    /// <summary>
    /// Stops count from 1 and the list from 0. Stop 0 is the station and has no path here.
    /// </summary>
    Vector2[] PathTo(int stop) => booths[stop - 1].boothUI.GetSupplyDeliveryPath();

    /// <summary>
    /// The state and stop are set before he moves, since TaskCompleted reads them on arrival.
    /// </summary>
    void Walk(State state, int stop, Vector2[] path)
    {
        (currentState, currentTarget) = (state, stop);
        cHandler.characterControl.StartMovingTo(
            path, state == State.walking_back ? supplyWalkingBackTimeEachStation : supplyWalkingTimeToNext, TaskCompleted);
    }

    void TaskCompleted()
    {
        switch (currentState)
        {
            case State.walking_to_next:
                Deliver();
                break;
            case State.collecting when currentTarget < booths.Count:
                Walk(State.walking_to_next, currentTarget + 1, PathTo(currentTarget + 1));
                break;
            case State.collecting:
                amountText.Text = "";
                // The path is worked out before Walk changes currentTarget, so WayBack still
                // starts from the truck he is at. With three trucks he leaves the third for stop
                // 2, then goes to 1 and to 0, taking the station's reversed path on the last leg.
                Walk(State.walking_back, currentTarget - 1, [PathTo(currentTarget)[0], .. WayBack()]);
                break;
            case State.walking_back when currentTarget > 0:
                Walk(State.walking_back, currentTarget - 1, WayBack());
                break;
            case State.walking_back:
                // The seventh packet follows the first by about 1.8 seconds, which fits into the 2
                // seconds of rest.
                Run(ThrowPackets(station.flyingPacketsStart, flyingPacketsSpawnPoint, flyingPacketsRefPoint, 7, 0.3f));
                Rest();
                break;
        }

        Vector2[] WayBack() => currentTarget == 1 ? station.GetReverseWalkingPath() : [PathTo(currentTarget - 1)[0]];
    }

    void Deliver()
    {
        var booth = booths[currentTarget - 1];
        // Set before the wait, so that TaskCompleted goes on from here instead of delivering
        // again.
        currentState = State.collecting;
        booth.ReceiveSupply(deliveryAmountPerBooth);
        Run(ThrowPackets(flyingPacketsSpawnPoint, booth.palletUI.GetLandPoint(), flyingPacketsRefPoint, 4, 0.4f));
        // What is left for the trucks ahead: with a share of 10 and three trucks it reads 20, then
        // 10, then 0.
        amountText.Text = NumberFormat.Default(deliveryAmountPerBooth * (booths.Count - currentTarget));
        cHandler.SetEmotion(Emotion.happy);
        After(supplyTransferTime, TaskCompleted);
    }

    void Rest()
    {
        currentState = State.waiting;
        // With no truck open, this is also what makes him look again every two seconds.
        After(RestSeconds, StartDelivery);
    }
}
