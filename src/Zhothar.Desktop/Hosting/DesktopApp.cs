using System.CommandLine;
using Zhothar.Desktop.CommandLine;
using Zhothar.Desktop.Drawing;
using Zhothar.Desktop.Export;
using Zhothar.Desktop.Platform;
using Zhothar.Desktop.Window;
using Zhothar.Hosting;
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Runtime;

namespace Zhothar.Desktop.Hosting;

/// <summary>From the command line to a finished run: options, signals, the data folder (locked against
/// a second copy) and its log, then the window or the headless loop (or, asked to export the art,
/// only that).</summary>
internal static class DesktopApp
{
    /// <summary>A desktop addition: a kill or a power cut loses at most this much play.</summary>
    public const float AutosaveSeconds = 60f;

    public static int Run(string[] args)
    {
        // Before anything asks for a culture: without ICU the runtime would abort at the first one, and the
        // console's own start asks one (for the terminal's encoding), so the message goes to descriptor 2 as bytes.
        if (IcuProbe.WhyMissing() is { } noIcu)
        {
            using var error = new FileStream(new Microsoft.Win32.SafeHandles.SafeFileHandle(2, ownsHandle: false), FileAccess.Write, 1);
            error.Write(System.Text.Encoding.UTF8.GetBytes(RootCommand.ExecutableName + ": " + noIcu + "\n"));
            return ExitCodes.NoWindow;
        }

        // What opening a window waits for (the display's answer, the icon) starts before the command line is
        // read, which takes 20 to 30 ms, and after the heap's arenas are limited, so its workers start none of
        // their own. A run that opens no window (headless, the art's export, the save's print, help) starts no
        // worker and keeps the heap as it comes, so a headless soak's memory figures stay the game's alone.
        WindowPreparation? preparing = null;
        if (HostCommandLine.MayOpenWindow(args))
        {
            NativeHeap.KeepArenasFew();
            preparing = WindowPreparation.Start();
        }

        var outcome = HostCommandLine.Parse(args);
        if (!outcome.ShouldRun)
        {
            return Report(outcome);
        }

        var options = outcome.Options!;
        if (options.ExportArtDirectory is { } artFolder)
        {
            return ArtExport.Run(artFolder, Console.Out, Console.Error);
        }

        if (options.PrintSave)
        {
            return SavePrinter.Run(options.DataDirectory, Console.Out, Console.Error);
        }

        if (!AdGameIdSetting.TryResolve(options.AdGameId, Environment.GetEnvironmentVariable(AdGameIdSetting.EnvironmentVariable), out var adGameId, out var adError))
        {
            return Report(CommandLineOutcome.Failed([adError!]));
        }

        // Whether the display can take a window is asked while the data folder is settled.
        preparing = options.Headless ? null : preparing ?? WindowPreparation.Start();

        // Signals are heard from here on: one that comes while the game starts still ends it through its quit.
        using var signals = ShutdownSignals.Listen();
        using var folder = DataFolderSession.Open(options.DataDirectory);
        if (folder.InUse is { } busy)
        {
            return RefuseFolderInUse(busy, options, folder.Console, signals);
        }

        var settings = new GameSettings
        {
            DataFolder = folder.DataFolder,
            LogSinks = folder.Sinks,
            MaxFrameTime = MaxFrameTime(options),
            AdsSupported = !options.NoAds,
            AdGameId = adGameId,
            RandomSeed = options.ReplaySeed,
            AutosaveSeconds = AutosaveSeconds,
            UnusableDataFolder = folder.UnusableFolder,
            SavingOff = folder.SavingOff,
            SaveGuard = folder.SaveGuard,
            DataFolderProblem = folder.Problem,
        };

        return options.Headless
            ? HeadlessRunner.Run(settings, options, signals, folder.Console)
            : WindowRunner.Run(settings, options, signals, folder.Console, preparing);
    }

    /// <summary>Boots the game, reporting a failure on the console instead of crashing.</summary>
    public static GameRuntime? TryBoot(GameSettings settings, ILogSink console)
    {
        ArgumentNullException.ThrowIfNull(console);
        try
        {
            return ZhotharGame.Boot(settings);
        }
#pragma warning disable CA1031 // Whatever the game throws while booting, the player gets a message and an exit code.
        catch (Exception e)
#pragma warning restore CA1031
        {
            console.Write(LogLevel.Error, "The game could not start: " + e);
            return null;
        }
    }

    /// <summary>Says which folder is in use, on standard error and, for a player who has no terminal, in a window.</summary>
    private static int RefuseFolderInUse(string folder, HostOptions options, ILogSink console, ShutdownSignals signals)
    {
        var message = "The data folder '" + folder + "' is in use by another copy of the game, so this one does not start. "
            + "Switch to the one that is running, or give this one another folder with --data-dir DIR.";
        console.Write(LogLevel.Error, message);
        if (!options.Headless && options.FrameLimit is null)
        {
            var log = new Log();
            log.AddSink(console);
            NoticeWindow.Show("Zhothar is already running", message, log, signals);
        }

        return ExitCodes.DataFolderInUse;
    }

    private static int Report(CommandLineOutcome outcome)
    {
        if (outcome.Output.Length > 0)
        {
            Console.Out.Write(outcome.Output);
        }

        foreach (var error in outcome.Errors)
        {
            Console.Error.WriteLine(RootCommand.ExecutableName + ": " + error);
        }

        if (outcome.Errors.Count > 0)
        {
            Console.Error.WriteLine("Run '" + RootCommand.ExecutableName + " --help' to see the options.");
        }

        return outcome.ExitCode;
    }

    /// <summary>A fixed frame longer than the usual cap is credited whole: the player asked for it.</summary>
    private static float MaxFrameTime(HostOptions options) =>
        options.FixedFrameTime is { } dt ? MathF.Max(FrameClock.DefaultMaxFrameTime, (float)dt) : FrameClock.DefaultMaxFrameTime;
}
