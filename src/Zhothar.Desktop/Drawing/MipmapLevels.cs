using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// Makes a texture's mipmaps one level at a time, so the work can be spread over frames: the driver is
/// asked to generate from a base level to the next only, which gives exactly the levels a single
/// generation would (each is made from the one above). raylib offers only the single generation, so
/// the GL entry points come from the loader pointers raylib's library exports; where it exports none
/// (other builds of raylib), <see cref="IsAvailable"/> is false and a texture gets all levels in one step.
/// </summary>
internal static unsafe class MipmapLevels
{
    private const int Texture2D = 0x0DE1;
    private const int BaseLevel = 0x813C;
    private const int MaxLevel = 0x813D;
    private const int DefaultMaxLevel = 1000;

    private static readonly delegate* unmanaged<int, uint, void> BindTexture;
    private static readonly delegate* unmanaged<int, int, int, void> TexParameter;
    private static readonly delegate* unmanaged<int, void> GenerateMipmap;

#pragma warning disable CA1810 // The pointers are read once, and only when the first texture is made (the window exists by then).
    static MipmapLevels()
#pragma warning restore CA1810
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library))
        {
            return;
        }

        BindTexture = (delegate* unmanaged<int, uint, void>)Pointer(library, "glad_glBindTexture");
        TexParameter = (delegate* unmanaged<int, int, int, void>)Pointer(library, "glad_glTexParameteri");
        GenerateMipmap = (delegate* unmanaged<int, void>)Pointer(library, "glad_glGenerateMipmap");
    }

    public static bool IsAvailable => BindTexture != null && TexParameter != null && GenerateMipmap != null;

    /// <summary>Makes level <paramref name="level"/> (1 or more) of the texture from the level above it.</summary>
    public static void Make(uint texture, int level)
    {
        Rlgl.DrawRenderBatchActive();
        BindTexture(Texture2D, texture);
        TexParameter(Texture2D, BaseLevel, level - 1);
        TexParameter(Texture2D, MaxLevel, level);
        GenerateMipmap(Texture2D);
        BindTexture(Texture2D, 0);
    }

    /// <summary>After the last level: the texture samples from all its levels again.</summary>
    public static void Finish(uint texture)
    {
        BindTexture(Texture2D, texture);
        TexParameter(Texture2D, BaseLevel, 0);
        TexParameter(Texture2D, MaxLevel, DefaultMaxLevel);
        BindTexture(Texture2D, 0);
    }

    private static nint Pointer(nint library, string name) =>
        NativeLibrary.TryGetExport(library, name, out var variable) ? *(nint*)variable : 0;
}
