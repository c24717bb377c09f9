using Zhothar.Platform.Ads;
using Zhothar.Platform.Runtime;

namespace Zhothar.Platform.Tests.Ads;

/// <summary>Records each finish callback: its result, the thread it came on and whether a frame was running.</summary>
internal sealed class FinishLog
{
    private readonly GameRuntime _runtime;
    private bool _inFrame;

    public FinishLog(GameRuntime runtime) => _runtime = runtime;

    public List<(string Show, VideoResult Result, int Thread, bool InFrame, long Frame)> Calls { get; } = [];

    public VideoShowOptions Options(string show) => new()
    {
        Finished = result => Calls.Add((show, result, Environment.CurrentManagedThreadId, _inFrame, _runtime.Clock.FrameCount)),
    };

    /// <summary>Runs frames, marking the time inside each of them.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _inFrame = true;
            _runtime.Step(1f / 60f);
            _inFrame = false;
        }
    }
}
