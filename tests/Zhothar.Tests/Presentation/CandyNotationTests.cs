/*
 * Checks the text of candy amounts, mostly against strings written out by hand, and the reading of
 * notation names from settings. The amount tests go through Write, which formats into a stack
 * buffer and hands back a string; the test of a short buffer calls the formatter itself, since it
 * expects a refusal. Two tables feed the theories: one walks the borders between digits, names and
 * powers in en-US, the other varies the culture. Full notation is compared with .NET's own
 * formatting instead of literals. No state changes between tests, so their order is free.
 */
using System.Globalization;
using Zhothar.UI;

namespace Zhothar.Tests.Presentation;

public sealed class CandyNotationTests
{
    private static readonly string[] Cultures = ["en-US", "de-DE", "fr-FR", "sv-SE", "ja-JP"];

    /// <summary>
    /// Formats one value and returns its text, failing the test at once if the formatter refuses.
    /// Rounding is to the nearest unless a caller passes roundDown, and the culture is en-US unless
    /// named.
    /// </summary>
    private static string Write(double value, string format, NumberNotation notation, string culture = "en-US", bool roundDown = false)
    {
        // Ample room: the longest text asked for here, -999.9e33 in "n2", has 36 digits, 11 group
        // separators, a decimal part and a sign, about fifty characters.
        Span<char> buffer = stackalloc char[512];
        Assert.True(CandyNotation.TryFormat(buffer, out var written, value, format, notation, CultureInfo.GetCultureInfo(culture), roundDown));
        // Only the first written characters are the result; the string is a copy, as stack memory
        // can't outlive the call.
        return buffer[..written].ToString();
    }

    /// <summary>"Full" is the game's own text, in every culture and format, whatever the value up to the decillions.</summary>
    [Fact]
    public void Full_writes_exactly_what_the_format_writes_in_every_culture()
    {
        // The largest finite amounts stay just under 1e36. From there full notation turns to
        // powers of ten, as the border rows expect, and would no longer match the plain format.
        double[] values = [0, -0.0, 0.5, 999_999, 1_000_000, 999_995_000, -1_234_567.891, 8.75e18, 2.7e28, 999.9e33, -999.9e33, double.NaN, double.PositiveInfinity, double.NegativeInfinity];
        foreach (var culture in Cultures)
        {
            foreach (var format in new[] { "n0", "n2", "N0", "N2", "G15" })
            {
                foreach (var value in values)
                {
                    // The expected side is .NET's own text for the same format and culture.
                    // Comparing strings also lets NaN match, which as a number equals nothing.
                    Assert.Equal(value.ToString(format, CultureInfo.GetCultureInfo(culture)), Write(value, format, NumberNotation.Full, culture));
                }
            }
        }
    }

    /// <summary>
    /// Columns are value, format, notation, roundDown and expected text. The format shows only
    /// while full digits are kept: 999,999.994 in "n2" keeps its decimals, but a million in "n0"
    /// still reads "1.00 million". Rounding may move the point without changing the name:
    /// 99,996,000 is 99.996 million, so it becomes "100 million". Rounding down cuts towards zero,
    /// so -1,239,999 gives -1.23 and not -1.24.
    /// </summary>
    public static TheoryData<double, string, NumberNotation, bool, string> Borders => new()
    {
        // Under a million every notation keeps the full digits.
        { 999_999, "n0", NumberNotation.Short, false, "999,999" },
        { 999_999.994, "n2", NumberNotation.Scientific, false, "999,999.99" },
        { 0, "n2", NumberNotation.Short, false, "0.00" },
        { -999_999, "n0", NumberNotation.Short, false, "-999,999" },
        { 1_000_000, "n0", NumberNotation.Short, false, "1.00 million" },
        { 1_000_000, "n2", NumberNotation.Scientific, false, "1.00e6" },
        { 1_234_567, "n0", NumberNotation.Short, false, "1.23 million" },
        { 12_345_678, "n0", NumberNotation.Short, false, "12.3 million" },
        { 123_456_789, "n0", NumberNotation.Short, false, "123 million" },
        { 45_600_000_000, "n0", NumberNotation.Short, false, "45.6 billion" },
        { 99_996_000, "n0", NumberNotation.Short, false, "100 million" },
        // Three significant digits: 999.5 million already rounds up, 999.995 million carries into billions.
        { 999_499_999, "n0", NumberNotation.Short, false, "999 million" },
        { 999_500_000, "n0", NumberNotation.Short, false, "1.00 billion" },
        { 999_995_000, "n0", NumberNotation.Short, false, "1.00 billion" },
        { 9_995_000, "n0", NumberNotation.Scientific, false, "1.00e7" },
        { 1.23e15, "n0", NumberNotation.Scientific, false, "1.23e15" },
        { 8.75e18, "n0", NumberNotation.Short, false, "8.75 quintillion" },
        // The counter of what is held never rounds up.
        { 999_999_999, "n0", NumberNotation.Short, true, "999 million" },
        { 1_239_999, "n0", NumberNotation.Short, true, "1.23 million" },
        { 1_230_000, "n0", NumberNotation.Short, true, "1.23 million" },
        { 9_999_999, "n0", NumberNotation.Scientific, true, "9.99e6" },
        { -1_239_999, "n0", NumberNotation.Short, true, "-1.23 million" },
        { 999_999_999_999, "n0", NumberNotation.Short, true, "999 billion" },
        { 999_999_999_999_999, "n0", NumberNotation.Short, true, "999 trillion" },
        { 9_999_999_999_999, "n0", NumberNotation.Scientific, true, "9.99e12" },
        { 1e12, "n0", NumberNotation.Short, true, "1.00 trillion" },
        // The double written 1e24 is 999,999,999,999,999,983,222,784: under a septillion, held or not.
        { 1e24, "n0", NumberNotation.Short, true, "999 sextillion" },
        { 1e24, "n0", NumberNotation.Short, false, "1.00 septillion" },
        // 1.22e23 is 121,999,999,999,999,995,805,696 and 1.235e23 a hair under its middle: seventeen digits would round them onto the border.
        { 1.22e23, "n0", NumberNotation.Short, true, "121 sextillion" },
        { 1.235e23, "n0", NumberNotation.Short, false, "123 sextillion" },
        { 1.235e23, "n0", NumberNotation.Scientific, true, "1.23e23" },
        // Spent amounts are negative.
        { -1_234_567, "n0", NumberNotation.Short, false, "-1.23 million" },
        { -4.56e21, "n0", NumberNotation.Scientific, false, "-4.56e21" },
        // Names to decillions, then powers of ten.
        { 2.7e28, "n0", NumberNotation.Short, false, "27.0 octillion" },
        { 999.4e33, "n0", NumberNotation.Short, false, "999 decillion" },
        { 999.5e33, "n0", NumberNotation.Short, false, "1.00e36" },
        // Past the names even "full" writes scientific: from 37 digits on, a label shrinks them to a dotted line.
        { 1e36, "n0", NumberNotation.Full, false, "1.00e36" },
        { 1.79e308, "n0", NumberNotation.Full, true, "1.78e308" },
        { double.MaxValue, "n2", NumberNotation.Full, true, "1.79e308" },
        { double.MaxValue, "n0", NumberNotation.Full, false, "1.80e308" },
        { -4.2e100, "G15", NumberNotation.Full, false, "-4.20e100" },
        { 1e36, "n0", NumberNotation.Short, false, "1.00e36" },
        { double.MaxValue, "n0", NumberNotation.Short, false, "1.80e308" },
        // Not a number, and infinity, are written as the full format writes them, never as digits.
        { double.NaN, "n0", NumberNotation.Short, false, "NaN" },
        { double.PositiveInfinity, "n2", NumberNotation.Scientific, false, "∞" },
        { double.NegativeInfinity, "n0", NumberNotation.Short, true, "-∞" },
    };

    /// <summary>
    /// Leaves the culture at Write's default, so the table's texts use en-US commas and points.
    /// </summary>
    [Theory]
    [MemberData(nameof(Borders))]
    public void Short_and_scientific_at_the_borders(double value, string format, NumberNotation notation, bool roundDown, string expected) =>
        Assert.Equal(expected, Write(value, format, notation, roundDown: roundDown));

    public static TheoryData<string, double, NumberNotation, string> InCultures => new()
    {
        { "de-DE", 999_999, NumberNotation.Short, "999.999" },
        { "de-DE", 1_234_567, NumberNotation.Short, "1,23 million" },
        { "de-DE", 1.23e15, NumberNotation.Scientific, "1,23e15" },
        { "fr-FR", 999_999, NumberNotation.Short, "999\u202F999" },
        { "fr-FR", 45_600_000_000, NumberNotation.Short, "45,6 billion" },
        { "sv-SE", -1_234_567, NumberNotation.Short, "\u22121,23 million" },
        { "sv-SE", -9.995e6, NumberNotation.Scientific, "\u22121,00e7" },
        { "ja-JP", 123_456_789, NumberNotation.Short, "123 million" },
    };

    [Theory]
    [MemberData(nameof(InCultures))]
    public void The_player_s_culture_gives_the_separators_and_the_minus_sign(string culture, double value, NumberNotation notation, string expected) =>
        Assert.Equal(expected, Write(value, "n0", notation, culture));

    /// <summary>
    /// The short text, "1.23 quadrillion", needs 16 characters and the buffer has 8. The scientific
    /// form, "1.23e15", would fit in 7, so the notation matters to this case.
    /// </summary>
    [Fact]
    public void A_buffer_too_small_writes_nothing()
    {
        Span<char> buffer = stackalloc char[8];
        Assert.False(CandyNotation.TryFormat(buffer, out var written, 1.23e15, "n0", NumberNotation.Short, CultureInfo.InvariantCulture));
        // A caller that slices by the count after a refusal gets an empty text, not part of a
        // number.
        Assert.Equal(0, written);
    }

    /// <summary>
    /// Case and surrounding spaces don't matter in a name. An unknown or null name returns false
    /// and still sets Full, so the out value is usable either way.
    /// </summary>
    [Theory]
    [InlineData("full", NumberNotation.Full, true)]
    [InlineData(" Short ", NumberNotation.Short, true)]
    [InlineData("SCIENTIFIC", NumberNotation.Scientific, true)]
    [InlineData("engineering", NumberNotation.Full, false)]
    [InlineData(null, NumberNotation.Full, false)]
    public void Settings_names_read_back(string? name, NumberNotation expected, bool known)
    {
        Assert.Equal(known, NumberNotationChoice.TryParse(name, out var notation));
        Assert.Equal(expected, notation);
        if (known)
        {
            // The name written for a notation must be readable again, or a stored choice would be
            // lost on loading.
            Assert.True(NumberNotationChoice.TryParse(NumberNotationChoice.SettingName(notation), out var again) && again == notation);
        }
    }
}
