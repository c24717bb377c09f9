using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The spider's proportions at one look, in its own units: feet on (0, 0), up is negative. A round
/// head in front, a bigger licorice abdomen behind and above it, and more legs as it grows.
/// </summary>
internal readonly record struct SpiderPose(MonsterStage Stage)
{
    public const int Looks = 7;

    public int Look => Stage.Look;

    public float Scale => Stage.Scale;

    private static readonly int[] Pairs = [2, 3, 4, 4, 4, 4, 5];

    public float HeadRadius => 24f + (1.2f * Look);

    public float AbdomenRadius => HeadRadius * (1.28f + (0.05f * Look));

    public float HeadY => -HeadRadius * 1.42f;

    public float AbdomenY => HeadY - (HeadRadius * (1.05f - (0.035f * Look)));

    /// <summary>Legs on each side.</summary>
    public int LegsPerSide => Pairs[Look];

    public float Line => (2f + (0.12f * Look)) / Scale;

    public bool HasWeb => Look >= 3;

    /// <summary>How high the back legs' knees rise above the head, in head radii; they rear up as it grows.</summary>
    public float KneeRise => 1.35f + (0.14f * Look);

    /// <summary>The highest point reached, in its own units: the abdomen or its spikes.</summary>
    public static float Reach(int look)
    {
        var pose = new SpiderPose(MonsterStage.Unscaled(look, Looks));
        var spikes = look >= 4 ? pose.AbdomenRadius * (0.18f + (0.06f * (look - 4))) : 0f;
        var knees = pose.HeadY - (pose.HeadRadius * (0.75f + pose.KneeRise));
        return -MathF.Min(pose.AbdomenY - pose.AbdomenRadius - spikes, knees);
    }
}
