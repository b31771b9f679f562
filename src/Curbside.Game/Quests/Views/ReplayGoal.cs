/*
 * Shows, during a replay, one card with either the row of truck pictures or the coin race and its
 * next ticket step. Build makes both panels once and leaves the card hidden; UpdateUI then picks a
 * panel by the event type and fills only that one. QuestUI calls UpdateUI from its own update and
 * again when PurchasingPower reports added coins, so the figures are read afresh each time and
 * none are kept here.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Counters;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Worlds.Replay;
using static Curbside.Game.Worlds.Replay.WorldReplayCatalog;

namespace Curbside.Game.Quests.Views;

/// <summary>
/// Stands in for the quests in a replay that is about something else: opening every truck, or earning coins in time.
/// </summary>
sealed class ReplayGoal : Component
{
    /// <summary>
    /// Sets both how many pictures are built and the total in the title, so the two cannot drift
    /// apart.
    /// </summary>
    const int Trucks = 7;

    static readonly Color LockedTruck = new(0.1f, 0.1f, 0.1f, 0.6f);

    readonly Image[] trucks = [.. Enumerable.Range(0, Trucks).Select(_ => Kit.Picture().Sized(130, 84))];
    readonly Label truckTitle = Kit.Heading(size: TextSize.Tiny);
    readonly RisingNumbers totalCoins = new(Kit.Heading(size: TextSize.Normal));
    readonly Bar coinBar = Kit.Bar();
    readonly Label nextTickets = Kit.Heading(), nextThreshold = Kit.Heading(size: TextSize.Normal).Tinted(Theme.Muted);
    readonly Image ticket = Kit.Icon("ticket_icon", 96);
    Widget truckPanel = null!, fixedTimePanel = null!;

    /// <summary>Where a time race's tickets fly from.</summary>
    public Vector2 TicketPosition => ticket.Position;

    public void UpdateUI()
    {
        // Outside a replay the type is taken as FinishWorld, the one that hides the card, whatever
        // event type the handler still holds.
        var type = GameData.InReplay ? WorldReplayHandler.CurrentEventInstanceType : EventInstanceType.FinishWorld;
        Node.Active = type != EventInstanceType.FinishWorld;
        truckPanel.Active = type == EventInstanceType.UnlockAllTrucks;
        fixedTimePanel.Active = type == EventInstanceType.FixedTime;
        if (truckPanel.Active)
            ShowTrucks();
        else if (fixedTimePanel.Active)
            ShowTimeRace();
    }

    protected override Node Build() => Kit.Card(Theme.Cream,
            truckPanel = Kit.Column(truckTitle, Kit.Row(trucks).Spaced(12)).Spaced(0),
            fixedTimePanel = Kit.Row(
                Kit.Icon("icon_gold", 88),
                Kit.Column(
                    Kit.Row(
                        Kit.Heading(ScriptLocalization.Replay.StatsTotalCoinsIL, TextSize.Small),
                        totalCoins, Kit.Spacer(), nextThreshold),
                    coinBar).Spaced(4).Growing(),
                Kit.Row(ticket, nextTickets).Spaced(6)))
        .Padded(new Insets(22, 8, 26, 12)).Tall(138).Growing().Blocking().Hidden();

    void ShowTrucks()
    {
        // Zip stops at the shorter side: with five booths the last two pictures would keep their
        // old look, and an eighth booth would get none.
        foreach (var (booth, picture) in GameData.Booths.Values.Zip(trucks))
        {
            picture.Sprite =
                BoothCatalog.GetBoothSprite(ProductCatalog.ProductTypeForBoothID(GameData.CurrentWorldID, booth.ID), booth.Level);
            picture.Color = booth.Unlocked ? Color.White : LockedTruck;
        }
        truckTitle.Text = $"{ScriptLocalization.Replay.StatsTrucksUnlockedIL}  {DataAccessHelper.ActiveBoothsAmount} / {Trucks}";
    }

    void ShowTimeRace()
    {
        // With tickets to come, 300 coins against a threshold of 400 fill the bar to 0.75, capped
        // at 1. With none, the bar is full and the threshold is neither shown nor divided by.
        var (tickets, threshold) = (WorldReplayHandler.TicketsForConversion, WorldReplayHandler.FixedTimeCoinsTicketThreshold);
        totalCoins.SetAmount(GameData.TotalCoinsWorld, show_zero: false);
        (nextTickets.Text, nextThreshold.Text, coinBar.Value) = tickets > 0
            ? ($"+{tickets}", NumberFormat.NoDecimals(threshold), (float)Math.Min(GameData.TotalCoinsWorld / threshold, 1))
            : (ScriptLocalization.Buttons.Max.ToLower(), "", 1);
    }
}
