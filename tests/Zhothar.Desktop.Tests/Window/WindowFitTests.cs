using System.Globalization;
using Zhothar.Desktop.CommandLine;
using Zhothar.Desktop.Settings;
using Zhothar.Desktop.Tests.Fixtures;
using Zhothar.Desktop.Window;
using Zhothar.Platform.Diagnostics;

namespace Zhothar.Desktop.Tests.Window;

/// <summary>
/// Where the window opens: the first time in the game's shape, whole on the work area (title bar
/// included, so it can be moved), wherever that area sits on the desktop; later where the player left
/// it, brought back onto a screen that has since become smaller or gone. Whatever settings.ini holds,
/// the window is never made larger than the screens (a window of 32767 pixels a side aborts inside xcb,
/// one of 16384 takes gigabytes), and what is written back at exit opens as it is next time.
/// </summary>
public sealed class WindowFitTests
{
    /// <summary>Landscape work areas (wider than tall) give nine tenths of each side, room for the panels
    /// beside the crypt; portrait ones the game's 9:16 at nine tenths of the height, or of the width where
    /// that is the narrower. A screen too small for either still gets the smallest window the game allows.</summary>
    [Theory]
    [InlineData("0,0,1366,768", "68,38,1229,691")]
    [InlineData("0,0,1920,1080", "96,54,1728,972")]
    [InlineData("0,0,2560,1080", "128,54,2304,972")]
    [InlineData("0,27,1920,1053", "96,80,1728,947")]
    [InlineData("1920,0,1280,1024", "1984,51,1152,921")]
    [InlineData("0,0,800,600", "40,30,720,540")]
    [InlineData("0,0,1080,1920", "54,96,972,1728")]
    [InlineData("0,0,400,1600", "20,480,360,640")]
    [InlineData("0,0,768,1366", "38,68,691,1229")]
    [InlineData("0,0,150,100", "0,0,180,320")]
    [InlineData("0,0,100,150", "0,0,180,320")]
    public void The_first_window_takes_nine_tenths_of_a_landscape_area_and_nine_by_sixteen_of_a_portrait_one_centred(string area, string expected)
    {
        var work = Area(area);

        var first = WindowFit.First(work);

        Assert.Equal(Placement(expected, false), first);
        var placed = new ScreenArea(first.X, first.Y, first.Width, first.Height);
        if (first.Width > WindowSize.MinimumWidth && first.Height > WindowSize.MinimumHeight)
        {
            Assert.Equal(placed, work.Intersect(placed));
            Assert.InRange((first.X - work.X) - (work.Right - placed.Right), -1, 1);
            Assert.InRange((first.Y - work.Y) - (work.Bottom - placed.Bottom), -1, 1);
        }

        if (work.Height >= work.Width)
        {
            Assert.InRange((first.Width * 16) - (first.Height * 9), -16, 16);
        }
    }

    /// <summary>The hidden window is first made at the size it will be given, so placing it on its monitor
    /// hardly changes it: the first window's for the screens, or the saved one, never beyond them.</summary>
    [Theory]
    [InlineData("0,0,1366,768", null, 1229, 691)]
    [InlineData("0,0,1080,1920", null, 972, 1728)]
    [InlineData("0,0,1366,768", "10,10,540,960", 540, 768)]
    [InlineData("0,0,1366,768", "10,10,900,500", 900, 500)]
    public void The_hidden_window_is_made_at_the_first_or_the_saved_size_within_the_screens(string desktop, string? saved, int width, int height)
    {
        var made = WindowFit.Creation(null, saved is null ? null : Placement(saved, false), Area(desktop));

        Assert.Equal(new WindowSize(width, height), made);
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

    /// <summary>Values a hand, a disk or a hostile program may have left in settings.ini.</summary>
    public static TheoryData<string> Hostile => new()
    {
        "window.x = 0\nwindow.y = 0\nwindow.width = 32767\nwindow.height = 32767",
        "window.x = 0\nwindow.y = 0\nwindow.width = 65535\nwindow.height = 65535",
        "window.x = 0\nwindow.y = 0\nwindow.width = 65536\nwindow.height = 65536",
        "window.x = 0\nwindow.y = 0\nwindow.width = 1e9\nwindow.height = 1e9",
        "window.x = 0\nwindow.y = 0\nwindow.width = 1000000000\nwindow.height = 1000000000",
        "window.x = 0\nwindow.y = 0\nwindow.width = 2147483647\nwindow.height = 16384",
        "window.x = 0\nwindow.y = 0\nwindow.width = 99999999999\nwindow.height = 900",
        "window.x = 0\nwindow.y = 0\nwindow.width = -5\nwindow.height = -5",
        "window.x = 0\nwindow.y = 0\nwindow.width = 0\nwindow.height = 0",
        "window.x = 0\nwindow.y = 0\nwindow.width = NaN\nwindow.height = NaN",
        "window.x = 0\nwindow.y = 0\nwindow.width = 1\nwindow.height = 1",
        "window.x = 2000000000\nwindow.y = -2000000000\nwindow.width = 540\nwindow.height = 960",
        "window.x = -2147483648\nwindow.y = 2147483647\nwindow.width = 540\nwindow.height = 960\nwindow.fullscreen = true",
        "window.x = 40000\nwindow.y = 40000\nwindow.width = 32767\nwindow.height = 20",
        "window.x = NaN\nwindow.y = 1e9\nwindow.width = 540\nwindow.height = 960",
        "window.x = -1500\nwindow.y = 5000\nwindow.width = 540\nwindow.height = 960",
    };

    /// <summary>From the file to the window and back: the size the window is first made at fits the
    /// screens the display announced (or, with none announced, the usual size), the place it is given fits
    /// its monitor's work area, and the file written at exit reads back whole and just as sane.</summary>
    [Theory]
    [MemberData(nameof(Hostile))]
    public void No_value_in_settings_reaches_the_window_beyond_the_screen_and_the_file_is_written_back_sane(string text)
    {
        // Two monitors side by side, the window on the smaller one, which has a panel at the top.
        var desktop = new ScreenArea(0, 0, 3286, 1080);
        var work = new ScreenArea(1920, 27, 1366, 741);
        var settings = SettingsFile.Parse(text, out var badLine);
        Assert.Equal(0, badLine);
        var saved = WindowPlacement.From(settings, out _);

        var made = WindowFit.Creation(null, saved, desktop);
        var unknown = WindowFit.Creation(null, saved, default);
        var placed = WindowFit.Place(null, saved, work);

        Assert.InRange(made.Width, WindowSize.MinimumWidth, desktop.Width);
        Assert.InRange(made.Height, WindowSize.MinimumHeight, desktop.Height);
        Assert.InRange(unknown.Width, WindowSize.MinimumWidth, WindowSize.Portrait.Width);
        Assert.InRange(unknown.Height, WindowSize.MinimumHeight, WindowSize.Portrait.Height);
        Assert.Equal(Rectangle(placed), work.Intersect(Rectangle(placed)));

        using var folder = new TempFolder();
        var path = folder.File(SettingsFile.FileName);
        WindowFit.ForKeeping(placed, desktop).WriteTo(settings);
        Assert.True(settings.Write(path, out var problem), problem);
        var log = new Log();
        var capture = new CaptureLogSink();
        log.AddSink(capture);
        var again = WindowPlacement.From(SettingsFile.Read(path, log), out var damaged);

        Assert.False(damaged);
        Assert.Empty(capture.Entries);
        Assert.Equal(placed, again);
        Assert.Equal(Rectangle(placed), desktop.Intersect(Rectangle(placed)));
    }

    /// <summary>What the window system reports at exit is kept within the screens; where the display named
    /// none, within the largest side any screen has.</summary>
    [Theory]
    [InlineData("0,0,32767,32767", "0,0,3286,1080", "0,0,3286,1080")]
    [InlineData("-40000,90000,540,960", "0,0,3286,1080", "0,120,540,960")]
    [InlineData("2000,100,540,960", "0,0,3286,1080", "2000,100,540,960")]
    [InlineData("0,0,32767,32767", "0,0,0,0", "0,0,16384,16384")]
    [InlineData("-40000,90000,20,10", "0,0,0,0", "-16384,16384,180,320")]
    [InlineData("2000,100,540,960", "0,0,0,0", "2000,100,540,960")]
    public void The_placement_kept_at_exit_is_within_the_screens(string reported, string desktop, string kept)
    {
        foreach (var fullscreen in new[] { false, true })
        {
            var result = WindowFit.ForKeeping(Placement(reported, fullscreen), Area(desktop));

            Assert.Equal(Placement(kept, fullscreen), result);
            Assert.False(result.IsBeyondAnyScreen);
        }
    }

    /// <summary>The normal placement of a window left maximised is brought onto the screen as any other,
    /// and it stays maximised: the switch is not the size.</summary>
    [Theory]
    [InlineData("100,50,1229,691", "0,0,1366,768", "100,50,1229,691")]
    [InlineData("3000,900,1229,691", "0,0,1366,768", "137,77,1229,691")]
    [InlineData("0,0,2560,1440", "0,0,1366,768", "0,0,1366,768")]
    public void A_maximised_window_keeps_its_switch_while_its_normal_placement_is_fitted(string saved, string area, string restored)
    {
        var maximised = Placement(saved, false) with { Maximized = true };

        Assert.Equal(Placement(restored, false) with { Maximized = true }, WindowFit.Place(null, maximised, Area(area)));
        Assert.Equal(Placement(restored, false) with { Maximized = true }, WindowFit.ForKeeping(maximised, Area(area)));
        Assert.False(WindowFit.Place(new WindowSize(800, 600), maximised, Area(area)).Maximized);
    }

    [Fact]
    public void With_no_screen_known_the_hidden_window_is_made_at_the_smallest_size_even_where_one_was_saved()
    {
        // Larger than its monitor, raylib's first window leaves the pointer and the drawing scaled for the run.
        var saved = new WindowPlacement(0, 0, 540, 960, false);

        Assert.Equal(new WindowSize(WindowSize.MinimumWidth, WindowSize.MinimumHeight), WindowFit.Creation(null, saved, default));
        Assert.Equal(new WindowSize(WindowSize.MinimumWidth, WindowSize.MinimumHeight), WindowFit.Creation(null, null, default));
    }

    private static ScreenArea Rectangle(WindowPlacement p) => new(p.X, p.Y, p.Width, p.Height);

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
