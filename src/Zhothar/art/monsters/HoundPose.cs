using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The hound sits facing left, drawn in fixed units with its paws on (0, 0) and up negative; each
/// look scales it up and adds angles: spikes, more eyes, horns, shards and smoke.
/// </summary>
internal readonly record struct HoundPose(MonsterStage Stage)
{
    public const int Looks = 7;

    public int Look => Stage.Look;

    public float Scale => Stage.Scale;

    public float Line => (2f + (0.12f * Look)) / Scale;

    public int BackSpikes => Look == 0 ? 0 : 2 + Look;

    public float SpikeLength => 6f + (2.2f * Look);

    public bool HasHorns => Look >= 5;

    public float HornLength => 16f + (10f * (Look - 5));

    public int Shards => Look switch { < 2 => 0, 2 => 2, 3 => 3, 4 => 4, 5 => 6, _ => 8 };

    public bool HasSmoke => Look >= 4;

    /// <summary>The head is drawn a size bigger than the body, about this point on its neck.</summary>
    public const float HeadScale = 1.25f;

    public const float NeckX = -10f;

    public const float NeckY = -76f;

    /// <summary>How much taller its ears stand at this look.</summary>
    public float EarGrowth => Look >= 2 ? 3f * Look : 0f;

    /// <summary>The highest point reached in its own units: ear tips, or the horns at the end.</summary>
    public static float Reach(int look)
    {
        var pose = new HoundPose(MonsterStage.Unscaled(look, Looks));
        var ears = -NeckY + ((46f + pose.EarGrowth) * HeadScale);
        var horns = pose.HasHorns ? -NeckY + ((20f + (pose.HornLength * 0.95f)) * HeadScale) : 0f;
        return MathF.Max(ears, horns) + 1f;
    }
}
