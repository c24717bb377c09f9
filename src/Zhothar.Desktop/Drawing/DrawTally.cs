using System.Numerics;
using Raylib_cs;
using Zhothar.Desktop.Window;
using Zhothar.Platform.Rendering;
using RlColor = Raylib_cs.Color;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// Counts what a frame asks of raylib's batch: quads, changes of texture and of blending, the draw
/// calls those make (raylib starts a new draw whenever the texture changes and flushes the whole batch
/// when the blending does), and the pixels the quads cover. raylib does not count them itself, so the
/// drawing code reports each quad here; it costs a few arithmetic operations a quad and lets the window
/// benchmark show where a frame's work goes. With a <see cref="Recording"/> set it also keeps the frame.
/// </summary>
internal sealed class DrawTally
{
    private uint _texture;
    private bool _flushed = true;
    private bool _inView;
    private bool _clipped;
    private float _unitPixels;
    private float _viewPixels;

    public int Quads { get; private set; }

    public int TextureSwitches { get; private set; }

    public int BlendSwitches { get; private set; }

    public int DrawCalls { get; private set; }

    /// <summary>The pixels the quads cover, in views: 1 for as many pixels as the view has, however often a pixel
    /// is covered (a rectangle clipped to the view, a turned one counted whole).</summary>
    public float FilledViews { get; private set; }

    /// <summary>Where the next frames are kept as they are drawn, or null.</summary>
    public FrameRecording? Recording { get; set; }

    /// <summary>A frame begins in a window showing the view as <paramref name="letterbox"/>: the batch is empty.</summary>
    public void BeginFrame(Letterbox letterbox)
    {
        Quads = 0;
        TextureSwitches = 0;
        BlendSwitches = 0;
        DrawCalls = 0;
        FilledViews = 0f;
        _texture = 0;
        _flushed = true;
        _inView = false;
        _viewPixels = letterbox.Width * letterbox.Height;
        Recording?.Clear();
    }

    /// <summary>A textured quad, as raylib's <c>DrawTexturePro</c> takes it.</summary>
    public void Quad(Texture2D texture, Rectangle source, Rectangle destination, Vector2 origin, float rotation, RlColor tint)
    {
        Count(texture.Id, destination with { X = destination.X - origin.X, Y = destination.Y - origin.Y }, rotation);
        Recording?.Quad(texture, source, destination, origin, rotation, tint);
    }

    /// <summary>A plain fill: raylib draws it with its white texture.</summary>
    public void Fill(Rectangle destination, RlColor tint)
    {
        Count(Rlgl.GetTextureIdDefault(), destination, 0f);
        Recording?.Fill(destination, tint);
    }

    /// <summary>Drawing is in the view's units from here on (a scissor and a camera, which make raylib draw what it had queued);
    /// unclipped, in the units of a canvas placed beside the view, with no scissor.</summary>
    public void ViewBegun(Letterbox letterbox, bool clipped = true)
    {
        _flushed = true;
        _inView = true;
        _clipped = clipped;
        _unitPixels = letterbox.Scale * letterbox.Scale;
        Recording?.ViewBegun(letterbox, clipped);
    }

    public void ViewEnded()
    {
        _flushed = true;
        _inView = false;
        Recording?.ViewEnded();
    }

    public void BlendChanged(BlendMode blending)
    {
        BlendSwitches++;
        _flushed = true;
        Recording?.Blend(blending);
    }

    private void Count(uint textureId, Rectangle destination, float rotation)
    {
        Quads++;
        FilledViews += Covered(destination, rotation);
        var switched = textureId != _texture;
        if (switched)
        {
            TextureSwitches++;
            _texture = textureId;
        }

        if (switched || _flushed)
        {
            DrawCalls++;
            _flushed = false;
        }
    }

    /// <summary>The share of a view the rectangle (its top-left corner where it is, turned or not) covers: in the view's units inside it, in pixels outside it (the wings), in a placed canvas's units unclipped.</summary>
    private float Covered(Rectangle r, float rotation)
    {
        var width = MathF.Abs(r.Width);
        var height = MathF.Abs(r.Height);
        if (!_inView)
        {
            return _viewPixels > 0f ? width * height / _viewPixels : 0f;
        }

        if (!_clipped)
        {
            return _viewPixels > 0f ? width * height * _unitPixels / _viewPixels : 0f;
        }

        if (rotation == 0f)
        {
            var left = MathF.Max(0f, MathF.Min(r.X, r.X + r.Width));
            var top = MathF.Max(0f, MathF.Min(r.Y, r.Y + r.Height));
            width = MathF.Max(0f, MathF.Min(ViewSize.Width, MathF.Max(r.X, r.X + r.Width)) - left);
            height = MathF.Max(0f, MathF.Min(ViewSize.Height, MathF.Max(r.Y, r.Y + r.Height)) - top);
        }

        return width * height / (ViewSize.Width * ViewSize.Height);
    }
}
