using System.Globalization;

namespace Zhothar.Desktop.CommandLine;

/// <summary>A window's size in screen pixels, as typed on the command line: WIDTHxHEIGHT, such as 1600x900.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>The window the game opens with when none is asked for: the view's 9:16, half size.</summary>
    public static readonly WindowSize Portrait = new(540, 960);

    /// <summary>No side smaller than the window may be made by hand.</summary>
    public const int MinimumWidth = 180;

    public const int MinimumHeight = 320;

    /// <summary>Larger than any screen and its graphics driver are likely to offer.</summary>
    public const int MaximumSide = 16384;

    /// <summary>Reads exactly digits, a lower-case x, digits: no signs, spaces or other separators.</summary>
    public static bool TryParse(string? text, out WindowSize size)
    {
        size = default;
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }

        var x = text.IndexOf('x', StringComparison.Ordinal);
        if (x <= 0 || x == text.Length - 1)
        {
            return false;
        }

        if (!TryParseSide(text.AsSpan(0, x), MinimumWidth, out var width)
            || !TryParseSide(text.AsSpan(x + 1), MinimumHeight, out var height))
        {
            return false;
        }

        size = new WindowSize(width, height);
        return true;
    }

    public override string ToString() => Width.ToString(CultureInfo.InvariantCulture) + "x" + Height.ToString(CultureInfo.InvariantCulture);

    private static bool TryParseSide(ReadOnlySpan<char> digits, int minimum, out int side)
    {
        side = 0;
        foreach (var c in digits)
        {
            if (c is < '0' or > '9')
            {
                return false;
            }
        }

        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out side)
            && side >= minimum && side <= MaximumSide;
    }
}
