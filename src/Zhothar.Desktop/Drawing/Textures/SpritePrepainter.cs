using System.Diagnostics;
using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Drawing.Textures;

/// <summary>
/// Paints sprites ahead of need on worker threads, so that the frame that first shows one only has to
/// upload it: painting the crypt's backdrop alone takes a third of a second, which on the main thread
/// is a frozen frame. The main thread takes each picture once; one a worker has not reached yet it
/// paints itself, and one a worker is painting right now it waits for, so nothing is painted twice.
/// A picture is let go as soon as it is taken. With a <see cref="SpriteFileCache"/> the pictures wait
/// on disk instead of in memory (a hundred megabytes of them): a worker skips a sprite the cache
/// already holds, writes each one it paints there and drops it, and taking one reads it back, as
/// often as it is asked for. Only a picture the disk would not take stays in memory, ready for upload.
/// What <see cref="Take"/> answers is the taker's own to change (a taker premultiplies and halves it in
/// place): one a worker is still painting or writing to disk is handed over as a copy.
/// </summary>
internal sealed class SpritePrepainter : IDisposable
{
    private readonly Dictionary<Sprite, Lazy<RgbaImage>> _pending = [];
    private readonly List<Sprite> _ready = [];
    private readonly HashSet<Sprite> _onDisk = [];

    /// <summary>Sprites a worker has picked up and not settled yet: their pixels may still be read for the disk.</summary>
    private readonly HashSet<Sprite> _painting = [];
    private readonly SpriteFileCache? _cache;
    private readonly Sprite[] _order;
    /// <summary>How long disposing waits for the workers to finish the pictures they are painting. A worker held up
    /// longer (a disk that stopped answering under a write) is left to end with the process: the workers are
    /// background threads, and what one writes only ever lands under a temporary name until it is whole.</summary>
    private static readonly TimeSpan StopPatience = TimeSpan.FromSeconds(2);
    private readonly Task _workers;
    private readonly Action? _workerStarts;
    private int _next = -1;
    private volatile bool _stopping;

    /// <param name="sprites">What to paint, the most needed first.</param>
    /// <param name="workers">How many threads paint at once.</param>
    /// <param name="cache">Where painted pictures wait; null to hold them in memory until taken.</param>
    /// <param name="workerStarts">Run first on each worker's thread (a host lowers the thread's priority there); it must not throw.</param>
    public SpritePrepainter(IReadOnlyList<Sprite> sprites, int workers, SpriteFileCache? cache = null, Action? workerStarts = null)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(workers);
        _cache = cache;
        _workerStarts = workerStarts;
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

    /// <summary>The sprite's pixels: read from the cache, or painted now if no worker has them; throws what its
    /// painting threw. A sprite not in the list, or taken before and not on disk, is painted again.</summary>
    /// <param name="fromDisk">False to leave the cache alone (a thread reading it seems stuck there): a picture still
    /// in memory is taken, any other painted.</param>
    /// <param name="patience">How long to wait for a worker painting the sprite right now, after which it is painted
    /// here instead (a worker held up in the system must not hold the window); null waits as long as it takes.</param>
    public RgbaImage Take(Sprite sprite, bool fromDisk = true, TimeSpan? patience = null)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        Lazy<RgbaImage>? picture;
        bool onDisk;
        bool shared;
        var paintHere = false;
        lock (_pending)
        {
            _pending.Remove(sprite, out picture);
            _ = _ready.Remove(sprite);
            onDisk = _onDisk.Contains(sprite);
            if (patience is { } wait && picture is { IsValueCreated: false } && !WaitForWorker(sprite, wait))
            {
                // Its worker's picture, whenever it comes, is dropped (the sprite is no longer pending).
                paintHere = true;
            }

            shared = _painting.Contains(sprite);
        }

        if (paintHere)
        {
            return sprite.Paint();
        }

        if (picture is { IsValueCreated: true })
        {
            return Handed(picture.Value, shared);
        }

        // A picture no worker has finished may be on disk from an earlier run; one a worker is painting
        // right now is not on disk yet, and is waited for below rather than painted a second time.
        if (fromDisk && (onDisk || picture is not null) && _cache?.TryRead(sprite) is { } kept)
        {
            return kept;
        }

        if (fromDisk && onDisk)
        {
            // The file would not read back; from now on the sprite counts as not kept anywhere.
            lock (_pending)
            {
                _ = _onDisk.Remove(sprite);
            }
        }

        return picture is null ? sprite.Paint() : Handed(picture.Value, shared);
    }

    /// <summary>Waits, holding the lock between looks, for the worker painting the sprite to settle it; false once
    /// the patience is spent first.</summary>
    private bool WaitForWorker(Sprite sprite, TimeSpan patience)
    {
        var start = Stopwatch.GetTimestamp();
        while (_painting.Contains(sprite))
        {
            var left = patience - Stopwatch.GetElapsedTime(start);
            if (left <= TimeSpan.Zero)
            {
                return false;
            }

            _ = Monitor.Wait(_pending, left);
        }

        return true;
    }

    /// <summary>The picture for the taker to change as it likes: a copy while a worker may still be writing the same
    /// pixels to disk, which the taker premultiplying or halving them there would tear (the file then failed its
    /// checksum, and every later launch painted the picture again, on the window's thread when it was the cover).</summary>
    private static RgbaImage Handed(RgbaImage image, bool shared) =>
        shared ? new RgbaImage(image.Width, image.Height, image.Pixels.AsSpan().ToArray()) : image;

    /// <summary>Whether the sprite can be taken again without painting it: its picture is on disk.</summary>
    public bool CanTakeAgain(Sprite sprite)
    {
        lock (_pending)
        {
            return _onDisk.Contains(sprite);
        }
    }

    /// <summary>True once the workers have painted everything and every picture held in memory was taken.</summary>
    public bool IsDone => _workers.IsCompleted && NextReady() is null;

    /// <summary>A sprite a worker has finished and holds in memory, not taken yet, or null when there is none.</summary>
    public Sprite? NextReady()
    {
        lock (_pending)
        {
            return _ready.Count > 0 ? _ready[0] : null;
        }
    }

    /// <summary>Stops the workers after the pictures they are painting (waited for <see cref="StopPatience"/> at most);
    /// what was not taken is dropped.</summary>
    public void Dispose()
    {
        _stopping = true;
        try
        {
            _ = _workers.Wait(StopPatience);
        }
        catch (AggregateException)
        {
            // A painting that failed is reported by the one who takes it, not here.
        }

        lock (_pending)
        {
            _pending.Clear();
        }
    }

    private void Work()
    {
        _workerStarts?.Invoke();
        while (!_stopping)
        {
            var index = Interlocked.Increment(ref _next);
            if (index >= _order.Length)
            {
                return;
            }

            var sprite = _order[index];
            Lazy<RgbaImage>? picture;
            lock (_pending)
            {
                // One the main thread took already is not painted again.
                if (_pending.TryGetValue(sprite, out picture))
                {
                    _ = _painting.Add(sprite);
                }
            }

            if (picture is null)
            {
                continue;
            }

            if (_cache is not null && _cache.Has(sprite))
            {
                Settle(sprite, picture, onDisk: true, written: false);
                continue;
            }

            RgbaImage image;
            try
            {
                image = picture.Value;
            }
#pragma warning disable CA1031 // The failure is kept in the picture and thrown again to the one who takes it.
            catch (Exception)
#pragma warning restore CA1031
            {
                Settle(sprite, picture, onDisk: false, written: false);
                continue;
            }

            var written = _cache is not null && _cache.TryWrite(sprite, image);
            Settle(sprite, picture, onDisk: written, written);
        }
    }

    /// <summary>A worker is through with a sprite: on disk, its picture is let go; otherwise it is held, ready
    /// for the main thread. A file only found (not just written) counts for nothing once the sprite was taken
    /// meanwhile: the taker has already found out whether it reads.</summary>
    private void Settle(Sprite sprite, Lazy<RgbaImage> picture, bool onDisk, bool written)
    {
        lock (_pending)
        {
            _ = _painting.Remove(sprite);
            Monitor.PulseAll(_pending);
            var taken = !_pending.TryGetValue(sprite, out var still) || !ReferenceEquals(still, picture);
            if (written || (onDisk && !taken))
            {
                _ = _onDisk.Add(sprite);
            }

            if (taken)
            {
                return;
            }

            if (onDisk)
            {
                _ = _pending.Remove(sprite);
            }
            else
            {
                _ready.Add(sprite);
            }
        }
    }
}
