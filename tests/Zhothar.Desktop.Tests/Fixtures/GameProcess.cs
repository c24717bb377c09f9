using System.Diagnostics;
using System.Text;
using Zhothar.Desktop.Hosting;

namespace Zhothar.Desktop.Tests.Fixtures;

/// <summary>
/// The built game (zhothar-desktop.dll, copied beside the tests) run as a process of its own, its
/// standard output and error gathered as they come, so a test can wait for a line, signal it and read
/// how it ended. A game still running when the test ends is killed.
/// </summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>Logged once the crypt is on screen and the game plays; what a player can first click.</summary>
    public const string CryptUp = "Complex fade-out done, fading out the first cover.";

    /// <summary>Far longer than a start or a quit takes even on a loaded machine; only a hung game reaches it.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly StringBuilder _output = new();
    private readonly Lock _gate = new();
    private readonly List<(string Text, TaskCompletionSource Seen)> _waits = [];

    private GameProcess(Process process) => _process = process;

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    /// <summary>Standard output and error as they came, line by line.</summary>
    public string Output
    {
        get
        {
            lock (_gate)
            {
                return _output.ToString();
            }
        }
    }

    /// <summary>The program that runs the game's library: the one running the tests.</summary>
    public static string Host => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";

    /// <summary>The built game's library, beside the tests.</summary>
    public static string Library => typeof(DesktopApp).Assembly.Location;

    public static GameProcess Start(params string[] args) => StartCommand(Host, [Library, .. args]);

    /// <summary>Runs the game to its end with no display to open a window on (DISPLAY and WAYLAND_DISPLAY unset).</summary>
    public static async Task<(int ExitCode, string Output)> RunWithoutDisplayAsync(params string[] args)
    {
        using var game = Launch(Host, [Library, .. args], withoutDisplay: true);
        var code = await game.WaitForExitAsync();
        return (code, game.Output);
    }

    /// <summary>Any command that ends in running the game: a copy of it, or the game under a shell's limits.</summary>
    public static GameProcess StartCommand(string program, params string[] args) => Launch(program, args, withoutDisplay: false);

    private static GameProcess Launch(string program, string[] args, bool withoutDisplay)
    {
        InheritedSignals.RestoreDefaults();
        var info = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (withoutDisplay)
        {
            _ = info.Environment.Remove("DISPLAY");
            _ = info.Environment.Remove("WAYLAND_DISPLAY");
        }

        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }

        var process = new Process { StartInfo = info };
        var game = new GameProcess(process);
        process.OutputDataReceived += (_, e) => game.OnLine(e.Data);
        process.ErrorDataReceived += (_, e) => game.OnLine(e.Data);
        if (!process.Start())
        {
            throw new InvalidOperationException("the game did not start");
        }

        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return game;
    }

    /// <summary>Runs the game to its end and answers its exit code.</summary>
    public static Task<(int ExitCode, string Output)> RunAsync(params string[] args) => RunCommandAsync(Host, [Library, .. args]);

    /// <summary>Runs the command of <see cref="StartCommand"/> to its end and answers its exit code.</summary>
    public static async Task<(int ExitCode, string Output)> RunCommandAsync(string program, params string[] args)
    {
        using var game = StartCommand(program, args);
        var code = await game.WaitForExitAsync();
        return (code, game.Output);
    }

    /// <summary>Waits for a line of output holding <paramref name="text"/>; fails the test if the game ends or hangs first.</summary>
    public async Task WaitForLineAsync(string text)
    {
        var seen = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (_gate)
        {
            if (_output.ToString().Contains(text, StringComparison.Ordinal))
            {
                return;
            }

            _waits.Add((text, seen));
        }

        var exited = _process.WaitForExitAsync();
        var first = await Task.WhenAny(seen.Task, exited, Task.Delay(Patience));
        Assert.True(first == seen.Task, "the game never said '" + text + "'" + (first == exited ? " before it ended" : " in " + Patience) + ":\n" + Output);
    }

    /// <summary>Waits until the game either ends (true) or says <paramref name="text"/> (false); one that
    /// does neither in <see cref="Patience"/> fails the test.</summary>
    public async Task<bool> EndsBeforeSayingAsync(string text)
    {
        var seen = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (_gate)
        {
            if (_output.ToString().Contains(text, StringComparison.Ordinal))
            {
                return false;
            }

            _waits.Add((text, seen));
        }

        var exited = _process.WaitForExitAsync();
        var first = await Task.WhenAny(seen.Task, exited, Task.Delay(Patience));
        Assert.True(first == seen.Task || first == exited, "the game neither ended nor said '" + text + "' in " + Patience + ":\n" + Output);
        return first == exited;
    }

    /// <summary>Sends a signal by name (INT, TERM, HUP) through the system's kill command.</summary>
    public async Task SignalAsync(string signal)
    {
        var info = new ProcessStartInfo("kill") { UseShellExecute = false };
        info.ArgumentList.Add("-s");
        info.ArgumentList.Add(signal);
        info.ArgumentList.Add(Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        using var kill = Process.Start(info) ?? throw new InvalidOperationException("kill did not start");
        await kill.WaitForExitAsync();
        Assert.True(kill.ExitCode == 0, "kill -s " + signal + " reached the game:\n" + Output);
    }

    /// <summary>The exit code once the game has ended; a game that has not ended in <see cref="Patience"/> fails the test.</summary>
    public async Task<int> WaitForExitAsync()
    {
        using var timeout = new CancellationTokenSource(Patience);
        try
        {
            await _process.WaitForExitAsync(timeout.Token);
        }
        catch (OperationCanceledException)
        {
            Assert.Fail("the game did not end in " + Patience + ":\n" + Output);
        }

        return _process.ExitCode;
    }

    /// <summary>SIGKILL: the game gets no say, as when the system or a player ends it by force.</summary>
    public async Task KillAsync()
    {
        _process.Kill();
        await WaitForExitAsync();
    }

    public void Dispose()
    {
        try
        {
            if (!_process.HasExited)
            {
                _process.Kill();
                _process.WaitForExit(Patience);
            }
        }
        catch (InvalidOperationException)
        {
            // It ended between the check and the kill.
        }

        _process.Dispose();
    }

    private void OnLine(string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (_gate)
        {
            _output.Append(line).Append('\n');
            for (var i = _waits.Count - 1; i >= 0; i--)
            {
                if (line.Contains(_waits[i].Text, StringComparison.Ordinal))
                {
                    _waits[i].Seen.TrySetResult();
                    _waits.RemoveAt(i);
                }
            }
        }
    }
}
