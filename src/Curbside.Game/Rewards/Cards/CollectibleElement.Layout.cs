/*
 * Lays out the card tile and draws its bare face. The fields are created with the component, Build
 * arranges them into one tree, and ShowFace sets name, picture and colours and hides the extras.
 * The content methods in the other half of the class call ShowFace first and then turn on what
 * they need; in the reverse order their parts would be hidden again.
 */
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Rewards.Cards;

public sealed partial class CollectibleElement
{
    readonly Image backGroundColor = Kit.Card(Theme.Grey), stage = Kit.Panel();
    readonly Image glow = Kit.Picture("fx_glow"), icon = Kit.Picture();
    readonly Image lockGO = Kit.Icon("icon_lock", 72), cardIcon = Kit.Icon(null, 62);
    readonly Image upgradeArrow = Kit.Icon("upgradeArrow_1", 68);
    readonly Label titleName_tmpro = Kit.Outlined(size: TextSize.Small).Wrapping();
    readonly Label unlocksAtWorldText = Kit.Text(size: TextSize.Tiny);
    readonly Badge level = Kit.Badge(color: CardColors.Level), amountChanged = Kit.Badge(color: Theme.Green);
    readonly Badge newBadge = Kit.Badge(ScriptLocalization.Buttons.New);
    readonly Bar slider = Kit.Bar();
    readonly SmallTruckElementPrefab truckImage = new(size: 84);
    readonly Animator intro = new();

    /// <summary>The tile in a layout.</summary>
    public Widget Widget => (Widget)Node;

    protected override Node Build()
    {
        stage.Growing().Holding(
            glow.Covering(),
            icon.Covering(new Insets(14, 16, 14, 4)),
            truckImage.Docked(Anchor.BottomRight, 2, 0),
            lockGO.Docked(Anchor.BottomRight, -2, 2),
            level.Docked(Anchor.TopLeft, -6, 6));
        // The two icons share one spot, which works because IsLocked shows at most one of them:
        // the arrow for an upgrade, the card icon for other owned cards, neither for a locked one.
        slider.Holding(cardIcon.Pinned(Anchor.Left, 10), upgradeArrow.Pinned(Anchor.Left, 10).Bobbing(5, 0.7f));

        backGroundColor.Padded(new Insets(14, 14, 14, 16)).Holding(
            Kit.Column(stage, titleName_tmpro.Tall(58), slider, unlocksAtWorldText.Tall(62)).Spaced(2),
            newBadge.Docked(Anchor.TopRight, 10, 14).Rotated(-8).Pulsing(),
            amountChanged.Docked(Anchor.Left, -12, -20));
        // The trigger's name must match the one that ShowFace sets. The scaling acts on the card,
        // not on the sized widget returned below.
        backGroundColor.Attach(intro)
            .OnTrigger("intro", new(IntroSeconds, t => backGroundColor.LocalScale = new(Ease.OutBack(t))));

        // IsLocked casts Node to Button to stop taps on a locked card; for a plain picture that
        // cast gives null and the step is skipped.
        return (onClick is null ? new Widget(backGroundColor) : Kit.Tappable(() => onClick(this), backGroundColor))
            .Sized(Width, Height);
    }

    /// <summary>A name and a picture on a colour, and nothing else.</summary>
    void ShowFace(string title, string sprite, Color color, bool introAnimation)
    {
        (titleName_tmpro.Text, icon.Sprite, icon.Color) = (title, Kit.Sprite(sprite), Color.White);
        (backGroundColor.Color, stage.Color) = (color, Color.Lerp(color, Color.White, 0.45f));
        // Clears what an earlier card left on a reused tile. It also makes IsUpgradable false for
        // currencies and previews, since that property reads the arrow's Active.
        foreach (var part in (Node[])[lockGO, level, slider, upgradeArrow, truckImage, newBadge, amountChanged,
            unlocksAtWorldText])
            part.Active = false;

        _ = Node; // The intro needs its clip, even if the tile has not been placed yet.
        if (introAnimation)
            intro.SetTrigger("intro");
    }
}
