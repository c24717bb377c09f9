using Zhothar.Art;
using Zhothar.Desktop.Drawing;
using Zhothar.Desktop.Native;
using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Window;

/// <summary>
/// What opening the window waits for but can be had without it, started as soon as the command line
/// says a window will open: the display's answer whether it can take an OpenGL window and how large its
/// screen is (a few round trips to the X server, once the X and GL client libraries are loaded), and the
/// icon's picture (the run's first SkiaSharp painting, on a worker). The display is asked by the first
/// thread that needs the answer, which waits for it either way: the window's thread, as a window run
/// starts, so a worker's start is not waited for before the window is made.
/// </summary>
internal sealed class WindowPreparation
{
    public const int IconSize = 128;

    private readonly Task<RgbaImage> _icon;
    private readonly Lock _asking = new();
    private bool _asked;
    private string? _problem;
    private bool _multisample;
    private ScreenArea _desktop;
    private nint _held;

    private WindowPreparation()
    {
        // Before the display's probe, which may load the GL library and with it the driver.
        RasteriserThreads.Choose();
        _icon = Task.Run(() => GameIcon.Paint(IconSize));
    }

    public static WindowPreparation Start() => new();

    /// <summary>As <see cref="Start"/>, with the display asked at once on a pooled thread, for a run that
    /// settles its data folder on this thread meanwhile.</summary>
    public static WindowPreparation StartAsking()
    {
        var preparation = new WindowPreparation();
        ThreadPool.QueueUserWorkItem(static p => p.Ask(), preparation, preferLocal: false);
        return preparation;
    }

    /// <summary>The display's answer, asked here if no thread has yet: null when a window can be opened
    /// (<paramref name="multisample"/> telling whether with four samples a pixel), or why it cannot.</summary>
    public string? WhyNoWindow(out bool multisample)
    {
        Ask();
        multisample = _multisample;
        return _problem;
    }

    /// <summary>The display's answer, asked here if no thread has yet: the most of the screen a window can cover,
    /// known before any window is made (so the first one raylib makes already fits); empty when the display does not say.</summary>
    public ScreenArea Desktop
    {
        get
        {
            Ask();
            return _desktop;
        }
    }

    /// <summary>Closes the probe's connection to the display, kept open until the window is made (or could not be):
    /// see <see cref="DisplayProbe.WhyNoWindow(out bool, out ScreenArea, out nint)"/>.</summary>
    public void LetDisplayGo()
    {
        Ask();
        lock (_asking)
        {
            DisplayProbe.LetGo(_held);
            _held = 0;
        }
    }

    /// <summary>Waits for the icon's picture.</summary>
    public RgbaImage Icon => _icon.GetAwaiter().GetResult();

    private void Ask()
    {
        lock (_asking)
        {
            if (!_asked)
            {
                _problem = DisplayProbe.WhyNoWindow(out _multisample, out _desktop, out _held);
                _asked = true;
            }
        }
    }
}
