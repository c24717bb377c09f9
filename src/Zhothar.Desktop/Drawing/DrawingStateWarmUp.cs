using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Zhothar.Desktop.Drawing.Textures;
using Zhothar.Desktop.Fonts;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// Uses each drawing state of <see cref="WarmUpPlan"/> once, one a frame, while the loading covers are up. Software GL
/// (llvmpipe) compiles its shading code for a state (a texture's format, filtering, wrapping and whether its sides
/// are powers of two; the blending; the target's format) the first time a draw uses it, a frame's time or more each
/// on a first launch, before its shader cache holds them: without this they fell together in the frames where the
/// covers lift and the crypt's text, pictures and still layer are first drawn. Tiny textures of each kind are drawn
/// at zero alpha into two pixels at the window's corner before the frame's clear, so nothing of it is ever seen.
/// The still layer is made at the window's size (and kept: its first bake then only draws into it), drawn into and
/// copied: its first copy is slow on every launch, cached or not. bench/README.md has the figures.
/// </summary>
internal sealed unsafe class DrawingStateWarmUp : IDisposable
{
    private const int Side = 4;

    /// <summary>The fonts' atlases are a power of two wide and cut to the height their glyphs fill, so most are such a
    /// shape; the rasteriser tells it apart from a square of powers of two.</summary>
    private const int OddHeight = 3;

    private const int OddSide = 3;

    /// <summary>Frames drawn before the first step: the first frames upload and draw the covers' own pictures, their
    /// states' first use among them, and have no time to spare.</summary>
    private const int FramesBeforeFirstStep = 4;

    private static readonly Rectangle Corner = new(0f, 0f, 2f, 2f);

    /// <summary>A step that took longer had the driver compile: its shader cache was empty (a first launch).</summary>
    private static readonly TimeSpan Compiled = TimeSpan.FromMilliseconds(3);

    private readonly DrawTally _unseen = new();
    private Texture2D[]? _textures;
    private int _calls;
    private int _next;
    private bool _layerCleared;
    private bool _noLayer;
    private bool _lastStepCompiled = true;

    public bool Done => _next >= WarmUpPlan.Steps.Count;

    /// <summary>Whether this frame's step is likely to be long: the one before it compiled (and until one has been
    /// timed), or it is the layer's first copy, slow whatever the cache holds. Such a frame leaves its uploads to the
    /// next.</summary>
    public bool StepIsLong => !Done && _calls >= FramesBeforeFirstStep
        && (_lastStepCompiled || WarmUpPlan.Steps[_next].Target == WarmUpTarget.LayerCopy);

    /// <summary>Takes the next step, before a frame drawn without the still layer clears the window.</summary>
    public void Next(StillLayer layer, bool blit)
    {
        if (Done || _calls++ < FramesBeforeFirstStep)
        {
            return;
        }

        _textures ??= MakeTextures();
        var started = Stopwatch.GetTimestamp();
        var step = WarmUpPlan.Steps[_next++];
        switch (step.Target)
        {
            case WarmUpTarget.Window:
                Draw(_textures[(int)step.Texture], step.Blend);
                break;
            case WarmUpTarget.Layer when !_noLayer:
                DrawIntoLayer(layer, _textures[(int)step.Texture], step.Blend);
                break;
            case WarmUpTarget.LayerCopy when !_noLayer:
                layer.Copy(_unseen, blit);
                break;
        }

        _lastStepCompiled = Stopwatch.GetElapsedTime(started) > Compiled;
        if (Done)
        {
            Release();
        }
    }

    private void DrawIntoLayer(StillLayer layer, Texture2D texture, BlendMode blend)
    {
        // On a scaled display the frames never use the layer (see FrameRenderer.StillKey): none is made for them. A layer
        // the frames made first (the crypt came early, at a long fixed frame time) holds their picture: it is not cleared.
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if ((!_layerCleared && layer.IsMade) || width != Raylib.GetScreenWidth() || height != Raylib.GetScreenHeight() || !layer.Fit(width, height))
        {
            _noLayer = true;
            return;
        }

        layer.BeginDrawingInto();
        if (!_layerCleared)
        {
            ColourClear.Clear(FrameRenderer.BarColor);
            _layerCleared = true;
        }

        Draw(texture, blend);
        layer.EndDrawingInto();
    }

    private static void Draw(Texture2D texture, BlendMode blend)
    {
        if (texture.Id == 0)
        {
            return;
        }

        var source = new Rectangle(0f, 0f, texture.Width, texture.Height);
        Raylib.BeginBlendMode(blend);
        Raylib.DrawTexturePro(texture, source, Corner, Vector2.Zero, 0f, Color.Blank);
        Raylib.EndBlendMode();
    }

    private static Texture2D[] MakeTextures()
    {
        var textures = new Texture2D[Enum.GetValues<WarmUpTexture>().Length];

        // Zeros enough for the largest chain, RGBA8 with its levels; every texture is drawn at zero alpha anyway.
        var bytes = MipmapChain.ChainBytes(Side, Side, MipmapChain.Rgba);
        var zeros = (byte*)NativeMemory.AllocZeroed((nuint)bytes);
        try
        {
            textures[(int)WarmUpTexture.Shapes] = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            textures[(int)WarmUpTexture.PlainPowerOfTwo] = Picture(zeros, Side, Side, mipmapped: false);
            textures[(int)WarmUpTexture.PlainOddHeight] = Picture(zeros, Side, OddHeight, mipmapped: false);
            textures[(int)WarmUpTexture.PlainOddSides] = Picture(zeros, OddSide, OddSide, mipmapped: false);
            textures[(int)WarmUpTexture.MipmappedPowerOfTwo] = Picture(zeros, Side, Side, mipmapped: true);
            textures[(int)WarmUpTexture.MipmappedOddHeight] = Picture(zeros, Side, OddHeight, mipmapped: true);
            textures[(int)WarmUpTexture.MipmappedOddSides] = Picture(zeros, OddSide, OddSide, mipmapped: true);
            textures[(int)WarmUpTexture.GlyphsPowerOfTwo] = Coverage(zeros, Side, Side, clamped: false);
            textures[(int)WarmUpTexture.GlyphsOddHeight] = Coverage(zeros, Side, OddHeight, clamped: false);
            textures[(int)WarmUpTexture.OutlinesPowerOfTwo] = Coverage(zeros, Side, Side, clamped: true);
            textures[(int)WarmUpTexture.OutlinesOddHeight] = Coverage(zeros, Side, OddHeight, clamped: true);
        }
        finally
        {
            NativeMemory.Free(zeros);
        }

        return textures;
    }

    /// <summary>A picture made as the texture cache makes one, filtered and clamped as it finishes one.</summary>
    private static Texture2D Picture(byte* zeros, int width, int height, bool mipmapped)
    {
        var levels = mipmapped ? MipmapChain.LevelCount(width, height) : 1;
        Texture2D texture;
        if (TextureStorage.IsAvailable)
        {
            var id = TextureStorage.Create(width, height, levels, GlEnum.Rgba8);
            for (var level = 0; level < levels && id != 0; level++)
            {
                var (_, levelWidth, levelHeight) = MipmapChain.Level(width, height, MipmapChain.Rgba, level);
                TextureStorage.Write(id, level, levelWidth, levelHeight, GlEnum.Rgba8, zeros);
            }

            texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 };
            if (mipmapped && id != 0 && MipmapLevels.IsAvailable)
            {
                MipmapLevels.Finish(id);
            }
        }
        else
        {
            var id = Rlgl.LoadTexture(zeros, width, height, PixelFormat.UncompressedR8G8B8A8, levels);
            texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 };
        }

        if (texture.Id != 0)
        {
            Raylib.SetTextureFilter(texture, mipmapped ? TextureFilter.Trilinear : TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        }

        return texture;
    }

    /// <summary>A coverage picture made as the fonts' atlases are: the glyphs keep raylib's wrapping, the outlines are clamped.</summary>
    private static Texture2D Coverage(byte* zeros, int width, int height, bool clamped)
    {
        var texture = AlphaTexture.Upload(zeros, width, height, MipmapChain.LevelCount(width, height));
        if (texture.Id != 0)
        {
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            if (clamped)
            {
                Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            }
        }

        return texture;
    }

    private void Release()
    {
        if (_textures is null)
        {
            return;
        }

        foreach (var texture in _textures)
        {
            if (texture.Id != 0 && texture.Id != Rlgl.GetTextureIdDefault())
            {
                Rlgl.UnloadTexture(texture.Id);
            }
        }

        _textures = null;
    }

    public void Dispose() => Release();
}
