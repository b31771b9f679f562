/*
 * Keeps running totals and flags that start at zero or false, with no check or limit in any
 * setter, so the code that raises a counter must keep it right. Json.NET writes the members under
 * their own names, so a renamed one would read as its default from JSON written before.
 */
namespace Curbside.Game.Core.State;

/// <summary>Lifetime counters, shared by all play modes.</summary>
public sealed class StatisticsModel
{
    public int PlayTimeSeconds { get; set; }
    public int SessionCount { get; set; }
    public int TotalLevelUp { get; set; }
    /// <summary>
    /// Not derived from the AdWatch_ counters below: raising one of those leaves this total as it
    /// was.
    /// </summary>
    public int AdWatchCounter { get; set; }
    public int AdWatch_incomeDouble { get; set; }
    public int AdWatch_welcomeBack { get; set; }
    public int AdWatch_freeCustomers { get; set; }
    public int AdWatch_freeChest { get; set; }
    public int AdWatch_freeGold { get; set; }
    public int AdWatch_freeServe { get; set; }
    public int AdWatch_freeCollect { get; set; }
    public int AdWatch_freeBank { get; set; }
    public int PoppedBalloons { get; set; }
    public int GemsSpent { get; set; }

    /// <summary>Card points earned.</summary>
    public int TotalHypePoints { get; set; }

    public int ProductChangeCounter { get; set; }
    public int InfluencerChangeCounter { get; set; }
    public int CardUpgradeCounter { get; set; }
    public int FreeChestCounter { get; set; }
    public int AmountBoostsUse { get; set; }
    public int TotalBoostsOwned { get; set; }
    public bool PushEnabled { get; set; }
    public bool PurchaseDone { get; set; }
    public int SettingsReviewClick { get; set; }

    /// <summary>The beginner's present: 1 seen, 2 taken at once, 3 left for later, 4 paid after the wait.</summary>
    public int PiggyBank { get; set; }
}
