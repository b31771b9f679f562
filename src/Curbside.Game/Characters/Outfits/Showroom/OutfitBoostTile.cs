/*
 * Presents one side of an outfit's boosts, fixed as active or passive when the tile is made. Show
 * fills it anew for an outfit from the catalog's icons and captions and from the handler's
 * formatted values. Only the active tile lays out the two times, though Show sets their labels on
 * both.
 */
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using static Curbside.Game.Characters.Outfits.OutfitBoostCatalog;

namespace Curbside.Game.Characters.Outfits.Showroom;

/// <summary>An outfit's active or passive boost: what it raises, by how much, and what the next level adds.</summary>
public sealed class OutfitBoostTile : Widget
{
    readonly bool isActive;
    readonly Image icon = Kit.Icon(null, 52);
    readonly Label amount = Kit.Heading(size: TextSize.Normal), gain = Kit.Heading(size: TextSize.Tiny).Tinted(Theme.Gain);
    readonly Label description = Kit.Heading(size: TextSize.Tiny);
    readonly Label time = Kit.Heading(size: TextSize.Tiny), cooldown = Kit.Heading(size: TextSize.Tiny);

    public OutfitBoostTile(bool isActive)
    {
        (this.isActive, Grow) = (isActive, 1);
        var kind = Kit.Heading(isActive ? ScriptLocalization.Outfits.Active : ScriptLocalization.Outfits.Passive, TextSize.Tiny);
        Add(Kit.Panel(Theme.Cream, Kit.Column(
            Kit.Row(kind.Tinted(Theme.Muted), isActive ? Times() : null).Spaced(10).Tall(36),
            Kit.Row(icon, amount, gain).Spaced(8).Tall(56),
            description.Tall(36)).Spaced(2)).Padded(10, 6).Covering());
    }

    /// <summary>Hides the tile if the outfit has no boost of its kind.</summary>
    public void Show(string outfitKey, bool hasNextLevel)
    {
        Active = isActive ? ActiveBoostCatalog.ContainsKey(outfitKey) : PassiveBoostCatalog.ContainsKey(outfitKey);
        icon.Sprite = isActive ? GetMiniIconForActiveBoost(outfitKey) : GetMiniIconForPassiveBoost(outfitKey);
        // Trim drops the space that follows the last tag.
        description.Text = (isActive ? ActiveMiniDescriptionText(outfitKey) : PassiveMiniDescriptionText(outfitKey)).Trim();
        // The two flags must differ, or the handler returns an empty text; it does so too for an
        // outfit that is not owned. FI_E at level 1 has a passive value of 1.03 + 0.01 = 1.04,
        // shown as x1.04 with a gain of +1%.
        amount.Text = OutfitBoostHandler.FormattedBoostForDisplay(outfitKey, isActive, !isActive);
        gain.Text = OutfitBoostHandler.FormattedBoostForDisplay(outfitKey, isActive, !isActive, forNextLevel: true);
        gain.Active = hasNextLevel;
        (time.Text, cooldown.Text) = (GetMaxActiveTimeForDisplay(outfitKey), GetMaxCooldownTimeForDisplay(outfitKey));
    }

    Stack Times() => Kit.Row(Kit.Icon("icon_clock", 30), time, Kit.Icon("icon_hourglass", 30), cooldown).Spaced(3);
}
