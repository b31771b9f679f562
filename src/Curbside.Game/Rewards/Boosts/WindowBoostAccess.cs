using Curbside.Game.Core.State;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Catalog;
using Curbside.Game.Store.Shop;
using Curbside.Game.Store.Wallet;

namespace Curbside.Game.Rewards.Boosts;

/// <summary>The balloon's window: every timed boost, to buy or to start.</summary>
public sealed class WindowBoostAccess : WindowObject<WindowBoostAccess>
{
    /// <summary>The preference that is set once the window has been opened.</summary>
    public const string VisitedKey = "VisitedBoostWindow";

    static readonly Vector2 FirstTile = new(0.275f, 0.73f);

    readonly Grid boostContentPanel = Kit.Grid(2).Also(grid => grid.Spacing = new(Theme.Gap, 34));

    public Widget tutorialArrow { get; } = Kit.HintArrow().Rotated(-90);

    public override void Open()
    {
        UpdateUI();
        if (!isOpen)
            base.Open();
        if (TutorialManager.TutorialConditions.GuideToBoosts)
            TutorialManager.DeactivateGreenArrow();
        Preferences.SetBool(VisitedKey, true);
    }

    public void UpdateUI()
    {
        boostContentPanel.DestroyChildren();
        foreach (var key in PurchaseCatalog.IG_catalog.Keys.Where(key => key.Contains("Boost")))
            boostContentPanel.Spawn(new ShopPrefabUI()).Init(key);
        tutorialArrow.Active = GameData.Main.Statistics.AmountBoostsUse <= 0;
        Kit.LetWait(tutorialArrow, !CanHaveFirstBoost());
    }

    /// <summary>Whether the first tile's boost is owned and can be started, or the gems pay for it.</summary>
    static bool CanHaveFirstBoost()
    {
        var key = PurchaseCatalog.IG_catalog.Keys.First(key => key.Contains("Boost"));
        return BoostItem.Parse(key) is { AmountOwned: > 0 } && !BoostHandler.Live.HasAnyTempBoostInUse()
            || PurchasingPower.CanBuyWithGems(PurchaseCatalog.IG_catalog[key].price);
    }

    protected override WindowFrame Build() => Kit.Window(ScriptLocalization.Windows.BoostAccessTitle,
            boostContentPanel,
            Kit.Row(Kit.Icon("Icon_Boosts", 110).Bobbing(6, 1.6f), Kit.Text(ScriptLocalization.Windows.BoostAccessSubtitle)))
        .WithHeader(Theme.Purple).Also(frame => frame.Content.Pinned(Anchor.Center, y: 150));

    protected override void Awake() => PinToFirstTile();

    protected override void Enabled()
    {
        Listen(WindowConfirmGemPurchase.OnWindowGemPurchaseOpen, PointAtConfirmButton);
        Listen(WindowConfirmGemPurchase.OnWindowGemPurchaseClose, PointAtFirstTile);
        Listen(BoostHandler.OnTemporaryBoostEnded, RefreshWhileOpen);
    }

    /// <summary>An owned boost that waited for the running one can be started once that ends.</summary>
    void RefreshWhileOpen()
    {
        if (isOpen)
            UpdateUI();
    }

    void PointAtFirstTile()
    {
        PinToFirstTile();
        Kit.LetWait(tutorialArrow, !CanHaveFirstBoost());
    }

    void PinToFirstTile() => windowPanel.Add(tutorialArrow.Pinned(FirstTile, x: -130, y: -40));

    /// <summary>At a button that the gems cannot pay, the arrow waits.</summary>
    void PointAtConfirmButton()
    {
        if (!isOpen)
            return;

        var confirm = WindowConfirmGemPurchase.Live.confirmButton;
        confirm.Add(tutorialArrow.Pinned(Anchor.Left, -70));
        Kit.LetWait(tutorialArrow, !confirm.Interactable);
    }
}
