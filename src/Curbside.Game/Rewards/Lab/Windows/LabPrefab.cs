/*
 * Draws one kind of station as a panel, with its name and picture beside its levels, or beside a
 * lock if the kind is not open yet. Levels makes a row for each slot, and its StartButton leads to
 * ButtonClick, which starts the upgrade and has WindowLab build the rows anew. Nothing here
 * refreshes itself, so a panel shows the state from when it was built.
 */
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using static Curbside.Game.Rewards.Lab.LabHandler;

namespace Curbside.Game.Rewards.Lab.Windows;

/// <summary>One kind of station in the lab: a row of levels for profit and one for speed, each with its start button.</summary>
public sealed class LabPrefab(UpgradeTypes type, bool unlocked) : Component
{
    public UpgradeTypes Type => type;

    protected override Node Build()
    {
        var (name, symbol) = NameIconForUpgrade(type);
        return Kit.Panel(Kit.Row(
            Kit.Column(
                new Image(symbol) { Color = unlocked ? Color.White : Theme.Dimmed }.Tall(unlocked ? 130 : 90)
                    .Holding(Kit.Outlined(TruckIDInCurrentWorldText(type), TextSize.Tiny).Docked(Anchor.TopLeft)),
                Kit.Heading(name, TextSize.Tiny).Wrapping()).Spaced(2).Wide(186),
            (unlocked
                ? Kit.Column(Levels(slot: 1), Levels(slot: 2)).Spaced(8)
                : Kit.Row(Kit.Icon("icon_lock", 72), Kit.Note(ScriptLocalization.Windows.LabPopupLocked))).Growing())
            .Spaced(10)).Padded(12);
    }

    Stack Levels(int slot)
    {
        var isOpen = slot == 1 || SecondSlotUnlocked;
        var level = UpgradeTypeAtLevel(type, slot);
        var pips = Enumerable.Range(1, MaxUpgradeLevel)
            .Select(pip => isOpen ? LabPrefabSmall.Of(pip, level, slot) : LabPrefabSmall.Locked());
        // At level 2 the button offers level 3. At level 5, or with the slot locked, an empty
        // widget of the same width keeps the rows aligned.
        return Kit.Row(
            Kit.Row(pips).Spaced(6).Growing(),
            new Widget(isOpen && level < MaxUpgradeLevel ? StartButton(slot, level + 1) : null).Wide(150)).Spaced(8).Tall(116);
    }

    KitButton StartButton(int slot, int targetLevel) => Kit
        .Button(slot == 1 ? Tone.Green : Tone.Blue, () => ButtonClick(slot), Kit.Column(
            Kit.Icon("icon_flask", 40), Kit.Outlined(GetFormattedUpgradeTime(targetLevel, type, slot), TextSize.Tiny)).Spaced(0))
        .Padded(8, 14).Named($"Slot{slot}").Also(button => button.Interactable = SlotAvailable(slot));

    void ButtonClick(int slot)
    {
        AudioManager.Live.Play("LabStart");
        AssignAndStartUpgrade(slot, type);
        // Init rebuilds the rows, so the other start buttons of the now busy slot are disabled
        // too.
        WindowLab.Live.Init();
    }
}
