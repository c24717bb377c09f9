namespace Zhothar.Platform.Animation;

/// <summary>At <see cref="Time"/> seconds into its clip, call the method <see cref="MethodName"/> on the
/// components of the animated object.</summary>
public readonly record struct AnimationEvent(float Time, string MethodName);
