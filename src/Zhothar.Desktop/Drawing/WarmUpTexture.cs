namespace Zhothar.Desktop.Drawing;

/// <summary>
/// The kinds of texture the frames sample, as the software rasteriser tells them apart when it compiles a drawing
/// state: the format, the filtering, the wrapping, and which sides are powers of two (a square of them; one a power
/// of two wide with an odd height, as the fonts' atlases are; odd on both sides, as the wall and the backdrop are).
/// </summary>
internal enum WarmUpTexture
{
    /// <summary>raylib's one white texel, under every fill.</summary>
    Shapes,

    /// <summary>A small picture: RGBA8, one level, bilinear, clamped.</summary>
    PlainPowerOfTwo,
    PlainOddHeight,
    PlainOddSides,

    /// <summary>A picture of 64 pixels a side and more (the particles' soft dot among them): RGBA8, mipmapped, trilinear, clamped.</summary>
    MipmappedPowerOfTwo,
    MipmappedOddHeight,
    MipmappedOddSides,

    /// <summary>A font's glyph atlas: a byte a texel read through a swizzle, mipmapped, trilinear, wrapping as raylib leaves it.</summary>
    GlyphsPowerOfTwo,
    GlyphsOddHeight,

    /// <summary>An outline atlas: as the glyphs, but clamped.</summary>
    OutlinesPowerOfTwo,
    OutlinesOddHeight,
}
