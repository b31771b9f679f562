namespace Curbside.Game.Rewards.Cards;

/// <summary>Breaks text for the narrowest cards, where a word may be wider than its line even at the least size.</summary>
public static class Syllables
{
    const string Vowels = "aeiouyäöüAEIOUYÄÖÜ";

    /// <summary>Letters that stand for one sound, and so stay together.</summary>
    static readonly string[] Digraphs = ["sch", "ch", "ck"];

    /// <summary>
    /// Where a word may break, in the consonants between two vowels: before a lone one, between two, and before the last two
    /// of more ("Dop-pel", "Kirsch-traum"), where "sch", "ch" and "ck" count as one. Each side keeps two letters at least.
    /// </summary>
    public static IEnumerable<int> Breaks(string word)
    {
        for (var start = 1; start < word.Length; start++)
        {
            if (!IsVowel(word[start - 1]) || IsVowel(word[start]))
                continue;

            List<int> units = [];
            var end = start;
            for (; end < word.Length && !IsVowel(word[end]); end += UnitLength(word, end))
                units.Add(end);
            var at = units.Count switch { 1 => units[0], 2 => units[1], _ => units[^2] };
            if (end < word.Length && at >= 2 && at <= word.Length - 2)
                yield return at;
            start = end;
        }
    }

    /// <summary>
    /// Where a compound joins its words: after a start or before an end of four letters or more that is a word on its own
    /// ("Cheese-burger", "Käse-toast"). Each side keeps three letters at least.
    /// </summary>
    public static IEnumerable<int> Joints(string word, Func<string, bool> isWord) =>
        Enumerable.Range(3, Math.Max(0, word.Length - 5))
            .Where(at => (at >= 4 && isWord(word[..at])) || (word.Length - at >= 4 && isWord(word[at..])));

    /// <summary>
    /// The text in lines no wider than <paramref name="room"/>: words join a line while they fit, after a space or a hyphen,
    /// and a word that no line holds breaks at its last joint that does (<paramref name="isWord"/> names the words that a
    /// compound may be made of), else after its last syllable that does.
    /// </summary>
    public static string Wrap(string text, Func<string, float> widthOf, float room, Func<string, bool>? isWord = null)
    {
        List<string> lines = [];
        var line = "";
        foreach (var (piece, spaced) in Pieces(text))
        {
            var joined = line == "" ? piece : line + (spaced ? " " : "") + piece;
            if (widthOf(joined) <= room)
            {
                line = joined;
                continue;
            }

            if (line != "")
                lines.Add(line);
            line = piece;
            while (widthOf(line) > room && Head(line, widthOf, room, isWord) is > 0 and var at)
            {
                lines.Add(line[..at] + "-");
                line = line[at..];
            }
        }

        return string.Join('\n', [.. lines, line]);
    }

    /// <summary>
    /// The longest start of a word that fits with a hyphen: up to a joint where one fits, else up to a syllable, else as it
    /// comes.
    /// </summary>
    static int Head(string word, Func<string, float> widthOf, float room, Func<string, bool>? isWord)
    {
        bool Fits(int at) => widthOf(word[..at] + "-") <= room;
        var joint = isWord is null ? 0 : Joints(word, isWord).LastOrDefault(Fits);
        var syllable = joint > 0 ? joint : Breaks(word).LastOrDefault(Fits);
        return syllable > 0 ? syllable : Enumerable.Range(1, word.Length - 1).LastOrDefault(Fits);
    }

    static bool IsVowel(char letter) => Vowels.Contains(letter);

    static int UnitLength(string word, int at) =>
        Array.Find(Digraphs, unit => string.Compare(word, at, unit, 0, unit.Length, StringComparison.OrdinalIgnoreCase) == 0)
            ?.Length ?? 1;

    /// <summary>The words, each hyphen ending one, and whether a space stands before each.</summary>
    static IEnumerable<(string Piece, bool Spaced)> Pieces(string text)
    {
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var spaced = true;
            for (var start = 0; start < word.Length; spaced = false)
            {
                var end = word.IndexOf('-', start) is >= 0 and var hyphen ? hyphen + 1 : word.Length;
                yield return (word[start..end], spaced);
                start = end;
            }
        }
    }
}
