using Raylib_cs;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// Makes a texture's mipmaps one level at a time, so the work can be spread over frames: the driver is
/// asked to generate from a base level to the next only, which gives exactly the levels a single
/// generation would (each is made from the one above). raylib offers only the single generation, so
/// the GL calls come from <see cref="GlEntryPoints"/>; where raylib exports none, <see cref="IsAvailable"/>
/// is false and a texture gets all levels in one step. Software GL draws each level it makes and waits for
/// its rasteriser (4 to 40 ms a level), so where it can the picture's levels are made in memory on a worker
/// instead and only uploaded here (<see cref="Upload"/>).
/// </summary>
internal static unsafe class MipmapLevels
{
    private const int Texture2D = 0x0DE1;
    private const int BaseLevel = 0x813C;
    private const int MaxLevel = 0x813D;
    private const int DefaultMaxLevel = 1000;

    private const int Rgba8 = 0x8058;
    private const int Rgba = 0x1908;
    private const int UnsignedByte = 0x1401;

    public static bool IsAvailable => GlEntryPoints.BindTexture != null && GlEntryPoints.TexParameteri != null && GlEntryPoints.GenerateMipmap != null;

    /// <summary>Whether levels made in memory (<see cref="MipmapChain"/>) can be uploaded one at a time.</summary>
    public static bool CanUpload => GlEntryPoints.BindTexture != null && GlEntryPoints.TexParameteri != null && GlEntryPoints.TexImage2D != null;

    /// <summary>Uploads level <paramref name="level"/> (1 or more) of a four-bytes-a-pixel texture, made in memory.</summary>
    public static void Upload(uint texture, int level, int width, int height, byte* pixels)
    {
        Rlgl.DrawRenderBatchActive();
        if (TextureStorage.IsAvailable)
        {
            // The texture was made with room for its levels (see TextureCache), which are only written.
            TextureStorage.Write(texture, level, width, height, TextureStorage.Rgba8, pixels);
            return;
        }

        GlEntryPoints.BindTexture(Texture2D, texture);
        GlEntryPoints.TexImage2D(Texture2D, level, Rgba8, width, height, 0, Rgba, UnsignedByte, pixels);
        GlEntryPoints.BindTexture(Texture2D, 0);
    }

    /// <summary>Makes level <paramref name="level"/> (1 or more) of the texture from the level above it.</summary>
    public static void Make(uint texture, int level)
    {
        Rlgl.DrawRenderBatchActive();
        GlEntryPoints.BindTexture(Texture2D, texture);
        GlEntryPoints.TexParameteri(Texture2D, BaseLevel, level - 1);
        GlEntryPoints.TexParameteri(Texture2D, MaxLevel, level);
        GlEntryPoints.GenerateMipmap(Texture2D);
        GlEntryPoints.BindTexture(Texture2D, 0);
    }

    /// <summary>After the last level: the texture samples from all its levels again.</summary>
    public static void Finish(uint texture)
    {
        GlEntryPoints.BindTexture(Texture2D, texture);
        GlEntryPoints.TexParameteri(Texture2D, BaseLevel, 0);
        GlEntryPoints.TexParameteri(Texture2D, MaxLevel, DefaultMaxLevel);
        GlEntryPoints.BindTexture(Texture2D, 0);
    }
}
