using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Core.State;
using Curbside.Game.Services.Notifications;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Shell.Notifications;

/// <summary>Explains why the game would like to send reminders, before it registers for them.</summary>
public sealed class WindowNotificationUI : WindowObject<WindowNotificationUI>
{
    /// <summary>It opens unasked, so a tap that was meant for something else must not close it.</summary>
    const float GuardSeconds = 0.3f;

    const float ManagerLandsSeconds = 2.3f;

    readonly CharacterHandler character = new();
    bool canClose;

    /// <summary>Once a new manager has landed, unless it is the player's only one.</summary>
    public void OpenInAMoment() => After(ManagerLandsSeconds, () =>
    {
        if (GameData.Main.Inventory.Influencers.Count > 1)
            Open();
    });

    public override void Open()
    {
        base.Open();
        After(GuardSeconds, () => canClose = true);
        character.SetCharacterOutfit(CharactersSpriteCatalog.GetFixedInfluencerOutfit(1));
        character.SetEmotion(EmotionUtils.Emotion.sleepy, withEmoji: true, emojiTimer: 2);
    }

    public override void Close()
    {
        if (canClose)
            base.Close();
        PushNotificationManager.StartInitialPushRegistration();
    }

    public void ButtonOnClick() => Close();

    protected override WindowFrame Build() => Kit.Window(ScriptLocalization.Windows.RemindersTitle,
        Kit.Panel(Theme.Pale(Theme.Purple),
            Kit.Icon("icon_moon", 120).Pinned(Anchor.TopLeft, 130, -100),
            Kit.Icon("icon_alarm", 170).Pinned(Anchor.Bottom, 240, 120).Rocking(9, 0.35f),
            character.Node.InWidget(2.1f, new(0.47f, 0.09f)).Covering()).Tall(470).Clipping(),
        Kit.Text(ScriptLocalization.Windows.RemindersText),
        Kit.Button(ScriptLocalization.Buttons.Great, ButtonOnClick));
}
