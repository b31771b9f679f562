/*
 * Builds the hint window: a panel with three looping examples, a line of text and a button that
 * closes it. Build creates the examples hidden and stores them in fields, from which
 * OpenFromCatalog activates the one that fits the hint. Each example passes a pose function to
 * ThereAndBack, which drives it with a value going from 0 to 1 and back.
 */
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Quests.Tutorial;

public sealed partial class WindowTips
{
    /// <summary>
    /// ThereAndBack takes its marks as shares of this time: with 3 seconds the move runs from 0.3
    /// to 1.05, holds until 2.4 and is back at 2.85.
    /// </summary>
    const float LoopSeconds = 3;

    /// <summary>
    /// Build assigns these fields, so they must not be used before it has run.
    /// </summary>
    Label description_text = null!;
    Widget gif_hashtag_match = null!, gif_scroll = null!, gif_product_switch = null!;

    protected override WindowFrame Build() => Kit.Window(ScriptLocalization.Windows.TipsTitle,
        Kit.Panel(Theme.Sky,
            gif_hashtag_match = HashtagExample().Hidden(),
            gif_scroll = ScrollExample().Hidden(),
            gif_product_switch = ProductExample().Hidden()).Tall(480).Clipping(),
        description_text = Kit.Text(),
        Kit.Button(ScriptLocalization.Buttons.Great, Close));

    /// <summary>From 0 to 1, held there, and back: the rhythm of every example.</summary>
    static Clip ThereAndBack(Action<float> pose) =>
        Clip.Loop(LoopSeconds, t => pose(Ease.InOut(Ease.Between(0.1f, 0.35f, t) - Ease.Between(0.8f, 0.95f, t))));

    /// <summary>
    /// The foot is optional: the hashtag example puts a tag there, the product example leaves it
    /// out.
    /// </summary>
    static Widget Tile(Color color, string picture, Widget? foot = null) =>
        Kit.Card(color, Kit.Column(Kit.Panel(Theme.Pale(color), Kit.Picture(picture)).Tall(200), foot).Spaced(12)).Wide(250);

    static Widget HashtagExample()
    {
        var dish = Tile(Theme.Blue, "burger_1", Tag()).Pinned(Anchor.Center, -150);
        var influencer = Tile(Theme.Purple, "vi_1", Tag()).Pinned(Anchor.Center, 150);
        var profit = Kit.Icon("coins_2", 170).Pinned(Anchor.Center, y: 140);
        return new Widget(Kit.Shine(620, Theme.Cream), dish, influencer, profit).Covering().Playing(ThereAndBack(met =>
        {
            // At met 0 the influencer's x is 120 and the dish's -120; at met 1 both are 0, so the
            // pair closes in evenly.
            influencer.LocalPosition = new(120 * (1 - met), -30);
            // Mirrors the influencer's x and keeps its y, so it must come after the influencer has
            // been moved.
            dish.LocalPosition = influencer.LocalPosition * new Vector2(-1, 1);
            // The coins grow from nothing to full size as the two meet, which shows the match as
            // the cause of the income.
            profit.LocalScale = new(met);
        }));

        // Called once for each tile, so each gets a Hashtag of its own with the same word, shown
        // as matching.
        static Hashtag Tag() => new Hashtag().Init("Cheesy", Hashtag.State.match);
    }

    static Widget ScrollExample()
    {
        // The three pictures are 250, 250 and 220 tall, 720 together, so the locked booth at the
        // end does not fit in the card of 440 until the street moves.
        var street = Kit.Column(
            Kit.Picture("v2_truck_a_2").Sized(280, 250),
            Kit.Picture("v2_truck_c_2").Sized(280, 250),
            new Widget(Kit.Picture("booth_sign"), Kit.Icon("icon_lock_open", 70).Pinned(Anchor.Center, y: 34)).Sized(280, 220))
            .Docked(Anchor.Top, y: -10);
        // The inner widget clips the street, which shifts by up to 380 while the card and the
        // arrow beside it keep their places.
        return new Widget(
                Kit.Card(Theme.Pale(Theme.Green), new Widget(street).Covering(6).Clipping()).Sized(360, 440).Pinned(Anchor.Center),
                Kit.Icon("upgradeArrow_2", 130).Rotated(180).Pinned(Anchor.Center, 290).Bobbing(16))
            .Covering().Playing(ThereAndBack(scrolled => street.LocalPosition = new(0, 380 * scrolled)));
    }

    static Widget ProductExample()
    {
        var tick = Kit.Disc(Theme.Green, Kit.Icon("icon_check", 64)).Sized(100).Pinned(Anchor.Center, y: -130);
        // The tick travels between x -230 and 230, the same offsets as the two tiles, so it rests
        // on one product and then on the other.
        return new Widget(
                Tile(Theme.Blue, "burger_1").Pinned(Anchor.Center, -230),
                Kit.Icon("icon_swap", 110).Pinned(Anchor.Center),
                Tile(Theme.Gold, "burger_2").Pinned(Anchor.Center, 230),
                tick)
            .Covering().Playing(ThereAndBack(chosen => tick.LocalPosition = new(float.Lerp(-230, 230, chosen), 0)));
    }
}
