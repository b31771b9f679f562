/*
 * Puts one question with one confirm button in front of the player, and runs the matching action
 * on a tap. The Init overloads work out the text, price and action, then pass through AskToBuy,
 * AskToUse or ShowPrice to set the button. All of them end in Ask, which sets the listener and
 * opens the window. The window is reused, so each path must set the whole button anew. The
 * purchase itself is left to PurchaseHandler, except for the outfit retry, which is charged here.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Rewards.Timers;
using Curbside.Game.Services.Reporting;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Purchases;
using Curbside.Game.Store.Wallet;
using static Curbside.Game.Core.State.StorePersistenceModel;
using static Curbside.Game.Store.Catalog.PurchaseCatalog;
using Words = Curbside.Game.Shell.Text.ScriptLocalization;

namespace Curbside.Game.Store.Shop;

/// <summary>Asks before gems or star tokens are spent, and before a stored coin pack or boost is used.</summary>
public sealed class WindowConfirmGemPurchase : WindowObject<WindowConfirmGemPurchase>
{
    public static readonly Signal OnWindowGemPurchaseOpen = new(), OnWindowGemPurchaseClose = new();

    readonly Image currencyTop = Kit.Icon(null, 220);
    readonly Label description = Kit.Text(size: TextSize.Large);

    public PriceButton confirmButton { get; } = Kit.PriceButton(Currency.Gems, null);

    /// <summary>An item that is sold for gems: offers to use it if the player has one, and else to buy it.</summary>
    public void Init(string key)
    {
        // Coin packs and boosts can be stored, so they may lead to a question about use. Other
        // keys lead straight to a purchase.
        if (PurchaseHandler.IsCoinItem(key))
            InitInstantGold(key);
        else if (BoostItem.Parse(key) is { } boost)
            InitBoost(key, boost);
        else
            AskToBuyItem(key, GetItemDescription(key));
    }

    /// <summary>The star tokens that an upgrade lacks; <paramref name="action"/> runs once they are bought.</summary>
    public void Init(int upgradeCurrencyAmount, Action action) => AskToBuy(
        Words.Shop.ConfirmStarsRemainText.With("AMOUNT", upgradeCurrencyAmount),
        CostForUpgradeCurrencyPurchase(upgradeCurrencyAmount),
        () =>
        {
            // The purchase can still fail at this point, and then the caller's action is not run
            // although the window closes.
            if (PurchaseHandler.PurchaseUpgradeCurrencyWithPremiumCurrency(upgradeCurrencyAmount))
                action();
        });

    /// <summary>Ending a timer at once; <paramref name="action"/> runs if it was ended.</summary>
    public void Init(string timedElementKey, Action action) => AskToBuy(
        Words.Shop.ConfirmTimeSkip.With("TIME", TimedElementsHandler.Live.GetTimeRemainingForDisplay(timedElementKey)),
        TimedElementsHandler.Live.GetFinishNowGemPrice(timedElementKey),
        () =>
        {
            if (PurchaseHandler.FinishTimedElementWithGems(timedElementKey))
                action();
        });

    public void Init(CollectibleOffer offer)
    {
        var currency = offer.Type == CollectibleOffer_type.product ? Currency.StarTokens : Currency.Gems;
        // A price of zero is worded as free, but the button still depends on CanAfford.
        ShowPrice(currency, offer.Price == 0 ? Words.Buttons.Free.ToUpper() : $"{offer.Price}", PurchaseHandler.CanAfford(offer));
        Ask(Describe(offer), () => PurchaseHandler.PurchaseCollectibleOffer(offer));
    }

    public void Init(BoostOffer offer) =>
        AskToBuy(offer.Description, offer.Price, () => PurchaseHandler.PurchaseBoostOffer(offer));

    /// <summary>Another draw in place of the last outfit; <paramref name="drawAgain"/> runs if the gems suffice.</summary>
    public void InitForOutfitRetry(int amountRetries, Action drawAgain)
    {
        // Worked out once and handed on to the click, so the player pays the price that was shown.
        var cost = CostForOutfitUnlockRetry(amountRetries);
        ShowPrice(Currency.Gems, $"{cost}", PurchasingPower.CanBuyWithGems(cost));
        Ask(Words.Shop.ConfirmOutfitRetry, () => ConfirmButtonClickOutfit(cost, drawAgain), playsSound: false);
    }

    public override void Open()
    {
        // The signal goes out before the base class opens the window, so listeners react first;
        // Close keeps the same order.
        OnWindowGemPurchaseOpen.Raise();
        base.Open();
    }

    public override void Close()
    {
        OnWindowGemPurchaseClose.Raise();
        base.Close();
    }

    protected override WindowFrame Build() => Kit.Window(Words.Shop.ConfirmTitle,
        Kit.Panel(Theme.Pale(Theme.Blue), Kit.Shine(900, Color.White), currencyTop.Bobbing(6, 2)).Tall(340).Clipping(),
        description.AtLeast(height: 170),
        confirmButton.Sized(520, 130));

    /// <summary>
    /// An influencer missing from the catalog gets an empty name instead of an exception. The types
    /// not named here share the wording for a new product.
    /// </summary>
    static string Describe(CollectibleOffer offer) => offer.Type switch
    {
        CollectibleOffer_type.influencer => Words.Shop.ConfirmCardInfl.With(
            "AMOUNT", offer.Amount, "NAME", InfluencerCatalog.catalog.GetValueOrDefault(offer.CollectibleID)?.Name ?? ""),
        CollectibleOffer_type.product => Words.Shop.ConfirmCardProd.With(
            "AMOUNT", offer.Amount, "NAME", ProductCatalog.GetProductName(offer.CollectibleID)),
        _ => Words.Shop.ConfirmNewProd.With("NAME", Words.General.ProductSg),
    };

    static void ConfirmButtonClickOutfit(int cost, Action drawAgain)
    {
        Log.Info("OUTFIT RETRY");
        if (!PurchasingPower.CanBuyWithGems(cost))
            return;

        // The draw comes before the charge, so if it throws, no gems are taken.
        drawAgain();
        PurchasingPower.ReduceGems(cost);
        ReportingEventHandlers.ReportGemsSpent(cost, "OutfitRetry");
    }

    void InitInstantGold(string key)
    {
        // Brings the packs' worth up to date before the text is made. UseCoinItemFromInventory
        // later pays that stored value.
        UpdateInstantGoldValues();
        // A stored pack is offered for use first; buying another from here is possible only once
        // none is left.
        if (BoxHandler.AmountOwned(key) is > 0 and var owned)
            AskToUse(GetItemDescription(key), "icon_gold", owned, () => PurchaseHandler.UseCoinItemFromInventory(key));
        else
            AskToBuyItem(key, GetItemDescription(key + "_Pre"));
    }

    void InitBoost(string key, BoostItem boost)
    {
        if (boost.AmountOwned > 0)
            AskToUse(Question(Words.Shop.ConfirmBoostUse), boost.IconName, boost.AmountOwned, Use);
        else
            AskToBuyItem(key, Question(Words.Shop.ConfirmBoostPurchase));

        // Lengths above 60 minutes are given in whole hours: "Boost_720_4" reads "x4" and "12 h",
        // while 30 stays "30 min" and exactly 60 stays "60 min".
        string Question(Term term) => term.With(
            "AMOUNT", $"x{boost.Factor}", "TIME", boost.Minutes > 60 ? $"{boost.Minutes / 60} h" : $"{boost.Minutes} min");

        void Use()
        {
            // The boost is started before the windows are refreshed, so that they show the new
            // state. Either window may be absent.
            BoostHandler.Live.UseTemporaryBoost(boost.Minutes);
            WindowShopUI.instance?.LoadBoxesAndGold();
            WindowBoostAccess.instance?.UpdateUI();
        }
    }

    void AskToBuyItem(string key, string question) =>
        AskToBuy(question, IG_catalog[key].price, () => PurchaseHandler.PurchaseIGItem(key));

    /// <param name="buy">Tests the wallet again, which may have changed while the window was open.</param>
    void AskToBuy(string question, int gems, Action buy)
    {
        // The price is fixed in the question now, and a player who cannot pay sees the window with
        // its button disabled.
        ShowPrice(Currency.Gems, $"{gems}", PurchasingPower.CanBuyWithGems(gems));
        Ask(question, buy);
    }

    /// <summary>
    /// Using a stored item costs nothing, so the currency icon is hidden and the button enabled,
    /// whatever an earlier question left behind.
    /// </summary>
    void AskToUse(string question, string icon, int owned, Action use)
    {
        currencyTop.Sprite = Kit.Sprite(icon);
        confirmButton.Price.Set(Words.Shop.ButtonUseAmount.With("AMOUNT", owned));
        (confirmButton.Price.Icon.Active, confirmButton.Interactable) = (false, true);
        Ask(question, use);
    }

    void ShowPrice(Currency currency, string price, bool affordable)
    {
        currencyTop.Sprite = confirmButton.Price.Icon.Sprite = Kit.Sprite(currency);
        // The affordable flag goes to the price display as well as to the button, and the icon is
        // switched back on in case AskToUse hid it.
        confirmButton.Price.Set(price, affordable);
        (confirmButton.Price.Icon.Active, confirmButton.Interactable) = (true, affordable);
    }

    void Ask(string question, Action confirm, bool playsSound = true)
    {
        description.Text = question;
        // Ask is the single place that wires the button, so the sound, the action and the closing
        // keep one order for all questions.
        confirmButton.SetListener(() =>
        {
            if (playsSound)
                AudioManager.Live.Play("Assign");
            // The action returns no result, so the window closes whether or not the purchase went
            // through.
            confirm();
            Close();
        });
        // Opening comes last, when text, price and listener already belong to the new question.
        Open();
    }
}
