/*
 * Shows the messenger's balloon over a background, and offers a simple timed wait.
 * SendBalloonWithMessage starts Deliver, which holds the message back while a window is open and
 * then shows balloon and background together. When the text has been typed out, the listener set
 * up in Enabled calls StageDone, which takes background_full away.
 */
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Quests.Tutorial;

// The messenger in the balloon.
public sealed partial class TutorialManager
{
    /// <summary>
    /// Each stage has its own block of ten: it starts at 1, is executed at 2 and done at 5, as in
    /// 21, 22 and 25.
    /// </summary>
    public enum TutorialStage
    {
        ShowInitialMessage = 11,
        ShowInitialMessageExecuted = 12,
        ShowInitialMessageDone = 15,
        ShowQuests = 21,
        ShowQuestsExecuted = 22,
        ShowQuestsDone = 25,
        CongrLoot = 31,
        CongrLootExecuted = 32,
        CongrLootDone = 35,
        DescrProdMark = 41,
        DescrProdMarkExecuted = 42,
        DescrProdMarkDone = 45,
        ShowDoubleAd = 51,
        ShowDoubleAdExecuted = 52,
        ShowDoubleAdDone = 55,
        ShowInfluencer = 61,
        ShowInfluencerExecuted = 62,
        ShowInfluencerDone = 65,
    }

    public Widget background_full { get; } = Kit.Fill(Theme.Dimmed).Blocking().Covering().FadingIn().Hidden();
    public TutorialBalloonAnimation balloonAnimation { get; } = new();
    public bool TimedInitializerRunning { get; private set; }

    /// <summary>The messenger waits until no window is open.</summary>
    public void SendBalloonWithMessage(string message, Node background) => Run(Deliver(message, background));

    /// <summary>
    /// Only background_full is hidden; another node given to SendBalloonWithMessage stays active
    /// until its owner hides it.
    /// </summary>
    public void StageDone() => background_full.Active = false;

    public void InvokeStageDoneExternally() => StageDone();

    /// <summary>A routine that only marks a wait: no stage is stored.</summary>
    public IEnumerable<Wait> StartNextStage(TutorialStage stageToSet, float waitTime)
    {
        // A second routine started during a wait ends at once, so waits neither add up nor prolong
        // each other.
        if (TimedInitializerRunning)
            yield break;

        TimedInitializerRunning = true;
        yield return Wait.Seconds(waitTime);
        TimedInitializerRunning = false;
    }

    IEnumerable<Wait> Deliver(string message, Node background)
    {
        // Looks again every tenth of a second, so the balloon follows the last window's closing by
        // about that much.
        while (WindowHelper.IsWindowOpen)
            yield return Wait.Seconds(0.1f);

        balloonAnimation.Node.Active = true;
        balloonAnimation.StartEnter(message);
        background.Active = true;
    }
}
