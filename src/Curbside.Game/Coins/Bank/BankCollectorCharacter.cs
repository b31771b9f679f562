/*
 * Carries coins from the stand to the safe for BankStationUI, which passes in the path, the times
 * and the callback. StartCollectingProcess loads, walks and unloads as a chain of timed callbacks,
 * while Transfer plays the coins and moods at either end. BankStationHandler moves the real
 * amounts at the start of each transfer, so the flying coins are for show.
 */
using Curbside.Game.Characters.Looks;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Coins.Stations;
using Curbside.Game.Coins.Trailers;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Utilities;
using static Curbside.Game.Characters.Rig.EmotionUtils;

namespace Curbside.Game.Coins.Bank;

/// <summary>The bank's carrier, who fills a wheelbarrow at the coin stand and empties it into the safe.</summary>
public sealed class BankCollectorCharacter(Action clickFunction) : Walker
{
    const int CoinsPoured = 8;

    /// <summary>The share of a transfer's time in which coins set off.</summary>
    const float PouringShare = 0.8f;

    static BankStationHandler Bank => BankStationHandler.Live;

    /// <summary>
    /// Fetched from the figure on first use and then kept.
    /// </summary>
    WheelBarrow Barrow => field ??= WheelBarrow.Of(cHandler);

    public override void OnClick()
    {
        clickFunction();
        TutorialManager.ExternalTriggers.BankCollectorSent = true;
        if (!Bank.Managed)
            AudioManager.Live.Play("Select");
    }

    public void UpdateOutfit()
    {
        cHandler.SetCharacterOutfit(CharactersSpriteCatalog.GetBankCollectCharacterOutfit());
        Barrow.SetActive(true);
    }

    /// <summary>Takes a load on the spot. It is in the wallet as soon as it has reached the safe.</summary>
    public void StartCollectingProcess(
        float transferDuration, float walkingDuration, Vector2[] walkingPathToSafe, Action finishedTrigger,
        CoinCollectUI stand, Node safe)
    {
        Bank.TransferCoinsFromStationToCharacter();
        stand.UpdateAmountCoinsText();
        Run(Transfer(stand.flyingCoinTarget, CoinPoint, transferDuration, Emotion.excited_atUser, Emotion.excited));
        After(transferDuration, () =>
            cControl.StartMovingTo(walkingPathToSafe, walkingDuration, StartDepositProcess, Direction_h.right));

        void StartDepositProcess()
        {
            // The wallet is paid before the animation, so Transfer finds an empty buffer and shows
            // the barrow as empty while the coins fly.
            Bank.TransferCoinsFromCharacterToGlobalGold();
            Run(Transfer(CoinPoint, safe, transferDuration, Emotion.happy_atUser, Emotion.happy));
            After(transferDuration, finishedTrigger);
        }
    }

    protected override void Awake() => CoinPoint.At(0.8f, 0.65f);

    IEnumerable<Wait> Transfer(Node from, Node to, float seconds, Emotion during, Emotion after)
    {
        var (load, capacity) = (GameData.Bank.CoinCarryBuffer, Bank.CarryCapacity);
        ShowLoad(load, capacity);
        // 30 of 120 coins fill a quarter of the barrow; less than one coin counts as empty.
        Barrow.UpdateCapacityVisualization(load < 1 ? 0 : load / capacity);

        cHandler.SetEmotion(during);
        // With a transfer of 2 seconds, 2 * 0.8 / 8 makes a coin set off every 0.2 seconds, and
        // the last fifth of the time is left for them to land.
        var delay = seconds * PouringShare / CoinsPoured;
        foreach (var wait in CoinToss.Curved(from, to, CoinArc, CoinsPoured, delay, blurr: 0, CoinSpeed))
            yield return wait;
        cHandler.SetEmotion(after);
    }
}
