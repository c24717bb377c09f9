namespace Zhothar.Desktop.Drawing.Textures;

/// <summary>
/// Which textures stay on the GPU and which are let go, apart from any GL: a texture not drawn for
/// <see cref="ReleaseAfter"/> goes when its picture can be read back from disk (the loading covers once they
/// are gone, a panel closed a while ago), as under software GL every texture lives in the game's own memory;
/// a small one of a hidden object stays (see <see cref="MayLetGo"/>). Textures whose levels no longer fit the
/// window go too (<see cref="LevelsChange"/>), to be loaded again when next drawn.
/// </summary>
internal static class TextureKeeping
{
    /// <summary>The largest texture (in bytes of its first level) a hidden object keeps on the GPU while undrawn: the
    /// store's icons, the buttons and, in a window showing the view at half its size or less, the store's entries and
    /// the video's dancers stay; the chests' lids and the panels go.</summary>
    public const long KeepHiddenUpTo = 512 * 1024;

    /// <summary>How long a texture may go undrawn before it is let go (if it can be had again without painting).</summary>
    public static readonly TimeSpan ReleaseAfter = TimeSpan.FromSeconds(20);

    /// <summary>How often the textures are looked over for ones to let go.</summary>
    public static readonly TimeSpan SweepEvery = TimeSpan.FromSeconds(2);

    /// <summary>Whether a texture undrawn for <paramref name="undrawnFor"/> goes at a sweep: one drawn lately stays, and
    /// so does one whose picture could only be painted again; otherwise as <see cref="MayLetGo"/> says.</summary>
    public static bool LetsGo(TimeSpan undrawnFor, bool shown, bool held, int width, int height, bool canTakeAgain) =>
        undrawnFor > ReleaseAfter && MayLetGo(shown, held, width, height) && canTakeAgain;

    /// <summary>Whether an undrawn <paramref name="width"/> by <paramref name="height"/> texture may go: a hidden object's
    /// picture (a store icon, a closed panel's button) stays when it is small, as it is cheap to keep and a panel opened
    /// again would otherwise load a dozen of them in its first frame; a large one (a panel's plate, the video's backdrop)
    /// goes, and so does any picture of an active object that draws nothing (a lifted cover) or of no object at all.</summary>
    /// <param name="shown">An active object holds the sprite.</param>
    /// <param name="held">Any object, active or hidden, holds it.</param>
    public static bool MayLetGo(bool shown, bool held, int width, int height) =>
        shown || !held || (long)width * height * 4 > KeepHiddenUpTo;

    /// <summary>Whether the window's new scale wants other levels of the pictures than the old one did: another finest
    /// level for the interface's, or mipmaps for the whole view's where there were none (or the other way).</summary>
    public static bool LevelsChange(float fromViewScale, float toViewScale) =>
        PictureLevels.FinestShown(toViewScale) != PictureLevels.FinestShown(fromViewScale)
        || (toViewScale >= PictureLevels.NoMipmapsFromViewScale) != (fromViewScale >= PictureLevels.NoMipmapsFromViewScale);
}
