using Curbside.Game.Platform;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Boxes.Opening;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Shell.World;
using Curbside.Game.Worlds.Moving;

namespace Curbside.TestKit;

public static partial class Soundness
{
    /// <summary>How long the way back may take: taps, and game seconds spent waiting for what goes by itself.</summary>
    const int MostTapsBack = 40, MostSecondsWaitedBack = 120;

    /// <summary>What covers the market and is shown now, by name.</summary>
    public static IEnumerable<string> OverlaysShown(TestGame game)
    {
        if (!game.IsInWorld)
            yield return "the loading screen";
        if (WorldIntroAnimationHandler.instance?.IsShown == true)
            yield return "the world's intro";
        if (game.Running<LocalDialog>().Any())
            yield return "a dialog of the store or the ads";
        if (FullScreenLoadingAnimation.instance?.active == true)
            yield return "the hourglass";
        if (TutorialManager.instance?.background_full.ActiveInTree == true)
            yield return "the tutorial's dimmer";
        if (ChestHandler.instance?.IsShown == true)
            yield return "the box screen";
    }

    /// <summary>
    /// A count of open windows while neither a window nor a box is shown, which keeps the market from working. While a world
    /// loads, the windows of the last are gone and the count waits for the next.
    /// </summary>
    public static string? LostWindowCount(TestGame game) =>
        game.IsInWorld && WindowHelper.IsWindowOpen && game.FrontWindow is null && ChestHandler.instance?.IsShown != true
            ? $"{WindowHelper.AmountWindowsOpen} windows are counted, but none is shown"
            : null;

    /// <summary>The market itself, with nothing over it and nothing counted as open.</summary>
    public static bool IsAtMarket(TestGame game) =>
        game.IsInWorld && !WindowHelper.IsWindowOpen && game.FrontWindow is null && !OverlaysShown(game).Any()
        && ViewHandler.instance?.currentMode == ViewHandler.Mode.MainWorld;

    /// <summary>
    /// Goes back as a player would: closes each window or dialog by its close button or the backdrop, leaves the map by its back
    /// button, taps through a box, leaves a battle or an old world by the footer's button, and waits for what goes by itself.
    /// Fails if that does not lead to the market.
    /// </summary>
    /// <param name="tapping">Hears of each tap before it is made.</param>
    public static void GoBackToMarket(TestGame game, Action<string>? tapping = null)
    {
        var (taps, waited) = (0, 0.0);
        while (!IsAtMarket(game))
        {
            if (taps > MostTapsBack || waited > MostSecondsWaitedBack)
                throw new GameFailure($"No way back to the market after {taps} taps and {waited:F0} s: {Describe(game)}.");

            if (WayBack(game) is { } control)
            {
                tapping?.Invoke($"back by {control}");
                game.Tap(control);
                taps++;
            }

            game.Wait(0.5);
            waited += 0.5;
        }
    }

    /// <summary>How things stand, for a failure.</summary>
    public static string Describe(TestGame game) =>
        $"{WindowHelper.AmountWindowsOpen} windows counted, {game.FrontWindow?.ToString() ?? "none"} in front, "
        + $"{string.Join(" and ", OverlaysShown(game).DefaultIfEmpty("nothing"))} over the market, "
        + $"the view in mode {ViewHandler.instance?.currentMode.ToString() ?? "none"}";

    static bool IsRed(Button button) => button is KitButton { Tone: Tone.Red };

    /// <summary>The control that leads back, or null while there is only to wait.</summary>
    static Node? WayBack(TestGame game)
    {
        if (game.Running<LocalDialog>().FirstOrDefault() is { } dialog)
            return game.Shown<WindowFrame>(dialog).Single().CloseButton;

        var passing = OverlaysShown(game).Where(overlay => overlay != "the box screen").ToList();
        if (passing.Count > 0)
            return null;

        if (ChestHandler.instance is { IsShown: true } box)
            return box;

        // A window that cannot be closed, or whose backdrop is dead for now, is left by its own red "Back" or by its button,
        // or goes by itself; a close button may come late.
        if (game.FrontWindow is { } window)
        {
            var frame = (WindowFrame)window.Node;
            Button?[] exits = frame.CloseButton is null && frame.ClosingBackdrop is not { Interactable: true }
                ? [.. game.Shown<Button>(frame).Where(button => button.Interactable).OrderByDescending(IsRed)]
                : [frame.CloseButton, frame.ClosingBackdrop];
            return exits.FirstOrDefault(exit => exit is { Interactable: true } && game.CanTap(exit));
        }

        var hud = GameObjectConnectLayer.Live;
        return ViewHandler.Live.currentMode switch
        {
            ViewHandler.Mode.Battle => hud.BattleButtonBack,
            ViewHandler.Mode.OldWorld => hud.mapIcon,
            _ => throw new GameFailure($"Nothing leads back to the market: {Describe(game)}."),
        };
    }
}
