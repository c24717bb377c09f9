/*
 * Builds the animator controllers for the large chest, the wandering chest and the bonus banner
 * out of keyframed clips. Each call makes new clips and a new controller, and the class keeps no
 * state. Tracks with a path move a named child, so the path constants must match the names in the
 * animated objects' hierarchy. Callers drive the large chest and the banner by triggers, while the
 * wandering chest only loops.
 */
using Zhothar.Entities;
using Zhothar.Platform.Animation;

namespace Zhothar.Scenes;

/// <summary>
/// The chests' animations. A large chest drops in spinning ("APPEAR"), wiggles while it waits,
/// rattles and bursts open ("OPEN"), floats while open and shrinks away ("HIDE"); the end of each
/// of the three calls <c>Appeared</c>, <c>Openned</c> and <c>Closed</c>. The wandering chest hops
/// where it stands, and the bonus banner pops in ("SHOW") and fades out ("HIDE").
/// </summary>
public static class ChestAnimations
{
    /// <summary>
    /// Shut and Agape sit under Body, so Body's scale, turn and active flag carry over to both lid
    /// pictures.
    /// </summary>
    public const string Body = "Body";
    public const string Shut = "Body/Shut";
    public const string Agape = "Body/Agape";
    public const string WanderSprite = "Sprite";
    public const string BannerContent = "Panel";

    /// <summary>
    /// Each length also times its clip's last keys and end event, so these move together. Inner
    /// keys are fixed: keep AppearLength above 0.55, OpenLength above 0.42 and HideLength above
    /// 0.12 to hold the keys in order.
    /// </summary>
    public const float AppearLength = 0.7f;
    public const float OpenLength = 0.6f;
    public const float HideLength = 0.5f;

    /// <summary>When, in the open animation, the lid comes off.</summary>
    public const float LidOffTime = 0.3f;

    public static AnimatorController LargeChest()
    {
        var off = new AnimationClip("Off", 0f).Track(Body, AnimatedProperty.Active, (0f, 0f));

        // Resets the lid pictures because an earlier OPEN leaves Agape on and HIDE switches off
        // only Body. Fall, spin and growth meet at 0.4 s, the landing, and the rest is settling.
        var appear = new AnimationClip("APPEAR", AppearLength)
            .Track(Body, AnimatedProperty.Active, (0f, 1f))
            .Track(Shut, AnimatedProperty.Active, (0f, 1f))
            .Track(Agape, AnimatedProperty.Active, (0f, 0f))
            .Track(Body, AnimatedProperty.Scale, (0f, 0f), (0.4f, 1.15f), (0.55f, 0.94f), (AppearLength, 1f))
            .Track(Body, AnimatedProperty.PositionY, (0f, 1.5f), (0.4f, 0f))
            .Track(Body, AnimatedProperty.RotationZ, (0f, -200f), (0.4f, 4f), (AppearLength, 0f))
            .Event(AppearLength, nameof(ChestEntity.Appeared));

        // First and last keys are equal, so the loop has no jump.
        var waiting = new AnimationClip("Waiting", 1.6f, loop: true)
            .Track(Body, AnimatedProperty.ScaleY, (0f, 1f), (0.8f, 1.03f), (1.6f, 1f))
            .Track(Body, AnimatedProperty.ScaleX, (0f, 1f), (0.8f, 0.985f), (1.6f, 1f))
            .Track(Body, AnimatedProperty.RotationZ, (0f, 0f), (0.4f, -2.5f), (0.8f, 0f), (1.2f, 2.5f), (1.6f, 0f));

        // The lid pictures swap at LidOffTime, when the rattle is back at 0 degrees and the body
        // is at its smallest, 0.9; it then swells to 1.15.
        var open = new AnimationClip("OPEN", OpenLength)
            .Track(Body, AnimatedProperty.RotationZ,
                (0f, 0f), (0.06f, -7f), (0.12f, 7f), (0.18f, -7f), (0.24f, 7f), (LidOffTime, 0f))
            .Track(Body, AnimatedProperty.Scale, (0f, 1f), (LidOffTime, 0.9f), (0.42f, 1.15f), (OpenLength, 1f))
            .Track(Body, AnimatedProperty.PositionY, (0f, 0f))
            .Track(Shut, AnimatedProperty.Active, (0f, 1f), (LidOffTime, 0f))
            .Track(Agape, AnimatedProperty.Active, (0f, 0f), (LidOffTime, 1f))
            .Event(OpenLength, nameof(ChestEntity.Openned));

        var agape = new AnimationClip("Agape", 2f, loop: true)
            .Track(Body, AnimatedProperty.PositionY, (0f, 0f), (1f, 0.12f), (2f, 0f))
            .Track(Body, AnimatedProperty.Scale, (0f, 1f));

        // Body goes inactive just as its scale reaches 0, matching the Off state that follows.
        var hide = new AnimationClip("HIDE", HideLength)
            .Track(Body, AnimatedProperty.Scale, (0f, 1f), (0.12f, 1.1f), (HideLength, 0f))
            .Track(Body, AnimatedProperty.RotationZ, (0f, 0f), (HideLength, 30f))
            .Track(Body, AnimatedProperty.Active, (0f, 1f), (HideLength, 0f))
            .Event(HideLength, nameof(ChestEntity.Closed));

        // Triggers name only a target state, so callers keep the order APPEAR, OPEN, HIDE. Waiting
        // and Agape are reached through next and last until a trigger.
        return new AnimatorController("Off")
            .State("Off", off)
            .State("APPEAR", appear, next: "Waiting")
            .State("Waiting", waiting)
            .State("OPEN", open, next: "Agape")
            .State("Agape", agape)
            .State("HIDE", hide, next: "Off")
            .Trigger("APPEAR", "APPEAR")
            .Trigger("OPEN", "OPEN")
            .Trigger("HIDE", "HIDE");
    }

    /// <summary>A little hop and squash, over and over, to catch the eye.</summary>
    public static AnimatorController WanderingChest()
    {
        // Airborne until 0.5 s, squashed at 0.6 s, then still from 0.9 to 1.4 s before the next
        // hop.
        var hop = new AnimationClip("Idle", 1.4f, loop: true)
            .Track(WanderSprite, AnimatedProperty.PositionY, (0f, 0f), (0.25f, 0.22f), (0.5f, 0f), (1.4f, 0f))
            .Track(WanderSprite, AnimatedProperty.ScaleY, (0f, 1f), (0.5f, 1f), (0.6f, 0.86f), (0.75f, 1.04f), (0.9f, 1f), (1.4f, 1f))
            .Track(WanderSprite, AnimatedProperty.ScaleX, (0f, 1f), (0.5f, 1f), (0.6f, 1.1f), (0.75f, 0.97f), (0.9f, 1f), (1.4f, 1f))
            .Track(WanderSprite, AnimatedProperty.RotationZ, (0f, 0f), (0.12f, -5f), (0.38f, 5f), (0.5f, 0f));

        return new AnimatorController("Idle").State("Idle", hop);
    }

    /// <summary>
    /// SHOW has no next state, so the banner stays up until HIDE is triggered. Alpha tracks have no
    /// path, unlike those that switch and scale the Panel child.
    /// </summary>
    public static AnimatorController Banner()
    {
        var hidden = new AnimationClip("Hidden", 0f)
            .Track(BannerContent, AnimatedProperty.Active, (0f, 0f))
            .Track(AnimatedProperty.Alpha, (0f, 0f));

        var show = new AnimationClip("SHOW", 0.35f)
            .Track(BannerContent, AnimatedProperty.Active, (0f, 1f))
            .Track(AnimatedProperty.Alpha, (0f, 0f), (0.2f, 1f))
            .Track(BannerContent, AnimatedProperty.Scale, (0f, 0.7f), (0.22f, 1.06f), (0.35f, 1f));

        var hide = new AnimationClip("HIDE", 0.25f)
            .Track(AnimatedProperty.Alpha, (0f, 1f), (0.25f, 0f))
            .Track(BannerContent, AnimatedProperty.Scale, (0f, 1f), (0.25f, 0.9f))
            .Track(BannerContent, AnimatedProperty.Active, (0f, 1f), (0.25f, 0f));

        return new AnimatorController("Hidden")
            .State("Hidden", hidden)
            .State("SHOW", show)
            .State("HIDE", hide, next: "Hidden")
            .Trigger("SHOW", "SHOW")
            .Trigger("HIDE", "HIDE");
    }
}
