/*
 * Turns the text of chords and rhythms into single steps and note frequencies; RecipeReader first
 * spreads a chord with InRhythm, then splits each step with NotesOf and passes the parts to Hertz.
 */
using System.Text.RegularExpressions;

namespace Curbside.Content.Sounds.Recipes;

/// <summary>The words that notes are written in, one to a step.</summary>
static partial class Notation
{
    public const string Rest = ".";
    public const string Hold = "-";
    public const string BarLine = "|";
    public const char Soft = '?';

    /// <summary>
    /// A letter's index is its number of semitones above C, with spaces where the black keys lie: E
    /// is 4, F is 5.
    /// </summary>
    const string Scale = "C D EF G A B";

    public static string[] NotesOf(string chord) => chord.TrimEnd(Soft).Split('+');

    public static double Hertz(string note, double semitonesUp)
    {
        if (NoteName.Match(note) is not { Success: true, Groups: var parts })
            throw new FormatException($"'{note}' is neither a note nor a phrase.");

        var accidental = parts[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        // C4 gives 0 + 0 - 9 + 0 = -9 semitones, which is about 261.6 Hz.
        var fromA4 = (int.Parse(parts[3].Value) - 4) * 12 + Scale.IndexOf(note[0]) - Scale.IndexOf('A') + accidental;
        return 440 * Math.Pow(2, (fromA4 + semitonesUp) / 12);
    }

    /// <summary>Spreads a chord over the steps of a rhythm.</summary>
    public static IEnumerable<string> InRhythm(string chord, string rhythm) => rhythm.Select(step => step switch
    {
        _ when chord is Rest or Hold => chord,
        '.' => Rest,
        '-' => Hold,
        'x' => chord,
        'o' => chord + Soft,
        >= '1' and <= '9' when NotesOf(chord) is var notes => notes[(step - '1') % notes.Length],
        _ => throw new FormatException($"'{step}' is not a step of a rhythm."),
    });

    [GeneratedRegex(@"^([A-G])([#b]?)([0-9])$")]
    private static partial Regex NoteName { get; }
}
