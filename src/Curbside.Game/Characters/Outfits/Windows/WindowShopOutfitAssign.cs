/*
 * Offers a card for each unlocked booth that has an influencer, to give one of them an outfit.
 * Init fills the grid for one outfit ID and opens the window; ConfirmOutfitChanged has the
 * showroom reload its outfits and try on the given key, then closes.
 */
using Curbside.Game.Characters.Outfits.Showroom;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Characters.Outfits.Windows;

/// <summary>Asks which truck's manager is to wear an outfit that was picked in the shop.</summary>
public sealed class WindowShopOutfitAssign : WindowOverShowroom<WindowShopOutfitAssign>
{
    readonly Grid OutfitTruckManagerParentPanel = Kit.Grid(2).Also(grid => grid.CentersRows = true);

    public void Init(string outfitID)
    {
        // The grid outlives each opening, so the cards made for the previous outfit ID have to go
        // first.
        OutfitTruckManagerParentPanel.DestroyChildren();
        foreach (var truck in GameData.Booths.Values.Where(booth => booth.Unlocked && booth.AssignedInfluencerFID != 0))
            OutfitTruckManagerParentPanel.Add(new OutfitTruckManagerPrefab(truck, outfitID));
        Open();
    }

    public void ConfirmOutfitChanged(string key)
    {
        var showroom = OutfitInstantiationHelper.Showroom;
        showroom.ReceiveOutfitSelectedReport();
        showroom.LoadOutfits();
        showroom.TryOnOutfit(key);
        Close();
    }

    protected override WindowFrame Build() => Kit.Window(ScriptLocalization.Outfits.AssignShopTruckTitle,
        Kit.Heading(ScriptLocalization.Outfits.AssignShopTruckSub, TextSize.Normal),
        OutfitTruckManagerParentPanel);
}
