using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The burrower at one look, in its own units: it rises out of its hole at (0, 0), up is negative,
/// along a swaying spine that grows longer each look, its face turned to us at the top.
/// </summary>
internal readonly record struct ChthonianPose(MonsterStage Stage)
{
    public const int Looks = 7;

    public int Look => Stage.Look;

    public float Scale => Stage.Scale;

    public float Radius => 15f + (2.4f * Look);

    public float Length => 50f + (11f * Look);

    public float Sway => Radius * (1.45f + (0.05f * Look));

    public float HeadRadius => Radius * 1.22f;

    public SKPoint Head => new(0f, -Length - (Radius * 0.25f));

    public float Line => (2f + (0.12f * Look)) / Scale;

    public float CrownHeight => Look >= 5 ? HeadRadius * (0.7f + (0.35f * (Look - 5))) : 0f;

    /// <summary>A point on the spine, from the hole (0) to the neck under the head (1).</summary>
    public SKPoint Spine(float t)
    {
        var u = 1f - t;
        var p1 = new SKPoint(-Sway, -Length * 0.3f);
        var p2 = new SKPoint(Sway * 1.1f, -Length * 0.65f);
        var p3 = new SKPoint(0f, -Length);
        var a = 3f * u * u * t;
        var b = 3f * u * t * t;
        var c = t * t * t;
        return new SKPoint((a * p1.X) + (b * p2.X) + (c * p3.X), (a * p1.Y) + (b * p2.Y) + (c * p3.Y));
    }

    /// <summary>How thick the body is along the spine: a little thicker low down.</summary>
    public float RadiusAt(float t) => Radius * (1.08f - (0.14f * t));

    /// <summary>How far the frill tentacles behind the head reach, from the third look.</summary>
    public float FrillLength => Look >= 2 ? HeadRadius * (1.1f + (0.18f * (Look - 2))) : 0f;

    /// <summary>The highest point reached, in its own units.</summary>
    public static float Reach(int look)
    {
        var pose = new ChthonianPose(MonsterStage.Unscaled(look, Looks));
        var head = -pose.Head.Y + MathF.Max(pose.HeadRadius * 0.95f, (pose.HeadRadius * 0.75f) + (pose.CrownHeight * 1.05f));
        // The first pair of frill tentacles reaches out sideways; only later ones reach up.
        var frill = look >= 3 ? -pose.Head.Y + (pose.HeadRadius * 0.56f) + (pose.FrillLength * 0.6f) : 0f;
        return MathF.Max(head, frill) + 1f;
    }
}
