using System.Diagnostics;
using Zhothar.Desktop.CommandLine;
using Zhothar.Desktop.Native;
using Zhothar.Hosting;
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Runtime;

namespace Zhothar.Desktop.Hosting;

/// <summary>
/// The game without a window: fixed frames, no drawing. With a frame limit it runs flat out (a
/// script wants the answer now); without one it keeps to the wall clock, so an hour of running is
/// an hour of game time, until SIGINT, SIGTERM or SIGHUP.
/// </summary>
internal static class HeadlessRunner
{
    /// <summary>How far behind the wall clock the paced loop may fall before it stops trying to catch up.</summary>
    private const double MaxLagSeconds = 1.0;

    public static int Run(GameSettings settings, HostOptions options, ShutdownSignals signals, ILogSink console)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(signals);
        var runtime = DesktopApp.TryBoot(settings, console);
        if (runtime is null)
        {
            return ExitCodes.Failure;
        }

        if (options.SoakFrames is { } soakFrames)
        {
            var report = global::Zhothar.Hosting.Autoplay.SoakRun.Run(runtime, options.ReplaySeed ?? HostOptions.DefaultSoakSeed, soakFrames, (float)options.HeadlessFrameTime, checkMemory: true, () => signals.Requested);
            Console.Out.Write(report.ToString());
            runtime.Quit();
            return report.Passed ? ExitCodes.Success : ExitCodes.Failure;
        }

        try
        {
            Loop(runtime, options, signals);
        }
#pragma warning disable CA1031 // A crash is logged (to the log file too) and ends the run with an exit code.
        catch (Exception e)
#pragma warning restore CA1031
        {
            runtime.Log.Error("The game crashed: " + e);
            return ExitCodes.Failure;
        }

        runtime.Quit();
        return 0;
    }

    private static void Loop(GameRuntime runtime, HostOptions options, ShutdownSignals signals)
    {
        var dt = (float)options.HeadlessFrameTime;
        var limit = options.FrameLimit;
        var clock = limit is null ? Stopwatch.StartNew() : null;
        var due = 0.0;
        long frames = 0;
        var scenario = options.Scenario;
        var player = options.AutoplaySeed is { } seed ? new global::Zhothar.Hosting.Autoplay.Autoplayer(runtime, seed, dt) : null;
        while (!signals.Requested && !runtime.HasQuit && (limit is null || frames < limit))
        {
            if (player is null)
            {
                runtime.Step(dt);
            }
            else
            {
                player.Step();
            }

            if (scenario is not null && global::Zhothar.Hosting.ShowcaseScenario.TryApply(runtime, scenario))
            {
                scenario = null;
            }
            frames++;
            if (clock is null)
            {
                continue;
            }

            due += dt;
            var ahead = due - clock.Elapsed.TotalSeconds;
            if (ahead > 0)
            {
                signals.Wait(TimeSpan.FromSeconds(ahead));
            }
            else if (ahead < -MaxLagSeconds)
            {
                due = clock.Elapsed.TotalSeconds;
            }
        }
    }
}
