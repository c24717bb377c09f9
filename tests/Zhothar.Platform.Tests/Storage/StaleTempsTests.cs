using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Storage;
using Zhothar.Platform.Tests.Fixtures;

namespace Zhothar.Platform.Tests.Storage;

/// <summary>What a run killed while writing left beside a file is cleared at the next start, and nothing
/// else: not the file, not its other companions, not another file's temporaries, not a folder that happens
/// to carry such a name, and never what a link at such a name points to.</summary>
public sealed class StaleTempsTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "zhothar-stale-" + Guid.NewGuid().ToString("N"));
    private readonly string _outside = Path.Combine(Path.GetTempPath(), "zhothar-stale-target-" + Guid.NewGuid().ToString("N"));

    public StaleTempsTests() => Directory.CreateDirectory(_folder);

    /// <param name="oldMark">The older versions' fixed temporary ending, or null when the file never had one.</param>
    /// <param name="removed">The names expected gone, comma-separated; every other entry stays.</param>
    [UnixTheory]
    [InlineData(null, "settings.ini.tmp-0123456789abcdef,settings.ini.tmp-,settings.ini.tmp-link")]
    [InlineData(".tmp", "settings.ini.tmp-0123456789abcdef,settings.ini.tmp-,settings.ini.tmp-link,settings.ini.tmp")]
    public void Only_files_and_links_named_as_its_temporaries_are_removed(string? oldMark, string removed)
    {
        string[] files =
        [
            "settings.ini", "settings.ini.tmp-0123456789abcdef", "settings.ini.tmp-", "settings.ini.tmp",
            "settings.ini.tmpx", "settings.ini.bak", "other.ini.tmp-0123456789abcdef", "xsettings.ini.tmp-00",
        ];
        foreach (var file in files)
        {
            File.WriteAllText(Path.Combine(_folder, file), file);
        }

        Directory.CreateDirectory(Path.Combine(_folder, "settings.ini.tmp-folder"));
        File.WriteAllText(_outside, "someone else's");
        File.CreateSymbolicLink(Path.Combine(_folder, "settings.ini.tmp-link"), _outside);
        var log = new Log();
        var capture = new CaptureLogSink();
        log.AddSink(capture);

        StaleTemps.Clear(Path.Combine(_folder, "settings.ini"), ".tmp-", oldMark, log);

        var gone = removed.Split(',');
        var expected = files.Append("settings.ini.tmp-folder").Append("settings.ini.tmp-link").Except(gone).Order(StringComparer.Ordinal);
        Assert.Equal(expected, Directory.EnumerateFileSystemEntries(_folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal("someone else's", File.ReadAllText(_outside));
        Assert.Equal(gone.Length, capture.Entries.Count(e => e.Level == LogLevel.Info && e.Message.StartsWith("Removed ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_folder_that_cannot_be_listed_is_a_warning_not_a_throw()
    {
        var log = new Log();
        var capture = new CaptureLogSink();
        log.AddSink(capture);

        StaleTemps.Clear(Path.Combine(_folder, "gone", "settings.ini"), ".tmp-", null, log);
        StaleTemps.Clear("settings\0.ini", ".tmp-", null, log);

        Assert.Equal(2, capture.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.StartsWith("Can't clear the temporary files beside ", StringComparison.Ordinal)));
    }

    public void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        File.Delete(_outside);
    }
}
