using System.Globalization;

namespace Zhothar.Platform.UI;

/// <summary>
/// Splits a label's text into styled runs. Tags: &lt;b&gt;...&lt;/b&gt; for bold and
/// &lt;mspace=2em&gt;...&lt;/mspace&gt; for digits drawn at a fixed advance (so a counter does not
/// jitter as its digits change). Anything else in angle brackets is ordinary text.
/// Fills a caller's list, so parsing allocates nothing once the list has grown.
/// </summary>
public static class RichText
{
    /// <summary>
    /// The size of one "em" of a fixed-advance run, as a fraction of the font size. Ours is narrower
    /// than a typographer's em: at 0.31, the counter's 2em gives each digit about its natural width
    /// plus a little air, and no digit is ever wider than its cell.
    /// </summary>
    public const float MonospaceEmScale = 0.31f;

    public static void Parse(ReadOnlySpan<char> text, List<TextRun> runs, bool bold = false)
    {
        ArgumentNullException.ThrowIfNull(runs);
        runs.Clear();
        var boldDepth = bold ? 1 : 0;
        var mono = 0f;
        var runStart = 0;
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryReadTag(text[i..], out var tagLength, out var tag, out var em))
            {
                Flush(runs, runStart, i, boldDepth > 0, mono);
                switch (tag)
                {
                    case Tag.Bold:
                        boldDepth++;
                        break;
                    case Tag.EndBold:
                        boldDepth = Math.Max(bold ? 1 : 0, boldDepth - 1);
                        break;
                    case Tag.Monospace:
                        mono = em;
                        break;
                    case Tag.EndMonospace:
                        mono = 0f;
                        break;
                }

                i += tagLength;
                runStart = i;
                continue;
            }

            i++;
        }

        Flush(runs, runStart, text.Length, boldDepth > 0, mono);
    }

    private static void Flush(List<TextRun> runs, int start, int end, bool bold, float mono)
    {
        if (end > start)
        {
            runs.Add(new TextRun(start, end - start, bold, mono));
        }
    }

    private static bool TryReadTag(ReadOnlySpan<char> s, out int length, out Tag tag, out float em)
    {
        length = 0;
        tag = default;
        em = 0f;
        var close = s.IndexOf('>');
        if (close < 0)
        {
            return false;
        }

        var body = s[1..close];
        length = close + 1;
        if (body.SequenceEqual("b"))
        {
            tag = Tag.Bold;
            return true;
        }

        if (body.SequenceEqual("/b"))
        {
            tag = Tag.EndBold;
            return true;
        }

        if (body.SequenceEqual("/mspace"))
        {
            tag = Tag.EndMonospace;
            return true;
        }

        const string prefix = "mspace=";
        if (body.StartsWith(prefix))
        {
            var value = body[prefix.Length..];
            if (value.EndsWith("em"))
            {
                value = value[..^2];
            }

            if (float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out em) && em > 0f)
            {
                tag = Tag.Monospace;
                return true;
            }
        }

        return false;
    }

    private enum Tag
    {
        Bold,
        EndBold,
        Monospace,
        EndMonospace,
    }
}
