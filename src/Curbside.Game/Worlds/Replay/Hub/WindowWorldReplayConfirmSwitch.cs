/*
 * Shows the running and the wanted replay side by side and asks before switching. Init stores the
 * wanted id, which Yes depends on, and opens the window. ConfirmClick closes it and enters that
 * replay, while AbortClick just closes it.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Worlds.Replay.Hub;

/// <summary>Asks before the running replay is given up for another.</summary>
public sealed class WindowWorldReplayConfirmSwitch : WindowObject<WindowWorldReplayConfirmSwitch>
{
    readonly Image running = Kit.Icon(null, 170), wanted = Kit.Icon(null, 210);

    public int currentID { get; private set; }

    public void Init(int IDtoSwitch)
    {
        currentID = IDtoSwitch;
        running.Sprite = WorldReplayCatalog.GetReplayModeIcon(GameData.WorldReplay.ReplayID);
        wanted.Sprite = WorldReplayCatalog.GetReplayModeIcon(IDtoSwitch);
        Open();
    }

    public void ConfirmClick()
    {
        Close();
        // confirmingChange sets this call apart from a card's own EnterReplay, which passes just
        // the id.
        WorldReplayLoadingHelper.Live.EnterReplay(currentID, confirmingChange: true);
    }

    public void AbortClick() => Close();

    /// <summary>
    /// The icon is a left arrow, mirrored by the scale of -1 so that it points from the running
    /// replay to the wanted one.
    /// </summary>
    protected override WindowFrame Build() => Kit.Window(ScriptLocalization.Replay.SwitchTitle,
        Kit.Panel(Theme.Sky,
            Kit.Row(running.Faded(0.6f), Kit.Icon("icon_arrow_left", 100).Scaled(-1, 1), wanted.Pulsing()).Spaced(50)),
        Kit.Text(ScriptLocalization.Replay.SwitchDesc),
        Kit.Row(
            Kit.Button(ScriptLocalization.Buttons.No, AbortClick, Tone.Red).Growing(),
            Kit.Button(ScriptLocalization.Buttons.Yes, ConfirmClick).Growing()));
}
