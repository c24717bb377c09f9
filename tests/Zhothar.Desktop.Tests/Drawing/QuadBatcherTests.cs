using Raylib_cs;
using Zhothar.Desktop.Drawing;

namespace Zhothar.Desktop.Tests.Drawing;

/// <summary>The interface's quads are drawn grouped by texture and blending, but a pixel must still see the quads
/// that cover it in the order they came: only quads that touch nothing in between may move.</summary>
public sealed class QuadBatcherTests
{
    private const uint Plate = 1, Icon = 2, Outline = 3, Glyphs = 4;

    [Fact]
    public void Random_interfaces_keep_the_order_of_every_two_quads_that_touch()
    {
        for (var seed = 0; seed < 300; seed++)
        {
            var random = new Random(seed);
            var added = new List<(uint Texture, BlendMode Blending, Rectangle Where)>();
            for (var i = 0; i < random.Next(1, 60); i++)
            {
                var where = new Rectangle(random.Next(0, 100), random.Next(0, 100), random.Next(1, 30), random.Next(1, 30));
                added.Add(((uint)random.Next(1, 4), random.Next(4) == 0 ? BlendMode.AddColors : BlendMode.AlphaPremultiply, where));
            }

            var drawn = Draw(added);

            Assert.Equal(Enumerable.Range(0, added.Count), drawn.Order().ToList());
            var at = new int[added.Count];
            for (var k = 0; k < drawn.Count; k++)
            {
                at[drawn[k]] = k;
            }

            for (var i = 0; i < added.Count; i++)
            {
                for (var j = i + 1; j < added.Count; j++)
                {
                    if (Intersect(added[i].Where, added[j].Where))
                    {
                        Assert.True(at[i] < at[j], $"seed {seed}: quads {i} and {j} touch and were drawn out of order");
                    }
                }
            }
        }
    }

    public static TheoryData<string, (uint Texture, Rectangle Where)[], int> Layouts => new()
    {
        // Eight store entries one under the other, each a plate, an icon on it and an outlined label beside the icon.
        { "apart entries", StoreEntries(8, spacing: 70f), 4 },
        // Entries drawn into each other: every entry's plate covers the label before it, so nothing may move.
        { "overlapping entries", StoreEntries(3, spacing: 10f), 12 },
        // A quad whose rectangle is not a number might be anywhere.
        { "not a number between", [(Glyphs, new Rectangle(0, 0, 10, 10)), (Plate, new Rectangle(float.NaN, 0, 10, 10)), (Glyphs, new Rectangle(50, 50, 10, 10))], 3 },
        // A rectangle of negative size covers the same ground as its mirror.
        { "mirrored between", [(Glyphs, new Rectangle(0, 0, 10, 10)), (Plate, new Rectangle(10, 10, -10, -10)), (Glyphs, new Rectangle(2, 2, 5, 5))], 3 },
        // Rectangles a hair's breadth apart might share a pixel after rounding.
        { "nearly touching", [(Glyphs, new Rectangle(0, 0, 10, 10)), (Plate, new Rectangle(10.2f, 0, 10, 10)), (Glyphs, new Rectangle(20.4f, 0, 5, 5))], 3 },
        { "apart", [(Glyphs, new Rectangle(0, 0, 10, 10)), (Plate, new Rectangle(10.2f, 0, 10, 10)), (Glyphs, new Rectangle(21f, 0, 5, 5))], 2 },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Quads_group_only_where_nothing_in_between_touches_them(string layout, (uint Texture, Rectangle Where)[] quads, int groups)
    {
        var added = quads.Select(q => (q.Texture, BlendMode.AlphaPremultiply, q.Where)).ToList();

        var drawn = Draw(added);

        var changes = drawn.Where((quad, k) => k == 0 || added[quad].Texture != added[drawn[k - 1]].Texture).Count();
        Assert.True(groups == changes, $"{layout}: {changes} groups drawn, {groups} expected");
    }

    [Fact]
    public void Ungrouped_quads_are_drawn_as_they_come()
    {
        var added = StoreEntries(4, spacing: 70f).Select(q => (q.Texture, BlendMode.AlphaPremultiply, q.Where)).ToList();

        Assert.Equal(Enumerable.Range(0, added.Count), Draw(added, grouping: false));
    }

    /// <summary>Adds the quads (each told apart by its source's x), draws them, and gives their indices in the order drawn.</summary>
    private static List<int> Draw(List<(uint Texture, BlendMode Blending, Rectangle Where)> added, bool grouping = true)
    {
        var drawn = new List<int>();
        var batcher = new QuadBatcher(
            (quad, blending) =>
            {
                Assert.Equal(added[(int)quad.Source.X].Blending, blending);
                drawn.Add((int)quad.Source.X);
            },
            new DrawingChoices { GroupInterfaceQuads = grouping });
        for (var i = 0; i < added.Count; i++)
        {
            var (texture, blending, where) = added[i];
            batcher.Add(new Texture2D { Id = texture, Width = 8, Height = 8 }, new Rectangle(i, 0, 1, 1), where, Color.White, blending);
        }

        batcher.Draw();
        Assert.Equal(added.Count, drawn.Count);
        return drawn;
    }

    private static (uint Texture, Rectangle Where)[] StoreEntries(int count, float spacing)
    {
        var quads = new List<(uint Texture, Rectangle Where)>();
        for (var i = 0; i < count; i++)
        {
            var top = i * spacing;
            quads.Add((Plate, new Rectangle(0, top, 400, 60)));
            quads.Add((Icon, new Rectangle(5, top + 5, 50, 50)));
            for (var glyph = 0; glyph < 5; glyph++)
            {
                quads.Add((Outline, new Rectangle(60 + (glyph * 12), top + 10, 14, 20)));
            }

            for (var glyph = 0; glyph < 5; glyph++)
            {
                quads.Add((Glyphs, new Rectangle(61 + (glyph * 12), top + 11, 12, 18)));
            }
        }

        return [.. quads];
    }

    private static bool Intersect(Rectangle a, Rectangle b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
