/*
 * Builds the sound in two overlapping stages, two layers of creaking knocks and then high tones
 * with sparkles, joined by a low thud at 0.4 s.
 */
namespace Zhothar.Art;

/// <summary>A chest opens: its old lid creaks up, then whatever is inside twinkles.</summary>
internal static class ChestSound
{
    public const float Seconds = 0.8f;

    public static float[] Make()
    {
        var track = new SoundTrack(Seconds);
        Creak.Play(track, 0f, 0.42f, 28f, 70f, 820f, 0.55f, 5);
        // A different seed and slower rates keep these deeper knocks from falling in step with the
        // first layer.
        Creak.Play(track, 0.02f, 0.38f, 24f, 55f, 430f, 0.3f, 6);
        track.Play(new Voice(Waves.Sine).Glide(140f, 90f).Shape(Envelopes.Ping(0.002f, 0.04f)).Gain(0.4f), 0.4f, 0.2f);
        // Start plus length comes to 0.8 s here and on the next voice, so both swells close
        // exactly at the clip's end.
        track.Play(new Voice(Waves.Sine).At(Pitch.Note(84)).Vibrato(7f, 0.1f).Shape(Envelopes.Swell(0.3f)).Gain(0.1f), 0.42f, 0.38f);
        track.Play(new Voice(Waves.Sine).At(Pitch.Note(88)).Vibrato(6f, 0.1f).Shape(Envelopes.Swell(0.3f)).Gain(0.08f), 0.44f, 0.36f);
        Sparkles.Scatter(track, 0.42f, 0.3f, 9, 1800f, 4200f, 0.3f, 21, rising: true);
        return track.Echo(0.11f, 0.3f, 0.25f).Finish();
    }
}
