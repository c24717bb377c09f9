using Zhothar.Desktop.Drawing;

namespace Zhothar.Desktop.Tests.Drawing;

/// <summary>The software rasteriser gets two threads unless the player chose a number, whatever they wrote.</summary>
public sealed class RasteriserThreadsTests
{
    [Theory]
    [InlineData(null, 15, "2")]
    [InlineData(null, 2, "2")]
    [InlineData(null, 1, "1")] // one core: no second thread to wait on it
    [InlineData("8", 15, null)] // the player's own count
    [InlineData("0", 15, null)] // the player's "draw on the main thread"
    [InlineData("", 15, null)] // set, if empty: still the player's
    public void The_players_value_is_kept(string? players, int cores, string? set) =>
        Assert.Equal(set, RasteriserThreads.ValueToSet(players, cores));
}
