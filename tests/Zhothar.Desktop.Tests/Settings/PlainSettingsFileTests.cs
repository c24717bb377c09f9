using Zhothar.Desktop.Settings;
using Zhothar.Desktop.Tests.Fixtures;
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Tests.Fixtures;

namespace Zhothar.Desktop.Tests.Settings;

/// <summary>
/// The host's own file in the data folder, settings.ini, is read only when it is a plain file: a link is
/// not followed, a named pipe would block the start for good, a folder cannot be read. It is refused with
/// a word and the game starts with the usual settings.
/// </summary>
public sealed class PlainSettingsFileTests
{
    private static readonly byte[] NotTheSettings = "not the settings"u8.ToArray();

    public static TheoryData<string> Intruders => [.. OddEntries.NotFiles];

    [UnixProcessTheory]
    [MemberData(nameof(Intruders))]
    public void The_settings_file_is_only_read_when_it_is_a_plain_file(string intruder)
    {
        using var folder = new TempFolder();
        OddEntries.Make(intruder, folder.File(SettingsFile.FileName), folder.File("elsewhere.txt"), NotTheSettings);
        var sink = new CaptureLogSink();
        var log = new Log();
        log.AddSink(sink);

        var settings = SettingsFile.Read(folder.File(SettingsFile.FileName), log);

        Assert.Null(WindowPlacement.From(settings, out var damaged));
        Assert.False(damaged);
        Assert.Single(sink.Entries, e => e.Level == LogLevel.Warning);
    }
}
