namespace Zhothar.Desktop.Drawing.Textures;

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
    public static bool IsAvailable =>
        GlEntryPoints.GenTextures != null && GlEntryPoints.BindTexture != null && GlEntryPoints.TexStorage2D != null
        && GlEntryPoints.TexSubImage2D != null && GlEntryPoints.PixelStorei != null;

    /// <summary>A new texture of <paramref name="levels"/> levels from <paramref name="width"/> by <paramref name="height"/>
    /// texels in <paramref name="internalFormat"/> (<see cref="GlEnum.Rgba8"/> or <see cref="GlEnum.R8"/>), their contents undefined
    /// until written; 0 when none could be made. Only where <see cref="IsAvailable"/>.</summary>
    public static uint Create(int width, int height, int levels, int internalFormat)
    {
        uint id = 0;
        GlEntryPoints.GenTextures(1, &id);
        if (id != 0)
        {
            GlEntryPoints.BindTexture(GlEnum.Texture2D, id);
            GlEntryPoints.TexStorage2D(GlEnum.Texture2D, levels, internalFormat, width, height);
            GlEntryPoints.BindTexture(GlEnum.Texture2D, 0);
        }

        return id;
    }

    /// <summary>Writes the whole of level <paramref name="level"/> (<paramref name="width"/> by <paramref name="height"/>
    /// texels, rows packed) of a texture <see cref="Create"/> made.</summary>
    public static void Write(uint texture, int level, int width, int height, int internalFormat, byte* pixels)
    {
        GlEntryPoints.BindTexture(GlEnum.Texture2D, texture);
        GlEntryPoints.PixelStorei(GlEnum.UnpackAlignment, 1);
        GlEntryPoints.TexSubImage2D(GlEnum.Texture2D, level, 0, 0, width, height, internalFormat == GlEnum.R8 ? GlEnum.Red : GlEnum.Rgba, GlEnum.UnsignedByte, pixels);
        GlEntryPoints.BindTexture(GlEnum.Texture2D, 0);
    }
}
