using System.Diagnostics;
using Raylib_cs;
using Zhothar.Desktop.Audio;
using Zhothar.Desktop.Diagnostics;
using Zhothar.Desktop.CommandLine;
using Zhothar.Desktop.Drawing;
using Zhothar.Desktop.Drawing.Textures;
using Zhothar.Desktop.Input;
using Zhothar.Desktop.Native;
using Zhothar.Hosting;
using Zhothar.Platform.Runtime;

namespace Zhothar.Desktop.Window;

/// <summary>
/// One frame after another: attention, input, the game's step, its sounds, the drawing. Minimised,
/// a frame is stepped but not drawn: presenting to a window nobody sees can block the loop in the
/// buffer swap for as long as it stays minimised, which would stop production, boosts and the ad's
/// cooldown and leave signals unheard. The loop ends when the window is closed, a signal arrives, the
/// game quits itself or the frame limit is reached; every way out goes through the game's quit while
/// the window still exists.
/// </summary>
internal sealed class WindowLoop
{
    /// <summary>How often, in frames, the monitor's refresh rate is asked again (the window may have moved to another monitor).</summary>
    private const int RefreshRateCheckFrames = 120;

    /// <summary>How much of a frame may go to uploading pictures painted ahead.</summary>
    private static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(6);

    /// <summary>How long a frame to be listed waits for its text's faces and outlines, painted on workers.</summary>
    private static readonly TimeSpan SettleAtMost = TimeSpan.FromSeconds(30);

    private readonly GameRuntime _runtime;
    private readonly GameWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly SoundDevice? _sound;
    private readonly HostOptions _options;
    private readonly ShutdownSignals _signals;
    private readonly InputBridge _input;
    private readonly FocusThrottle _focus = new();
    private readonly CalmPace _calm = new();
    private readonly FramePacer _pacer = new();
    private readonly PresentLog? _presents;
    private int _refreshRate;

    /// <param name="sound">The device to play the game's sounds on; null to run silent.</param>
    public WindowLoop(GameRuntime runtime, GameWindow window, FrameRenderer renderer, SoundDevice? sound, InputBridge input, HostOptions options, ShutdownSignals signals)
    {
        _runtime = runtime;
        _window = window;
        _renderer = renderer;
        _sound = sound;
        _input = input;
        _options = options;
        _signals = signals;
        _presents = options.FrameTimesPath is null ? null : new PresentLog();
    }

    /// <summary>Runs to the end; answers false when a screenshot, a text report or the frame times were asked for and could not be written.</summary>
    public bool Run()
    {
        var fixedFrameTime = _options.FixedFrameTime is { } dt ? (float)dt : (float?)null;
        var limit = _options.FrameLimit;
        var shot = _options.ScreenshotPath;
        var report = _options.TextReportPath;
        var reportWritten = false;
        var reportOk = true;
        var calls = _options.DrawCallsPath;
        var callsWritten = false;
        var callsOk = true;
        var scenario = _options.Scenario;
        var shotWritten = false;
        var shotOk = true;
        long frames = 0;
        var lastStep = Stopwatch.GetTimestamp();

        while (!_signals.Requested && !_runtime.HasQuit && !Raylib.WindowShouldClose())
        {
            var frameStart = Stopwatch.GetTimestamp();
            var stirred = FollowFocus(frames);
            _window.Follow();
            var letterbox = GameWindow.CurrentLetterbox();
            _runtime.Room = letterbox.Room;
            if (_focus.Presents)
            {
                if (_input.Update(_runtime.Pointer, letterbox))
                {
                    _window.ToggleFullscreen();
                }
            }
            else
            {
                _input.Idle(_runtime.Pointer);
            }

            var rate = _calm.FramesPerSecond(
                (double)frameStart / Stopwatch.Frequency,
                stirred || _input.Stirred || Raylib.IsWindowResized(),
                _focus.Attention == WindowAttention.Focused,
                _focus.TargetFramesPerSecond(_refreshRate));

            var measured = (float)Stopwatch.GetElapsedTime(lastStep, frameStart).TotalSeconds;
            lastStep = frameStart;
            _runtime.Step(fixedFrameTime ?? measured);
            if (scenario is not null && ShowcaseScenario.TryApply(_runtime, scenario))
            {
                scenario = null;
            }

            _sound?.PlayQueued(_runtime.Audio);
            frames++;
            var last = frames >= limit;
            if (_focus.Presents)
            {
                // EndDrawing presents and polls the next input; the frame's rate is kept by the pacer.
                _renderer.UploadAhead(UploadBudget);
                if (last && calls is not null)
                {
                    Settle(letterbox);
                }

                Raylib.BeginDrawing();
                _renderer.Measure = last && report is not null ? new TextMeasure() : null;
                _renderer.Tally.Recording = last && calls is not null ? new FrameRecording() : null;
                _renderer.Draw(letterbox);
                if (_renderer.Tally.Recording is { } recording)
                {
                    callsOk = WriteDrawCalls(calls!, recording);
                    callsWritten = true;
                    _renderer.Tally.Recording = null;
                }

                if (_renderer.Measure is { } measure)
                {
                    reportOk = WriteTextReport(report!, measure);
                    reportWritten = true;
                    _renderer.Measure = null;
                }

                if (last && shot is not null)
                {
                    shotOk = WriteScreenshot(shot);
                    shotWritten = true;
                }

                // Waiting here rather than after the present: the input raylib polls right after it is then
                // the freshest the next frame can have.
                _pacer.Wait(rate);
                Raylib.EndDrawing();
                _presents?.Presented();
                if (frames == 1)
                {
                    LaunchClock.Presented(_runtime.Log);
                }
            }
            else
            {
                Raylib.PollInputEvents();
                var frameTime = TimeSpan.FromSeconds(1.0 / FocusThrottle.MinimisedFramesPerSecond);
                _signals.Wait(frameTime - Stopwatch.GetElapsedTime(frameStart));
            }

            if (last)
            {
                break;
            }
        }

        if ((shot is not null && !shotWritten) || (report is not null && !reportWritten) || (calls is not null && !callsWritten))
        {
            // Closed, signalled, quit or minimised before a frame limit: picture the state the last frame left.
            var letterbox = GameWindow.CurrentLetterbox();
            if (calls is not null && !callsWritten)
            {
                Settle(letterbox);
            }

            Raylib.BeginDrawing();
            _renderer.Measure = report is not null && !reportWritten ? new TextMeasure() : null;
            _renderer.Tally.Recording = calls is not null && !callsWritten ? new FrameRecording() : null;
            _renderer.Draw(letterbox);
            if (_renderer.Tally.Recording is { } recording)
            {
                callsOk = WriteDrawCalls(calls!, recording);
                _renderer.Tally.Recording = null;
            }

            if (_renderer.Measure is { } measure)
            {
                reportOk = WriteTextReport(report!, measure);
                _renderer.Measure = null;
            }

            if (shot is not null && !shotWritten)
            {
                shotOk = WriteScreenshot(shot);
            }

            Raylib.EndDrawing();
        }

        _runtime.Quit();
        var timesOk = _presents is null || WriteFrameTimes(_options.FrameTimesPath!, _presents);
        return shotOk && reportOk && callsOk && timesOk;
    }

    /// <summary>Draws the state again, unstepped, until its text is drawn as it will stay (the faces and the outlines
    /// are painted on workers and come when they are done, so which frame has them varies from run to run), and a few
    /// frames at least, so what depends on the frames before (the still layer) is as a steady state has it.</summary>
    private void Settle(Letterbox letterbox)
    {
        var start = Stopwatch.GetTimestamp();
        for (var drawn = 0; drawn < 3 || !_renderer.Settled; drawn++)
        {
            if (Stopwatch.GetElapsedTime(start) > SettleAtMost)
            {
                _runtime.Log.Warning("The text's faces or outlines were still being painted after " + SettleAtMost.TotalSeconds + " s; the listed frame may draw some outlines copy by copy.");
                return;
            }

            _renderer.UploadAhead(UploadBudget);
            Raylib.BeginDrawing();
            _renderer.Draw(letterbox);
            Raylib.EndDrawing();
        }
    }

    /// <summary>Writes the frame's drawing calls, one a line (<see cref="FrameListing"/>).</summary>
    private bool WriteDrawCalls(string path, FrameRecording recording) =>
        WriteOutput("drawing calls", path, () =>
        {
            File.WriteAllText(path, FrameListing.Write(recording, _renderer.NameOf));
            return "Wrote the last frame's " + recording.Count + " drawing calls to '" + path + "'.";
        });

    /// <summary>Follows the window's attention; answers whether it changed, which counts as the player's input.</summary>
    private bool FollowFocus(long frame)
    {
        var change = _focus.Update(Raylib.IsWindowFocused(), Raylib.IsWindowMinimized());
        if (change.PauseChanged)
        {
            _runtime.Pause(_focus.IsPaused);
        }

        if (frame % RefreshRateCheckFrames == 0 && _focus.Presents)
        {
            _refreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        }

        return change.Changed;
    }

    /// <summary>Writes the measure of the frame's text; a report that fails its check is still written, and said in the log.</summary>
    private bool WriteTextReport(string path, TextMeasure measure) =>
        WriteOutput("text report", path, () =>
        {
            var verdict = TextReport.Write(path, measure);
            return "Wrote the measure of the last frame's text to '" + path + "': "
                + (verdict.Passed ? "every line readable, none overlapping." : verdict.TooSmall.Count + " lines too small, " + verdict.Overlaps.Count + " overlaps.");
        });

    private bool WriteFrameTimes(string path, PresentLog presents) =>
        WriteOutput("frame times", path, () =>
        {
            presents.Write(path);
            return "Wrote when each of " + presents.Count + " frames was presented to '" + path + "'.";
        });

    /// <summary>Writes one of the run's files at its end: <paramref name="write"/> writes it and answers the log line that
    /// says so; a file that cannot be written is logged as the <paramref name="what"/> it is, and answered false.</summary>
    private bool WriteOutput(string what, string path, Func<string> write)
    {
        try
        {
            _runtime.Log.Info(write());
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            _runtime.Log.Error("Could not write the " + what + " '" + path + "': " + e.Message);
            return false;
        }
    }

    private bool WriteScreenshot(string path)
    {
        bool ok;
        string? problem = null;
        try
        {
            ok = ScreenCapture.WritePng(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            ok = false;
            problem = e.Message;
        }

        if (ok)
        {
            _runtime.Log.Info("Wrote the last frame to '" + path + "'.");
        }
        else
        {
            _runtime.Log.Error("Could not write the screenshot '" + path + "'" + (problem is null ? "." : ": " + problem));
        }

        return ok;
    }
}
