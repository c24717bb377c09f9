using System.Numerics;
using Zhothar.Desktop.Input;
using Zhothar.Desktop.Window;
using Zhothar.Hosting;

namespace Zhothar.Desktop.Tests.Input;

/// <summary>
/// A tap the system saw and raylib lost is handed to the game only where a click of raylib's own would count:
/// on the view, or in the room beside it while the game's wide layout stands panels there (as the game itself
/// says, once it has been told the window's room); never on the bars of a tall window, nor beside the view of
/// a landscape window too narrow for the wide layout.
/// </summary>
public sealed class RecoveredTapsTests
{
    [Theory]
    [InlineData(1229f, 691f, 100f, 300f, 1)] // the left room of the wide layout, where the options stand
    [InlineData(1229f, 691f, 1150f, 300f, 1)] // the right room, the store's
    [InlineData(1229f, 691f, 614f, 300f, 1)] // the view
    [InlineData(1000f, 691f, 100f, 300f, 0)] // beside the view, too narrow a window for panels there
    [InlineData(1000f, 691f, 500f, 300f, 1)]
    [InlineData(540f, 1100f, 270f, 20f, 0)] // the bar above a tall window's view
    [InlineData(540f, 1100f, 270f, 550f, 1)]
    public void A_recovered_tap_is_queued_only_where_a_click_counts(float width, float height, float x, float y, int queued)
    {
        var letterbox = Letterbox.Fit(width, height);
        using var session = new HeadlessSession();
        session.StartGame();
        session.Room = letterbox.Room;
        session.Step();
        var taps = new LostTaps();
        taps.OnButton(pressed: true, ours: true, new Vector2(x, y));
        taps.OnButton(pressed: false, ours: true, new Vector2(x, y));

        var pointer = session.Runtime.Pointer;
        var first = InputBridge.QueueLostTaps(taps, raylibShowedButton: false, letterbox, pointer);
        var second = InputBridge.QueueLostTaps(taps, raylibShowedButton: false, letterbox, pointer);

        Assert.Equal((0, queued), (first, second));
    }
}
