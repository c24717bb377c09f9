using System.Numerics;
using Raylib_cs;
using Zhothar.Desktop.Diagnostics;
using Zhothar.Desktop.Fonts;
using Zhothar.Platform.Objects;
using Zhothar.Platform.UI;
using RlColor = Raylib_cs.Color;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// Draws labels glyph by glyph from their cached layouts: no strings, no text encoding and no native
/// buffers per frame, so a counter that changes every frame costs a re-layout into reused arrays and
/// nothing more. The outline goes under the fill in its rim colour: one quad a glyph from the font's
/// outline atlas for the label's radius, or, where none could be baked, the line drawn again at every
/// offset of a ring around it.
/// </summary>
internal sealed class TextRenderer
{
    /// <summary>Layouts of destroyed labels are let go this often.</summary>
    private const int SweepEveryFrames = 600;

    private static readonly Vector2[] OutlineRing = OutlineAtlas.UnitRing;

    private readonly FontSet _fonts;
    /// <summary>Distance between the tops of two wrapped lines, in font sizes.</summary>
    private const float LineSpacing = 1.18f;

    private readonly QuadBatcher _quads;
    private readonly Dictionary<TextLabel, LabelLayout> _layouts = [];
    /// <summary>Labels broken onto more lines where shrinking them to fit would go under their floor.</summary>
    private readonly Dictionary<TextLabel, LabelLayout> _floorLayouts = [];
    private readonly Stack<LabelLayout> _spare = new();
    private readonly List<TextRun> _runs = [];
    private readonly List<TextLabel> _gone = [];
    private int _framesSinceSweep;
    private int _componentsForeseen;

    private readonly DrawingChoices _choices;

    public TextRenderer(FontSet fonts, QuadBatcher quads, DrawingChoices choices)
    {
        _fonts = fonts;
        _quads = quads;
        _choices = choices;
    }

    /// <summary>Where the glyphs drawn are taken down, in a frame being measured; null otherwise.</summary>
    public TextMeasure? Measure { get; set; }

    /// <summary>The narrowest a label's glyphs are drawn, against their font's own width, before a label at
    /// its floor breaks onto another line.</summary>
    private const float MostCondensed = 0.8f;

    /// <summary>How much narrower than its font the label being drawn has its glyphs and their advances.</summary>
    private float _condensed = 1f;

    /// <summary>How much larger than its units the canvas being drawn shows: outlines are chosen for the size the glyphs show at.</summary>
    public float ShownScale { get; set; } = 1f;

    public void Draw(TextLabel label, ViewRect rect, float alpha, ButtonLook look)
    {
        _condensed = 1f;
        var scale = MathF.Abs(label.Transform.LossyScale.Y) * look.Scale;
        var fontSize = label.FontSize * scale;
        var fill = ColorBytes.Premultiplied(look.ApplyToText(label.Color), alpha);
        if (!(fontSize > 0f) || fill.A == 0)
        {
            return;
        }

        var x = MathF.Min(rect.X, rect.Right);
        var width = MathF.Abs(rect.Width);
        var layout = LayoutFor(_layouts, label, label.WordWrap && fontSize > 0f ? width / fontSize : 0f);
        if (layout.Glyphs.IsEmpty)
        {
            return;
        }

        var lineWidth = layout.Width * fontSize;
        if (label.ShrinkToFit && lineWidth > width && lineWidth > 0f)
        {
            // A line too long for its box is drawn smaller rather than spilling over its neighbours, but
            // never under its floor: there it breaks at its spaces and takes the lines it needs.
            var shrunk = fontSize * width / lineWidth;
            var floor = label.MinFontSize * scale;
            if (shrunk < floor && floor * layout.Width * MostCondensed <= width)
            {
                // A little too long even at its floor: its glyphs are drawn narrower, their height kept,
                // so a long amount stays on its one line.
                _condensed = width / (floor * layout.Width);
                shrunk = floor;
            }
            else if (shrunk < floor)
            {
                var wrapped = LayoutFor(_floorLayouts, label, width / floor);
                if (wrapped.LineCount > 1)
                {
                    layout = wrapped;
                }

                shrunk = MathF.Max(MathF.Min(width / layout.Width, fontSize), floor);
            }

            scale *= shrunk / fontSize;
            fontSize = shrunk;
        }

        var lineHeight = fontSize * LineSpacing;
        var blockHeight = fontSize + ((layout.LineCount - 1) * lineHeight);
        var top = MathF.Min(rect.Y, rect.Bottom) + ((MathF.Abs(rect.Height) - blockHeight) / 2f);

        var outline = label.OutlineWidth * scale;
        if (outline > 0f)
        {
            var rim = ColorBytes.Premultiplied(look.ApplyToText(label.OutlineColor), alpha);
            if (rim.A > 0 && !(_choices.BakedOutlines && DrawBakedOutline(layout, label.Alignment, x, width, top, fontSize, lineHeight, outline / fontSize, rim)))
            {
                foreach (var offset in OutlineRing)
                {
                    DrawLines(layout, label.Alignment, x + (offset.X * outline), width, top + (offset.Y * outline), fontSize, lineHeight, rim);
                }
            }
        }

        DrawLines(layout, label.Alignment, x, width, top, fontSize, lineHeight, fill, Measure?.Label(label) ?? -1);
    }

    /// <summary>Has the outlines of every label that exists painted ahead, shown or not yet (a panel's title
    /// before the panel first opens); looked over again whenever the number of live components changes.</summary>
    public void Foresee(IReadOnlyList<Component> components)
    {
        if (components.Count == _componentsForeseen)
        {
            return;
        }

        _componentsForeseen = components.Count;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is TextLabel { OutlineWidth: > 0f, FontSize: > 0f } label)
            {
                _fonts.Outlines.Foresee(_fonts.Face(label.Bold).Font, label.OutlineWidth / label.FontSize, label.FontSize);
            }
        }
    }

    /// <summary>Call once a frame, after the last label.</summary>
    public void EndFrame()
    {
        _fonts.UploadIfReady();
        _fonts.Outlines.UploadFinished();
        if (++_framesSinceSweep < SweepEveryFrames)
        {
            return;
        }

        _framesSinceSweep = 0;
        foreach (var (label, _) in _layouts)
        {
            if (label.IsDestroyed)
            {
                _gone.Add(label);
            }
        }

        foreach (var label in _gone)
        {
            if (_layouts.Remove(label, out var layout))
            {
                layout.Invalidate();
                _spare.Push(layout);
            }

            if (_floorLayouts.Remove(label, out var wrapped))
            {
                wrapped.Invalidate();
                _spare.Push(wrapped);
            }
        }

        _gone.Clear();
    }

    private LabelLayout LayoutFor(Dictionary<TextLabel, LabelLayout> layouts, TextLabel label, float wrapEm)
    {
        if (!layouts.TryGetValue(label, out var layout))
        {
            layout = _spare.Count > 0 ? _spare.Pop() : new LabelLayout();
            layouts.Add(label, layout);
        }

        if (!layout.IsCurrentFor(label, wrapEm))
        {
            layout.Build(label, _runs, _fonts, wrapEm);
        }

        return layout;
    }

    /// <summary>The outline of every glyph as one quad from its face's atlas for <paramref name="radiusEm"/>; false, with nothing
    /// drawn, when an atlas the label needs cannot be had.</summary>
    private bool DrawBakedOutline(LabelLayout layout, TextAlignment alignment, float x, float width, float top, float fontSize, float lineHeight, float radiusEm, RlColor color)
    {
        bool regularUsed = false, boldUsed = false;
        foreach (ref readonly var glyph in layout.Glyphs)
        {
            regularUsed |= !glyph.Bold;
            boldUsed |= glyph.Bold;
        }

        var regular = regularUsed ? _fonts.Outlines.For(_fonts.Regular.Font, radiusEm, fontSize * ShownScale) : null;
        var bold = boldUsed ? _fonts.Outlines.For(_fonts.Bold.Font, radiusEm, fontSize * ShownScale) : null;
        if ((regularUsed && regular is null) || (boldUsed && bold is null))
        {
            return false;
        }

        foreach (ref readonly var glyph in layout.Glyphs)
        {
            var face = _fonts.Face(glyph.Bold);
            var atlas = glyph.Bold ? bold! : regular!;
            if (!atlas.TryGet(glyph.Codepoint, out var source, out var offset, out var texels))
            {
                continue;
            }

            var left = LineLeft(layout, glyph.Line, alignment, x, width, fontSize);
            var scale = fontSize / face.Font.BaseSize;
            var destination = new Rectangle(left + (((glyph.X * fontSize) + (offset.X * scale)) * _condensed), top + (glyph.Line * lineHeight) + (offset.Y * scale), source.Width * scale * _condensed, source.Height * scale);
            _quads.Add(atlas.Texture, texels, destination, color, BlendMode.AlphaPremultiply);
            if (face.FakeBold)
            {
                destination.X += FontFace.FakeBoldOffsetEm * fontSize * _condensed;
                _quads.Add(atlas.Texture, texels, destination, color, BlendMode.AlphaPremultiply);
            }
        }

        return true;
    }

    /// <summary>Where a line of the label starts, by its alignment in a box <paramref name="width"/> wide from <paramref name="x"/>.</summary>
    private float LineLeft(LabelLayout layout, int line, TextAlignment alignment, float x, float width, float fontSize)
    {
        var lineWidth = layout.LineWidth(line) * fontSize * _condensed;
        return alignment switch
        {
            TextAlignment.Left => x,
            TextAlignment.Right => x + width - lineWidth,
            _ => x + ((width - lineWidth) / 2f),
        };
    }

    /// <param name="measured">The label's index in <see cref="Measure"/>, whose glyphs are taken down; -1 for none.</param>
    private void DrawLines(LabelLayout layout, TextAlignment alignment, float x, float width, float top, float fontSize, float lineHeight, RlColor color, int measured = -1)
    {
        foreach (ref readonly var glyph in layout.Glyphs)
        {
            var left = LineLeft(layout, glyph.Line, alignment, x, width, fontSize);
            var face = _fonts.Face(glyph.Bold);
            var texture = face.Font.Texture;
            var position = new Vector2(left + (glyph.X * fontSize * _condensed), top + (glyph.Line * lineHeight));
            face.GlyphQuad(glyph.Codepoint, position, fontSize, out var source, out var destination);
            Condense(ref destination, position.X);
            _quads.Add(texture, source, destination, color, BlendMode.AlphaPremultiply);
            if (measured >= 0)
            {
                var pad = face.PaddingEm * fontSize;
                Measure!.Glyph(measured, glyph.Line, new Rectangle(destination.X + pad, destination.Y + pad, destination.Width - (2f * pad), destination.Height - (2f * pad)));
            }

            if (face.FakeBold)
            {
                position.X += FontFace.FakeBoldOffsetEm * fontSize * _condensed;
                face.GlyphQuad(glyph.Codepoint, position, fontSize, out source, out destination);
                Condense(ref destination, position.X);
                _quads.Add(texture, source, destination, color, BlendMode.AlphaPremultiply);
            }
        }
    }

    /// <summary>A glyph's quad made narrower about its pen position, for a condensed label.</summary>
    private void Condense(ref Rectangle destination, float penX)
    {
        destination.X = penX + ((destination.X - penX) * _condensed);
        destination.Width *= _condensed;
    }
}
