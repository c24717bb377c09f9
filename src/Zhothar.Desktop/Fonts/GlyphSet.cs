namespace Zhothar.Desktop.Fonts;

/// <summary>The characters the game writes: printable ASCII, Latin-1, and the typographic extras its
/// number formats and texts use (no-break spaces as group separators, the minus sign, dashes, the
/// ellipsis, curly quotes).</summary>
internal static class GlyphSet
{
    public const int NoBreakSpace = 0x00A0;
    public const int ThinSpace = 0x2009;
    public const int NarrowNoBreakSpace = 0x202F;
    public const int FigureSpace = 0x2007;

    private static readonly int[] Extras =
    [
        FigureSpace, ThinSpace, NarrowNoBreakSpace,
        0x2212, // minus sign
        0x2013, 0x2014, // en and em dash
        0x2026, // ellipsis
        0x2018, 0x2019, 0x201C, 0x201D, // curly quotes
        0x2022, // bullet
        0x20AC, // euro sign
    ];

    public static int[] Codepoints()
    {
        var list = new List<int>(95 + 96 + Extras.Length);
        for (var c = 0x20; c <= 0x7E; c++)
        {
            list.Add(c);
        }

        for (var c = 0xA0; c <= 0xFF; c++)
        {
            list.Add(c);
        }

        list.AddRange(Extras);
        return [.. list];
    }

    /// <summary>Characters that only move the pen.</summary>
    public static bool IsBlank(int codepoint) =>
        codepoint is ' ' or NoBreakSpace or FigureSpace or ThinSpace or NarrowNoBreakSpace;

    /// <summary>What to draw instead when a face lacks a character: something close, else a question mark.</summary>
    public static int Substitute(int codepoint) => codepoint switch
    {
        NoBreakSpace or FigureSpace or ThinSpace or NarrowNoBreakSpace => ' ',
        0x2212 or 0x2013 or 0x2014 => '-',
        0x2026 or 0x2022 => '.',
        0x2018 or 0x2019 => '\'',
        0x201C or 0x201D => '"',
        _ => '?',
    };

    /// <summary>How wide a blank is, in spaces, when the face cannot tell.</summary>
    public static float BlankWidthInSpaces(int codepoint) => codepoint switch
    {
        ThinSpace or NarrowNoBreakSpace => 0.6f,
        FigureSpace => 2f,
        _ => 1f,
    };
}
