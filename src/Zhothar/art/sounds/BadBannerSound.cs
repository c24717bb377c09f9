/*
 * Steps through three notes in a loop that treats the last one differently, doubling each with a
 * detuned voice before a short echo and mastering.
 */
namespace Zhothar.Art;

/// <summary>Bad news: three notes tumbling down a sour, off-key stair, the last one sagging.</summary>
internal static class BadBannerSound
{
    public const float Seconds = 0.8f;

    public static float[] Make()
    {
        var track = new SoundTrack(Seconds);
        float[] notes = [Pitch.Note(64), Pitch.Note(63), Pitch.Note(57)];
        for (var i = 0; i < notes.Length; i++)
        {
            // Starts fall at 0, 0.17 and 0.34 s; the early notes last 0.15 s, leaving a 0.02 s
            // gap, and the last runs 0.46 s to the clip's end.
            var start = i * 0.17f;
            var last = i == notes.Length - 1;
            var length = last ? Seconds - start : 0.15f;
            var sag = last ? Pitch.Shift(notes[i], -1.5f) : notes[i];
            var shape = Envelopes.Adsr(0.01f, 0.06f, 0.6f, last ? 0.2f : 0.04f);
            // A vibrato rate of 0 keeps the sine at zero, so the early notes stay steady despite
            // the 0.25 depth.
            track.Play(new Voice(Waves.SoftSquare).Glide(notes[i], sag).Vibrato(last ? 5f : 0f, 0.25f).Shape(shape).Muffle(1400f).Gain(0.4f), start, length);
            // A factor of 1.03 is about half a semitone, which makes the pair clash.
            track.Play(new Voice(Waves.Triangle).Glide(notes[i] * 1.03f, sag * 1.03f).Shape(shape).Gain(0.2f), start, length);
        }

        return track.Echo(0.13f, 0.25f, 0.2f).Finish();
    }
}
