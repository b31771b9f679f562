/*
 * Keeps arrows and footer in step with the game by checking again instead of tracking steps.
 * ActionDependingOnState does both, on a timer and whenever the view changes. Signals for
 * dismissed arrows, finished text and changed collectibles call their own handlers directly,
 * without waiting for the timer.
 */
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Shell.Counters;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Store.Shop;

namespace Curbside.Game.Quests.Tutorial;

/// <summary>Guides a new player, and knows the game mode. It stores no step: all follows from the state of the game.</summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    const float CheckSeconds = 1.5f, FirstCheckSeconds = 1.2f;

    public void ActionDependingOnState()
    {
        CheckGreenArrows();
        HandleFooterUI();
    }

    protected override Node Build() => new("", greenArrow, new Canvas(Layer.Overlay, [background_full, balloonAnimation]));

    /// <summary>
    /// The two arrows become children of the footer's buttons, so the footer has to exist before
    /// this runs.
    /// </summary>
    protected override void Awake()
    {
        Footer.HomeButton.Add(worldMapTutorialArrow);
        Footer.ShopButton.Add(storeTutorialArrow);
    }

    protected override void Enabled()
    {
        Listen(OnArrowsDismissed, HideArrows);
        Listen(AutoType.OnAutoTypeTextDoneEvent, StageDone);
        Listen(BoxHandler.OnCollectiblesChanged, ShowCollectibleUpgradePossible);
        Listen(WindowShopUI.OnOutfitUnlockedEvent, ShowCollectibleUpgradePossible);
        Listen(ViewHandler.OnViewModeChanged, ActionDependingOnState);
    }

    protected override void Start()
    {
        // Clears the arrows at 1 second, before the first check at 1.2 seconds puts up those that
        // apply.
        After(1, DeactivateGreenArrow);
        Every(CheckSeconds, ActionDependingOnState, FirstCheckSeconds);
        // Sets the footer at once, so it is not left in its built state until that first check.
        HandleFooterUI();
        ShowCollectibleUpgradePossible();
    }
}
