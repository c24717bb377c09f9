using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Drawing.Textures;

/// <summary>
/// Which pictures go to the GPU ahead of need, and in what order: first those of what is on screen or
/// about to be (objects active now), then those of objects that wait hidden (closed panels, a chest not
/// come yet, the video), each group in the order the scenes made them, then the rest of the art in its
/// own order (the scenes not built yet), up to <see cref="LaterAllowance"/>: all of it at once would be
/// some 150 MB of textures under software GL for a moment, most of them (the monsters' later looks, the
/// store's icons) wanted minutes later if at all. Only a few are asked of the worker at a time, so
/// prepared pixels never pile up in memory. A texture let go for want of use is not brought
/// back ahead unless its object is active again; drawn before then, it is loaded on the spot.
/// </summary>
/// <param name="later">All the art, the most needed first: what no object holds yet comes after what they hold.</param>
/// <param name="laterAllowance">How many bytes of pixels may be asked for from <paramref name="later"/> in all.</param>
internal sealed class UploadSchedule(IReadOnlyList<Sprite> later, long laterAllowance = UploadSchedule.LaterAllowance)
{
    /// <summary>Enough for what the crypt, its panels and its chests show as the covers lift (the first 70 MB of the art).</summary>
    public const long LaterAllowance = 72L << 20;

    /// <summary>How many pictures may be asked for and not yet begun uploading.</summary>
    public const int AskAhead = 3;

    private readonly List<Sprite> _wanted = [];
    private readonly List<Sprite> _hiddenWanted = [];
    private readonly HashSet<Sprite> _listed = [];
    private readonly HashSet<Sprite> _shown = [];
    private readonly List<Sprite> _asked = [];
    private readonly HashSet<Sprite> _loaded = [];
    private readonly HashSet<Sprite> _released = [];
    private readonly HashSet<Sprite> _hiddenSinceReleased = [];
    private long _laterAsked;

    /// <summary>The sprites asked for and not yet begun, in the order they were asked (a list, so a frame can walk it without allocating).</summary>
    public List<Sprite> Asked => _asked;

    /// <summary>Starts listing what the scenes hold, afresh.</summary>
    public void BeginListing()
    {
        _wanted.Clear();
        _hiddenWanted.Clear();
        _listed.Clear();
        _shown.Clear();
    }

    /// <summary>A sprite some object holds; <paramref name="shown"/> when the object is active. A sprite listed both ways counts as shown.</summary>
    public void List(Sprite sprite, bool shown)
    {
        if (shown && _shown.Add(sprite))
        {
            _ = _hiddenWanted.Remove(sprite);
            _wanted.Add(sprite);
            _ = _listed.Add(sprite);
        }
        else if (!shown && _listed.Add(sprite))
        {
            _hiddenWanted.Add(sprite);
        }
    }

    /// <summary>Ends the listing; asks for sprites no longer held by anything are withdrawn into <paramref name="withdrawn"/>.</summary>
    public void EndListing(List<Sprite> withdrawn)
    {
        _wanted.AddRange(_hiddenWanted);
        _hiddenWanted.Clear();
        foreach (var sprite in _released)
        {
            if (!_shown.Contains(sprite))
            {
                _ = _hiddenSinceReleased.Add(sprite);
            }
        }

        for (var i = _asked.Count - 1; i >= 0; i--)
        {
            if (!_listed.Contains(_asked[i]) && !later.Contains(_asked[i]))
            {
                withdrawn.Add(_asked[i]);
                _asked.RemoveAt(i);
            }
        }
    }

    /// <summary>Whether an active object holds the sprite (as of the last listing).</summary>
    public bool IsShown(Sprite sprite) => _shown.Contains(sprite);

    /// <summary>Whether any object, active or hidden, holds the sprite (as of the last listing).</summary>
    public bool IsHeld(Sprite sprite) => _listed.Contains(sprite);

    /// <summary>The next sprites to ask the worker for, in the order wanted, up to <see cref="AskAhead"/> outstanding; each
    /// is counted as asked.</summary>
    public void NextAsks(List<Sprite> ask)
    {
        AskFrom(_wanted, ask, fromLater: false);
        AskFrom(later, ask, fromLater: true);
    }

    private void AskFrom(IReadOnlyList<Sprite> sprites, List<Sprite> ask, bool fromLater)
    {
        for (var i = 0; i < sprites.Count && _asked.Count < AskAhead; i++)
        {
            var sprite = sprites[i];
            if (_loaded.Contains(sprite) || _asked.Contains(sprite) || (_released.Contains(sprite) && !(_shown.Contains(sprite) && _hiddenSinceReleased.Contains(sprite))))
            {
                continue;
            }

            if (fromLater)
            {
                var bytes = (long)sprite.Width * sprite.Height * 4;
                if (_laterAsked + bytes > laterAllowance)
                {
                    return;
                }

                _laterAsked += bytes;
            }

            _asked.Add(sprite);
            ask.Add(sprite);
        }
    }

    /// <summary>The sprite's upload has begun (ahead, or on the spot because it was drawn): it is no longer asked or let go.</summary>
    public void Loading(Sprite sprite)
    {
        _ = _asked.Remove(sprite);
        _ = _released.Remove(sprite);
        _ = _hiddenSinceReleased.Remove(sprite);
        _ = _loaded.Add(sprite);
    }

    /// <summary>The sprite's texture was let go.</summary>
    public void Released(Sprite sprite)
    {
        if (_loaded.Remove(sprite))
        {
            _ = _released.Add(sprite);
        }
    }
}
