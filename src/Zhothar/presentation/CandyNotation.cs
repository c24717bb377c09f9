using System.Globalization;
using System.Runtime.CompilerServices;

namespace Zhothar.UI;

/// <summary>
/// Writes an amount of candies in a <see cref="NumberNotation"/>, into a span, without making strings.
/// Under a million, and in "full" up to the decillions, the amount is written in the caller's own format,
/// exactly as the game writes it anyway; late-game amounts are where whole digits stop being readable.
/// Short and scientific keep three significant digits in the player's culture (decimal separator and
/// minus sign); the short names run to decillions, past the dearest price of the game (the minion's
/// last level, some 27 octillion), and candies beyond them are written in scientific notation, in
/// "full" too: 37 digits and more, up to the 309 of the largest amount, shrink to a dotted line in any label.
/// The three digits are those of the amount's exact value, read from its decimal expansion, never
/// from a quotient that binary rounds (999,999,999,999 / 10^9 is 1000.0 in double).
/// Infinity and NaN are left to the full format: they never pass for a number.
/// </summary>
public static class CandyNotation
{
    /// <summary>The first amount written short or scientific.</summary>
    public const double FirstAbbreviated = 1e6;

    /// <summary>The first amount past the names, written in scientific notation whatever the notation.</summary>
    public const double FirstPastTheNames = 1e36;

    /// <summary>The names of the powers of a thousand from a million (10^6) up.</summary>
    private static readonly string[] ShortNames =
        [" million", " billion", " trillion", " quadrillion", " quintillion", " sextillion", " septillion", " octillion", " nonillion", " decillion"];

    /// <summary>Seventeen significant digits, correctly rounded: "d.ddddddddddddddddE+ddd".</summary>
    private const string SeventeenDigits = "E16";

    /// <summary>Where the first digit after the three kept ones sits in <see cref="SeventeenDigits"/>' text, and how many follow it.</summary>
    private const int FourthDigit = 4;

    private const int DigitsAfterThree = 14;

    /// <summary>Every digit of an amount from a million on, so nothing is rounded: at most 309 before the point
    /// (the largest double) or 16 before and 33 after (the finest step of an amount over 2^19).</summary>
    private const string EveryDigit = "E360";

    private const int EveryDigitLength = 368;

    /// <summary>Writes <paramref name="value"/>; <paramref name="roundDown"/> cuts the shown digits toward zero instead of
    /// rounding them, for a counter of what the player holds (it must never show more than is there).</summary>
    public static bool TryFormat(Span<char> destination, out int written, double value, ReadOnlySpan<char> fullFormat, NumberNotation notation, IFormatProvider? culture, bool roundDown = false)
    {
        var size = Math.Abs(value);
        if (!double.IsFinite(value) || size < FirstAbbreviated || (notation == NumberNotation.Full && size < FirstPastTheNames))
        {
            return value.TryFormat(destination, out written, fullFormat, culture);
        }

        ThreeDigits(size, roundDown, out var digits, out var exponent);
        if (value < 0)
        {
            digits = -digits;
        }

        var group = exponent / 3;
        if (notation == NumberNotation.Short && group - 2 < ShortNames.Length)
        {
            // 123 million, 12.3 million, 1.23 million: the digits before the point are the exponent's place in its group.
            return WriteMantissa(destination, out written, digits, 2 - (exponent - (3 * group)), culture, ShortNames[group - 2], null);
        }

        return WriteMantissa(destination, out written, digits, 2, culture, "e", exponent);
    }

    /// <summary>The first three significant digits of <paramref name="size"/> (100 to 999) and the power of ten of
    /// the first, cut or rounded half away from zero as the exact value has them.</summary>
    private static void ThreeDigits(double size, bool roundDown, out int digits, out int exponent)
    {
        Span<char> text = stackalloc char[32];
        size.TryFormat(text, out var length, SeventeenDigits, CultureInfo.InvariantCulture);
        // Seventeen digits rounded can only have crossed the three digits' border (or, rounding, its middle)
        // if they land exactly on it; only then does the exact value have to be looked at.
        var after = text.Slice(FourthDigit, DigitsAfterThree);
        var onTheBorder = roundDown ? !after.ContainsAnyExcept('0') : after[0] == '5' && !after[1..].ContainsAnyExcept('0');
        if (onTheBorder)
        {
            ThreeDigitsExactly(size, roundDown, out digits, out exponent);
            return;
        }

        Read(text[..length], roundDown, out digits, out exponent);
    }

    /// <summary>Apart, so that its large buffer is only set up for the few amounts that need it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void ThreeDigitsExactly(double size, bool roundDown, out int digits, out int exponent)
    {
        Span<char> text = stackalloc char[EveryDigitLength];
        size.TryFormat(text, out var length, EveryDigit, CultureInfo.InvariantCulture);
        Read(text[..length], roundDown, out digits, out exponent);
    }

    /// <summary>Reads "d.ddd...E+ddd": the first three digits, rounded up by the fourth unless cut.</summary>
    private static void Read(ReadOnlySpan<char> text, bool roundDown, out int digits, out int exponent)
    {
        digits = ((text[0] - '0') * 100) + ((text[2] - '0') * 10) + (text[3] - '0');
        exponent = int.Parse(text[(text.IndexOf('E') + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        if (!roundDown && text[FourthDigit] >= '5' && ++digits == 1000)
        {
            digits = 100;
            exponent++;
        }
    }

    /// <summary>The three digits with <paramref name="decimals"/> of them after the point, then the name, or "e" and the power.</summary>
    private static bool WriteMantissa(Span<char> destination, out int written, int digits, int decimals, IFormatProvider? culture, ReadOnlySpan<char> tail, int? power)
    {
        // 1.23 is not exact in binary, but the nearest double is far closer to it than the half-hundredth
        // the format would round at, so the culture's format gives back the three digits as they are.
        var (mantissa, format) = decimals switch { 0 => (digits, "N0"), 1 => (digits / 10.0, "N1"), _ => (digits / 100.0, "N2") };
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

        if (!power.Value.TryFormat(destination[written..], out var exponentLength, default, CultureInfo.InvariantCulture))
        {
            written = 0;
            return false;
        }

        written += exponentLength;
        return true;
    }
}
