/*
 * Shows a world's emblem over the screen for a moment and then reports that it is done.
 * InitAndPlay starts the Play routine, which waits for the loading screen to go, shows the panel,
 * hides it and raises OnIntroAnimationFinished. PrestigeHandler listens to that signal to open the
 * new world's box.
 */
using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.Startup;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Worlds.Moving;

/// <summary>Greets the player in a world with its emblem. Taps go through it.</summary>
public sealed class WorldIntroAnimationHandler : Singleton<WorldIntroAnimationHandler>
{
    /// <summary>
    /// Shared by the fade in Build and the wait in Play, so the panel is hidden just as its fade
    /// ends.
    /// </summary>
    const float Seconds = 1.5f;

    public static readonly Signal OnIntroAnimationFinished = new();

    Widget AnimationPanel = null!;
    Image worldIcon = null!;

    public bool IsShown => AnimationPanel.Active;

    /// <summary>Plays as soon as the loading screen is out of the way.</summary>
    public void InitAndPlay(int worldID) => Run(Play(worldID));

    /// <summary>
    /// The opacity is one ramp minus another: it rises during the first 0.08 of the time (0.12
    /// seconds), stays at 1, and falls from 0.85 on (1.275 seconds) to 0.
    /// </summary>
    protected override Node Build() => new Canvas(Layer.Overlay,
        AnimationPanel = Kit.Fill(Theme.Dimmed, Kit.Column(
                Kit.Outlined(ScriptLocalization.Windows.WorldIntroWelcome, TextSize.Title),
                new Widget(Kit.Shine(1050), worldIcon = Kit.Icon(null, 560).PoppingIn(0.45f, from: 0.1f)).Tall(600))
                .Padded(40, 0))
            .Covering().Hidden()
            .Playing(new(Seconds, t => AnimationPanel.Opacity = Ease.Between(0, 0.08f, t) - Ease.Between(0.85f, 1, t))));

    IEnumerable<Wait> Play(int worldID)
    {
        yield return Wait.Until(() => !LoadingScreenUI.IsShown);

        if (GameConstants.WorldsConfig.TryGetValue(worldID, out var world)
            && ResourcesHelper.GetSpriteFromSheet(world.levelIcon) is { } icon)
        {
            (worldIcon.Sprite, AnimationPanel.Active) = (icon, true);
        }
        else
        {
            Log.Warning("WorldIcon Sprite not found. Not playing world intro animation.");
        }

        // Runs without an icon too, so the signal still comes and its listeners are not left
        // waiting.
        yield return Wait.Seconds(Seconds);
        AnimationPanel.Active = false;
        OnIntroAnimationFinished.Raise();
    }
}
