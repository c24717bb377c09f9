namespace Zhothar.UI;

/// <summary>
/// Writes an amount of candies in a <see cref="NumberNotation"/>, into a span, without making strings.
/// Under a million, and always in "full", the amount is written in the caller's own format, exactly as
/// the game writes it anyway; late-game amounts are where whole digits stop being readable.
/// Short and scientific keep three significant digits in the player's culture (decimal separator and
/// minus sign); the short names run to decillions, past the dearest price of the game (the minion's
/// last level, some 27 octillion), and candies beyond them are written in scientific notation.
/// Infinity and NaN are left to the full format: they never pass for a number.
/// </summary>
public static class CandyNotation
{
    /// <summary>The first amount written short or scientific.</summary>
    public const double FirstAbbreviated = 1e6;

    /// <summary>The names of the powers of a thousand from a million (10^6) up.</summary>
    private static readonly string[] ShortNames =
        [" million", " billion", " trillion", " quadrillion", " quintillion", " sextillion", " septillion", " octillion", " nonillion", " decillion"];

    /// <summary>Writes <paramref name="value"/>; <paramref name="roundDown"/> cuts the shown digits toward zero instead of
    /// rounding them, for a counter of what the player holds (it must never show more than is there).</summary>
    public static bool TryFormat(Span<char> destination, out int written, double value, ReadOnlySpan<char> fullFormat, NumberNotation notation, IFormatProvider? culture, bool roundDown = false)
    {
        if (notation == NumberNotation.Full || !double.IsFinite(value) || Math.Abs(value) < FirstAbbreviated)
        {
            return value.TryFormat(destination, out written, fullFormat, culture);
        }

        var exponent = (int)Math.Floor(Math.Log10(Math.Abs(value)));
        if (notation == NumberNotation.Short)
        {
            // The power of a thousand first, from the exponent; the rounded mantissa may carry into the next.
            var group = exponent / 3;
            var mantissa = Significant(value, 3 * group, roundDown);
            if (Math.Abs(mantissa) >= 1000.0)
            {
                group++;
                mantissa = Significant(value, 3 * group, roundDown);
            }
            else if (Math.Abs(mantissa) < 1.0)
            {
                group--;
                mantissa = Significant(value, 3 * group, roundDown);
            }

            var name = group - 2;
            if (name >= 0 && name < ShortNames.Length)
            {
                return WriteMantissa(destination, out written, mantissa, culture, ShortNames[name], null);
            }
        }

        var m = Significant(value, exponent, roundDown);
        if (Math.Abs(m) >= 10.0)
        {
            exponent++;
            m = Significant(value, exponent, roundDown);
        }
        else if (Math.Abs(m) < 1.0)
        {
            exponent--;
            m = Significant(value, exponent, roundDown);
        }

        return WriteMantissa(destination, out written, m, culture, "e", exponent);
    }

    /// <summary>value / 10^power kept to three significant digits.</summary>
    private static double Significant(double value, int power, bool roundDown)
    {
        var decimals = Decimals(value / Math.Pow(10.0, power));
        var rounded = Cut(value, power, decimals, roundDown);
        // 99.996 rounds to 100.0: a digit more before the point leaves one less after it.
        var after = Decimals(rounded);
        return after == decimals ? rounded : Cut(value, power, after, roundDown);
    }

    private static int Decimals(double mantissa)
    {
        var size = Math.Abs(mantissa);
        return size >= 100.0 ? 0 : size >= 10.0 ? 1 : 2;
    }

    /// <summary>The three digits are rounded as a whole number (9,995,000 / 10^4 is exactly 999.5), not as
    /// a fraction, which binary cannot hold (9.995 is 9.99499...).</summary>
    private static double Cut(double value, int power, int decimals, bool roundDown)
    {
        var digits = value / Math.Pow(10.0, power - decimals);
        // The tiny nudge keeps a quotient a hair under a whole number from losing a digit when cut.
        var whole = roundDown ? Math.Truncate(digits + (Math.Sign(digits) * 1e-9)) : Math.Round(digits, MidpointRounding.AwayFromZero);
        return whole / (decimals == 0 ? 1.0 : decimals == 1 ? 10.0 : 100.0);
    }

    /// <summary>The mantissa with as many decimals as its three significant digits leave, then the name, or "e" and the power.</summary>
    private static bool WriteMantissa(Span<char> destination, out int written, double mantissa, IFormatProvider? culture, ReadOnlySpan<char> tail, int? power)
    {
        ReadOnlySpan<char> format = Decimals(mantissa) switch { 0 => "N0", 1 => "N1", _ => "N2" };
        if (!mantissa.TryFormat(destination, out written, format, culture) || destination.Length - written < tail.Length)
        {
            written = 0;
            return false;
        }

        tail.CopyTo(destination[written..]);
        written += tail.Length;
        if (power is null)
        {
            return true;
        }

        if (!power.Value.TryFormat(destination[written..], out var digits, default, System.Globalization.CultureInfo.InvariantCulture))
        {
            written = 0;
            return false;
        }

        written += digits;
        return true;
    }
}
