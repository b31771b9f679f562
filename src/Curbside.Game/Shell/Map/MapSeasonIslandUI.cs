/*
 * Gives the season island a tap of its own: while isLocked holds, a short notice names the world
 * that opens it, and after that the tap takes the common path of OnIslandClick.
 * MapUI.GetIslandState reads the same isLocked, so look and tap follow one rule.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Text;
using Curbside.Game.Worlds.Replay;

namespace Curbside.Game.Shell.Map;

/// <summary>The island of the seasonal replays, which leads to their hub.</summary>
public sealed class MapSeasonIslandUI() : MapIslandUI(GameConstants.SeasonWorldID, new(MapTitles.Spot.BelowRight))
{
    const int OpensInWorld = WorldReplayCatalog.SpecialEventModeUnlocksAtWorld;
    const float LockedSeconds = 2;

    /// <summary>
    /// Reaching OpensInWorld is enough; it need not be completed.
    /// </summary>
    public static bool isLocked => GameData.Main.CurrentWorldID < OpensInWorld;

    public override void OnClick()
    {
        if (!isLocked)
        {
            OnIslandClick();
            return;
        }

        AudioManager.Live.Play("Open");
        var note = ScriptLocalization.Windows.MapOpensInWorld.With("AMOUNT", OpensInWorld);
        Show(MapPopup.Notice("icon_lock", WorldName, note), LockedSeconds, LandmarkTop);
    }
}
