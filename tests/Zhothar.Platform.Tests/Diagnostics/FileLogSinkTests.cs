using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Tests.Fixtures;

namespace Zhothar.Platform.Tests.Diagnostics;

public sealed class FileLogSinkTests
{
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
}
