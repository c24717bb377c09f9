using Raylib_cs;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// Clears the target's colour and nothing else. raylib's ClearBackground clears the depth buffer too, which a
/// 2D game never tests against; under a software rasteriser that is a second whole window of bytes written a
/// frame for nothing. raylib gives no way to ask for a window without one (its GLFW layer asks for 24 bits of
/// depth itself), so it is there, only never touched.
/// </summary>
internal static unsafe class ColourClear
{
    public static void Clear(Color color)
    {
        if (GlEntryPoints.Clear is null)
        {
            Raylib.ClearBackground(color);
            return;
        }

        // What was batched before goes out first, onto the old picture, as ClearBackground's callers expect.
        Rlgl.DrawRenderBatchActive();
        Rlgl.ClearColor(color.R, color.G, color.B, color.A);
        GlEntryPoints.Clear(GlEnum.ColorBufferBit);
    }
}
