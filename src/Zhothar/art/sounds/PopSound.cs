namespace Zhothar.Art;

/// <summary>The candy machine clicked: a soft round pop, pitched by the machine at random each time.</summary>
internal static class PopSound
{
    public const float Seconds = 0.12f;

    public static float[] Make()
    {
        var track = new SoundTrack(Seconds);
        track.Play(new Voice(Waves.Sine).Glide(380f, 1100f, 0.6f).Shape(Envelopes.Ping(0.0015f, 0.022f)).Gain(0.8f), 0f, 0.1f);
        track.Play(new Voice(Waves.Sine).Glide(220f, 160f).Shape(Envelopes.Ping(0.001f, 0.012f)).Gain(0.35f), 0f, 0.06f);
        return track.Finish();
    }
}
