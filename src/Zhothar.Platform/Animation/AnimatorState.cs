namespace Zhothar.Platform.Animation;

/// <summary>A state of an animation controller: the clip it plays and, for a clip that does not loop,
/// the state to go on to when it ends (null to hold the last frame).</summary>
public sealed record AnimatorState(string Name, AnimationClip? Clip, string? Next = null, float Speed = 1f);
