namespace Zhothar.Art;

/// <summary>
/// An old hinge: a train of tiny knocks, each a short ring of the wood, coming faster as the lid
/// swings and never quite in time.
/// </summary>
internal static class Creak
{
    public static void Play(SoundTrack track, float start, float length, float slowRate, float fastRate, float body, float gain, uint seed)
    {
        var noise = new SoundNoise(seed);
        var swell = Envelopes.Swell(0.6f);
        var t = 0f;
        while (t < length)
        {
            var u = t / length;
            var knock = Math.Min(0.02f, track.Seconds - (start + t));
            if (knock <= 0.002f)
            {
                break;
            }

            var hertz = body * noise.Range(0.9f, 1.15f) * (1f + (0.25f * u));
            var voice = new Voice(Waves.Triangle).At(hertz).Shape(Envelopes.Ping(0.0008f, 0.004f)).Gain(gain * (0.3f + swell(t, length)));
            track.Play(voice, start + t, knock);
            var rate = slowRate + ((fastRate - slowRate) * u);
            t += noise.Range(0.75f, 1.25f) / rate;
        }
    }
}
