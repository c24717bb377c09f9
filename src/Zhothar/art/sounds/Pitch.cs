namespace Zhothar.Art;

/// <summary>Note numbers to hertz: 69 is the A of 440 Hz, 60 the middle C.</summary>
internal static class Pitch
{
    public static float Note(float number) => 440f * MathF.Pow(2f, (number - 69f) / 12f);

    /// <summary>A frequency moved by a number of semitones, up or down.</summary>
    public static float Shift(float hertz, float semitones) => hertz * MathF.Pow(2f, semitones / 12f);
}
