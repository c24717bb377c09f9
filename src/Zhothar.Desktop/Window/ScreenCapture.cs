using Raylib_cs;

namespace Zhothar.Desktop.Window;

/// <summary>Writes what has been drawn so far this frame to a PNG. Call it between the last draw and
/// the end of the frame: after the buffers swap, the back buffer holds nothing worth keeping.</summary>
internal static class ScreenCapture
{
    public static bool WritePng(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        // Everything queued must reach the frame buffer before it is read back.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            return Raylib.ExportImage(image, path);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
