using System.Numerics;
using Raylib_cs;
using Zhothar.Desktop.Diagnostics;
using Zhothar.Desktop.Drawing.Textures;
using Zhothar.Desktop.Window;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.UI;
using Image = Zhothar.Platform.UI.Image;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// The user interface over the world, in the order the platform lists it: images (sprites stretched
/// over their rectangles, or plain fills) and labels, each faded by its groups and dressed by the
/// state of the button it belongs to. The quads go through <see cref="QuadBatcher"/>, which draws them
/// grouped by texture where that leaves the picture the same. A canvas placed beside the view is drawn
/// as a view of its own, at its place and scale and not clipped to the view; the held quads are drawn
/// before each change of place, as they are in the units of the canvas they came from.
/// </summary>
internal sealed class UiRenderer
{
    private readonly List<UiDrawItem> _items = [];
    private readonly TextureCache _textures;
    private readonly TextRenderer _text;
    private readonly QuadBatcher _quads;

    /// <summary>How much larger than its units the canvas being drawn shows (beside the view, it may be larger).</summary>
    private float _shownScale = 1f;

    public UiRenderer(TextureCache textures, TextRenderer text, QuadBatcher quads)
    {
        _textures = textures;
        _text = text;
        _quads = quads;
    }

    /// <summary>Where the images drawn are taken down, in a frame being measured; null otherwise.</summary>
    public TextMeasure? Measure { get; set; }

    /// <param name="letterbox">Where the view is in the window; drawing begins and ends in it, clipped to it.</param>
    public void Draw(GameRuntime runtime, Letterbox letterbox, DrawTally tally)
    {
        runtime.Ui.Collect(_items);
        var placement = CanvasPlacement.Identity;
        foreach (var item in _items)
        {
            if (!(item.Alpha > 0f))
            {
                continue;
            }

            if (item.Placement != placement)
            {
                MoveTo(item.Placement, letterbox, tally);
                placement = item.Placement;
            }

            var element = item.Element;
            var rect = element.Rect;
            var look = ButtonLook.None;
            if (OwningControl.Of(element.Owner).Button is { } button)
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

        if (!placement.IsIdentity)
        {
            MoveTo(CanvasPlacement.Identity, letterbox, tally);
        }

        _quads.Draw();
    }

    private void MoveTo(CanvasPlacement placement, Letterbox letterbox, DrawTally tally)
    {
        _quads.Draw();
        FrameRenderer.EndView();
        tally.ViewEnded();
        var placed = !placement.IsIdentity;
        var view = placed ? letterbox.Placed(placement) : letterbox;
        FrameRenderer.BeginView(view, clipped: !placed);
        tally.ViewBegun(view, clipped: !placed);
        _shownScale = placement.Scale;
        _text.ShownScale = placement.Scale;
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

            texture = _textures.GetShown(sprite, destination.Width * _shownScale, destination.Height * _shownScale);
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
