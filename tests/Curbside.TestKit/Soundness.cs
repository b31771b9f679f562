using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using Curbside.Game.Booths.Supply;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boosts;
using static System.Globalization.CultureInfo;

namespace Curbside.TestKit;

/// <summary>What must hold whatever a player does. Each check names every fault that it finds, or nothing.</summary>
public static partial class Soundness
{
    /// <summary>
    /// Every number in the player's state that is below zero or not finite: currencies, trailers, buffers, loads, boosts'
    /// times, quest progress, levels and counters, in both play modes, and the supply that is not saved.
    /// </summary>
    public static IEnumerable<string> BadAmounts()
    {
        var found = BadAmounts(GameData.Main, nameof(GameData));
        return SupplyHandler.instance is { } supply ? found.Concat(BadAmounts(supply.data, "Supply")) : found;
    }

    /// <summary>The numbers below zero or not finite in a record and in all the records, lists and tables under it.</summary>
    /// <param name="path">How the record is named in the findings.</param>
    public static IEnumerable<string> BadAmounts(object record, string path)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var found = new List<string>();
        Walk(record, path);
        return found;

        void Walk(object? value, string at)
        {
            switch (value)
            {
                case null or string or bool or Enum or DateTime or TimeSpan:
                    return;
                case double or float or int or long:
                    var number = Convert.ToDouble(value, InvariantCulture);
                    if (number < 0 || !double.IsFinite(number))
                        found.Add($"{at} is {number.ToString(InvariantCulture)}");
                    return;
                case var _ when !seen.Add(value):
                    return;
                case IDictionary table:
                    foreach (DictionaryEntry entry in table)
                        Walk(entry.Value, $"{at}[{entry.Key}]");
                    return;
                case IEnumerable items:
                    var index = 0;
                    foreach (var item in items)
                        Walk(item, $"{at}[{index++}]");
                    return;
            }

            // Only what the game keeps: a property that is worked out from others may stand below zero for "none".
            foreach (var property in value.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
                if (property is { CanRead: true, SetMethod.IsPublic: true } && property.GetIndexParameters().Length == 0)
                    Walk(property.GetValue(value), $"{at}.{property.Name}");
        }
    }

    /// <summary>Labels whose text shows a negative amount, a number that could not be written, or an endless one.</summary>
    public static IEnumerable<string> BadNumbersShown(IEnumerable<Label> labels) =>
        labels.Where(label => BadNumber().IsMatch(label.Text) || (label.Text.Contains('∞') && !MayBeEndless(label)))
            .Select(label => $"{label} shows \"{label.Text}\"");

    /// <summary>Only a boost that never runs out shows its time left as "∞".</summary>
    static bool MayBeEndless(Node label)
    {
        for (Node? node = label; node is not null; node = node.Parent)
            if (node.Components.Any(component => component is BoostInventoryPrefabUI))
                return true;
        return false;
    }

    [GeneratedRegex(@"(?<![\p{L}\d])[-−]\d|NaN|Infinity|Bad: ")]
    private static partial Regex BadNumber();
}
