using Zhothar.Desktop.Window;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// Everything the still layer's picture follows from: the window's pixels, where the view sits in them and at
/// what scale, the wings' and the backdrop's textures, and where and how tinted the backdrop lands in the view
/// (which moves when the camera moves, blends to the monster close-up or zooms). Two equal keys draw the same
/// pixels.
/// </summary>
internal readonly record struct StillLayerKey(int Width, int Height, Letterbox Letterbox, uint WingTexture, uint BackdropTexture, QuadPlacement Backdrop, uint Tint);
