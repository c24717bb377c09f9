namespace Zhothar.Art;

/// <summary>A panel or a chest sliding past: a soft swish of air, brightest as it goes by.</summary>
internal static class WhooshSound
{
    public const float Seconds = 0.3f;

    public static float[] Make()
    {
        var track = new SoundTrack(Seconds);
        track.Play(new Hiss(17).Opening(350f, 3200f).Above(200f).Shape(Envelopes.Swell(0.4f)).Gain(0.8f), 0f, Seconds);
        track.Play(new Voice(Waves.Sine).Glide(260f, 420f).Shape(Envelopes.Swell(0.4f)).Gain(0.06f), 0f, Seconds);
        return track.Finish();
    }
}
