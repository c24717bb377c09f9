namespace Zhothar.Art;

/// <summary>Not enough candies: a dull low thud with a short, sulky buzz behind it.</summary>
internal static class RefusedSound
{
    public const float Seconds = 0.25f;

    public static float[] Make()
    {
        var track = new SoundTrack(Seconds);
        track.Play(new Voice(Waves.Sine).Glide(130f, 55f).Shape(Envelopes.Ping(0.002f, 0.06f)).Gain(0.8f), 0f, Seconds);
        track.Play(new Voice(Waves.SoftSquare).Glide(98f, 88f).Shape(Envelopes.Adsr(0.008f, 0.05f, 0.55f, 0.07f)).Muffle(500f).Gain(0.5f), 0.01f, 0.22f);
        return track.Finish();
    }
}
