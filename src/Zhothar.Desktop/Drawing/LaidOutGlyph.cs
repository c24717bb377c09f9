namespace Zhothar.Desktop.Drawing;

/// <summary>One visible character of a laid-out label: what to draw, with which face, on which line, and
/// where its pen starts, in ems of the font size from the start of that line.</summary>
internal readonly record struct LaidOutGlyph(int Codepoint, float X, bool Bold, int Line = 0);
