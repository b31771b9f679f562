/*
 * Works out the footer's buttons and badges from the view mode, the play mode and the player's
 * progress. HandleFooterUI is the main pass: ActionDependingOnState calls it on a timer and at
 * each change of view, and it hands the map and replay buttons to their own helpers. No progress
 * is remembered here, so a pass can be repeated at any time. The shop badges are refreshed apart
 * from it, when collectibles or outfits change.
 */
using Curbside.Game.Booths.Cards;
using Curbside.Game.Characters.Outfits;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Rewards.Daily;
using Curbside.Game.Rewards.Lab;
using Curbside.Game.Services.Backend;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Worlds.Moving;
using Curbside.Game.Worlds.Replay;

namespace Curbside.Game.Quests.Tutorial;

// Which of the footer's buttons and badges the player is ready for.
public sealed partial class TutorialManager
{
    /// <summary>
    /// The first two are the lowest numbers that qualify, the last is the highest that does not:
    /// quest 37 is the first to open replays by quest alone.
    /// </summary>
    const int QuestWithShop = 3, WorldWithReplays = 3, LastQuestWithoutReplays = 36;

    static FooterUI Footer => FooterUI.Live;
    static GameDataModel Main => GameData.Main;
    static bool InNormalPlay => Main.CurrentPlayMode == GameData.PlayMode.Normal;

    /// <summary>
    /// True for a free chest that is ready, an unsold offer at price 0, or a free outfit. The offer
    /// counts only from world 2 on and after one product change, so a new player gets no badge for
    /// it.
    /// </summary>
    static bool HasFreeItem =>
        Main.StorePersistence.CurrentFreeChests.Exists(chest => chest.ReadyToCollect)
        || (Main is { CurrentWorldID: > 1, Statistics.ProductChangeCounter: > 0 }
            && Main.StorePersistence.CurrentOfferedCollectibles.Exists(offer => offer is { Price: 0, Purchased: false }))
        || OutfitBoostHandler.FreeOutfitAtStore;

    /// <summary>
    /// A finished lab counts as 1 and hides the slots; before that the result is 0 to 2, one for
    /// each of the two slots ready to claim.
    /// </summary>
    static int LabNews => LabHandler.LabBuildDone
        ? 1
        : (LabHandler.SlotUpgradeReadyToClaim(1) ? 1 : 0) + (LabHandler.SlotUpgradeReadyToClaim(2) ? 1 : 0);

    public void HandleFooterUI()
    {
        var mode = ViewHandler.Live.currentMode;
        var atWheel = mode == ViewHandler.Mode.luckyWheel;

        Footer.ShopButton.Active = !atWheel && (Main.MaxQuestID >= QuestWithShop || PlayFabUserData.EarlyStoreByVersion);
        // At the wheel the daily reward is hidden outright; in other views the decision is left to
        // DailyRewardHandler.
        if (atWheel)
            ShowDailyReward(false);
        else
            DailyRewardHandler.CheckDailyRewardCycle();

        // Both buttons change only in the main world's view; in other views they keep the state of
        // the last pass there.
        if (mode == ViewHandler.Mode.MainWorld)
            (Footer.MissionControlButton.Active, Footer.MissionControlButtonLocked.Active) = (false, Main.CurrentWorldID > 1);

        ShowMapButton(hasRoom: !atWheel && mode != ViewHandler.Mode.Map);
        Footer.BackButton.Active = GameData.InReplay && !atWheel;
        ShowReplayButton(hasRoom: mode != ViewHandler.Mode.Map);
    }

    /// <summary>Refreshes the two badges of the shop's button.</summary>
    public void ShowCollectibleUpgradePossible()
    {
        Footer.shopLevelUpIcon.SetCount(AssignAndUpgrade.AmountUpgradesAvailable());
        Footer.shopFreeIcon.Active = HasFreeItem;
    }

    public void ShowDailyReward(bool show) => Footer.dailyRewardFooterButton.Active = show;

    /// <summary>
    /// The catalog is asked only in normal play from world 3 on, and an event without a schema
    /// gives no badge instead of an exception.
    /// </summary>
    public void HandleReplayNewBadge() => Footer.replayNewBadge.Active =
        Main.CurrentWorldID >= WorldWithReplays && InNormalPlay
        && WorldReplayCatalog.eventSchemas.TryGetValue(WorldReplayCatalog.CurrentWorldReplayEvent, out var schema)
        && schema.ReplayIDs.Any(IsNewReplay);

    public static void BackButtonClick() => WorldReplayLoadingHelper.Live.LeaveReplay();

    static bool IsNewReplay(int id) => WorldReplayCatalog.ReplayIsOpen(id) && !WorldReplayHandler.ReplayHasBeenClicked(id);

    /// <summary>
    /// With the show threshold at 5 and the unlock threshold at 10, a player in world 1 sees no
    /// lock at 4 completed quests, the lock from 5 to 9, and the open button from 10. From world 2
    /// on the map is open whatever the count.
    /// </summary>
    static void ShowMapButton(bool hasRoom)
    {
        var done = QuestHandler.NumCompletedQuests;
        var isLocked = Main.CurrentWorldID < 2 && done < GameConstants.worldMapUnlockQuestThreshold;
        Footer.HomeButtonLocked.Active = isLocked && done >= GameConstants.worldMapShowLockedQuestThreshold;
        Footer.HomeButton.Active = hasRoom && !isLocked && InNormalPlay;

        var guidesToLab = TutorialConditions.GuideToLab;
        // The ID is compared first, so the goal of a world past the last configured one is not
        // checked.
        Footer.homeNewButton.Active = guidesToLab || (NextWorld.ID <= GameConstants.max_configuredWorldID && NextWorld.IsGoalMet);
        // While the player is guided to the lab the count is 0, so the new badge stands alone.
        Footer.homeNotificationButton.SetCount(guidesToLab ? 0 : LabNews);
    }

    static void ShowReplayButton(bool hasRoom)
    {
        var button = Footer.ReplayButton;
        if (InNormalPlay)
        {
            // The two patterns are joined by "or" before && applies, so hasRoom is needed in both
            // cases. A player in world 2 gets the button at MaxQuestID 37, not at 36.
            button.Active = hasRoom
                && Main is { CurrentWorldID: >= WorldWithReplays } or { MaxQuestID: > LastQuestWithoutReplays };
        }
        else if (GameData.InReplay)
        {
            button.Active = hasRoom;
            // The icon tells the kind of the running event; a kind not listed keeps the sprite it
            // has.
            button.Icon.Sprite = WorldReplayHandler.CurrentEventInstanceType switch
            {
                WorldReplayCatalog.EventInstanceType.FixedTime => Kit.Sprite("icon_timed_replay_timeRace"),
                WorldReplayCatalog.EventInstanceType.FinishWorld => Kit.Sprite("icon_timed_replay_finishWorld"),
                WorldReplayCatalog.EventInstanceType.UnlockAllTrucks => Kit.Sprite("icon_timed_replay_AllTrucks"),
                _ => button.Icon.Sprite,
            };
        }
    }
}
