using Zhothar.Ads;
using Zhothar.Platform.Animation;

namespace Zhothar.Scenes;

/// <summary>The video's dance: the candy creature hops, squashes as it lands and sways from side to
/// side, over and over, while its pictures change on their own beat.</summary>
public static class AdAnimations
{
    public const string Dancer = "Dancer";
    public const string Shadow = "Shadow";

    /// <summary>Where the dancer's feet rest, in view units.</summary>
    public const float DancerX = 540f;
    public const float DancerFeetY = 1260f;

    private const float Beat = 0.6f;

    public static AnimatorController Controller()
    {
        var dance = new AnimationClip(AdAnimationNames.Dance, Beat * 2f, loop: true)
            .Track(Dancer, AnimatedProperty.PositionY,
                (0f, DancerFeetY), (Beat * 0.5f, DancerFeetY - 90f), (Beat, DancerFeetY), (Beat * 1.5f, DancerFeetY - 90f), (Beat * 2f, DancerFeetY))
            .Track(Dancer, AnimatedProperty.PositionX,
                (0f, DancerX), (Beat * 0.5f, DancerX - 70f), (Beat, DancerX), (Beat * 1.5f, DancerX + 70f), (Beat * 2f, DancerX))
            .Track(Dancer, AnimatedProperty.ScaleX,
                (0f, 1.12f), (Beat * 0.15f, 0.96f), (Beat * 0.5f, 0.94f), (Beat * 0.9f, 1f), (Beat, 1.12f),
                (Beat * 1.15f, 0.96f), (Beat * 1.5f, 0.94f), (Beat * 1.9f, 1f), (Beat * 2f, 1.12f))
            .Track(Dancer, AnimatedProperty.ScaleY,
                (0f, 0.86f), (Beat * 0.15f, 1.05f), (Beat * 0.5f, 1.08f), (Beat * 0.9f, 1f), (Beat, 0.86f),
                (Beat * 1.15f, 1.05f), (Beat * 1.5f, 1.08f), (Beat * 1.9f, 1f), (Beat * 2f, 0.86f))
            .Track(Shadow, AnimatedProperty.Scale,
                (0f, 1f), (Beat * 0.5f, 0.7f), (Beat, 1f), (Beat * 1.5f, 0.7f), (Beat * 2f, 1f));

        return new AnimatorController(AdAnimationNames.Dance).State(AdAnimationNames.Dance, dance);
    }
}
