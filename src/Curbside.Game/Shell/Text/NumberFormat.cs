using static System.Globalization.CultureInfo;
using static Curbside.Game.Shell.Text.ScriptLocalization;

namespace Curbside.Game.Shell.Text;

/// <summary>Turns amounts ("12.34 k") and durations ("2h 5m", "02:05") into text.</summary>
public static class NumberFormat
{
    /// <summary>The power of ten from which an amount gets a suffix.</summary>
    const int lowestScale = 4;

    const string Significant = "G15";
    const int LongestText = 32;

    /// <summary>The suffix of every third power of ten. There is no "oo": it would read as two more zeros.</summary>
    static readonly Dictionary<int, string> scales = new[] { "h", "k", "m", "b", "t" }
        .Concat("abcdefghijklmnpqrstuvwxyz".Select(letter => new string(letter, 2)))
        .Concat("ABCDEFGHIJKLMNOPQRSTUVWXYZ".Select(letter => new string(letter, 3)))
        .Index()
        .ToDictionary(scale => scale.Index * 3, scale => scale.Item);

    /// <summary>An amount split into its leading digits and its suffix, which is empty below 10,000.</summary>
    public readonly record struct NumberDetail(double Number, string FormattedNumber, string Scale);

    /// <summary>Digits, a blank and the suffix: "12.34 k", or "7 " where there is no suffix.</summary>
    public static string Default(double unformatted, bool allowSmallNumberDecimals = false)
    {
        var (_, digits, scale) = GetNumberDetails(unformatted, allowSmallNumberDecimals);
        return $"{digits} {scale}";
    }

    /// <summary>Like <see cref="Default"/>, cut at the point: "12 k".</summary>
    public static string NoDecimals(double unformatted)
    {
        var (_, digits, scale) = GetNumberDetails(unformatted);
        var point = digits.IndexOf('.');
        return $"{digits.AsSpan(0, point < 0 ? digits.Length : point)} {scale}";
    }

    public static string Product(double unformatted, bool linebreak = false) =>
        WithNoun(unformatted, linebreak ? "\n product" : " product");

    public static string CoinLong(double unformatted) => WithNoun(unformatted, " coin");

    /// <param name="allowSmallNumberDecimals">Whether amounts below 1,000 show their tenths.</param>
    public static NumberDetail GetNumberDetails(double number, bool allowSmallNumberDecimals = false)
    {
        if (!double.IsFinite(number))
            return new(number, double.IsNaN(number) ? "0" : "∞", "");

        Span<char> text = stackalloc char[LongestText];
        Math.Abs(number).TryFormat(text, out var length, Significant, InvariantCulture);
        text = text[..length];

        var power = DigitCount(text) - 1;
        if (power < lowestScale)
            return new(number, number.ToString(allowSmallNumberDecimals && power <= 2 ? "0.0" : "0", InvariantCulture), "");

        var digits = LeadingDigits(text, wholeDigits: power % 3 + 1);
        var scale = scales.GetValueOrDefault(power - power % 3) ?? $"Bad: {power}";
        return new(number, number < 0 ? "-" + digits : digits, scale);
    }

    /// <summary>How many digits stand before the point of a number written as "12.5" or "1.5E+15".</summary>
    public static int DigitCount(ReadOnlySpan<char> sNum)
    {
        if (sNum.IndexOf('E') is > 0 and var exponent)
            return Math.Max(0, int.Parse(sNum[(exponent + 1)..], InvariantCulture)) + 1;
        return sNum.IndexOf('.') is > 0 and var point ? point : sNum.Length;
    }

    /// <summary>A clock without days: "01:02:05". A field that is zero is left out unless its flag keeps it.</summary>
    public static string TimeStringFromFloatDots(float seconds, bool hours00 = false, bool min00 = true, bool sec00 = true)
    {
        var time = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0, MidpointRounding.AwayFromZero));
        return Field(time.Hours, hours00, ":") + Field(time.Minutes, min00, ":") + Field(time.Seconds, sec00, "");

        static string Field(int value, bool always, string end) => value > 0 || always ? doubleDigit(value) + end : "";
    }

    public static string doubleDigit(double val) => (val < 10 ? "0" : "") + val.ToString(Significant, InvariantCulture);

    /// <summary>The two largest units, in the player's language: "1d 3h", "2h 5m", "0m 30s".</summary>
    public static string SimpleTimeStringFromTimeSpan(TimeSpan timeDif) => timeDif switch
    {
        { Days: > 0 } => $"{timeDif.Days}{General.DaysS} {timeDif.Hours}{General.HoursS}",
        { Hours: > 0 } => $"{timeDif.Hours}{General.HoursS} {timeDif.Minutes}{General.MinutesS}",
        _ => $"{timeDif.Minutes}{General.MinutesS} {timeDif.Seconds}{General.SecondsS}",
    };

    /// <summary>Cuts the text rather than rounding the number, so that an amount never reads as more than it is.</summary>
    static string LeadingDigits(ReadOnlySpan<char> text, int wholeDigits)
    {
        Span<char> digits = stackalloc char[wholeDigits + 3];
        digits.Fill('0');
        digits[wholeDigits] = '.';

        var next = 0;
        foreach (var character in text)
        {
            if (character == 'E' || next == digits.Length)
                break;
            if (character == '.')
                continue;
            digits[next++] = character;
            if (next == wholeDigits)
                next++;
        }

        // "1.00 m" to "9.00 t" keep their zeros; "10 m" and "1 aa" do not.
        var keepsZeros = wholeDigits == 1 && !text.Contains('E');
        return new(!keepsZeros && digits.EndsWith(".00") ? digits[..wholeDigits] : digits);
    }

    static string WithNoun(double amount, string singular) => Math.Abs(amount - 1) < 0.01
        ? amount.ToString(Significant, InvariantCulture) + singular
        : $"{Default(amount)}{singular}s";
}
