using System.Numerics;
using Zhothar.Desktop.Window;
using Zhothar.Hosting;
using Zhothar.Platform.UI;
using Zhothar.UI;
using Zhothar.Utils;

namespace Zhothar.Desktop.Tests.Window;

/// <summary>
/// Windows of the shapes players have, from the letterbox the window draws to where the game puts its
/// panels: tall and nearly-tall windows keep them over the crypt; wide ones stand them in the rooms
/// beside it, the options and the statistics left, the store and the popup right, each inside its room
/// with its margin, centred there, and hardly smaller than over the crypt if at all.
/// </summary>
public sealed class WideLayoutWindowTests
{
    [Theory]
    [InlineData(400, 700, false, 0.3646f)]
    [InlineData(540, 960, false, 0.5f)]
    [InlineData(700, 960, false, 0.5f)]
    [InlineData(1536, 1000, false, 0.5208f)]
    [InlineData(1680, 1050, true, 0.5393f)]
    [InlineData(1229, 691, true, 0.4108f)]
    [InlineData(1366, 768, true, 0.4566f)]
    [InlineData(1300, 500, true, 0.2973f)]
    [InlineData(1920, 1080, true, 0.6421f)]
    [InlineData(2560, 1080, true, 0.6421f)]
    public void Each_panel_stands_where_the_window_leaves_it_room(int width, int height, bool wide, float storePixelsPerUnit)
    {
        var letterbox = Letterbox.Fit(width, height);
        using var session = new HeadlessSession();
        session.StartGame();
        session.Room = letterbox.Room;
        session.Step();
        var dock = session.Manager<PanelDock>();

        Assert.Equal(wide, dock.IsWide);
        foreach (var panel in dock.Panels)
        {
            var placement = panel.Canvas.Placement;
            var screen = OnScreen(letterbox, placement.ToView(panel.Frame));
            var pixelsPerUnit = letterbox.Scale * placement.Scale;
            if (!wide)
            {
                Assert.True(placement.IsIdentity, panel.Canvas.Owner.Name + " stays over the crypt");
                continue;
            }

            var (left, right) = panel.Side == DockSide.Left ? (0f, letterbox.OffsetX) : (letterbox.OffsetX + letterbox.Width, (float)width);
            var margin = DockLayout.Margin * letterbox.Scale;
            Assert.InRange(screen.X, left + margin - 0.5f, right);
            Assert.InRange(screen.Right, left, right - margin + 0.5f);
            Assert.InRange(screen.Y, margin - 0.5f, height);
            Assert.InRange(screen.Bottom, 0f, height - margin + 0.5f);
            Assert.Equal((left + right) / 2f, screen.Centre.X, 0.75f);
            Assert.Equal(height / 2f, screen.Centre.Y, 0.75f);
            Assert.True(placement.Scale >= DockLayout.LeastScale, panel.Canvas.Owner.Name + " is drawn hardly smaller than over the crypt, if at all");

            // As large as the room allows: it touches its margins across or down (the game is told the left room's
            // width for both; the right one may have the pixel the centring left over).
            var fills = MathF.Max(screen.Width / (letterbox.OffsetX - (2f * margin)), screen.Height / (height - (2f * margin)));
            Assert.Equal(1f, fills, 0.002f);
            if (panel.Canvas.Owner.Name == "StoreCanvas")
            {
                Assert.Equal(storePixelsPerUnit, pixelsPerUnit, 0.0005f);
            }
        }

        if (!wide)
        {
            Assert.Equal(storePixelsPerUnit, letterbox.Scale, 0.0005f);
        }
    }

    private static ViewRect OnScreen(Letterbox letterbox, ViewRect view)
    {
        var topLeft = letterbox.ViewToScreen(new Vector2(view.X, view.Y));
        return new ViewRect(topLeft.X, topLeft.Y, view.Width * letterbox.Scale, view.Height * letterbox.Scale);
    }
}
