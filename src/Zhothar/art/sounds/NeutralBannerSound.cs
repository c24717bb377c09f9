namespace Zhothar.Art;

/// <summary>News of no particular colour: a hummed "hmm... hmm?", the second note tilting up like a question.</summary>
internal static class NeutralBannerSound
{
    public const float Seconds = 0.6f;

    public static float[] Make()
    {
        var track = new SoundTrack(Seconds);
        var first = Pitch.Note(67);
        var second = Pitch.Note(70);
        track.Play(Hum(first, first, 1f), 0f, 0.22f);
        track.Play(Hum(second, Pitch.Shift(second, 2f), 2f), 0.27f, Seconds - 0.27f);
        return track.Echo(0.12f, 0.2f, 0.15f).Finish();
    }

    private static Voice Hum(float from, float to, float curve) =>
        new Voice(Waves.SoftSquare).Glide(from, to, curve).Vibrato(5.5f, 0.12f)
            .Shape(Envelopes.Adsr(0.025f, 0.1f, 0.5f, 0.08f)).Muffle(900f).Gain(0.5f);
}
