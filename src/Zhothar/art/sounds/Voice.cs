namespace Zhothar.Art;

/// <summary>
/// One sung line of a sound: a shape, a pitch that may glide and quiver, a loudness envelope and
/// an optional muffle. Set it up with the chained calls, then play it on a <see cref="SoundTrack"/>.
/// </summary>
internal sealed class Voice(Wave wave)
{
    private const float EdgeIn = 0.002f;
    private const float EdgeOut = 0.004f;

    private float _from = 440f;
    private float _to = 440f;
    private float _curve = 1f;
    private float _vibratoRate;
    private float _vibratoDepth;
    private float _wobbleRate;
    private float _wobbleDepth;
    private float _muffle;
    private Envelope _envelope = Envelopes.Ping(0.005f, 0.2f);
    private float _gain = 0.5f;

    public Voice At(float hertz) => Glide(hertz, hertz);

    /// <summary>Slides the pitch from one frequency to another over the note; a curve above 1 holds back, then rushes.</summary>
    public Voice Glide(float from, float to, float curve = 1f)
    {
        _from = from;
        _to = to;
        _curve = curve;
        return this;
    }

    public Voice Vibrato(float rate, float semitones)
    {
        _vibratoRate = rate;
        _vibratoDepth = semitones;
        return this;
    }

    /// <summary>A loudness flutter: at depth 1 the note dips to silence on every beat.</summary>
    public Voice Wobble(float rate, float depth)
    {
        _wobbleRate = rate;
        _wobbleDepth = depth;
        return this;
    }

    /// <summary>Rounds the note off above a corner frequency, through two gentle low-passes.</summary>
    public Voice Muffle(float hertz)
    {
        _muffle = hertz;
        return this;
    }

    public Voice Shape(Envelope envelope)
    {
        _envelope = envelope;
        return this;
    }

    public Voice Gain(float gain)
    {
        _gain = gain;
        return this;
    }

    public void Render(float[] into, int sampleRate, float start, float length)
    {
        var first = (int)(start * sampleRate);
        var count = Math.Min((int)(length * sampleRate), into.Length - first);
        var logRatio = Math.Log(_to / (double)_from);
        var vibrato = _vibratoDepth / 12.0 * Math.Log(2.0);
        var warm = _muffle > 0f ? new OnePoleLowPass(sampleRate, _muffle) : null;
        var warmer = _muffle > 0f ? new OnePoleLowPass(sampleRate, _muffle) : null;
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)sampleRate;
            var u = t / length;
            var hertz = (double)_from;
            if (logRatio != 0.0 || vibrato != 0.0)
            {
                var bend = _curve == 1f ? u : MathF.Pow(u, _curve);
                var quiver = vibrato == 0.0 ? 0.0 : vibrato * Math.Sin(Math.Tau * _vibratoRate * t);
                hertz *= Math.Exp((logRatio * bend) + quiver);
            }

            var level = _envelope(t, length) * _gain * Edge(t, length);
            if (_wobbleDepth > 0f)
            {
                level *= 1f - (_wobbleDepth * 0.5f * (1f + MathF.Sin(MathF.Tau * _wobbleRate * t)));
            }

            var sample = wave(phase) * level;
            phase += hertz / sampleRate;
            if (warm is not null && warmer is not null)
            {
                sample = warmer.Process(warm.Process(sample));
            }

            into[first + i] += sample;
        }
    }

    private static float Edge(float t, float length) =>
        Math.Min(1f, Math.Min(t / EdgeIn, Math.Max(0f, length - t) / EdgeOut));
}
