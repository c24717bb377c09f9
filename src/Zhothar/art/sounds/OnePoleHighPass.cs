namespace Zhothar.Art;

/// <summary>Keeps what the gentle low-pass would take away: thins out rumble below its corner.</summary>
internal sealed class OnePoleHighPass(int sampleRate, float cutoff)
{
    private readonly OnePoleLowPass _below = new(sampleRate, cutoff);

    public float Process(float input) => input - _below.Process(input);
}
