namespace Zhothar.Desktop.Diagnostics;

/// <summary>One drawn line of a label: the height of its tallest glyph quad and the rectangle all its
/// glyph quads fill, in the window's pixels.</summary>
internal sealed record MeasuredLine(MeasuredLabel Label, int Line, float Height, ScreenRect Rect);
