/*
 * Works the shop's outfit tab by simulated taps, which fail on hidden or covered controls, so the
 * tab must be open, as OpenOutfits leaves it, before an outfit is selected or drawn.
 */
using Curbside.Game.Characters.Outfits.Showroom;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Shop;

namespace Curbside.TestKit;

public sealed partial class TestGame
{
    public CharacterInventoryOutfitElementPrefab OutfitCard(string key) =>
        OutfitInstantiationHelper.Live.LoadedCharacterInventoryOutfitElementPrefabs[key];

    public TestGame OpenOutfits()
    {
        Tap(OpenShop().outfitToggle);
        return this;
    }

    /// <summary>Highlights an outfit's card and taps its select button.</summary>
    public void SelectOutfit(string key)
    {
        Tap(OutfitCard(key).mainOnClick);
        Tap(OutfitCard(key).selectOnClick);
    }

    /// <summary>Taps the shop's button for a new outfit.</summary>
    public UnlockOutfitShopOverlay DrawOutfit()
    {
        var shop = WindowShopUI.Live;
        // Shown yields active nodes in tree order, so this picks the tab's last active price
        // button, and throws if there is none.
        Tap(Shown<PriceButton>(shop.outfitToggle.Tab).Last());
        return shop.unlockOutfitShopOverlay;
    }
}
