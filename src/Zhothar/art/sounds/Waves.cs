namespace Zhothar.Art;

/// <summary>The few shapes every sound of the crypt is made of.</summary>
internal static class Waves
{
    private const double SquareSoftness = 4.0;

    private static readonly double SquareScale = 1.0 / Math.Tanh(SquareSoftness);

    public static float Sine(double phase) => (float)Math.Sin(phase * Math.Tau);

    public static float Triangle(double phase)
    {
        var p = phase - Math.Floor(phase);
        return (float)(p < 0.5 ? (4.0 * p) - 1.0 : 3.0 - (4.0 * p));
    }

    /// <summary>A square with rounded shoulders: buzzy but never harsh.</summary>
    public static float SoftSquare(double phase) =>
        (float)(Math.Tanh(SquareSoftness * Math.Sin(phase * Math.Tau)) * SquareScale);

    /// <summary>A sine with a hint of its octave and twelfth, like a small glass or a music box.</summary>
    public static float Glass(double phase)
    {
        var a = phase * Math.Tau;
        return (float)((0.75 * Math.Sin(a)) + (0.18 * Math.Sin(2.0 * a)) + (0.07 * Math.Sin(3.0 * a)));
    }
}
