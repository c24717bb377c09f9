/*
 * Checks the two steps of the text measure: TextLines.From gathers glyph quads into lines, and
 * TextCheck.Judge finds the lines that are too small or overlap. The first test feeds hand-written
 * quads to the gathering alone. The theory runs both steps on scenes built with the nested Frame,
 * whose chained calls add labels, quads and covers under one running draw order. Lines() then
 * measures what was added, and the verdict is compared as joined label paths.
 */
using Zhothar.Desktop.Diagnostics;

namespace Zhothar.Desktop.Tests.Diagnostics;

/// <summary>The text measure's own judgement, on laid-out glyph quads: lines take their tallest glyph
/// and the rectangle all of theirs fill; a line under the floor or two labels' lines overlapping fail,
/// unless an opaque image drawn later hides them; grazing quads and a label's own lines do not.</summary>
public sealed class TextCheckTests
{
    [Fact]
    public void A_line_is_as_high_as_its_labels_tallest_glyph_and_as_wide_as_its_own_glyphs()
    {
        var labels = new[] { new MeasuredLabel("StoreCanvas/Panel/Entries/Entries 0/Description", "Mouse +1 Candies per click", 0), new MeasuredLabel("HUD/HudCanvas/TopBar/CandyCounter", "12", 1) };
        // The quads of label 0 are deliberately interleaved with label 1's, so lines must be
        // gathered by label and line index, not by runs of neighbours.
        var glyphs = new[]
        {
            new GlyphBox(0, 0, new ScreenRect(10f, 20f, 8f, 9f)),
            new GlyphBox(0, 0, new ScreenRect(20f, 17f, 8f, 12.5f)),
            new GlyphBox(1, 0, new ScreenRect(100f, 5f, 6f, 11f)),
            new GlyphBox(0, 1, new ScreenRect(10f, 36f, 8f, 7f)),
            new GlyphBox(0, 0, new ScreenRect(30f, 22f, 8f, 10f)),
        };

        var lines = TextLines.From(labels, glyphs);

        Assert.Equal(3, lines.Count);
        // The rectangle spans x 10 to 38 and y 17 to 32, the lowest bottom being 22 + 10 from the
        // last quad. The height is 12.5, not the rectangle's 15.
        Assert.Equal((labels[0], 0, 12.5f, new ScreenRect(10f, 17f, 28f, 15f)), (lines[0].Label, lines[0].Line, lines[0].Height, lines[0].Rect));
        Assert.Equal((labels[1], 0, 11f), (lines[1].Label, lines[1].Line, lines[1].Height));
        // This line's only glyph is 7 high, yet its height is 12.5, taken from the label's other
        // line: a line of low letters is not judged small by itself.
        Assert.Equal((labels[0], 1, 12.5f, new ScreenRect(10f, 36f, 8f, 7f)), (lines[2].Label, lines[2].Line, lines[2].Height, lines[2].Rect));
        // The canvas is the path's first segment, so the second label gives HUD although HudCanvas
        // comes next.
        Assert.Equal("StoreCanvas", lines[0].Label.Canvas);
        Assert.Equal("HUD", lines[1].Label.Canvas);
    }

    /// <summary>Two entries' labels and what may lie over them; each case names the lines found too small and the pairs found overlapping.</summary>
    public static TheoryData<string, Frame, string, string> Cases => new()
    {
        { "readable apart", new Frame().Line("Name", 0, 0, 100, 12).Line("Cost", 150, 0, 60, 12), "", "" },
        { "exactly the floor passes, under it fails", new Frame().Line("Name", 0, 0, 100, 11).Line("Cost", 150, 0, 60, 10.9f), "Cost", "" },
        { "the title runs over the price", new Frame().Line("Name", 0, 0, 160, 14).Line("Cost", 150, 2, 60, 12), "", "Name+Cost" },
        { "quads that graze by a pixel do not touch", new Frame().Line("Name", 0, 0, 100, 14).Line("Description", 0, 13, 100, 12), "", "" },
        { "a label's own wrapped lines may touch", new Frame().Line("Description", 0, 0, 100, 12).Line("Description", 0, 8, 100, 12, line: 1), "", "" },
        { "an opaque panel drawn later hides both", new Frame().Line("Name", 0, 0, 160, 9).Line("Cost", 150, 2, 60, 9).Cover(-10, -10, 300, 50, opaque: true), "", "" },
        { "the plate under a label hides nothing", new Frame().Cover(-10, -10, 300, 50, opaque: true, first: true).Line("Name", 0, 0, 160, 9).Line("Cost", 150, 2, 60, 12), "Name", "Name+Cost" },
        { "a see-through dim hides nothing", new Frame().Line("Name", 0, 0, 100, 9).Cover(-10, -10, 300, 50, opaque: false), "Name", "" },
        { "a panel covering part of a line leaves it seen", new Frame().Line("Name", 0, 0, 100, 9).Cover(50, -10, 300, 50, opaque: true), "Name", "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Lines_too_small_and_labels_overlapping_are_found_where_the_player_sees_them(string name, Frame frame, string small, string overlaps)
    {
        var verdict = TextCheck.Judge(frame.Lines(), frame.Covers);

        // An empty string expects no finding; joined paths also pin the order of several.
        Assert.Equal(small, string.Join(",", verdict.TooSmall.Select(l => l.Label.Path)));
        Assert.Equal(overlaps, string.Join(",", verdict.Overlaps.Select(o => o.First.Label.Path + "+" + o.Second.Label.Path)));
        Assert.Equal(small.Length == 0 && overlaps.Length == 0, verdict.Passed);
        Assert.False(string.IsNullOrEmpty(name));
    }

    /// <summary>A frame drawn in the order its lines and covers are added; a label's lines share its name.</summary>
    public sealed class Frame
    {
        private readonly List<MeasuredLabel> _labels = [];
        private readonly List<GlyphBox> _glyphs = [];
        private readonly List<PanelCover> _covers = [];
        /// <summary>
        /// Starts at 1 so that order 0 stays free for a cover beneath every label.
        /// </summary>
        private int _order = 1;

        internal IReadOnlyList<PanelCover> Covers => _covers;

        public Frame Line(string label, float x, float y, float width, float height, int line = 0)
        {
            // A repeated name adds its quads to the existing label, which keeps its first draw
            // order even if a cover was added since.
            var index = _labels.FindIndex(l => l.Path == label);
            if (index < 0)
            {
                _labels.Add(new MeasuredLabel(label, label, _order++));
                index = _labels.Count - 1;
            }

            _glyphs.Add(new GlyphBox(index, line, new ScreenRect(x, y, width / 2f, height)));
            // The right half starts one lower but ends at the same bottom, so the two quads
            // together fill the given rectangle and the taller one has the full height. A height
            // of 10.9 gives quads of 10.9 and 9.9, measured as 10.9.
            _glyphs.Add(new GlyphBox(index, line, new ScreenRect(x + (width / 2f), y + 1f, width / 2f, height - 1f)));
            return this;
        }

        public Frame Cover(float x, float y, float width, float height, bool opaque, bool first = false)
        {
            // A cover marked first takes order 0 without advancing the counter; the predicate
            // gives the same answer whatever it is asked.
            _covers.Add(new PanelCover(new ScreenRect(x, y, width, height), first ? 0 : _order++, _ => opaque));
            return this;
        }

        internal List<MeasuredLine> Lines() => TextLines.From(_labels, _glyphs);

        public override string ToString() => string.Join(" ", _labels.Select(l => l.Path));
    }
}
