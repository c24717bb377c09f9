using SkiaSharp;

namespace Zhothar.Desktop.Fonts;

/// <summary>Looks for a plain sans-serif face the system already has, through Skia's font manager.</summary>
internal static class SystemFontFinder
{
    /// <summary>Families tried in order: common on Linux, Windows and macOS respectively.</summary>
    public static readonly IReadOnlyList<string> Families =
    [
        "DejaVu Sans", "Noto Sans", "Segoe UI", "Helvetica Neue", "Helvetica", "Arial", "Liberation Sans",
    ];

    private const int BoldWeight = 600;

    /// <summary>The regular weight of the first family found; null when none is there.</summary>
    public static FontFile? FindRegular()
    {
        var manager = SKFontManager.Default;
        foreach (var family in Families)
        {
            if (TryLoad(manager, family, SKFontStyle.Normal, bold: false) is { } file)
            {
                return file;
            }
        }

        return null;
    }

    /// <summary>The real bold weight of <paramref name="family"/>; null when the family has none (mixing families looks worse than a doubled bold).</summary>
    public static FontFile? FindBold(string family) => TryLoad(SKFontManager.Default, family, SKFontStyle.Bold, bold: true);

    private static FontFile? TryLoad(SKFontManager manager, string family, SKFontStyle style, bool bold)
    {
        var typeface = manager.MatchFamily(family, style);
        if (typeface is null)
        {
            return null;
        }

        var isBold = typeface.FontWeight >= BoldWeight;
        if (bold && !isBold)
        {
            typeface.Dispose();
            return null;
        }

        using var stream = typeface.OpenStream(out var collectionIndex);

        // raylib reads the first face of a file; a face further inside a collection is out of its reach.
        if (stream is null || collectionIndex != 0 || stream.Length <= 0)
        {
            typeface.Dispose();
            return null;
        }

        var data = new byte[stream.Length];
        if (stream.Read(data, data.Length) != data.Length)
        {
            typeface.Dispose();
            return null;
        }

        return new FontFile(typeface.FamilyName, isBold, data, typeface);
    }
}
