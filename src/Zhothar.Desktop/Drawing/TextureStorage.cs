namespace Zhothar.Desktop.Drawing;

/// <summary>
/// Textures made with room for exactly the levels they are to hold, in one piece (glTexStorage2D), and then
/// filled level by level. Made the ordinary way, one level at a time, software GL keeps a level that does not
/// fit its first guess in a piece of its own and gathers the levels into one texture only when it is first
/// drawn: a texture uploaded ahead and not drawn yet (a closed panel's outline atlas, a banner) held its
/// picture twice, 6 to 7 MB for the outline atlases of a new game. Where the driver lacks the call
/// (<see cref="IsAvailable"/> false) textures are made as raylib makes them.
/// </summary>
internal static unsafe class TextureStorage
{
    /// <summary>Four bytes a texel, as sprites are kept.</summary>
    public const int Rgba8 = 0x8058;

    /// <summary>One byte a texel, as text's pictures are kept.</summary>
    public const int R8 = 0x8229;

    private const int Texture2D = 0x0DE1;
    private const int Rgba = 0x1908;
    private const int Red = 0x1903;
    private const int UnsignedByte = 0x1401;
    private const int UnpackAlignment = 0x0CF5;

    public static bool IsAvailable =>
        GlEntryPoints.GenTextures != null && GlEntryPoints.BindTexture != null && GlEntryPoints.TexStorage2D != null
        && GlEntryPoints.TexSubImage2D != null && GlEntryPoints.PixelStorei != null;

    /// <summary>A new texture of <paramref name="levels"/> levels from <paramref name="width"/> by <paramref name="height"/>
    /// texels, their contents undefined until written; 0 when none could be made. Only where <see cref="IsAvailable"/>.</summary>
    public static uint Create(int width, int height, int levels, int internalFormat)
    {
        uint id = 0;
        GlEntryPoints.GenTextures(1, &id);
        if (id != 0)
        {
            GlEntryPoints.BindTexture(Texture2D, id);
            GlEntryPoints.TexStorage2D(Texture2D, levels, internalFormat, width, height);
            GlEntryPoints.BindTexture(Texture2D, 0);
        }

        return id;
    }

    /// <summary>Writes the whole of level <paramref name="level"/> (<paramref name="width"/> by <paramref name="height"/>
    /// texels, rows packed) of a texture <see cref="Create"/> made.</summary>
    public static void Write(uint texture, int level, int width, int height, int internalFormat, byte* pixels)
    {
        GlEntryPoints.BindTexture(Texture2D, texture);
        GlEntryPoints.PixelStorei(UnpackAlignment, 1);
        GlEntryPoints.TexSubImage2D(Texture2D, level, 0, 0, width, height, internalFormat == R8 ? Red : Rgba, UnsignedByte, pixels);
        GlEntryPoints.BindTexture(Texture2D, 0);
    }
}
