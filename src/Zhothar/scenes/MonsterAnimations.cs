using Zhothar.Entities;
using Zhothar.Platform.Animation;

namespace Zhothar.Scenes;

/// <summary>
/// A monster breathes while idle; "INVOKE" pops it out of nothing, "LEVELUP" gives a happy hop, and
/// "EVOLVE" shakes it, shrinks it to a point, swaps its look there and lets the new one burst out.
/// The tracks move the "Sprite" child, so the monster's feet stay where the scene put them.
/// </summary>
public static class MonsterAnimations
{
    public const string SpritePath = "Sprite";

    /// <summary>When, in the evolve animation, the new look appears.</summary>
    public const float EvolveSwitchTime = 0.9f;

    public const float EvolveLength = 1.8f;

    public static AnimatorController Controller(float phase)
    {
        var breath = 2.6f + phase;
        var idle = new AnimationClip("Idle", breath, loop: true)
            .Track(SpritePath, AnimatedProperty.ScaleY, (0f, 1f), (breath / 2f, 1.03f), (breath, 1f))
            .Track(SpritePath, AnimatedProperty.ScaleX, (0f, 1f), (breath / 2f, 0.985f), (breath, 1f));

        var invoke = new AnimationClip("INVOKE", 0.9f)
            .Track(SpritePath, AnimatedProperty.Scale, (0f, 0f), (0.45f, 1.18f), (0.65f, 0.94f), (0.9f, 1f))
            .Track(SpritePath, AnimatedProperty.Alpha, (0f, 0f), (0.3f, 1f))
            .Track(SpritePath, AnimatedProperty.RotationZ, (0f, -25f), (0.45f, 6f), (0.9f, 0f));

        var levelUp = new AnimationClip("LEVELUP", 0.4f)
            .Track(SpritePath, AnimatedProperty.ScaleY, (0f, 1f), (0.08f, 0.88f), (0.2f, 1.12f), (0.4f, 1f))
            .Track(SpritePath, AnimatedProperty.ScaleX, (0f, 1f), (0.08f, 1.1f), (0.2f, 0.94f), (0.4f, 1f))
            .Track(SpritePath, AnimatedProperty.PositionY, (0f, 0f), (0.2f, 0.18f), (0.4f, 0f));

        var evolve = new AnimationClip("EVOLVE", EvolveLength)
            .Track(SpritePath, AnimatedProperty.RotationZ,
                (0f, 0f), (0.1f, -8f), (0.2f, 8f), (0.3f, -10f), (0.4f, 10f), (0.5f, -12f), (0.6f, 12f), (0.7f, 0f), (EvolveLength, 0f))
            .Track(SpritePath, AnimatedProperty.Scale,
                (0f, 1f), (0.5f, 1.08f), (EvolveSwitchTime, 0.05f), (1.3f, 1.3f), (1.55f, 0.95f), (EvolveLength, 1f))
            .Event(EvolveSwitchTime, MonsterEntity.SwitchSpriteEvent)
            .Event(EvolveLength, MonsterEntity.EvolveEndedEvent);

        return new AnimatorController("Idle")
            .State("Idle", idle)
            .State("INVOKE", invoke, next: "Idle")
            .State("LEVELUP", levelUp, next: "Idle")
            .State("EVOLVE", evolve, next: "Idle")
            .Trigger("INVOKE", "INVOKE")
            .Trigger("LEVELUP", "LEVELUP")
            .Trigger("EVOLVE", "EVOLVE");
    }
}
