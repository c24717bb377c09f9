using Raylib_cs;
using Zhothar.Desktop.Window;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Runtime;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// The game's first frame, presented the moment the window is shown instead of after the textures,
/// the sound device and the first step are ready. That frame shows only the boot camera's background:
/// both covers start transparent and the first step, timed from the loop's start, moves them by a few
/// microseconds' worth of their fade. So this draws the bars and that colour over the view, as
/// <see cref="FrameRenderer"/> would, and the frame the loop draws next is the same picture.
/// </summary>
internal static class FirstFrame
{
    /// <summary>Presents the frame; answers false, drawing nothing, where it would not be the same picture: a window
    /// wide enough to show the wings beside the view (their picture is not painted yet) or a world without a camera.</summary>
    public static bool TryPresent(GameRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var letterbox = GameWindow.CurrentLetterbox();
        if (!(letterbox.Scale > 0f) || letterbox.OffsetX >= 1f || runtime.FindComponent<Camera>() is not { Enabled: true } camera)
        {
            return false;
        }

        Raylib.BeginDrawing();
        Raylib.ClearBackground(FrameRenderer.BarColor);
        FrameRenderer.BeginView(letterbox);
        Raylib.DrawRectangleRec(new Rectangle(0f, 0f, ViewSize.Width, ViewSize.Height), ColorBytes.Premultiplied(camera.Background.WithAlpha(1f)));
        Raylib.EndMode2D();
        Raylib.EndScissorMode();
        Raylib.EndDrawing();
        return true;
    }
}
