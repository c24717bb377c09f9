using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Drawing.Textures;

/// <summary>
/// The levels each sprite's texture is to hold as the window now shows the view (<see cref="PictureLevels"/>):
/// an interface picture's from the one the window shows it at, any other's all of them. An interface sprite
/// held by the world as well, or drawn larger than the window's resolution after all, keeps every level from
/// then on.
/// </summary>
internal sealed class SpriteLevels
{
    private readonly HashSet<Sprite> _fullSize = [];

    /// <summary>The scale the window shows the view at; 0 while it is not known.</summary>
    public float ViewScale { get; set; }

    public PictureLevels For(Sprite sprite) =>
        PictureLevels.For(sprite.Width, sprite.Height, ViewScale, sprite.ForInterface && !_fullSize.Contains(sprite));

    /// <summary>Notes a sprite the world holds; true when it is an interface sprite that keeps every level from now on.</summary>
    public bool HeldByWorld(Sprite sprite) => sprite.ForInterface && _fullSize.Add(sprite);

    /// <summary>Notes an interface image drawn <paramref name="shownWidth"/> by <paramref name="shownHeight"/> view units from a
    /// texture of the given size; true when the texture, kept at the window's resolution, shows more than
    /// <see cref="PictureLevels.ShownLargerAtMost"/> times larger than it is there, and the sprite keeps every level from now on.</summary>
    public bool ShownTooLarge(Sprite sprite, int textureWidth, int textureHeight, float shownWidth, float shownHeight) =>
        textureWidth < sprite.Width
        && PictureLevels.ShownTooLarge(textureWidth, textureHeight, shownWidth * ViewScale, shownHeight * ViewScale)
        && _fullSize.Add(sprite);
}
