using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zhothar.Desktop.Audio;

/// <summary>Hands a clip's float samples to the device as a sound: 16-bit mono PCM in native memory
/// for as long as raylib needs to copy it, then gone.</summary>
internal static unsafe class PcmSound
{
    private const int BitsPerSample = 16;

    /// <summary>Loads the samples (mono, -1 to 1) as a sound; a sound with a zero id when the device refused it.</summary>
    public static Sound Load(ReadOnlySpan<float> samples, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(samples.Length);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        var pcm = (short*)NativeMemory.Alloc((nuint)samples.Length, sizeof(short));
        try
        {
            for (var i = 0; i < samples.Length; i++)
            {
                pcm[i] = ToPcm(samples[i]);
            }

            var wave = new Wave
            {
                SampleCount = (uint)samples.Length,
                SampleRate = (uint)sampleRate,
                SampleSize = BitsPerSample,
                Channels = 1,
                Data = pcm,
            };

            // raylib converts the wave into a buffer of its own, so ours can go straight after.
            return Raylib.LoadSoundFromWave(wave);
        }
        finally
        {
            NativeMemory.Free(pcm);
        }
    }

    /// <summary>A sample as a 16-bit value, clipped to full scale (NaN is silence).</summary>
    public static short ToPcm(float sample)
    {
        var clipped = sample > -1f ? (sample < 1f ? sample : 1f) : (sample <= -1f ? -1f : 0f);
        return (short)MathF.Round(clipped * short.MaxValue);
    }
}
