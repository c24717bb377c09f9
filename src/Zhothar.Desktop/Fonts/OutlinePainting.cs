using System.Numerics;
using Raylib_cs;

namespace Zhothar.Desktop.Fonts;

/// <summary>An outline atlas painted in memory and not yet uploaded: gray-alpha pixels 2048 wide followed by their
/// mipmaps (<see cref="GrayAlphaMipmaps"/>), and where each
/// glyph (by its index in the font) lies in them and sits from the pen.</summary>
internal sealed record OutlinePainting(byte[] Pixels, int Height, int[] Codepoints, Rectangle[] Sources, Vector2[] Offsets);
