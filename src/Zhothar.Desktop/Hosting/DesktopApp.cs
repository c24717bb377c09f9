using System.CommandLine;
using Zhothar.Desktop.CommandLine;
using Zhothar.Desktop.Drawing;
using Zhothar.Desktop.Export;
using Zhothar.Desktop.Native;
using Zhothar.Desktop.Window;
using Zhothar.Hosting;
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.Storage;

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

        // A run that opens no window (headless, the art's export, the save's print, help) starts no worker and
        // keeps the heap as it comes, so a headless soak's memory figures stay the game's alone.
        if (!HostCommandLine.MayOpenWindow(args))
        {
            return Settle(args, null).Finish(false);
        }

        // The heap's arenas are limited first, so the workers below start none of their own. Making the window
        // (the GL driver's start) is the longest step before the first frame, and only this thread may do it: it
        // is made, hidden, while a worker reads the command line, settles the data
        // folder, reads the settings and starts the game's boot, which took their turns before it.
        NativeHeap.KeepArenasFew();
        var preparing = WindowPreparation.Start();
        var settling = Task.Run(() => Settle(args, preparing));
        var made = GameWindow.MakeEarly(preparing);
        var (opensWindow, finish) = settling.GetAwaiter().GetResult();
        if (made && !opensWindow)
        {
            GameWindow.Unmake();
        }

        return finish(made);
    }

    /// <summary>Everything from the command line to the run it asks for, short of its window: what is left to do
    /// on the window's thread (given whether the window was made early), and whether it is the window's run; any
    /// other run is left to do once an early window is closed again.</summary>
    private static (bool OpensWindow, Func<bool, int> Finish) Settle(string[] args, WindowPreparation? preparing)
    {
        var outcome = HostCommandLine.Parse(args);
        if (!outcome.ShouldRun)
        {
            return (false, _ => Report(outcome));
        }

        var options = outcome.Options!;
        if (options.ExportArtDirectory is { } artFolder)
        {
            return (false, _ => ArtExport.Run(artFolder, Console.Out, Console.Error));
        }

        if (options.PrintSave)
        {
            return (false, _ => SavePrinter.Run(options.DataDirectory, Console.Out, Console.Error));
        }

        if (!AdGameIdSetting.TryResolve(options.AdGameId, Environment.GetEnvironmentVariable(AdGameIdSetting.EnvironmentVariable), out var adGameId, out var adError))
        {
            return (false, _ => Report(CommandLineOutcome.Failed([adError!])));
        }

        // Whether the display can take a window is asked while the data folder is settled.
        preparing = options.Headless ? null : preparing ?? WindowPreparation.Start();

        // Signals are heard from here on: one that comes while the game starts still ends it through its quit.
        var signals = ShutdownSignals.Listen();
        DataFolderSession folder;
        try
        {
            folder = DataFolderSession.Open(options.DataDirectory);
        }
        catch
        {
            signals.Dispose();
            throw;
        }

        if (folder.InUse is { } busy)
        {
            return (false, _ => Finally(signals, folder, () => RefuseFolderInUse(busy, options, folder.Console, signals)));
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

        if (options.Headless)
        {
            return (false, _ => Finally(signals, folder, () => HeadlessRunner.Run(settings, options, signals, folder.Console)));
        }

        var start = WindowRunner.Prepare(settings, folder.Console, preparing!);
        return (true, made => Finally(signals, folder, () => WindowRunner.Run(start, options, signals, folder.Console, preparing!, made)));
    }

    /// <summary>Runs what is left, then lets the data folder go and stops hearing signals, in that order.</summary>
    private static int Finally(ShutdownSignals signals, DataFolderSession folder, Func<int> run)
    {
        using (signals)
        using (folder)
        {
            return run();
        }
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
