/*
 * Pins down how amounts, nouns and times are written, as tables of input and exact text. Amounts
 * below 10,000 are rounded, while larger ones are cut to their suffix, so the two ranges have
 * separate tests. Spaces count in the expected strings: a number without a suffix still ends in
 * one.
 */
using Curbside.Game.Shell.Text;

namespace Curbside.Game.Tests.Shell.Text;

public class NumberFormatTests
{
    /// <summary>
    /// Halves round away from zero, so 1234.5 gives 1235. Tenths are kept or dropped by the size
    /// before rounding: 999.96 becomes "1000.0 ", but 1234.5 shows none.
    /// </summary>
    [Theory]
    [InlineData(0, "0 ", "0.0 ")]
    [InlineData(1.234e-7, "0 ", "0.0 ")]
    [InlineData(0.5, "1 ", "0.5 ")]
    [InlineData(12.345, "12 ", "12.3 ")]
    [InlineData(999.96, "1000 ", "1000.0 ")]
    [InlineData(1234.5, "1235 ", "1235 ")]
    [InlineData(9999.5, "10000 ", "10000 ")]
    public void Amounts_below_ten_thousand_are_rounded_and_have_no_suffix(double amount, string whole, string withTenths)
    {
        Assert.Equal(whole, NumberFormat.Default(amount));
        Assert.Equal(whole, NumberFormat.NoDecimals(amount));
        Assert.Equal(withTenths, NumberFormat.Default(amount, allowSmallNumberDecimals: true));
    }

    /// <summary>
    /// Decimals are cut, not rounded: 12,399.678 is 12.399678 k and shows as 12.39 k. Negative
    /// amounts are cut towards zero. Past ZZZ the exponent itself stands in for the suffix, as
    /// 1e168 shows.
    /// </summary>
    [Theory]
    [InlineData(10_000, "10 k", "10 k")]
    [InlineData(10_050, "10.05 k", "10 k")]
    [InlineData(12_399.678, "12.39 k", "12 k")]
    [InlineData(-12_399, "-12.39 k", "-12 k")]
    [InlineData(100_500, "100.50 k", "100 k")]
    [InlineData(999_999, "999.99 k", "999 k")]
    [InlineData(1e6, "1.00 m", "1 m")]
    [InlineData(1.5e9, "1.50 b", "1 b")]
    [InlineData(1e15 - 1, "999.99 t", "999 t")]
    [InlineData(1e15, "1 aa", "1 aa")]
    [InlineData(1.5e15, "1.50 aa", "1 aa")]
    [InlineData(1.2345e17, "123.45 aa", "123 aa")]
    [InlineData(1.5e56, "150 nn", "150 nn")]
    [InlineData(1e57, "1 pp", "1 pp")]
    [InlineData(1e90, "1 AAA", "1 AAA")]
    [InlineData(1e167, "100 ZZZ", "100 ZZZ")]
    [InlineData(1e168, "1 Bad: 168", "1 Bad: 168")]
    [InlineData(double.PositiveInfinity, "∞ ", "∞ ")]
    public void Big_amounts_are_cut_and_get_a_suffix(double amount, string text, string withoutDecimals)
    {
        Assert.Equal(text, NumberFormat.Default(amount));
        Assert.Equal(withoutDecimals, NumberFormat.NoDecimals(amount));
    }

    [Fact]
    public void Nouns_are_singular_only_close_to_one()
    {
        Assert.Equal("0.995 coin", NumberFormat.CoinLong(0.995));
        // The two spaces are the number's own trailing one and the one before the noun.
        Assert.Equal("2  coins", NumberFormat.CoinLong(2));
        Assert.Equal("1 product", NumberFormat.Product(1));
        Assert.Equal("3.00 m\n products", NumberFormat.Product(3e6, linebreak: true));
    }

    /// <summary>
    /// 93,780 seconds are one day, 2 hours and 3 minutes, and the day is dropped. 59.9996 rounds up
    /// to a full minute before it is split. With the rest switched off, the colon after the minutes
    /// remains.
    /// </summary>
    [Theory]
    [InlineData(125, false, true, "02:05")]
    [InlineData(3725, false, true, "01:02:05")]
    [InlineData(59.9996f, false, true, "01:00")]
    [InlineData(60, false, false, "01:")]
    [InlineData(93_780, true, true, "02:03:00")]
    public void The_clock_leaves_out_days_and_empty_fields(float seconds, bool keepHours, bool keepRest, string clock) =>
        Assert.Equal(clock, NumberFormat.TimeStringFromFloatDots(seconds, keepHours, keepRest, keepRest));

    /// <summary>
    /// Smaller units are cut: 7530 seconds are 2h 5m 30s and lose the 30s. A zero second unit is
    /// still written, so 86,700 seconds give "1d 0h" although five minutes are left over.
    /// </summary>
    [Theory]
    [InlineData(0, "0m 0s")]
    [InlineData(3599, "59m 59s")]
    [InlineData(7530, "2h 5m")]
    [InlineData(86_700, "1d 0h")]
    public void A_duration_shows_its_two_largest_units(int seconds, string text)
    {
        using var game = TestGame.Empty();

        Assert.Equal(text, NumberFormat.SimpleTimeStringFromTimeSpan(TimeSpan.FromSeconds(seconds)));
    }
}
