/*
 * Starts three notes 0.075 s apart and lets each ring to the clip's end, so they overlap into a
 * chord before the echo and mastering.
 */
namespace Zhothar.Art;

/// <summary>Something bought: three quick bright notes climbing a happy chord, like a music box.</summary>
internal static class UpgradeSound
{
    public const float Seconds = 0.5f;

    public static float[] Make()
    {
        var track = new SoundTrack(Seconds);
        float[] notes = [Pitch.Note(79), Pitch.Note(84), Pitch.Note(88)];
        for (var i = 0; i < notes.Length; i++)
        {
            var start = i * 0.075f;
            // The last note decays more than twice as slowly, so it lingers after the others fade.
            var ring = i == notes.Length - 1 ? 0.16f : 0.07f;
            track.Play(new Voice(Waves.Glass).At(notes[i]).Shape(Envelopes.Ping(0.003f, ring)).Gain(0.5f), start, Seconds - start);
            // The octave above dies in 0.4 of the note's decay time, 0.028 s against 0.07 s,
            // leaving a bright attack and a softer tail.
            track.Play(new Voice(Waves.Sine).At(notes[i] * 2f).Shape(Envelopes.Ping(0.002f, ring * 0.4f)).Gain(0.12f), start, Seconds - start);
        }

        return track.Echo(0.09f, 0.25f, 0.22f).Finish();
    }
}
