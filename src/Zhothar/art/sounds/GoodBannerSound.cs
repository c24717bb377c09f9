/*
 * Plays four rising notes in a loop, each doubled an octave higher, with the last one held, then
 * adds sparkles, echo and mastering.
 */
namespace Zhothar.Art;

/// <summary>Good news: a tiny toy-trumpet fanfare, three quick steps and a held top note.</summary>
internal static class GoodBannerSound
{
    public const float Seconds = 0.9f;

    public static float[] Make()
    {
        var track = new SoundTrack(Seconds);
        float[] notes = [Pitch.Note(72), Pitch.Note(76), Pitch.Note(79), Pitch.Note(84)];
        for (var i = 0; i < notes.Length; i++)
        {
            // Starts are 0.11 s apart and early notes last 0.085 s, so 0.025 s of space separates
            // them; the last starts at 0.33 s and holds for 0.57 s.
            var start = i * 0.11f;
            var last = i == notes.Length - 1;
            var length = last ? Seconds - start : 0.085f;
            var shape = Envelopes.Adsr(0.008f, 0.04f, 0.7f, last ? 0.25f : 0.02f);
            // Only the held note quivers, because a vibrato rate of 0 gives no pitch change
            // whatever the depth.
            track.Play(new Voice(Waves.SoftSquare).At(notes[i]).Vibrato(last ? 6f : 0f, 0.15f).Shape(shape).Muffle(2600f).Gain(0.3f), start, length);
            track.Play(new Voice(Waves.Sine).At(notes[i] * 2f).Shape(shape).Gain(0.15f), start, length);
        }

        Sparkles.Scatter(track, 0.4f, 0.35f, 6, 2600f, 4800f, 0.12f, 51, rising: true);
        return track.Echo(0.1f, 0.2f, 0.18f).Finish();
    }
}
