/*
 * Plays one trip of a balloon's carrier: out to the coin stand, a load taken there, and back to
 * the balloon. Each step starts the next through a callback, and finishedTrigger runs on his
 * arrival at the balloon, with or without coins. The load lies in GameData.Bank.CoinCarryBuffer
 * and is still there when the trip ends; BalloonStationUI banks it at lift-off.
 */
using Curbside.Game.Characters.Rig;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Coins.Stations;
using Curbside.Game.Coins.Trailers;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Text;
using static Curbside.Game.Characters.Rig.EmotionUtils;
using static Curbside.Game.Core.Tables.GameConstants;

namespace Curbside.Game.Coins.Bank.Balloon;

/// <summary>The carrier of the balloon station, who fetches one load from the coin stand and flies off with it.</summary>
public sealed class BalloonCollectorCharacter(Action clickFunction) : Walker
{
    public override void OnClick() => clickFunction();

    public void StartCollectingProcess(CoinCollectUI stand, Node balloonPoint, Action finishedTrigger)
    {
        BankStationHandler.ReportCarrierSent();
        cControl.StartMovingTo(stand.balloonCoolectWaitingPoint.Position, coinBalloonWalkingTimeCollect, StartCollecting);

        void StartCollecting()
        {
            BankStationHandler.Live.TransferCoinsFromStationToCharacter();
            stand.UpdateAmountCoinsText();
            UpdateAmountText();
            // The buffer was filled just above, so zero here means that there was nothing to take;
            // he then turns back at once, without the delay of a transfer.
            if (GameData.Bank.CoinCarryBuffer > 0)
            {
                Run(CoinToss.Curved(stand.flyingCoinTarget, CoinPoint, CoinArc, amount: 5, delay: 0.08f, blurr: 0, CoinSpeed));
                After(coinBalloonTransferingTime, WalkBack);
                return;
            }

            cHandler.ShowSpeechBubble(
                ScriptLocalization.General.CharacterNoCoinsHere, Emotion.annoyed, 3, CharacterHandler.size.m);
            WalkBack();
        }

        void WalkBack() => cControl.StartMovingTo(balloonPoint.Position, coinBalloonWalkingTimeCollect, finishedTrigger);
    }

    public void UpdateAmountText() => ShowLoad(GameData.Bank.CoinCarryBuffer, BankStationHandler.Live.CarryCapacity);

    protected override void Awake() => CoinPoint.At(0, 0.7f);
}
