namespace Zhothar.Desktop.Diagnostics;

/// <summary>Gathers a frame's glyph quads into the lines the player reads: per label and line, the
/// rectangle they fill together, and as its height the tallest quad of the whole label. A label draws
/// all its lines at one size, so a wrapped line of only low letters ("test.") reads as well as the
/// line above it; judged by its own quads it would count as smaller than it is.</summary>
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

        var tallest = new Dictionary<int, float>();
        foreach (var (key, line) in lines)
        {
            tallest[key.Label] = MathF.Max(tallest.GetValueOrDefault(key.Label), line.Height);
        }

        var result = new List<MeasuredLine>(order.Count);
        foreach (var key in order)
        {
            result.Add(new MeasuredLine(labels[key.Label], key.Line, tallest[key.Label], lines[key].Rect));
        }

        return result;
    }
}
