using Zhothar.Platform.Objects;
using Zhothar.Platform.Particles;
using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Drawing.Textures;

/// <summary>The sprite a component draws, if any, and whether it draws it in the world (through the camera) rather than
/// in the interface.</summary>
internal static class HeldSprite
{
    public static (Sprite? Sprite, bool OfWorld) Of(Component component) => component switch
    {
        SpriteRenderer r => (r.Sprite, true),
        Zhothar.Platform.UI.Image image => (image.Sprite, false),
        ParticleEffect effect => (effect.Settings.Sprite, true),
        _ => (null, false),
    };
}
