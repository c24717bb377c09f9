using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Raylib_cs;
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// One GPU texture per sprite, uploaded ahead from what the workers painted (<see cref="UploadAhead"/>)
/// or, at the latest, the first time it is drawn (the window must exist by then). Bilinear filtering;
/// larger pictures get mipmaps and trilinear filtering, since the view is usually drawn smaller than
/// its 1080 by 1920 units. A texture not drawn for <see cref="ReleaseAfter"/> is let go when its picture
/// can be read back from disk (the loading covers once they are gone, a panel closed a while ago): under
/// software GL every texture lives in the game's own memory.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    /// <summary>From this many pixels on a side, a sprite is mipmapped.</summary>
    public const int MipmapFromSize = 64;

    private const int SoftDotSize = 64;

    /// <summary>How long a texture may go undrawn before it is let go (if it can be had again without painting).</summary>
    public static readonly TimeSpan ReleaseAfter = TimeSpan.FromSeconds(20);

    /// <summary>How often the textures are looked over for ones to let go.</summary>
    private static readonly TimeSpan SweepEvery = TimeSpan.FromSeconds(2);

    private readonly Dictionary<Sprite, Uploaded> _textures = [];
    private readonly HashSet<Sprite> _opaque = [];
    private readonly List<Sprite> _unused = [];
    private readonly Log _log;
    private readonly SpritePrepainter? _prepainter;
    private bool _releasedPaintings;
    private long _frameStart = Stopwatch.GetTimestamp();
    private long _lastSweep = Stopwatch.GetTimestamp();

    /// <param name="prepainter">Where painted pictures wait for their upload; null to paint each one when it is first drawn.</param>
    public TextureCache(Log log, SpritePrepainter? prepainter = null)
    {
        _log = log;
        _prepainter = prepainter;
        SoftDot = Upload(PixelPrep.SoftDot(SoftDotSize), SoftDotSize, SoftDotSize);
    }

    /// <summary>The stand-in picture of particles that have no sprite.</summary>
    public Texture2D SoftDot { get; }

    public Texture2D Get(Sprite sprite)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_textures, sprite, out var exists);
        if (!exists)
        {
            entry.Texture = Load(sprite);
        }

        entry.LastDrawn = _frameStart;
        return entry.Texture;
    }

    /// <summary>How many textures are on the GPU now (the soft dot aside).</summary>
    public int Count => _textures.Count;

    /// <summary>Call at the start of every drawn frame: the clock textures are judged unused by, and now and then
    /// the letting go of those not drawn for <see cref="ReleaseAfter"/>.</summary>
    public void BeginFrame()
    {
        _frameStart = Stopwatch.GetTimestamp();
        if (_prepainter is null || Stopwatch.GetElapsedTime(_lastSweep, _frameStart) < SweepEvery)
        {
            return;
        }

        _lastSweep = _frameStart;
        foreach (var (sprite, entry) in _textures)
        {
            if (Stopwatch.GetElapsedTime(entry.LastDrawn, _frameStart) > ReleaseAfter && _prepainter.CanTakeAgain(sprite))
            {
                _unused.Add(sprite);
            }
        }

        foreach (var sprite in _unused)
        {
            if (_textures.Remove(sprite, out var entry) && entry.Texture.Id != 0)
            {
                Raylib.UnloadTexture(entry.Texture);
            }

            _ = _opaque.Remove(sprite);
        }

        if (_unused.Count > 0)
        {
            // Software GL frees the pixels into the C heap; a tenth of a millisecond hands the pages back.
            NativeHeap.GiveBackFreePages();
        }

        _unused.Clear();
    }

    /// <summary>Uploads pictures the workers have painted, for at most about <paramref name="budget"/>, so
    /// that a sprite is on the GPU before the frame that first shows it.</summary>
    public void UploadAhead(TimeSpan budget)
    {
        if (_prepainter is null)
        {
            return;
        }

        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < budget && _prepainter.NextReady() is { } sprite)
        {
            _ = Get(sprite);
        }

        if (!_releasedPaintings && _prepainter.IsDone)
        {
            // Painting is over and every picture held in memory is on the GPU: the pixel arrays (up to a hundred
            // megabytes without a disk cache, on the large object heap that rarely gets collected on its own) and
            // the painters' native memory go back to the system at once.
            _releasedPaintings = true;
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
            NativeHeap.GiveBackFreePages();
        }
    }

    /// <summary>Whether the sprite's texture (uploaded by <see cref="Get"/>) has no pixel that lets anything through.</summary>
    public bool IsOpaque(Sprite sprite) => _opaque.Contains(sprite);

    public void Dispose()
    {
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

    private Texture2D Load(Sprite sprite)
    {
        RgbaImage image;
        try
        {
            image = _prepainter is null ? sprite.Paint() : _prepainter.Take(sprite);
        }
#pragma warning disable CA1031 // One picture that fails to paint is left out and reported, not a reason to stop the game.
        catch (Exception e)
#pragma warning restore CA1031
        {
            _log.Error("Sprite '" + sprite.Name + "' could not be painted; it is left out: " + e.Message);
            return default;
        }

        var texture = Upload(PixelPrep.Premultiply(image.Pixels), image.Width, image.Height);
        if (texture.Id != 0 && PixelPrep.IsOpaque(image.Pixels))
        {
            _opaque.Add(sprite);
        }

        return texture;
    }

    private static Texture2D Upload(byte[] premultiplied, int width, int height)
    {
        Texture2D texture;
        fixed (byte* pixels = premultiplied)
        {
            var image = new Image
            {
                Data = pixels,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }

        if (texture.Id == 0)
        {
            return texture;
        }

        if (Math.Max(width, height) >= MipmapFromSize)
        {
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        }
        else
        {
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        }

        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>A texture and the start of the last frame that drew it.</summary>
    private struct Uploaded
    {
        public Texture2D Texture;
        public long LastDrawn;
    }
}
