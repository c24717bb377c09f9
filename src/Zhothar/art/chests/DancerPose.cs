namespace Zhothar.Art;

/// <summary>
/// One frame of the jelly squid's dance: how squashed it is, how high it bobs, how it leans, where
/// its two arms point (degrees, 0 is right, -90 is up) and what its face does.
/// </summary>
internal readonly record struct DancerPose(float StretchX, float StretchY, float Base, float Lean, float LeftArm, float RightArm, bool Blink, bool Sing, float NotesLift)
{
    /// <summary>Squash and stretch in turn, arms up on one side then the other.</summary>
    public static readonly DancerPose[] Frames =
    [
        new(1.1f, 0.9f, 362f, -4f, 160f, 20f, false, false, 0f),
        new(0.92f, 1.1f, 334f, 7f, -124f, 34f, false, true, 14f),
        new(1.12f, 0.88f, 364f, 4f, 172f, 8f, true, false, 28f),
        new(0.92f, 1.1f, 334f, -7f, 146f, -56f, false, true, 42f),
    ];
}
