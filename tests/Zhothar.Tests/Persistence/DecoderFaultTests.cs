using Zhothar.Hosting;
using Zhothar.Managers;
using Zhothar.Model;
using Zhothar.Persistence;
using Zhothar.Platform.Diagnostics;
using Zhothar.UI;
using static Zhothar.Tests.Persistence.SaveSamples;
using static Zhothar.Tests.Persistence.SaveSessions;

namespace Zhothar.Tests.Persistence;

/// <summary>
/// A decoder the machine fails, the way a missing or unloadable library, a full table of file
/// descriptors or a lack of memory fails it, says nothing about the bytes: a good save must not be
/// moved aside for it. At the start the save and the backup stay exactly as they are, the run plays
/// what it could read and saves nothing, and the player is told why; at a save, the save fails and
/// the previous file stays, with words that are true of it.
/// </summary>
public sealed class DecoderFaultTests
{
    private static readonly byte[] Good = RealSave(clicks: 3);
    private static readonly byte[] Newer = RealSave(clicks: 8);

    private const float Interval = 2f;

    private static readonly Dictionary<string, Func<Exception>> Faults = new()
    {
        ["a library that is not there"] = () => new FileNotFoundException("Could not load file or assembly 'System.Collections.Immutable, Version=11.0.0.0'. The system cannot find the file specified."),
        ["a library that does not load"] = () => new FileLoadException("Could not load file or assembly 'System.Formats.Nrbf, Version=11.0.0.0'. Too many open files"),
        ["a type that does not load"] = () => new TypeLoadException("Could not load type 'System.Formats.Nrbf.NrbfDecoder' from assembly 'System.Formats.Nrbf'."),
        ["a type whose set-up failed"] = () => new TypeInitializationException("System.Formats.Nrbf.NrbfDecoder", new IOException("Too many open files")),
        ["a library built for another machine"] = () => new BadImageFormatException("Bad IL format."),
        ["a method that is not there"] = () => new MissingMethodException("Method not found: 'System.Formats.Nrbf.NrbfDecoder.Decode'."),
        ["an I/O error"] = () => new IOException("Input/output error"),
        ["no memory left"] = () => new OutOfMemoryException("Insufficient memory to continue the execution of the program."),
    };

    /// <summary>Which files the decoder fails on at the start: the save (the backup reads), both, or the
    /// backup when it is the only file.</summary>
    private static readonly string[] Places = ["save.dat", "both", "the backup alone"];

    public static TheoryData<string, string> StartCases()
    {
        var data = new TheoryData<string, string>();
        foreach (var fault in Faults.Keys)
        {
            foreach (var place in Places)
            {
                data.Add(fault, place);
            }
        }

        return data;
    }

    public static TheoryData<string> FaultNames() => [.. Faults.Keys];

    /// <summary>The game's own reader, except on the bytes given, where it fails as <paramref name="fault"/> does.</summary>
    private static SaveDecoder FailingOn(string fault, params byte[][] failing) =>
        (byte[] bytes, out IReadOnlyList<string> defaulted) =>
            failing.Any(f => f.AsSpan().SequenceEqual(bytes)) ? throw Faults[fault]() : SaveReader.Read(bytes, out defaulted);

    /// <summary>The reader failing on everything but the bytes given.</summary>
    private static SaveDecoder FailingBut(string fault, byte[]? reads) =>
        (byte[] bytes, out IReadOnlyList<string> defaulted) =>
            reads is not null && reads.AsSpan().SequenceEqual(bytes) ? SaveReader.Read(bytes, out defaulted) : throw Faults[fault]();

    [Theory]
    [MemberData(nameof(StartCases))]
    public void A_decoder_the_machine_fails_at_the_start_moves_nothing_and_switches_saving_off(string fault, string place)
    {
        using var folder = new TempFolder();
        if (place != "the backup alone")
        {
            File.WriteAllBytes(folder.SaveFile, Newer);
        }

        File.WriteAllBytes(folder.Backup, place == "the backup alone" ? Newer : Good);
        var decoder = place == "save.dat" ? FailingOn(fault, Newer) : FailingOn(fault, Newer, Good);
        var before = folder.Contents();
        var message = Faults[fault]().Message;

        using (var session = new HeadlessSession(Frame, new GameSettings { DataFolder = folder.Path, AutosaveSeconds = Interval }))
        {
            session.StepUntil(() => session.FindOrNull<SaveLoadManager>() is not null);
            session.Manager<SaveLoadManager>().Decoder = decoder;
            session.StartGameAndUncover();

            Assert.Equal(place == "save.dat" ? 3L : 0L, session.Game.clickCount);
            Assert.True(SaveHealth.Of(session.Runtime).IsSavingOff);
            var notice = session.Manager<SaveTroubleNotice>();
            Assert.True(notice.IsShown);
            var named = place == "the backup alone" ? "the backup save.dat.bak" : "save.dat";
            Assert.Equal(folder.Path + ": " + named + " cannot be read now (it could not be decoded: " + message + "), so this run does not save over it", notice.detail!.Text);
            var unread = place == "the backup alone" ? "the backup " + folder.Backup : "the save file " + folder.SaveFile;
            Assert.True(session.Log.Contains(LogLevel.Error, "Can't read " + unread + " now: it could not be decoded: " + message), string.Join('\n', Errors(session)));
            Assert.DoesNotContain(session.Log.Entries, e => e.Message.Contains("damaged", StringComparison.Ordinal));

            session.Game.Click();
            session.Runtime.Pause(true);
            session.Runtime.Pause(false);
            session.Step((int)(Interval * FramesPerSecond) * 2);
            Assert.True(notice.IsShown);
        }

        // Byte for byte as it was, after the start, a pause, autosaves and the quit: nothing kept aside.
        Assert.Equal(before, folder.Contents());
    }

    /// <summary>The save written cannot be checked, its decoder failing for the machine's reason: the
    /// save fails, the previous save and the backup stay, no temporary file is left, and the words say
    /// what is true of the previous save, there or not.</summary>
    [Theory]
    [MemberData(nameof(FaultNames))]
    public void A_save_whose_check_the_machine_fails_fails_and_keeps_what_was_there(string fault)
    {
        foreach (var previous in new[] { true, false })
        {
            using var folder = new TempFolder();
            if (previous)
            {
                File.WriteAllBytes(folder.SaveFile, Newer);
                File.WriteAllBytes(folder.Backup, Good);
            }

            var before = folder.Contents();
            var (store, log) = Store(folder, FailingBut(fault, previous ? Newer : null));

            Assert.False(store.Write(Sample(), out var problem));

            Assert.Equal(before, folder.Contents());
            Assert.Equal("the file written could not be checked (it could not be decoded: " + Faults[fault]().Message + ").", problem);
            Assert.Equal("Can't save the game to " + folder.SaveFile + ": " + problem + (previous ? " The previous save is unchanged." : " There was no previous save."),
                Assert.Single(log.Entries).Message);
        }
    }

    /// <summary>The save file there no longer decodes for the machine's reason when the game saves: it may
    /// hold progress, so it is neither made the backup nor moved aside; the save fails and says so.</summary>
    [Theory]
    [MemberData(nameof(FaultNames))]
    public void A_save_over_a_file_that_cannot_be_read_now_fails_and_moves_nothing(string fault)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.SaveFile, Newer);
        File.WriteAllBytes(folder.Backup, Good);
        var before = folder.Contents();
        var (store, log) = Store(folder, FailingOn(fault, Newer));

        Assert.False(store.Write(Sample(), out var problem));

        Assert.Equal(before, folder.Contents());
        Assert.Equal("the save file there cannot be read now (it could not be decoded: " + Faults[fault]().Message + "), so it is not replaced.", problem);
        Assert.Equal("Can't save the game to " + folder.SaveFile + ": " + problem + " It is left as it is.", Assert.Single(log.Entries).Message);
    }

    /// <summary>What a decoder that fails for good does to a game from its start: loads nothing, moves
    /// nothing, and its first save fails with the reason instead of writing a file it cannot check.</summary>
    [Fact]
    public void A_new_game_whose_decoder_the_machine_fails_never_writes_a_save_it_cannot_check()
    {
        using var folder = new TempFolder();
        using (var session = Session(folder))
        {
            session.StepUntil(() => session.FindOrNull<SaveLoadManager>() is not null);
            session.Manager<SaveLoadManager>().Decoder = FailingBut("a type that does not load", null);
            session.StartGame();
            session.Game.Click();
            session.Runtime.Pause(true);

            var health = SaveHealth.Of(session.Runtime);
            Assert.True(health.IsFailing);
            Assert.StartsWith("the file written could not be checked (it could not be decoded: Could not load type ", health.Reason, StringComparison.Ordinal);
        }

        Assert.Empty(folder.Names());
    }

    private static (SaveFileStore Store, CaptureLogSink Log) Store(TempFolder folder, SaveDecoder decoder)
    {
        var sink = new CaptureLogSink();
        var log = new Log();
        log.AddSink(sink);
        return (new SaveFileStore(folder.SaveFile, log, decode: decoder), sink);
    }
}
