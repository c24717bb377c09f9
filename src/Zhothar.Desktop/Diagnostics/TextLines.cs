namespace Zhothar.Desktop.Diagnostics;

/// <summary>Gathers a frame's glyph quads into the lines the player reads: per label and line, the
/// tallest quad and the rectangle they fill together.</summary>
internal static class TextLines
{
    public static List<MeasuredLine> From(IReadOnlyList<MeasuredLabel> labels, IEnumerable<GlyphBox> glyphs)
    {
        ArgumentNullException.ThrowIfNull(labels);
        ArgumentNullException.ThrowIfNull(glyphs);
        var lines = new Dictionary<(int Label, int Line), (float Height, ScreenRect Rect)>();
        var order = new List<(int Label, int Line)>();
        foreach (var glyph in glyphs)
        {
            var key = (glyph.Label, glyph.Line);
            if (lines.TryGetValue(key, out var seen))
            {
                lines[key] = (MathF.Max(seen.Height, glyph.Rect.Height), seen.Rect.Union(glyph.Rect));
            }
            else
            {
                lines.Add(key, (glyph.Rect.Height, glyph.Rect));
                order.Add(key);
            }
        }

        var result = new List<MeasuredLine>(order.Count);
        foreach (var key in order)
        {
            var (height, rect) = lines[key];
            result.Add(new MeasuredLine(labels[key.Label], key.Line, height, rect));
        }

        return result;
    }
}
