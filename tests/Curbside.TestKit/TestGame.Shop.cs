using Curbside.Game.Shell.Hud;
using Curbside.Game.Store.Purchases;
using Curbside.Game.Store.Shop;

namespace Curbside.TestKit;

public sealed partial class TestGame
{
    /// <summary>Waits until the shelves are stocked, and enters the shop by the footer's button.</summary>
    public WindowShopUI OpenShop()
    {
        PurchaseHandler.RenewCollectibleShopOffer();
        WaitUntil(() => PurchaseHandler.ShopReadyToShow && FooterUI.Live.ShopButton.Active, 5);
        Tap(FooterUI.Live.ShopButton);
        return WindowShopUI.Live;
    }

    /// <summary>The texts that are shown in a part of the screen, in reading order.</summary>
    public List<string> TextsOf(Node part) => [.. Shown<Label>(part).Select(label => label.Text).Where(text => text != "")];
}
