/*
 * Maps placeholder names to text and uses that map to fill strings, test conditions and derive
 * tones of colours. An instance is never changed: With and Set return a new one, so values set on
 * one element reach what is expanded beneath it but not its siblings. Both Set and Holds pass
 * their text through Fill first, so assignments and conditions may contain placeholders
 * themselves.
 */
using System.Collections.Immutable;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Curbside.Content.Art.Drawings;

/// <summary>What the placeholders stand for at one place of a drawing. Mistakes are thrown as format exceptions.</summary>
sealed partial class Values(ImmutableDictionary<string, string> known)
{
    public static Values None { get; } = new([]);

    /// <summary>
    /// SetItems overwrites, so a new value hides an outer one of the same name, and the last of
    /// several duplicates wins.
    /// </summary>
    public Values With(IEnumerable<(string Name, string Value)> more) =>
        new(known.SetItems(more.Select(pair => KeyValuePair.Create(pair.Name, pair.Value))));

    /// <summary>Adds the values of a <c>data-set</c>. A value runs up to the next name, so it may hold blanks.</summary>
    public Values Set(string assignments)
    {
        // Split also returns what the group captures, so names and values alternate after the text
        // before the first match: "a=1 b=2 3" gives "", "a", "1", "b", "2 3". A non-empty first
        // part is therefore text without a name.
        var parts = Assignment.Split(assignments.Trim());
        if (parts[0] != "")
            throw new FormatException($"'{parts[0]}' is not of the form name=value.");
        // Fill reads this instance, not the one being built, so in "a=1 b={a}" the value of b
        // comes from the outer a.
        return With(parts.Skip(1).Chunk(2).Select(pair => (pair[0], Fill(pair[1]))));
    }

    /// <summary>
    /// Replacement is a single pass: braces inside an inserted value are not filled again. Without
    /// a tone the group is empty, and Tone returns the value as it is.
    /// </summary>
    public string Fill(string text) =>
        Placeholder.Replace(text, match => Tone(Get(match.Groups["name"].Value), match.Groups["tone"].Value));

    /// <summary>Whether every condition of a <c>data-if</c> holds.</summary>
    public bool Satisfy(string conditions) => conditions.Split(' ', StringSplitOptions.RemoveEmptyEntries).All(Holds);

    bool Holds(string condition)
    {
        // The list was split at blanks before this filling, so a filled-in value that holds blanks
        // stays within its one condition.
        if (Condition.Match(Fill(condition)) is not { Success: true, Groups: var parts })
            throw new FormatException($"'{condition}' is not a condition.");

        var (actual, wanted) = (Get(parts["name"].Value), parts["value"].Value);
        // Only the tests for equality take alternatives: "size=s|m" holds for s and for m. The
        // others compare numbers, and float.Parse throws a format exception for anything else.
        return parts["test"].Value switch
        {
            "=" => wanted.Split('|').Contains(actual),
            "!=" => !wanted.Split('|').Contains(actual),
            "<" => float.Parse(actual) < float.Parse(wanted),
            "<=" => float.Parse(actual) <= float.Parse(wanted),
            ">" => float.Parse(actual) > float.Parse(wanted),
            _ => float.Parse(actual) >= float.Parse(wanted),
        };
    }

    string Get(string name) => known.GetValueOrDefault(name) ?? throw new FormatException($"Unknown placeholder '{name}'.");

    static string Tone(string value, string tone) => tone switch
    {
        "" => value,
        "dark" => Mix(value, StyleClasses.Plum, 0.25f),
        "light" => Mix(value, "#ffffff", 0.35f),
        _ => throw new FormatException($"Unknown tone '{tone}': there are dark and light."),
    };

    /// <summary>
    /// Moves each channel by the given share towards the other colour. White with a share of 0.25
    /// towards plum #3b2a4a gives 206, 202 and 210, so "#cecad2". A fill of "none" has nothing to
    /// mix and stays "none".
    /// </summary>
    static string Mix(string colour, string other, float share)
    {
        if (colour == "none")
            return colour;
        if (!SKColor.TryParse(colour, out var from))
            throw new FormatException($"'{colour}' is not a hexadecimal colour, so it has no tones.");

        var to = SKColor.Parse(other);
        byte Channel(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, share));
        return $"#{Channel(from.Red, to.Red):x2}{Channel(from.Green, to.Green):x2}{Channel(from.Blue, to.Blue):x2}";
    }

    [GeneratedRegex(@"(?:^|\s+)([\w-]+)=")]
    private static partial Regex Assignment { get; }

    [GeneratedRegex(@"\{(?<name>[^{}:]*)(:(?<tone>[^{}]*))?\}")]
    private static partial Regex Placeholder { get; }

    /// <summary>
    /// The two-character tests come before the single ones; otherwise "level&lt;=3" would be read
    /// as "&lt;" with the value "=3".
    /// </summary>
    [GeneratedRegex(@"^(?<name>[\w-]+)(?<test>!=|<=|>=|=|<|>)(?<value>.*)$")]
    private static partial Regex Condition { get; }
}
