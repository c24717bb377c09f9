namespace Zhothar.Art;

/// <summary>The gentlest low-pass there is: it rounds off what sits above its corner.</summary>
internal sealed class OnePoleLowPass(int sampleRate)
{
    private float _amount = 1f;
    private float _last;

    public OnePoleLowPass(int sampleRate, float cutoff)
        : this(sampleRate) => SetCutoff(cutoff);

    public void SetCutoff(float hertz) =>
        _amount = 1f - MathF.Exp(-MathF.Tau * Math.Clamp(hertz, 1f, sampleRate * 0.49f) / sampleRate);

    public float Process(float input)
    {
        _last += _amount * (input - _last);
        return _last;
    }
}
