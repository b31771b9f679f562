/*
 * Presents a truck with its dish and sells it for coins. InitializeAndOpen stores the handler and
 * fills the picture, title and dish before opening, but prices the button afterwards, because
 * UpdateButton does nothing while the window is closed. Later coin changes price the button again.
 * A purchase normally closes the window at once; in the all-trucks replay the window stays until
 * the tickets have flown.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Shell.World;
using Curbside.Game.Store.Wallet;
using Curbside.Game.Worlds.Replay;

namespace Curbside.Game.Booths.Windows;

/// <summary>Shows the truck and the dish that a plot brings, and buys them.</summary>
public sealed class WindowUnlockBooth : WindowObject<WindowUnlockBooth>
{
    readonly Label windowTitle = Kit.Title();
    readonly TruckPortrait boothImage = new(520, 460);
    readonly CollectibleElement productCard = new();
    readonly PriceTag optTicketPanel = Kit.Price(Currency.TicketsA).Docked(Anchor.TopLeft, 24, -20);
    BoothHandler currentBooth = null!;

    public PriceButton unlock { get; private set; } = null!;

    /// <summary>
    /// Null outside the all-trucks replay, and that null both hides the ticket tag and makes
    /// UnlockBooth close directly.
    /// </summary>
    static int? BonusTickets => BoothCatalog.InAllTrucksReplay ? WorldReplayHandler.TicketsForConversion : null;

    public void InitializeAndOpen(BoothHandler handler)
    {
        currentBooth = handler;
        UpdateUI();
        Open();
        UpdateButton();
    }

    public void UpdateUI()
    {
        var (booth, cuisine) = (currentBooth.data, currentBooth.Cuisine);
        // A missing product yields null, which also counts as different from the cuisine, so it is
        // replaced like a product of the wrong cuisine. The choice is written to the booth's data,
        // not just displayed, and the catalog lookup below relies on it.
        if (ProductCatalog.ReturnCompleteProduct(booth.AssignedProductID)?.Type != cuisine)
            booth.AssignedProductID = ProductCatalog.FirstProductOf(cuisine).ID;

        windowTitle.Text = ScriptLocalization.Windows.TruckUnlock.With("NAME", ProductCatalog.GetProductTypeName(cuisine));
        boothImage.Show(currentBooth, level: 1);
        productCard.SetPreview(ProductCatalog.catalog[booth.AssignedProductID]);
        optTicketPanel.Active = BonusTickets is not null;
        optTicketPanel.Set($"+{BonusTickets}");
    }

    public void UnlockBooth()
    {
        // The window can stay open during the ticket flight, so a second click must not buy the
        // truck again.
        if (currentBooth.data.Unlocked)
            return;

        if (BonusTickets is { } tickets)
            Run(CloseAfterTicketFlight(tickets));
        else
            Close();

        currentBooth.Unlock();
        currentBooth.boothUI.PlayUnlockTruckParticles(0.15f);
        // Needed while the tickets fly, when the window is still open and the button has to turn
        // to its bought state.
        UpdateButton();
    }

    protected override WindowFrame Build() => Kit.Window(windowTitle,
        Kit.Panel(Theme.Sky, Kit.Shine(900, Color.White),
            Kit.Row(boothImage, productCard).Aligned(Align.Center, Align.Center).Spaced(30),
            optTicketPanel).Clipping().Tall(540),
        Kit.Text(ScriptLocalization.Windows.TruckUnlockSub),
        unlock = Kit.PriceButton(Currency.Coins, UnlockBooth, ScriptLocalization.Buttons.Unlock).Tall(132));

    protected override void Enabled() => Listen(PurchasingPower.OnCoinPPChanged, UpdateButton);

    void UpdateButton()
    {
        if (!isOpen)
            return;

        var isBought = currentBooth.data.Unlocked;
        unlock.SetPrice(currentBooth.UnlockCost, isBought || PurchasingPower.CanBuyWithCoins(currentBooth.UnlockCost));
        // SetPrice decides first, and &= can only take the permission away, so a bought truck
        // stays unclickable even though it was passed as affordable.
        unlock.Interactable &= !isBought;
    }

    IEnumerable<Wait> CloseAfterTicketFlight(int tickets)
    {
        // Taken before the first wait, because currentBooth may point to another plot by the time
        // the tickets land; the comparison after the loop needs the old one.
        var (booth, from, counter) = (currentBooth, optTicketPanel.Icon.Position, GameObjectConnectLayer.Live.ticketAIcon);
        foreach (var wait in FlyingCoinAnimation.Stream(Kit.Sprite(Currency.TicketsA), tickets, from, counter, "FlyingTicket"))
            yield return wait;

        // The player may have closed it already, or gone on to the next plot.
        if (isOpen && booth == currentBooth)
            Close();
    }
}
