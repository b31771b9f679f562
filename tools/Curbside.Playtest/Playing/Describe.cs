/*
 * Puts the running game into words, one line for the quests and one for the market. Nothing is
 * cached: each read takes the state afresh from GameData and a new Market, so a game has to be
 * running.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Catalog;
using Curbside.Game.Quests.Progress;
using Curbside.Playtest.Playing.Planning;

namespace Curbside.Playtest.Playing;

/// <summary>How things stand, in a line.</summary>
static class Describe
{
    public static string Quests =>
        string.Join(", ", GameData.Quests.Select(Quest).Prepend($"{QuestHandler.NumCompletedQuests} quests done"));

    public static string Market
    {
        get
        {
            // One Market serves the whole line, so that income, bottleneck and levels describe the
            // same moment.
            var market = new Market();
            return $"{market.Income:G2} coins a second, the next level {market.NextLevelSeconds:G2} s of them ({market.Bottleneck}), "
                + $"{GameData.Main.UpgradeCurrency} stars ({Upgrades}), levels (card factors) "
                + string.Join(" ", market.Stations.Select(station => $"{station.Level} ({station.CardFactor:0})"));
        }
    }

    /// <summary>How many card upgrades the copies allow, and from what price.</summary>
    static string Upgrades => Collection.UpgradePrices.ToList() is [var cheapest, ..] and var prices
        ? $"{prices.Count} card upgrades from {cheapest}"
        : "no card upgrade";

    /// <summary>
    /// Progress is reached over target as a whole percentage: 30 of 120 gives 25%.
    /// </summary>
    static string Quest(QuestModel quest) =>
        $"{quest.ID} \"{QuestCatalog.QuestDescriptionByID((GameData.CurrentWorldID, quest.ID))}\""
        + $" at {quest.ReachedValue / quest.TargetValue:0%}";
}
