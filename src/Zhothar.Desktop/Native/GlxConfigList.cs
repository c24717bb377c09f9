namespace Zhothar.Desktop.Native;

/// <summary>
/// The frame-buffer configurations an X server's GLX extension lists for a screen, as its reply carries
/// them: for each configuration the same number of (attribute, value) pairs. Answers what the window
/// asks of a configuration, by the rules a GLX client chooses with: colour sizes and samples are
/// minimums, the drawable and render types are bit masks, double buffering and the plane level are exact.
/// </summary>
internal readonly ref struct GlxConfigList
{
    private readonly ReadOnlySpan<uint> _properties;
    private readonly int _pairsPerConfig;

    /// <param name="properties">Every configuration's pairs one after the other, attribute then value; read where
    /// they lie (a server lists hundreds of configurations), and a configuration cut off at the end is left out.</param>
    /// <param name="pairsPerConfig">How many pairs each configuration has.</param>
    public GlxConfigList(ReadOnlySpan<uint> properties, int pairsPerConfig)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(pairsPerConfig);
        _pairsPerConfig = pairsPerConfig;
        var whole = pairsPerConfig == 0 ? 0 : properties.Length / (2 * pairsPerConfig) * 2 * pairsPerConfig;
        _properties = properties[..whole];
    }

    public int Count => _pairsPerConfig == 0 ? 0 : _properties.Length / (2 * _pairsPerConfig);

    /// <summary>Whether a double-buffered window configuration with eight bits or more of red, green and blue
    /// is listed; with <paramref name="samples"/> above zero, also multisampled with at least that many.</summary>
    public bool HasWindowConfig(int samples)
    {
        for (var config = 0; config < Count; config++)
        {
            if (Suits(_properties.Slice(config * 2 * _pairsPerConfig, 2 * _pairsPerConfig), samples))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Suits(ReadOnlySpan<uint> pairs, int samples)
    {
        uint level = 0, doubleBuffer = 0, red = 0, green = 0, blue = 0, drawable = 0, render = 0, sampleBuffers = 0, sampleCount = 0;
        for (var i = 0; i + 1 < pairs.Length; i += 2)
        {
            var value = pairs[i + 1];
            switch (pairs[i])
            {
                case GlxAttribute.Level: level = value; break;
                case GlxAttribute.Rgba: render |= value != 0 ? GlxAttribute.RgbaBit : 0u; break;
                case GlxAttribute.DoubleBuffer: doubleBuffer = value; break;
                case GlxAttribute.RedSize: red = value; break;
                case GlxAttribute.GreenSize: green = value; break;
                case GlxAttribute.BlueSize: blue = value; break;
                case GlxAttribute.DrawableType: drawable = value; break;
                case GlxAttribute.RenderType: render |= value; break;
                case GlxAttribute.SampleBuffers: sampleBuffers = value; break;
                case GlxAttribute.Samples: sampleCount = value; break;
                default: break;
            }
        }

        return level == 0 && doubleBuffer != 0 && red >= 8 && green >= 8 && blue >= 8
            && (drawable & GlxAttribute.WindowBit) != 0 && (render & GlxAttribute.RgbaBit) != 0
            && (samples <= 0 || (sampleBuffers >= 1 && sampleCount >= (uint)samples));
    }
}
