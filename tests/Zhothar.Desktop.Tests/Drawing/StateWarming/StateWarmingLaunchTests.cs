using Zhothar.Desktop.Drawing.StateWarming;
using Zhothar.Desktop.Tests.Fixtures;

namespace Zhothar.Desktop.Tests.Drawing.StateWarming;

/// <summary>
/// A first launch under the software rasteriser starts the helper, which ends (by itself or with the game), and leaves
/// the marker naming the renderer; the next launch with the same cache folder starts none. Under xvfb-run with a cache
/// folder of the test's own, so neither Mesa's cache nor the marker of another run is seen.
/// </summary>
public sealed class StateWarmingLaunchTests
{
    private const string Outcome = "The drawing states";

    [XvfbTheory]
    [InlineData("--frames", "200")]
    public async Task A_first_launch_s_helper_runs_and_ends_and_the_next_launch_starts_none(string framesOption, string frames)
    {
        using var folder = new TempFolder();
        var cache = Path.Combine(folder.Root, "cache");

        var first = await Launch(cache, Path.Combine(folder.Root, "data"), framesOption, frames);
        Assert.True(first.Code == 0, "the first launch ended with " + first.Code + ":\n" + first.Output);
        Assert.Contains(Outcome, first.Output, StringComparison.Ordinal);
        Assert.Empty(HelpersOf(cache));
        var marker = File.ReadAllText(Path.Combine(cache, "zhothar", StateWarmingMarker.FileName));
        Assert.Contains("llvmpipe", marker, StringComparison.Ordinal);

        var second = await Launch(cache, Path.Combine(folder.Root, "data"), framesOption, frames);
        Assert.True(second.Code == 0, "the second launch ended with " + second.Code + ":\n" + second.Output);
        Assert.DoesNotContain(Outcome, second.Output, StringComparison.Ordinal);
        Assert.Empty(HelpersOf(cache));
    }

    private static Task<(int Code, string Output)> Launch(string cache, string data, params string[] args) =>
        GameProcess.RunCommandAsync("xvfb-run", ["-a", "-s", "-screen 0 1366x768x24", "env", "XDG_CACHE_HOME=" + cache,
            GameProcess.Host, GameProcess.Library, "--data-dir", data, .. args]);

    /// <summary>Live helpers started with this cache folder: their command line names the option, their environment the folder.</summary>
    private static List<string> HelpersOf(string cache)
    {
        var found = new List<string>();
        foreach (var process in Directory.EnumerateDirectories("/proc"))
        {
            try
            {
                var commandLine = File.ReadAllText(Path.Combine(process, "cmdline"));
                var environment = File.ReadAllText(Path.Combine(process, "environ"));
                if (commandLine.Contains(StateWarmingCommand.Option, StringComparison.Ordinal)
                    && environment.Split('\0').Contains("XDG_CACHE_HOME=" + cache))
                {
                    found.Add(process + ": " + commandLine.Replace('\0', ' '));
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Not a process, or one that ended meanwhile.
            }
        }

        return found;
    }
}
