/*
 * Shows the outfits tab and handles the draw. Switching to the tab runs LoadOutfits, which
 * refreshes the lock, tickets and price before loading the showroom into the tab's panel. A press
 * on the button draws through AssignAndUpgrade, starts the overlay, refreshes the price and then
 * raises OnOutfitUnlockedEvent.
 */
using Curbside.Game.Booths.Cards;
using Curbside.Game.Characters.Outfits.Showroom;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Text;

namespace Curbside.Game.Store.Shop;

// The outfits tab, where tickets buy a surprise outfit.
public sealed partial class WindowShopUI
{
    const int FirstWorldWithOutfits = 3;

    /// <summary>An outfit was drawn, or drawn again.</summary>
    public static readonly Signal OnOutfitUnlockedEvent = new();

    public Node TicketAIcon => ticketADisplayText.Icon;

    public void LoadOutfits()
    {
        UpdateOutfitUnlockPanel();
        OutfitInstantiationHelper.Showroom.LoadOutfits();
        OutfitInstantiationHelper.Live.SetPrefabParent(outfitShowroomPrefabParentPanel);
    }

    public void UpdateOutfitUnlockPanel()
    {
        outfitsLockedPanel.Active = GameData.Main.CurrentWorldID < FirstWorldWithOutfits;
        ticketADisplayText.Set(GameData.Main.TicketCurrencyA);
        ticketBDisplayText.Set(GameData.Main.TicketCurrencyB);

        var (anyLeft, affordable) = AssignAndUpgrade.CanUnlockNextOutfit;
        var cost = AssignAndUpgrade.NextOutfitCost;
        unlockNextOutfitButton.Interactable = anyLeft && affordable;
        // Nothing left shows "-", a cost of 0 shows the word for free in capitals, and anything
        // else shows the number. The second argument is also true when nothing is left, so the
        // dash does not count as unaffordable.
        unlockNextOutfitButton.Price.Set(
            !anyLeft ? "-" : cost == 0 ? ScriptLocalization.Buttons.Free.ToUpper() : NumberFormat.Default(cost),
            affordable || !anyLeft);
    }

    /// <summary>Points the player at the button that draws outfits.</summary>
    public void LockedOutfitClicked()
    {
        if (unlockNextOutfitButton.ActiveInTree)
            unlockHint.SetTrigger("hint");
    }

    void UnlockOutfitButtonClick()
    {
        var (key, type) = AssignAndUpgrade.UnlockRandomOutfit();
        // An empty key means nothing was drawn, so the overlay and the signal are skipped.
        if (key == "")
        {
            Log.Info("NOT ITEM AVAILABLE");
            return;
        }

        OutfitInstantiationHelper.Showroom.PreviewCharacterActivation(false);
        unlockOutfitShopOverlay.UnlockOutfitProcess(key);
        Log.Info($"UNLOCKED Item {key}   {type}");
        UpdateOutfitUnlockPanel();
        OnOutfitUnlockedEvent.Raise();
        HandleTutorialArrows();
    }
}
