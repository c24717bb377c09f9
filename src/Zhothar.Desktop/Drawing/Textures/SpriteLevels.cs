using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Drawing.Textures;

/// <summary>
/// The levels each sprite's texture is to hold as the window now shows the view (<see cref="PictureLevels"/>):
/// an interface picture's from the one the window shows it at, and so a picture of the whole view in the world (the
/// crypt's backdrop, which the main camera shows at the view's scale and only a close-up larger) in a window showing
/// the view at less than a half; any other's all of them. An interface sprite held by the world as well, or either kind drawn larger than the window's resolution after
/// all, keeps every level from then on.
/// </summary>
internal sealed class SpriteLevels
{
    private readonly HashSet<Sprite> _fullSize = [];

    /// <summary>The scale the window shows the view at; 0 while it is not known.</summary>
    public float ViewScale { get; set; }

    public PictureLevels For(Sprite sprite)
    {
        if (WholeViewOfWorld(sprite))
        {
            // Only where it is mipmapped (the view shown at less than a half): trilinear filtering then never samples
            // the levels above the one the window shows, so the main camera's frame stays the same pixel for pixel.
            // At a half or more the finest level itself is filtered, and a halved copy would round otherwise.
            var every = PictureLevels.For(sprite.Width, sprite.Height, ViewScale, false);
            return every.Mipmapped && !_fullSize.Contains(sprite) ? every with { First = PictureLevels.FinestShown(ViewScale) } : every;
        }

        return PictureLevels.For(sprite.Width, sprite.Height, ViewScale, sprite.ForInterface && !_fullSize.Contains(sprite));
    }

    /// <summary>A picture of the whole view that the world holds (the crypt's backdrop).</summary>
    private static bool WholeViewOfWorld(Sprite sprite) =>
        !sprite.ForInterface && sprite.Width >= ViewSize.Width && sprite.Height >= ViewSize.Height;

    /// <summary>Notes a sprite the world holds; true when it is an interface sprite that keeps every level from now on.</summary>
    public bool HeldByWorld(Sprite sprite) => sprite.ForInterface && _fullSize.Add(sprite);

    /// <summary>Notes an interface image drawn <paramref name="shownWidth"/> by <paramref name="shownHeight"/> view units from a
    /// texture of the given size; true when the texture, kept at the window's resolution, shows more than
    /// <paramref name="largerAtMost"/> times larger than it is there (<see cref="PictureLevels.ShownLargerAtMost"/> unless
    /// given), and the sprite keeps every level from now on.</summary>
    public bool ShownTooLarge(Sprite sprite, int textureWidth, int textureHeight, float shownWidth, float shownHeight, float largerAtMost = PictureLevels.ShownLargerAtMost) =>
        textureWidth < sprite.Width
        && PictureLevels.ShownTooLarge(textureWidth, textureHeight, shownWidth * ViewScale, shownHeight * ViewScale, largerAtMost)
        && _fullSize.Add(sprite);
}
