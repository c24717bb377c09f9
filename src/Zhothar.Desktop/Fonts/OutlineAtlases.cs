using System.Globalization;
using Raylib_cs;
using Zhothar.Desktop.Drawing;
using Zhothar.Desktop.Drawing.Textures;
using Zhothar.Platform.Diagnostics;

namespace Zhothar.Desktop.Fonts;

/// <summary>
/// The outline atlases, one per font and radius. A label's outline is a fixed share of its font size
/// (its outline width over its font size), so the game's few labels ask for only a few radii. Painting
/// one takes the time of many frames, so it is done on a thread below the window's priority
/// (<see cref="OutlinePainter"/>), asked for as soon as a label with that radius exists
/// (<see cref="Foresee"/>) or, at the latest, when one is drawn; until the painting is
/// uploaded (one a frame, <see cref="UploadFinished"/>) its labels are outlined the plain way, copy by
/// copy, which looks the same. Radii are rounded to an eighth of a base pixel, far below what shows at
/// any size the view is drawn. Like the interface's pictures, an atlas goes up from the mipmap level its
/// largest label is shown at (<see cref="PictureLevels.FinestShown"/>): in a window showing the view at
/// half its size or less, labels of up to the base size never sample the finest level, which is three
/// quarters of the atlas. A label drawn more than <see cref="PictureLevels.ShownLargerAtMost"/> times
/// larger than its atlas holds it (a window grown, a label scaled up) has its atlas painted again with
/// the levels it needs, and is outlined copy by copy until then.
/// </summary>
internal sealed class OutlineAtlases : IDisposable
{
    private const float RadiusSteps = 8f;

    private readonly Dictionary<(uint Font, int Radius), Entry> _atlases = [];
    private readonly List<Entry> _painting = [];
    private readonly OutlinePainter _painter = new();
    private readonly Log _log;

    public OutlineAtlases(Log log) => _log = log;

    /// <summary>The scale the window shows the view at (0 while not known: atlases then keep every level).</summary>
    public float ViewScale { get; set; }

    /// <summary>The atlas of <paramref name="font"/> for an outline <paramref name="radiusEm"/> ems wide, for glyphs drawn
    /// <paramref name="fontSize"/> view units tall; null while it is being painted, when it cannot be made, or while the
    /// one there is too coarse for that size (the outline is then drawn the plain way).</summary>
    public OutlineAtlas? For(Font font, float radiusEm, float fontSize)
    {
        var entry = Find(font, radiusEm);
        if (entry?.Atlas is not { } atlas)
        {
            return null;
        }

        if (Holds(atlas.FirstLevel, font.BaseSize, fontSize, ViewScale))
        {
            return atlas;
        }

        entry.Largest = MathF.Max(entry.Largest, fontSize);
        PaintAgainIfCoarse(entry);
        return null;
    }

    /// <summary>Has the atlas for an outline <paramref name="radiusEm"/> ems wide painted ahead, before a label
    /// <paramref name="fontSize"/> view units tall needs it.</summary>
    public void Foresee(Font font, float radiusEm, float fontSize)
    {
        if (Find(font, radiusEm) is { } entry && fontSize > entry.Largest)
        {
            entry.Largest = fontSize;
            PaintAgainIfCoarse(entry);
        }
    }

    /// <summary>Whether an atlas is still being painted, or painted and not yet uploaded.</summary>
    public bool Painting => _painting.Count > 0;

    /// <summary>The font and the outline's radius in pixels of the atlas whose texture is <paramref name="textureId"/>, if one is.</summary>
    public bool TryFind(uint textureId, out uint fontTexture, out float radius)
    {
        foreach (var ((font, _), entry) in _atlases)
        {
            if (entry.Atlas is { } atlas && atlas.Texture.Id == textureId)
            {
                (fontTexture, radius) = (font, entry.Radius);
                return true;
            }
        }

        (fontTexture, radius) = (0, 0f);
        return false;
    }

    /// <summary>Uploads one atlas whose painting is done; call once a frame on the window's thread.</summary>
    public void UploadFinished()
    {
        for (var i = 0; i < _painting.Count; i++)
        {
            var entry = _painting[i];
            if (!entry.Painting.IsCompleted)
            {
                continue;
            }

            _painting.RemoveAt(i);
            var painting = entry.Painting.IsCompletedSuccessfully ? entry.Painting.Result : null;
            try
            {
                if (entry.Atlas is not null)
                {
                    // A finer one replaces it: quads of this frame may still wait to be drawn from it.
                    Rlgl.DrawRenderBatchActive();
                    entry.Atlas.Dispose();
                }

                entry.Atlas = painting is null ? null : OutlineAtlas.Upload(painting, FirstLevel(entry));
            }
            finally
            {
                // Its pixels are on the GPU now (or of no use): the pages they took go back to the system.
                painting?.Dispose();
            }

            if (entry.Atlas is null)
            {
                _log.Warning("Text outlines of " + entry.Radius.ToString("0.###", CultureInfo.InvariantCulture) + " px could not be baked; they are drawn copy by copy"
                    + (entry.Painting.Exception is { } e ? ": " + e.GetBaseException().Message : "."));
            }

            entry.Painting = Task.FromResult<OutlinePainting?>(null);
            NativeHeap.GiveBackFreePagesSoon();
            return;
        }
    }

    /// <summary>Waits for the paintings still under way (they read the fonts' glyph pictures) and lets every atlas go.</summary>
    public void Dispose()
    {
        _painter.Dispose();
        foreach (var entry in _painting)
        {
            ((IAsyncResult)entry.Painting).AsyncWaitHandle.WaitOne();
            if (entry.Painting.IsCompletedSuccessfully)
            {
                entry.Painting.Result?.Dispose();
            }
        }

        _painting.Clear();
        foreach (var entry in _atlases.Values)
        {
            entry.Atlas?.Dispose();
        }

        _atlases.Clear();
    }

    private Entry? Find(Font font, float radiusEm)
    {
        var steps = (int)MathF.Round(radiusEm * font.BaseSize * RadiusSteps);
        if (steps <= 0)
        {
            return null;
        }

        var key = (font.Texture.Id, steps);
        if (!_atlases.TryGetValue(key, out var entry))
        {
            var radius = steps / RadiusSteps;
            entry = new Entry(font, radius, _painter.Paint(font, radius));
            _atlases.Add(key, entry);
            _painting.Add(entry);
        }

        return entry;
    }

    /// <summary>The finest level glyphs painted <paramref name="baseSize"/> pixels tall show at in labels up to
    /// <paramref name="largest"/> view units tall, in a view shown at <paramref name="viewScale"/>; 0 while either is not known.</summary>
    internal static int FirstLevelFor(float largest, float viewScale, int baseSize) =>
        largest > 0f && baseSize > 0 ? PictureLevels.FinestShown(viewScale * largest / baseSize) : 0;

    /// <summary>Whether an atlas kept from <paramref name="firstLevel"/> on draws glyphs <paramref name="fontSize"/> view
    /// units tall as well as one with every level: at most <see cref="PictureLevels.ShownLargerAtMost"/> times larger than
    /// its finest level holds them, or from the base size itself, as there is none finer.</summary>
    internal static bool Holds(int firstLevel, int baseSize, float fontSize, float viewScale) =>
        firstLevel == 0 || fontSize * viewScale <= (baseSize >> firstLevel) * PictureLevels.ShownLargerAtMost;

    private int FirstLevel(Entry entry) => FirstLevelFor(entry.Largest, ViewScale, entry.Font.BaseSize);

    /// <summary>Paints the atlas again when the one there lacks a level its largest label now needs, unless a painting
    /// is already under way (it is uploaded with the levels wanted then).</summary>
    private void PaintAgainIfCoarse(Entry entry)
    {
        if (entry.Atlas is { } atlas && atlas.FirstLevel > FirstLevel(entry) && !_painting.Contains(entry))
        {
            entry.Painting = _painter.Paint(entry.Font, entry.Radius);
            _painting.Add(entry);
        }
    }

    private sealed class Entry(Font font, float radius, Task<OutlinePainting?> painting)
    {
        public Font Font { get; } = font;

        public float Radius { get; } = radius;

        /// <summary>The tallest of its labels, in view units, as foreseen or drawn too large for its atlas.</summary>
        public float Largest { get; set; }

        /// <summary>The painting under way; once uploaded, an empty one, so that its pixels are not held.</summary>
        public Task<OutlinePainting?> Painting { get; set; } = painting;

        public OutlineAtlas? Atlas { get; set; }
    }
}
