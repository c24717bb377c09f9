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
    private float[] _lineWidths = new float[4];
    private int _count;
    private int _version = -1;
    private bool _bold;
    private float _wrapEm;

    public ReadOnlySpan<LaidOutGlyph> Glyphs => _glyphs.AsSpan(0, _count);

    /// <summary>Width of the widest line in ems.</summary>
    public float Width { get; private set; }

    public int LineCount { get; private set; } = 1;

    public float LineWidth(int line) => _lineWidths[line];

    public bool IsCurrentFor(TextLabel label, float wrapEm) => _version == label.Version && _bold == label.Bold && _wrapEm == wrapEm;

    public void Invalidate() => _version = -1;

    /// <summary>Lays the label out; with a positive <paramref name="wrapEm"/>, lines break at the last space
    /// before they would grow wider than that many ems.</summary>
    public void Build(TextLabel label, List<TextRun> runs, FontSet fonts, float wrapEm)
    {
        var text = label.TextSpan;
        RichText.Parse(text, runs, label.Bold);
        _count = 0;
        var x = 0f;
        var line = 0;
        var lineStart = 0;
        var breakGlyph = -1;
        var breakX = 0f;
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
                if (rune.Value == ' ')
                {
                    breakGlyph = _count;
                    breakX = x;
                }

                var penX = fixedCell ? x + ((cell - m.AdvanceEm) / 2f) : x;
                x += fixedCell ? cell : m.AdvanceEm;
                if (m.Visible)
                {
                    Add(new LaidOutGlyph(m.DrawCodepoint, penX, run.Bold, line));
                }

                if (wrapEm > 0f && x > wrapEm && breakGlyph > lineStart)
                {
                    // Carry the word after the last space over to a new line.
                    SetLineWidth(line, breakX);
                    var shift = breakX + face.Metrics(' ').AdvanceEm;
                    line++;
                    for (var i = breakGlyph; i < _count; i++)
                    {
                        var g = _glyphs[i];
                        _glyphs[i] = g with { X = g.X - shift, Line = line };
                    }

                    x -= shift;
                    lineStart = breakGlyph;
                    breakGlyph = -1;
                }
            }
        }

        SetLineWidth(line, x);
        LineCount = line + 1;
        Width = 0f;
        for (var i = 0; i < LineCount; i++)
        {
            Width = MathF.Max(Width, _lineWidths[i]);
        }

        _version = label.Version;
        _bold = label.Bold;
        _wrapEm = wrapEm;
    }

    private void SetLineWidth(int line, float width)
    {
        if (line >= _lineWidths.Length)
        {
            Array.Resize(ref _lineWidths, _lineWidths.Length * 2);
        }

        _lineWidths[line] = width;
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
