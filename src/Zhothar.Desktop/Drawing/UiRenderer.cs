using System.Numerics;
using Raylib_cs;
using Zhothar.Desktop.Diagnostics;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.UI;
using Image = Zhothar.Platform.UI.Image;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// The user interface over the world, in the order the platform lists it: images (sprites stretched
/// over their rectangles, or plain fills) and labels, each faded by its groups and dressed by the
/// state of the button it belongs to. The quads go through <see cref="QuadBatcher"/>, which draws them
/// grouped by texture where that leaves the picture the same.
/// </summary>
internal sealed class UiRenderer
{
    private readonly List<UiDrawItem> _items = [];
    private readonly TextureCache _textures;
    private readonly TextRenderer _text;
    private readonly QuadBatcher _quads;

    public UiRenderer(TextureCache textures, TextRenderer text, QuadBatcher quads)
    {
        _textures = textures;
        _text = text;
        _quads = quads;
    }

    /// <summary>Where the images drawn are taken down, in a frame being measured; null otherwise.</summary>
    public TextMeasure? Measure { get; set; }

    public void Draw(GameRuntime runtime)
    {
        runtime.Ui.Collect(_items);
        foreach (var item in _items)
        {
            if (!(item.Alpha > 0f))
            {
                continue;
            }

            var element = item.Element;
            var rect = element.Rect;
            var look = ButtonLook.None;
            if (FindButton(element.Owner) is { } button)
            {
                look = ButtonLook.For(button.State);
                var anchor = (button.GetComponent<UiElement>() ?? element).Rect.Centre;
                rect = look.ScaleAbout(rect, anchor.X, anchor.Y);
            }

            switch (element)
            {
                case Image image:
                    DrawImage(image, rect, item.Alpha, look);
                    break;
                case TextLabel label:
                    _text.Draw(label, rect, item.Alpha, look);
                    break;
            }
        }

        _quads.Draw();
    }

    /// <summary>The enabled button on the object or the nearest one above it, up to its canvas (as clicks find it).</summary>
    private static Button? FindButton(SceneObject obj)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            var button = t.Owner.GetComponent<Button>();
            if (button is not null && button.Enabled)
            {
                return button;
            }

            if (t.Owner.GetComponent<Canvas>() is not null)
            {
                return null;
            }
        }

        return null;
    }

    private void DrawImage(Image image, ViewRect rect, float alpha, ButtonLook look)
    {
        var color = look.Apply(image.Color);
        var tint = ColorBytes.Premultiplied(color, alpha);
        if (tint.A == 0)
        {
            return;
        }

        var destination = new Rectangle(MathF.Min(rect.X, rect.Right), MathF.Min(rect.Y, rect.Bottom), MathF.Abs(rect.Width), MathF.Abs(rect.Height));
        var sprite = image.Sprite;
        Texture2D texture = default;
        var source = default(Rectangle);
        if (sprite is not null)
        {
            if (image.PreserveAspect)
            {
                destination = FitInside(destination, sprite.Width / (float)sprite.Height);
            }

            texture = _textures.GetShown(sprite, destination.Width, destination.Height);
            source = new Rectangle(0f, 0f, rect.Width < 0f ? -texture.Width : texture.Width, rect.Height < 0f ? -texture.Height : texture.Height);
        }

        Add(sprite is not null, texture, source, destination, tint, BlendMode.AlphaPremultiply);
        Measure?.Image(image, destination, tint.A / 255f);
        if (look.Brighten > 0f)
        {
            // A glow added over the picture.
            Add(sprite is not null, texture, source, destination, ColorBytes.Premultiplied(color, alpha * look.Brighten), BlendMode.AddColors);
        }
    }

    private void Add(bool textured, Texture2D texture, Rectangle source, Rectangle destination, Raylib_cs.Color tint, BlendMode blending)
    {
        if (textured)
        {
            _quads.Add(texture, source, destination, tint, blending);
        }
        else
        {
            _quads.AddFill(destination, tint, blending);
        }
    }

    private static Rectangle FitInside(Rectangle box, float aspect)
    {
        if (!(box.Height > 0f) || !(aspect > 0f))
        {
            return box;
        }

        if (box.Width / box.Height > aspect)
        {
            var width = box.Height * aspect;
            return new Rectangle(box.X + ((box.Width - width) / 2f), box.Y, width, box.Height);
        }

        var height = box.Width / aspect;
        return new Rectangle(box.X, box.Y + ((box.Height - height) / 2f), box.Width, height);
    }
}
