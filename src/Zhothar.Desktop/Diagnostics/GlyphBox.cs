namespace Zhothar.Desktop.Diagnostics;

/// <summary>One drawn glyph's quad, trimmed of the atlas's padding, in the window's pixels: of which
/// label (its index in the frame's list), on which of its lines.</summary>
internal readonly record struct GlyphBox(int Label, int Line, ScreenRect Rect);
