using Zhothar.Desktop.Window;

namespace Zhothar.Desktop.Tests.Window;

/// <summary>
/// When the window draws at the calm rate. A rate that calms while the player is busy makes the game
/// feel sluggish; one that never calms keeps a core busy for nothing; one that stays calm after input
/// makes the first click after a pause look late.
/// </summary>
public sealed class CalmPaceTests
{
    /// <param name="frames">One frame a token, "time:what": what is F (in front, no input), I (in front, input),
    /// U (behind another window), M (minimised).</param>
    /// <param name="rates">The rate answered for each frame.</param>
    [Theory]
    [InlineData("0:F 4.9:F 5:F 60:F", "60 60 30 30")]
    [InlineData("0:F 3:I 7.9:F 8:F", "60 60 60 30")]
    [InlineData("0:F 5:F 5.1:I 5.2:F 10.1:F", "60 30 60 60 30")]
    [InlineData("0:F 5:F 6:U 7:U 8:F 12.9:F 13:F", "60 30 30 30 60 60 30")]
    [InlineData("0:F 1:M 20:M 21:F 25:F 26:F", "60 10 10 60 60 30")]
    [InlineData("0:U 10:U 11:F", "30 30 60")]
    [InlineData("0:I 100:I 200:I", "60 60 60")]
    public void Calms_after_five_quiet_seconds_in_front_and_wakes_on_the_first_input(string frames, string rates)
    {
        var pace = new CalmPace();
        var seen = new List<int>();
        foreach (var frame in frames.Split(' '))
        {
            var time = double.Parse(frame[..frame.IndexOf(':', StringComparison.Ordinal)], System.Globalization.CultureInfo.InvariantCulture);
            var what = frame[^1];
            var rate = what switch
            {
                'U' => FocusThrottle.UnfocusedFramesPerSecond,
                'M' => FocusThrottle.MinimisedFramesPerSecond,
                _ => 60,
            };
            seen.Add(pace.FramesPerSecond(time, stirred: what == 'I', focused: what is 'F' or 'I', rate));
        }

        Assert.Equal(rates, string.Join(' ', seen));
    }

    [Theory]
    [InlineData(144, 30)]
    [InlineData(60, 30)]
    [InlineData(30, 30)]
    [InlineData(24, 24)]
    public void The_calm_rate_never_raises_a_slower_monitor(int refreshRate, int calm)
    {
        var pace = new CalmPace();
        _ = pace.FramesPerSecond(0, stirred: false, focused: true, refreshRate);

        Assert.Equal(calm, pace.FramesPerSecond(10, stirred: false, focused: true, refreshRate));
        Assert.Equal(refreshRate > CalmPace.CalmFramesPerSecond, pace.IsCalm);
    }
}
