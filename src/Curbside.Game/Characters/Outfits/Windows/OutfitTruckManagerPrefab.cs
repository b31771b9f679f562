/*
 * Offers one truck as a candidate for an outfit, as a card that shows the truck beside its manager
 * wearing it. Build compares the truck's outfit with the offered one and marks a match with a
 * green card and a check. A tap dresses the truck and reports to the window that assigns the
 * outfit.
 */
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Characters.Outfits.Showroom;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Characters.Outfits.Windows;

/// <summary>A truck with its manager trying an outfit on. A tap lets them keep it.</summary>
public sealed class OutfitTruckManagerPrefab(BoothModel truck, string outfitID) : Component
{
    protected override Node Build()
    {
        var wearsIt = truck.AssignedOutfitID == outfitID;
        var manager = new CharacterCanvasPrefab().Sized(140, 220);
        manager.SetCharacterOutfit(OutfitLooks.TryOn(outfitID, truck));

        return Kit.Tappable(MainOnClick, Kit.Card(wearsIt ? Theme.Pale(Theme.Green) : Theme.Sky,
            Kit.Row(new SmallTruckElementPrefab(220).Init(truck.ID), manager).Spaced(16),
            wearsIt ? Kit.Icon("icon_check", 72).Pinned(Anchor.TopRight, -26, -26) : null));
    }

    void MainOnClick()
    {
        // Comes first, as the window is told of a change that has already been made.
        OutfitLooks.Dress(truck, outfitID);
        AudioManager.Live.Play("OutfitAssign");
        WindowShopOutfitAssign.Live.ConfirmOutfitChanged(outfitID);
    }
}
