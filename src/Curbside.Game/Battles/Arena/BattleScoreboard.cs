/*
 * Shows two rows, the rival's above the player's, each with a picture, a name, a sales figure and
 * a bar. Init gives both rows their faces and names and empties their numbers; after that, each
 * call to Show passes in both running totals and the amount that fills a bar. The outer class only
 * compares the two totals, and each row updates its own picture, figure and bar.
 */
using Curbside.Game.Battles.Ladder;
using Curbside.Game.Core.Startup;
using Curbside.Game.Shell.Counters;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Battles.Arena;

/// <summary>Both sides' sales so far, in the order of their trucks. The crown goes to whoever would win now.</summary>
public sealed class BattleScoreboard : Widget
{
    readonly Side rival = new(Theme.Red), player = new(Theme.Blue);

    public BattleScoreboard() => this.Wide(450).Add(Kit.Card(Theme.Cream, Kit.Column(rival, player).Spaced(10)).Padded(18, 16));

    public void Init(int battleID)
    {
        rival.Init(BattleEnemyCatalog.GetEnemyCard(battleID, userFacing: true), BattleEnemyCatalog.GetEnemyName(battleID));
        player.Init(Kit.Sprite(BattleTruckUI.UserTruck), ScriptLocalization.Battle.You);
    }

    /// <param name="full">The sales that fill a bar.</param>
    public void Show((double Player, double Rival) sales, double full)
    {
        // A draw counts for the player: at 0 to 0 or 50 to 50 the crown is theirs. The rival's
        // test is strict, so the two rows do not wear it together.
        player.Show(sales.Player, full, leads: sales.Player >= sales.Rival);
        rival.Show(sales.Rival, full, leads: sales.Rival > sales.Player);
    }

    sealed class Side : Stack
    {
        readonly Image picture = Kit.Icon(null, 96), crown = Kit.Icon("icon_crown", 64);
        readonly Label name = Kit.Heading(size: TextSize.Small).Aligned(Align.Start);
        readonly RisingNumbers sales = new(Kit.Heading(size: TextSize.Normal).Aligned(Align.End));
        readonly SmoothSlider bar;

        public Side(Color color) : base(isRow: true)
        {
            bar = new SmoothSlider(Kit.Bar(color));
            Spaced(12).Holding(
                picture.Holding(crown.Pinned(Anchor.TopLeft, 4, -2).Rotated(24).PoppingIn(from: 0)),
                Kit.Column(Kit.Row(name.Growing(), sales.Label).Spaced(6), bar.slider).Spaced(0).Growing());
        }

        public void Init(Sprite face, Caption caption)
        {
            (picture.Sprite, crown.Active) = (face, false);
            caption.ShowOn(name);
            sales.Reset();
            // Skips the smoothing, so that a bar left part full does not slide back in view when a
            // battle begins.
            bar.SetValue(0, smooth: false);
        }

        public void Show(double amount, double full, bool leads)
        {
            crown.Active = leads;
            sales.SetAmount(amount, with_animator: true);
            bar.SetValue((float)(amount / full));
        }
    }
}
