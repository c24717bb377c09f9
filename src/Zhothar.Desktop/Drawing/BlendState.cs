using Raylib_cs;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// Which blending the batch is in. Every picture is uploaded premultiplied (so filtering and mipmaps never
/// pull dark fringes out of transparent pixels), text's too, and blends as such; only a button's glow is
/// added. Switching flushes the batch, so it only happens on change.
/// </summary>
internal sealed class BlendState
{
    private BlendMode _mode = BlendMode.Alpha;

    /// <summary>What this frame has asked of the batch so far.</summary>
    public DrawTally Tally { get; } = new();

    public void Premultiplied() => Use(BlendMode.AlphaPremultiply);

    /// <summary>Back to raylib's default for whatever draws next.</summary>
    public void Reset()
    {
        Raylib.EndBlendMode();
        _mode = BlendMode.Alpha;
        Tally.BlendChanged(BlendMode.Alpha);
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
        Tally.BlendChanged(mode);
    }
}
