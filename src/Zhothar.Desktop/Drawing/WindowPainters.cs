using Zhothar.Desktop.Drawing.Textures;
using Zhothar.Desktop.Native;
using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Drawing;

/// <summary>The painters a window's run starts: on every core but two, left to the window's thread and the
/// software rasteriser, and below the window's priority, so the frames never wait for a core they hold.</summary>
internal static class WindowPainters
{
    public static SpritePrepainter Start(IReadOnlyList<Sprite> sprites, SpriteFileCache? cache) =>
        new(sprites, Math.Max(1, Environment.ProcessorCount - 2), cache, BackgroundPriority.Lower);
}
