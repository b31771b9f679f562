/*
 * Shows one research slot with its picture, time bar and buttons. Build makes the parts, and
 * UpdateUI then fills them from LabHandler, so Build must have run first. WindowLab calls UpdateUI
 * from Init, after a claim and each second while it is open, and the buttons call back into
 * WindowLab with the slot's number.
 */
using Curbside.Game.Rewards.Timers;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using static Curbside.Game.Rewards.Lab.LabHandler;

namespace Curbside.Game.Rewards.Lab.Windows;

/// <summary>What one slot works on, how long it still takes, and the button that ends it.</summary>
public sealed class LabSlotCard(int slot) : Component
{
    readonly Label title = Kit.Heading(size: TextSize.Small);
    readonly Image image = Kit.Picture().Growing();
    readonly Bar slider = Kit.Bar(Theme.Teal).Tall(48);
    Widget work = null!, lockedPanel = null!;

    public PriceButton FinishButton { get; private set; } = null!;
    public CaptionButton ClaimButton { get; private set; } = null!;

    public void UpdateUI()
    {
        var type = GetUpgradeTypeInSlot(slot);
        (title.Text, image.Sprite) = NameIconForUpgrade(type);
        slider.Label.Text =
            type == UpgradeTypes.Empty ? ScriptLocalization.Windows.LabChooseBelow : GetRemainingTimeForDisplay(slot);
        // This is the share still to go, so the bar runs down as the work proceeds.
        slider.Value = GetProgressBarFill(slot);
        FinishButton.Price.Set(TimedElementsHandler.Live.GetFinishNowGemPrice(KeyOf(slot)));

        // Only slot 2 can show as locked; slot 1 comes with the lab itself.
        var isLocked = slot == 2 && !SecondSlotUnlocked;
        (lockedPanel.Active, work.Active) = (isLocked, !isLocked);
        FinishButton.Active = !isLocked && SlotIsUpgrading(slot);
        // One button does two jobs: on a locked slot 2 it unlocks, from world 6 on, and otherwise
        // it claims. WindowLab.ClaimClick makes the same choice.
        ClaimButton.Active = isLocked ? SecondSlotUnlockable : SlotUpgradeReadyToClaim(slot);
        ClaimButton.Label.Text = isLocked ? ScriptLocalization.Buttons.Unlock.ToUpper() : ScriptLocalization.Buttons.Claim;
    }

    protected override Node Build() => Kit.Card(slot == 1 ? Theme.Gold : Theme.Blue, Kit.Column(
        Kit.Outlined(slot == 1 ? ScriptLocalization.Windows.LabNameProfit : ScriptLocalization.Windows.LabNameSpeed),
        Kit.Panel(Theme.Cream,
            work = Kit.Column(image, title, slider).Spaced(4),
            lockedPanel = Kit.Column(Kit.Icon("icon_lock", 110), Kit.Note(ScriptLocalization.Windows.LabSecondLocked)).Spaced(4))
            .Padded(12).Growing(),
        FinishButton = Kit.PriceButton(Currency.Gems, () => WindowLab.Live.FinishNowClick(slot), ScriptLocalization.Buttons.Now)
            .Tall(104),
        ClaimButton = Kit.Button("", () => WindowLab.Live.ClaimClick(slot)).Tall(104)).Spaced(8)).Tall(454);
}
