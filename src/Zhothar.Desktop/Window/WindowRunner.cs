using Zhothar.Desktop.Audio;
using Zhothar.Desktop.CommandLine;
using Zhothar.Desktop.Drawing;
using Zhothar.Desktop.Hosting;
using Zhothar.Desktop.Platform;
using Zhothar.Hosting;
using Zhothar.Platform.Diagnostics;

namespace Zhothar.Desktop.Window;

/// <summary>Opens the window, boots the game into it, opens the sound device, runs the loop and tears
/// down in the right order: the game quits, then the sounds and the device, then textures and fonts,
/// then the window.</summary>
internal static class WindowRunner
{
    public static int Run(GameSettings settings, HostOptions options, ShutdownSignals signals, ILogSink console)
    {
        ArgumentNullException.ThrowIfNull(console);
        ArgumentNullException.ThrowIfNull(options);
        using var window = GameWindow.Open(options.WindowSize ?? GameWindow.DefaultSize, out var problem);
        if (window is null)
        {
            console.Write(LogLevel.Error, "No window could be opened: " + problem + ". Use --headless to run without one.");
            return DesktopApp.FailureExitCode;
        }

        var runtime = DesktopApp.TryBoot(settings, console);
        if (runtime is null)
        {
            return DesktopApp.FailureExitCode;
        }

        using var renderer = new FrameRenderer(runtime);
        using var sound = SoundDevice.Open(runtime.Log);
        var loop = new WindowLoop(runtime, renderer, sound, options, signals);
        try
        {
            return loop.Run() ? 0 : DesktopApp.FailureExitCode;
        }
#pragma warning disable CA1031 // A crash is logged (to the log file too) and ends the run with an exit code.
        catch (Exception e)
#pragma warning restore CA1031
        {
            runtime.Log.Error("The game crashed: " + e);
            return DesktopApp.FailureExitCode;
        }
    }
}
