using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The zombie's proportions at one look, in its own units: feet at (0, 0), up is negative. It grows
/// bulkier and hunches a little, its head leaning over to the left.
/// </summary>
internal readonly record struct ZombiePose(MonsterStage Stage)
{
    public const int Looks = 7;

    public int Look => Stage.Look;

    public float Scale => Stage.Scale;

    public float LegLength => 14f + (1.5f * Look);

    public float TorsoHalf => 17f + (2f * Look);

    public float TorsoHeight => 27f + (3f * Look);

    public float HeadHalfWidth => 30f + (2.2f * Look);

    public float HeadHalfHeight => 25f + (1.8f * Look);

    public float Hip => -LegLength;

    public float Shoulder => Hip - TorsoHeight;

    public SKPoint Head => new(-1.2f * Look, Shoulder - (HeadHalfHeight * 0.72f));

    public float Line => (2f + (0.12f * Look)) / Scale;

    /// <summary>Where the candy cane goes into the head, and how far it sticks out.</summary>
    public SKPoint CaneRoot => new(Head.X + (HeadHalfWidth * 0.4f), Head.Y - (HeadHalfHeight * 0.78f));

    public float CaneLength => HeadHalfHeight * 0.95f;

    public float CaneAngle => -62f;

    public float CaneHook => HeadHalfHeight * 0.26f;

    /// <summary>From the third look the right arm is gone; from the fourth a candy cane takes its place.</summary>
    public bool ArmFallen => Look == 2;

    public bool CaneArm => Look >= 3;

    /// <summary>The highest point reached, in its own units.</summary>
    public static float Reach(int look)
    {
        var pose = new ZombiePose(MonsterStage.Unscaled(look, Looks));
        var radians = pose.CaneAngle * MathF.PI / 180f;
        var caneTop = pose.CaneRoot.Y + (MathF.Sin(radians) * pose.CaneLength) - (pose.CaneHook * 2f) - (pose.HeadHalfWidth * 0.1f);
        var headTop = pose.Head.Y - pose.HeadHalfHeight;
        return -MathF.Min(caneTop, headTop);
    }
}
