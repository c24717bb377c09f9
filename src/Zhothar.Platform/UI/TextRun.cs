namespace Zhothar.Platform.UI;

/// <summary>A stretch of visible characters with one style: <see cref="Start"/> and <see cref="Length"/>
/// index the label's text; <see cref="MonospaceEm"/> is the fixed advance in ems, 0 for natural spacing.</summary>
public readonly record struct TextRun(int Start, int Length, bool Bold, float MonospaceEm);
