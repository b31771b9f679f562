/*
 * Asks whether an outfit's tickets should be taken out again, and carries it out. Init works out
 * the tickets and the price for one outfit and binds the confirm button to it. A tap removes the
 * tickets at once, then runs a short flight of ticket icons to the counter, closes the window and
 * has the showroom redraw the outfit at its new level.
 */
using Curbside.Game.Booths.Cards;
using Curbside.Game.Characters.Outfits.Showroom;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Catalog;
using Curbside.Game.Store.Shop;
using Curbside.Game.Store.Wallet;

namespace Curbside.Game.Characters.Outfits.Windows;

/// <summary>Takes an outfit back to level 1 for gems, and returns the tickets that went into it.</summary>
public sealed class WindowConfirmOutfitTicketRemove : WindowOverShowroom<WindowConfirmOutfitTicketRemove>
{
    const int FlyingTickets = 5;
    const float SecondsBetweenTickets = 0.1f;

    readonly CharacterCanvasPrefab wearer = new();
    readonly Image ticketIcon = new(Kit.Sprite(Currency.TicketsA));
    readonly Label ticketAmount = Kit.Title();

    public PriceButton confirmButton { get; } = Kit.PriceButton(Currency.Gems, null, ScriptLocalization.Buttons.Confirm);

    /// <summary>That of the window which holds the showroom, as it covers the market's own.</summary>
    static Node TicketCounter =>
        WindowBoothOutfitAssign.instance is { isOpen: true } window ? window.TicketAIcon : WindowShopUI.Live.TicketAIcon;

    public void Init(string outfitID)
    {
        StopRoutines(); // An earlier flight must not close the new question.
        var tickets = AssignAndUpgrade.TotalTicketsStoredInOutfitLevel(outfitID);
        // The price follows from the number of tickets returned, so that number is needed first.
        var price = PurchaseCatalog.CostForOutfitTicketRemove(tickets);
        wearer.SetCharacterOutfit(OutfitLooks.TryOn(outfitID, OutfitLooks.TruckWearing(outfitID)));
        ticketAmount.Text = $"+{NumberFormat.Default(tickets)}";
        confirmButton.SetPrice(price, PurchasingPower.CanBuyWithGems(price));
        // Bound anew for each question, as the button is made without an action and the window
        // serves one outfit after another.
        confirmButton.SetListener(() => ButtonOnClick(outfitID));
        Open();
    }

    protected override WindowFrame Build() => Kit.Window(ScriptLocalization.Outfits.ResetTitle,
        Kit.Panel(Theme.Sky, Kit.Row(
            wearer.Sized(200, 300),
            Kit.Icon("icon_arrow_right", 90),
            Kit.Column(ticketIcon.Sized(190).Rocking(5, 1.6f), ticketAmount).Spaced(0)).Spaced(50)),
        Kit.Text(ScriptLocalization.Shop.ConfirmOutfitTicketRem),
        confirmButton.Wide(600));

    void ButtonOnClick(string outfitID)
    {
        // Keeps a second tap from asking for another refund during the flight, which lasts about
        // half a second (5 tickets, 0.1 seconds each).
        confirmButton.Interactable = false;
        // Done before the flight starts, so stopping the flight does not undo it.
        AssignAndUpgrade.RemoveTicketsFromOutfit(outfitID);
        Run(CurrencyStartFlying(outfitID));
    }

    IEnumerable<Wait> CurrencyStartFlying(string outfitID)
    {
        // Read once, so that the tickets all leave from the same spot although the icon rocks.
        var start = ticketIcon.Position;
        for (var i = 0; i < FlyingTickets; i++)
        {
            AudioManager.Live.Play("FlyingTicket");
            // The counter is looked up for each ticket, so later ones turn to the shop's counter
            // if the dressing window closes in between.
            FlyingCoinAnimation.Spawn(start, ticketIcon.Sprite).StartFlyingLinearly(TicketCounter);
            yield return Wait.Seconds(SecondsBetweenTickets);
        }

        // The window may have been closed during the flight. The showroom is told either way, so
        // that it shows the new level.
        if (isOpen)
            Close();
        OutfitInstantiationHelper.Showroom.ConfirmTicketsRemoved(outfitID);
    }
}
