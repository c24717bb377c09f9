namespace Zhothar.Platform.Runtime;

/// <summary>
/// Time as the game sees it. The frame time is the single-precision length of the last frame,
/// capped so that a stalled window (a drag, a debugger, a sleeping laptop) cannot credit an hour of
/// production in one frame. Game time is the sum of the frame times; delayed calls come due on it.
/// </summary>
public sealed class FrameClock
{
    /// <summary>The longest frame the game will credit, in seconds.</summary>
    public const float DefaultMaxFrameTime = 1f / 3f;

    public FrameClock(float maxFrameTime = DefaultMaxFrameTime)
    {
        if (!(maxFrameTime > 0f))
        {
            throw new ArgumentOutOfRangeException(nameof(maxFrameTime), "The frame time cap must be positive.");
        }

        MaxFrameTime = maxFrameTime;
    }

    public float MaxFrameTime { get; }

    /// <summary>Duration of the last frame in seconds.</summary>
    public float FrameTime { get; private set; }

    /// <summary>Sum of all frame times so far, in seconds.</summary>
    public double Time { get; private set; }

    /// <summary>Number of frames begun so far; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    internal void Advance(float frameTime)
    {
        if (float.IsNaN(frameTime) || frameTime < 0f)
        {
            frameTime = 0f;
        }

        FrameTime = MathF.Min(frameTime, MaxFrameTime);
        Time += FrameTime;
        FrameCount++;
    }
}
