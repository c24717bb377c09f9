namespace Zhothar.Art;

/// <summary>
/// Filtered noise: breath, wind and whooshes. Its muffle opens from dark to bright as its envelope
/// swells, so a louder hiss is also an airier one.
/// </summary>
internal sealed class Hiss(uint seed)
{
    private const int CutoffStep = 8;

    private float _dark = 300f;
    private float _bright = 3000f;
    private float _above;
    private Envelope _envelope = Envelopes.Swell(0.5f);
    private float _gain = 0.5f;

    public Hiss Opening(float dark, float bright)
    {
        _dark = dark;
        _bright = bright;
        return this;
    }

    /// <summary>Thins the hiss below a corner, so it sits up in the air.</summary>
    public Hiss Above(float hertz)
    {
        _above = hertz;
        return this;
    }

    public Hiss Shape(Envelope envelope)
    {
        _envelope = envelope;
        return this;
    }

    public Hiss Gain(float gain)
    {
        _gain = gain;
        return this;
    }

    public void Render(float[] into, int sampleRate, float start, float length)
    {
        var first = (int)(start * sampleRate);
        var count = Math.Min((int)(length * sampleRate), into.Length - first);
        var noise = new SoundNoise(seed);
        var thin = _above > 0f ? new OnePoleHighPass(sampleRate, _above) : null;
        var soft = new OnePoleLowPass(sampleRate);
        var softer = new OnePoleLowPass(sampleRate);
        var span = MathF.Log(_bright / _dark);
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)sampleRate;
            var level = _envelope(t, length);
            if (i % CutoffStep == 0)
            {
                var cutoff = _dark * MathF.Exp(span * level);
                soft.SetCutoff(cutoff);
                softer.SetCutoff(cutoff);
            }

            var sample = noise.Next();
            if (thin is not null)
            {
                sample = thin.Process(sample);
            }

            into[first + i] += softer.Process(soft.Process(sample)) * level * _gain;
        }
    }
}
