using Raylib_cs;
using Zhothar.Desktop.Window;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Runtime;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// The game's first frame, presented the moment the window is shown instead of after the textures,
/// the sound device and the first step are ready. That frame shows only the boot camera's background:
/// both covers start transparent and the first step, timed from the loop's start, moves them by a sliver
/// of their fade. So this draws the bars and that colour over the view, as
/// <see cref="FrameRenderer"/> would, and the frame the loop draws next is the same picture. In a window
/// wide enough for the wings the crypt's wall beside the view is not painted yet: there the bars stand
/// in for it until the loop's first frame, which is when the whole picture came before; the first
/// window on a landscape screen is such a window, and waiting for its wall put its first picture well
/// behind a portrait window's.
/// </summary>
internal static class FirstFrame
{
    /// <summary>Presents the frame; answers false, drawing nothing, in a window with no room for the view or a world
    /// without a camera.</summary>
    public static bool TryPresent(GameRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var letterbox = GameWindow.CurrentLetterbox();
        if (!(letterbox.Scale > 0f) || runtime.FindComponent<Camera>() is not { Enabled: true } camera)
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
