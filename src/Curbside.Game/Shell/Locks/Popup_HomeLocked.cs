/*
 * Counts down to the world map, using its own quest threshold from the constants.
 */
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Text;

namespace Curbside.Game.Shell.Locks;

public sealed class Popup_HomeLocked() : QuestLockPopup<Popup_HomeLocked>(
    "icon_map", ScriptLocalization.Windows.WorldMap, GameConstants.worldMapUnlockQuestThreshold);
