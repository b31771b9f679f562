/*
 * Shows a commercial with a progress bar and a countdown that both last the same number of
 * seconds. BuildFrame creates the bar and the label, so it must run before Enabled, which animates
 * them. Reaching the end calls onWatched, while cancelling calls onSkipped.
 */
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Platform.Ads;

/// <summary>Plays one of the commercials over a countdown, at whose end it closes by itself.</summary>
public sealed class LocalAdDialog(int number, Action onWatched, Action onSkipped) : LocalDialog
{
    public const int Seconds = 5;

    Bar progress = null!;
    Label countdown = null!;

    protected override WindowFrame BuildFrame() => Kit.Window(ScriptLocalization.Ads.BreakTitle,
        new Commercial(number),
        Kit.Row(
            Kit.Icon("icon_gift", 96).Rocking(8),
            Kit.Column(countdown = Kit.Heading(size: TextSize.Normal), progress = Kit.Bar(Theme.Purple)).Spaced(8).Growing()),
        Kit.Note(ScriptLocalization.Ads.BreakHint)).WithHeader(Theme.Purple);

    protected override void Enabled()
    {
        progress.Playing(new Clip(Seconds, t => progress.Value = t));
        Run(CountDown());
    }

    protected override void Cancelled() => onSkipped();

    IEnumerable<Wait> CountDown()
    {
        // Shows 5, 4, 3, 2 and 1 for a second each; zero is never shown, as the dialog finishes
        // then.
        for (var left = Seconds; left > 0; left--)
        {
            countdown.Text = ScriptLocalization.Ads.BreakCountdown.With("TIME", left);
            yield return Wait.Seconds(1);
        }
        Finish(onWatched);
    }
}
