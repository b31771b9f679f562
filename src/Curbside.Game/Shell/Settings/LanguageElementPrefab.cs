/*
 * Draws one language as a tappable card and switches the game to it. Init fills the card and ties
 * the language's code to the tap; Click then applies the code and closes the window.
 */
using Curbside.Game.Quests.Views;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Shell.Settings;

/// <summary>One language in the language window.</summary>
public sealed class LanguageElementPrefab : Component
{
    static readonly Color Chosen = new(0.6649056f, 1, 0.4764151f, 0.3921569f), NotChosen = new(1, 1, 1, 0.3921569f);

    Button changeLanguageButton = null!;
    Image gradientColor = null!, checkmark = null!;
    Label languageTextField = null!;

    public void Init(string language, string code)
    {
        var current = LanguageManager.CurrentLanguage;
        // Either match is enough, by name or by code. The result is read back below to choose the
        // tint.
        checkmark.Active = current.Name == language || current.Code == code;
        gradientColor.Color = checkmark.Active ? Chosen : NotChosen;
        languageTextField.Text = LanguageManager.GetLocalizedLanguageName(language, code);
        changeLanguageButton.SetListener(() => Click(code));
    }

    /// <summary>
    /// Has no listener yet; Init sets it once the code is known.
    /// </summary>
    protected override Node Build() => changeLanguageButton = Kit.Tappable(null,
        Kit.Card(Theme.Sand,
            gradientColor = Kit.Panel().Covering(5),
            languageTextField = Kit.Heading(),
            checkmark = Kit.Icon("icon_check", 76).Docked(Anchor.Right, -32)).Tall(128));

    static void Click(string code)
    {
        // The language changes first, so the quest view is redrawn with the new texts.
        LanguageManager.SetLanguage(code);
        WindowChangeLanguage.instance?.Close();
        QuestUI.instance?.UpdateUI();
    }
}
