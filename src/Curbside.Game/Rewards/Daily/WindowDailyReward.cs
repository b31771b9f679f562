/*
 * Shows the 30 days of the current page and starts a claim. Init rebuilds the grid and the button
 * from DailyRewardHandler's state, and is called again by Claim once the record has changed. The
 * button and the day cells both lead to ClaimButtonOnClick, which hands the granting to the
 * animation window.
 */
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Rewards.Daily;

/// <summary>A page of the calendar, and the button that claims today's reward.</summary>
public sealed class WindowDailyReward : WindowObject<WindowDailyReward>
{
    readonly Grid dailyRewardGrid = Kit.Grid(5).Also(grid => grid.Spacing = new(12));
    CaptionButton claimButton = null!;

    /// <summary>What a button says while there is nothing to claim.</summary>
    public static string NextClaimText() => ScriptLocalization.Box.FreeSubButtonNext.With(
        "TIME", NumberFormat.SimpleTimeStringFromTimeSpan(TimeSpan.FromSeconds(DailyRewardHandler.TimeUntilNewClaim())));

    public void Init()
    {
        // The old cells go first, or each call would add another page below them.
        dailyRewardGrid.DestroyChildren();
        // Init writes to panels that the cell's Build creates, so the cell is spawned before it.
        for (var day = DailyRewardCatalog.DayLowerBound; day <= DailyRewardCatalog.DayUpperBound; day++)
            dailyRewardGrid.Spawn(new DailyRewardElementPrefab()).Init(day);

        claimButton.Interactable = DailyRewardHandler.CanClaim;
        claimButton.Icon.Active = !claimButton.Interactable;
        // The remaining time is written once per Init and does not count down by itself.
        claimButton.Label.Text = claimButton.Interactable ? ScriptLocalization.Buttons.Claim : NextClaimText();
        if (!isOpen)
            Open();
    }

    public void ClaimButtonOnClick()
    {
        if (!DailyRewardHandler.CanClaim)
            return;

        var (sprite, title, subtitle, isAmount) = DailyRewardCatalog.TupleForRewardDisplay(DailyRewardHandler.CurrentDay);
        // Claim is passed as a callback, not called here, so the reward is granted when the
        // animation window invokes it.
        WindowGrantAnimation.instance?.InitAndOpen(sprite, DailyRewardHandler.Claim, title, subtitle, isAmount);
    }

    protected override WindowFrame Build() => Kit.Window(ScriptLocalization.Windows.DailyRewardTitle,
            Kit.Row(Kit.Icon("icon_calendar", 84).Rocking(5, 2), Kit.Text(ScriptLocalization.Windows.DailyRewardSub)),
            dailyRewardGrid,
            claimButton = Kit.Button(default(Caption), ClaimButtonOnClick, icon: "icon_clock"))
        .WithHeader(Theme.Purple);
}
