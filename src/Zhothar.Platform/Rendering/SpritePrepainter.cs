namespace Zhothar.Platform.Rendering;

/// <summary>
/// Paints sprites ahead of need on worker threads, so that the frame that first shows one only has to
/// upload it: painting the crypt's backdrop alone takes a third of a second, which on the main thread
/// is a frozen frame. The main thread takes each picture once; one a worker has not reached yet it
/// paints itself, and one a worker is painting right now it waits for, so nothing is painted twice.
/// A picture is let go as soon as it is taken.
/// </summary>
public sealed class SpritePrepainter : IDisposable
{
    private readonly Dictionary<Sprite, Lazy<RgbaImage>> _pending = [];
    private readonly Sprite[] _order;
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _workers;
    private int _next = -1;

    /// <param name="sprites">What to paint, the most needed first.</param>
    /// <param name="workers">How many threads paint at once.</param>
    public SpritePrepainter(IReadOnlyList<Sprite> sprites, int workers)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(workers);
        _order = [.. sprites];
        foreach (var sprite in _order)
        {
            _pending[sprite] = new Lazy<RgbaImage>(sprite.Paint, LazyThreadSafetyMode.ExecutionAndPublication);
        }

        var threads = new Task[workers];
        for (var i = 0; i < threads.Length; i++)
        {
            threads[i] = Task.Factory.StartNew(Work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        }

        _workers = Task.WhenAll(threads);
    }

    /// <summary>The sprite's pixels, painted now if no worker has them; throws what its painting threw.
    /// A sprite not in the list, or taken before, is painted again.</summary>
    public RgbaImage Take(Sprite sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        Lazy<RgbaImage>? picture;
        lock (_pending)
        {
            _pending.Remove(sprite, out picture);
        }

        return picture is null ? sprite.Paint() : picture.Value;
    }

    /// <summary>True once the workers have painted everything and every picture they finished was taken.</summary>
    public bool IsDone => _workers.IsCompleted && NextReady() is null;

    /// <summary>A sprite a worker has finished and nobody has taken, or null when there is none yet.</summary>
    public Sprite? NextReady()
    {
        lock (_pending)
        {
            foreach (var (sprite, picture) in _pending)
            {
                if (picture.IsValueCreated)
                {
                    return sprite;
                }
            }
        }

        return null;
    }

    /// <summary>Stops the workers after the pictures they are painting; what was not taken is dropped.</summary>
    public void Dispose()
    {
        _stop.Cancel();
        try
        {
            _workers.Wait();
        }
        catch (AggregateException)
        {
            // A painting that failed is reported by the one who takes it, not here.
        }

        lock (_pending)
        {
            _pending.Clear();
        }

        _stop.Dispose();
    }

    private void Work()
    {
        while (!_stop.IsCancellationRequested)
        {
            var index = Interlocked.Increment(ref _next);
            if (index >= _order.Length)
            {
                return;
            }

            Lazy<RgbaImage>? picture;
            lock (_pending)
            {
                // One the main thread took already is not painted again.
                _pending.TryGetValue(_order[index], out picture);
            }

            try
            {
                _ = picture?.Value;
            }
#pragma warning disable CA1031 // The failure is kept in the picture and thrown again to the one who takes it.
            catch (Exception)
#pragma warning restore CA1031
            {
            }
        }
    }
}
