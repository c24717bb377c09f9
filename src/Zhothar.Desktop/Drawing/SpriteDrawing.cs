using System.Numerics;
using Raylib_cs;
using Zhothar.Desktop.Drawing.Textures;
using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Drawing;

/// <summary>A sprite renderer as a textured quad: its sprite's world size times the object's scale, turned
/// about its pivot, tinted with its final colour (premultiplied, as its texture is).</summary>
internal static class SpriteDrawing
{
    public static void Draw(SpriteRenderer renderer, Camera camera, TextureCache textures, DrawTally tally)
    {
        var color = renderer.FinalColor;
        if (!(color.A > 0f))
        {
            return;
        }

        var sprite = renderer.Sprite!;
        var placement = Placement(renderer, camera);
        Quad(textures.GetInWorld(sprite, MathF.Abs(placement.Size.X), MathF.Abs(placement.Size.Y)), placement, ColorBytes.Premultiplied(color), tally);
    }

    /// <summary>Whether the renderer paints over the whole view with nothing showing through: a fully opaque
    /// picture, tinted fully opaque, unturned and reaching every edge.</summary>
    public static bool HidesView(SpriteRenderer renderer, Camera camera, TextureCache textures)
    {
        var sprite = renderer.Sprite;
        if (sprite is null || ColorBytes.Premultiplied(renderer.FinalColor).A != 255)
        {
            return false;
        }

        if (!Placement(renderer, camera).Covers(ViewSize.Width, ViewSize.Height))
        {
            return false;
        }

        _ = textures.Get(sprite);
        return textures.IsOpaque(sprite);
    }

    /// <summary>Where the renderer's sprite lands in the view.</summary>
    public static QuadPlacement Placement(SpriteRenderer renderer, Camera camera)
    {
        var sprite = renderer.Sprite!;
        var transform = renderer.Transform;
        var scale = transform.LossyScale;
        var size = sprite.WorldSize * new Vector2(scale.X, scale.Y) * camera.ViewUnitsPerWorldUnit;
        if (renderer.FlipX)
        {
            size.X = -size.X;
        }

        return QuadPlacement.ForSprite(camera.WorldToView(transform.Position), size, sprite.Pivot, transform.RotationZDegrees);
    }

    /// <summary>Draws the whole texture over the quad.</summary>
    public static void Quad(Texture2D texture, QuadPlacement quad, Raylib_cs.Color tint, DrawTally tally)
    {
        var source = new Rectangle(0f, 0f, quad.MirrorX ? -texture.Width : texture.Width, quad.MirrorY ? -texture.Height : texture.Height);
        var destination = new Rectangle(quad.Position.X, quad.Position.Y, quad.Size.X, quad.Size.Y);
        tally.Quad(texture, source, destination, quad.Origin, quad.RotationDegrees, tint);
        Raylib.DrawTexturePro(texture, source, destination, quad.Origin, quad.RotationDegrees, tint);
    }
}
