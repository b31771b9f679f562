/*
 * Draws one follow panel of the settings and switches it between its unvisited and visited look.
 * It keeps no record of visits itself: its owner passes the state to Show, handles the tap through
 * onClick and pays the gems.
 */
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Shell.Settings;

/// <summary>The link to the game's page on one network, which offers gems until it has been visited.</summary>
sealed class FollowPanel(string icon, Term network, Term invitation, Action onClick) : Component
{
    /// <summary>
    /// The settings window pays this amount on the first visit.
    /// </summary>
    public const int Gems = 10;

    /// <summary>
    /// Null until Build assigns them, so Show needs a built panel.
    /// </summary>
    Label title = null!, followText = null!, gemsText = null!;

    /// <summary>
    /// Public because the settings window disables it while a page is about to open.
    /// </summary>
    public CaptionButton Button { get; } = Kit.Button(ScriptLocalization.Buttons.Claim, onClick, icon: "gem");

    public void Show(bool visited)
    {
        title.Active = visited;
        followText.Active = gemsText.Active = Button.Icon.Active = !visited;
        Button.Tone = visited ? Tone.Blue : Tone.Green;
        ((Caption)(visited ? ScriptLocalization.Buttons.Visit : ScriptLocalization.Buttons.Claim)).ShowOn(Button.Label);
    }

    protected override Node Build() => Kit.Panel(Kit.Row(
        Kit.Icon(icon, 84),
        Kit.Column(
            title = Kit.Heading(network, TextSize.Normal).Aligned(Align.Start),
            followText = Kit.Heading(invitation, TextSize.Small).Aligned(Align.Start),
            gemsText = Kit.Note(ScriptLocalization.Settings.VisitReward).Aligned(Align.Start)).Spaced(0).Growing(),
        Button.Sized(290, 104).AtLeast(height: 104))).Padded(24, 12);
}
