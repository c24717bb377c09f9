/*
 * Masters a finished mix by filtering, fading and scaling it, all in place on the caller's array,
 * which is also the return value. The order matters: the filter can leave the ends away from zero,
 * so the fades follow it, and both steps can change the peak, so scaling comes last.
 */
namespace Zhothar.Art;

/// <summary>The last touch on every clip: no rumble of offset, no click at either end, and the same loudness peak.</summary>
internal static class SoundMastering
{
    public const float Peak = 0.8f;

    private const float FadeIn = 0.003f;
    private const float FadeOut = 0.012f;

    public static float[] Finish(float[] samples, int sampleRate)
    {
        SoundEffects.HighPass(samples, sampleRate, 20f);
        Fade(samples, sampleRate);
        Normalise(samples);
        return samples;
    }

    private static void Fade(float[] samples, int sampleRate)
    {
        // Half the clip is the limit for each fade, so the two cannot overlap. At 22050 Hz they
        // take 66 and 264 samples; a count of 0 skips its loop and so the division.
        var fadeIn = Math.Min(samples.Length / 2, (int)(FadeIn * sampleRate));
        var fadeOut = Math.Min(samples.Length / 2, (int)(FadeOut * sampleRate));
        for (var i = 0; i < fadeIn; i++)
        {
            samples[i] *= Ease(i / (float)fadeIn);
        }

        for (var i = 0; i < fadeOut; i++)
        {
            samples[samples.Length - 1 - i] *= Ease(i / (float)fadeOut);
        }
    }

    /// <summary>
    /// Raised cosine from 0 at x = 0 to 1 at x = 1, flat at both ends; the clip's outermost samples
    /// are multiplied by 0.
    /// </summary>
    private static float Ease(float x) => 0.5f - (0.5f * MathF.Cos(MathF.PI * x));

    private static void Normalise(float[] samples)
    {
        var loudest = 0f;
        foreach (var sample in samples)
        {
            loudest = Math.Max(loudest, Math.Abs(sample));
        }

        // A near-silent clip is left as it is, since dividing by its peak would give a huge or
        // infinite scale.
        if (loudest < 1e-6f)
        {
            return;
        }

        // A peak of 0.5 gives a scale of 1.6, while a peak of 1.6 gives 0.5, so loud mixes are
        // turned down too.
        var scale = Peak / loudest;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= scale;
        }
    }
}
