using Curbside.Game.Core.State;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Rewards.Boosts;

/// <summary>The balloon's window: every timed boost, to buy or to start.</summary>
public sealed class WindowBoostAccess : WindowObject<WindowBoostAccess>
{
    /// <summary>The preference that is set once the window has been opened.</summary>
    public const string VisitedKey = "VisitedBoostWindow";

    const float ArrowSeconds = 0.1f;

    static readonly Vector2 FirstTile = new(0.275f, 0.73f), ConfirmButton = new(0.5f, 0.71f);

    readonly Grid boostContentPanel = Kit.Grid(2);
    Routine? guiding;

    public Widget tutorialArrow { get; } = Kit.HintArrow();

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
        // TODO: a ShopPrefabUI for each boost of PurchaseCatalog.IG_catalog

        guiding?.Stop();
        if (GameData.Main.Statistics.AmountBoostsUse <= 0)
            guiding = Run(GuideToFirstBoost());
        else
            tutorialArrow.Active = false;
    }

    protected override WindowFrame Build() => Kit.Window(ScriptLocalization.Windows.BoostAccessTitle,
            boostContentPanel,
            Kit.Panel(Theme.Sky, Kit.Row(
                Kit.Icon("Icon_Boosts", 130).Bobbing(6, 1.6f), Kit.Text(ScriptLocalization.Windows.BoostAccessSubtitle))))
        .WithHeader(Theme.Purple).Also(frame => frame.Panel.Add(tutorialArrow));

    IEnumerable<Wait> GuideToFirstBoost()
    {
        yield return Wait.Seconds(ArrowSeconds);
        tutorialArrow.Active = true;
        while (tutorialArrow.ActiveInTree)
        {
            tutorialArrow.Pinned(guiding is null ? ConfirmButton : FirstTile); // TODO: while WindowConfirmGemPurchase is open
            yield return Wait.Seconds(ArrowSeconds);
        }
    }
}
