/*
 * Supplies the texts for the information pop-up. Fixed keys go through one switch, which answers
 * null or an unknown key with an empty string; GetInfotextFor turns that empty string into a
 * logged error and null, so its callers can tell that there is nothing to show. The old world text
 * is composed instead, from the amount and boost that OldWorldRewardCatalog reports for a type.
 */
using System.Globalization;
using Curbside.Game.Booths.Products;
using Curbside.Game.Shell.Text;
using Curbside.Game.Worlds.OldWorld;

namespace Curbside.Game.Shell.Windows;

/// <summary>The texts of the information pop-up.</summary>
public static class InfoCatalog
{
    public static string GetInfoText(string? key) => key switch
    {
        "gems" => ScriptLocalization.Infos.InfoGems,
        "hashtags" => ScriptLocalization.Infos.InfoHashtag,
        "manager" => ScriptLocalization.Infos.InfoManager,
        "startokens" => ScriptLocalization.Infos.InfoStars,
        "InfoQuestBar" => ScriptLocalization.Infos.InfoQuestBar,
        "oldWorldItem" => ScriptLocalization.Infos.InfoOldWorld,
        _ => "",
    };

    /// <summary>Like <see cref="GetInfoText"/>, but a key without a text is an error and gives null.</summary>
    public static string? GetInfotextFor(string? infoComponent)
    {
        // The length check also catches a known key whose localized text is empty, which is then
        // reported like an unknown one.
        if (GetInfoText(infoComponent) is { Length: > 0 } text)
            return text;

        Log.Error($"Infotext for component {infoComponent} not found.");
        return null;
    }

    public static string GetInfoTextForOldWorldAchievement(OldWorldRewardCatalog.Type type)
    {
        var amount = OldWorldRewardCatalog.ReturnAmountAchievementsByType(type);
        // The catalog gives a factor, so 1 is taken off to leave the gain: 1.25 becomes 0.25 and
        // prints as "25.00%".
        var boost = (OldWorldRewardCatalog.ReturnBoostPerType(type) - 1).ToString("#.00%", CultureInfo.InvariantCulture);
        var noun = amount == 1 ? "achievement" : "achievements";
        return $"You collected {amount} {noun} for your {Subject(type)}.\n\nYour boost is {boost}.";
    }

    /// <summary>
    /// For a cuisine, the enum value less 100 is the number that CuisineTypeConversion takes, so
    /// the value 103 would pass 3.
    /// </summary>
    static string Subject(OldWorldRewardCatalog.Type type) => type switch
    {
        >= OldWorldRewardCatalog.Type.Cuisine1 and <= OldWorldRewardCatalog.Type.Cuisine10 =>
            $"{ProductCatalog.CuisineTypeConversion((int)type - 100)} trucks",
        OldWorldRewardCatalog.Type.Marketing => "marketing",
        OldWorldRewardCatalog.Type.Supply => "supply",
        OldWorldRewardCatalog.Type.CoinCollect => "coin collectors",
        _ => "",
    };
}
