using System.Runtime.CompilerServices;
using Curbside.Game.Booths.Windows;
using Curbside.Game.Quests.Views;
using Curbside.Game.Rewards.Boxes.Opening;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Notifications;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Worlds.Moving;

namespace Curbside.TestKit;

/// <summary>
/// Somebody who has never seen the game. They follow every arrow, say yes to what they came for, close what they did not,
/// and otherwise work the market. They change nothing but through the pointer.
/// </summary>
public sealed partial class Newcomer(TestGame game)
{
    const float ReactionSeconds = 0.4f, SavingUpSeconds = 15;

    readonly Dictionary<Node, double> ignoredUntil = [];
    Node? lastFollowed;

    /// <summary>Raised just before each tap.</summary>
    public event Action<Move>? Tapping;

    /// <summary>Plays turn by turn; fails when the goal is not reached in so much game time.</summary>
    public void PlayUntil(Func<bool> goal, double withinMinutes = 10, [CallerArgumentExpression(nameof(goal))] string what = "")
    {
        for (var end = game.Now.AddMinutes(withinMinutes); !goal(); TakeTurn())
        {
            if (game.Now > end)
                throw new GameFailure($"After {withinMinutes} minutes the newcomer has not reached {what}. "
                    + $"Shown: {string.Join(" | ", game.Labels.Select(label => label.Text))}");
        }
    }

    public void TakeTurn()
    {
        if (!game.IsInWorld)
            game.WaitForWorld();
        else if (WorldIntroAnimationHandler.Live.IsShown)
            game.WaitUntil(() => !WorldIntroAnimationHandler.Live.IsShown);
        else if (game.IsAdShown)
            game.WatchAd();
        else if (ChestHandler.Live.IsShown)
            Tap(ChestHandler.Live);
        else if (game.FrontWindow is { } window)
            Answer(window);
        else if (!FollowArrow(within: null))
            WorkTheMarket();

        game.Wait(ReactionSeconds);
    }

    bool FollowArrow(Node? within)
    {
        foreach (var arrow in game.Arrows(within).Where(arrow => ignoredUntil.GetValueOrDefault(arrow) <= Time.Now).ToList())
        {
            if (arrow is SpriteNode && !Screen.Bounds.Contains(Camera.WorldToScreen(arrow.Position)))
                ScrollTo(arrow);
            if (!arrow.ActiveInTree)
                continue;

            var (target, point) = game.PointedAtBy(arrow);
            if (target is Button { Interactable: false })
                continue;

            Tap(new Move(target, point, lastFollowed = arrow));
            return true;
        }

        return false;
    }

    void Answer(Component window)
    {
        if (FollowArrow(window.Node) || (window is WindowMapUI && FollowArrow(MapUI.Live.Node)))
            return;

        if (window is WindowQuestInfo or WindowUnlockBooth or WindowUnlockManager or WindowActivateNewLevel or WindowNotification
            && game.Shown<KitButton>(window.Node).FirstOrDefault(IsYes) is { } yes)
        {
            Tap(yes);
            return;
        }

        // What the arrow led to is too dear as yet, or nothing more than a look.
        if (lastFollowed is not null)
            ignoredUntil[lastFollowed] = Time.Now + SavingUpSeconds;
        Leave(window);

        static bool IsYes(KitButton button) => button is { Tone: Tone.Green or Tone.Purple, Interactable: true };
    }

    void Leave(Component window)
    {
        var buttons = game.Shown<Button>(window.Node).Where(button => button.Interactable).ToList();
        if ((buttons.Find(button => button is KitButton { Tone: Tone.Red }) ?? buttons.Find(game.CanTap)) is { } exit)
            Tap(exit);
    }

    void Tap(Node thing)
    {
        var controls = game.Shown<Node>(thing).Where(node => node is IPressTarget).ToList();
        var control = controls.Find(game.CanTap) ?? throw new GameFailure($"{thing} is covered or takes no taps.");
        Tap(new Move(control, game.FindTapPoint(control)!.Value));
    }

    void Tap(Move move)
    {
        Tapping?.Invoke(move);
        game.TapAt(move.Point);
    }

    /// <param name="Point">On the screen.</param>
    /// <param name="Arrow">The arrow that asked for it, if one did.</param>
    public sealed record Move(Node Target, Vector2 Point, Node? Arrow = null);
}
