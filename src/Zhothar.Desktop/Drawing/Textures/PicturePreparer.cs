using System.Diagnostics;
using System.Globalization;
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Drawing.Textures;

/// <summary>
/// Makes pictures ready for upload on a worker thread, in the order they are asked for: read back from
/// the disk cache (or painted), premultiplied and checked for opacity, so the main thread only copies
/// them to the GPU; each keeps the levels asked for with it (<see cref="PictureLevels"/>), halved and with its
/// mipmaps made here. A picture of the whole view takes longer to read, inflate, check and premultiply
/// than the window's frame could spare. Only what was asked for is held, until taken or dropped; the one who asks keeps that
/// to a few pictures.
/// A picture the worker is making is waited for, but never for long: a worker held up in the system (a
/// disk that stopped answering) must not freeze the window, so past the patience the taker makes it
/// itself, without the disk, and the worker's picture is dropped whenever it comes.
/// </summary>
internal sealed class PicturePreparer : IDisposable
{
    /// <summary>How long a taker waits for the picture the worker is making: far longer than reading or painting
    /// the largest one takes on a loaded machine, short enough for a frozen window to come back by itself.</summary>
    public static readonly TimeSpan WorkerPatience = TimeSpan.FromSeconds(3);

    /// <summary>How long disposing waits for the worker; one still held up then ends with the process (a background thread).</summary>
    private static readonly TimeSpan StopPatience = TimeSpan.FromSeconds(2);

    private readonly SpritePrepainter? _prepainter;
    private readonly Log? _log;
    private readonly TimeSpan _patience;
    private readonly bool _chainsInMemory;
    private readonly Queue<Sprite> _asked = new();
    private readonly Dictionary<Sprite, PictureLevels> _queued = [];
    private readonly Dictionary<Sprite, PreparedPicture> _ready = [];
    private readonly Thread _worker;
    private Sprite? _working;
    private bool _workingDropped;

    /// <summary>The sprite a taker stopped waiting for, while the worker is still on it: until it comes back, the
    /// pictures taken here leave the disk alone, as whatever holds the worker may hold a reader here too.</summary>
    private Sprite? _givenUp;
    private bool _stopping;

    /// <param name="prepainter">Where painted pictures wait; null to paint each one when it is asked for.</param>
    /// <param name="chainsInMemory">Whether mipmapped pictures come with their smaller levels (else the driver makes them).</param>
    /// <param name="log">Where a worker held up past the patience is told.</param>
    /// <param name="patience">How long a taker waits for the worker; <see cref="WorkerPatience"/> unless given.</param>
    public PicturePreparer(SpritePrepainter? prepainter, bool chainsInMemory = true, Log? log = null, TimeSpan? patience = null)
    {
        _prepainter = prepainter;
        _chainsInMemory = chainsInMemory;
        _log = log;
        _patience = patience ?? WorkerPatience;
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

    /// <summary>The sprite's picture now: the one ready, the one being made (waited for, up to the patience), or made
    /// on this thread with <paramref name="levels"/> (one made ahead keeps those it was asked with).</summary>
    public PreparedPicture Take(Sprite sprite, PictureLevels levels = default)
    {
        bool fromDisk;
        lock (_asked)
        {
            if (ReferenceEquals(_working, sprite) && !ReferenceEquals(_givenUp, sprite))
            {
                var start = Stopwatch.GetTimestamp();
                while (ReferenceEquals(_working, sprite))
                {
                    var left = _patience - Stopwatch.GetElapsedTime(start);
                    if (left <= TimeSpan.Zero)
                    {
                        // Its picture, whenever the worker is done, is dropped: the one made here is the one used.
                        _givenUp = sprite;
                        _workingDropped = true;
                        _log?.Warning("The picture '" + sprite.Name + "' was not ready after " + _patience.TotalSeconds.ToString(CultureInfo.InvariantCulture)
                            + " s on its worker; it is painted here instead, without the disk cache until that worker is back.");
                        break;
                    }

                    _ = Monitor.Wait(_asked, left);
                }
            }

            if (_ready.Remove(sprite, out var ready))
            {
                return ready;
            }

            // Still waiting its turn in the queue: the worker skips a sprite no longer marked as queued.
            _ = _queued.Remove(sprite);
            fromDisk = _givenUp is null;
        }

        // A prepainter's worker may be painting it before this preparer's worker got to it: waited for as long.
        return PreparedPicture.Make(sprite, _prepainter, levels, _chainsInMemory, fromDisk, _patience);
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

        _ = _worker.Join(StopPatience);
        lock (_asked)
        {
            _ready.Clear();
        }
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
                if (ReferenceEquals(_givenUp, sprite))
                {
                    _givenUp = null;
                }

                if (!_workingDropped)
                {
                    _ready[sprite] = picture;
                }

                Monitor.PulseAll(_asked);
            }
        }
    }
}
