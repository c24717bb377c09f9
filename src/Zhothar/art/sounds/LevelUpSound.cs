/*
 * Joins a one-octave glide to a two-part ding, then echoes and masters the result.
 */
namespace Zhothar.Art;

/// <summary>A monster grows a level: a short hop upwards and a little ding.</summary>
internal static class LevelUpSound
{
    public const float Seconds = 0.3f;

    public static float[] Make()
    {
        var track = new SoundTrack(Seconds);
        track.Play(new Voice(Waves.Triangle).Glide(Pitch.Note(72), Pitch.Note(84)).Shape(Envelopes.Adsr(0.004f, 0.03f, 0.6f, 0.02f)).Gain(0.45f), 0f, 0.075f);
        // Begins at 0.075 s, just as the glide ends, and takes up the rest of the clip.
        track.Play(new Voice(Waves.Glass).At(Pitch.Note(88)).Shape(Envelopes.Ping(0.002f, 0.07f)).Gain(0.5f), 0.075f, Seconds - 0.075f);
        // An octave above the ding with a shorter decay, so it brightens only the strike.
        track.Play(new Voice(Waves.Sine).At(Pitch.Note(100)).Shape(Envelopes.Ping(0.002f, 0.03f)).Gain(0.1f), 0.075f, Seconds - 0.075f);
        return track.Echo(0.07f, 0.2f, 0.2f).Finish();
    }
}
