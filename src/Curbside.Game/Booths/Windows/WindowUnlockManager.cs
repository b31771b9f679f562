/*
 * Offers a manager for a truck, the bank or the coin stand. The three public openers choose the
 * station's picture and the callback that shows the new manager, then share the private
 * InitializeAndOpen, which stores the price and both actions and displays either a character or an
 * owned card. ButtonClick runs the station's action, closes the window, shows the result and
 * recalculates productivity. Price only feeds the button: ButtonClick takes no coins itself.
 */
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Coins.Productivity;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Wallet;
using static Curbside.Game.Characters.Looks.CharactersSpriteOutfitCatalog.DefaultOutfitKeys;

namespace Curbside.Game.Booths.Windows;

/// <summary>Introduces the manager of a truck, the bank or the coin stand, and runs the station's own purchase.</summary>
public sealed class WindowUnlockManager : WindowObject<WindowUnlockManager>
{
    readonly Label title = Kit.Title();
    readonly CharacterCanvasPrefab character = new();
    readonly CollectibleElement managerCard = new();
    readonly Image workplace = Kit.Picture();
    readonly Badge newBadge = Kit.Badge(ScriptLocalization.Buttons.New);
    /// <summary>
    /// Runs after InvokeableAction and Close. For the bank and the coin stand it is a combined
    /// delegate, which calls the station's own callback first and OfferSecondTruck second.
    /// </summary>
    Action? showHired;

    /// <summary>
    /// Follows from ownership of the card: unlock_existing when the player holds it already and
    /// only puts the manager to work, unlock_new when the character is still missing from the
    /// inventory.
    /// </summary>
    public enum Type { unlock_existing, unlock_new }

    public Type currentType { get; private set; }
    public double Price { get; private set; }
    public Action? InvokeableAction { get; private set; }
    public PriceButton unlockButton { get; private set; } = null!;
    public Widget tutorialArrow { get; } = Kit.HintArrow(fromTheSide: true);

    /// <summary>
    /// The booth id must belong to an existing booth, since its cuisine and level supply the
    /// picture and its view supplies the callback.
    /// </summary>
    public void InitializeAndOpenForBooth(int manager_id, int booth_id, double price, Action fun)
    {
        var booth = BoothHandler.Find(booth_id)!;
        InitializeAndOpen(manager_id, price, fun, BoothCatalog.GetBoothSprite(booth.Cuisine, booth.data.Level),
            booth.boothUI.UnlockManagerVisually);
        // Has to come after InitializeAndOpen, which turns the arrow off for each station. It
        // comes back only for booth 1 of world 1 while that booth is unmanaged.
        tutorialArrow.Active = booth_id == 1 && !booth.data.Managed && GameData.CurrentWorldID == 1;
    }

    /// <param name="showHired">Lets the station's view show its new manager.</param>
    public void InitializeAndOpenForBank(int manager_id, double price, Action fun, Action showHired) =>
        InitializeAndOpen(manager_id, price, fun, Kit.Sprite("bank_wood_3"), showHired + OfferSecondTruck);

    /// <inheritdoc cref="InitializeAndOpenForBank"/>
    public void InitializeAndOpenForCoinCollect(int manager_id, double price, Action fun, Action showHired) =>
        InitializeAndOpen(manager_id, price, fun, Kit.Sprite("coinCollect_wood_3"), showHired + OfferSecondTruck);

    /// <summary>
    /// A plain Open has no manager, price or action to work with, so it only logs. The real opening
    /// goes through base.Open at the end of InitializeAndOpen.
    /// </summary>
    public override void Open() => Log.Info("UnlockManagerWindow: Use InitializeAndOpen to open this window");

    public void ButtonClick()
    {
        // Keeps a click on a closed window from running the stored action, which stays set after
        // closing.
        if (!isOpen)
            return;

        if (TutorialManager.TutorialConditions.BuyManager)
            TutorialManager.DeactivateGreenArrow();

        // The action comes first so that the station's view and the productivity calculation work
        // from the state it leaves behind.
        InvokeableAction?.Invoke();
        Close();
        showHired?.Invoke();
        ProductivityCalculator.CalculateProductivity();
    }

    protected override WindowFrame Build() => Kit.Window(title,
        Kit.Panel(Theme.Sky, Kit.Shine(900, Color.White),
            Kit.Row(
                character.Tall(440).Holding(newBadge.Pinned(Anchor.TopLeft, 30, -50).Rotated(12).Pulsing()),
                managerCard,
                workplace.Sized(420)).Aligned(Align.Center, Align.Center).Spaced(40)).Clipping().Tall(520),
        Kit.Text(ScriptLocalization.Windows.ManagerUnlockSub),
        unlockButton = Kit.PriceButton(Currency.Coins, ButtonClick, ScriptLocalization.Buttons.Hire).Tall(132)
            .Holding(tutorialArrow));

    protected override void Enabled() => Listen(PurchasingPower.OnCoinPPChanged, UpdateButton);

    /// <summary>In the first world it waits for the managers of both stations.</summary>
    static void OfferSecondTruck() => BoothHandler.Find(2)?.boothUI.UpdateUI();

    /// <summary>A truck's manager who has not started yet has no truck to say what they wear.</summary>
    static CharacterOutfitModel? LookOf(InfluencerModel manager) => manager.Type == InfluencerCatalog.Type.ThisBooth
        ? CharactersSpriteCatalog.GetFixedInfluencerTryOnOutfit(manager.ID, ManagerStandard)
        : CharactersSpriteCatalog.GetFixedInfluencerOutfit(manager.ID);

    void InitializeAndOpen(int manager_id, double price, Action fun, Sprite station, Action showHired)
    {
        // An unknown id leaves before any field is written, so the price, the actions and the
        // picture of the previous station remain unchanged and the window is not opened.
        if (!InfluencerCatalog.catalog.TryGetValue(manager_id, out var row))
        {
            Log.Warning($"Cannot open Unlock Manager window for id: {manager_id}");
            return;
        }

        (InvokeableAction, Price, this.showHired) = (fun, price, showHired);
        (workplace.Sprite, tutorialArrow.Active) = (station, false);

        var owned = InfluencerCatalog.Owned(manager_id);
        currentType = owned is null ? Type.unlock_new : Type.unlock_existing;
        (character.Active, managerCard.Node.Active) = (owned is null, owned is not null);
        if (owned is null)
            character.SetCharacterOutfit(LookOf(row));
        else
            managerCard.SetContent(owned);

        var heading = owned is null ? ScriptLocalization.Windows.ManagerUnlock : ScriptLocalization.Windows.ManagerActivate;
        title.Text = heading.With("NAME", row.Name);
        // Calls the base version because the override here only logs. UpdateButton must follow it,
        // since it skips a window that is not open.
        base.Open();
        UpdateButton();
    }

    void UpdateButton()
    {
        // Coin changes may be reported while the window is closed; the button gets its price on
        // the next opening instead.
        if (isOpen)
            unlockButton.SetPrice(Price, PurchasingPower.CanBuyWithCoins(Price));
    }
}
