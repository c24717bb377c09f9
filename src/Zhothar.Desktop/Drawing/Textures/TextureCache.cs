using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Drawing.Textures;

/// <summary>
/// One GPU texture per sprite. Pictures are made ready on a worker (read back or painted, premultiplied,
/// see <see cref="PicturePreparer"/>) and uploaded ahead of need (<see cref="UploadAhead"/>) in the order
/// <see cref="UploadSchedule"/> gives, a little each frame: rows in bands and mipmap levels one at a time
/// (<see cref="PictureUpload"/>, <see cref="UploadBudget"/>), so no frame carries a whole large picture. A
/// sprite drawn before its turn is loaded on the spot. Bilinear filtering; larger pictures get mipmaps and
/// trilinear filtering, since the view is usually drawn smaller than its 1080 by 1920 units; the interface's
/// pictures (<see cref="Sprite.ForInterface"/>), and the crypt's backdrop in a window showing the view at less than a
/// half, go up from the level the window shows them at (see <see cref="SpriteLevels"/>, and <see cref="GetShown"/> and
/// <see cref="GetInWorld"/> for one drawn larger after all). Which textures
/// stay while undrawn, <see cref="TextureKeeping"/> says; what the pictures leave behind in memory,
/// <see cref="MemoryReturn"/> gives back.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private const int SoftDotSize = 64;

    /// <summary>The objects' sprites are listed again this often (and whenever the number of components changes).</summary>
    private const int ListEveryFrames = 30;

    private readonly Dictionary<Sprite, UploadedTexture> _textures = [];
    private readonly HashSet<Sprite> _opaque = [];
    private readonly List<Sprite> _unused = [];
    private readonly List<Sprite> _scratch = [];

    /// <summary>Textures found too coarse while drawing, let go at the start of the next frame.</summary>
    private readonly List<Sprite> _tooCoarse = [];

    /// <summary>World pictures a camera came closer to than their texture holds: made again with every level on the worker
    /// and uploaded ahead, the coarse texture drawn meanwhile.</summary>
    private readonly List<Sprite> _finer = [];
    private readonly Log _log;
    private readonly SpritePrepainter? _prepainter;
    private readonly PicturePreparer _preparer;
    private readonly UploadSchedule _schedule;
    private readonly PictureUpload _current = new();
    private readonly MemoryReturn _memory = new();
    private readonly SpriteLevels _levels = new();
    private int _componentsListed = -1;
    private int _framesSinceListing;
    private long _frameStart = Stopwatch.GetTimestamp();
    private long _lastSweep = Stopwatch.GetTimestamp();

    /// <param name="prepainter">Where painted pictures wait for their upload; null to paint each one when it is first drawn.</param>
    /// <param name="art">Every sprite, the most needed first: uploaded ahead after those the objects hold.</param>
    public TextureCache(Log log, SpritePrepainter? prepainter = null, IReadOnlyList<Sprite>? art = null)
    {
        _schedule = new UploadSchedule(art ?? []);
        _log = log;
        _prepainter = prepainter;
        _preparer = new PicturePreparer(prepainter, MipmapLevels.CanUpload, log);
        SoftDot = UploadSoftDot(PixelPrep.SoftDot(SoftDotSize), SoftDotSize, SoftDotSize);
    }

    /// <summary>The stand-in picture of particles that have no sprite.</summary>
    public Texture2D SoftDot { get; }

    public Texture2D Get(Sprite sprite)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_textures, sprite);
        if (!Unsafe.IsNullRef(ref entry))
        {
            entry.LastDrawn = _frameStart;
            return entry.Texture;
        }

        var (texture, kept) = LoadNow(sprite);
        _textures[sprite] = new UploadedTexture { Texture = texture, Kept = kept, LastDrawn = _frameStart };
        return texture;
    }

    /// <summary>The sprite's texture for an interface image drawn <paramref name="shownWidth"/> by <paramref name="shownHeight"/>
    /// view units: a texture kept at the window's resolution that shows more than a fifth larger than it is there is let
    /// go at the next frame, and comes back with every level.</summary>
    public Texture2D GetShown(Sprite sprite, float shownWidth, float shownHeight)
    {
        var texture = Get(sprite);
        if (texture.Id != 0 && _levels.ShownTooLarge(sprite, texture.Width, texture.Height, shownWidth, shownHeight))
        {
            _tooCoarse.Add(sprite);
        }

        return texture;
    }

    /// <summary>The sprite's texture for a picture of the world drawn <paramref name="shownWidth"/> by <paramref name="shownHeight"/>
    /// view units: one kept from the level the window shows the view at (the crypt's backdrop) that a camera draws any larger
    /// than it is there is made again with every level, and kept so from then on. A close-up keeps coming closer, to more
    /// than twice the view's scale, so this asks as soon as the finest level would be sampled at all; the new texture goes
    /// up ahead, in bands, while this one still draws (without a worker, it is let go and loaded on the spot).</summary>
    public Texture2D GetInWorld(Sprite sprite, float shownWidth, float shownHeight)
    {
        var texture = Get(sprite);
        if (texture.Id != 0 && _levels.ShownTooLarge(sprite, texture.Width, texture.Height, shownWidth, shownHeight, 1f))
        {
            if (_prepainter is null)
            {
                _tooCoarse.Add(sprite);
            }
            else if (!SeekingFiner(sprite))
            {
                // Asked once: every frame of the zoom draws the coarse one until the finer is in its place.
                _finer.Add(sprite);
                _preparer.Ask(sprite, LevelsFor(sprite));
            }
        }

        return texture;
    }

    /// <summary>The scale the window shows the view at; the pictures of the whole view are drawn at it. When it changes
    /// the levels pictures want, textures now too coarse, or without the mipmaps they now need, are let go, to be
    /// loaded again when next drawn.</summary>
    public float ViewScale
    {
        get => _levels.ViewScale;
        set
        {
            var levelsChanged = TextureKeeping.LevelsChange(_levels.ViewScale, value);
            _levels.ViewScale = value;
            if (levelsChanged && _textures.Count > 0)
            {
                LetGoUnfit();
            }
        }
    }

    /// <summary>The name of the picture whose texture is <paramref name="textureId"/> ("soft dot" for the particles' stand-in),
    /// or null for one that is not a picture's; it looks through every texture, so it is for listings, not frames.</summary>
    public string? NameOf(uint textureId)
    {
        if (textureId == SoftDot.Id)
        {
            return "soft dot";
        }

        foreach (var (sprite, entry) in _textures)
        {
            if (entry.Texture.Id == textureId)
            {
                return sprite.Name;
            }
        }

        return null;
    }

    /// <summary>How many textures are on the GPU now (the soft dot aside).</summary>
    public int Count => _textures.Count;

    /// <summary>Call at the start of every drawn frame: the clock textures are judged unused by, and now and then
    /// the letting go of those not drawn for a while (<see cref="TextureKeeping"/>).</summary>
    public void BeginFrame()
    {
        _frameStart = Stopwatch.GetTimestamp();
        if (_tooCoarse.Count > 0)
        {
            LetGo(_tooCoarse);
        }

        if (_prepainter is null || Stopwatch.GetElapsedTime(_lastSweep, _frameStart) < TextureKeeping.SweepEvery)
        {
            return;
        }

        _lastSweep = _frameStart;
        foreach (var (sprite, entry) in _textures)
        {
            var undrawnFor = Stopwatch.GetElapsedTime(entry.LastDrawn, _frameStart);
            if (TextureKeeping.LetsGo(undrawnFor, _schedule.IsShown(sprite), _schedule.IsHeld(sprite), entry.Texture.Width, entry.Texture.Height, _prepainter.CanTakeAgain(sprite)))
            {
                _unused.Add(sprite);
            }
        }

        if (_unused.Count > 0)
        {
            LetGo(_unused);
            MemoryReturn.TexturesLetGo();
        }
    }

    /// <summary>Unloads the textures of <paramref name="sprites"/> (and empties the list); the schedule uploads them
    /// again when they are wanted.</summary>
    private void LetGo(List<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            if (_textures.Remove(sprite, out var entry) && entry.Texture.Id != 0)
            {
                Raylib.UnloadTexture(entry.Texture);
            }

            _ = _opaque.Remove(sprite);
            _schedule.Released(sprite);
            if (_finer.Remove(sprite))
            {
                _preparer.Drop(sprite);
            }
        }

        sprites.Clear();
    }

    /// <summary>Uploads what the objects in <paramref name="components"/> will draw, ahead of need: for at most about
    /// <paramref name="budget"/>, and never more than <see cref="UploadBudget.PerFrame"/> of work.</summary>
    public void UploadAhead(TimeSpan budget, IReadOnlyList<Component> components)
    {
        if (_prepainter is null)
        {
            return;
        }

        ListWanted(components);
        var start = Stopwatch.GetTimestamp();
        var allowance = new UploadBudget(UploadBudget.PerFrame);
        while (Stopwatch.GetElapsedTime(start) < budget && (_current.Active || BeginNextReady() || BeginNextFiner()))
        {
            if (!allowance.TryTake(_current.NextStep))
            {
                break;
            }

            _current.RunNext();
            if (_current.Done)
            {
                var picture = _current.Picture!;
                if (_textures.TryGetValue(picture.Sprite, out var coarser) && coarser.Texture.Id != 0)
                {
                    // A finer texture in place of one a camera came too close to.
                    Raylib.UnloadTexture(coarser.Texture);
                }

                _textures[picture.Sprite] = new UploadedTexture { Texture = Finish(_current), Kept = picture.Kept, LastDrawn = _frameStart };
                if (!picture.Kept.Fits(LevelsFor(picture.Sprite)))
                {
                    // The window changed size while it went up.
                    _tooCoarse.Add(picture.Sprite);
                }
            }
        }

        _memory.Frame(_prepainter.IsDone && _schedule.Asked.Count == 0 && _finer.Count == 0 && !_current.Active);
    }

    /// <summary>Whether the sprite's texture (uploaded by <see cref="Get"/>) has no pixel that lets anything through.</summary>
    public bool IsOpaque(Sprite sprite) => _opaque.Contains(sprite);

    public void Dispose()
    {
        _preparer.Dispose();
        _current.Abandon();

        foreach (var entry in _textures.Values)
        {
            if (entry.Texture.Id != 0)
            {
                Raylib.UnloadTexture(entry.Texture);
            }
        }

        _textures.Clear();
        _opaque.Clear();
        Raylib.UnloadTexture(SoftDot);
    }

    /// <summary>Lists the objects' sprites for the schedule when the scenes changed, and passes its asks on to the worker.</summary>
    private void ListWanted(IReadOnlyList<Component> components)
    {
        if (components.Count != _componentsListed || ++_framesSinceListing >= ListEveryFrames)
        {
            _componentsListed = components.Count;
            _framesSinceListing = 0;
            _schedule.BeginListing();
            for (var i = 0; i < components.Count; i++)
            {
                var component = components[i];
                var (sprite, ofWorld) = HeldSprite.Of(component);
                if (sprite is not null)
                {
                    _schedule.List(sprite, component.IsActiveAndEnabled);
                    if (ofWorld)
                    {
                        HeldByWorld(sprite);
                    }
                }
            }

            _schedule.EndListing(_scratch);
            foreach (var sprite in _scratch)
            {
                _preparer.Drop(sprite);
            }

            _scratch.Clear();
        }

        _schedule.NextAsks(_scratch);
        foreach (var sprite in _scratch)
        {
            _preparer.Ask(sprite, LevelsFor(sprite));
        }

        _scratch.Clear();
    }

    /// <summary>Begins the upload of the first asked picture the worker has ready; false when none is.</summary>
    private bool BeginNextReady()
    {
        var asked = _schedule.Asked;
        for (var i = 0; i < asked.Count; i++)
        {
            var sprite = asked[i];
            if (_preparer.TryTake(sprite, out var picture))
            {
                if (picture.Kept != LevelsFor(sprite))
                {
                    // Made before the window changed size or the sprite turned out to be the world's too.
                    _preparer.Ask(sprite, LevelsFor(sprite));
                    continue;
                }

                _schedule.Loading(sprite);
                if (Begin(picture))
                {
                    return true;
                }

                _textures[sprite] = new UploadedTexture { Texture = default, Kept = picture.Kept, LastDrawn = _frameStart };
                return false;
            }
        }

        return false;
    }

    /// <summary>Whether a finer picture of the sprite is on its way: waited for from the worker, or going up now.</summary>
    private bool SeekingFiner(Sprite sprite) =>
        _finer.Contains(sprite) || ReferenceEquals(_current.Picture?.Sprite, sprite);

    /// <summary>Begins the upload of the first finer picture the worker has ready for a texture drawn too coarse; false when none is.</summary>
    private bool BeginNextFiner()
    {
        for (var i = 0; i < _finer.Count; i++)
        {
            var sprite = _finer[i];
            if (_preparer.TryTake(sprite, out var picture))
            {
                _finer.RemoveAt(i);
                if (picture.Kept != LevelsFor(sprite))
                {
                    // The window changed size meanwhile; the texture is let go or kept as its new levels say.
                    return false;
                }

                // One that could not be painted leaves the coarse texture drawing.
                return Begin(picture);
            }
        }

        return false;
    }

    /// <summary>The sprite's texture, uploaded whole now: the rest of an upload under way, or its picture (made ready
    /// by the worker, waited for, or made here), and the levels it holds.</summary>
    private (Texture2D Texture, PictureLevels Kept) LoadNow(Sprite sprite)
    {
        _schedule.Loading(sprite);
        if (!(_current.Active && ReferenceEquals(_current.Picture!.Sprite, sprite)))
        {
            var levels = LevelsFor(sprite);
            var picture = _preparer.Take(sprite, levels);
            if (!picture.Kept.Fits(levels) && picture.Premultiplied is not null)
            {
                // Made ahead before the window grew: taken, it is no longer held, so this makes it again here.
                picture = _preparer.Take(sprite, levels);
            }

            if (_current.Active || !Begin(picture))
            {
                // Another upload under way goes on undisturbed; this one goes whole.
                return (picture.Premultiplied is null ? default : Opaque(picture, PictureUpload.Whole(picture)), picture.Kept);
            }
        }

        var kept = _current.Picture!.Kept;
        _current.RunToEnd();
        return (Finish(_current), kept);
    }

    /// <summary>Starts uploading the picture into a new texture of its size; false (reported) when it could not be painted.</summary>
    private bool Begin(PreparedPicture picture)
    {
        if (picture.Premultiplied is null)
        {
            _log.Error("Sprite '" + picture.Sprite.Name + "' could not be painted; it is left out: " + picture.Failure?.Message);
            return false;
        }

        _current.Start(picture);
        return true;
    }

    private static Texture2D UploadSoftDot(byte[] premultiplied, int width, int height)
    {
        var stand = new Sprite("soft dot", width, height, () => new RgbaImage(width, height, premultiplied));
        return PictureUpload.Whole(new PreparedPicture(stand, premultiplied, false, null, PictureLevels.For(width, height, 0f, false), width, height));
    }

    /// <summary>The upload's finished texture, its sprite noted if the picture lets nothing through.</summary>
    private Texture2D Finish(PictureUpload upload) => Opaque(upload.Picture!, upload.Finish());

    private Texture2D Opaque(PreparedPicture picture, Texture2D texture)
    {
        if (texture.Id != 0 && picture.Opaque)
        {
            _ = _opaque.Add(picture.Sprite);
        }

        return texture;
    }

    private PictureLevels LevelsFor(Sprite sprite) => _levels.For(sprite);

    /// <summary>Notes a sprite the world holds: one made for the interface keeps every level from then on, and a texture
    /// of it made at the window's resolution is let go.</summary>
    private void HeldByWorld(Sprite sprite)
    {
        if (_levels.HeldByWorld(sprite) && _textures.TryGetValue(sprite, out var entry) && entry.Kept.First > 0)
        {
            _tooCoarse.Add(sprite);
        }
    }

    /// <summary>The window now shows the view at a scale that wants other levels: textures coarser than it shows, or
    /// without the mipmaps it needs, go (one finer than needed may stay until it is let go for want of use).</summary>
    private void LetGoUnfit()
    {
        foreach (var (sprite, entry) in _textures)
        {
            if (entry.Texture.Id != 0 && !entry.Kept.Fits(LevelsFor(sprite)))
            {
                _unused.Add(sprite);
            }
        }

        LetGo(_unused);
    }
}
