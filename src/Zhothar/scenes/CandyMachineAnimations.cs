using Zhothar.Entities;
using Zhothar.Platform.Animation;

namespace Zhothar.Scenes;

/// <summary>
/// The candy machine breathes slowly while idle; a click squashes it down and lets it spring back,
/// with a burst of candies from the globe at the start of the squash.
/// </summary>
public static class CandyMachineAnimations
{
    public static AnimatorController Controller()
    {
        var idle = new AnimationClip("Idle", 2.4f, loop: true)
            .Track(AnimatedProperty.ScaleX, (0f, 1f), (1.2f, 0.99f), (2.4f, 1f))
            .Track(AnimatedProperty.ScaleY, (0f, 1f), (1.2f, 1.02f), (2.4f, 1f));

        var click = new AnimationClip("Click", 0.3f)
            .Track(AnimatedProperty.ScaleX, (0f, 1f), (0.06f, 1.12f), (0.16f, 0.95f), (0.24f, 1.03f), (0.3f, 1f))
            .Track(AnimatedProperty.ScaleY, (0f, 1f), (0.06f, 0.86f), (0.16f, 1.06f), (0.24f, 0.98f), (0.3f, 1f))
            .Event(0f, CandyBurst.BurstEvent);

        return new AnimatorController("Idle")
            .State("Idle", idle)
            .State("Click", click, next: "Idle")
            .Trigger("Click", "Click");
    }
}
