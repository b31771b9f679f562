/*
 * Runs the lab's window, with a card for each slot above a list of the kinds to research. Init and
 * ClaimClick bring both up to date through UpdateTopCards and LoadElements, while FinishNowClick
 * goes by way of the gem purchase window. The timer refreshes only the cards, so the list stays as
 * it was until Init or ClaimClick runs.
 */
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Shop;
using static Curbside.Game.Rewards.Lab.LabHandler;

namespace Curbside.Game.Rewards.Lab.Windows;

/// <summary>The two research slots, and under them all that can be researched.</summary>
public sealed class WindowLab : WindowObject<WindowLab>
{
    public static readonly Signal LabWindowInitEvent = new();

    readonly Stack labElementsParentPanel = Kit.Column().Spaced(14).Padded(new Insets(0, 0, 16, 0));

    public LabSlotCard slot1Card { get; } = new(1);
    public LabSlotCard slot2Card { get; } = new(2);

    public void Init(float delay = 0)
    {
        UpdateTopCards();
        LoadElements();
        if (!isOpen && delay > 0)
            Run(OpenIn(delay));
        else if (!isOpen)
            Open();
        // Raised for a window already open too, as LabPrefab calls Init after each start and the
        // map has to follow.
        LabWindowInitEvent.Raise();
    }

    public void FinishNowClick(int slot)
    {
        // Checked again, because the card can be a second old and the work may have ended.
        // ClaimClick, passed on as the callback, raises the level only if the timer is done or
        // gone when it runs.
        if (SlotIsUpgrading(slot))
            WindowConfirmGemPurchase.Live.Init(KeyOf(slot), () => ClaimClick(slot));
    }

    public void ClaimClick(int slot)
    {
        AudioManager.Live.Play("LabClaim");
        if (slot == 2 && SecondSlotUnlockable)
            UnlockSecondSlot();
        else
            ClaimSlotUpgrade(slot);
        UpdateTopCards();
        LoadElements();
    }

    protected override WindowFrame Build() => Kit.Window(ScriptLocalization.Windows.LabTitle,
        Kit.Note(ScriptLocalization.Windows.LabSubTitle),
        Kit.Grid(2, slot1Card, slot2Card),
        Kit.List(labElementsParentPanel).Tall(860)).WithHeader(Theme.Teal);

    protected override void Start() => Every(1, () =>
    {
        if (isOpen)
            UpdateTopCards();
    }, firstAfter: 3);

    void UpdateTopCards()
    {
        slot1Card.UpdateUI();
        slot2Card.UpdateUI();
    }

    void LoadElements()
    {
        labElementsParentPanel.DestroyChildren();
        foreach (var (type, available) in AvailableCategories)
            labElementsParentPanel.Add(new LabPrefab(type, available));
    }
}
