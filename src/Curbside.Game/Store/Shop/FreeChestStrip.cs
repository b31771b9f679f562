/*
 * Shows the state of the free boxes on one strip that can be refreshed again and again. The
 * constructor lays out the parts once, and Show derives everything else from the list it is given:
 * how many boxes are ready, which comes next and which is still awaited. Wording then picks the
 * texts, and a tap opens the box window.
 */
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Shell.ViewKit;
using static Curbside.Game.Core.State.StorePersistenceModel;
using Words = Curbside.Game.Shell.Text.ScriptLocalization;

namespace Curbside.Game.Store.Shop;

/// <summary>The next free box, and how long the player has to wait for it or for the one after.</summary>
public sealed class FreeChestStrip : Widget
{
    readonly Image boxIcon = Kit.Icon("present", 170), shine = Kit.Shine(250, Color.White);
    readonly Badge freeBadge = Kit.Badge(Words.Buttons.Free, Theme.Green), topTimer = Kit.Badge(color: Theme.Dusk);
    readonly CaptionButton collectButton = Kit.Button(Words.Box.FreeButtonNoRdy, null, Tone.Gold);
    readonly Label subButtonText = Kit.Outlined(size: TextSize.Tiny);
    readonly Button boxImageClick;

    public FreeChestStrip() => Add(Kit.Card(Theme.Blue,
        Kit.Row(
            boxImageClick = Kit.Tappable(null, shine, boxIcon.Rocking(3, 2), topTimer.Docked(Anchor.Bottom)).Wide(180),
            Kit.Column(Kit.Outlined(Words.Shop.ShopFreeBox), collectButton.Tall(96), subButtonText.Tall(36)).Spaced(8).Growing())
            .Spaced(10),
        freeBadge.Docked(Anchor.TopLeft, -8, 16).Rotated(8).Pulsing()).Padded(20));

    public void Show(List<FreeChest> chests)
    {
        var ready = chests.Count(chest => chest.ReadyToCollect);
        var next = chests.MinBy(chest => chest.UtcDateReady);
        // With one box ready and another due in three hours, next is the ready one and awaited is
        // the other. With none ready both are the same box, and with two or more ready no timer is
        // shown.
        var awaited = ready switch { 0 => next, 1 => chests.Find(chest => !chest.ReadyToCollect), _ => null };
        var wait = awaited is null ? "" : ShopTime.Until(awaited.UtcDateReady);

        (collectButton.Label.Text, subButtonText.Text) = Wording(ready, wait);
        (topTimer.Active, topTimer.Label.Text) = (awaited is not null, wait);
        collectButton.Interactable = freeBadge.Active = shine.Active = ready > 0;
        // The picture can be tapped while the box is still locked, to look at its contents; the
        // button needs a ready box.
        boxImageClick.Interactable = next is not null;
        // An empty list stops here. Listeners from an earlier call may remain, but both buttons
        // were just disabled.
        if (next is null)
            return;

        boxIcon.Sprite = BoxCatalog.BoxTypes.SpriteForBoxType(next.Type);
        boxImageClick.SetListener(LookInside);
        collectButton.SetListener(LookInside);

        void LookInside() => WindowBoxInfo.Live.Init(next.Type, purchaseKey: "", activateButton: ready > 0);
    }

    static (string Button, string Note) Wording(int ready, string wait) => (ready, wait) switch
    {
        (0, "") => (Words.Box.FreeButtonNoRdy, ""),
        (0, _) => (Words.Box.FreeButtonNoRdy, Words.Box.FreeSubButtonNext.With("TIME", wait)),
        (1, "") => (Words.Buttons.Open, Words.Box.FreeOneRdy),
        (1, _) => (Words.Box.FreeButtonOneRdy, Words.Box.FreeSubButtonAfter.With("TIME", wait)),
        _ => (Words.Buttons.Open, Words.Box.FreeTwoRdy),
    };
}
