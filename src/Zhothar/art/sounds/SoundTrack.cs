/*
 * Holds one sample buffer that everything works on in place. Playing adds to what is already
 * there, so layers may overlap and exceed 1 until mastering scales them. Treatments change only
 * what has been laid down so far, so play every layer first, then treat, then finish.
 */
namespace Zhothar.Art;

/// <summary>A blank stretch of sound that voices, hisses and bells are laid onto, then treated and finished.</summary>
internal sealed class SoundTrack
{
    public const int SampleRate = 22050;

    public SoundTrack(float seconds) => Samples = new float[SampleCount(seconds)];

    public float[] Samples { get; }

    /// <summary>
    /// Derived from the buffer, so it is the rounded length; helpers use it to trim notes to the
    /// track's end.
    /// </summary>
    public float Seconds => Samples.Length / (float)SampleRate;

    /// <summary>
    /// Shared with the clip registration, so the declared length matches the buffer: 1.5 s gives
    /// 33075 samples.
    /// </summary>
    public static int SampleCount(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>
    /// A note running past the end is cut there; the start must not be negative, as it becomes an
    /// array index.
    /// </summary>
    public SoundTrack Play(Voice voice, float start, float length)
    {
        voice.Render(Samples, SampleRate, start, length);
        return this;
    }

    public SoundTrack Play(Hiss hiss, float start, float length)
    {
        hiss.Render(Samples, SampleRate, start, length);
        return this;
    }

    public SoundTrack LowPass(float cutoff)
    {
        SoundEffects.LowPass(Samples, SampleRate, cutoff);
        return this;
    }

    public SoundTrack HighPass(float cutoff)
    {
        SoundEffects.HighPass(Samples, SampleRate, cutoff);
        return this;
    }

    /// <summary>
    /// The buffer does not grow, so repeats that would fall after the end are lost.
    /// </summary>
    public SoundTrack Echo(float delay, float feedback, float mix)
    {
        SoundEffects.Echo(Samples, SampleRate, delay, feedback, mix);
        return this;
    }

    public SoundTrack SoftClip(float drive)
    {
        SoundEffects.SoftClip(Samples, drive);
        return this;
    }

    public float[] Finish() => SoundMastering.Finish(Samples, SampleRate);
}
