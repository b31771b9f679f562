/*
 * Draws one calendar day and pulses while that day can be claimed. Build makes the nested panels
 * and keeps the ones that vary; Init then fills them from DailyRewardCatalog and
 * DailyRewardHandler, so it must come after Build. A tap goes to the open calendar window, which
 * does the claiming.
 */
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Rewards.Daily;

/// <summary>One day of the calendar. Its picture grows with the room that it is given.</summary>
public sealed class DailyRewardElementPrefab : Component
{
    readonly Image itemImage = Kit.Picture();
    readonly Label dayText = Kit.Outlined(size: TextSize.Tiny), amountText = Kit.Outlined(size: TextSize.Small);
    readonly Label optText = Kit.Outlined(size: TextSize.Tiny).Tinted(Theme.Gold);
    readonly Animator beckoning = new() { OnlyWhenDrawn = true };
    Image backgroundColor = null!, borderColor = null!;
    Widget claimedPanel = null!, shine = null!;

    /// <summary>
    /// The cast holds because Build returns the tappable button as the root.
    /// </summary>
    public Button mainOnClick => (Button)Node;

    public void Init(int day)
    {
        // Both tests are needed, since CurrentDay names the last claimed day once nothing is left
        // to claim.
        var isClaimable = mainOnClick.Interactable = day == DailyRewardHandler.CurrentDay && DailyRewardHandler.CanClaim;
        var (type, amount) = DailyRewardCatalog.GetRewardForDay(day);
        itemImage.Sprite = DailyRewardCatalog.GetSpriteForReward(type);
        backgroundColor.Color = DailyRewardCatalog.GetBackgroundColorForDay(day);
        borderColor.Color = DailyRewardCatalog.GetBorderColorForDay(day);
        claimedPanel.Active = DailyRewardHandler.DayClaimed(day);
        dayText.Text = ScriptLocalization.Windows.DailyRewardsDay.With("NAME", day);
        amountText.Text = $"x{amount}";
        optText.Text = DailyRewardCatalog.OptionalHeadTextByType(type);

        shine.Active = isClaimable;
        // The border panel encloses the background panel, so its padding is the visible thickness
        // of the frame.
        borderColor.Padding = isClaimable ? 9 : 4;
        beckoning.SetBool("claimable", isClaimable);
    }

    protected override Node Build()
    {
        var picture = Kit.Panel(Theme.Cream,
            shine = new Widget(Kit.Shine(280)).Covering(6).Clipping(),
            itemImage.Covering(new Insets(10, 16, 10, 16)),
            optText.Docked(Anchor.TopLeft, 6, 2),
            amountText.Docked(Anchor.BottomRight, -6, 0));
        backgroundColor = Kit.Panel(Kit.Column(dayText.Tall(40), picture.Growing()).Spaced(0)).Padded(new Insets(6, 0, 6, 6));
        claimedPanel = Kit.Panel(Theme.Cream.WithAlpha(0.6f), Kit.Icon("icon_check", 104)).Covering();
        borderColor = Kit.Panel(backgroundColor, claimedPanel).With(beckoning);
        // Runs while Init has "claimable" set; the names must match.
        beckoning.While("claimable", Clip.Loop(1.1f, t => borderColor.LocalScale = new(1 + 0.08f * Ease.Hump(t))));
        return Kit.Tappable(MainOnClick, borderColor).AtLeast(160, 186);
    }

    /// <summary>
    /// Passes no day: only the claimable day's button is interactable, and the window finds the
    /// current day itself.
    /// </summary>
    static void MainOnClick() => WindowDailyReward.instance?.ClaimButtonOnClick();
}
