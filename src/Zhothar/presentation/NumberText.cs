using System.Globalization;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.UI;

namespace Zhothar.UI;

/// <summary>
/// Writes numbers into labels without making strings: prefix, the number in a format of the
/// player's culture, suffix, all in one reusable buffer. Every number on screen goes through here.
/// </summary>
public static class NumberText
{
    [ThreadStatic]
    private static char[]? _buffer;

    private static char[] Buffer => _buffer ??= new char[512];

    /// <summary>prefix + value (in <paramref name="format"/>, current culture) + suffix.</summary>
    public static void Write(TextLabel? label, ReadOnlySpan<char> prefix, double value, ReadOnlySpan<char> format, ReadOnlySpan<char> suffix)
    {
        if (label is null)
        {
            return;
        }

        var span = Buffer.AsSpan();
        var length = Append(span, 0, prefix);
        if (value.TryFormat(span[length..], out var written, format, CultureInfo.CurrentCulture))
        {
            length += written;
        }

        length = Append(span, length, suffix);
        label.SetText(span[..length]);
    }

    /// <summary>An amount of candies: prefix + value in this run's notation + suffix. In "full" up to the decillions,
    /// and under a million in any notation, the value is written in <paramref name="format"/> exactly as <see cref="Write"/>
    /// does (see <see cref="CandyNotation"/>); <paramref name="roundDown"/> never shows more than the value (for the
    /// counter of candies held).</summary>
    public static void WriteCandies(TextLabel? label, ReadOnlySpan<char> prefix, double value, ReadOnlySpan<char> format, ReadOnlySpan<char> suffix, bool roundDown = false)
    {
        if (label is null)
        {
            return;
        }

        var notation = GameRuntime.CurrentOrNull is { } runtime ? NumberNotationChoice.Of(runtime).Notation : NumberNotation.Full;
        var span = Buffer.AsSpan();
        var length = Append(span, 0, prefix);
        if (CandyNotation.TryFormat(span[length..], out var written, value, format, notation, CultureInfo.CurrentCulture, roundDown))
        {
            length += written;
        }

        length = Append(span, length, suffix);
        label.SetText(span[..length]);
    }

    /// <summary>Two plain decimal integers with a separator between them, as in "12/250".</summary>
    public static void WritePair(TextLabel? label, int first, ReadOnlySpan<char> separator, int second)
    {
        if (label is null)
        {
            return;
        }

        var span = Buffer.AsSpan();
        first.TryFormat(span, out var length, default, CultureInfo.InvariantCulture);
        length = Append(span, length, separator);
        if (second.TryFormat(span[length..], out var written, default, CultureInfo.InvariantCulture))
        {
            length += written;
        }

        label.SetText(span[..length]);
    }

    /// <summary>A plain decimal integer.</summary>
    public static void WriteInteger(TextLabel? label, int value)
    {
        if (label is null)
        {
            return;
        }

        var span = Buffer.AsSpan();
        value.TryFormat(span, out var length, default, CultureInfo.InvariantCulture);
        label.SetText(span[..length]);
    }

    private static int Append(Span<char> span, int at, ReadOnlySpan<char> text)
    {
        var room = Math.Min(text.Length, span.Length - at);
        text[..room].CopyTo(span[at..]);
        return at + room;
    }
}
