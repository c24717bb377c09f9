using Zhothar.Desktop.Drawing.Textures;
using Zhothar.Platform.Particles;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Runtime;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// The world through the first active camera: sprite renderers by sorting order (ties in the order
/// they were made), with each particle effect drawn above the sprites up to its own sorting order.
/// Everything is in view units; the letterbox transform is already in place.
/// </summary>
internal sealed class WorldRenderer
{
    private readonly TextureCache _textures;
    private readonly BlendState _blend;
    private readonly DrawTally _tally;
    private readonly List<Camera> _cameras = [];
    private readonly List<SpriteRenderer> _sprites = [];
    private readonly List<ParticleEffect> _effects = [];
    private DrawKey[] _spriteKeys = new DrawKey[64];
    private DrawKey[] _effectKeys = new DrawKey[16];

    public WorldRenderer(TextureCache textures, BlendState blend, DrawTally tally)
    {
        _textures = textures;
        _blend = blend;
        _tally = tally;
    }

    /// <summary>The first live, active and enabled camera, or null.</summary>
    public Camera? FindCamera(GameRuntime runtime)
    {
        _cameras.Clear();
        runtime.FindComponents(_cameras);
        foreach (var camera in _cameras)
        {
            if (camera.Enabled)
            {
                return camera;
            }
        }

        return null;
    }

    private int _spriteCount;
    private int _effectCount;

    /// <summary>Gathers what this frame draws; call before <see cref="HidesView"/> and <see cref="Draw"/>.</summary>
    public void Collect(GameRuntime runtime)
    {
        _spriteCount = CollectSprites(runtime);
        _effectCount = CollectEffects(runtime);
    }

    /// <summary>Whether one of the gathered sprites covers the whole view with opaque pixels, so nothing drawn
    /// before the world would show.</summary>
    public bool HidesView(Camera camera)
    {
        for (var i = 0; i < _spriteCount; i++)
        {
            if (SpriteDrawing.HidesView(_sprites[_spriteKeys[i].Index], camera, _textures))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The gathered sprite drawn first, when it covers the whole view opaquely and no particle effect is drawn
    /// under it: nothing of the world shows beneath it, so it can stand in a still layer with the wings.</summary>
    public SpriteRenderer? Backdrop(Camera camera)
    {
        if (_spriteCount == 0 || (_effectCount > 0 && _effectKeys[0].Order < _spriteKeys[0].Order))
        {
            return null;
        }

        var first = _sprites[_spriteKeys[0].Index];
        return SpriteDrawing.HidesView(first, camera, _textures) ? first : null;
    }

    /// <param name="skipBackdrop">Leave out the <see cref="Backdrop"/>, already on screen from the still layer.</param>
    public void Draw(Camera camera, bool skipBackdrop = false)
    {
        var spriteCount = _spriteCount;
        var effectCount = _effectCount;
        _blend.Premultiplied();

        var s = skipBackdrop ? 1 : 0;
        var e = 0;
        while (s < spriteCount || e < effectCount)
        {
            if (s < spriteCount && (e >= effectCount || _spriteKeys[s].Order <= _effectKeys[e].Order))
            {
                SpriteDrawing.Draw(_sprites[_spriteKeys[s++].Index], camera, _textures, _tally);
            }
            else
            {
                ParticleDrawing.Draw(_effects[_effectKeys[e++].Index], camera, _textures, _tally);
            }
        }
    }

    private int CollectSprites(GameRuntime runtime)
    {
        _sprites.Clear();
        runtime.FindComponents(_sprites);
        var count = 0;
        Grow(ref _spriteKeys, _sprites.Count);
        for (var i = 0; i < _sprites.Count; i++)
        {
            var r = _sprites[i];
            if (r.Enabled && r.Sprite is not null)
            {
                _spriteKeys[count++] = new DrawKey(r.SortingOrder, i);
            }
        }

        Array.Sort(_spriteKeys, 0, count);
        return count;
    }

    private int CollectEffects(GameRuntime runtime)
    {
        _effects.Clear();
        var all = runtime.ParticleEffects;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].IsActiveAndEnabled && all[i].Particles.Length > 0)
            {
                _effects.Add(all[i]);
            }
        }

        Grow(ref _effectKeys, _effects.Count);
        for (var i = 0; i < _effects.Count; i++)
        {
            _effectKeys[i] = new DrawKey(_effects[i].Settings.SortingOrder, i);
        }

        Array.Sort(_effectKeys, 0, _effects.Count);
        return _effects.Count;
    }

    private static void Grow(ref DrawKey[] keys, int count)
    {
        if (keys.Length < count)
        {
            Array.Resize(ref keys, Math.Max(count, keys.Length * 2));
        }
    }
}
