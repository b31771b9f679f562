/*
 * Shows a short overlay in which two hashtags meet and a factor pops up. InitAndPlay fills the
 * texts, switches the animations widget on and has it switched off after deactivateTimer. The
 * function that Build gives to Playing sets positions, scale and opacity from the progress t.
 */
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Booths.Cards;

/// <summary>Two hashtags fly together and burst into a factor: a dish and an influencer have found each other.</summary>
public sealed class MatchAnimation : Singleton<MatchAnimation>
{
    const float deactivateTimer = 2.2f, Meet = 0.18f;

    readonly Label tag_1 = Kit.Title(), tag_2 = Kit.Title(), factor = Kit.Outlined(size: TextSize.Huge).Tinted(Theme.Gold);
    Widget animations = null!;

    public bool IsPlaying => animations.Active;

    public void InitAndPlay(string tag_product, string tag_influencer, double boostFactor)
    {
        (tag_1.Text, tag_2.Text, factor.Text) = ("#" + tag_product, "#" + tag_influencer, $"x{boostFactor}");
        // Drops the switch-off still pending from an earlier call, which would otherwise hide this
        // run too early.
        StopRoutines();
        animations.Active = false;
        animations.Active = true;
        After(deactivateTimer, () => animations.Active = false);
    }

    protected override Node Build()
    {
        Widget left = Chip(tag_1), right = Chip(tag_2);
        var burst = new Widget(Kit.Shine(900), Kit.Column(Kit.Title(ScriptLocalization.Windows.AssignMatch), factor).Spaced(-10));
        animations = new Widget(Kit.Fill(Theme.Dimmed).Covering(), burst.Pinned(Anchor.Center, y: 200), left, right).Covering();

        return new Widget(animations.Hidden().Playing(new(deactivateTimer, t =>
        {
            // At t = 0 this is 800, so the tags start at x -910 and 910; from Meet on it is 0 and
            // they rest at -110 and 110. OutBack overshoots 1 on the way, so they briefly come
            // closer than that.
            var apart = 800 * (1 - Ease.OutBack(Ease.Between(0, Meet, t)));
            (left.LocalPosition, right.LocalPosition) = (new(-110 - apart, -20), new(110 + apart, -130));
            burst.LocalScale = new(1.3f * Ease.OutBack(Ease.Between(Meet * 0.7f, 2 * Meet, t)));
            animations.Opacity = Ease.Between(-0.01f, 0.06f, t) - Ease.Between(0.88f, 1, t);
        }))).Covering().Sorted(Layer.Overlay);
    }

    static Widget Chip(Label tag) => Kit.Card(CardColors.MatchingTag, tag).Padded(40, 14).Pinned(Anchor.Center).Rotated(5);
}
