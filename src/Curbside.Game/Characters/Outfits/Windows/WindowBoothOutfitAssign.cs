/*
 * Hosts the shared showroom in a window of its own while one kind of worker is dressed. Both Init
 * methods note in openedFromTruck who asked, let OpenAs move the showroom into this window, and
 * then narrow it to the fitting tab. Close picks the matching reset from that flag before the
 * window goes.
 */
using Curbside.Game.Characters.Outfits.Showroom;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Shop;
using Terms = Curbside.Game.Shell.Text.ScriptLocalization.Outfits;

namespace Curbside.Game.Characters.Outfits.Windows;

/// <summary>Borrows the showroom to dress one truck's manager, the bank's crew or the collector.</summary>
public sealed class WindowBoothOutfitAssign : WindowObject<WindowBoothOutfitAssign>
{
    readonly Label windowTitle = Kit.Title(), windowSubTitle = Kit.Heading(size: TextSize.Normal);
    readonly Widget outfitShowroomPrefabParentPanel = new();
    readonly PriceTag ownedAmountTicketAText = Kit.Price(Currency.TicketsA);
    bool openedFromTruck;

    /// <summary>
    /// Where refunded tickets fly to while this window is open.
    /// </summary>
    public Node TicketAIcon => ownedAmountTicketAText.Icon;

    static OutfitShowroomPrefab Showroom => OutfitInstantiationHelper.Showroom;

    public void Init(int truckID)
    {
        openedFromTruck = true;
        OpenAs(Terms.AssignExtTruckTitle, Terms.AssignExtTruckSub);
        // Must follow OpenAs, as the showroom has to be on screen by then.
        Showroom.LoadOutfitsForTruck(truckID);
    }

    public void Init(bool isBank, bool isCoin)
    {
        // Exactly one flag must be set. With both or neither, the window does not open and nothing
        // changes.
        if (isBank == isCoin)
            return;

        openedFromTruck = false;
        if (isBank)
        {
            OpenAs(Terms.AssignExtBankTitle, Terms.AssignExtBankSub);
            Showroom.LoadOutfitsForBankWindow();
        }
        else
        {
            OpenAs(Terms.AssignExtMessTitle, Terms.AssignExtMessSub);
            Showroom.LoadOutfitsForCoinWindow();
        }
    }

    public void UpdateTicketAText() => ownedAmountTicketAText.Set(GameData.Main.TicketCurrencyA);

    public override void Close()
    {
        // The truck's reset also re-initialises the managers' cards with 0, since only that path
        // had given them a truck.
        if (openedFromTruck)
            Showroom.ResetAfterTruck();
        else
            Showroom.ResetAfterOtherWindows();
        base.Close();
    }

    protected override WindowFrame Build() => Kit.Window(windowTitle,
            windowSubTitle,
            outfitShowroomPrefabParentPanel.Tall(980),
            Kit.Row(
                Kit.Note(Terms.AssignExtNote).Aligned(Align.Start).Growing(),
                Kit.Pill(Theme.Dusk, ownedAmountTicketAText).Sized(260, 80)))
        .Also(frame => frame.Content.Wide(1030));

    /// <summary>
    /// Keeping an undecided outfit may switch the showroom's tab and preview, so both Init methods
    /// choose their own tab only after this has returned.
    /// </summary>
    void OpenAs(Term title, Term subtitle)
    {
        // An outfit that was left undecided in the shop is kept: once worn or upgraded, it could not be handed back.
        WindowShopUI.instance?.unlockOutfitShopOverlay.ConfirmClick();

        (windowTitle.Text, windowSubTitle.Text) = (title, subtitle);
        OutfitInstantiationHelper.Live.SetPrefabParent(outfitShowroomPrefabParentPanel);
        UpdateTicketAText();
        Open();
    }
}
