using Raylib_cs;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// Counts what a frame asks of raylib's batch: quads, changes of texture and of blending, and the draw
/// calls those make (raylib starts a new draw whenever the texture changes and flushes the whole batch
/// when the blending does). raylib does not count them itself, so the drawing code reports each quad here;
/// it costs a few integer operations a quad and lets the window benchmark show where a frame's work goes.
/// </summary>
internal sealed class DrawTally
{
    private uint _texture;
    private bool _flushed = true;

    public int Quads { get; private set; }

    public int TextureSwitches { get; private set; }

    public int BlendSwitches { get; private set; }

    public int DrawCalls { get; private set; }

    /// <summary>A frame begins: the batch is empty.</summary>
    public void BeginFrame()
    {
        Quads = 0;
        TextureSwitches = 0;
        BlendSwitches = 0;
        DrawCalls = 0;
        _texture = 0;
        _flushed = true;
    }

    public void Quad(uint textureId)
    {
        Quads++;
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

    /// <summary>A plain fill: raylib draws it with its white texture.</summary>
    public void Fill() => Quad(Rlgl.GetTextureIdDefault());

    /// <summary>Something else (a scissor, a camera) made raylib draw what it had queued.</summary>
    public void Flushed() => _flushed = true;

    public void BlendChanged()
    {
        BlendSwitches++;
        _flushed = true;
    }
}
