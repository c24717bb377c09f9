using System.Globalization;
using System.Numerics;
using Zhothar.Tests.Fixtures;
using Zhothar.UI;

namespace Zhothar.Tests.Presentation;

/// <summary>
/// The three digits of short and scientific against the amount's exact value, worked out here in whole-number
/// arithmetic: at the border of every name, amounts of n digits whose first 1 to 17 are nines (what a binary
/// quotient rounds up to the next power), and the powers of ten as the nearest doubles have them.
/// </summary>
public sealed class CandyNotationCutTests
{
    private static readonly string[] Names =
        ["million", "billion", "trillion", "quadrillion", "quintillion", "sextillion", "septillion", "octillion", "nonillion", "decillion"];

    /// <summary>Amounts as the nearest doubles to 99..9 followed by zeros (n digits, the first <c>nines</c> of them nines),
    /// to 10^n, and to every three digits and their middle, followed by zeros.</summary>
    private static IEnumerable<double> Amounts()
    {
        for (var n = 7; n <= 39; n++)
        {
            for (var nines = 1; nines <= Math.Min(17, n); nines++)
            {
                yield return double.Parse(new string('9', nines) + new string('0', n - nines), CultureInfo.InvariantCulture);
            }

            yield return double.Parse("1" + new string('0', n - 1), CultureInfo.InvariantCulture);
        }

        // From 10^17 on most doubles written with three or four digits are a hair under them (1.22e23 is
        // 121,999,999,999,999,995,805,696): seventeen digits rounded land on the border itself.
        for (var n = 18; n <= 26; n++)
        {
            for (var three = 100; three <= 999; three++)
            {
                yield return double.Parse(three + new string('0', n - 3), CultureInfo.InvariantCulture);
                yield return double.Parse(three + "5" + new string('0', n - 4), CultureInfo.InvariantCulture);
            }
        }
    }

    /// <summary>The first three digits of the exact whole amount, cut or rounded half away from zero, and the power of the first.</summary>
    private static (int Digits, int Exponent) Expected(BigInteger exact, bool roundDown)
    {
        var text = exact.ToString(CultureInfo.InvariantCulture);
        var digits = int.Parse(text.AsSpan(0, 3), CultureInfo.InvariantCulture);
        var exponent = text.Length - 1;
        if (!roundDown && text[3] >= '5' && ++digits == 1000)
        {
            (digits, exponent) = (100, exponent + 1);
        }

        return (digits, exponent);
    }

    /// <summary>The text the notation must give for those digits, built from the culture's own separator and sign.</summary>
    private static string Text(int digits, int exponent, bool negative, NumberNotation notation, NumberFormatInfo format)
    {
        var three = digits.ToString(CultureInfo.InvariantCulture);
        var group = exponent / 3;
        var sign = negative ? format.NegativeSign : "";
        if (notation == NumberNotation.Short && group - 2 < Names.Length)
        {
            var before = exponent - (3 * group) + 1;
            return sign + three[..before] + (before < 3 ? format.NumberDecimalSeparator + three[before..] : "") + " " + Names[group - 2];
        }

        return sign + three[..1] + format.NumberDecimalSeparator + three[1..] + "e" + exponent.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>What the text claims, read back: its three digits times the power of ten of the last.</summary>
    private static BigInteger Shown(string text, NumberFormatInfo format)
    {
        var body = text.TrimStart(format.NegativeSign.ToCharArray());
        var space = body.IndexOf(' ', StringComparison.Ordinal);
        var ePlace = space < 0 ? body.IndexOf('e', StringComparison.Ordinal) : -1;
        var number = ePlace >= 0 ? body[..ePlace] : body[..space];
        var point = number.IndexOf(format.NumberDecimalSeparator, StringComparison.Ordinal);
        var decimals = point < 0 ? 0 : number.Length - point - format.NumberDecimalSeparator.Length;
        var power = ePlace >= 0 ? int.Parse(body[(ePlace + 1)..], CultureInfo.InvariantCulture) : 3 * (Array.IndexOf(Names, body[(space + 1)..]) + 2);
        var digits = BigInteger.Parse(number.Replace(format.NumberDecimalSeparator, "", StringComparison.Ordinal), CultureInfo.InvariantCulture);
        return digits * BigInteger.Pow(10, power - decimals);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    public void Every_amount_shows_its_exact_three_digits_and_a_held_one_never_more_than_it_is(string cultureName)
    {
        var culture = CultureInfo.GetCultureInfo(cultureName);
        var failures = new List<string>();
        Span<char> buffer = stackalloc char[64];
        foreach (var amount in Amounts())
        {
            var exact = new BigInteger(amount);
            foreach (var notation in new[] { NumberNotation.Short, NumberNotation.Scientific })
            {
                foreach (var roundDown in new[] { true, false })
                {
                    foreach (var negative in new[] { false, true })
                    {
                        var (digits, exponent) = Expected(exact, roundDown);
                        var expected = Text(digits, exponent, negative, notation, culture.NumberFormat);
                        Assert.True(CandyNotation.TryFormat(buffer, out var written, negative ? -amount : amount, "n0", notation, culture, roundDown));
                        var shown = buffer[..written].ToString();
                        var held = roundDown && Shown(shown, culture.NumberFormat) > exact;
                        if (shown != expected || held)
                        {
                            failures.Add($"{exact} {notation} {(roundDown ? "held" : "rounded")}{(negative ? " negative" : "")}: '{shown}', expected '{expected}'");
                        }
                    }
                }
            }
        }

        Assert.True(failures.Count == 0, string.Join('\n', failures.Take(20)) + $"\n({failures.Count} in all)");
    }

    /// <summary>The counter is written every frame: the exact digits, looked at on a border too, come from the stack.</summary>
    [Fact]
    public void Writing_any_of_the_amounts_allocates_nothing()
    {
        var amounts = Amounts().ToArray();
        var culture = CultureInfo.GetCultureInfo("de-DE");
        var buffer = new char[64];
        NumberNotation[] notations = [NumberNotation.Short, NumberNotation.Scientific, NumberNotation.Full];
        void WriteAll()
        {
            foreach (var amount in amounts)
            {
                foreach (var notation in notations)
                {
                    CandyNotation.TryFormat(buffer, out _, amount, "n0", notation, culture, roundDown: true);
                    CandyNotation.TryFormat(buffer, out _, amount, "n2", notation, culture);
                }
            }
        }

        WriteAll();
        Assert.Equal(0, Allocations.LeastAllocatedBy(WriteAll));
    }

    /// <summary>In "full" an amount past the names is a few characters, its digits and power, in every culture, and
    /// never a line of group separators the label would shrink to dots.</summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    public void Full_writes_the_largest_amounts_as_digits_and_a_power(string cultureName)
    {
        var culture = CultureInfo.GetCultureInfo(cultureName);
        var separator = culture.NumberFormat.NumberDecimalSeparator;
        Span<char> buffer = stackalloc char[64];
        foreach (var amount in new[] { 1e36, 4.2e100, 1e300, 1.79e308, double.MaxValue })
        {
            foreach (var format in new[] { "n0", "n2", "G15" })
            {
                Assert.True(CandyNotation.TryFormat(buffer, out var written, amount, format, NumberNotation.Full, culture, roundDown: true));
                var shown = buffer[..written].ToString();
                var (digits, exponent) = Expected(new BigInteger(amount), roundDown: true);
                Assert.Equal(Text(digits, exponent, false, NumberNotation.Scientific, culture.NumberFormat), shown);
                Assert.Equal(1, shown.Split(separator).Length - 1);
                Assert.True(shown.Length <= 8, shown);
            }
        }
    }
}
