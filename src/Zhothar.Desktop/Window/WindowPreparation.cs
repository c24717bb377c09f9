using Zhothar.Art;
using Zhothar.Desktop.Drawing;
using Zhothar.Desktop.Native;
using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Window;

/// <summary>
/// What opening the window waits for but can be had without it, started on workers as soon as the
/// command line says a window will open, so it overlaps the settling of the data folder and the fonts'
/// start: the display's answer whether it can take an OpenGL window and how large its screen is (a few
/// round trips to the X server, once the X and GL client libraries are loaded), and the icon's
/// picture (the run's first SkiaSharp painting).
/// </summary>
internal sealed class WindowPreparation
{
    public const int IconSize = 128;

    private readonly Task<(string? Problem, bool Multisample, ScreenArea Desktop)> _display;
    private readonly Task<RgbaImage> _icon;

    private WindowPreparation()
    {
        // Before the display's probe, which may load the GL library and with it the driver.
        RasteriserThreads.Choose();
        _display = Task.Run(() => (DisplayProbe.WhyNoWindow(out var multisample, out var desktop), multisample, desktop));
        _icon = Task.Run(() => GameIcon.Paint(IconSize));
    }

    public static WindowPreparation Start() => new();

    /// <summary>Waits for the display's answer: null when a window can be opened (<paramref name="multisample"/>
    /// telling whether with four samples a pixel), or why it cannot.</summary>
    public string? WhyNoWindow(out bool multisample)
    {
        var (problem, samples, _) = _display.GetAwaiter().GetResult();
        multisample = samples;
        return problem;
    }

    /// <summary>Waits for the display's answer: the most of the screen a window can cover, known before any
    /// window is made (so the first one raylib makes already fits); empty when the display does not say.</summary>
    public ScreenArea Desktop => _display.GetAwaiter().GetResult().Desktop;

    /// <summary>Waits for the icon's picture.</summary>
    public RgbaImage Icon => _icon.GetAwaiter().GetResult();
}
