namespace Zhothar.Desktop.Drawing;

/// <summary>Where a warm-up step draws: the window, the still layer (a target of another format), or the layer copied to the window.</summary>
internal enum WarmUpTarget
{
    Window,
    Layer,
    LayerCopy,
}
