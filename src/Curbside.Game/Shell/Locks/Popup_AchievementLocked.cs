/*
 * Counts down to the achievements with the quest threshold of world 2, cast to a whole number.
 */
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Text;

namespace Curbside.Game.Shell.Locks;

public sealed class Popup_AchievementLocked() : QuestLockPopup<Popup_AchievementLocked>(
    "icon_trophy", ScriptLocalization.Windows.LockedAchievements, (int)GameConstants.worldQuestUnlockThreshold[2]);
