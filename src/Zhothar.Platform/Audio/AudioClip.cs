namespace Zhothar.Platform.Audio;

/// <summary>
/// A sound as mono PCM samples from -1 to 1. Its length is known up front; the samples themselves
/// are synthesised on demand by <see cref="Synthesise"/>, so a run without a sound device never
/// makes them, and the desktop makes each clip once, when it first loads it.
/// </summary>
public sealed class AudioClip
{
    private readonly Func<float[]> _synth;

    public AudioClip(string name, int sampleRate, int sampleCount, Func<float[]> synth)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleCount);
        ArgumentNullException.ThrowIfNull(synth);
        Name = name;
        SampleRate = sampleRate;
        SampleCount = sampleCount;
        _synth = synth;
    }

    public string Name { get; }

    public int SampleRate { get; }

    public int SampleCount { get; }

    /// <summary>Length in seconds at pitch 1.</summary>
    public float Length => SampleCount / (float)SampleRate;

    /// <summary>Makes the samples; the result has exactly <see cref="SampleCount"/> of them.</summary>
    public float[] Synthesise()
    {
        var samples = _synth();
        if (samples.Length != SampleCount)
        {
            throw new InvalidOperationException(
                "Clip '" + Name + "' made " + samples.Length + " samples instead of " + SampleCount + ".");
        }

        return samples;
    }

    public override string ToString() => Name;
}
