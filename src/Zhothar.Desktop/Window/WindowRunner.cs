using Zhothar.Desktop.Audio;
using Zhothar.Desktop.CommandLine;
using Zhothar.Desktop.Drawing;
using Zhothar.Desktop.Drawing.Textures;
using Zhothar.Desktop.Fonts;
using Zhothar.Desktop.Hosting;
using Zhothar.Desktop.Input;
using Zhothar.Desktop.Native;
using Zhothar.Desktop.Settings;
using Zhothar.Hosting;
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Runtime;

namespace Zhothar.Desktop.Window;

/// <summary>Opens the window where the last run left it, boots the game into it, opens the sound device,
/// runs the loop and tears down in the right order: the game quits, the window's place is kept, then
/// textures and fonts, the sounds and the device, and the window. What needs no window (the game's boot,
/// the sound device, the fonts) is done on workers while the window opens, and the first frame is on
/// screen before the textures are.</summary>
internal static class WindowRunner
{
    /// <summary>What needs no window, on any thread: the settings read, and, where the display can take a
    /// window, the fonts and the game's boot started on workers.</summary>
    public static WindowStart Prepare(GameSettings settings, ILogSink console, WindowPreparation prepared)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(console);
        ArgumentNullException.ThrowIfNull(prepared);
        var hostLog = new Log();
        foreach (var sink in settings.LogSinks)
        {
            hostLog.AddSink(sink);
        }

        var settingsPath = settings.DataFolder is { } folder ? folder + SettingsFile.FileName : null;
        if (settingsPath is not null && settings.SavingOff is null)
        {
            SettingsFile.ClearStaleTemps(settingsPath, hostLog);
        }

        var desktopSettings = settingsPath is null ? new SettingsFile() : SettingsFile.Read(settingsPath, hostLog);
        var saved = WindowPlacement.From(desktopSettings, out var damaged);
        if (damaged)
        {
            hostLog.Warning("The window's place in " + settingsPath + " does not read; the window opens at its usual size.");
        }
        else if (saved is { IsBeyondAnyScreen: true } absurd)
        {
            hostLog.Warning("The window's place in " + settingsPath + " (" + absurd.Width + "x" + absurd.Height + " at " + absurd.X + "," + absurd.Y
                + ") is beyond any screen; the window opens at a size and place that fit, kept there at exit.");
        }

        settings = settings with { NumberNotation = KeptChoices.Notation.From(desktopSettings, out var badNotation) };
        if (badNotation)
        {
            hostLog.Warning("The notation in " + settingsPath + " is none of " + string.Join(", ", Zhothar.UI.NumberNotationChoice.SettingNames) + "; amounts are written in full.");
        }

        settings = settings with { SoundEffects = KeptChoices.Sound.From(desktopSettings, out var badSound) };
        if (badSound)
        {
            hostLog.Warning("The sound switch in " + settingsPath + " (" + KeptChoices.Sound.Key + ") is neither on nor off; the sound effects are on.");
        }

        // Nothing is started for a display that cannot take a window.
        if (prepared.WhyNoWindow(out _) is { } noDisplay)
        {
            return new WindowStart(settings, hostLog, settingsPath, desktopSettings, saved, noDisplay, null, null);
        }

        // The faces need no window: they are rasterised on a worker while the window opens.
        var fonts = FontSet.StartLoading(hostLog);
        var booting = Task.Run(() => Boot(settings, console));
        return new WindowStart(settings, hostLog, settingsPath, desktopSettings, saved, null, fonts, booting);
    }

    /// <param name="prepared">The display's answer and the icon, started as soon as a window was known to be wanted.</param>
    /// <param name="made">Whether the window was made early, hidden (<see cref="GameWindow.MakeEarly"/>).</param>
    public static int Run(WindowStart start, HostOptions options, ShutdownSignals signals, ILogSink console, WindowPreparation prepared, bool made)
    {
        ArgumentNullException.ThrowIfNull(start);
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(console);
        if (start.NoDisplay is { } noDisplay)
        {
            return NoWindow(noDisplay, console);
        }

        var (settings, hostLog, settingsPath, desktopSettings, saved) = (start.Settings, start.HostLog, start.SettingsPath, start.DesktopSettings, start.Saved);
        var fonts = start.Fonts!;
        var booting = start.Booting!;
        using var window = GameWindow.Open(options.WindowSize, saved, out var problem, prepared: prepared, made: made);
        var (runtime, device, painter) = booting.GetAwaiter().GetResult();
        using var sound = device;
        using var prepainter = painter;
        if (window is null)
        {
            fonts.Dispose();
            return NoWindow(problem, console);
        }

        if (runtime is null)
        {
            fonts.Dispose();
            return ExitCodes.Failure;
        }

        // A fixed frame time fades the covers in visibly on the first step: then that step's frame is the first.
        if (options.FixedFrameTime is null && FirstFrame.TryPresent(runtime))
        {
            LaunchClock.Presented(runtime.Log);
        }

        CodeWarmUp.Start();

        using var renderer = new FrameRenderer(runtime, prepainter, fonts);
        using var input = new InputBridge();
        var loop = new WindowLoop(runtime, window, renderer, sound, input, options, signals);
        int code;
        try
        {
            code = loop.Run() ? ExitCodes.Success : ExitCodes.Failure;
        }
#pragma warning disable CA1031 // A crash is logged (to the log file too) and ends the run with an exit code.
        catch (Exception e)
#pragma warning restore CA1031
        {
            runtime.Log.Error("The game crashed: " + e);
            code = ExitCodes.Failure;
        }

        // A size asked for on the command line is that run's alone; the player's own placement stays.
        // The notation and the sound switch chosen in the options are kept either way, when they changed.
        // A folder that takes no files is not written to at all, nor one this run no longer holds.
        var notation = Zhothar.UI.NumberNotationChoice.Of(runtime).Notation;
        var notationChanged = notation != settings.NumberNotation;
        var soundEffects = Zhothar.UI.SoundEffectsChoice.Of(runtime).On;
        var soundChanged = soundEffects != settings.SoundEffects;
        if (settingsPath is not null && (options.WindowSize is null || notationChanged || soundChanged) && settings.SavingOff is null
            && settings.SaveGuard?.Invoke() is null)
        {
            if (options.WindowSize is null)
            {
                window.Placement.WriteTo(desktopSettings);
            }

            if (notationChanged || desktopSettings.Get(KeptChoices.Notation.Key) is not null)
            {
                KeptChoices.Notation.WriteTo(desktopSettings, notation);
            }

            if (soundChanged || desktopSettings.Get(KeptChoices.Sound.Key) is not null)
            {
                KeptChoices.Sound.WriteTo(desktopSettings, soundEffects);
            }

            if (!desktopSettings.Write(settingsPath, out var writeProblem))
            {
                hostLog.Warning("The window's place and the options could not be kept in " + settingsPath + ": " + writeProblem);
            }
        }

        return code;
    }

    private static int NoWindow(string? problem, ILogSink console)
    {
        console.Write(LogLevel.Error, "No window could be opened: " + problem + ". Use --headless to run without one.");
        return ExitCodes.NoWindow;
    }

    /// <summary>The game, the painting of its pictures and the sound device need no window; each is ready
    /// before the loop's first frame.</summary>
    private static (GameRuntime? Runtime, SoundDevice? Sound, SpritePrepainter? Prepainter) Boot(GameSettings settings, ILogSink console)
    {
        var runtime = DesktopApp.TryBoot(settings, console);
        if (runtime is null)
        {
            return (null, null, null);
        }

        // Painting every picture ahead on other cores from the moment the game is booted, while raylib
        // opens the window and the covers are up, keeps it off the frames (the loading cover, painted
        // first, is on the very first of them); kept on disk for this build, the pictures wait there
        // rather than in memory, and the next launch only reads them.
        try
        {
            var prepainter = WindowPainters.Start(runtime.Sprites.All, SpriteCacheFolder.ForThisBuild(runtime.Log));
            return (runtime, SoundDevice.Open(runtime.Log), prepainter);
        }
        catch (Exception e) when (e is OutOfMemoryException or TaskSchedulerException or IOException)
        {
            // A machine out of threads or descriptors: the save is not loaded yet, so nothing is lost by stopping here.
            runtime.Log.Error("The game could not start: " + e);
            return (null, null, null);
        }
    }
}
