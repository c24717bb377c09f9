using Zhothar.Platform.Animation;

namespace Zhothar.Scenes;

/// <summary>
/// A panel that pops open ("OPEN": fades in and grows from nine tenths) and folds away ("CLOSE"),
/// switched off while hidden. The fade is on the panel's root, the content is its "Panel" child.
/// </summary>
public static class PanelAnimations
{
    public const string Content = "Panel";

    public static AnimatorController Controller()
    {
        var hidden = new AnimationClip("Hidden", 0f).Track(Content, AnimatedProperty.Active, (0f, 0f));
        var open = new AnimationClip("OPEN", 0.25f)
            .Track(Content, AnimatedProperty.Active, (0f, 1f))
            .Track(AnimatedProperty.Alpha, (0f, 0f), (0.2f, 1f))
            .Track(Content, AnimatedProperty.Scale, (0f, 0.9f), (0.16f, 1.03f), (0.25f, 1f));
        var close = new AnimationClip("CLOSE", 0.2f)
            .Track(AnimatedProperty.Alpha, (0f, 1f), (0.2f, 0f))
            .Track(Content, AnimatedProperty.Scale, (0f, 1f), (0.2f, 0.94f))
            .Track(Content, AnimatedProperty.Active, (0f, 1f), (0.2f, 0f));

        return new AnimatorController("Hidden")
            .State("Hidden", hidden)
            .State("OPEN", open)
            .State("CLOSE", close, next: "Hidden")
            .Trigger("OPEN", "OPEN")
            .Trigger("CLOSE", "CLOSE");
    }

    /// <summary>How far a floating candy label rises, in view units: from the globe's top it stops short
    /// of the boosts' countdown under the per-second label, so it never passes over those words.</summary>
    public const float FloatingLabelRise = 140f;

    /// <summary>A floating candy label rises a little and fades, then hands itself back.</summary>
    public static AnimatorController FloatingLabel()
    {
        var idle = new AnimationClip("Idle", 0f);
        var rise = new AnimationClip("FLOAT", 1.2f)
            .Track(AnimatedProperty.PositionY, (0f, 0f), (1.2f, -FloatingLabelRise))
            .Track(AnimatedProperty.Alpha, (0f, 1f), (0.6f, 1f), (1.2f, 0f))
            .Track(AnimatedProperty.Scale, (0f, 0.7f), (0.12f, 1.1f), (0.25f, 1f))
            .Event(1.2f, nameof(CandiesDisplayer.OnDisapeared));

        return new AnimatorController("Idle")
            .State("Idle", idle)
            .State("FLOAT", rise, next: "Idle")
            .Trigger("FLOAT", "FLOAT");
    }
}
