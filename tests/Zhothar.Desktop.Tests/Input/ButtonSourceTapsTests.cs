using System.Numerics;
using Zhothar.Desktop.Input;
using Zhothar.Desktop.Window;

namespace Zhothar.Desktop.Tests.Input;

/// <summary>
/// Every system's source of button events, fed its own events as the system delivers them (XInput2's
/// raw event types, the window messages with their packed places, AppKit's event types with places
/// counted up from the bottom), must give the game the same clicks: a tap between two frames once, at
/// its press's place; a press held over frames never here (raylib's own release clicks it); nothing
/// for a release alone or a press beside the view.
/// </summary>
public sealed class ButtonSourceTapsTests
{
    // A window of 800x960 shows the view at half size between bars 130 wide.
    private const float WindowHeight = 960f;
    private static readonly Letterbox Window = Letterbox.Fit(800f, WindowHeight);
    private static readonly Vector2 OnView = new(400f, 500f);
    private static readonly Vector2 OnBar = new(50f, 500f);
    private static readonly Vector2 Elsewhere = new(600f, 300f);

    public static TheoryData<string, string, int[]> Orders()
    {
        var orders = new (string Frames, int[] Clicks)[]
        {
            ("PR| |", [0, 1, 0]), // press and release in one frame: a touchpad's tap
            ("PRPR| |", [0, 2, 0]), // two taps in one frame
            ("PR|PR| |", [0, 1, 1, 0]),
            ("P*|R*| |", [0, 0, 0, 0]), // press in one frame, release in the next: raylib saw both
            ("P*|*|*|R*| |", [0, 0, 0, 0, 0, 0]), // held over many frames: raylib's one click
            ("PR*| |", [0, 0, 0]), // a tap raylib showed after all
            ("R| |", [0, 0, 0]), // a release with no press
            ("BR| |", [0, 0, 0]), // a press on the bar beside the view
            ("PM| |", [0, 1, 0]), // let go elsewhere: the click is where it was pressed
        };
        var data = new TheoryData<string, string, int[]>();
        foreach (var source in new[] { "x11", "win32", "appkit" })
        {
            foreach (var (frames, clicks) in orders)
            {
                data.Add(source, frames, clicks);
            }
        }

        return data;
    }

    /// <param name="frames">Frames apart by '|'. P a press on the view, B a press on the bar, R a release
    /// where it was pressed, M a release elsewhere, * where raylib showed the button that frame.</param>
    [Theory]
    [MemberData(nameof(Orders))]
    public void Each_system_gives_the_same_clicks_for_the_same_order_of_events(string source, string frames, int[] clicks)
    {
        var taps = new LostTaps();
        var noted = new NotedButtons(countsUp: source == "appkit");
        var got = new List<int>();
        var pressedView = Window.ScreenToView(OnView);
        foreach (var frame in frames.Split('|'))
        {
            var playing = new PointerFrame(true, true, OnView, WindowHeight);
            foreach (var e in frame)
            {
                var at = e switch { 'B' => OnBar, 'M' => Elsewhere, _ => OnView };
                if (e is 'P' or 'B' or 'R' or 'M')
                {
                    Deliver(source, noted, taps, pressed: e is 'P' or 'B', at, playing with { Pointer = at });
                }
            }

            noted.Drain(taps, playing);
            var count = taps.EndFrame(raylibShowedButton: frame.Contains('*', StringComparison.Ordinal), Window);
            got.Add(count);
            for (var i = 0; i < count; i++)
            {
                Assert.Equal(pressedView, taps.Click(i));
            }
        }

        Assert.Equal(clicks, got);
    }

    [Theory]
    [InlineData("x11")]
    [InlineData("win32")]
    [InlineData("appkit")]
    public void Taps_while_the_game_takes_no_pointer_never_count(string source)
    {
        var taps = new LostTaps();
        var noted = new NotedButtons(countsUp: source == "appkit");
        var minimised = new PointerFrame(false, false, OnView, WindowHeight);
        Deliver(source, noted, taps, pressed: true, OnView, minimised);
        Deliver(source, noted, taps, pressed: false, OnView, minimised);
        noted.Drain(taps, minimised);
        var playing = minimised with { Playing = true, OnFocusedWindow = true };
        Deliver(source, noted, taps, pressed: false, OnView, playing);
        noted.Drain(taps, playing);

        Assert.Equal([0, 0, 0], new[] { taps.EndFrame(false, Window), taps.EndFrame(false, Window), taps.EndFrame(false, Window) });
    }

    /// <param name="unitsPerPixel">raylib's window units per pixel: 1, or less where Windows scales the window.</param>
    [Theory]
    [InlineData(1f, 400, 500)]
    [InlineData(0.5f, 800, 1000)]
    public void A_window_message_place_is_read_as_two_signed_halves_in_pixels(float unitsPerPixel, int x, int y)
    {
        var noted = new NotedButtons(countsUp: false);
        var taps = new LostTaps();
        // Captured, the button can be let go left of and above the window: the halves are negative there.
        Win32WindowButtons.Note(noted, Win32WindowButtons.WmLButtonDown, Pack(x, y));
        Win32WindowButtons.Note(noted, Win32WindowButtons.WmLButtonUp, Pack(-3, -7));
        Win32WindowButtons.Note(noted, 0x0200, Pack(10, 10)); // WM_MOUSEMOVE is no button's
        noted.Drain(taps, new PointerFrame(true, false, Elsewhere, WindowHeight, unitsPerPixel));
        _ = taps.EndFrame(false, Window);

        Assert.Equal(1, taps.EndFrame(false, Window));
        Assert.Equal(Window.ScreenToView(OnView), taps.Click(0));
    }

    private static void Deliver(string source, NotedButtons noted, LostTaps taps, bool pressed, Vector2 at, PointerFrame frame)
    {
        switch (source)
        {
            case "x11":
                X11RawButtons.Hand(taps, pressed ? X11RawButtons.XiRawButtonPress : X11RawButtons.XiRawButtonRelease, frame);
                break;
            case "win32":
                Win32WindowButtons.Note(noted, pressed ? Win32WindowButtons.WmLButtonDown : Win32WindowButtons.WmLButtonUp, Pack((int)at.X, (int)at.Y));
                break;
            default:
                AppKitMouseMonitor.Note(noted, pressed ? AppKitMouseMonitor.LeftMouseDown : AppKitMouseMonitor.LeftMouseUp, at.X, WindowHeight - at.Y);
                break;
        }
    }

    private static nint Pack(int x, int y) => (nint)(((y & 0xFFFF) << 16) | (x & 0xFFFF));
}
