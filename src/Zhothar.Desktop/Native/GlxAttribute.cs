namespace Zhothar.Desktop.Native;

/// <summary>The GLX configuration attributes and bits the probe asks for: as <c>glXChooseFBConfig</c> takes them
/// (<see cref="GlxProbe"/>) and as the server lists them (<see cref="GlxConfigList"/>).</summary>
internal static class GlxAttribute
{
    public const int Level = 3;

    /// <summary>The older boolean form of <see cref="RenderType"/>'s RGBA bit.</summary>
    public const int Rgba = 4;

    public const int DoubleBuffer = 5;
    public const int RedSize = 8;
    public const int GreenSize = 9;
    public const int BlueSize = 10;
    public const int DrawableType = 0x8010;
    public const int RenderType = 0x8011;
    public const int SampleBuffers = 100000;
    public const int Samples = 100001;

    /// <summary>Of <see cref="DrawableType"/>.</summary>
    public const int WindowBit = 1;

    /// <summary>Of <see cref="RenderType"/>.</summary>
    public const int RgbaBit = 1;
}
