using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The deep one's proportions at one look, in its own units: feet on (0, 0), up is negative. A wide
/// frog head on a round belly, squatting on bent legs, its lure rising from the brow.
/// </summary>
internal readonly record struct DeepOnePose(MonsterStage Stage)
{
    public const int Looks = 7;

    public int Look => Stage.Look;

    public float Scale => Stage.Scale;

    public float HeadHalfWidth => 33f + (1.6f * Look);

    public float HeadHalfHeight => 22f + (1.2f * Look);

    public float BodyHalfWidth => 24f + (1.8f * Look);

    public float BodyHeight => 30f + (3.2f * Look);

    public float BodyBottom => -5f - (0.6f * Look);

    public float BodyTop => BodyBottom - BodyHeight;

    public SKPoint Head => new(0f, BodyTop + (HeadHalfHeight * 0.1f));

    public float Line => (2f + (0.12f * Look)) / Scale;

    /// <summary>Where the lure's stalk grows from and where its lantern hangs.</summary>
    public SKPoint LureRoot => new(Head.X, Head.Y - (HeadHalfHeight * 0.86f));

    public SKPoint LureBulb => new(Head.X + (HeadHalfWidth * 0.62f), Head.Y - (HeadHalfHeight * (1.75f + (0.04f * Look))));

    public float LureRadius => HeadHalfWidth * (0.15f + (0.01f * Look));

    public float CrownHeight => Look >= 5 ? HeadHalfHeight * (0.95f + (0.45f * (Look - 5))) : 0f;

    /// <summary>The highest point reached, in its own units.</summary>
    public static float Reach(int look)
    {
        var pose = new DeepOnePose(MonsterStage.Unscaled(look, Looks));
        var lure = pose.LureBulb.Y - (pose.LureRadius * 1.6f);
        var crown = pose.Head.Y - (pose.HeadHalfHeight * 0.7f) - pose.CrownHeight;
        return -MathF.Min(lure, crown);
    }
}
