using System.Numerics;
using Zhothar.Desktop.Fonts;

namespace Zhothar.Desktop.Tests.Drawing;

/// <summary>The baked outline is what the glyph drawn at every offset of the ring leaves: full cover where a
/// copy lands square on a pixel, a filtered share between two, nothing beyond the radius, and nothing on the
/// glyph itself when no copy reaches back over it (the fill covers that).</summary>
public sealed class OutlineBakeTests
{
    private const int Margin = 4;
    private const int Size = 1 + (2 * Margin);

    [Theory]
    [InlineData(3, 0, 255)] // the copy shifted right lands on this pixel exactly
    [InlineData(-3, 0, 255)]
    [InlineData(0, 3, 255)]
    [InlineData(0, -3, 255)]
    [InlineData(0, 0, 0)] // no copy comes back over the glyph
    [InlineData(4, 0, 0)] // past the radius
    [InlineData(1, 0, 0)] // inside the ring, between copies
    [InlineData(3, 1, 76)] // the copy at 30 degrees, (2.60, 1.50) away, covers 0.6 by 0.5 of this pixel
    public void A_one_pixel_glyph_becomes_a_ring_of_its_radius(int dx, int dy, int expected)
    {
        var ring = new Vector2[OutlineAtlas.RingSteps];
        for (var k = 0; k < ring.Length; k++)
        {
            var angle = k * MathF.Tau / ring.Length;
            ring[k] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 3f;
        }

        var atlas = new byte[2048 * Size * 2];
        OutlineAtlas.Paint([255], 1, 1, ring, Margin, atlas, 0, 0, Size, Size);

        var i = (((Margin + dy) * 2048) + Margin + dx) * 2;
        Assert.Equal(255, atlas[i]);
        Assert.InRange(atlas[i + 1], expected - 2, expected + 2);
    }
}
