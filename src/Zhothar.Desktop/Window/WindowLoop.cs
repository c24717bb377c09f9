using Raylib_cs;
using Zhothar.Desktop.Audio;
using Zhothar.Desktop.CommandLine;
using Zhothar.Desktop.Drawing;
using Zhothar.Desktop.Platform;
using Zhothar.Hosting;
using Zhothar.Platform.Runtime;

namespace Zhothar.Desktop.Window;

/// <summary>
/// One frame after another: attention, input, the game's step, its sounds, the drawing. The loop
/// ends when the window is closed, a signal arrives, the game quits itself or the frame limit is
/// reached; every way out goes through the game's quit while the window still exists.
/// </summary>
internal sealed class WindowLoop
{
    private readonly GameRuntime _runtime;
    private readonly FrameRenderer _renderer;
    private readonly SoundDevice? _sound;
    private readonly HostOptions _options;
    private readonly ShutdownSignals _signals;
    private readonly FocusThrottle _focus = new();

    /// <param name="sound">The device to play the game's sounds on; null to run silent.</param>
    public WindowLoop(GameRuntime runtime, FrameRenderer renderer, SoundDevice? sound, HostOptions options, ShutdownSignals signals)
    {
        _runtime = runtime;
        _renderer = renderer;
        _sound = sound;
        _options = options;
        _signals = signals;
    }

    /// <summary>Runs to the end; answers false when a screenshot was asked for and could not be written.</summary>
    public bool Run()
    {
        var fixedFrameTime = _options.FixedFrameTime is { } dt ? (float)dt : (float?)null;
        var limit = _options.FrameLimit;
        var shot = _options.ScreenshotPath;
        var scenario = _options.Scenario;
        var shotWritten = false;
        var shotOk = true;
        long frames = 0;

        while (!Raylib.WindowShouldClose() && !_signals.Requested && !_runtime.HasQuit)
        {
            FollowFocus();
            var letterbox = GameWindow.CurrentLetterbox();
            PointerBridge.Update(_runtime.Pointer, letterbox);
            _runtime.Step(fixedFrameTime ?? Raylib.GetFrameTime());
            if (scenario is not null && ShowcaseScenario.TryApply(_runtime, scenario))
            {
                scenario = null;
            }
            _sound?.PlayQueued(_runtime.Audio);
            frames++;
            var last = frames >= limit;

            Raylib.BeginDrawing();
            _renderer.Draw(letterbox);
            if (last && shot is not null)
            {
                shotOk = WriteScreenshot(shot);
                shotWritten = true;
            }

            Raylib.EndDrawing();
            if (last)
            {
                break;
            }
        }

        if (shot is not null && !shotWritten)
        {
            // Closed, signalled or quit before a frame limit: picture the state the last frame left.
            Raylib.BeginDrawing();
            _renderer.Draw(GameWindow.CurrentLetterbox());
            shotOk = WriteScreenshot(shot);
            Raylib.EndDrawing();
        }

        _runtime.Quit();
        return shotOk;
    }

    private void FollowFocus()
    {
        var change = _focus.Update(Raylib.IsWindowFocused(), Raylib.IsWindowMinimized());
        if (!change.Changed)
        {
            return;
        }

        Raylib.SetTargetFPS(_focus.TargetFramesPerSecond);
        if (change.PauseChanged)
        {
            _runtime.Pause(_focus.IsPaused);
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
