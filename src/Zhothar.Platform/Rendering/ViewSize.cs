namespace Zhothar.Platform.Rendering;

/// <summary>The reference size of the view: a 9:16 portrait screen of 1080 by 1920 units. The host scales
/// it to the window, letterboxed.</summary>
public static class ViewSize
{
    public const float Width = 1080f;
    public const float Height = 1920f;
}
