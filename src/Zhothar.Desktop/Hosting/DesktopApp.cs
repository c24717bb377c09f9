using System.CommandLine;
using Zhothar.Desktop.CommandLine;
using Zhothar.Desktop.Export;
using Zhothar.Desktop.Platform;
using Zhothar.Desktop.Window;
using Zhothar.Hosting;
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Runtime;

namespace Zhothar.Desktop.Hosting;

/// <summary>From the command line to a finished run: options, data folder and log, signals, then the window or the headless loop
/// (or, asked to export the art, only that).</summary>
internal static class DesktopApp
{
    /// <summary>The exit code of a run that could not start or crashed.</summary>
    public const int FailureExitCode = 1;

    public static int Run(string[] args)
    {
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

        if (!AdGameIdSetting.TryResolve(options.AdGameId, Environment.GetEnvironmentVariable(AdGameIdSetting.EnvironmentVariable), out var adGameId, out var adError))
        {
            return Report(CommandLineOutcome.Failed([adError!]));
        }

        using var logging = HostLogging.Open(options.DataDirectory);
        using var signals = ShutdownSignals.Listen();
        var settings = new GameSettings
        {
            DataFolder = logging.DataFolder,
            LogSinks = logging.Sinks,
            MaxFrameTime = MaxFrameTime(options),
            AdsSupported = !options.NoAds,
            AdGameId = adGameId,
            RandomSeed = options.ReplaySeed,
        };

        return options.Headless
            ? HeadlessRunner.Run(settings, options, signals, logging.Console)
            : WindowRunner.Run(settings, options, signals, logging.Console);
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
