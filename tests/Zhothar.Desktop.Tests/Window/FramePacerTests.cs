using Zhothar.Desktop.Window;

namespace Zhothar.Desktop.Tests.Window;

/// <summary>
/// Each frame's deadline. Deadlines counted from the frame's own end would drift by every sleep's
/// overshoot; ones that never start again would, after a hitch, run frames out back to back.
/// </summary>
public sealed class FramePacerTests
{
    [Theory]
    [InlineData(0, 500, 100, 500)] // the first frame is due at once
    [InlineData(1000, 1040, 100, 1100)] // on time: a period after the last deadline, whatever the sleep overshot
    [InlineData(1000, 1150, 100, 1100)] // a little late: due already, the cadence kept
    [InlineData(1000, 1199, 100, 1100)]
    [InlineData(1000, 1200, 100, 1200)] // a whole period late: counted again from now
    [InlineData(1000, 90_000, 100, 90_000)] // back from a long stretch minimised
    public void The_next_deadline_keeps_the_cadence_unless_a_whole_period_was_lost(long previous, long now, long period, long expected)
    {
        Assert.Equal(expected, FramePacer.NextDeadline(previous, now, period));
    }
}
