using System.Buffers;
using System.Text;
using Zhothar.Desktop.Fonts;
using Zhothar.Platform.UI;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// A label's line worked out in ems, so it holds at any font size: kept until the label's text (its
/// <see cref="TextLabel.Version"/>) or boldness changes. Rebuilding reuses the buffers. In a
/// fixed-advance run the digits sit centred in equal cells; everything else keeps its natural width.
/// </summary>
internal sealed class LabelLayout
{
    private LaidOutGlyph[] _glyphs = new LaidOutGlyph[32];
    private int _count;
    private int _version = -1;
    private bool _bold;

    public ReadOnlySpan<LaidOutGlyph> Glyphs => _glyphs.AsSpan(0, _count);

    /// <summary>Width of the whole line in ems.</summary>
    public float Width { get; private set; }

    public bool IsCurrentFor(TextLabel label) => _version == label.Version && _bold == label.Bold;

    public void Invalidate() => _version = -1;

    public void Build(TextLabel label, List<TextRun> runs, FontSet fonts)
    {
        var text = label.TextSpan;
        RichText.Parse(text, runs, label.Bold);
        _count = 0;
        var x = 0f;
        foreach (var run in runs)
        {
            var face = fonts.Face(run.Bold);
            var cell = run.MonospaceEm * RichText.MonospaceEmScale;
            var span = text.Slice(run.Start, run.Length);
            while (!span.IsEmpty)
            {
                if (Rune.DecodeFromUtf16(span, out var rune, out var used) != OperationStatus.Done)
                {
                    rune = Rune.ReplacementChar;
                }

                span = span[Math.Max(used, 1)..];
                if (Rune.IsControl(rune))
                {
                    continue;
                }

                // Only digits take the fixed cell: they are what changes under a counter. Separators, spaces
                // and signs keep their own advance, or "12,345" would read as "1 2 , 3 4 5".
                var m = face.Metrics(rune.Value);
                var fixedCell = cell > 0f && IsDigit(rune);
                var penX = fixedCell ? x + ((cell - m.AdvanceEm) / 2f) : x;
                x += fixedCell ? cell : m.AdvanceEm;
                if (m.Visible)
                {
                    Add(new LaidOutGlyph(m.DrawCodepoint, penX, run.Bold));
                }
            }
        }

        Width = x;
        _version = label.Version;
        _bold = label.Bold;
    }

    private static bool IsDigit(Rune rune) => rune.Value is >= '0' and <= '9';

    private void Add(LaidOutGlyph glyph)
    {
        if (_count == _glyphs.Length)
        {
            Array.Resize(ref _glyphs, _glyphs.Length * 2);
        }

        _glyphs[_count++] = glyph;
    }
}
