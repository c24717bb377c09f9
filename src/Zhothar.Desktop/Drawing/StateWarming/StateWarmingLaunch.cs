using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Zhothar.Platform.Diagnostics;

namespace Zhothar.Desktop.Drawing.StateWarming;

/// <summary>
/// The game's side of the drawing states' helper (<see cref="StateWarmingHelper"/>), for a launch whose renderer never
/// warmed its states here (<see cref="StateWarmingDecision"/>): started right after the window is made, so that Mesa
/// compiles the states in another process while the loading covers are up, and the window's own warm-up, held back
/// meanwhile, reads them back from the disk cache in a millisecond or so instead of a frame or more each. A helper
/// that cannot start, fails or takes longer than <see cref="Patience"/> costs the player nothing: the window warms
/// itself as before, and the log says why. The helper is killed when the game ends first.
/// </summary>
internal sealed class StateWarmingLaunch : IDisposable
{
    /// <summary>How long the window's warm-up waits for the helper: its 19 steps a frame each must still end well before
    /// the covers lift, some 1.9 s after the first frame.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(1.2);

    private readonly Process? _process;
    private readonly string _markerPath;
    private readonly string _markerText;
    private readonly long _started = Stopwatch.GetTimestamp();
    private readonly string? _problem;
    private string? _lastError;
    private long _ended;
    private volatile bool _exited;
    private bool _reported;
    private bool _marked;

    private StateWarmingLaunch(string markerPath, string markerText)
    {
        _markerPath = markerPath;
        _markerText = markerText;
        try
        {
            _process = Start();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException or PlatformNotSupportedException)
        {
            _problem = "it could not start (" + e.Message + ")";
            _process = null;
        }
    }

    /// <summary>Whether the window's warm-up should still wait: the helper runs and its patience is not spent.</summary>
    public bool HoldsBack => _process is not null && !_exited && Stopwatch.GetElapsedTime(_started) < Patience;

    /// <summary>Whether the helper has ended having compiled every step.</summary>
    public bool Succeeded => _exited && _process is { ExitCode: 0 };

    /// <summary>Starts the helper where it is of use; call on the window's thread with its context current, right
    /// after it is made. Null where nothing is to be done (another renderer, the states warmed before, no cache).</summary>
    public static StateWarmingLaunch? StartIfWanted()
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) || StateWarmingMarker.PathHere() is not { } path)
        {
            return null;
        }

        var (renderer, version) = (GlString(GlEnum.Renderer), GlString(GlEnum.Version));
        var cacheSwitch = StateWarmingDecision.CacheSwitches.Select(Environment.GetEnvironmentVariable).FirstOrDefault(v => v is not null);
        if (!StateWarmingDecision.ShouldStart(renderer, version, StateWarmingMarker.Read(path), cacheSwitch))
        {
            return null;
        }

        return new StateWarmingLaunch(path, StateWarmingDecision.MarkerText(renderer!, version!));
    }

    /// <summary>Says once, when the window's warm-up goes ahead, how the helper did.</summary>
    public void Report(Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (_reported)
        {
            return;
        }

        _reported = true;
        if (_process is null)
        {
            log.Warning("The drawing states' helper did not run: " + _problem + "; the window compiles them itself.");
        }
        else if (!_exited)
        {
            log.Warning("The drawing states' helper had not ended after " + Patience.TotalSeconds.ToString("0.0", CultureInfo.InvariantCulture)
                + " s; the window compiles them itself.");
        }
        else if (_process.ExitCode != 0)
        {
            log.Warning("The drawing states' helper ended with code " + _process.ExitCode.ToString(CultureInfo.InvariantCulture)
                + (_lastError is null ? "" : " (" + _lastError + ")") + "; the window compiles them itself.");
        }
        else
        {
            var seconds = Stopwatch.GetElapsedTime(_started, Interlocked.Read(ref _ended)).TotalSeconds;
            log.Info("The drawing states were compiled by a helper in " + seconds.ToString("0.00", CultureInfo.InvariantCulture) + " s.");
        }
    }

    /// <summary>The window's warm-up has taken every step: this renderer's states are in Mesa's cache, whoever compiled
    /// them. The marker is written off the window's thread.</summary>
    public void WarmedUp(Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (_marked)
        {
            return;
        }

        _marked = true;
        Report(log);
        var (path, text) = (_markerPath, _markerText);
        _ = Task.Run(() =>
        {
            if (!StateWarmingMarker.Write(path, text, out var problem))
            {
                log.Warning("Could not write " + path + " (" + problem + "); the next launch warms the drawing states again.");
            }
        });
    }

    /// <summary>A GL string of the current context, or null.</summary>
    public static unsafe string? GlString(int name)
    {
        if (GlEntryPoints.GetString == null)
        {
            return null;
        }

        var text = GlEntryPoints.GetString(name);
        return text == null ? null : Marshal.PtrToStringUTF8((nint)text);
    }

    public void Dispose()
    {
        if (_process is null)
        {
            return;
        }

        try
        {
            if (!_exited)
            {
                _process.Kill();
            }
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            // It ended by itself meanwhile.
        }

        _process.Dispose();
    }

    private Process Start()
    {
        var info = new ProcessStartInfo
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // Run as `dotnet zhothar-desktop.dll` (as the tests may), the helper is started the same way.
        var host = Environment.ProcessPath ?? throw new InvalidOperationException("the game's own executable is not known");
        info.FileName = host;
        if (string.Equals(Path.GetFileNameWithoutExtension(host), "dotnet", StringComparison.Ordinal))
        {
            info.ArgumentList.Add(typeof(StateWarmingLaunch).Assembly.Location);
        }

        info.ArgumentList.Add(StateWarmingCommand.Option);
        var process = new Process { StartInfo = info, EnableRaisingEvents = true };
        process.ErrorDataReceived += (_, line) =>
        {
            if (!string.IsNullOrWhiteSpace(line.Data))
            {
                _lastError = line.Data;
            }
        };
        process.OutputDataReceived += (_, _) => { };
        process.Exited += (_, _) =>
        {
            Interlocked.Exchange(ref _ended, Stopwatch.GetTimestamp());
            _exited = true;
        };
        process.Start();
        process.StandardInput.Close();
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        return process;
    }
}
