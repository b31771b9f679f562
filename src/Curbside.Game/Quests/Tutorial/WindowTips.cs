/*
 * Opens a short hint with the example that belongs to it. OpenFromCatalog picks example and text
 * by type and opens the window after a delay; Open then starts a short guard, during which Close
 * leaves the window standing. A type without a text opens nothing.
 */
using Curbside.Game.Services.Notifications;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Quests.Tutorial;

/// <summary>A hint for a quest, with a moving example.</summary>
public sealed partial class WindowTips : WindowObject<WindowTips>
{
    const float OpenDelay = 0.4f, GuardSeconds = 0.3f;

    /// <summary>
    /// Type.none is left out on purpose: QuestClick passes it for quests without a hint, and the
    /// failed lookup keeps the window shut.
    /// </summary>
    static readonly Dictionary<Type, string> catalog = new()
    {
        [Type.hashtag_match] = "Match hashtags of products and influencers \n to boost your income!",
        [Type.scroll] = "Don't forget to scroll down \n to unlock new trucks!",
        [Type.product_switch] = "Don't forget to select the right product \n to complete your quests",
    };

    /// <summary>
    /// Stays false until 0.3 seconds after the first Open, so a tap meant for the screen below does
    /// not close the hint unread.
    /// </summary>
    bool canClose;

    public void OpenFromCatalog(Type hintType)
    {
        // The examples are set before the lookup, so at most one is active, and none for
        // Type.none.
        gif_hashtag_match.Active = hintType == Type.hashtag_match;
        gif_scroll.Active = hintType == Type.scroll;
        gif_product_switch.Active = hintType == Type.product_switch;
        if (!catalog.TryGetValue(hintType, out var hint))
            return;

        description_text.Text = hint;
        Run(OpenIn(OpenDelay));
    }

    public override void Open()
    {
        base.Open();
        After(GuardSeconds, () => canClose = true);
    }

    public override void Close()
    {
        if (canClose)
            base.Close();
        PushNotificationManager.StartInitialPushRegistration();
    }
}
