using System.Numerics;
using Zhothar.Desktop.Window;

namespace Zhothar.Desktop.Tests.Window;

/// <summary>The view in windows of every shape: as large as fits, centred on whole pixels, the bars where
/// the shape leaves room, and a window with no area at all drawing nothing rather than dividing by zero.</summary>
public sealed class LetterboxTests
{
    [Theory]
    [InlineData(1080f, 1920f, 0f, 0f, 1f)]
    [InlineData(540f, 960f, 0f, 0f, 0.5f)]
    [InlineData(1600f, 900f, 546f, 0f, 900f / 1920f)]
    [InlineData(1000f, 3000f, 0f, 611f, 1000f / 1080f)]
    [InlineData(0f, 0f, 0f, 0f, 0f)]
    [InlineData(-540f, 960f, 0f, 0f, 0f)]
    [InlineData(540f, -960f, 0f, 0f, 0f)]
    [InlineData(float.NaN, 960f, 0f, 0f, 0f)]
    public void The_view_fills_the_window_on_one_axis_and_is_centred_on_the_other(float width, float height, float offsetX, float offsetY, float scale)
    {
        var box = Letterbox.Fit(width, height);

        Assert.Equal((offsetX, offsetY), (box.OffsetX, box.OffsetY));
        Assert.Equal(scale, box.Scale, 5);
        if (scale > 0f)
        {
            // The bars on either side differ by less than the two pixels the centring rounds away.
            var (spareX, spareY) = (width - box.Width, height - box.Height);
            Assert.True(spareX < 0.5f || spareY < 0.5f, "the view touches two opposite edges");
            Assert.InRange(spareX - (2f * box.OffsetX), -0.01f, 1.99f);
            Assert.InRange(spareY - (2f * box.OffsetY), -0.01f, 1.99f);
        }
        else
        {
            Assert.False(Letterbox.ContainsView(box.ScreenToView(new Vector2(10f, 10f))), "a window without area has no view under the pointer");
        }
    }

    [Theory]
    [InlineData(1080f, 1920f)]
    [InlineData(1600f, 900f)]
    [InlineData(1000f, 3000f)]
    [InlineData(333f, 777f)]
    public void A_view_point_comes_back_from_the_screen_where_it_went(float width, float height)
    {
        var box = Letterbox.Fit(width, height);
        foreach (var view in new[] { Vector2.Zero, new Vector2(540f, 960f), new Vector2(1079f, 1919f), new Vector2(12.5f, 1800.25f) })
        {
            var back = box.ScreenToView(box.ViewToScreen(view));
            Assert.Equal(view.X, back.X, 2);
            Assert.Equal(view.Y, back.Y, 2);
            Assert.True(Letterbox.ContainsView(back));
        }
    }

    /// <summary>A click on a bar must not land on whatever sits at the view's edge.</summary>
    [Theory]
    [InlineData(1600f, 900f, 10f, 450f)]
    [InlineData(1600f, 900f, 1590f, 450f)]
    [InlineData(1000f, 3000f, 500f, 10f)]
    [InlineData(1000f, 3000f, 500f, 2990f)]
    public void A_point_on_a_bar_is_outside_the_view(float width, float height, float screenX, float screenY)
    {
        var box = Letterbox.Fit(width, height);

        Assert.False(Letterbox.ContainsView(box.ScreenToView(new Vector2(screenX, screenY))));
    }

    /// <summary>The room beside the view, where panels stand in a wide window, is as wide as the bars and as tall as
    /// the view; the bars above and below a tall window's view are no part of it.</summary>
    [Theory]
    [InlineData(1600f, 900f, 10f, 450f, true)]
    [InlineData(1600f, 900f, 1590f, 450f, true)]
    [InlineData(1600f, 900f, 800f, 450f, true)]
    [InlineData(1600f, 900f, 1601f, 450f, false)]
    [InlineData(1000f, 3000f, 500f, 10f, false)]
    [InlineData(1000f, 3000f, 500f, 1500f, true)]
    [InlineData(0f, 0f, 0f, 0f, false)]
    public void The_stage_is_the_view_and_the_room_beside_it(float width, float height, float screenX, float screenY, bool onStage)
    {
        var box = Letterbox.Fit(width, height);

        Assert.Equal(onStage, box.ContainsStage(box.ScreenToView(new Vector2(screenX, screenY))));
        Assert.Equal(box.Scale > 0f ? box.OffsetX / box.Scale : 0f, box.Room.Beside, 3);
        Assert.Equal(box.Scale, box.Room.PixelsPerUnit);
    }
}
