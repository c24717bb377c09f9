using Raylib_cs;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// Which blending the batch is in. Every picture is uploaded premultiplied (so filtering and mipmaps never
/// pull dark fringes out of transparent pixels), text's too, and blends as such; only a button's glow is
/// added. Switching flushes the batch, so it only happens on change; each switch is told to the tally of
/// whoever issues the draws.
/// </summary>
internal sealed class BlendState
{
    private readonly DrawTally _tally;
    private BlendMode _mode = BlendMode.Alpha;

    public BlendState(DrawTally tally) => _tally = tally;

    public void Premultiplied() => Use(BlendMode.AlphaPremultiply);

    /// <summary>Back to raylib's default for whatever draws next.</summary>
    public void Reset()
    {
        Raylib.EndBlendMode();
        _mode = BlendMode.Alpha;
        _tally.BlendChanged(BlendMode.Alpha);
    }

    /// <summary>Blends what is drawn next by <paramref name="mode"/>: premultiplied, or added to what is there (a glow).</summary>
    public void Use(BlendMode mode)
    {
        if (_mode == mode)
        {
            return;
        }

        Raylib.BeginBlendMode(mode);
        _mode = mode;
        _tally.BlendChanged(mode);
    }
}
