using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// How big the minion is at one look, in its own units: the feet stand at (0, 0) and up is
/// negative. The whole figure is scaled so each look stands a little taller than the last.
/// </summary>
internal readonly record struct MinionPose(MonsterStage Stage)
{
    public const int Looks = 8;

    public int Look => Stage.Look;

    public float Scale => Stage.Scale;

    public float HalfWidth => 40f + (0.6f * Look);

    public float Height => 72f + (4.5f * Look);

    public float Bottom => -4f;

    public float Top => Bottom - Height;

    public float HornLength => 15f + (4.2f * Look);

    /// <summary>Thin outlines stay about the same on screen, only a little bolder as it grows.</summary>
    public float Line => (2f + (0.12f * Look)) / Scale;

    public float EyeY => Bottom - (Height * 0.55f);

    public float MouthY => Bottom - (Height * 0.3f);

    public bool HasTail => Look >= 1;

    public bool HasWings => Look >= 2;

    public bool HasThirdEye => Look >= 3;

    public bool HasSash => Look >= 4;

    public bool HasCape => Look >= 5;

    public bool HasSceptre => Look >= 6;

    public bool HasCrown => Look >= 7;

    /// <summary>How far above the feet its highest point reaches, in its own units.</summary>
    public static float Reach(int look)
    {
        var pose = new MinionPose(MonsterStage.Unscaled(look, Looks));
        var horns = -pose.Top - (pose.Height * 0.1f) + (pose.HornLength * 0.92f);
        var crown = look >= 7 ? -pose.Top + (pose.Height * 0.4f) : 0f;
        return MathF.Max(horns, crown) + 1f;
    }
}
