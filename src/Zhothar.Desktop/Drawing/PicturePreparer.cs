using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// Makes pictures ready for upload on a worker thread, in the order they are asked for: read back from
/// the disk cache (or painted), premultiplied and checked for opacity, so the main thread only copies
/// them to the GPU; each keeps the levels asked for with it (<see cref="PictureLevels"/>), halved and with its
/// mipmaps made here. A 1080 by 1920 picture takes some 20 ms to read, check and premultiply. Only what
/// was asked for is held, until taken or dropped; the one who asks keeps that to a few pictures.
/// </summary>
internal sealed class PicturePreparer : IDisposable
{
    private readonly SpritePrepainter? _prepainter;
    private readonly bool _chainsInMemory;
    private readonly Queue<Sprite> _asked = new();
    private readonly Dictionary<Sprite, PictureLevels> _queued = [];
    private readonly Dictionary<Sprite, PreparedPicture> _ready = [];
    private readonly Thread _worker;
    private Sprite? _working;
    private bool _workingDropped;
    private bool _stopping;

    /// <param name="prepainter">Where painted pictures wait; null to paint each one when it is asked for.</param>
    /// <param name="chainsInMemory">Whether mipmapped pictures come with their smaller levels (else the driver makes them).</param>
    public PicturePreparer(SpritePrepainter? prepainter, bool chainsInMemory = true)
    {
        _prepainter = prepainter;
        _chainsInMemory = chainsInMemory;
        _worker = new Thread(Work) { IsBackground = true, Name = "Picture preparer", Priority = ThreadPriority.BelowNormal };
        _worker.Start();
    }

    /// <summary>Has the sprite made ready, with <paramref name="levels"/>, after those asked for before it; asking again
    /// changes only the levels of one still waiting its turn.</summary>
    public void Ask(Sprite sprite, PictureLevels levels = default)
    {
        lock (_asked)
        {
            if (_ready.ContainsKey(sprite) || ReferenceEquals(_working, sprite))
            {
                return;
            }

            if (_queued.TryAdd(sprite, levels))
            {
                _asked.Enqueue(sprite);
                Monitor.Pulse(_asked);
            }
            else
            {
                _queued[sprite] = levels;
            }
        }
    }

    /// <summary>The sprite's picture if the worker has it ready (it is then let go here), without waiting.</summary>
    public bool TryTake(Sprite sprite, out PreparedPicture picture)
    {
        lock (_asked)
        {
            return _ready.Remove(sprite, out picture!);
        }
    }

    /// <summary>The sprite's picture now: the one ready, the one being made (waited for), or made on this thread with
    /// <paramref name="levels"/> (one made ahead keeps those it was asked with).</summary>
    public PreparedPicture Take(Sprite sprite, PictureLevels levels = default)
    {
        lock (_asked)
        {
            while (ReferenceEquals(_working, sprite))
            {
                _ = Monitor.Wait(_asked);
            }

            if (_ready.Remove(sprite, out var ready))
            {
                return ready;
            }

            // Still waiting its turn in the queue: the worker skips a sprite no longer marked as queued.
            _ = _queued.Remove(sprite);
        }

        return PreparedPicture.Make(sprite, _prepainter, levels, _chainsInMemory);
    }

    /// <summary>No longer wanted: a ready picture is let go, one waiting its turn is skipped.</summary>
    public void Drop(Sprite sprite)
    {
        lock (_asked)
        {
            _ = _ready.Remove(sprite);
            _ = _queued.Remove(sprite);
            _workingDropped |= ReferenceEquals(_working, sprite);
        }
    }

    public void Dispose()
    {
        lock (_asked)
        {
            _stopping = true;
            Monitor.PulseAll(_asked);
        }

        _worker.Join();
        _ready.Clear();
    }

    private void Work()
    {
        while (true)
        {
            Sprite sprite;
            PictureLevels levels;
            lock (_asked)
            {
                while (!_stopping && _asked.Count == 0)
                {
                    _ = Monitor.Wait(_asked);
                }

                if (_stopping)
                {
                    return;
                }

                sprite = _asked.Dequeue();
                if (!_queued.Remove(sprite, out levels))
                {
                    continue;
                }

                _working = sprite;
                _workingDropped = false;
            }

            var picture = PreparedPicture.Make(sprite, _prepainter, levels, _chainsInMemory);
            lock (_asked)
            {
                _working = null;
                if (!_workingDropped)
                {
                    _ready[sprite] = picture;
                }

                Monitor.PulseAll(_asked);
            }
        }
    }
}
