/*
 * Carries the settings a runtime is created from, each with a default, so a caller sets only what
 * differs.
 */
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Storage;

namespace Zhothar.Platform.Runtime;

/// <summary>What a new runtime is made with.</summary>
public sealed class RuntimeOptions
{
    public float MaxFrameTime { get; init; } = FrameClock.DefaultMaxFrameTime;

    public int Seed { get; init; }

    public IReadOnlyList<ILogSink> LogSinks { get; init; } = [];

    public DataFolder? Storage { get; init; }
}
