using Zhothar.Platform.Diagnostics;

namespace Zhothar.Desktop.Fonts;

/// <summary>The regular and bold faces text is drawn with: a system face when there is one (its real
/// bold, or the regular doubled), else raylib's built-in font.</summary>
internal sealed class FontSet : IDisposable
{
    /// <summary>Glyphs are rasterised this tall and scaled down, so text stays crisp at any size the view asks for.</summary>
    public const int BaseSize = 96;

    private FontSet(FontFace regular, FontFace bold, Log log)
    {
        Regular = regular;
        Bold = bold;
        Outlines = new OutlineAtlases(log);
    }

    /// <summary>The glyphs with their outlines baked in, per face and radius.</summary>
    public OutlineAtlases Outlines { get; }

    public FontFace Regular { get; }

    public FontFace Bold { get; }

    public FontFace Face(bool bold) => bold ? Bold : Regular;

    public static FontSet Load(Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        var codepoints = GlyphSet.Codepoints();
        using var regularFile = SystemFontFinder.FindRegular();
        var regular = regularFile is null ? null : FontFace.FromFile(regularFile, codepoints, BaseSize);
        if (regularFile is null || regular is null)
        {
            log.Warning("No usable system font (tried " + string.Join(", ", SystemFontFinder.Families) + "); text uses raylib's built-in font.");
            var builtIn = FontFace.BuiltIn(codepoints);
            return new FontSet(builtIn, FontFace.Emboldened(builtIn), log);
        }

        using var boldFile = SystemFontFinder.FindBold(regularFile.Family);
        var bold = boldFile is null ? null : FontFace.FromFile(boldFile, codepoints, BaseSize);
        log.Info("Text is set in " + regularFile.Family + (bold is null ? ", bold drawn by doubling." : " with its bold."));
        return new FontSet(regular, bold ?? FontFace.Emboldened(regular), log);
    }

    public void Dispose()
    {
        Outlines.Dispose();
        Bold.Dispose();
        Regular.Dispose();
    }
}
