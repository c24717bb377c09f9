namespace Zhothar.Desktop.Fonts;

/// <summary>How one character is set: the glyph actually drawn (a stand-in when the face lacks it),
/// its advance in ems of the font size, and whether anything shows.</summary>
internal readonly record struct GlyphMetrics(int DrawCodepoint, float AdvanceEm, bool Visible);
