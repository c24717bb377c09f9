/*
 * Drives a hiss and two gliding voices from one swell, so loudness and brightness crest together,
 * and times a bell to land on that crest.
 */
namespace Zhothar.Art;

/// <summary>A monster becomes something more: a rising shimmer on a rushing breath, crowned with a sparkle.</summary>
internal static class EvolveSound
{
    public const float Seconds = 1.2f;

    public static float[] Make()
    {
        var track = new SoundTrack(Seconds);
        var rise = Envelopes.Swell(0.8f);
        track.Play(new Hiss(13).Opening(300f, 5000f).Above(250f).Shape(rise).Gain(0.45f), 0f, Seconds);
        // The 1.4 curve delays the climb: halfway through, only about 38% of the 24 semitones are
        // covered.
        track.Play(new Voice(Waves.Triangle).Glide(Pitch.Note(57), Pitch.Note(81), 1.4f).Vibrato(6f, 0.2f).Shape(rise).Gain(0.3f), 0f, Seconds);
        track.Play(new Voice(Waves.Sine).Glide(Pitch.Note(64.1f), Pitch.Note(88.1f), 1.4f).Vibrato(5f, 0.2f).Shape(rise).Gain(0.2f), 0f, Seconds);
        Sparkles.Scatter(track, 0.3f, 0.8f, 16, 1500f, 5000f, 0.28f, 31, rising: true);
        // The swell peaks at 0.8 of 1.2 s, which is 0.96 s; move this strike if either number
        // changes.
        Bell.Strike(track, 0.96f, Pitch.Note(88), 0.3f, 0.12f);
        return track.Echo(0.12f, 0.3f, 0.25f).Finish();
    }
}
