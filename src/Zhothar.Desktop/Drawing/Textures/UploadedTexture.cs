using Raylib_cs;

namespace Zhothar.Desktop.Drawing.Textures;

/// <summary>A texture, the levels of its picture it holds, and the start of the last frame that drew it.</summary>
internal struct UploadedTexture
{
    public Texture2D Texture;
    public PictureLevels Kept;
    public long LastDrawn;
}
