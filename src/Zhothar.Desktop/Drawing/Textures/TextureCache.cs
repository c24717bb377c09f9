using System.Diagnostics;
using System.Runtime;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Particles;
using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Drawing.Textures;

/// <summary>
/// One GPU texture per sprite. Pictures are made ready on a worker (read back or painted, premultiplied,
/// see <see cref="PicturePreparer"/>) and uploaded ahead of need (<see cref="UploadAhead"/>) in the order
/// <see cref="UploadSchedule"/> gives, a little each frame: rows in bands and mipmap levels one at a time
/// (<see cref="UploadSteps"/>, <see cref="UploadBudget"/>), so no frame carries a whole large picture. A
/// sprite drawn before its turn is loaded on the spot. Bilinear filtering; larger pictures get mipmaps and
/// trilinear filtering, since the view is usually drawn smaller than its 1080 by 1920 units; the interface's
/// pictures (<see cref="Sprite.ForInterface"/>) go up from the level the window shows them at (see
/// <see cref="PictureLevels"/>, and <see cref="GetShown"/> for one drawn larger after all). A texture not
/// drawn for <see cref="ReleaseAfter"/> is let go (see <see cref="MayLetGo"/>) when its picture can be read
/// back from disk (the loading covers once they are gone, a panel closed a while ago): under software GL
/// every texture lives in the game's own memory.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    /// <summary>Rows copied in one upload step: a 1080-pixel-wide band of them costs a few hundredths of a millisecond.</summary>
    public const int BandRows = 64;

    private const int SoftDotSize = 64;

    /// <summary>The largest texture (in bytes of its first level) a hidden object keeps on the GPU while undrawn: the
    /// store's icons, the buttons and, in a window showing the view at half its size or less, the store's entries and
    /// the video's dancers stay; the chests' lids and the panels go.</summary>
    private const long KeepHiddenUpTo = 512 * 1024;

    /// <summary>The objects' sprites are listed again this often (and whenever the number of components changes).</summary>
    private const int ListEveryFrames = 30;

    /// <summary>How long a texture may go undrawn before it is let go (if it can be had again without painting).</summary>
    public static readonly TimeSpan ReleaseAfter = TimeSpan.FromSeconds(20);

    /// <summary>How often the textures are looked over for ones to let go.</summary>
    private static readonly TimeSpan SweepEvery = TimeSpan.FromSeconds(2);

    private readonly Dictionary<Sprite, Uploaded> _textures = [];
    private readonly HashSet<Sprite> _opaque = [];
    private readonly List<Sprite> _unused = [];
    private readonly List<Sprite> _scratch = [];

    /// <summary>Interface sprites that keep every level after all: held by the world as well, or drawn larger than the
    /// window's resolution.</summary>
    private readonly HashSet<Sprite> _fullSize = [];

    /// <summary>Textures found too coarse while drawing, let go at the start of the next frame.</summary>
    private readonly List<Sprite> _tooCoarse = [];
    private readonly Log _log;
    private readonly SpritePrepainter? _prepainter;
    private readonly PicturePreparer _preparer;
    private readonly UploadSchedule _schedule;
    private readonly Upload _current = new();
    private bool _releasedPaintings;
    private float _viewScale;

    /// <summary>Frames in a row with painting over and nothing to upload ahead.</summary>
    private int _idleFrames;

    /// <summary>About two seconds of frames with nothing to upload: the start-up's pictures are all up by then,
    /// the backdrop and the covers read back from disk included.</summary>
    private const int IdleFramesBeforeRelease = 120;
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
        SoftDot = UploadWhole(PixelPrep.SoftDot(SoftDotSize), SoftDotSize, SoftDotSize);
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
        _textures[sprite] = new Uploaded { Texture = texture, Kept = kept, LastDrawn = _frameStart };
        return texture;
    }

    /// <summary>The sprite's texture for an interface image drawn <paramref name="shownWidth"/> by <paramref name="shownHeight"/>
    /// view units: a texture kept at the window's resolution that shows more than a fifth larger than it is there is let
    /// go at the next frame, and comes back with every level.</summary>
    public Texture2D GetShown(Sprite sprite, float shownWidth, float shownHeight)
    {
        var texture = Get(sprite);
        if (texture.Id != 0 && texture.Width < sprite.Width
            && PictureLevels.ShownTooLarge(texture.Width, texture.Height, shownWidth * _viewScale, shownHeight * _viewScale)
            && _fullSize.Add(sprite))
        {
            _tooCoarse.Add(sprite);
        }

        return texture;
    }

    /// <summary>The scale the window shows the view at; the pictures of the whole view are drawn at it. When it changes
    /// the levels pictures want, textures now too coarse, or without the mipmaps they now need, are let go, to be
    /// loaded again when next drawn.</summary>
    public float ViewScale
    {
        get => _viewScale;
        set
        {
            var levelsChanged = PictureLevels.FinestShown(value) != PictureLevels.FinestShown(_viewScale)
                || (value >= PictureLevels.NoMipmapsFromViewScale) != (_viewScale >= PictureLevels.NoMipmapsFromViewScale);
            _viewScale = value;
            if (levelsChanged && _textures.Count > 0)
            {
                LetGoUnfit();
            }
        }
    }

    /// <summary>How many textures are on the GPU now (the soft dot aside).</summary>
    public int Count => _textures.Count;

    /// <summary>Call at the start of every drawn frame: the clock textures are judged unused by, and now and then
    /// the letting go of those not drawn for <see cref="ReleaseAfter"/>.</summary>
    public void BeginFrame()
    {
        _frameStart = Stopwatch.GetTimestamp();
        if (_tooCoarse.Count > 0)
        {
            LetGo(_tooCoarse);
        }

        if (_prepainter is null || Stopwatch.GetElapsedTime(_lastSweep, _frameStart) < SweepEvery)
        {
            return;
        }

        _lastSweep = _frameStart;
        foreach (var (sprite, entry) in _textures)
        {
            if (Stopwatch.GetElapsedTime(entry.LastDrawn, _frameStart) > ReleaseAfter && MayLetGo(sprite, entry.Texture) && _prepainter.CanTakeAgain(sprite))
            {
                _unused.Add(sprite);
            }
        }

        if (_unused.Count > 0)
        {
            LetGo(_unused);

            // Software GL frees the pixels into the C heap, which keeps the pages unless asked.
            NativeHeap.GiveBackFreePagesSoon();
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
        }

        sprites.Clear();
    }

    /// <summary>Whether an undrawn texture may go: a hidden object's picture (a store icon, a closed panel's button)
    /// stays when it is small, as it is cheap to keep and a panel opened again would otherwise load a dozen of them
    /// in its first frame; a large one (a panel's plate, the video's backdrop) goes, and so does any picture of an
    /// active object that draws nothing (a lifted cover).</summary>
    private bool MayLetGo(Sprite sprite, Texture2D texture) =>
        _schedule.IsShown(sprite) || !_schedule.IsHeld(sprite) || (long)texture.Width * texture.Height * 4 > KeepHiddenUpTo;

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
        while (Stopwatch.GetElapsedTime(start) < budget && (_current.Active || BeginNextReady()))
        {
            var step = _current.Steps[_current.Next];
            if (!allowance.TryTake(step))
            {
                break;
            }

            Run(_current, step);
            if (_current.Done)
            {
                var picture = _current.Picture!;
                _textures[picture.Sprite] = new Uploaded { Texture = Finish(_current), Kept = picture.Kept, LastDrawn = _frameStart };
                if (!picture.Kept.Fits(LevelsFor(picture.Sprite)))
                {
                    // The window changed size while it went up.
                    _tooCoarse.Add(picture.Sprite);
                }
            }
        }

        var idle = _prepainter.IsDone && _schedule.Asked.Count == 0 && !_current.Active;
        _idleFrames = idle ? _idleFrames + 1 : 0;
        if (!_releasedPaintings && _idleFrames >= IdleFramesBeforeRelease)
        {
            // Painting is over and the start-up's pictures are on the GPU: their pixel arrays (up to a hundred
            // megabytes, on the large object heap, which a game that allocates nothing per frame never collects
            // on its own) and the painters' native memory go back to the system at once. The aggressive mode
            // also hands back the memory the collector keeps committed (some 12 to 70 MB more, for a pause of
            // 5 to 11 ms, once).
            _releasedPaintings = true;
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.KeepArenaTopsSmall();
            NativeHeap.GiveBackFreePagesSoon();
        }
    }

    /// <summary>Whether the sprite's texture (uploaded by <see cref="Get"/>) has no pixel that lets anything through.</summary>
    public bool IsOpaque(Sprite sprite) => _opaque.Contains(sprite);

    public void Dispose()
    {
        _preparer.Dispose();
        if (_current.Active)
        {
            Raylib.UnloadTexture(_current.Texture);
            _current.Clear();
        }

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
                var (sprite, ofWorld) = component switch
                {
                    SpriteRenderer r => (r.Sprite, true),
                    Zhothar.Platform.UI.Image image => (image.Sprite, false),
                    ParticleEffect effect => (effect.Settings.Sprite, true),
                    _ => (null, false),
                };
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

                _textures[sprite] = new Uploaded { Texture = default, Kept = picture.Kept, LastDrawn = _frameStart };
                return false;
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
                return (picture.Premultiplied is null ? default : UploadWhole(picture), picture.Kept);
            }
        }

        var kept = _current.Picture!.Kept;
        while (!_current.Done)
        {
            Run(_current, _current.Steps[_current.Next]);
        }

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

        Start(_current, picture);
        return true;
    }

    private Texture2D UploadWhole(PreparedPicture picture)
    {
        var upload = new Upload();
        Start(upload, picture);
        while (!upload.Done)
        {
            Run(upload, upload.Steps[upload.Next]);
        }

        return Finish(upload);
    }

    private Texture2D UploadWhole(byte[] premultiplied, int width, int height)
    {
        var stand = new Sprite("soft dot", width, height, () => new RgbaImage(width, height, premultiplied));
        return UploadWhole(new PreparedPicture(stand, premultiplied, false, null, PictureLevels.For(width, height, 0f, false), width, height));
    }

    /// <summary>The levels the sprite's texture is to hold as the window now shows the view: an interface picture's
    /// from the one the window shows it at, any other's all of them.</summary>
    private PictureLevels LevelsFor(Sprite sprite) =>
        PictureLevels.For(sprite.Width, sprite.Height, _viewScale, sprite.ForInterface && !_fullSize.Contains(sprite));

    /// <summary>Notes a sprite the world holds: one made for the interface keeps every level from then on, and a texture
    /// of it made at the window's resolution is let go.</summary>
    private void HeldByWorld(Sprite sprite)
    {
        if (sprite.ForInterface && _fullSize.Add(sprite) && _textures.TryGetValue(sprite, out var entry) && entry.Kept.First > 0)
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

    private static void Start(Upload upload, PreparedPicture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        var levels = picture.Kept.Mipmapped ? MipmapChain.LevelCount(width, height) : 1;
        var id = TextureStorage.IsAvailable
            ? TextureStorage.Create(width, height, levels, GlEnum.Rgba8)
            : Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        upload.Picture = picture;
        upload.Texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        upload.Mipmapped = picture.Kept.Mipmapped;
        upload.LevelsMade = picture.Levels > 1;
        upload.Steps = new UploadSteps(width, height, BandRows, upload.Mipmapped && (upload.LevelsMade || MipmapLevels.IsAvailable));
        upload.Next = 0;
    }

    private static void Run(Upload upload, UploadStep step)
    {
        if (upload.Texture.Id != 0)
        {
            if (step.IsBand)
            {
                fixed (byte* pixels = &upload.Picture!.Premultiplied![step.FirstRow * upload.Texture.Width * 4])
                {
                    Raylib.UpdateTextureRec(upload.Texture, new Rectangle(0f, step.FirstRow, upload.Texture.Width, step.Rows), pixels);
                }
            }
            else if (upload.LevelsMade)
            {
                var (offset, width, height) = MipmapChain.Level(upload.Texture.Width, upload.Texture.Height, MipmapChain.Rgba, step.Level);
                fixed (byte* pixels = &upload.Picture!.Premultiplied![offset])
                {
                    MipmapLevels.Upload(upload.Texture.Id, step.Level, width, height, pixels);
                }
            }
            else
            {
                MipmapLevels.Make(upload.Texture.Id, step.Level);
            }
        }

        upload.Next++;
    }

    /// <summary>The finished texture, filtered and clamped; the upload is free for the next picture.</summary>
    private Texture2D Finish(Upload upload)
    {
        var texture = upload.Texture;
        var picture = upload.Picture!;
        var levelsMade = upload.LevelsMade;
        upload.Clear();
        if (texture.Id == 0)
        {
            return texture;
        }

        if (upload.Mipmapped)
        {
            if (levelsMade || MipmapLevels.IsAvailable)
            {
                MipmapLevels.Finish(texture.Id);
                texture.Mipmaps = MipmapChain.LevelCount(texture.Width, texture.Height);
            }
            else
            {
                Raylib.GenTextureMipmaps(ref texture);
            }

            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        }
        else
        {
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        }

        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        if (picture.Opaque)
        {
            _ = _opaque.Add(picture.Sprite);
        }

        return texture;
    }

    /// <summary>A picture on its way to the GPU, step by step.</summary>
    private sealed class Upload
    {
        public PreparedPicture? Picture;
        public Texture2D Texture;
        public UploadSteps Steps;
        public bool Mipmapped;

        /// <summary>Whether the picture holds its mipmaps, made on the worker: the levels are uploaded, not made.</summary>
        public bool LevelsMade;
        public int Next;

        public bool Active => Picture is not null;

        public bool Done => Next >= Steps.Count;

        public void Clear()
        {
            Picture = null;
            Next = 0;
        }
    }

    /// <summary>A texture, the levels of its picture it holds, and the start of the last frame that drew it.</summary>
    private struct Uploaded
    {
        public Texture2D Texture;
        public PictureLevels Kept;
        public long LastDrawn;
    }
}
