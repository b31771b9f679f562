/*
 * Decides whether a daily reward is due, grants it and records the claim. The state is the saved
 * record of the highest day claimed and the next claim date, and CanClaim compares that date with
 * the server's clock. Claim grants first, then updates both fields, then refreshes the calendar,
 * the shop and the footer button. CheckDailyRewardCycle sets that button's visibility from the
 * same test.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Rewards.LuckyWheel;
using Curbside.Game.Services.Backend;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Store.Shop;
using Curbside.Game.Store.Wallet;
using static Curbside.Game.Rewards.Daily.DailyRewardCatalog;

namespace Curbside.Game.Rewards.Daily;

/// <summary>One reward for each day of the server's calendar. A missed day costs nothing.</summary>
public static class DailyRewardHandler
{
    /// <summary>
    /// False without a server connection object. A claim on the 5th stores the 6th, so the test
    /// passes on the 6th and on any later date; days in between do not move the count.
    /// </summary>
    public static bool CanClaim =>
        PlayFabHelper.instance is { } server && Record.UtcNextRewardClaim <= server.CurrentServerTime.Date;

    /// <summary>The day that can be claimed, or else the one that was claimed last.</summary>
    public static int CurrentDay => Record.HighestDayClaimed + (CanClaim ? 1 : 0);

    static StorePersistenceModel.DailyRewardModel Record => GameData.Main.StorePersistence.DailyReward;

    /// <summary>
    /// Days are claimed in order, so one number answers for all earlier days.
    /// </summary>
    public static bool DayClaimed(int day) => Record.HighestDayClaimed >= day;

    public static void Claim()
    {
        // A repeated call on the same day stops here, because the first one has moved the next
        // claim date to tomorrow.
        if (!CanClaim)
            return;

        // Read before the record changes, since CurrentDay is derived from both of the fields
        // written below.
        var (type, amount) = GetRewardForDay(CurrentDay);
        Grant(type, amount);
        Record.HighestDayClaimed = Maths.Filled(Record.HighestDayClaimed, 1);
        var tomorrow = PlayFabHelper.Live.CurrentServerTime.AddDays(1); // Built from its parts, so saved without a zone.
        Record.UtcNextRewardClaim = new DateTime(tomorrow.Year, tomorrow.Month, tomorrow.Day);

        // Init rebuilds the page with the new claim, and opens the window if it was closed.
        WindowDailyReward.instance?.Init();
        WindowShopUI.instance?.LoadFreeBox();
        TutorialManager.instance?.ShowDailyReward(false);
    }

    /// <summary>The seconds until the server's next midnight, also while a claim is possible.</summary>
    public static double TimeUntilNewClaim() =>
        (TimeSpan.FromDays(1) - (PlayFabHelper.instance?.CurrentServerTime.TimeOfDay ?? TimeSpan.Zero)).TotalSeconds;

    /// <summary>Shows the footer's button while there is something to claim.</summary>
    public static void CheckDailyRewardCycle()
    {
        // Without a server or a view the button is left as it is.
        if (PlayFabHelper.instance is null || ViewHandler.instance is not { } view)
            return;

        var show = CanClaim && TutorialManager.TutorialConditions.CanShowDailyRewards
            && view.currentMode == ViewHandler.Mode.MainWorld;
        // Called with false as well, which is how the button goes away outside the main world.
        TutorialManager.instance?.ShowDailyReward(show);
    }

    static void Grant(DailyRewardType type, int amount)
    {
        switch (type)
        {
            case DailyRewardType.Gems:
                PurchasingPower.AddGems(amount);
                break;
            case DailyRewardType.Stars:
                PurchasingPower.AddUpgradeCurrency(amount);
                break;
            case DailyRewardType.FreeSpins:
                LuckyWheelHandler.AddSpins(amount);
                break;
            default:
                // Items are added one at a time: 3 big boxes make three calls.
                for (var i = 0; i < amount; i++)
                    AddToInventory(type);
                break;
        }
    }

    static void AddToInventory(DailyRewardType type)
    {
        var key = ItemKey(type);
        // Boosts are handed over by length alone, LengthS divided by 60. What is neither a boost
        // nor a box is stored among the chests under its key.
        if (BoostOf(type) is { } boost)
            BoostHandler.Live.AddTempBoostToInventory(boost.LengthS / 60);
        else if (BoxCatalog.BoxTypes.IsBoxType(key))
            BoxHandler.AddBoxToInventory(key, prestiging: true);
        else
            GameData.Main.Inventory.Chests.Add(key);
    }
}
