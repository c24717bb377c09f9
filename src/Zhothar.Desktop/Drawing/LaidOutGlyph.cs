namespace Zhothar.Desktop.Drawing;

/// <summary>One visible character of a laid-out line: what to draw, with which face, and where its pen
/// starts, in ems of the font size from the start of the line.</summary>
internal readonly record struct LaidOutGlyph(int Codepoint, float X, bool Bold);
