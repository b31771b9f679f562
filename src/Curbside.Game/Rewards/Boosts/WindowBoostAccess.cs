using Curbside.Game.Core.State;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Catalog;
using Curbside.Game.Store.Shop;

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
    }

    protected override WindowFrame Build() => Kit.Window(ScriptLocalization.Windows.BoostAccessTitle,
            boostContentPanel,
            Kit.Row(Kit.Icon("Icon_Boosts", 110).Bobbing(6, 1.6f), Kit.Text(ScriptLocalization.Windows.BoostAccessSubtitle)))
        .WithHeader(Theme.Purple).Also(frame => frame.Content.Pinned(Anchor.Center, y: 150));

    protected override void Awake() => PointAtFirstTile();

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

    void PointAtFirstTile() => windowPanel.Add(tutorialArrow.Pinned(FirstTile, x: -130, y: -40));

    /// <summary>Only at a button that the gems can pay; else the arrow stays with the first tile.</summary>
    void PointAtConfirmButton()
    {
        if (isOpen && WindowConfirmGemPurchase.Live.confirmButton.Interactable)
            WindowConfirmGemPurchase.Live.confirmButton.Add(tutorialArrow.Pinned(Anchor.Left, -70));
    }
}
