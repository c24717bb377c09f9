using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Tests.Fixtures;

namespace Zhothar.Platform.Tests.Diagnostics;

/// <summary>A log with a size limit keeps one older copy and starts again past it, whether it comes to the
/// limit while the game runs or was already past it when the game started; a log that cannot be
/// written never takes the game down with it; lines from several threads never run into each other.</summary>
public sealed class FileLogSinkTests : IDisposable
{
    private const long Limit = 4096;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "zhothar-log-" + Guid.NewGuid().ToString("N"));

    public FileLogSinkTests() => Directory.CreateDirectory(_folder);

    private string LogPath => Path.Combine(_folder, "zhothar.log");

    [Fact]
    public void Past_its_size_the_log_becomes_its_one_older_copy_and_starts_again()
    {
        using (var sink = new FileLogSink(LogPath, TextWriter.Null, Limit))
        {
            for (var i = 0; i < 400; i++)
            {
                sink.Write(LogLevel.Info, "line " + i + " of a long evening in the crypt");
            }

            Assert.False(sink.IsOff);
        }

        Assert.InRange(new FileInfo(LogPath).Length, 1, Limit);
        Assert.InRange(new FileInfo(LogPath + ".1").Length, Limit, Limit + 200);
        Assert.EndsWith("line 399 of a long evening in the crypt", File.ReadAllText(LogPath).TrimEnd(), StringComparison.Ordinal);
        Assert.Equal(2, Directory.GetFiles(_folder).Length);
    }

    [Fact]
    public void Lines_written_from_several_threads_at_once_each_arrive_whole()
    {
        using (var sink = new FileLogSink(LogPath, TextWriter.Null))
        {
            Parallel.For(0, 8, thread =>
            {
                for (var i = 0; i < 200; i++)
                {
                    sink.Write(LogLevel.Info, "thread " + thread + " line " + i + " of the start-up");
                }
            });
            Assert.False(sink.IsOff);
        }

        var lines = File.ReadAllLines(LogPath);
        Assert.Equal(8 * 200, lines.Length);
        Assert.All(lines, line => Assert.Matches(@"^\S+ \S+ \[INFO\] thread \d line \d+ of the start-up$", line));
    }

    [Fact]
    public void A_log_already_past_its_size_at_opening_is_rotated_first()
    {
        File.WriteAllText(LogPath, new string('x', (int)Limit + 1));
        File.WriteAllText(LogPath + ".1", "an older copy that goes");

        using (var sink = new FileLogSink(LogPath, TextWriter.Null, Limit))
        {
            sink.Write(LogLevel.Warning, "a fresh start");
        }

        Assert.Equal(Limit + 1, new FileInfo(LogPath + ".1").Length);
        Assert.Contains("[WARNING] a fresh start", File.ReadAllText(LogPath), StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_size_the_log_only_grows()
    {
        File.WriteAllText(LogPath, new string('x', (int)Limit * 2));
        using (var sink = new FileLogSink(LogPath, TextWriter.Null))
        {
            sink.Write(LogLevel.Info, "appended");
        }

        Assert.False(File.Exists(LogPath + ".1"));
        Assert.True(new FileInfo(LogPath).Length > Limit * 2);
    }

    /// <summary>A log file on a full disk: no write and no close throws, the sink turns itself off after
    /// saying so once, and the run's other sinks get every line.</summary>
    [UnixFact]
    public void A_log_file_that_cannot_be_written_turns_itself_off_once_and_never_throws()
    {
        var complaints = new StringWriter();
        var sink = new FileLogSink("/dev/full", complaints);
        var capture = new CaptureLogSink();
        var log = new Log();
        log.AddSink(sink);
        log.AddSink(capture);

        for (var i = 0; i < 3; i++)
        {
            log.Error("line " + i);
            sink.Write(LogLevel.Info, "directly " + i);
        }

        sink.Dispose();
        sink.Dispose();

        Assert.True(sink.IsOff);
        Assert.Equal(3, capture.Entries.Count);
        var said = Assert.Single(complaints.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("The log file /dev/full cannot be written (", said, StringComparison.Ordinal);
    }

    /// <summary>The folder taken away while the game runs: lines still go to the open file until the log
    /// must rotate, which cannot be done; the sink turns itself off then, says so on the complaints writer
    /// even when that one fails too, and nothing it does throws.</summary>
    [Fact]
    public void A_log_whose_folder_is_taken_away_turns_itself_off_at_rotation_and_never_throws()
    {
        var inner = Path.Combine(_folder, "inner");
        Directory.CreateDirectory(inner);
        var sink = new FileLogSink(Path.Combine(inner, "zhothar.log"), new RefusingWriter(), Limit);
        Directory.Delete(inner, recursive: true);

        for (var i = 0; i < 400; i++)
        {
            sink.Write(LogLevel.Info, "line " + i + " of a long evening in the crypt");
        }

        sink.Dispose();
        Assert.True(sink.IsOff);
    }

    private sealed class RefusingWriter : StringWriter
    {
        public RefusingWriter()
            : base(System.Globalization.CultureInfo.InvariantCulture)
        {
        }

        public override void WriteLine(string? value) => throw new TypeInitializationException("System.Console", new IOException("Too many open files"));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
