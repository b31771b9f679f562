/*
 * Tells the player why a replay ended, with text that the catalog picks from the current replay's
 * mode and target, and one button that closes the window and leaves the replay.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Worlds.Replay.Windows;

/// <summary>A plain note of why a replay ended, with the way back.</summary>
public sealed class WindowWorldReplayResult : ReplayWindow<WindowWorldReplayResult>
{
    readonly Label descriptionText = Kit.Heading().Wrapping();

    public void Init() => descriptionText.Text = WorldReplayCatalog.GetShortDescriptionText(GameData.WorldReplay.ReplayID);

    public override void Open()
    {
        // Refreshed on each opening, since the window can outlive one replay.
        Init();
        base.Open();
    }

    public void BackButtonClick()
    {
        Close();
        WorldReplayLoadingHelper.Live.LeaveReplay();
    }

    protected override WindowFrame Build() => Kit.Window(ScriptLocalization.Replay.Completed,
        Banner(),
        descriptionText,
        Kit.Button(ScriptLocalization.Buttons.Back, BackButtonClick, Tone.Blue));
}
