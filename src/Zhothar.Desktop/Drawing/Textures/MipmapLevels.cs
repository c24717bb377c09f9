using Raylib_cs;

namespace Zhothar.Desktop.Drawing.Textures;

/// <summary>
/// Makes a texture's mipmaps one level at a time, so the work can be spread over frames: the driver is
/// asked to generate from a base level to the next only, which gives exactly the levels a single
/// generation would (each is made from the one above). raylib offers only the single generation, so
/// the GL calls come from <see cref="GlEntryPoints"/>; where raylib exports none, <see cref="IsAvailable"/>
/// is false and a texture gets all levels in one step. Software GL draws each level it makes and waits for
/// its rasteriser, a stall in the window's frame, so where it can the picture's levels are made in memory on a worker
/// instead and only uploaded here (<see cref="Upload"/>).
/// </summary>
internal static unsafe class MipmapLevels
{
    private const int DefaultMaxLevel = 1000;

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
            TextureStorage.Write(texture, level, width, height, GlEnum.Rgba8, pixels);
            return;
        }

        GlEntryPoints.BindTexture(GlEnum.Texture2D, texture);
        GlEntryPoints.TexImage2D(GlEnum.Texture2D, level, GlEnum.Rgba8, width, height, 0, GlEnum.Rgba, GlEnum.UnsignedByte, pixels);
        GlEntryPoints.BindTexture(GlEnum.Texture2D, 0);
    }

    /// <summary>Makes level <paramref name="level"/> (1 or more) of the texture from the level above it.</summary>
    public static void Make(uint texture, int level)
    {
        Rlgl.DrawRenderBatchActive();
        GlEntryPoints.BindTexture(GlEnum.Texture2D, texture);
        GlEntryPoints.TexParameteri(GlEnum.Texture2D, GlEnum.TextureBaseLevel, level - 1);
        GlEntryPoints.TexParameteri(GlEnum.Texture2D, GlEnum.TextureMaxLevel, level);
        GlEntryPoints.GenerateMipmap(GlEnum.Texture2D);
        GlEntryPoints.BindTexture(GlEnum.Texture2D, 0);
    }

    /// <summary>After the last level: the texture samples from all its levels again.</summary>
    public static void Finish(uint texture)
    {
        GlEntryPoints.BindTexture(GlEnum.Texture2D, texture);
        GlEntryPoints.TexParameteri(GlEnum.Texture2D, GlEnum.TextureBaseLevel, 0);
        GlEntryPoints.TexParameteri(GlEnum.Texture2D, GlEnum.TextureMaxLevel, DefaultMaxLevel);
        GlEntryPoints.BindTexture(GlEnum.Texture2D, 0);
    }
}
