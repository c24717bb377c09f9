/*
 * Stacks a fluttering growl and two parallel rising voices on one swell, then brings in a bright
 * hiss, a high tone and sparkles partway through.
 */
namespace Zhothar.Art;

/// <summary>Something is called up from below: a low growl under an uneasy rising swell, and a portal glittering open.</summary>
internal static class SummonSound
{
    public const float Seconds = 1.2f;

    public static float[] Make()
    {
        var track = new SoundTrack(Seconds);
        var swell = Envelopes.Swell(0.7f);
        // The wobble swings loudness between full and 0.4 of it 23 times a second, which roughens
        // the tone into a growl.
        track.Play(new Voice(Waves.SoftSquare).Glide(52f, 68f).Wobble(23f, 0.6f).Shape(swell).Muffle(420f).Gain(0.7f), 0f, Seconds);
        track.Play(new Voice(Waves.Triangle).Glide(Pitch.Note(50), Pitch.Note(69)).Vibrato(5f, 0.3f).Shape(swell).Muffle(1500f).Gain(0.3f), 0f, Seconds);
        // Both ends sit 6.2 semitones above the previous voice, so the uneasy interval holds all
        // the way up.
        track.Play(new Voice(Waves.Triangle).Glide(Pitch.Note(56.2f), Pitch.Note(75.2f)).Vibrato(4f, 0.3f).Shape(swell).Muffle(1500f).Gain(0.2f), 0f, Seconds);
        // Its swell covers only the last 0.9 s, so it peaks at about 0.98 s, after the growl's
        // peak at 0.84 s.
        track.Play(new Hiss(19).Opening(1500f, 6000f).Above(2500f).Shape(Envelopes.Swell(0.75f)).Gain(0.35f), 0.3f, Seconds - 0.3f);
        track.Play(new Voice(Waves.Sine).At(Pitch.Note(93)).Wobble(9f, 0.7f).Shape(Envelopes.Swell(0.6f)).Gain(0.08f), 0.55f, Seconds - 0.55f);
        // Not rising, so each ping picks its pitch at random between the two limits.
        Sparkles.Scatter(track, 0.55f, 0.6f, 10, 2000f, 5200f, 0.18f, 41, rising: false);
        return track.Echo(0.17f, 0.35f, 0.3f).Finish();
    }
}
