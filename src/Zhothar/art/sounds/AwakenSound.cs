/*
 * Layers two near-unison low voices, a wavering upper voice and a hiss under one shared swell,
 * then adds a bell, echoes the mix and masters it.
 */
namespace Zhothar.Art;

/// <summary>The crypt wakes: a low, uneasy swell that sinks a little, and one soft bell in the dark.</summary>
internal static class AwakenSound
{
    public const float Seconds = 1.5f;

    public static float[] Make()
    {
        var track = new SoundTrack(Seconds);
        var swell = Envelopes.Swell(0.55f);
        var low = Pitch.Note(45);
        track.Play(new Voice(Waves.Triangle).Glide(low, Pitch.Shift(low, -1f)).Vibrato(4.5f, 0.08f).Shape(swell).Muffle(700f).Gain(0.55f), 0f, Seconds);
        // Starts 0.6% sharp of the 110 Hz voice above and falls slightly less, so the pair beat
        // slowly, a little over half a cycle per second.
        track.Play(new Voice(Waves.Triangle).Glide(low * 1.006f, Pitch.Shift(low, -0.9f)).Shape(swell).Muffle(700f).Gain(0.45f), 0f, Seconds);
        // Six semitones above the low voice; the length is cut by the late start so the note ends
        // with the clip.
        track.Play(new Voice(Waves.Sine).Glide(Pitch.Shift(low, 6f), Pitch.Shift(low, 5f)).Vibrato(3f, 0.15f).Shape(swell).Gain(0.16f), 0.1f, Seconds - 0.1f);
        track.Play(new Hiss(7).Opening(150f, 700f).Shape(swell).Gain(0.35f), 0f, Seconds);
        Bell.Strike(track, 0.5f, Pitch.Note(76), 0.32f, 0.35f);
        return track.Echo(0.23f, 0.35f, 0.35f).Finish();
    }
}
