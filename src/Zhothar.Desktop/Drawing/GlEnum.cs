namespace Zhothar.Desktop.Drawing;

/// <summary>The few GL enum values the calls of <see cref="GlEntryPoints"/> are made with.</summary>
internal static class GlEnum
{
    public const int Texture2D = 0x0DE1;

    /// <summary>glClear's colour bit alone: the depth buffer is never read by a 2D game, so never cleared.</summary>
    public const uint ColorBufferBit = 0x4000;

    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    public const int Nearest = 0x2600;

    /// <summary>Whether the bound framebuffer is multisampled (a blit into one from a plain texture is refused).</summary>
    public const int SampleBuffers = 0x80A8;
    public const int UnpackAlignment = 0x0CF5;
    public const int UnsignedByte = 0x1401;
    public const int Red = 0x1903;
    public const int Rgba = 0x1908;

    /// <summary>Four bytes a texel, as sprites are kept.</summary>
    public const int Rgba8 = 0x8058;

    /// <summary>One byte a texel, as text's pictures are kept.</summary>
    public const int R8 = 0x8229;

    public const int TextureBaseLevel = 0x813C;
    public const int TextureMaxLevel = 0x813D;
    public const int TextureSwizzleR = 0x8E42;
    public const int TextureSwizzleA = 0x8E45;
}
