using System.Numerics;
using Raylib_cs;
using Zhothar.Desktop.Drawing;
using Zhothar.Desktop.Drawing.Textures;

namespace Zhothar.Desktop.Fonts;

/// <summary>
/// A font's glyphs with their outline baked in: each glyph widened by a ring of offsets of one radius,
/// painted once at the font's base size into a texture of its own, so an outlined glyph is one quad in
/// the rim colour under the fill rather than a dozen copies of the glyph. The radius is in pixels of the
/// base size, so it scales with the glyph however large the text is drawn. White, premultiplied
/// (<see cref="AlphaTexture"/>), mipmapped (the mipmaps made with the painting, on the worker) and trilinear,
/// like the font's own atlas.
/// </summary>
internal sealed unsafe class OutlineAtlas : IDisposable
{
    /// <summary>Offsets the outline is swept along; as many as the copies it stands for were drawn.</summary>
    public const int RingSteps = 12;

    /// <summary>The ring's offsets at a radius of one; the copy-by-copy outline is drawn along the same ring.</summary>
    public static readonly Vector2[] UnitRing = MakeUnitRing();

    /// <summary>Transparent pixels around every entry, as raylib leaves around the font's glyphs, so mipmaps and
    /// filtering never pull one entry into its neighbour.</summary>
    private const int Padding = 4;

    private const int AtlasWidth = 2048;

    /// <summary>The atlas's height is a multiple of this.</summary>
    private const int HeightStep = 16;

    private readonly Dictionary<int, int> _indexOf = [];
    private readonly Rectangle[] _sources;
    private readonly Vector2[] _offsets;
    private Texture2D _texture;

    private OutlineAtlas(Texture2D texture, int firstLevel, Rectangle[] sources, Vector2[] offsets)
    {
        _texture = texture;
        FirstLevel = firstLevel;
        _sources = sources;
        _offsets = offsets;
    }

    public Texture2D Texture => _texture;

    /// <summary>The mipmap level of the painting the texture starts from: 0 for the base size, 1 for half of it.</summary>
    public int FirstLevel { get; }

    /// <summary>Where the outlined glyph of <paramref name="codepoint"/> lies, and where its top-left sits from the pen, in
    /// pixels of the base size, and where it lies in the texture (the same, scaled to its first level); false when the
    /// font lacks it.</summary>
    public bool TryGet(int codepoint, out Rectangle source, out Vector2 offset, out Rectangle texels)
    {
        if (_indexOf.TryGetValue(codepoint, out var i) && _sources[i].Width > 0f)
        {
            source = _sources[i];
            offset = _offsets[i];
            // A power of two: the texture coordinates are exactly those of the base size.
            var scale = 1f / (1 << FirstLevel);
            texels = new Rectangle(source.X * scale, source.Y * scale, source.Width * scale, source.Height * scale);
            return true;
        }

        source = default;
        offset = default;
        texels = default;
        return false;
    }

    /// <summary>Paints the outlines of every glyph of <paramref name="font"/> at <paramref name="radius"/> base pixels, touching
    /// only the glyph pictures in memory, so it may run on any thread; null when the font holds no glyph pictures.</summary>
    public static OutlinePainting? Paint(Font font, float radius)
    {
        var count = font.GlyphCount;
        if (count <= 0 || font.Glyphs == null || font.Recs == null || !(radius > 0f))
        {
            return null;
        }

        var margin = (int)MathF.Ceiling(radius) + 1;
        var ring = new Vector2[RingSteps];
        for (var k = 0; k < RingSteps; k++)
        {
            ring[k] = UnitRing[k] * radius;
        }

        // Shelves, left to right and top to bottom, the tallest glyphs first, so each shelf holds glyphs of
        // about its own height (in the font's order, a dot beside a capital left most of its column empty).
        var places = new (int X, int Y, int W, int H)[count];
        var order = new int[count];
        for (var i = 0; i < count; i++)
        {
            order[i] = i;
        }

        Array.Sort(order, (a, b) => font.Recs[b].Height.CompareTo(font.Recs[a].Height) is var c and not 0 ? c : a.CompareTo(b));
        int x = 0, y = 0, shelf = 0;
        foreach (var i in order)
        {
            var w = (int)font.Recs[i].Width;
            var h = (int)font.Recs[i].Height;
            if (w <= 0 || h <= 0 || font.Glyphs[i].Image.Data == null)
            {
                continue;
            }

            var cellW = w + (2 * margin) + (2 * Padding);
            var cellH = h + (2 * margin) + (2 * Padding);
            if (x + cellW > AtlasWidth)
            {
                x = 0;
                y += shelf;
                shelf = 0;
            }

            places[i] = (x + Padding, y + Padding, w + (2 * margin), h + (2 * margin));
            x += cellW;
            shelf = Math.Max(shelf, cellH);
        }

        // As tall as the shelves need (a power of two left half of it empty), in whole blocks of the
        // levels that are drawn, so those halve exactly.
        var height = (Math.Max(y + shelf, 1) + HeightStep - 1) / HeightStep * HeightStep;
        var sources = new Rectangle[count];
        var offsets = new Vector2[count];
        var codepoints = new int[count];
        for (var i = 0; i < count; i++)
        {
            codepoints[i] = font.Glyphs[i].Value;
            var (px, py, pw, ph) = places[i];
            if (pw == 0)
            {
                continue;
            }

            // The quad takes the padding along, as raylib's glyph quads do, so its edge texels are clear.
            sources[i] = new Rectangle(px - Padding, py - Padding, pw + (2 * Padding), ph + (2 * Padding));
            offsets[i] = new Vector2(font.Glyphs[i].OffsetX - margin - Padding, font.Glyphs[i].OffsetY - margin - Padding);
        }

        // One glyph after another on the caller's thread (see OutlinePainter for why not on every core).
        var painting = new OutlinePainting(AtlasWidth, height, codepoints, sources, offsets);
        for (var i = 0; i < count; i++)
        {
            var (px, py, pw, ph) = places[i];
            if (pw == 0)
            {
                continue;
            }

            var glyph = GlyphAlpha(font.Glyphs[i].Image, (int)font.Recs[i].Width, (int)font.Recs[i].Height);
            Paint(glyph, (int)font.Recs[i].Width, (int)font.Recs[i].Height, ring, margin, painting.Pixels, px, py, pw, ph);
        }

        MipmapChain.Fill(painting.Pixels, AtlasWidth, height, MipmapChain.GrayAlpha);
        AlphaTexture.KeepAlpha(painting.Pixels);
        return painting;
    }

    /// <summary>Puts a painting on the GPU (on the window's thread) from its level <paramref name="firstLevel"/> on; null
    /// when the texture cannot be made.</summary>
    public static OutlineAtlas? Upload(OutlinePainting painting, int firstLevel)
    {
        ArgumentNullException.ThrowIfNull(painting);
        var levels = MipmapChain.LevelCount(painting.Width, painting.Height);
        firstLevel = Math.Clamp(firstLevel, 0, levels - 1);
        var (offset, width, height) = MipmapChain.Level(painting.Width, painting.Height, 1, firstLevel);
        Texture2D texture;
        fixed (byte* data = painting.Pixels)
        {
            // The levels from the first one on follow each other as the whole chain's do, a byte a texel.
            texture = AlphaTexture.Upload(data + offset, width, height, levels - firstLevel);
        }

        if (texture.Id == 0)
        {
            return null;
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        var atlas = new OutlineAtlas(texture, firstLevel, painting.Sources, painting.Offsets);
        for (var i = 0; i < painting.Codepoints.Length; i++)
        {
            atlas._indexOf.TryAdd(painting.Codepoints[i], i);
        }

        return atlas;
    }

    private static Vector2[] MakeUnitRing()
    {
        var ring = new Vector2[RingSteps];
        for (var k = 0; k < RingSteps; k++)
        {
            var angle = k * MathF.Tau / RingSteps;
            ring[k] = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }

        return ring;
    }

    /// <summary>The glyph's coverage, one byte a pixel: a system face keeps it so (<see cref="FontFace"/>), raylib's own
    /// font as gray-alpha.</summary>
    private static byte[] GlyphAlpha(Image image, int width, int height)
    {
        if (image.Format == PixelFormat.UncompressedGrayscale && image.Width == width && image.Height == height)
        {
            return new ReadOnlySpan<byte>(image.Data, width * height).ToArray();
        }

        var alpha = new byte[width * height];
        if (image.Format == PixelFormat.UncompressedGrayAlpha && image.Width == width && image.Height == height)
        {
            var data = (byte*)image.Data;
            for (var i = 0; i < alpha.Length; i++)
            {
                alpha[i] = data[(2 * i) + 1];
            }

            return alpha;
        }

        for (var yy = 0; yy < height; yy++)
        {
            for (var xx = 0; xx < width; xx++)
            {
                alpha[(yy * width) + xx] = Raylib.GetImageColor(image, xx, yy).A;
            }
        }

        return alpha;
    }

    /// <summary>
    /// The union of the glyph shifted to every point of the ring, each shift sampled between pixels as a
    /// filtered copy would be: a pixel's cover is what is left after every copy took its share, which is
    /// what drawing the copies over one another in one colour leaves.
    /// </summary>
    internal static void Paint(byte[] glyph, int width, int height, Vector2[] ring, int margin, Span<byte> atlas, int atlasX, int atlasY, int w, int h)
    {
        for (var yy = 0; yy < h; yy++)
        {
            var row = ((atlasY + yy) * AtlasWidth) + atlasX;
            for (var xx = 0; xx < w; xx++)
            {
                var clear = 1f;
                foreach (var offset in ring)
                {
                    // Texel centres at whole pixels, so the sample point is the pixel's centre less half a texel.
                    var u = xx - margin - offset.X;
                    var v = yy - margin - offset.Y;
                    clear *= 1f - Sample(glyph, width, height, u, v);
                }

                var i = (row + xx) * 2;
                atlas[i] = 255;
                atlas[i + 1] = (byte)(((1f - clear) * 255f) + 0.5f);
            }
        }
    }

    private static float Sample(byte[] glyph, int width, int height, float u, float v)
    {
        var x0 = (int)MathF.Floor(u);
        var y0 = (int)MathF.Floor(v);
        var fx = u - x0;
        var fy = v - y0;
        var a = At(glyph, width, height, x0, y0);
        var b = At(glyph, width, height, x0 + 1, y0);
        var c = At(glyph, width, height, x0, y0 + 1);
        var d = At(glyph, width, height, x0 + 1, y0 + 1);
        var top = a + ((b - a) * fx);
        var bottom = c + ((d - c) * fx);
        return (top + ((bottom - top) * fy)) / 255f;
    }

    private static float At(byte[] glyph, int width, int height, int x, int y) =>
        x < 0 || y < 0 || x >= width || y >= height ? 0f : glyph[(y * width) + x];

    public void Dispose()
    {
        if (_texture.Id != 0)
        {
            Raylib.UnloadTexture(_texture);
        }

        _texture = default;
    }
}
