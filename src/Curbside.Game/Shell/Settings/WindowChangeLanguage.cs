/*
 * Lists the languages the game offers, one LanguageElementPrefab each, for the player to pick
 * from.
 */
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Shell.Settings;

public sealed class WindowChangeLanguage : WindowObject<WindowChangeLanguage>
{
    Stack languageElementParentPanel = null!;

    public override void Open()
    {
        // The rows are rebuilt on each opening; otherwise they would pile up and the check mark
        // would stay on the language chosen before.
        languageElementParentPanel.DestroyChildren();
        foreach (var language in LanguageManager.Languages)
            languageElementParentPanel.Spawn(new LanguageElementPrefab()).Init(language.Name, language.Code);
        base.Open();
    }

    protected override WindowFrame Build() => Kit.Window(ScriptLocalization.Settings.Languages,
        Kit.Panel(Theme.Sky, Kit.Icon("icon_globe", 170)),
        languageElementParentPanel = Kit.Column());
}
