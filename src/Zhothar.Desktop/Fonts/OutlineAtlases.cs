using Raylib_cs;
using Zhothar.Platform.Diagnostics;

namespace Zhothar.Desktop.Fonts;

/// <summary>
/// The outline atlases baked so far, one per font and radius. A label's outline is a fixed share of its
/// font size (its outline width over its font size), so the game's few labels ask for only a few radii;
/// each is baked the first time a label wants it and kept. Radii are rounded to an eighth of a base pixel,
/// far below what shows at any size the view is drawn.
/// </summary>
internal sealed class OutlineAtlases : IDisposable
{
    private const float RadiusSteps = 8f;

    private readonly Dictionary<(uint Font, int Radius), OutlineAtlas?> _atlases = [];
    private readonly Log _log;

    public OutlineAtlases(Log log) => _log = log;

    /// <summary>The atlas of <paramref name="font"/> for an outline <paramref name="radiusEm"/> ems wide; null when it cannot be baked
    /// (the outline is then drawn the plain way).</summary>
    public OutlineAtlas? For(Font font, float radiusEm)
    {
        var steps = (int)MathF.Round(radiusEm * font.BaseSize * RadiusSteps);
        if (steps <= 0)
        {
            return null;
        }

        var key = (font.Texture.Id, steps);
        if (!_atlases.TryGetValue(key, out var atlas))
        {
            atlas = OutlineAtlas.Bake(font, steps / RadiusSteps);
            _atlases.Add(key, atlas);
            if (atlas is null)
            {
                _log.Warning("Text outlines of " + (steps / RadiusSteps).ToString("0.###", System.Globalization.CultureInfo.InvariantCulture) + " px could not be baked; they are drawn copy by copy.");
            }
        }

        return atlas;
    }

    public void Dispose()
    {
        foreach (var atlas in _atlases.Values)
        {
            atlas?.Dispose();
        }

        _atlases.Clear();
    }
}
