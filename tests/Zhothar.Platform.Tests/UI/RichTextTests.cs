/*
 * Checks how RichText.Parse cuts a label's text into runs of bold and fixed-spacing style. The
 * table pairs each text with its expected runs, and a separate test covers labels that are bold to
 * begin with.
 */
using Zhothar.Platform.UI;

namespace Zhothar.Platform.Tests.UI;

public sealed class RichTextTests
{
    /// <summary>
    /// A run holds start, length, bold and spacing, and the start counts the tags too: in
    /// "&lt;b&gt;Boo&lt;/b&gt; hoo", Boo starts at 3 and " hoo" at 10. Unknown, unfinished or
    /// zero-width tags stay as text.
    /// </summary>
    public static TheoryData<string, TextRun[]> Cases => new()
    {
        { "", [] },
        { "12 candies", [new(0, 10, false, 0f)] },
        { "<b>Boo</b> hoo", [new(3, 3, true, 0f), new(10, 4, false, 0f)] },
        { "<mspace=2em>1234</mspace> per second", [new(12, 4, false, 2f), new(25, 11, false, 0f)] },
        { "<mspace=0.5>7</mspace>", [new(12, 1, false, 0.5f)] },
        { "a<b><mspace=1.5em>42</mspace></b>!", [new(0, 1, false, 0f), new(18, 2, true, 1.5f), new(33, 1, false, 0f)] },
        { "<i>odd</i> <B>", [new(0, 14, false, 0f)] },
        { "<mspace=wide>9</mspace>", [new(0, 14, false, 0f)] },
        { "<mspace=0em>9", [new(0, 13, false, 0f)] },
        { "3 < 4", [new(0, 5, false, 0f)] },
        { "ends open <b", [new(0, 12, false, 0f)] },
        { "<b>x</b></b>y", [new(3, 1, true, 0f), new(12, 1, false, 0f)] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Parse_splits_the_text_into_styled_runs_and_keeps_what_is_not_a_tag_as_text(string text, TextRun[] expected)
    {
        // The leftover run must vanish, as Parse replaces the list's contents.
        var runs = new List<TextRun> { new(99, 99, true, 9f) };

        RichText.Parse(text, runs);

        Assert.Equal(expected, runs);
    }

    [Fact]
    public void A_bold_label_stays_bold_past_a_closing_bold_tag()
    {
        var runs = new List<TextRun>();

        RichText.Parse("a</b>b", runs, bold: true);

        Assert.Equal([new(0, 1, true, 0f), new(5, 1, true, 0f)], runs);
    }
}
