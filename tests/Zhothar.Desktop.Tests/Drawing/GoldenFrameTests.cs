using System.Runtime.CompilerServices;
using System.Text;
using Zhothar.Desktop.Tests.Fixtures;

namespace Zhothar.Desktop.Tests.Drawing;

/// <summary>
/// What the window draws for a few scenarios, call by call: the built game is run in a real window on a
/// virtual display, seeded, at a fixed frame time for a fixed number of frames, and lists its last frame's
/// drawing calls (<c>--draw-calls</c>: each picture by name, rectangles in whole units, tints, blending, the
/// views), which must be the ones kept in <c>Drawing/Golden</c>. A quad moved, dropped, added, tinted or
/// drawn in another order shows as a changed line. When the drawing is meant to change, the kept files are
/// written again by running these tests with <see cref="Regenerate"/> set to 1, and the change is read in
/// their diff before it is committed. Text is set in the machine's own font, so a kept file names the face it
/// was drawn in; on a machine whose face is another, the glyphs' quads are not compared, only the rest.
/// </summary>
public sealed class GoldenFrameTests
{
    public const string Regenerate = "ZHOTHAR_REGENERATE_GOLDEN";

    /// <summary>Lines of difference shown when a frame differs.</summary>
    private const int ShownDifferences = 8;

    [XvfbTheory]
    [InlineData("crypt", "1229x691")]
    [InlineData("store", "1229x691")]
    [InlineData("popup", "1229x691")]
    [InlineData("chest", "1229x691")]
    [InlineData("store", "540x960")]
    public async Task A_scenario_s_frame_draws_the_calls_kept_for_it(string scenario, string window)
    {
        using var folder = new TempFolder();
        var listed = Path.Combine(folder.Root, "calls.txt");
        var (code, output) = await GameProcess.RunCommandAsync("xvfb-run", "-a", "-s", "-screen 0 1366x1000x24", GameProcess.Host, GameProcess.Library,
            "--scenario", scenario, "--seed", "7", "--window", window, "--frames", "400", "--dt", "0.05",
            "--data-dir", Path.Combine(folder.Root, "data"), "--draw-calls", listed);
        Assert.True(code == 0 && File.Exists(listed), "the game did not list its frame (exit code " + code + "):\n" + output);

        var kept = KeptFile(scenario + "-" + window + ".txt");
        var got = FaceLine(output) + "\n" + await File.ReadAllTextAsync(listed);
        if (Environment.GetEnvironmentVariable(Regenerate) == "1")
        {
            Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
            await File.WriteAllTextAsync(kept, got);
            return;
        }

        Assert.True(File.Exists(kept), "No kept frame at '" + kept + "'; run the test with " + Regenerate + "=1 to write it.");
        var want = await File.ReadAllTextAsync(kept);
        if (FirstLine(want) != FirstLine(got))
        {
            // Another face lays out other glyphs; the pictures, fills, blending and views must still be the same.
            want = WithoutGlyphs(want);
            got = WithoutGlyphs(got);
        }

        if (want != got)
        {
            // The drawn listing outlives the test's folder, to be compared whole.
            var drawnCopy = Path.Combine(Path.GetTempPath(), "zhothar-drawn-" + scenario + "-" + window + ".txt");
            await File.WriteAllTextAsync(drawnCopy, got);
            Assert.Fail(Differences(kept, want, got, drawnCopy));
        }
    }

    /// <summary>The face the game said it sets text in, as the listing's first line.</summary>
    private static string FaceLine(string output)
    {
        const string said = "Text is set in ";
        var at = output.IndexOf(said, StringComparison.Ordinal);
        var end = at < 0 ? -1 : output.IndexOfAny(['\n', '\r'], at);
        return at < 0 ? "text in raylib's built-in font" : "text in " + output[(at + said.Length)..(end < 0 ? output.Length : end)].TrimEnd('.');
    }

    private static string FirstLine(string listing) => listing[..Math.Max(0, listing.IndexOf('\n'))];

    private static string WithoutGlyphs(string listing) =>
        string.Join('\n', listing.Split('\n').Skip(1).Where(line => !line.Contains("glyphs ", StringComparison.Ordinal)));

    /// <summary>Where the kept listings are: beside this file, in the source tree, so a regeneration lands where it is committed.</summary>
    private static string KeptFile(string name, [CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "Golden", name);

    private static string Differences(string kept, string want, string got, string drawnCopy)
    {
        var wanted = want.Split('\n');
        var drawn = got.Split('\n');
        var text = new StringBuilder();
        text.Append("The frame's drawing calls differ from '").Append(kept).Append("' (").Append(wanted.Length).Append(" lines kept, ")
            .Append(drawn.Length).Append(" drawn, the whole of it in '").Append(drawnCopy).Append("'). If the change is meant, write the kept files again with\n  ")
            .Append(Regenerate).Append("=1 dotnet test tests/Zhothar.Desktop.Tests --filter GoldenFrameTests\nand read their diff before committing it. First differences:\n");
        var shown = 0;
        for (var i = 0; i < Math.Max(wanted.Length, drawn.Length) && shown < ShownDifferences; i++)
        {
            var w = i < wanted.Length ? wanted[i] : "(nothing)";
            var d = i < drawn.Length ? drawn[i] : "(nothing)";
            if (w != d)
            {
                text.Append("  line ").Append(i + 1).Append(" kept:  ").Append(w).Append('\n')
                    .Append("  line ").Append(i + 1).Append(" drawn: ").Append(d).Append('\n');
                shown++;
            }
        }

        return text.ToString();
    }
}
