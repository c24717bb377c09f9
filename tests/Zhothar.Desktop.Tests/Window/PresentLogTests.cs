using System.Globalization;
using Zhothar.Desktop.Tests.Fixtures;
using Zhothar.Desktop.Window;

namespace Zhothar.Desktop.Tests.Window;

/// <summary>The frame times a played run is judged by: every present kept in order until the log is full,
/// the rest counted, and each time measured from the process's launch, so the first line is the launch.</summary>
public sealed class PresentLogTests
{
    [Fact]
    public void Presents_are_written_in_order_from_launch_and_those_past_its_room_are_counted()
    {
        using var folder = new TempFolder();
        var path = folder.File("times.txt");
        var log = new PresentLog(capacity: 3);
        for (var i = 0; i < 5; i++)
        {
            log.Presented();
            Thread.Sleep(2);
        }

        log.Write(path);

        var lines = File.ReadAllLines(path);
        Assert.Equal(4, lines.Length);
        Assert.Equal("# 2 later frames not kept", lines[3]);
        var times = lines[..3].Select(l => double.Parse(l, CultureInfo.InvariantCulture)).ToArray();
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.True(pair.Second > pair.First, "presents out of order: " + string.Join(' ', lines)));

        // This process started before the test ran, so the first present is some time after launch, never before it.
        Assert.InRange(times[0], 1.0, TimeSpan.FromDays(1).TotalMilliseconds);
    }
}
