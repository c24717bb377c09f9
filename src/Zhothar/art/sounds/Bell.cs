namespace Zhothar.Art;

/// <summary>A small soft bell: a few out-of-tune partials, the high ones dying first.</summary>
internal static class Bell
{
    private static readonly (float Ratio, float Gain, float Decay)[] Partials =
    [
        (0.5f, 0.18f, 1.3f),
        (1f, 1f, 1f),
        (2f, 0.4f, 0.6f),
        (2.76f, 0.25f, 0.45f),
        (5.4f, 0.1f, 0.25f),
    ];

    /// <summary>Strikes the bell; it rings until the end of the track.</summary>
    public static void Strike(SoundTrack track, float start, float hertz, float gain, float decay)
    {
        var length = track.Seconds - start;
        foreach (var (ratio, partGain, partDecay) in Partials)
        {
            var partial = hertz * ratio;
            if (partial > SoundTrack.SampleRate * 0.45f)
            {
                continue;
            }

            track.Play(new Voice(Waves.Sine).At(partial).Shape(Envelopes.Ping(0.002f, decay * partDecay)).Gain(gain * partGain), start, length);
        }
    }
}
