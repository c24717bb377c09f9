using System.Globalization;
using System.Text;

namespace Zhothar.Desktop.Diagnostics;

/// <summary>
/// Writes what <see cref="TextMeasure"/> took down of a frame, one line of text a row, tab-separated:
/// <c>line</c> (path, height in pixels, rectangle x y width height, text), then the verdict:
/// <c>small</c> and <c>overlap</c> rows for each fault, <c>hidden</c> for lines left out under a panel,
/// <c>smallest</c> per canvas, and last <c>passed</c> or <c>failed</c>.
/// </summary>
internal static class TextReport
{
    /// <summary>Judges the frame and writes the report; answers the verdict.</summary>
    public static TextVerdict Write(string path, TextMeasure measure)
    {
        ArgumentNullException.ThrowIfNull(measure);
        var lines = measure.Lines();
        var verdict = TextCheck.Judge(lines, measure.Covers);

        var text = new StringBuilder();
        foreach (var line in lines)
        {
            Row(text, "line", line.Label.Path, Px(line.Height), line.Rect.ToString(), OneLine(line.Label.Text, line.Line));
        }

        foreach (var line in verdict.TooSmall)
        {
            Row(text, "small", line.Label.Path, Px(line.Height), line.Rect.ToString(), OneLine(line.Label.Text, line.Line));
        }

        foreach (var (first, second) in verdict.Overlaps)
        {
            Row(text, "overlap", first.Label.Path, first.Rect.ToString(), second.Label.Path, second.Rect.ToString());
        }

        foreach (var line in verdict.Hidden)
        {
            Row(text, "hidden", line.Label.Path, Px(line.Height));
        }

        foreach (var canvas in verdict.Visible.GroupBy(l => l.Label.Canvas).OrderBy(g => g.Key, StringComparer.Ordinal))
        {
            var least = canvas.MinBy(l => l.Height)!;
            Row(text, "smallest", canvas.Key, Px(least.Height), least.Label.Path);
        }

        text.Append(verdict.Passed ? "passed\n" : "failed\n");
        File.WriteAllText(path, text.ToString());
        return verdict;
    }

    private static string Px(float height) => height.ToString("0.0", CultureInfo.InvariantCulture);

    /// <summary>The part of a label's text its line <paramref name="line"/> shows is not known here; the whole text is given, tabs and breaks made spaces.</summary>
    private static string OneLine(string text, int line) =>
        (line > 0 ? "(line " + (line + 1).ToString(CultureInfo.InvariantCulture) + ") " : string.Empty) + text.Replace('\t', ' ').Replace('\n', ' ');

    private static void Row(StringBuilder text, params string[] fields)
    {
        text.AppendJoin('\t', fields);
        text.Append('\n');
    }
}
