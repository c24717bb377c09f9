using System.Text;
using Zhothar.Desktop.Window;

namespace Zhothar.Desktop.Tests.Window;

/// <summary>
/// The window's attention as the game sees it. The game must be paused (and saved) exactly once when
/// the player looks away and unpaused once when they come back, however the window gets there: a pause
/// sent twice saves twice, one missed leaves the game running or frozen.
/// </summary>
public sealed class FocusThrottleTests
{
    /// <param name="steps">One update a letter: F focused, U behind another window, M minimised, m minimised while still reported focused.</param>
    /// <param name="flips">For each update, 1 where the game's pause state flips.</param>
    [Theory]
    [InlineData("FFF", "000")]
    [InlineData("UF", "11")]
    [InlineData("UUUF", "1001")]
    [InlineData("MF", "11")]
    [InlineData("mF", "11")]
    [InlineData("UMF", "101")]
    [InlineData("UMUF", "1001")]
    [InlineData("MUMmF", "10001")]
    [InlineData("UFUF", "1111")]
    public void The_pause_flips_once_on_the_way_out_and_once_on_the_way_back(string steps, string flips)
    {
        var throttle = new FocusThrottle();
        var seen = new StringBuilder();
        foreach (var step in steps)
        {
            var before = throttle.Attention;
            var transition = throttle.Update(focused: step is 'F' or 'm', minimised: step is 'M' or 'm');

            seen.Append(transition.PauseChanged ? '1' : '0');
            Assert.Equal(before != throttle.Attention, transition.Changed);
            Assert.Equal(step != 'F', throttle.IsPaused);
            Assert.Equal(step is not ('M' or 'm'), throttle.Presents);
        }

        Assert.Equal(flips, seen.ToString());
    }

    [Theory]
    [InlineData('F', 0, FocusThrottle.DefaultRefreshRate)]
    [InlineData('F', -1, FocusThrottle.DefaultRefreshRate)]
    [InlineData('F', 60, 60)]
    [InlineData('F', 144, 144)]
    [InlineData('U', 144, FocusThrottle.UnfocusedFramesPerSecond)]
    [InlineData('U', 0, FocusThrottle.UnfocusedFramesPerSecond)]
    [InlineData('M', 144, FocusThrottle.MinimisedFramesPerSecond)]
    [InlineData('M', -1, FocusThrottle.MinimisedFramesPerSecond)]
    public void Frames_are_capped_at_the_refresh_rate_in_front_and_slowed_away_from_the_player(char attention, int refreshRate, int expected)
    {
        var throttle = new FocusThrottle();
        throttle.Update(focused: attention == 'F', minimised: attention == 'M');

        Assert.Equal(expected, throttle.TargetFramesPerSecond(refreshRate));
    }
}
