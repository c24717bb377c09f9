/*
 * Checks that SaveFileStore reports a failed write without touching the files already there, and
 * that a session can close when neither its save nor its log can be written. The theory puts known
 * bytes in the save and the backup, spoils the store's stream through a named entry of Spoilers,
 * then compares the folder. The other test runs a whole HeadlessSession and lets its Dispose make
 * the failing save. Both start from the bytes in Old.
 */
using Zhothar.Hosting;
using Zhothar.Persistence;
using Zhothar.Platform.Diagnostics;
using Zhothar.Tests.Fixtures;
using static Zhothar.Tests.Persistence.SaveSamples;
using static Zhothar.Tests.Persistence.SaveSessions;

namespace Zhothar.Tests.Persistence;

/// <summary>A write the disk took but did not keep, or could not flush, never replaces the save; and
/// a quit whose save and log both fail still quits.</summary>
public sealed class VerifiedWriteTests
{
    /// <summary>
    /// Old and Older differ by one click, so a backup copied over the save, or the reverse, shows
    /// up in the comparison.
    /// </summary>
    private static readonly byte[] Old = RealSave(clicks: 5);
    private static readonly byte[] Older = RealSave(clicks: 4);

    /// <summary>
    /// The damage applies to the buffer of each Write call: from bytes 1 2 3 4 the middle drop
    /// keeps 1 2 4. A key containing "flush" also selects which error the test expects.
    /// </summary>
    private static readonly Dictionary<string, Func<Stream, Stream>> Spoilers = new()
    {
        ["the last byte dropped"] = f => new SpoilingStream(f, b => b[..^1]),
        ["a byte in the middle dropped"] = f => new SpoilingStream(f, b => [.. b[..(b.Length / 2)], .. b[(b.Length / 2 + 1)..]]),
        ["a byte in the middle changed"] = f => new SpoilingStream(f, b => Changed(b, b.Length / 2)),
        ["the first byte changed"] = f => new SpoilingStream(f, b => Changed(b, 0)),
        ["a byte added"] = f => new SpoilingStream(f, b => [.. b, 0]),
        ["a flush to the disk that fails"] = f => new SpoilingStream(f, b => b, failFlush: true),
    };

    public static TheoryData<string> SpoilerNames() => [.. Spoilers.Keys];

    private static byte[] Changed(byte[] bytes, int at)
    {
        var copy = (byte[])bytes.Clone();
        // Flipping the lowest bit guarantees a different byte at the same length, so a length
        // check alone can't notice it.
        copy[at] ^= 0x01;
        return copy;
    }

    [Theory]
    [MemberData(nameof(SpoilerNames))]
    public void A_write_that_came_out_wrong_fails_and_leaves_the_save_and_backup_and_no_temporary_file(string spoiler)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.SaveFile, Old);
        File.WriteAllBytes(folder.Backup, Older);
        var sink = new CaptureLogSink();
        var log = new Log();
        log.AddSink(sink);

        Assert.False(new SaveFileStore(folder.SaveFile, log, Spoilers[spoiler]).Write(Sample(), out var problem));

        Assert.Equal(Old, File.ReadAllBytes(folder.SaveFile));
        Assert.Equal(Older, File.ReadAllBytes(folder.Backup));
        Assert.Equal(["save.dat", "save.dat.bak"], folder.Names());
        Assert.Equal("Can't save the game to " + folder.SaveFile + ": " + problem + " The previous save is unchanged.", Assert.Single(sink.Entries).Message);
        Assert.Contains(spoiler.Contains("flush", StringComparison.Ordinal) ? "Input/output error" : "read back", problem, StringComparison.Ordinal);
    }

    /// <summary>The quit's save is refused (a folder in the backup's place) and the log file is on a
    /// device that is always full: the game quits all the same, the last good save as it was.</summary>
    [UnixFact]
    public void A_quit_whose_save_and_log_file_fail_still_quits_and_keeps_the_last_save()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.SaveFile, Old);
        using var logFile = new FileLogSink("/dev/full", TextWriter.Null);
        var session = new HeadlessSession(Frame, folder.Path, extraSink: logFile);
        session.StartGame();
        // The inner folder makes the one in the backup's place non-empty, and it is created after
        // the start so that only later saves meet it.
        Directory.CreateDirectory(Path.Combine(folder.Backup, "inside"));
        session.Game.Click();

        // Disposed by hand, not with using, because the quit happens here and the assertions below
        // read the session afterwards.
        session.Dispose();

        Assert.True(session.Runtime.HasQuit);
        Assert.True(logFile.IsOff);
        Assert.Equal(Old, File.ReadAllBytes(folder.SaveFile));
        Assert.Single(Errors(session), e => e.StartsWith("Can't save the game to " + folder.SaveFile + ": ", StringComparison.Ordinal));
    }
}
