using System.Numerics;
using Zhothar.Desktop.Input;
using Zhothar.Desktop.Window;

namespace Zhothar.Desktop.Tests.Input;

/// <summary>
/// Taps that raylib's polling missed must still reach the game, once each; taps raylib did show, even a
/// poll late, must not reach it twice; and button events that were another window's are not the game's.
/// </summary>
public sealed class LostTapsTests
{
    /// <param name="frames">Frames apart by '|'. In a frame: P and R a raw press and release of the game's window,
    /// p and r of another window, and * where raylib showed the button that frame.</param>
    /// <param name="answered">The taps each frame's end hands to the game.</param>
    [Theory]
    [InlineData("PR| |", new[] { 0, 1, 0 })]
    [InlineData("PR*| |", new[] { 0, 0, 0 })]
    [InlineData("PR|*| |", new[] { 0, 0, 0, 0 })]
    [InlineData("pr| |", new[] { 0, 0, 0 })]
    [InlineData("Pr| |", new[] { 0, 0, 0 })]
    [InlineData("pR| |", new[] { 0, 0, 0 })]
    [InlineData("PRPR| |", new[] { 0, 2, 0 })]
    [InlineData("PR|PR| |", new[] { 0, 1, 1, 0 })]
    [InlineData("P|*|*|R| |", new[] { 0, 0, 0, 0, 0, 0 })]
    [InlineData("P*|*|*|R*| |", new[] { 0, 0, 0, 0, 0, 0 })]
    [InlineData("P*R*|PR| |", new[] { 0, 0, 1, 0 })]
    public void Only_the_taps_raylib_never_showed_are_answered_a_frame_later_once_each(string frames, int[] answered)
    {
        var taps = new LostTaps();
        var got = new List<int>();
        foreach (var frame in frames.Split('|'))
        {
            foreach (var e in frame)
            {
                if (e is 'P' or 'R' or 'p' or 'r')
                {
                    taps.OnButton(pressed: e is 'P' or 'p', ours: char.IsUpper(e), new Vector2(270f, 480f));
                }
            }

            got.Add(taps.EndFrame(raylibShowedButton: frame.Contains('*', StringComparison.Ordinal), Letterbox.Fit(540f, 960f)));
        }

        Assert.Equal(answered, got);
    }

    /// <summary>While the game has panels beside the view, a lost tap on the room there is answered, in view units past
    /// its edge; one on the bar above a tall window's view is not, nor one beside the view while nothing stands there.</summary>
    [Theory]
    [InlineData(1600f, 900f, 100f, 450f, true, true)]
    [InlineData(1600f, 900f, 1500f, 450f, true, true)]
    [InlineData(1600f, 900f, 1500f, 450f, false, false)]
    [InlineData(1000f, 3000f, 500f, 100f, true, false)]
    public void A_lost_tap_beside_the_view_is_answered_where_panels_stand(float width, float height, float x, float y, bool besideView, bool answered)
    {
        var taps = new LostTaps();
        var box = Letterbox.Fit(width, height);
        taps.OnButton(pressed: true, ours: true, new Vector2(x, y));
        taps.OnButton(pressed: false, ours: true, new Vector2(x, y));

        var first = taps.EndFrame(raylibShowedButton: false, box, besideView);
        var second = taps.EndFrame(raylibShowedButton: false, box, besideView);

        Assert.Equal((0, answered ? 1 : 0), (first, second));
        if (answered)
        {
            Assert.Equal(box.ScreenToView(new Vector2(x, y)), taps.Click(0));
        }
    }
}
