/*
 * Follows settings.ini through its two layers: SettingsFile turns text into keys and values, and
 * WindowPlacement and KeptChoices turn those values into typed choices. Parse reports a malformed
 * line by number, with 0 for none, while the From methods report a well-formed value they can't
 * use through their damaged flag. Tests of Read and Write use a temporary folder and count log
 * entries through Capture; the others parse text in memory. Keeping the two kinds of damage apart
 * matters when changing either layer, since a bad line costs the whole file but a bad value only
 * its own choice.
 */
using System.Globalization;
using System.Text;
using Zhothar.Desktop.Settings;
using Zhothar.Desktop.Tests.Fixtures;
using Zhothar.Platform.Diagnostics;

namespace Zhothar.Desktop.Tests.Settings;

/// <summary>
/// settings.ini is a convenience: a missing one is the usual settings, a damaged one is dropped whole
/// with one warning (never half-read, never a reason not to start), and writing it back keeps what a
/// later version of the game put there.
/// </summary>
public sealed class SettingsFileTests
{
    /// <summary>
    /// A complete, valid placement, put ahead of the damage so that a reader keeping the lines
    /// before a bad one would be caught.
    /// </summary>
    private const string Placed = "window.width = 500\nwindow.height = 900\nwindow.x = 10\nwindow.y = 20\n";

    /// <summary>
    /// The binary row holds 0xFF and 0xC0, which can't occur in valid UTF-8. The last row has only
    /// well-formed comment lines, 2000 of 35 bytes or 70,000 in all, so size is its one fault.
    /// </summary>
    public static TheoryData<string, byte[]> Damaged => new()
    {
        { "a line that is not a setting", Encoding.UTF8.GetBytes(Placed + "this is not a setting\n") },
        { "a key with a space", Encoding.UTF8.GetBytes(Placed + "window width = 3\n") },
        { "binary bytes", [.. Encoding.UTF8.GetBytes(Placed), 0xFF, 0xC0, 0x00, 0x81, (byte)'\n'] },
        { "larger than any settings file", Encoding.UTF8.GetBytes(Placed + string.Concat(Enumerable.Repeat("# padding of a file that has grown\n", 2000))) },
    };

    [Fact]
    public void A_missing_file_gives_the_usual_settings_without_a_word()
    {
        using var folder = new TempFolder();
        var (log, sink) = Capture();

        var settings = SettingsFile.Read(folder.File(SettingsFile.FileName), log);

        // From gives null both for no placement and for a spoiled one; the flag alone tells them
        // apart.
        Assert.Null(WindowPlacement.From(settings, out var damaged));
        Assert.False(damaged);
        Assert.Empty(sink.Entries);
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_file_is_ignored_whole_with_one_warning(string damage, byte[] bytes)
    {
        using var folder = new TempFolder();
        var path = folder.File(SettingsFile.FileName);
        File.WriteAllBytes(path, bytes);
        var (log, sink) = Capture();

        var settings = SettingsFile.Read(path, log);

        // The width is the first line of the file, well before the damage, so finding it null
        // shows that values already read were dropped too.
        Assert.True(settings.Get("window.width") is null, damage + ": nothing of it is kept");
        var warning = Assert.Single(sink.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        // The path in the message tells a player which file was ignored.
        Assert.Contains(path, warning.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Written_and_read_back_every_value_is_kept_with_the_keys_this_version_does_not_know()
    {
        using var folder = new TempFolder();
        var path = folder.File(SettingsFile.FileName);
        var (log, sink) = Capture();
        // The value "a = b" shows that a line splits at its first equals sign, and the other key
        // that hyphens, digits, dots and underscores are allowed in a name.
        var first = SettingsFile.Parse("# from a later version\nsound.volume = 0.25\nlanguage-2.name_x = a = b\n", out var badLine);
        Assert.Equal(0, badLine);
        // A negative x is a real position, as on a monitor left of the main one, so the sign has
        // to survive the round trip.
        var placement = new WindowPlacement(-1500, 40, 720, 1280, Fullscreen: true);
        // The placement goes into the same object that was parsed; writing from a new one would
        // lose the unknown keys checked below.
        placement.WriteTo(first);

        Assert.True(first.Write(path, out var problem), problem);
        var again = SettingsFile.Read(path, log);

        Assert.Equal(placement, WindowPlacement.From(again, out var damaged));
        Assert.False(damaged);
        Assert.Equal("0.25", again.Get("sound.volume"));
        Assert.Equal("a = b", again.Get("language-2.name_x"));
        Assert.Empty(sink.Entries);
        Assert.False(File.Exists(path + ".tmp"), "the temporary file was renamed into place");
    }

    /// <summary>Where the file cannot go, the write says why and throws nothing, and leaves no temporary behind.</summary>
    [Theory]
    [InlineData("a folder that is gone")]
    [InlineData("a folder that is a file")]
    [InlineData("a folder where the file goes")]
    [InlineData("a name the system refuses")]
    public void A_write_that_cannot_be_made_is_a_problem_not_a_throw(string where)
    {
        using var folder = new TempFolder();
        // The paths fail in different ways: a missing parent, a parent that is a file, a target
        // taken by a folder, and a NUL character, which .NET refuses in a path by throwing, so
        // Write has to turn that into a problem too.
        var path = where switch
        {
            "a folder that is gone" => folder.File("gone/" + SettingsFile.FileName),
            "a folder that is a file" => folder.File("plain/" + SettingsFile.FileName),
            "a folder where the file goes" => folder.File(SettingsFile.FileName),
            _ => folder.File("settings\0.ini"),
        };
        // Both obstacles are set up for each case, and the path chosen above decides which one is
        // met. The folder "gone" is deliberately not created.
        File.WriteAllText(folder.File("plain"), "a file");
        Directory.CreateDirectory(folder.File(SettingsFile.FileName));
        var settings = SettingsFile.Parse(Placed, out _);

        Assert.False(settings.Write(path, out var problem));

        Assert.False(string.IsNullOrWhiteSpace(problem), where);
        // The search covers the top level of the folder only, by name, so a leftover is found
        // whatever stands around the mark.
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder.Root, "*" + SettingsFile.TempMark + "*"));
    }

    /// <param name="expected">"x,y,width,height,fullscreen" of the placement read, or null.</param>
    [Theory]
    [InlineData("", null, false)]
    [InlineData("sound.volume = 1", null, false)]
    [InlineData("window.x = 1\nwindow.y = -2\nwindow.width = 3\nwindow.height = 4", "1,-2,3,4,False", false)]
    [InlineData("window.x = 1\nwindow.y = 2\nwindow.width = 3\nwindow.height = 4\nwindow.fullscreen = true", "1,2,3,4,True", false)]
    [InlineData("window.y = 2\nwindow.width = 3\nwindow.height = 4", null, true)]
    [InlineData("window.x = 1\nwindow.y = 2\nwindow.height = 4", null, true)]
    [InlineData("window.x = 1\nwindow.y = 2\nwindow.width = wide\nwindow.height = 4", null, true)]
    [InlineData("window.x = 1.5\nwindow.y = 2\nwindow.width = 3\nwindow.height = 4", null, true)]
    [InlineData("window.x = 1\nwindow.y = 2\nwindow.width = 0\nwindow.height = 4", null, true)]
    [InlineData("window.x = 1\nwindow.y = 2\nwindow.width = 3\nwindow.height = 4\nwindow.fullscreen = maybe", null, true)]
    public void A_placement_reads_whole_or_is_damaged_and_none_at_all_is_not_damage(string text, string? expected, bool damaged)
    {
        // Even "window.width = wide" is a well-formed line, so parsing must succeed and leave the
        // verdict to From.
        var settings = SettingsFile.Parse(text, out var badLine);
        Assert.Equal(0, badLine);

        // Position and size stand or fall together: one of the four missing, a fraction such as
        // 1.5 or a width of 0 spoils the placement, while a negative y is fine. With none of them
        // present there is nothing to damage.
        var placement = WindowPlacement.From(settings, out var isDamaged);

        // Attribute arguments must be constants, so the placement is compared as text; the
        // invariant culture keeps the minus sign the same on any machine. A missing fullscreen key
        // shows up as False.
        Assert.Equal(expected, placement is { } p ? string.Create(CultureInfo.InvariantCulture, $"{p.X},{p.Y},{p.Width},{p.Height},{p.Fullscreen}") : null);
        Assert.Equal(damaged, isDamaged);
    }

    /// <summary>A window left maximised keeps its normal size and place beside the switch; a file from before
    /// the switch reads as not maximised, and a switch that does not read spoils the placement as any value.</summary>
    /// <param name="expected">"x,y,width,height,fullscreen,maximized" of the placement read, or null.</param>
    [Theory]
    [InlineData("window.x = 68\nwindow.y = 38\nwindow.width = 1229\nwindow.height = 691", "68,38,1229,691,False,False", false)]
    [InlineData("window.x = 68\nwindow.y = 38\nwindow.width = 1229\nwindow.height = 691\nwindow.maximized = true", "68,38,1229,691,False,True", false)]
    [InlineData("window.x = 68\nwindow.y = 38\nwindow.width = 900\nwindow.height = 600\nwindow.maximized = True\nwindow.fullscreen = true", "68,38,900,600,True,True", false)]
    [InlineData("window.x = 68\nwindow.y = 38\nwindow.width = 900\nwindow.height = 600\nwindow.maximized = false", "68,38,900,600,False,False", false)]
    [InlineData("window.x = 68\nwindow.y = 38\nwindow.width = 900\nwindow.height = 600\nwindow.maximized = yes", null, true)]
    [InlineData("window.x = 68\nwindow.y = 38\nwindow.width = 900\nwindow.height = 600\nwindow.maximized = 1", null, true)]
    [InlineData("window.x = 68\nwindow.y = 38\nwindow.width = 900\nwindow.height = 600\nwindow.maximized =", null, true)]
    [InlineData("window.maximized = true", null, false)]
    [InlineData("window.x = 68\nwindow.y = 38\nwindow.width = -900\nwindow.height = 600\nwindow.maximized = true", null, true)]
    public void A_maximised_window_keeps_its_normal_placement_and_reads_back_as_written(string text, string? expected, bool damaged)
    {
        // "window.maximized =" passes here as a key with an empty value and is refused only by
        // From.
        var settings = SettingsFile.Parse(text, out var badLine);
        Assert.Equal(0, badLine);

        // The switch alone, without position and size, is no placement and no damage. "True" is
        // read like "true", but "yes" and "1" are not accepted.
        var placement = WindowPlacement.From(settings, out var isDamaged);

        Assert.Equal(expected, placement is { } p ? string.Create(CultureInfo.InvariantCulture, $"{p.X},{p.Y},{p.Width},{p.Height},{p.Fullscreen},{p.Maximized}") : null);
        Assert.Equal(damaged, isDamaged);
        // Only rows that gave a placement are written back. The new SettingsFile starts empty, so
        // what is read again can come only from WriteTo, and a field it left out would break the
        // equality.
        if (placement is { } read)
        {
            using var folder = new TempFolder();
            var path = folder.File(SettingsFile.FileName);
            var written = new SettingsFile();
            read.WriteTo(written);
            Assert.True(written.Write(path, out var problem), problem);
            var (log, sink) = Capture();
            Assert.Equal(read, WindowPlacement.From(SettingsFile.Read(path, log), out var again));
            Assert.False(again);
            Assert.Empty(sink.Entries);
        }
    }

    [Theory]
    [InlineData("", Zhothar.UI.NumberNotation.Full, false)]
    [InlineData("numbers.notation = short", Zhothar.UI.NumberNotation.Short, false)]
    [InlineData("numbers.notation = Scientific", Zhothar.UI.NumberNotation.Scientific, false)]
    [InlineData("numbers.notation = roman", Zhothar.UI.NumberNotation.Full, true)]
    public void The_notation_reads_back_and_an_unknown_word_is_full(string text, Zhothar.UI.NumberNotation expected, bool damaged)
    {
        var settings = SettingsFile.Parse(text, out _);
        // Absent and unknown words both give Full, and only the unknown one sets the flag. Case is
        // ignored, as the "Scientific" row shows.
        Assert.Equal(expected, KeptChoices.Notation.From(settings, out var isDamaged));
        Assert.Equal(damaged, isDamaged);

        // Writing replaces what was parsed, including the unreadable "roman", and uses the
        // lower-case word whatever case was read.
        KeptChoices.Notation.WriteTo(settings, Zhothar.UI.NumberNotation.Scientific);
        Assert.Equal("scientific", settings.Get(KeptChoices.Notation.Key));
    }

    [Theory]
    [InlineData("", true, false)]
    [InlineData("sound.effects = off", false, false)]
    [InlineData("sound.effects = OFF ", false, false)]
    [InlineData("sound.effects = on", true, false)]
    [InlineData("sound.effects = false", true, true)]
    [InlineData("sound.effects =", true, true)]
    public void The_sound_switch_reads_back_and_an_unknown_word_is_on(string text, bool expected, bool damaged)
    {
        var settings = SettingsFile.Parse(text, out var badLine);
        Assert.Equal(0, badLine);
        // Sound falls back to on, so only a readable "off" silences it; "OFF " passes because case
        // and outer spaces don't count. The words true and false, which the window switches use,
        // are damage here.
        Assert.Equal(expected, KeptChoices.Sound.From(settings, out var isDamaged));
        Assert.Equal(damaged, isDamaged);

        foreach (var on in new[] { false, true })
        {
            KeptChoices.Sound.WriteTo(settings, on);
            Assert.Equal(on ? "on" : "off", settings.Get(KeptChoices.Sound.Key));
            // The key is spelled out instead of taken from Sound.Key, which ties it to the name in
            // players' files. The pass with false proves it: a key not found would answer on,
            // without damage.
            Assert.Equal(on, KeptChoices.Sound.From(SettingsFile.Parse("sound.effects = " + settings.Get(KeptChoices.Sound.Key), out _), out var again));
            Assert.False(again);
        }
    }

    /// <summary>
    /// Makes a new log and sink for each call, so a test that counts entries sees only those of its
    /// own reads.
    /// </summary>
    private static (Log Log, CaptureLogSink Sink) Capture()
    {
        var sink = new CaptureLogSink();
        var log = new Log();
        log.AddSink(sink);
        return (log, sink);
    }
}
