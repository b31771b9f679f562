/*
 * Shows the card that gained points, with the number gained below it. The card was read after the
 * grant, so it already includes the points that are counted up here.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Shell.Counters;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Rewards.Boxes.Opening;

/// <summary>Points for a card that the player owns.</summary>
public sealed class ChestPowerPointsHandler(CardModel card, int points) : LootPanel
{
    const float CardScale = 1.92f;

    readonly RisingNumbers amountDisplay = new(Kit.Outlined(size: TextSize.Logo));

    protected override Node Build()
    {
        var (color, icon) = (Rarity.GetColorByRarity(card.Rarity), Rarity.GetCardIconByRariy(card.Rarity));
        return Stage(
            Kit.Outlined(Rarity.GetNameStringForRarityLong(card.Rarity), TextSize.Huge).Tinted(color).Wide(980),
            new CollectibleElement().SetContent(card).Widget.Scaled(CardScale),
            Kit.Row(new Image(icon).Sized(150).Rotated(8), amountDisplay), color, icon);
    }

    /// <summary>
    /// The count starts here and not in Build, so that it runs once the panel has been revealed.
    /// </summary>
    protected override void Revealed()
    {
        base.Revealed();
        amountDisplay.SetAmount(points, with_animator: true, prefix: "+");
    }
}
