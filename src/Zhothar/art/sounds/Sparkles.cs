namespace Zhothar.Art;

/// <summary>A scatter of tiny glassy pings, as of dust catching the candlelight.</summary>
internal static class Sparkles
{
    private const float PingLength = 0.12f;

    /// <summary>
    /// Sprinkles <paramref name="count"/> pings over a stretch of the track. Rising ones climb from the
    /// low pitch to the high one; the others fall anywhere between.
    /// </summary>
    public static void Scatter(SoundTrack track, float start, float length, int count, float low, float high, float gain, uint seed, bool rising)
    {
        var noise = new SoundNoise(seed);
        for (var i = 0; i < count; i++)
        {
            var when = start + (length * (i + noise.Range(0f, 0.8f)) / count);
            var along = rising ? (i + noise.Range(-0.5f, 0.5f)) / count : noise.Unit();
            var hertz = low * MathF.Pow(high / low, Math.Clamp(along, 0f, 1f));
            var ping = Math.Min(PingLength, track.Seconds - when);
            if (ping <= 0.01f)
            {
                continue;
            }

            var voice = new Voice(Waves.Glass).At(hertz).Shape(Envelopes.Ping(0.002f, 0.035f)).Gain(gain * noise.Range(0.6f, 1f));
            track.Play(voice, when, ping);
        }
    }
}
