using System.Numerics;
using Raylib_cs;
using SkiaSharp;
using Zhothar.Desktop.Drawing;
using Zhothar.Desktop.Drawing.Textures;

namespace Zhothar.Desktop.Fonts;

/// <summary>
/// One raylib font with what layout needs to know about it, worked out once when it is loaded:
/// which characters it really has, what stands in for the others, and how far each one advances.
/// Looking a character up afterwards allocates nothing.
/// </summary>
internal sealed unsafe class FontFace : IDisposable
{
    /// <summary>How far the second stroke of a doubled (stand-in) bold is shifted, in ems.</summary>
    public const float FakeBoldOffsetEm = 0.035f;

    /// <summary>raylib's own font packs its glyphs edge to edge; it is drawn with a tenth of an em between them.</summary>
    private const float BuiltInSpacingEm = 0.1f;

    /// <summary>Transparent pixels around each packed glyph, as raylib's own font loading leaves.</summary>
    private const int GlyphPadding = 4;

    /// <summary>The glyph atlas's height is cut to a multiple of this, so the mipmaps drawn halve it exactly.</summary>
    private const int HeightStep = 16;

    private readonly Dictionary<int, GlyphMetrics> _metrics = [];
    private readonly bool _owned;
    private Font _font;
    private Image _pending;

    private FontFace(Font font, bool owned, bool fakeBold, float spacingEm)
    {
        _font = font;
        _owned = owned;
        FakeBold = fakeBold;
        SpacingEm = spacingEm;
    }

    public Font Font => _font;

    /// <summary>Bold drawn by doubling each glyph, for want of a real bold face.</summary>
    public bool FakeBold { get; }

    public float SpacingEm { get; }

    /// <summary>Rasterises a system face at <paramref name="baseSize"/> pixels, its glyphs packed into one picture with its
    /// mipmaps, all in memory and without the window, so it may run on any thread; <see cref="Upload"/> puts the picture
    /// on the GPU. Null if raylib cannot read the face.</summary>
    public static FontFace? Rasterise(FontFile file, int[] codepoints, int baseSize)
    {
        ArgumentNullException.ThrowIfNull(file);
        ArgumentNullException.ThrowIfNull(codepoints);
        GlyphInfo* glyphs;
        fixed (byte* data = file.Data)
        fixed (int* cps = codepoints)
        {
            glyphs = Raylib.LoadFontData(data, file.Data.Length, baseSize, cps, codepoints.Length, FontType.Default);
        }

        if (glyphs == null)
        {
            return null;
        }

        // What raylib's own font loading does, less the upload: pack the glyphs, then keep each glyph's
        // picture as its part of the packed one (the outline atlases are painted from these), its coverage only.
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, baseSize, GlyphPadding, 0);
        for (var i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = CoverageOf(atlas, recs[i]);
        }

        // raylib packs into a square, which the glyphs fill only half of: the empty rows below the last one are cut
        // off before the mipmaps are made (under software GL the texture is the game's own memory).
        var used = 0f;
        for (var i = 0; i < codepoints.Length; i++)
        {
            used = MathF.Max(used, recs[i].Y + recs[i].Height + GlyphPadding);
        }

        var height = Math.Min(atlas.Height, ((int)MathF.Ceiling(used) + HeightStep - 1) / HeightStep * HeightStep);
        if (height < atlas.Height)
        {
            Raylib.ImageCrop(&atlas, new Rectangle(0, 0, atlas.Width, height));
        }

        // Text is drawn smaller than this (a tenth of it in a small window), so it is mipmapped.
        Raylib.ImageMipmaps(&atlas);
        AlphaTexture.KeepAlpha(new Span<byte>(atlas.Data, MipmapChain.ChainBytes(atlas.Width, atlas.Height, MipmapChain.GrayAlpha)));
        var font = new Font { BaseSize = baseSize, GlyphCount = codepoints.Length, GlyphPadding = GlyphPadding, Glyphs = glyphs, Recs = recs };
        var face = new FontFace(font, owned: true, fakeBold: false, spacingEm: 0f) { _pending = atlas };
        using var skiaFont = new SKFont(file.Typeface, baseSize);
        face.Measure(codepoints, file.Typeface, skiaFont);
        return face;
    }

    /// <summary>The coverage of the part <paramref name="rec"/> of a gray-alpha picture, a byte a pixel, as a grayscale image
    /// raylib can free: the glyphs' pictures are kept for the whole run, and their gray is always full.</summary>
    private static Image CoverageOf(Image grayAlpha, Rectangle rec)
    {
        var (x0, y0, width, height) = ((int)rec.X, (int)rec.Y, (int)rec.Width, (int)rec.Height);
        if (width <= 0 || height <= 0)
        {
            return default;
        }

        var coverage = (byte*)Raylib.MemAlloc((uint)(width * height));
        var source = (byte*)grayAlpha.Data;
        for (var y = 0; y < height; y++)
        {
            var row = source + ((((y0 + y) * grayAlpha.Width) + x0) * 2);
            for (var x = 0; x < width; x++)
            {
                coverage[(y * width) + x] = row[(x * 2) + 1];
            }
        }

        return new Image { Data = coverage, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
    }

    /// <summary>Puts the rasterised glyphs on the GPU, on the window's thread; false when the texture cannot be made.</summary>
    public bool Upload()
    {
        if (_pending.Data != null)
        {
            _font.Texture = AlphaTexture.Upload((byte*)_pending.Data, _pending.Width, _pending.Height, _pending.Mipmaps);
            Raylib.UnloadImage(_pending);
            _pending = default;
            Raylib.SetTextureFilter(_font.Texture, TextureFilter.Trilinear);
        }

        return _font.Texture.Id != 0;
    }

    /// <summary>raylib's built-in font, when the system offers no face at all.</summary>
    public static FontFace BuiltIn(int[] codepoints)
    {
        ArgumentNullException.ThrowIfNull(codepoints);
        var face = new FontFace(Raylib.GetFontDefault(), owned: false, fakeBold: false, spacingEm: BuiltInSpacingEm);
        face.Measure(codepoints, null, null);
        return face;
    }

    /// <summary>The same glyphs drawn twice, slightly apart, as a bold.</summary>
    public static FontFace Emboldened(FontFace regular)
    {
        ArgumentNullException.ThrowIfNull(regular);
        var bold = new FontFace(regular._font, owned: false, fakeBold: true, spacingEm: regular.SpacingEm);
        foreach (var (codepoint, m) in regular._metrics)
        {
            bold._metrics[codepoint] = m with { AdvanceEm = m.AdvanceEm + FakeBoldOffsetEm };
        }

        return bold;
    }

    /// <summary>The empty rim round every glyph in the atlas, in ems of the base size: its quads carry it on each side.</summary>
    public float PaddingEm => _font.BaseSize > 0 ? _font.GlyphPadding / (float)_font.BaseSize : 0f;

    /// <summary>Where raylib's <c>DrawTextCodepoint</c> draws the character with its pen at <paramref name="position"/>
    /// (the same sums, so the same pixels): the part of the glyph picture, its padding included, and the rectangle
    /// it covers. A character the face lacks is its stand-in, as there.</summary>
    public void GlyphQuad(int codepoint, Vector2 position, float fontSize, out Rectangle source, out Rectangle destination)
    {
        var index = Raylib.GetGlyphIndex(_font, codepoint);
        var scale = fontSize / _font.BaseSize;
        var padding = (float)_font.GlyphPadding;
        var rec = _font.Recs[index];
        var glyph = _font.Glyphs[index];
        destination = new Rectangle(
            position.X + (glyph.OffsetX * scale) - (padding * scale),
            position.Y + (glyph.OffsetY * scale) - (padding * scale),
            (rec.Width + (2f * padding)) * scale,
            (rec.Height + (2f * padding)) * scale);
        source = new Rectangle(rec.X - padding, rec.Y - padding, rec.Width + (2f * padding), rec.Height + (2f * padding));
    }

    /// <summary>The metrics of a character; one the face was not loaded with is measured (once) as its stand-in.</summary>
    public GlyphMetrics Metrics(int codepoint)
    {
        if (_metrics.TryGetValue(codepoint, out var m))
        {
            return m;
        }

        m = Compute(codepoint, null, null);
        _metrics[codepoint] = m;
        return m;
    }

    public void Dispose()
    {
        if (_pending.Data != null)
        {
            Raylib.UnloadImage(_pending);
            _pending = default;
        }

        if (_owned && _font.Texture.Id != 0)
        {
            Raylib.UnloadFont(_font);
        }
        else if (_owned && _font.Glyphs != null)
        {
            // Never uploaded (the window may not even exist): only the memory to give back.
            Raylib.UnloadFontData(_font.Glyphs, _font.GlyphCount);
            Raylib.MemFree(_font.Recs);
        }

        _font = default;
    }

    private void Measure(int[] codepoints, SKTypeface? typeface, SKFont? skiaFont)
    {
        foreach (var codepoint in codepoints)
        {
            _metrics[codepoint] = Compute(codepoint, typeface, skiaFont);
        }
    }

    private GlyphMetrics Compute(int codepoint, SKTypeface? typeface, SKFont? skiaFont)
    {
        var draw = codepoint;
        if (!Has(draw, typeface))
        {
            draw = GlyphSet.Substitute(codepoint);
            if (!Has(draw, typeface))
            {
                draw = '?';
            }
        }

        var index = Raylib.GetGlyphIndex(_font, draw);
        var glyph = _font.Glyphs[index];
        var rec = _font.Recs[index];
        float advance = glyph.AdvanceX > 0 ? glyph.AdvanceX : rec.Width;
        var blank = GlyphSet.IsBlank(codepoint);
        if (blank)
        {
            advance = BlankAdvance(codepoint, typeface, skiaFont);
        }

        var em = (advance / _font.BaseSize) + SpacingEm + (FakeBold ? FakeBoldOffsetEm : 0f);
        return new GlyphMetrics(draw, em, !blank && rec.Width > 0 && rec.Height > 0);
    }

    /// <summary>raylib gives empty glyphs other than the space no advance; scale the space by the face's own proportions.</summary>
    private float BlankAdvance(int codepoint, SKTypeface? typeface, SKFont? skiaFont)
    {
        var spaceIndex = Raylib.GetGlyphIndex(_font, ' ');
        var space = _font.Glyphs[spaceIndex].AdvanceX > 0 ? _font.Glyphs[spaceIndex].AdvanceX : _font.Recs[spaceIndex].Width;
        if (codepoint == ' ')
        {
            return space;
        }

        if (typeface is not null && skiaFont is not null)
        {
            var glyph = typeface.GetGlyph(codepoint);
            var spaceGlyph = typeface.GetGlyph(' ');
            if (glyph != 0 && spaceGlyph != 0)
            {
                var widths = skiaFont.GetGlyphWidths([glyph, spaceGlyph]);
                if (widths.Length == 2 && widths[1] > 0f)
                {
                    return space * widths[0] / widths[1];
                }
            }
        }

        return space * GlyphSet.BlankWidthInSpaces(codepoint);
    }

    /// <summary>Whether the face really has the character: raylib answers another glyph for one it was not loaded with,
    /// and loads an empty one for a character the file lacks.</summary>
    private bool Has(int codepoint, SKTypeface? typeface)
    {
        var index = Raylib.GetGlyphIndex(_font, codepoint);
        if (_font.Glyphs[index].Value != codepoint)
        {
            return false;
        }

        return typeface is null || typeface.GetGlyph(codepoint) != 0;
    }
}
