using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Zhothar.Desktop.Drawing;
using Zhothar.Desktop.Drawing.Textures;

namespace Zhothar.Desktop.Fonts;

/// <summary>An outline atlas painted in memory and not yet uploaded: gray-alpha pixels 2048 wide followed by their
/// mipmaps (<see cref="MipmapChain"/>), and where each glyph (by its index in the font) lies in them and sits
/// from the pen. The pixels (megabytes) are native memory, given back the moment the texture is made: as an array
/// they waited on the large object heap for a full collection, which a game whose frames allocate nothing
/// rarely has, and a dozen atlases kept 33 MB that way.</summary>
internal sealed unsafe class OutlinePainting : IDisposable
{
    private byte* _pixels;

    public OutlinePainting(int width, int height, int[] codepoints, Rectangle[] sources, Vector2[] offsets)
    {
        Width = width;
        Height = height;
        Codepoints = codepoints;
        Sources = sources;
        Offsets = offsets;
        Length = MipmapChain.ChainBytes(width, height, MipmapChain.GrayAlpha);
        _pixels = (byte*)NativeMemory.AllocZeroed((nuint)Length);
    }

    public int Width { get; }

    public int Height { get; }

    public int Length { get; }

    public int[] Codepoints { get; }

    public Rectangle[] Sources { get; }

    public Vector2[] Offsets { get; }

    /// <summary>The picture and its mipmaps, transparent until painted; only until <see cref="Dispose"/>.</summary>
    public Span<byte> Pixels
    {
        get
        {
            ObjectDisposedException.ThrowIf(_pixels == null, this);
            return new Span<byte>(_pixels, Length);
        }
    }

    public void Dispose()
    {
        NativeMemory.Free(_pixels);
        _pixels = null;
    }
}
