namespace Zhothar.Art;

/// <summary>A button under a fingertip: a tiny soft tick, over almost before it starts.</summary>
internal static class ClickSound
{
    public const float Seconds = 0.06f;

    public static float[] Make()
    {
        var track = new SoundTrack(Seconds);
        track.Play(new Voice(Waves.Sine).Glide(1900f, 1100f).Shape(Envelopes.Ping(0.001f, 0.006f)).Gain(0.6f), 0f, 0.05f);
        track.Play(new Hiss(11).Opening(2500f, 6000f).Above(1500f).Shape(Envelopes.Ping(0.0005f, 0.003f)).Gain(0.5f), 0f, 0.02f);
        return track.LowPass(7000f).Finish();
    }
}
