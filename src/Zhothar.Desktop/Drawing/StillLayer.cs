using System.Numerics;
using Raylib_cs;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// What lies under everything that moves (the bars, the wings and the crypt's backdrop), drawn once into a
/// texture of the window's pixel size and copied 1:1 each frame after: one unscaled, unblended window of
/// pixels in place of the clear and a scaled, filtered, blended view and its wings. GL keeps a context's
/// textures for as long as the window lives, so the layer is lost only with the window.
/// </summary>
internal sealed unsafe class StillLayer : IDisposable
{
    private RenderTexture2D _target;
    private bool _blits;

    /// <summary>The layer's texture, once made.</summary>
    public uint TextureId => _target.Texture.Id;

    /// <summary>Makes the layer's texture <paramref name="width"/> by <paramref name="height"/> pixels if it is not
    /// already; false if the driver could not make one.</summary>
    public bool Fit(int width, int height)
    {
        if (_target.Id != 0 && _target.Texture.Width == width && _target.Texture.Height == height)
        {
            return true;
        }

        Release();

        // A framebuffer with a colour texture alone: raylib's own render texture carries a depth buffer, another
        // four bytes a pixel that nothing here reads.
        var framebuffer = Rlgl.LoadFramebuffer();
        if (framebuffer == 0)
        {
            return false;
        }

        var texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        _target = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = texture, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
        if (texture == 0 || !Rlgl.FramebufferComplete(framebuffer))
        {
            Release();
            return false;
        }

        _blits = GlEntryPoints.BlitFramebuffer is not null && GlEntryPoints.BindFramebuffer is not null && !WindowMultisampled();
        return true;
    }

    /// <summary>Whether the layer's texture has been made (and may hold a picture).</summary>
    public bool IsMade => _target.Id != 0;

    /// <summary>From here on drawing goes into the layer, in the window's pixels as before.</summary>
    public void BeginDrawingInto() => Raylib.BeginTextureMode(_target);

    public void EndDrawingInto() => Raylib.EndTextureMode();

    /// <summary>Covers the whole window with the layer, replacing what was there (its pixels are all opaque).</summary>
    /// <param name="blit">Copy it as a block of pixels (glBlitFramebuffer) where the driver has the call and the window
    /// is not multisampled, rather than draw it as a textured quad.</param>
    public void Copy(DrawTally tally, bool blit)
    {
        var texture = _target.Texture;

        // The texture's rows run bottom up, as the framebuffer's do.
        var source = new Rectangle(0f, 0f, texture.Width, -texture.Height);
        var destination = new Rectangle(0f, 0f, texture.Width, texture.Height);
        Rlgl.DrawRenderBatchActive();
        tally.Quad(texture, source, destination, Vector2.Zero, 0f, Color.White);
        if (blit && _blits)
        {
            GlEntryPoints.BindFramebuffer(GlEnum.ReadFramebuffer, _target.Id);
            GlEntryPoints.BindFramebuffer(GlEnum.DrawFramebuffer, 0);
            GlEntryPoints.BlitFramebuffer(0, 0, texture.Width, texture.Height, 0, 0, texture.Width, texture.Height, GlEnum.ColorBufferBit, GlEnum.Nearest);
            GlEntryPoints.BindFramebuffer(GlEnum.ReadFramebuffer, 0);
            return;
        }

        Rlgl.DisableColorBlend();
        Raylib.DrawTextureRec(texture, source, Vector2.Zero, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>Whether the window's framebuffer (bound now) has samples of its own; unknown counts as plain.</summary>
    private static bool WindowMultisampled()
    {
        if (GlEntryPoints.GetIntegerv is null)
        {
            return false;
        }

        var buffers = 0;
        GlEntryPoints.GetIntegerv(GlEnum.SampleBuffers, &buffers);
        return buffers != 0;
    }

    private void Release()
    {
        if (_target.Texture.Id != 0)
        {
            Rlgl.UnloadTexture(_target.Texture.Id);
        }

        if (_target.Id != 0)
        {
            Rlgl.UnloadFramebuffer(_target.Id);
        }

        _target = default;
    }

    public void Dispose() => Release();
}
