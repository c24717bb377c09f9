namespace Zhothar.Art;

/// <summary>Loudness shapes for notes: plucks, held notes and slow swells.</summary>
internal static class Envelopes
{
    /// <summary>Attack, decay to a sustain level, and a release at the very end of the note.</summary>
    public static Envelope Adsr(float attack, float decay, float sustain, float release) => (t, length) =>
    {
        float level;
        if (t < attack)
        {
            level = t / attack;
        }
        else if (t < attack + decay)
        {
            level = 1f - ((1f - sustain) * ((t - attack) / decay));
        }
        else
        {
            level = sustain;
        }

        var untilEnd = length - t;
        return untilEnd < release ? level * Math.Max(0f, untilEnd / release) : level;
    };

    /// <summary>A quick rise, then an exponential fall: <paramref name="decay"/> is the time to fall to about a third.</summary>
    public static Envelope Ping(float attack, float decay) => (t, _) =>
        t < attack ? t / attack : MathF.Exp(-(t - attack) / decay);

    /// <summary>A smooth rise to full at <paramref name="peak"/> (a fraction of the note), then a smooth fall to nothing.</summary>
    public static Envelope Swell(float peak) => (t, length) =>
    {
        var u = t / length;
        var x = u < peak ? u / peak : 1f - ((u - peak) / (1f - peak));
        return SmoothStep(x);
    };

    private static float SmoothStep(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return x * x * (3f - (2f * x));
    }
}
