using System.Numerics;
using Zhothar.Desktop.Drawing.Textures;
using Zhothar.Platform.Particles;
using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Drawing;

/// <summary>The live particles of an effect, each a quad of its size centred on it: the effect's sprite
/// fitted into the square, or a soft dot.</summary>
internal static class ParticleDrawing
{
    public static void Draw(ParticleEffect effect, Camera camera, TextureCache textures, DrawTally tally)
    {
        var sprite = effect.Settings.Sprite;
        var texture = sprite is null ? textures.SoftDot : textures.Get(sprite);
        var aspect = sprite is null ? 1f : sprite.Width / (float)sprite.Height;
        var unitsPerWorld = camera.ViewUnitsPerWorldUnit;
        foreach (ref readonly var p in effect.Particles)
        {
            if (!(p.Color.A > 0f) || !(p.Size > 0f))
            {
                continue;
            }

            var centre = camera.WorldToView(new Vector3(p.Position, 0f));
            var quad = QuadPlacement.Centred(centre, p.Size * unitsPerWorld, aspect, p.Rotation);
            SpriteDrawing.Quad(texture, quad, ColorBytes.Premultiplied(p.Color), tally);
        }
    }
}
