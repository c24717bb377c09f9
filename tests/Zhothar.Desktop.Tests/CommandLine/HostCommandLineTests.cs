using Zhothar.Desktop.CommandLine;

namespace Zhothar.Desktop.Tests.CommandLine;

/// <summary>
/// Every way of starting the game a player or a script is likely to type, and what it comes to: the
/// options to run with, or an exit code with the words that explain it. Mistakes exit 2 before anything
/// is touched, so a wrong combination must be refused here rather than half-run.
/// </summary>
public sealed class HostCommandLineTests
{
    private const int Usage = 2;

    public static TheoryData<string[], int, string?, object?> Cases => new()
    {
        { [], 0, null, new HostOptions() },
        { ["--help"], 0, "3  another copy of the game is using the data folder", null },
        { ["--data-dir", ""], Usage, "'--data-dir' needs a folder", null },
        { ["--dt", "0"], Usage, "from 0.0001 to 86400", null },
        { ["--dt", "-1"], Usage, "from 0.0001 to 86400", null },
        { ["--dt", "abc"], Usage, "got 'abc'", null },
        // Frame times the game's single-precision clock cannot use: one rounds to nothing, one to infinity.
        { ["--dt", "1e-50"], Usage, "got '1e-50'", null },
        { ["--dt", "1e39"], Usage, "got '1e39'", null },
        { ["--dt", "NaN"], Usage, "got 'NaN'", null },
        { ["--dt", "86401"], Usage, "got '86401'", null },
        { ["--dt", "0.05"], 0, null, new HostOptions { FixedFrameTime = 0.05 } },
        // The ends of the range, held against the value as typed, not as single precision rounds it.
        { ["--dt", "86400.001"], Usage, "got '86400.001'", null },
        { ["--dt", "0.00009"], Usage, "got '0.00009'", null },
        { ["--dt", "0.0000999999"], Usage, "got '0.0000999999'", null },
        { ["--dt", "86400"], 0, null, new HostOptions { FixedFrameTime = 86400 } },
        { ["--dt", "0.0001"], 0, null, new HostOptions { FixedFrameTime = 0.0001 } },
        { ["--frames", "0"], Usage, "'--frames' expects a whole number of frames", null },
        { ["--frames", "10"], 0, null, new HostOptions { FrameLimit = 10 } },
        { ["--window", "100x100"], Usage, "got '100x100'", null },
        { ["--window", "1600x900"], 0, null, new HostOptions { WindowSize = new WindowSize(1600, 900) } },
        { ["--window", "1600X900"], Usage, "got '1600X900'", null },
        { ["--window", "16385x900"], Usage, "got '16385x900'", null },
        { ["--window", "1600x900", "--headless"], Usage, "cannot be used with '--headless'", null },
        { ["--screenshot", "shot.jpg"], Usage, "ending in .png", null },
        { ["--screenshot", "shot.png", "--headless"], Usage, "'--screenshot' needs a window", null },
        { ["--frame-times", "times.txt"], 0, null, new HostOptions { FrameTimesPath = "times.txt" } },
        { ["--frame-times", ""], Usage, "'--frame-times' needs a file name", null },
        { ["--frame-times", "times.txt", "--headless"], Usage, "'--frame-times' times the window's presented frames", null },
        { ["--export-art", "art", "--frame-times", "times.txt"], Usage, "only paints the sprites", null },
        { ["--export-art", "art"], 0, null, new HostOptions { ExportArtDirectory = "art" } },
        { ["--export-art", "art", "--scenario", "crypt"], Usage, "only paints the sprites", null },
        { ["--export-art", "art", "--headless"], Usage, "only paints the sprites", null },
        { ["--export-art", "art", "--autoplay", "1"], Usage, "only paints the sprites", null },
        { ["--autoplay", "1"], Usage, "use them with '--headless'", null },
        { ["--soak", "100"], Usage, "use them with '--headless'", null },
        { ["--headless", "--soak", "0"], Usage, "'--soak' expects a whole number of frames", null },
        { ["--headless", "--autoplay", "7"], 0, null, new HostOptions { Headless = true, AutoplaySeed = 7 } },
        { ["--scenario", "nosuch"], Usage, "nosuch", null },
        { ["--print-save", "--data-dir", "saves"], 0, null, new HostOptions { PrintSave = true, DataDirectory = "saves" } },
        { ["--print-save", "--headless"], Usage, "goes with '--data-dir' alone", null },
        { ["--fullscreen"], Usage, "--fullscreen", null },
    };

    /// <param name="options">The options it runs with (all of them, so no other option is set by accident); null when it does not run.</param>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_command_line_runs_with_exactly_its_options_or_exits_with_a_reason(string[] args, int exitCode, string? fragment, object? options)
    {
        var outcome = HostCommandLine.Parse(args);

        Assert.Equal(options, outcome.Options);
        Assert.Equal(options is not null, outcome.ShouldRun);
        Assert.Equal(exitCode, outcome.ExitCode);
        if (exitCode == Usage)
        {
            Assert.NotEmpty(outcome.Errors);
        }
        else
        {
            Assert.Empty(outcome.Errors);
        }

        if (fragment is not null)
        {
            Assert.Contains(fragment, outcome.Output + string.Join('\n', outcome.Errors), StringComparison.Ordinal);
        }
    }

    /// <summary>The window's preparation starts before the command line is parsed: never for a run that opens no
    /// window (a headless soak measures the game's memory alone), always for one that does.</summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_window_is_prepared_ahead_exactly_for_the_runs_that_open_one(string[] args, int exitCode, string? fragment, object? options)
    {
        _ = exitCode;
        _ = fragment;
        var opensWindow = options is HostOptions { Headless: false, ExportArtDirectory: null, PrintSave: false } && Array.IndexOf(args, "--help") < 0;
        if (options is not null || args is ["--help"])
        {
            Assert.Equal(opensWindow, HostCommandLine.MayOpenWindow(args));
        }
    }
}
