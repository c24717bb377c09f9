using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The backdrop of the sponsor's little video: a candy stage under a spotlight, curtains drawn back,
/// the starry void behind, all seen through the glass of an old television. The words are the game's.
/// </summary>
internal static class VideoBackdrop
{
    public static void Draw(SKCanvas canvas, int width, int height)
    {
        VideoVoid.Draw(canvas, width, height);
        VideoSpotlights.Draw(canvas, width);
        VideoStage.Draw(canvas);
        VideoSpotlights.Pool(canvas);
        VideoCurtains.Draw(canvas, width, height);
        VideoAudience.Draw(canvas, width, height);
        VideoTelevision.DrawGlass(canvas, width, height);
        VideoTelevision.DrawBezel(canvas, width, height);
    }
}
