/*
 * Checks the two ways WindowFit picks a window's place: First makes one from the work area alone,
 * and Restore adjusts a saved one to it. Rows are written as "x,y,width,height" text, which Area
 * and Placement turn into values through Numbers. Some areas do not start at 0,0, which catches
 * arithmetic that forgets the area's own origin.
 */
using System.Globalization;
using Zhothar.Desktop.Settings;
using Zhothar.Desktop.Window;

namespace Zhothar.Desktop.Tests.Window;

/// <summary>
/// Where the window opens: the first time in the game's shape, whole on the work area (title bar
/// included, so it can be moved), wherever that area sits on the desktop; later where the player left
/// it, brought back onto a screen that has since become smaller or gone.
/// </summary>
public sealed class WindowFitTests
{
    /// <summary>
    /// Height usually decides: 768 * 0.9 gives 691, and 691 * 9 / 16 gives 389. In the 400 by 1600
    /// area width decides instead: 400 * 0.9 is 360, hence 640 high.
    /// </summary>
    [Theory]
    [InlineData("0,0,1366,768", 389, 691)]
    [InlineData("0,0,1920,1080", 547, 972)]
    [InlineData("0,27,1920,1053", 533, 947)]
    [InlineData("1920,0,1280,1024", 518, 921)]
    [InlineData("0,0,400,1600", 360, 640)]
    public void The_first_window_is_nine_by_sixteen_centred_and_inside_the_work_area(string area, int width, int height)
    {
        var work = Area(area);

        var first = WindowFit.First(work);

        Assert.Equal((width, height), (first.Width, first.Height));
        // Whole pixels cannot hold the ratio exactly: 389 * 16 - 691 * 9 is 5, so a small
        // difference is allowed.
        Assert.InRange((first.Width * 16) - (first.Height * 9), -16, 16);
        Assert.True(first.Height <= work.Height * WindowFit.ShareOfHeight);
        Assert.True(first.Width <= work.Width * WindowFit.ShareOfHeight);
        // Compares the left margin with the right one. An odd remainder, such as 1366 - 389 = 977,
        // cannot be halved, so they may differ by one pixel.
        Assert.InRange((first.X - work.X) - (work.Right - (first.X + first.Width)), -1, 1);
        Assert.InRange((first.Y - work.Y) - (work.Bottom - (first.Y + first.Height)), -1, 1);
        // A rectangle equals its intersection with the work area just when it lies wholly inside
        // it.
        Assert.Equal(new ScreenArea(first.X, first.Y, first.Width, first.Height), work.Intersect(new ScreenArea(first.X, first.Y, first.Width, first.Height)));
        Assert.False(first.Fullscreen);
    }

    /// <summary>
    /// Size is limited before position: a height of 900 is cut to 768, which leaves 0 as the one
    /// possible Y. A window of 400 saved at X 5000 moves to 1366 - 400 = 966.
    /// </summary>
    [Theory]
    [InlineData("100,50,500,900", "0,0,1366,768", "100,0,500,768")]
    [InlineData("0,0,3000,2000", "0,0,1366,768", "0,0,1366,768")]
    [InlineData("5000,-300,400,700", "0,0,1366,768", "966,0,400,700")]
    [InlineData("-1500,200,400,700", "0,0,1366,768", "0,68,400,700")]
    [InlineData("2500,100,540,960", "0,0,1920,1080", "1380,100,540,960")]
    [InlineData("100,10,540,960", "0,27,1920,1053", "100,27,540,960")]
    [InlineData("300,200,540,960", "0,0,1920,1080", "300,120,540,960")]
    [InlineData("200,100,540,960", "0,0,1920,1080", "200,100,540,960")]
    [InlineData("2200,100,540,960", "1920,0,1280,1024", "2200,64,540,960")]
    public void A_saved_place_is_kept_where_it_fits_and_brought_onto_the_work_area_where_not(string saved, string area, string restored)
    {
        // The fullscreen flag must pass through unchanged and have no effect on the rectangle.
        foreach (var fullscreen in new[] { false, true })
        {
            var result = WindowFit.Restore(Placement(saved, fullscreen), Area(area));

            Assert.Equal(Placement(restored, fullscreen), result);
        }
    }

    private static ScreenArea Area(string text)
    {
        var n = Numbers(text);
        return new ScreenArea(n[0], n[1], n[2], n[3]);
    }

    private static WindowPlacement Placement(string text, bool fullscreen)
    {
        var n = Numbers(text);
        return new WindowPlacement(n[0], n[1], n[2], n[3], fullscreen);
    }

    private static int[] Numbers(string text) =>
        [.. text.Split(',').Select(s => int.Parse(s, CultureInfo.InvariantCulture))];
}
