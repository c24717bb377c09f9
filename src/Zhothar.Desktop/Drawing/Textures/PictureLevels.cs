using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Drawing.Textures;

/// <summary>
/// Which of a picture's mipmap levels its texture holds: from <see cref="First"/> (0 for the picture itself,
/// 1 for it halved on each side, and so on) down to one pixel when <see cref="Mipmapped"/>, or that level
/// alone. Pictures of the interface are drawn at about their own size in the view, so a window that shows the
/// view at half its size or less hardly ever samples their finest level: they go up from the level it shows
/// them at, a quarter of the memory (or less) and of the upload. The world's pictures keep every level, as the
/// camera's close-ups draw them more than twice as large, all but the crypt's backdrop (see <see cref="SpriteLevels"/>),
/// which only the close-up draws larger than the view's scale and which is made again for it.
/// </summary>
internal readonly record struct PictureLevels(int First, bool Mipmapped)
{
    /// <summary>From this many pixels on a side, a sprite is mipmapped.</summary>
    public const int MipmapFromSize = 64;

    /// <summary>From this scale of the view on, its whole-view pictures are sampled well enough without mipmaps.</summary>
    public const float NoMipmapsFromViewScale = 0.5f;

    /// <summary>How much larger than its texture an interface picture kept without its finest levels may be drawn
    /// before it is loaded again with them: a popup's bounce (3 % larger) and a dancer's leap (12 %) are not worth a
    /// reload.</summary>
    public const float ShownLargerAtMost = 1.2f;

    /// <summary>The picture alone, unmipmapped.</summary>
    public static PictureLevels Plain => default;

    /// <summary>The levels of a <paramref name="width"/> by <paramref name="height"/> picture drawn in a view shown at
    /// <paramref name="viewScale"/>; <paramref name="atViewResolution"/> for a picture never drawn larger than its own
    /// size (the interface's).</summary>
    public static PictureLevels For(int width, int height, float viewScale, bool atViewResolution)
    {
        if (Math.Max(width, height) < MipmapFromSize)
        {
            return Plain;
        }

        var first = atViewResolution ? FinestShown(viewScale) : 0;
        return new PictureLevels(first, NeedsMipmaps(width, height, viewScale * (1 << first)));
    }

    /// <summary>The finest level a picture drawn at its own size shows at <paramref name="viewScale"/>: the last one still
    /// at least as large as the picture appears, so every pixel still has a texel or more of it. At exactly a half that is
    /// level 1, which filtering at a half would average the picture's two by two texels into anyway; 0 while the scale
    /// is not known.</summary>
    public static int FinestShown(float viewScale)
    {
        var level = 0;
        while (viewScale > 0f && viewScale * (2 << level) <= 1f)
        {
            level++;
        }

        return level;
    }

    /// <summary>Whether a picture of this size, drawn at <paramref name="scale"/> of its own size at the most, gets
    /// mipmaps: from <see cref="MipmapFromSize"/> on a side, except a picture of the whole view (the backdrops, the
    /// loading covers) drawn at half its size or more. Drawn at exactly a half, bilinear filtering of the picture
    /// averages the same two by two texels its first mipmap level would hold (the frame is the same, pixel for pixel);
    /// nearer full size it needs none. Without them each of these textures takes a third less memory and its upload
    /// skips the largest steps there are (level 1 of a picture of the whole view).</summary>
    public static bool NeedsMipmaps(int width, int height, float scale) =>
        Math.Max(width, height) >= MipmapFromSize
        && !(width >= ViewSize.Width && height >= ViewSize.Height && scale >= NoMipmapsFromViewScale);

    /// <summary>Whether a texture holding these levels draws as well as one holding the <paramref name="wanted"/> ones: as
    /// fine a first level or finer, and mipmaps where they are wanted.</summary>
    public bool Fits(PictureLevels wanted) => First <= wanted.First && (Mipmapped || !wanted.Mipmapped);

    /// <summary>Whether a <paramref name="textureWidth"/> by <paramref name="textureHeight"/> texture drawn over
    /// <paramref name="pixelsWide"/> by <paramref name="pixelsHigh"/> pixels of the window (mirrored if negative) shows
    /// more than <paramref name="largerAtMost"/> times larger than it is (<see cref="ShownLargerAtMost"/> unless given).</summary>
    public static bool ShownTooLarge(int textureWidth, int textureHeight, float pixelsWide, float pixelsHigh, float largerAtMost = ShownLargerAtMost) =>
        MathF.Abs(pixelsWide) > textureWidth * largerAtMost || MathF.Abs(pixelsHigh) > textureHeight * largerAtMost;
}
