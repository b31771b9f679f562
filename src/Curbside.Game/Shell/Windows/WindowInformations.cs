/*
 * Shows one text in a pop-up whose button closes it. A catalog key, an old world reward type and a
 * ready text all lead to OpenCustom, which fills the single label and then opens the window.
 */
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Worlds.OldWorld;

namespace Curbside.Game.Shell.Windows;

/// <summary>The pop-up behind every info button: one text and one button.</summary>
public sealed class WindowInformations : WindowObject<WindowInformations>
{
    readonly Label infoText = Kit.Text();

    public void OpenFromCatalog(string component)
    {
        // Without a text nothing is opened, and a pop-up that is already on show keeps its former
        // text.
        if (InfoCatalog.GetInfotextFor(component) is { } text)
            OpenCustom(text);
        else
            Log.Warning($"Couldn't open info window. Component {component} missing in catalog.");
    }

    public void OpenForOldWorldReward(OldWorldRewardCatalog.Type type) =>
        OpenCustom(InfoCatalog.GetInfoTextForOldWorldAchievement(type));

    public void OpenCustom(string text)
    {
        infoText.Text = text;
        Open();
    }

    public void ButtonOnClick() => Close();

    protected override WindowFrame Build() => Kit.Popup(
        Kit.Icon("icon_info", 130).Pinned(Anchor.Top, y: -6),
        infoText.Padded(new Insets(0, 40, 0, 16)),
        Kit.Button(ScriptLocalization.Buttons.GotIt, ButtonOnClick, Tone.Blue).Wide(400));
}
