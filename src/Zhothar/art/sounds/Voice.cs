namespace Zhothar.Art;

/// <summary>
/// One sung line of a sound: a shape, a pitch that may glide and quiver, a loudness envelope and
/// an optional muffle. Set it up with the chained calls, then play it on a <see cref="SoundTrack"/>.
/// </summary>
internal sealed class Voice(Wave wave)
{
    private const float EdgeIn = 0.002f;
    private const float EdgeOut = 0.004f;
    private const int ControlStep = 8;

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
        var warm = _muffle > 0f ? new OnePoleLowPass(sampleRate, _muffle) : null;
        var warmer = _muffle > 0f ? new OnePoleLowPass(sampleRate, _muffle) : null;
        var phase = 0.0;
        var level = Level(0f, length);

        // Pitch and loudness move slowly next to the wave itself, so they are worked out every few
        // samples: the pitch holds in between and the loudness slides straight to its next value.
        for (var block = 0; block < count; block += ControlStep)
        {
            var end = Math.Min(count, block + ControlStep);
            var step = Hertz(block / (float)sampleRate, length) / sampleRate;
            var nextLevel = Level(end / (float)sampleRate, length);
            var slope = (nextLevel - level) / (end - block);
            for (var i = block; i < end; i++)
            {
                var sample = wave(phase) * level;
                phase += step;
                level += slope;
                if (warm is not null && warmer is not null)
                {
                    sample = warmer.Process(warm.Process(sample));
                }

                into[first + i] += sample;
            }

            level = nextLevel;
        }
    }

    private double Hertz(float t, float length)
    {
        if (_from == _to && _vibratoDepth == 0f)
        {
            return _from;
        }

        var u = t / length;
        var bend = _curve == 1f ? u : MathF.Pow(u, _curve);
        var quiver = _vibratoDepth / 12.0 * Math.Sin(Math.Tau * _vibratoRate * t);
        return _from * Math.Pow(2.0, (Math.Log2(_to / (double)_from) * bend) + quiver);
    }

    private float Level(float t, float length)
    {
        var level = _envelope(t, length) * _gain * Edge(t, length);
        if (_wobbleDepth > 0f)
        {
            level *= 1f - (_wobbleDepth * 0.5f * (1f + MathF.Sin(MathF.Tau * _wobbleRate * t)));
        }

        return level;
    }

    private static float Edge(float t, float length) =>
        Math.Min(1f, Math.Min(t / EdgeIn, Math.Max(0f, length - t) / EdgeOut));
}
