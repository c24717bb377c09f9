namespace Zhothar.Platform.Ads;

/// <summary>The shows that have not been delivered yet. Used only on the main thread; the reports
/// themselves may come from anywhere.</summary>
internal sealed class FinishRelay
{
    private readonly List<VideoShow> _open = [];

    public int OpenCount => _open.Count;

    public VideoShow Begin(VideoShowOptions options)
    {
        var show = new VideoShow(options.Finished);
        _open.Add(show);
        return show;
    }

    /// <summary>Hands every reported result to its callback, in the order the shows began. A show begun
    /// by a callback waits for the next frame.</summary>
    public void DeliverReported()
    {
        var count = _open.Count;
        var i = 0;
        while (i < count && i < _open.Count)
        {
            var show = _open[i];
            if (show.IsReported)
            {
                _open.RemoveAt(i);
                count--;
                show.TryDeliver();
            }
            else
            {
                i++;
            }
        }
    }
}
