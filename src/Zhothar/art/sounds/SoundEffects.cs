namespace Zhothar.Art;

/// <summary>Treatments for a whole finished mix: filters, a small echo and a soft clip.</summary>
internal static class SoundEffects
{
    public static void LowPass(float[] samples, int sampleRate, float cutoff)
    {
        var filter = new OnePoleLowPass(sampleRate, cutoff);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = filter.Process(samples[i]);
        }
    }

    public static void HighPass(float[] samples, int sampleRate, float cutoff)
    {
        var filter = new OnePoleHighPass(sampleRate, cutoff);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = filter.Process(samples[i]);
        }
    }

    /// <summary>
    /// A feedback echo, as from a small crypt: each repeat comes back later, quieter and a little duller.
    /// </summary>
    public static void Echo(float[] samples, int sampleRate, float delay, float feedback, float mix)
    {
        var gap = Math.Max(1, (int)(delay * sampleRate));
        var line = new float[gap];
        var dull = new OnePoleLowPass(sampleRate, 2500f);
        var cursor = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var repeat = line[cursor];
            line[cursor] = samples[i] + (dull.Process(repeat) * feedback);
            samples[i] += repeat * mix;
            cursor = (cursor + 1) % gap;
        }
    }

    /// <summary>Rounds off the loudest peaks instead of cutting them; a drive near 1 barely touches the sound.</summary>
    public static void SoftClip(float[] samples, float drive)
    {
        var scale = 1f / MathF.Tanh(drive);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = MathF.Tanh(samples[i] * drive) * scale;
        }
    }
}
