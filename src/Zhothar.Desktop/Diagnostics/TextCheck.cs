namespace Zhothar.Desktop.Diagnostics;

/// <summary>
/// Judges a frame's text: every line the player can see stands at least <c>floor</c> pixels tall, and
/// no two labels' lines overlap. A line is out of sight when an image drawn after it covers its whole
/// rectangle with opaque pixels (the crypt's counter under the options panel); under a see-through dim
/// it still counts. Glyph quads of neighbouring lines may graze each other by up to
/// <see cref="Graze"/> pixels each way, which the eye does not see as touching.
/// </summary>
internal static class TextCheck
{
    /// <summary>The smallest line the player is asked to read, in screen pixels.</summary>
    public const float Floor = 11f;

    public const float Graze = 1f;

    public static TextVerdict Judge(IReadOnlyList<MeasuredLine> lines, IReadOnlyList<PanelCover> covers, float floor = Floor)
    {
        ArgumentNullException.ThrowIfNull(lines);
        ArgumentNullException.ThrowIfNull(covers);
        var visible = new List<MeasuredLine>();
        var hidden = new List<MeasuredLine>();
        foreach (var line in lines)
        {
            (IsHidden(line, covers) ? hidden : visible).Add(line);
        }

        var small = visible.Where(l => l.Height < floor).ToList();
        var overlaps = new List<(MeasuredLine, MeasuredLine)>();
        for (var i = 0; i < visible.Count; i++)
        {
            for (var j = i + 1; j < visible.Count; j++)
            {
                if (ReferenceEquals(visible[i].Label, visible[j].Label))
                {
                    continue;
                }

                var (across, down) = visible[i].Rect.Overlap(visible[j].Rect);
                if (across > Graze && down > Graze)
                {
                    overlaps.Add((visible[i], visible[j]));
                }
            }
        }

        return new TextVerdict(visible, small, overlaps, hidden);
    }

    private static bool IsHidden(MeasuredLine line, IReadOnlyList<PanelCover> covers)
    {
        foreach (var cover in covers)
        {
            if (cover.Order > line.Label.Order && cover.Rect.Contains(line.Rect) && cover.OpaqueOver(line.Rect))
            {
                return true;
            }
        }

        return false;
    }
}
