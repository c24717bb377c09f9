namespace Zhothar.Platform.Ads;

/// <summary>
/// One show of a video, from its start to the finish callback. The provider may report its end from
/// any thread, as often as it likes: the first report counts and the rest are ignored. The result
/// reaches the callback only through the service's per-frame delivery.
/// </summary>
public sealed class VideoShow
{
    private const int NotReported = -1;

    private readonly Action<VideoResult>? _finished;
    private int _result = NotReported;

    internal VideoShow(Action<VideoResult>? finished) => _finished = finished;

    public bool IsReported => Volatile.Read(ref _result) != NotReported;

    /// <summary>True once the callback has been called (or would have been, had there been one).</summary>
    public bool IsDelivered { get; private set; }

    /// <summary>Records how the video ended; answers false when an earlier report already did.</summary>
    public bool Report(VideoResult result) => Interlocked.CompareExchange(ref _result, (int)result, NotReported) == NotReported;

    /// <summary>On the main thread: calls the callback with the reported result; answers whether it was delivered now.</summary>
    internal bool TryDeliver()
    {
        var result = Volatile.Read(ref _result);
        if (result == NotReported || IsDelivered)
        {
            return false;
        }

        IsDelivered = true;
        _finished?.Invoke((VideoResult)result);
        return true;
    }
}
