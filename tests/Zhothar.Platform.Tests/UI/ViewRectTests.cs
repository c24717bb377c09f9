using Zhothar.Platform.UI;

namespace Zhothar.Platform.Tests.UI;

public sealed class ViewRectTests
{
    private static readonly ViewRect Box = new(100f, 200f, 300f, 50f);

    /// <summary>Against a 300x50 box at (100, 200): sharing area overlaps, meeting along an edge or a
    /// corner does not, and a rectangle given with a negative size (a mirrored element) counts as the area it spans.</summary>
    [Theory]
    [InlineData(150f, 210f, 10f, 10f, true)]
    [InlineData(0f, 0f, 1000f, 1000f, true)]
    [InlineData(399f, 249f, 10f, 10f, true)]
    [InlineData(400f, 210f, 10f, 10f, false)]
    [InlineData(90f, 210f, 10f, 10f, false)]
    [InlineData(150f, 250f, 10f, 10f, false)]
    [InlineData(150f, 190f, 10f, 10f, false)]
    [InlineData(400f, 250f, 10f, 10f, false)]
    [InlineData(160f, 260f, -20f, -20f, true)]
    [InlineData(110f, 200f, -20f, -20f, false)]
    public void Two_rectangles_overlap_only_where_they_share_area(float x, float y, float width, float height, bool overlaps)
    {
        var other = new ViewRect(x, y, width, height);

        Assert.Equal(overlaps, Box.Overlaps(other));
        Assert.Equal(overlaps, other.Overlaps(Box));
    }
}
